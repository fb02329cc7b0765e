namespace Zelk.Game;

/// <summary>One cast. Parameters: what happens at each event of the animation, and whom to tell when it is over.</summary>
public sealed class MonsterState_Skill : Monster_FSMState
{
    private Action? _onEndAnim;

    public override void Enter(object[] parameters)
    {
        if (pOwner._skillTableInfo == null)
        {
            Log.Error("MonsterState_Skill::Enter, skillTableInfo is null");
        }

        pOwner.RefreshRemainSkillTime();
        _onEndAnim = (Action)parameters[1];
        pAnim?.PlayAnim(EActorAnimType.Skill_001, EActorAnimType.Move, (Action)parameters[0]);
        Tick();
    }

    public override void Tick()
    {
        if (pAnim is null or { pCurAnimType: EActorAnimType.Move })
        {
            _onEndAnim?.Invoke();
            _onEndAnim = null;
        }
    }
}
