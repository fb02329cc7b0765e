namespace Zelk.Game;

/// <summary>One cast: plays the skill animation, and the skill acts at each of its events.</summary>
public class Monster_Task_Skill : Monster_Task
{
    private bool _isCasting;
    private bool _isEndAnim;

    protected static Manager_Entity_Character pCharacters => Manager_Entity_Character.pInstance;

    /// <summary>How many the skill summons or strikes.</summary>
    protected double pCountParam => pOwner._skillTableInfo?._params[0] ?? 0;

    protected long pSummonHp => (long)(pOwner._status._hpMax * Tuning.SummonedHealthRate.Double);

    /// <summary>True when the guardian's shield took the blow, and is gone.</summary>
    protected static bool BreakShield(Character character)
    {
        var wasShielded = character.pIsShielded;
        character._buffs.Remove(EBuffType.Shield);
        return wasShielded;
    }

    protected override void OnStart() => (_isCasting, _isEndAnim) = (false, false);

    protected override TreeStatus OnUpdate()
    {
        if (!_isCasting)
        {
            _isCasting = true;
            pOwner._fsm.ChangeState<MonsterState_Skill>(true, (Action)OnProjectile, (Action)OnEndAnim);
            return TreeStatus.Running;
        }

        return _isEndAnim ? TreeStatus.Success : TreeStatus.Running;
    }

    protected override void OnEnd()
    {
        if (pOwner.IsSkillState())
        {
            pOwner._fsm.ChangeState<MonsterState_Move>();
        }
    }

    protected virtual void OnProjectile()
    {
    }

    private void OnEndAnim() => _isEndAnim = true;
}
