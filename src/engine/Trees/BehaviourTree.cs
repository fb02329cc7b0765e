using Velmoria.Engine.Scenes;

namespace Velmoria.Engine.Trees;

/// <summary>Runs a <see cref="TreeAsset"/> for one unit. Nothing ticks by itself: the game calls <see cref="TickAll"/>.</summary>
public sealed class BehaviourTree : Component
{
    private static readonly CallList<BehaviourTree> s_playing = new();

    // A pooled unit changes kind all the time, so it keeps the tasks of every tree that it has run.
    private readonly Dictionary<TreeAsset, TreeTask> _built = [];
    private TreeTask? _root;

    /// <summary>Setting another asset stops the tree.</summary>
    public TreeAsset? Asset
    {
        get;
        set
        {
            if (field != value)
            {
                Stop();
                field = value;
            }
        }
    }

    public bool IsPlaying => _root is not null;

    /// <summary>Rises at every stop, by which a task in mid-tick learns that its unit is gone or has begun another life.</summary>
    internal int Life { get; private set; }

    /// <summary>Ticks every playing tree once; one that is started on the way waits for the next round.</summary>
    public static void TickAll() => s_playing.Call(static tree => tree.Tick());

    /// <summary>Sets every task up and starts from the root, unless the tree is playing already or has no asset.</summary>
    public void Play()
    {
        if (IsPlaying || Asset is null)
        {
            return;
        }

        if (!_built.TryGetValue(Asset, out _root))
        {
            _built[Asset] = _root = Asset.Build(this);
        }

        s_playing.Set(this, isListed: true);
        _root.SetUp();
    }

    /// <summary>Ends the running tasks; nothing more of this life runs, even when a task is the caller.</summary>
    public void Stop()
    {
        if (_root is { } root)
        {
            _root = null;
            Life++;
            s_playing.Set(this, isListed: false);
            root.Stop();
        }
    }

    protected override void OnDisable() => Stop();

    protected override void OnDestroy() => Stop();

    private void Tick()
    {
        if (_root?.Tick() != TreeStatus.Running)
        {
            Stop();
        }
    }
}
