namespace Zelk.Common;

/// <summary>A state of an <see cref="FSM"/>. The instance is reused on every entry; its routines stop when it is left.</summary>
public class FSMState
{
    public Type pID { get; private set; } = null!;

    public FSM pFSM { get; private set; } = null!;

    public virtual void Init(FSM fsm, Type ID)
    {
        pFSM = fsm;
        pID = ID;
    }

    public virtual void Enter(object[] parameters)
    {
    }

    public virtual void Exit() => KillCoroutines();

    public virtual void Tick()
    {
    }

    public virtual void Tick_Late()
    {
    }

    public virtual void Tick_Slow()
    {
    }

    public virtual void Tick_Sec()
    {
    }

    public virtual void Tick_Min()
    {
    }

    protected Routine RunCoroutine(IEnumerator<float> routine) => Routine.Start(routine, pFSM.pOwnerGbj, pID.Name);

    protected void KillCoroutines() => Routine.Kill(pFSM.pOwnerGbj, pID.Name);
}
