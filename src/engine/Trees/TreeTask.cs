using Velmoria.Engine.Scenes;

namespace Velmoria.Engine.Trees;

/// <summary>One step of a behaviour tree. Every unit has task objects of its own.</summary>
public abstract class TreeTask
{
    /// <summary>The node that carries the tree.</summary>
    public Node Node => Tree.Node;

    internal BehaviourTree Tree { get; set; } = null!;

    internal TreeTask[] Children { get; set; } = [];

    internal bool IsRunning { get; private set; }

    internal void SetUp()
    {
        OnSetUp();
        foreach (TreeTask child in Children)
        {
            child.SetUp();
        }
    }

    /// <summary>Gives the task its turn. Once the tree has been stopped under it, the answer is always "running".</summary>
    internal TreeStatus Tick()
    {
        int life = Tree.Life;
        if (!IsRunning)
        {
            IsRunning = true;
            OnStart();
        }

        TreeStatus status = life == Tree.Life ? OnUpdate() : TreeStatus.Running;
        if (life == Tree.Life && status != TreeStatus.Running)
        {
            Stop();
        }

        return life == Tree.Life ? status : TreeStatus.Running;
    }

    /// <summary>Ends the task and whatever runs below it.</summary>
    internal void Stop()
    {
        if (!IsRunning)
        {
            return;
        }

        IsRunning = false;
        foreach (TreeTask child in Children)
        {
            child.Stop();
        }

        OnEnd();
    }

    /// <summary>Takes the task's settings from the asset, once, when the task is made.</summary>
    protected internal virtual void Configure(TreeAsset.Entry entry)
    {
    }

    /// <summary>Runs each time the tree is enabled, before its first tick.</summary>
    protected virtual void OnSetUp()
    {
    }

    protected virtual void OnStart()
    {
    }

    protected abstract TreeStatus OnUpdate();

    /// <summary>Runs when the task is done or aborted, or the tree is disabled.</summary>
    protected virtual void OnEnd()
    {
    }
}
