/*
 * Remembers cells rather than the characters chosen, so someone who has moved off is missed and
 * someone who has moved on is struck instead. OnStart fills two parallel lists, cells and
 * targeting effects, from the subclass's ChooseTargets. OnProjectile looks each cell up afresh and
 * calls the subclass's Strike, and OnEnd drops the marks.
 */
namespace Zelk.Game;

/// <summary>Marks cells when the cast begins and strikes whoever stands on them when it lands, so a quick player can dodge.</summary>
public abstract class Monster_Task_MarkingSkill : Monster_Task_Skill
{
    private readonly List<Vector2Int> _targetCellPositions = [];
    private readonly List<EffectHandle> _effTargetings = [];

    protected bool pHasMarks => _targetCellPositions.Count > 0;

    /// <summary>0 means every guardian.</summary>
    protected int pTargetCount => ((float)pCountParam).RoundToInt();

    protected abstract List<Character> ChooseTargets();

    protected abstract void Strike(Character character);

    protected override void OnStart()
    {
        base.OnStart();
        ClearMarks();
        foreach (var character in ChooseTargets())
        {
            _targetCellPositions.Add(character._cellPos);
            _effTargetings.Add(Manager_Entity_Effect.pInstance.SpawnLasting("CharacterTargeting_Negative", character.GetPos()));
        }

        Sound.Play("BossSkill_Activate");
    }

    protected override void OnProjectile()
    {
        foreach (var cellPos in _targetCellPositions)
        {
            // An empty cell is skipped. BreakShield removes the shield as it tests for it, so a
            // shielded occupant loses the shield and escapes Strike.
            if (Manager_Map.pInstance.GetCharacaterWithCellPos(cellPos) is { } character && !BreakShield(character))
            {
                Strike(character);
            }
        }

        Manager_CharacterMerge.pInstance.RefreshMergeableCircles();
    }

    protected override void OnEnd()
    {
        base.OnEnd();
        ClearMarks();
    }

    private void ClearMarks()
    {
        _targetCellPositions.Clear();
        _effTargetings.DespawnAll();
    }
}
