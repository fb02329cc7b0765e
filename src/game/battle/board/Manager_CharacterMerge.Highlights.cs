/*
 * Shows the player where a guardian can be merged, by rings under guardians and by effects on
 * cells while one is selected. ShowHighlights marks the whole board, MoveHighlight then updates
 * just the cells left and entered, and ClearHighlights removes the marks. They share one effect
 * handle per cell.
 */
namespace Zelk.Game;

public sealed partial class Manager_CharacterMerge
{
    private const string _effMergeable = "Mergeable_Normal";
    private const int _vibrationMs = 10;

    /// <summary>
    /// Indexed by row, then column, so a cell position goes in as Y, X.
    /// </summary>
    private readonly EffectHandle[,] _mergeableEffects = new EffectHandle[Manager_Map._charCellYCount, Manager_Map._charCellXCount];

    /// <summary>Shows a ring under every guardian that has something to merge with. Call it after any change of the board.</summary>
    public void RefreshMergeableCircles()
    {
        foreach (var character in _managerMap.pCharacters)
        {
            character._mergeable?.SetShown(HasPartner(character));
        }
    }

    private bool HasPartner(Character character)
    {
        if (MergesWithAnyone(character))
        {
            return true;
        }

        var isJoker = character._buffs.HasBuff(EBuffType.Joker);
        // At the top grade only a joker goes on. Below it, a partner needs the same grade, and the
        // same kind too unless this guardian is a joker or has GradeUp.
        if (character.pIsMaxMergeGrade && !isJoker)
        {
            return false;
        }

        var isAnyKind = isJoker || character._buffs.HasBuff(EBuffType.GradeUp);
        foreach (var other in _managerMap.pCharacters)
        {
            if (other != character && other.pMergeGrade == character.pMergeGrade && (isAnyKind || IsSameKind(character, other)))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Null off the board, so that callers never index the effects with a bad cell.
    /// </summary>
    private Vector2Int? GetCellUnder(Vector2 pos)
    {
        _managerMap.GetCellPos(pos, out var isInside, out var cellPos);
        return isInside && Manager_Map.IsInGrid(cellPos) ? cellPos : null;
    }

    private void ShowHighlights(Character selected)
    {
        ClearHighlights();
        SetHighlight(selected._cellPos, "Unmergeable");
        foreach (var other in _managerMap.pCharacters)
        {
            if (IsAbleMerge(selected, other))
            {
                SetHighlight(other._cellPos, _effMergeable);
            }
        }
    }

    private void MoveHighlight(Character selected, Vector2 fromPos, Vector2 toPos)
    {
        var (from, to) = (GetCellUnder(fromPos), GetCellUnder(toPos));
        // Moving within one cell, or outside the board, ends here, so the device shakes once per
        // entry and not on every move.
        if (from == to)
        {
            return;
        }

        // The selected guardian's own cell is skipped, here and below, to keep its mark.
        if (from is { } left && left != selected._cellPos)
        {
            SetHighlight(left, WouldMerge(selected, left) ? _effMergeable : null);
        }

        if (to is { } entered && entered != selected._cellPos)
        {
            var wouldMerge = WouldMerge(selected, entered);
            SetHighlight(entered, wouldMerge ? "Mergeable_Highlight" : "Moveable");
            if (wouldMerge)
            {
                Vibration.Vibrate(_vibrationMs);
            }
        }
    }

    private bool WouldMerge(Character selected, Vector2Int cellPos) =>
        _managerMap.GetCharacaterWithCellPos(cellPos) is { } other && IsAbleMerge(selected, other);

    private void SetHighlight(Vector2Int cellPos, string? effectKey)
    {
        // By reference, so that the new handle lands in the array. These effects do not despawn by
        // themselves; losing the handle would leave one on the board.
        ref var highlight = ref _mergeableEffects[cellPos.Y, cellPos.X];
        highlight.Despawn();
        highlight = _managerEntityEffect.Spawn(effectKey, _managerMap.GetPos(cellPos), isAutoDespawn: false);
    }

    private void ClearHighlights()
    {
        foreach (var highlight in _mergeableEffects)
        {
            highlight.Despawn();
        }
    }
}
