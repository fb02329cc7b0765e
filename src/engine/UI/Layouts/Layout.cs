using Velmoria.Engine.Scenes;

namespace Velmoria.Engine.UI;

/// <summary>Runs fitters and layout groups: all widths first, then all heights, since a text's height follows from its width.</summary>
public static class Layout
{
    /// <summary>Lays a branch out now, whether or not it is active. Active branches are laid out every frame anyway.</summary>
    public static void Rebuild(RectNode root)
    {
        Walk(root, Axis.Horizontal, isSized: false);
        Walk(root, Axis.Vertical, isSized: false);
    }

    /// <summary>A node keeps the length that it has, unless a fitter gives it another.</summary>
    internal static float Measure(RectNode node, Axis axis) =>
        node.GetComponent<ContentFitter>(ComponentKinds.Layout)?.Measure(axis) ?? node.Size[(int)axis];

    internal static void SetLength(RectNode node, Axis axis, float length)
    {
        if (axis == Axis.Horizontal)
        {
            node.Width = length;
        }
        else
        {
            node.Height = length;
        }
    }

    /// <param name="isSized">Whether the parent's group has already given the node its length.</param>
    private static void Walk(Node node, Axis axis, bool isSized)
    {
        LayoutGroup? group = null;
        if ((node.Kinds & ComponentKinds.Layout) != 0 && node is RectNode rect)
        {
            if (!isSized && node.GetComponent<ContentFitter>()?.Measure(axis) is { } length)
            {
                SetLength(rect, axis, length);
            }

            group = node.GetComponent<LayoutGroup>() is { Enabled: true } enabled ? enabled : null;
            group?.Arrange(axis);
        }

        for (int i = 0; i < node.ChildCount; i++)
        {
            if (node.GetChild(i) is { ActiveSelf: true, LayoutPartsInBranch: > 0 } child)
            {
                Walk(child, axis, group is not null && LayoutGroup.IsMember(child));
            }
        }
    }
}
