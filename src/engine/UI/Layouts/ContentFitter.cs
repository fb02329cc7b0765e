using System.Numerics;
using Velmoria.Engine.Scenes;

namespace Velmoria.Engine.UI;

/// <summary>Sizes its node to the label or layout group beside it, every frame and on <see cref="Layout.Rebuild"/>.</summary>
public sealed class ContentFitter : Component
{
    internal override ComponentKinds Kind => ComponentKinds.Layout;

    public bool FitsWidth { get; set; }

    public bool FitsHeight { get; set; }

    public Vector2 MinSize { get; set; }

    public Vector2 MaxSize { get; set; } = new(float.PositiveInfinity);

    /// <summary>Fits at once, even while inactive.</summary>
    public void Refit() => Layout.Rebuild(RectNode);

    /// <summary>The length that the node should have, or null where the fitter has no say.</summary>
    internal float? Measure(Axis axis)
    {
        if (!Enabled || !(axis == Axis.Horizontal ? FitsWidth : FitsHeight) || GetComponent<IPreferredSize>() is not { } content)
        {
            return null;
        }

        return Math.Clamp(axis == Axis.Horizontal ? content.PreferredWidth : content.PreferredHeight, MinSize[(int)axis], MaxSize[(int)axis]);
    }
}
