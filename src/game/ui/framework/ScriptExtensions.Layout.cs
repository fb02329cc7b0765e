namespace Zelk;

public static partial class ScriptExtensions
{
    public static void ForceRebuildLayoutImmediate(this Component mo) => Layout.Rebuild(mo.RectNode);

    public static void ForceRebuildLayoutImmediate(this Node go) => Layout.Rebuild((RectNode)go);

    /// <summary>Gives the image that height and the width that keeps its picture's shape.</summary>
    public static void FitHeight(this Image t, float height)
    {
        t.SetNativeSize();
        t.RectNode.SizeDelta = new Vector2(t.RectNode.Width * height / t.RectNode.Height, height);
    }

    /// <summary>From fractions of the view to canvas units about the canvas's centre.</summary>
    public static Vector2 ViewportToCanvasPosition(this Canvas canvas, Vector2 viewportPosition) =>
        (viewportPosition - new Vector2(0.5f)) * canvas.RectNode.Size;

    public static Vector2 ScreenToCanvasPosition(this Canvas canvas, Vector2 screenPosition) =>
        canvas.ViewportToCanvasPosition(screenPosition / Screen.Size);

    public static Vector2 WorldToCanvasPosition(this Canvas canvas, Vector2 worldPosition, Camera? camera = null) =>
        canvas.ScreenToCanvasPosition((camera ?? Manager_UI.pInstance.pCamera).WorldToScreen(worldPosition));

    /// <summary>The upright box around one rectangle, in the space of another node.</summary>
    public static Rect TransformBoundsTo(this RectNode? source, Node target) =>
        source is not null && Matrix3x2.Invert(target.WorldMatrix, out Matrix3x2 toTarget)
            ? source.Rect.Transformed(source.WorldMatrix * toTarget)
            : default;

    /// <summary>A distance as a share of the way that the view can scroll; 0 when it cannot.</summary>
    /// <param name="axis">0 across, 1 along; 2, the depth, is flat here and gives 0.</param>
    public static float NormalizeScrollDistance(this ScrollView scrollRect, int axis, float distance)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(axis);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(axis, 2);
        if (axis == 2)
        {
            return 0;
        }

        float way = scrollRect.Content.TransformBoundsTo(scrollRect.Viewport).Size[axis] - scrollRect.Viewport.Size[axis];
        return way == 0 ? 0 : distance / way;
    }

    /// <summary>Brings a rectangle of the content to the middle of the view, as far as the ends allow.</summary>
    public static void ScrollToCenter(this ScrollView scrollRect, RectNode target, Axis axis = Axis.Vertical)
    {
        Vector2 offset = scrollRect.Viewport.Rect.Center - target.TransformBoundsTo(scrollRect.Viewport).Center;
        Vector2 position = scrollRect.NormalizedPosition;
        position[(int)axis] = Math.Clamp(position[(int)axis] - scrollRect.NormalizeScrollDistance((int)axis, offset[(int)axis]), 0, 1);
        scrollRect.NormalizedPosition = position;
    }
}
