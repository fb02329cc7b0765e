using System.Numerics;
using SkiaSharp;
using Velmoria.Engine.Maths;
using Velmoria.Engine.Scenes;

namespace Velmoria.Engine.Drawing;

/// <summary>Something that cameras draw in the world: by sorting layer, then by order, then the younger in front.</summary>
public abstract class Renderer : Component
{
    /// <summary>From art (y down) to the space of a node (y up).</summary>
    private protected static readonly Matrix3x2 ArtToNode = Matrix3x2.CreateScale(new Vector2(1, -1) / Screen.ArtUnitsPerWorldUnit);

    private static readonly List<Renderer> s_running = [];
    private static long s_enables;

    private long _age;

    /// <summary>An id of <see cref="SortingLayers"/>.</summary>
    public int SortingLayer { get; set; }

    public int SortingOrder { get; set; }

    public bool Visible { get; set; } = true;

    public Color Color { get; set; } = Color.White;

    internal static List<Renderer> BackToFront()
    {
        s_running.Sort(static (a, b) => (a.SortingLayer, a.SortingOrder, a._age).CompareTo((b.SortingLayer, b.SortingOrder, b._age)));
        return s_running;
    }

    /// <param name="toPixels">From the node's space.</param>
    internal abstract void Draw(SKCanvas canvas, in Matrix3x2 toPixels);

    protected override void OnEnable()
    {
        _age = s_enables++;
        s_running.Add(this);
    }

    protected override void OnDisable() => Identity.Remove(s_running, this);
}
