namespace Velmoria.Engine.Trees;

/// <summary>"Parallel" in an asset: runs all its children at once, until one fails or all have succeeded.</summary>
internal sealed class Together : TreeTask
{
    private bool _isFirstTick;

    protected override void OnStart() => _isFirstTick = true;

    protected override TreeStatus OnUpdate()
    {
        int life = Tree.Life;
        TreeStatus result = TreeStatus.Success;
        for (int i = 0; i < Children.Length && life == Tree.Life && result != TreeStatus.Failure; i++)
        {
            if ((_isFirstTick || Children[i].IsRunning) && Children[i].Tick() is var status and not TreeStatus.Success)
            {
                result = status;
            }
        }

        _isFirstTick = false;
        return result;
    }
}
