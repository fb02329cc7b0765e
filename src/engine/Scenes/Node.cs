using Velmoria.Engine.Routines;

namespace Velmoria.Engine.Scenes;

/// <summary>An object of the scene: a named place in the tree that carries components.</summary>
public partial class Node : ISceneObject
{
    private readonly List<Node> _children = [];
    private bool _isBeingBuilt;
    private bool _isDying;

    public Node(string name = "Node", Node? parent = null)
    {
        Name = name;
        Parent = parent;
        Layer = parent?.Layer ?? 0;
        ActiveInHierarchy = parent?.ActiveInHierarchy ?? true;
        Siblings.Add(this);
        parent?.NotifyChildrenChanged();
    }

    public string Name { get; set; }

    /// <summary>The bit that a camera's mask must have to see this node. A new node starts with its parent's.</summary>
    public int Layer { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => _children;

    public int ChildCount => _children.Count;

    /// <summary>The node's own switch.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>True when this node and all above it are switched on.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Set on a root that scene changes are to leave alone.</summary>
    public bool OutlivesScenes { get; set; }

    /// <summary>The template that built this node, if it is the root of one.</summary>
    public Template? Template { get; private set; }

    /// <summary>The place among the siblings, which in the interface is the order of drawing and of layout.</summary>
    public int SiblingIndex
    {
        get => Identity.LastIndexOf(Siblings, this);
        set
        {
            if (Identity.Remove(Siblings, this))
            {
                Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
                Parent?.NotifyChildrenChanged();
            }
        }
    }

    /// <summary>The names from the root down to this node, for messages.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>Lets the scheduler skip its search for the many nodes that run nothing.</summary>
    internal int RoutineCount { get; set; }

    Node ISceneObject.Node => this;

    private List<Node> Siblings => Parent?._children ?? Stage.RootList;

    private bool IsUnderConstruction => _isBeingBuilt || Parent is { IsUnderConstruction: true };

    public Node GetChild(int index) => _children[index];

    /// <summary>The first direct child of that name.</summary>
    public Node? Find(string name)
    {
        foreach (Node child in _children)
        {
            if (child.Name == name)
            {
                return child;
            }
        }

        return null;
    }

    /// <summary>True when this node is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Switches the node; the enable or disable hooks of everything affected have run when this returns.</summary>
    public void SetActive(bool isActive)
    {
        if (ActiveSelf != isActive)
        {
            ActiveSelf = isActive;
            UpdateActive();
            Parent?.NotifyChildrenChanged();
        }
    }

    /// <summary>Makes this node the last child of <paramref name="parent"/>, or a root.</summary>
    /// <param name="keepWorldPose">Whether it stays where it is in the world, or keeps its local values.</param>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
        {
            return;
        }

        if (parent is not null && (parent.IsDestroyed || parent.IsWithin(this)))
        {
            throw new InvalidOperationException($"'{Path}' cannot be put under '{parent.Path}'.");
        }

        Pose pose = WorldPose;
        Node? formerParent = Parent;
        Identity.Remove(Siblings, this);
        formerParent?.CountInBranch(-LayoutPartsInBranch, -PointerStoppersInBranch);
        Parent = parent;
        Siblings.Add(this);
        parent?.CountInBranch(LayoutPartsInBranch, PointerStoppersInBranch);
        InvalidateWorld();
        if (keepWorldPose)
        {
            WorldPose = pose;
        }

        OnParentResized();
        UpdateActive();
        formerParent?.NotifyChildrenChanged();
        parent?.NotifyChildrenChanged();
    }

    /// <summary>Builds another of this node from its template.</summary>
    public Node Copy(Node? parent) =>
        (Template ?? throw new InvalidOperationException($"'{Path}' was not built from a template.")).Instantiate(parent);

    /// <summary>Ends the node, its components, its routines and everything below it, at once.</summary>
    public void Destroy()
    {
        if (_isDying)
        {
            return;
        }

        _isDying = true;
        UpdateActive();
        foreach (Component component in _components.ToArray())
        {
            component.Destroy();
        }

        foreach (Node child in _children.ToArray())
        {
            // A destroy hook may have moved the child to safety.
            if (child.Parent == this)
            {
                child.Destroy();
            }
        }

        Routine.Kill(this);
        IsDestroyed = true;
        Identity.Remove(Siblings, this);
        Parent?.CountInBranch(-LayoutPartsInBranch, -PointerStoppersInBranch);
        (LayoutPartsInBranch, PointerStoppersInBranch) = (0, 0);
        Parent?.NotifyChildrenChanged();
    }

    /// <summary>A destroyed node prints as "null", by which holders of a bare object reference can tell.</summary>
    public override string ToString() => IsDestroyed ? "null" : Name;

    /// <summary>Runs a template's function with the hooks held back until every field is set.</summary>
    internal void Build(Template template, Action<Node> build)
    {
        Template = template;
        _isBeingBuilt = true;
        UpdateActive();
        build(this);
        if (Parent is not { IsUnderConstruction: true })
        {
            FinishConstruction();
        }

        _isBeingBuilt = false;
        UpdateActive();
        Parent?.NotifyChildrenChanged();
    }

    /// <summary>The parent's rectangle has changed, or the parent itself.</summary>
    internal virtual void OnParentResized()
    {
    }

    private void FinishConstruction()
    {
        _isBeingBuilt = false;
        foreach (Node child in _children.ToArray())
        {
            child.FinishConstruction();
        }

        foreach (Component component in _components.ToArray())
        {
            component.Create();
        }
    }

    private void UpdateActive()
    {
        bool isActive = ActiveSelf && !_isBeingBuilt && !_isDying && (Parent?.ActiveInHierarchy ?? true);
        if (isActive != ActiveInHierarchy)
        {
            // Flags first, so that every hook sees the finished state of the whole branch.
            SpreadActive(isActive);
            RunActivationHooks();
        }
    }

    private void SpreadActive(bool isActive)
    {
        ActiveInHierarchy = isActive;
        foreach (Node child in _children)
        {
            if (child.ActiveSelf && !child._isBeingBuilt && !child._isDying)
            {
                child.SpreadActive(isActive);
            }
        }
    }

    private void RunActivationHooks()
    {
        for (int i = 0; i < _components.Count; i++)
        {
            _components[i].UpdateRunning();
        }

        for (int i = 0; i < _children.Count; i++)
        {
            int count = _children.Count;
            if (_children[i].ActiveSelf)
            {
                _children[i].RunActivationHooks();
            }

            // A hook took a child away: start over, which is harmless for those already served.
            if (_children.Count < count)
            {
                i = -1;
            }
        }
    }
}
