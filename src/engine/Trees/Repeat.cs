namespace Velmoria.Engine.Trees;

/// <summary>Runs its child over and over, whatever the outcome, at most one pass a tick.</summary>
internal sealed class Repeat : TreeTask
{
    protected override TreeStatus OnUpdate()
    {
        Children[0].Tick();
        return TreeStatus.Running;
    }
}
