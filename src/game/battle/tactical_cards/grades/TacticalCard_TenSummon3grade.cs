namespace Zelk.Game;

/// <summary>Every n-th guardian from the spawn button comes at a higher grade. Parameters: n, the grade.</summary>
public sealed class TacticalCard_TenSummon3grade : TacticalCard
{
    private int _mergeGrade;
    private int _maxCount;
    private int _remainCount;

    protected override EUIType pUIType => EUIType.CountDown;

    protected override void OnPicked()
    {
        ListenToSpawnButton(OnBought);
        _mergeGrade = GetIntParam(1);
        _maxCount = GetIntParam(0);
        SetUICount(_remainCount = _maxCount);
    }

    private void OnBought(Character character)
    {
        if (--_remainCount > 0)
        {
            SetUICount(_remainCount);
            return;
        }

        SetUICount(_remainCount = _maxCount);

        // By its cell, because an earlier copy of this card may have replaced the guardian already.
        if (pManagerMap.GetCharacaterWithCellPos(character._cellPos) is { } bought)
        {
            pManagerEntityCharacter.Regrade(bought, bought.pMergeGrade + _mergeGrade - 1, spawnSoundName: "CharacterSpawn");
            RefreshMergeableCircles();
            PlayUIActiveAnim();
        }
    }
}
