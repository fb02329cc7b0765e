/*
 * Waits out the delay, plays the spawn animation and hands over to idle when that has ended;
 * without a body it goes to idle at once.
 */
namespace Zelk.Game;

/// <summary>The guardian appears. Parameter: the battle seconds to wait first.</summary>
public sealed class CharacterState_Enter : Character_FSMState
{
    private double _remainDelay;

    public override void Enter(object[] parameters)
    {
        // The parameter is a boxed float, so it must be unboxed as float before it widens to
        // double.
        _remainDelay = (float)parameters[0];
        if (pAnim == null)
        {
            pOwner.DoIdle();
        }
        else
        {
            AppearWhenDue();
        }
    }

    public override void Tick()
    {
        if (_remainDelay > 0)
        {
            _remainDelay -= pManagerGameTime._deltaTime;
            AppearWhenDue();
        }
        else if (pAnim?.pCurAnimType != EActorAnimType.Spawn)
        {
            // The first attack comes due one full interval after the guardian has appeared.
            pOwner.RefreshRemainSkillTime();
            pOwner.DoIdle();
        }
    }

    private void AppearWhenDue()
    {
        if (_remainDelay <= 0)
        {
            pAnim?.PlayAnim(EActorAnimType.Spawn, EActorAnimType.Idle);
        }
    }
}
