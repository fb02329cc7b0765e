using System.Numerics;
using Velmoria.Engine.Maths;
using Velmoria.Engine.Scenes;

namespace Velmoria.Engine.UI;

/// <summary>An invisible rectangle that stops the pointer. By itself it is a blocker; its subclasses answer the pointer.</summary>
public class HitArea : Component
{
    internal override ComponentKinds Kind => ComponentKinds.HitArea;

    internal override bool MayStopPointer => true;

    /// <summary>A smaller rectangle is touched as if it were this wide and high.</summary>
    public float MinTouchSize { get; set; }

    internal bool Contains(Vector2 worldPoint)
    {
        Rect rect = RectNode.Rect;
        Vector2 size = Vector2.Max(rect.Size, new Vector2(MinTouchSize));
        return Matrix3x2.Invert(Node.WorldMatrix, out Matrix3x2 inverse)
            && new Rect(rect.Center - (size / 2), size).Contains(Vector2.Transform(worldPoint, inverse));
    }
}
