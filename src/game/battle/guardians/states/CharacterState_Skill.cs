namespace Zelk.Game;

/// <summary>One attack. Parameters: the skill slot, the shot to fire at the animation's event, and whom to tell when it is over.</summary>
public sealed class CharacterState_Skill : Character_FSMState
{
    private Action? _onEndAnim;

    public override void Enter(object[] parameters)
    {
        var (skillIndex, onProjectile) = ((int)parameters[0], (Action)parameters[1]);
        _onEndAnim = (Action)parameters[2];
        pOwner.RefreshRemainSkillTime();
        Tracker<OnCharacterSkill>.Track(new OnCharacterSkill(pOwner));
        if (pAnim != null)
        {
            var skill = pOwner.pSkillTableInfo;
            pAnim.PlayAnim(skill._animType[skillIndex], EActorAnimType.Idle, onProjectile, (float)pOwner._remainTimeSkill);
            Manager_Entity_Effect.pInstance.SpawnOnce(skill._effect[skillIndex], pOwner.GetPos());
        }
    }

    public override void Tick()
    {
        if (pAnim is null or { pCurAnimType: EActorAnimType.Idle })
        {
            _onEndAnim?.Invoke();
            _onEndAnim = null;
        }
    }
}
