using System.Diagnostics.CodeAnalysis;

namespace Zelk;

/// <summary>Small helpers for nodes, layout, scroll views and configuration texts.</summary>
public static partial class ScriptExtensions
{
    [return: NotNullIfNotNull(nameof(t))]
    public static RectNode? RectTransform(this Node? t) => (RectNode?)t;

    public static RectNode RectTransform(this Component m) => m.RectNode;

    public static void ResetTransform(this Node t) => t.ResetLocal();

    /// <summary>Resets the rectangle and makes it cover its parent, whatever its anchors.</summary>
    public static void ResetRectTransform(this RectNode t)
    {
        t.ResetLocal();
        Vector2 parentSize = (t.Parent as RectNode)?.Size ?? Vector2.Zero;
        t.SetOffsets(-parentSize * t.AnchorMin, parentSize * (Vector2.One - t.AnchorMax));
    }

    public static void ResetTransformUnder(this Node t, Node? parent)
    {
        t.SetParent(parent);
        t.ResetLocal();
    }

    public static void ResetTransformUnder(this Component m, Node? parent) => m.Node.ResetTransformUnder(parent);

    public static void ResetRectTransformUnder(this RectNode t, Node? parent)
    {
        t.SetParent(parent);
        t.ResetRectTransform();
    }

    public static void ResetRectTransformUnder(this Component m, Node? parent) => m.RectNode.ResetRectTransformUnder(parent);

    /// <summary>Gives the node the other's place, turn and scale in the world.</summary>
    public static void CopyTransform(this Node t, Node other)
    {
        Node? parent = t.Parent;
        t.ResetTransformUnder(other);
        t.SetParent(parent);
    }

    public static void DestroyAllChildren(this Node t)
    {
        foreach (Node child in t.Children.ToArray())
        {
            child.Destroy();
        }
    }

    public static void ChangeLayersRecursively(this Node trans, int layer)
    {
        trans.Layer = layer;
        for (int i = 0; i < trans.ChildCount; i++)
        {
            trans.GetChild(i).ChangeLayersRecursively(layer);
        }
    }

    public static void ChangeLayersRecursively(this Node trans, string name) => trans.ChangeLayersRecursively(Layers.IdOf(name));

    /// <summary>Kills the tweens of every node below this one, but not its own.</summary>
    public static void RemoveTweens(this Node parent)
    {
        for (int i = 0; i < parent.ChildCount; i++)
        {
            Tween.Kill(parent.GetChild(i));
            parent.GetChild(i).RemoveTweens();
        }
    }

    /// <summary>A new object whose properties are set from the entries of the same names.</summary>
    public static T ToObject<T>(this IDictionary<string, object?> source) where T : class, new()
    {
        var result = new T();
        foreach ((string name, object? value) in source)
        {
            var property = typeof(T).GetProperty(name) ?? throw new MissingMemberException(typeof(T).Name, name);
            property.SetValue(result, value);
        }

        return result;
    }
}
