using Velmoria.Engine.Diagnostics;

namespace Velmoria.Engine.Scenes;

/// <summary>
/// A piece of behaviour on a <see cref="Scenes.Node"/>. Its life is <see cref="OnCreate"/> (once, on an inactive node too),
/// any number of <see cref="OnEnable"/> and <see cref="OnDisable"/> pairs, and <see cref="OnDestroy"/>.
/// </summary>
public abstract class Component : ISceneObject
{
    private bool _isCreated;
    private bool _hasStarted;

    public Node Node { get; internal set; } = null!;

    /// <summary>The node of a component that is part of the interface.</summary>
    public RectNode RectNode => (RectNode)Node;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            UpdateRunning();
        }
    } = true;

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>: enabled, and on an active node.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Which of the kinds that the engine looks for on every node this is, if any.</summary>
    internal virtual ComponentKinds Kind => ComponentKinds.None;

    /// <summary>Whether a hit test may end here. A component whose answer changes tells its node.</summary>
    internal virtual bool MayStopPointer => false;

    public T? GetComponent<T>()
        where T : class => Node.GetComponent<T>();

    /// <summary>Ends this component and takes it off its node, which stays.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        Enabled = false;
        bool wasCreated = _isCreated;
        _isCreated = false;
        if (wasCreated)
        {
            Log.Guard(this, static component => component.OnDestroy());
        }

        IsDestroyed = true;
        Node.Forget(this);
    }

    /// <summary>A destroyed component prints as "null", by which holders of a bare object reference can tell.</summary>
    public override string ToString() => IsDestroyed ? "null" : GetType().Name;

    internal void Create()
    {
        if (!_isCreated && !IsDestroyed)
        {
            _isCreated = true;
            Log.Guard(this, static component => component.OnCreate());
        }
    }

    internal void Start()
    {
        if (IsRunning && !_hasStarted)
        {
            _hasStarted = true;
            Log.Guard(this, static component => component.OnStart());
        }
    }

    internal void UpdateRunning()
    {
        bool shouldRun = _isCreated && Enabled && Node.ActiveInHierarchy;
        if (shouldRun == IsRunning)
        {
            return;
        }

        IsRunning = shouldRun;
        Stage.SetRunning(this, needsStart: !_hasStarted);
        Log.Guard(this, shouldRun ? static component => component.OnEnable() : static component => component.OnDisable());
    }

    /// <summary>A child of the node came, went, moved among its siblings, or was switched on or off.</summary>
    protected internal virtual void OnChildrenChanged()
    {
    }

    /// <summary>The size of the node's rectangle has changed.</summary>
    protected internal virtual void OnResized()
    {
    }

    /// <summary>Runs inside the call that adds the component; in a template, once every field is set, children first.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Runs once, before the component's first update.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }
}
