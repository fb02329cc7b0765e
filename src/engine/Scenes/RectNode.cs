using System.Numerics;
using Velmoria.Engine.Maths;

namespace Velmoria.Engine.Scenes;

/// <summary>
/// A node with a rectangle, tied to its parent's by two anchors: fractions of the parent, (0, 0) at its bottom left.
/// Anchors that differ make the rectangle stretch with the parent.
/// </summary>
public sealed class RectNode(string name = "Rect", Node? parent = null) : Node(name, parent)
{
    private static readonly Vector2 s_middle = new(0.5f);

    public Vector2 AnchorMin { get; set => Change(ref field, value); } = s_middle;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = s_middle;

    /// <summary>The fraction of the rectangle at which the node's origin lies.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = s_middle;

    /// <summary>From the anchors to the pivot. This and <see cref="LocalPosition"/> are two views of one value.</summary>
    public Vector2 AnchoredPosition { get; set => Change(ref field, value); }

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    public Vector2 SizeDelta { get; set => Change(ref field, value); }

    public Vector2 Size { get; private set; }

    public float Width
    {
        get => Size.X;
        set => SizeDelta = SizeDelta with { X = value - AnchorSpan.X };
    }

    public float Height
    {
        get => Size.Y;
        set => SizeDelta = SizeDelta with { Y = value - AnchorSpan.Y };
    }

    /// <summary>The rectangle in the node's own space.</summary>
    public Rect Rect => new(-Size * Pivot, Size);

    public Rect WorldRect => Rect.Transformed(WorldMatrix);

    /// <summary>From the lower anchor to the bottom left corner.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - (SizeDelta * Pivot);
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper anchor to the top right corner.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + SizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    public override Vector2 LocalPosition
    {
        get => AnchorPoint + AnchoredPosition;
        set => AnchoredPosition = value - AnchorPoint;
    }

    private Rect ParentRect => Parent is RectNode rect ? rect.Rect : default;

    private Vector2 AnchorSpan => ParentRect.Size * (AnchorMax - AnchorMin);

    private Vector2 AnchorPoint => ParentRect.Min + (ParentRect.Size * AnchorMin) + (AnchorSpan * Pivot);

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + (SizeDelta * Pivot);
    }

    /// <summary>Whether a world point lies inside; never for a node that is scaled to nothing.</summary>
    public bool Contains(Vector2 worldPoint) =>
        Matrix3x2.Invert(WorldMatrix, out Matrix3x2 inverse) && Rect.Contains(Vector2.Transform(worldPoint, inverse));

    internal override void OnParentResized()
    {
        Vector2 size = AnchorSpan + SizeDelta;
        if (size != Size)
        {
            Size = size;
            NotifyResized();
        }
    }

    private void Change(ref Vector2 stored, Vector2 value)
    {
        if (stored != value)
        {
            stored = value;
            InvalidateWorld();
            OnParentResized();
        }
    }
}
