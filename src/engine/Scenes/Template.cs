namespace Velmoria.Engine.Scenes;

/// <summary>
/// A recipe for a tree of nodes. Its function builds under an inactive root; the creation hooks run once it has returned,
/// children first, and the enable hooks after them.
/// </summary>
/// <param name="path">Where a registry finds it; the last part names its instances.</param>
/// <param name="isRect">Whether the root is a <see cref="RectNode"/>.</param>
public sealed class Template(string path, bool isRect, Action<Node> build)
{
    public string Path { get; } = path;

    public string Name { get; } = path[(path.LastIndexOf('/') + 1)..];

    /// <summary>The type of the component on the root, where the template has one.</summary>
    public Type? RootType { get; init; }

    /// <summary>A piece of interface whose root carries a <typeparamref name="T"/>, which the layout fills in.</summary>
    public static Template Of<T>(string path, Action<T, RectNode> layout)
        where T : Component, new() =>
        new(path, isRect: true, root => layout(root.AddComponent<T>(), (RectNode)root)) { RootType = typeof(T) };

    public Node Instantiate(Node? parent = null)
    {
        Node root = isRect ? new RectNode(Name, parent) : new Node(Name, parent);
        root.Build(this, build);
        return root;
    }

    /// <summary>Builds an instance and returns the <typeparamref name="T"/> on its root.</summary>
    public T Instantiate<T>(Node? parent = null)
        where T : class =>
        Instantiate(parent).GetComponent<T>() ?? throw new InvalidOperationException($"'{Path}' has no {typeof(T).Name} on its root.");

    public override string ToString() => Path;
}
