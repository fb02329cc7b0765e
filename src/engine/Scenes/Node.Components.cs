namespace Velmoria.Engine.Scenes;

public partial class Node
{
    private readonly List<Component> _components = [];

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The kinds of the components on this node, by which the engine's walks over the tree pass over most nodes unasked.</summary>
    internal ComponentKinds Kinds { get; private set; }

    /// <summary>Fitters and layout groups on this node and below it, active or not, so that layout can pass over branches without any.</summary>
    internal int LayoutPartsInBranch { get; private set; }

    /// <summary>Components on this node and below it that may stop the pointer, so that a hit test can pass over branches without any.</summary>
    internal int PointerStoppersInBranch { get; private set; }

    public T AddComponent<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Attaches a new component. Outside a template its creation and enable hooks have run when this returns.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Node = this;
        _components.Add(component);
        Kinds |= component.Kind;
        CountInBranch(component, 1);
        if (!IsUnderConstruction)
        {
            component.Create();
            component.UpdateRunning();
        }

        return component;
    }

    /// <summary>The first component that is a <typeparamref name="T"/>, subclasses included.</summary>
    public T? GetComponent<T>()
        where T : class
    {
        for (int i = 0; i < _components.Count; i++)
        {
            if (_components[i] is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>A <see cref="GetComponent"/> that first asks whether the node has a component of that kind at all.</summary>
    internal T? GetComponent<T>(ComponentKinds kind)
        where T : class => (Kinds & kind) != 0 ? GetComponent<T>() : null;

    public T GetOrAddComponent<T>()
        where T : Component, new() => GetComponent<T>() ?? AddComponent<T>();

    /// <summary>The nearest match on this node or above it.</summary>
    public T? GetComponentInParents<T>()
        where T : class => GetComponent<T>() ?? Parent?.GetComponentInParents<T>();

    /// <summary>The first match on this node or below it, depth first. "Inactive" means switched off below this node.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class
    {
        T? match = GetComponent<T>();
        for (int i = 0; match is null && i < _children.Count; i++)
        {
            if (includeInactive || _children[i].ActiveSelf)
            {
                match = _children[i].GetComponentInChildren<T>(includeInactive);
            }
        }

        return match;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class
    {
        List<T> matches = [];
        CollectComponents(matches, includeInactive);
        return matches;
    }

    /// <summary>Appends every match on this node and below it, depth first, without allocating.</summary>
    public void CollectComponents<T>(List<T> matches, bool includeInactive = false)
        where T : class
    {
        foreach (Component component in _components)
        {
            if (component is T match)
            {
                matches.Add(match);
            }
        }

        foreach (Node child in _children)
        {
            if (includeInactive || child.ActiveSelf)
            {
                child.CollectComponents(matches, includeInactive);
            }
        }
    }

    internal void Forget(Component component)
    {
        if (!_components.Remove(component))
        {
            return;
        }

        Kinds = ComponentKinds.None;
        foreach (Component remaining in _components)
        {
            Kinds |= remaining.Kind;
        }

        CountInBranch(component, -1);
    }

    /// <summary>A component of this node has begun or ceased to be able to stop the pointer.</summary>
    internal void CountPointerStopper(int change) => CountInBranch(0, change);

    private void CountInBranch(Component component, int change) =>
        CountInBranch(component.Kind == ComponentKinds.Layout ? change : 0, component.MayStopPointer ? change : 0);

    /// <summary>Adds to the counts of this branch and of every branch that holds it.</summary>
    private void CountInBranch(int layoutParts, int pointerStoppers)
    {
        for (Node? node = this; node is not null && (layoutParts | pointerStoppers) != 0; node = node.Parent)
        {
            node.LayoutPartsInBranch += layoutParts;
            node.PointerStoppersInBranch += pointerStoppers;
        }
    }

    private protected void NotifyResized()
    {
        for (int i = 0; i < _components.Count; i++)
        {
            _components[i].OnResized();
        }

        for (int i = 0; i < _children.Count; i++)
        {
            _children[i].OnParentResized();
        }
    }

    private void NotifyChildrenChanged()
    {
        for (int i = 0; i < _components.Count; i++)
        {
            _components[i].OnChildrenChanged();
        }
    }
}
