namespace Velmoria.Engine.Trees;

/// <summary>Runs its children in turn until one fails. A child that has succeeded is not asked again.</summary>
internal sealed class Sequence : TreeTask
{
    private int _current;

    protected override void OnStart() => _current = 0;

    protected override TreeStatus OnUpdate()
    {
        for (; _current < Children.Length; _current++)
        {
            if (Children[_current].Tick() is var status and not TreeStatus.Success)
            {
                return status;
            }
        }

        return TreeStatus.Success;
    }
}
