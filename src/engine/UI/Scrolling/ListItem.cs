using Velmoria.Engine.Scenes;

namespace Velmoria.Engine.UI;

/// <summary>Marks the root of an item of a <see cref="RecyclingList"/>.</summary>
public sealed class ListItem : Component
{
    public int Index { get; internal set; }

    public string TemplateName { get; internal init; } = "";

    /// <summary>The component on the item's root that its template is known to have.</summary>
    public T Get<T>()
        where T : class => GetComponent<T>() ?? throw new InvalidOperationException($"'{Node.Path}' has no {typeof(T).Name}.");
}
