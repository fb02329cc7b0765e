using System.Diagnostics;
using System.Numerics;
using SkiaSharp;
using Velmoria.Engine.Drawing;
using Velmoria.Engine.Maths;
using Velmoria.Engine.Scenes;

namespace Velmoria.Engine.UI;

/// <summary>
/// The root of a tree of interface. Its rectangle covers its camera's view, and it is drawn and touched only while that camera runs.
/// Parents draw before their children and siblings in order.
/// </summary>
public sealed class Canvas : Component, ICameraOverlay
{
    private static readonly List<Canvas> s_running = [];

    /// <summary>How long the drawing ahead of a branch waits for the workers at most.</summary>
    private static readonly TimeSpan s_longestWait = TimeSpan.FromSeconds(10);

    public Camera? Camera
    {
        get;
        set
        {
            field?.Overlay = null;
            field = value;
            field?.Overlay = this;
            FitView();
        }
    }

    /// <summary>The area, in canvas units, that is always wholly in view.</summary>
    public Vector2 ReferenceSize { get; init; } = new(1440, 2560);

    public bool IsVisible => IsRunning && Camera is { IsRunning: true };

    internal static IReadOnlyList<Canvas> Running => s_running;

    /// <summary>The world point under a point of the screen.</summary>
    public Vector2 ScreenToWorld(Vector2 screenPoint) => Camera?.ScreenToWorld(screenPoint) ?? screenPoint;

    void ICameraOverlay.Draw(SKCanvas canvas)
    {
        if (IsRunning)
        {
            Matrix3x2 worldToPixels = Painter.GetMatrix(canvas);
            Draw(canvas, Node, worldToPixels, Color.White);
            Painter.SetMatrix(canvas, worldToPixels);
        }
    }

    internal void FitView()
    {
        if (Camera is not null && Node is RectNode rect)
        {
            Vector2 ratio = ReferenceSize / Screen.Size;
            rect.SizeDelta = Vector2.Round(Screen.Size * Math.Max(ratio.X, ratio.Y));
            rect.LocalScale = new Vector2(Camera.Size * 2 / rect.Height);
        }
    }

    /// <summary>
    /// Walks a branch that is built but not shown as it will be drawn, one graphic a step, so that its art gets its bitmaps at the
    /// size that it is laid out to. Texts are only set out in lines, as they read now: most are filled in before they are shown,
    /// but the fonts are then ready, and a text that is not changed is drawn as set out. Bitmaps that are made on workers
    /// (<see cref="Picture.IsMadeAside"/>) are waited for at the end, and their graphics drawn again, so that they reach the GPU too.
    /// </summary>
    /// <returns>For each step, whether it drew; false while it only waits for the workers.</returns>
    internal IEnumerable<bool> DrawAhead(SKCanvas canvas, Node branch)
    {
        Matrix3x2 worldToPixels = Camera?.WorldToPixels ?? Matrix3x2.Identity;
        var unfinished = new List<(Graphic Graphic, SKRect? Clip)>();
        foreach (bool step in DrawAhead(canvas, branch, worldToPixels, null, unfinished))
        {
            yield return step;
        }

        // A graphic whose art kept asking for other sizes would start over each time: it is left to its frames after a while.
        for (long start = Stopwatch.GetTimestamp(); unfinished.Count > 0 && Stopwatch.GetElapsedTime(start) < s_longestWait;)
        {
            if (Picture.IsBusyAside)
            {
                yield return false;
                continue;
            }

            (Graphic graphic, SKRect? clip) = unfinished[^1];
            unfinished.RemoveAt(unfinished.Count - 1);
            if (graphic.Node.IsDestroyed)
            {
                continue;
            }

            canvas.Save();
            if (clip is { } area)
            {
                canvas.ResetMatrix();
                canvas.ClipRect(area);
            }

            Render(canvas, graphic, worldToPixels, clip, unfinished);
            canvas.Restore();
            yield return true;
        }
    }

    protected override void OnCreate() => FitView();

    protected override void OnEnable() => s_running.Add(this);

    protected override void OnDisable() => s_running.Remove(this);

    /// <param name="clip">Where the clip masks above leave room, in pixels; null where there is none.</param>
    private static IEnumerable<bool> DrawAhead(SKCanvas canvas, Node node, Matrix3x2 worldToPixels, SKRect? clip, List<(Graphic, SKRect?)> unfinished)
    {
        if (node.IsDestroyed || node.LocalScale.X == 0 || node.LocalScale.Y == 0)
        {
            yield break;
        }

        // Tints and fades do not change a bitmap, so every graphic is drawn in full.
        switch (node.GetComponent<Graphic>(ComponentKinds.Graphic))
        {
            case Label { Enabled: true, Text.Length: > 0 } label:
                _ = label.Block;
                yield return true;
                break;
            case { Enabled: true } graphic and not Label:
                Render(canvas, graphic, worldToPixels, clip, unfinished);
                yield return true;
                break;
        }

        bool clips = ClipMask.WillClip(node);
        if (clips)
        {
            PushClip(canvas, node, worldToPixels);
            SKRect rect = ToPixels(node, worldToPixels).MapRect(Graphic.ToSkia(((RectNode)node).Rect));
            clip = clip is { } outer ? SKRect.Intersect(outer, rect) : rect;
        }

        for (int i = 0; i < node.ChildCount; i++)
        {
            if (node.GetChild(i) is { ActiveSelf: true } child)
            {
                foreach (bool step in DrawAhead(canvas, child, worldToPixels, clip, unfinished))
                {
                    yield return step;
                }
            }
        }

        if (clips)
        {
            canvas.Restore();
        }
    }

    /// <summary>Draws a graphic ahead, and notes it, with where it was clipped to, if its art is still being made.</summary>
    private static void Render(SKCanvas canvas, Graphic graphic, in Matrix3x2 worldToPixels, SKRect? clip, List<(Graphic, SKRect?)> unfinished)
    {
        Painter.SetMatrix(canvas, graphic.Node.WorldMatrix * worldToPixels);
        graphic.Render(canvas, Color.White);
        if (Picture.TakeUnfinished())
        {
            unfinished.Add((graphic, clip));
        }
    }

    private static SKMatrix ToPixels(Node node, in Matrix3x2 worldToPixels)
    {
        Matrix3x2 m = node.WorldMatrix * worldToPixels;
        return new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
    }

    /// <summary>Clips what follows to the node's rectangle, until the canvas is restored.</summary>
    private static void PushClip(SKCanvas canvas, Node node, Matrix3x2 worldToPixels)
    {
        canvas.Save();
        Painter.SetMatrix(canvas, node.WorldMatrix * worldToPixels);
        canvas.ClipRect(Graphic.ToSkia(((RectNode)node).Rect));
    }

    private static void Draw(SKCanvas canvas, Node node, in Matrix3x2 worldToPixels, Color tint)
    {
        if (node.GetComponent<CanvasGroup>(ComponentKinds.CanvasGroup) is { IsRunning: true } group)
        {
            tint *= group.Tint.WithAlpha(group.Alpha);
        }

        if (tint.A <= 0 || node.LocalScale.X == 0 || node.LocalScale.Y == 0)
        {
            return;
        }

        if (node.GetComponent<Graphic>(ComponentKinds.Graphic) is { IsRunning: true } graphic)
        {
            Painter.SetMatrix(canvas, node.WorldMatrix * worldToPixels);
            graphic.Render(canvas, tint);
        }

        if (node.ChildCount == 0)
        {
            return;
        }

        bool clips = ClipMask.Clips(node);
        if (clips)
        {
            PushClip(canvas, node, worldToPixels);
        }

        for (int i = 0; i < node.ChildCount; i++)
        {
            if (node.GetChild(i) is { ActiveSelf: true } child)
            {
                Draw(canvas, child, worldToPixels, tint);
            }
        }

        if (clips)
        {
            canvas.Restore();
        }
    }
}
