namespace Zelk.Game;

/// <summary>A question that a behaviour tree asks about its unit.</summary>
public abstract class UnitConditional<TUnit> : Conditional
    where TUnit : Actor
{
    private TUnit? _owner;

    protected override void OnSetUp() => _owner = Node.GetComponent<TUnit>();

    protected sealed override TreeStatus OnUpdate() => _owner != null && IsMet(_owner) ? TreeStatus.Success : TreeStatus.Failure;

    protected abstract bool IsMet(TUnit owner);
}
