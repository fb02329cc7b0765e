namespace Velmoria.Engine.Trees;

/// <summary>
/// Tries its children in turn until one succeeds. With "interrupts" set, the conditions that open the earlier branches
/// are asked again each tick, and one that holds aborts the later branch that is running.
/// </summary>
internal sealed class Selector : TreeTask
{
    private bool _interrupts;
    private int _current;

    protected internal override void Configure(TreeAsset.Entry entry) => _interrupts = entry.Interrupts;

    protected override void OnStart() => _current = 0;

    protected override TreeStatus OnUpdate()
    {
        for (int earlier = 0; _interrupts && earlier < _current; earlier++)
        {
            if (Opens(Children[earlier]))
            {
                Children[_current].Stop();
                _current = earlier;
            }
        }

        for (; _current < Children.Length; _current++)
        {
            if (Children[_current].Tick() is var status and not TreeStatus.Failure)
            {
                return status;
            }
        }

        return TreeStatus.Failure;
    }

    private static bool Opens(TreeTask branch) =>
        branch is Conditional condition ? condition.Holds : branch.Children is [var first, ..] && Opens(first);
}
