using System.Numerics;
using Velmoria.Engine.Scenes;

namespace Velmoria.Engine.UI;

/// <summary>Finds what lies under a point of the screen, topmost first, without allocating.</summary>
public static class Raycaster
{
    /// <summary>The topmost node that stops the pointer, on any visible canvas.</summary>
    public static Node? Top(Vector2 screenPoint)
    {
        (Node? top, float depth) = (null, float.NegativeInfinity);
        for (int i = 0; i < Canvas.Running.Count; i++)
        {
            Canvas canvas = Canvas.Running[i];
            if (canvas is { IsVisible: true, Camera: { } camera } && camera.Depth >= depth
                && Walk(canvas.Node, canvas.ScreenToWorld(screenPoint), null) is { } hit)
            {
                (top, depth) = (hit, camera.Depth);
            }
        }

        return top;
    }

    /// <summary>The topmost hit within one branch (a panel, a canvas), whatever covers it.</summary>
    public static Node? Top(Node root, Vector2 screenPoint) => Cast(root, screenPoint, null);

    /// <summary>Appends every hit within one branch.</summary>
    public static void All(Node root, Vector2 screenPoint, List<Node> hits) => Cast(root, screenPoint, hits);

    private static Node? Cast(Node root, Vector2 screenPoint, List<Node>? hits) =>
        root.ActiveInHierarchy && root.GetComponentInParents<Canvas>() is { IsVisible: true } canvas
            ? Walk(root, canvas.ScreenToWorld(screenPoint), hits)
            : null;

    /// <summary>Returns the first hit; with a list, collects them all instead.</summary>
    private static Node? Walk(Node node, Vector2 point, List<Node>? hits)
    {
        if (!node.ActiveSelf || node.PointerStoppersInBranch == 0 || node.GetComponent<CanvasGroup>(ComponentKinds.CanvasGroup) is { IsRunning: true, BlocksPointer: false })
        {
            return null;
        }

        if (node.ChildCount > 0 && (!ClipMask.Clips(node) || ((RectNode)node).Contains(point)))
        {
            for (int i = node.ChildCount - 1; i >= 0; i--)
            {
                if (Walk(node.GetChild(i), point, hits) is { } hit)
                {
                    return hit;
                }
            }
        }

        if (!Stops(node, point))
        {
            return null;
        }

        hits?.Add(node);
        return hits is null ? node : null;
    }

    private static bool Stops(Node node, Vector2 point) =>
        node is RectNode rect
        && ((node.GetComponent<HitArea>(ComponentKinds.HitArea) is { IsRunning: true } area && area.Contains(point))
            || (node.GetComponent<Graphic>(ComponentKinds.Graphic) is { IsRunning: true, BlocksPointer: true } && rect.Contains(point)));
}
