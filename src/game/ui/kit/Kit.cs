namespace Zelk;

/// <summary>
/// The vocabulary of layouts. Each call adds a child that fills its parent and returns it, to be placed with
/// <see cref="Placement"/> and filled in turn; later children are drawn over earlier ones.
/// </summary>
public static partial class Kit
{
    /// <summary>An empty node, to place or switch several things together.</summary>
    public static RectNode Group(this ISceneObject parent, string name = "Group") => new RectNode(name, ContentOf(parent)).Fill();

    /// <summary>A widget, at the size that its own layout gives it.</summary>
    public static T Widget<T>(this ISceneObject parent)
        where T : UICom_Base, new() => TemplateOf<T>().Instantiate<T>(ContentOf(parent));

    /// <summary>A widget whose layout is handed in, because it takes arguments or differs from place to place.</summary>
    public static T Widget<T>(this ISceneObject parent, Action<T, RectNode> layout)
        where T : Component, new() => Template.Of(typeof(T).Name, layout).Instantiate<T>(ContentOf(parent));

    /// <summary>The template of a widget, for a slot list or a recycling list.</summary>
    public static Template TemplateOf<T>(string? name = null)
        where T : UICom_Base, new() => Template.Of<T>(name ?? typeof(T).Name, static (widget, root) => widget.BuildLayout(root));

    /// <summary>Lets the pointer through this node and all below it.</summary>
    public static T PassThrough<T>(this T item)
        where T : ISceneObject
    {
        item.Node.GetOrAddComponent<CanvasGroup>().BlocksPointer = false;
        return item;
    }

    private static T Part<T>(this ISceneObject parent, T component, string? name = null)
        where T : Component => parent.Group(name ?? typeof(T).Name).Add(component);

    /// <summary>What is added to a button goes on its face, and what is added to a scroll view into its content.</summary>
    private static Node ContentOf(ISceneObject parent) => parent switch
    {
        FaceButton button => button.pFace,
        ScrollView view => view.Content,
        _ => parent.Node,
    };
}
