using System.Numerics;
using Velmoria.Engine.Scenes;

namespace Velmoria.Engine.Drawing;

/// <summary>An orthographic view of the world, centred on its node.</summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> s_running = [];

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = 12.8f;

    /// <summary>Cameras draw by rising depth.</summary>
    public int Depth { get; set; }

    /// <summary>One bit for each layer that the camera sees.</summary>
    public int CullingMask { get; set; } = ~0;

    internal ICameraOverlay? Overlay { get; set; }

    internal static List<Camera> Running => s_running;

    /// <summary>From the world to pixels below the view's top left corner.</summary>
    internal Matrix3x2 WorldToPixels =>
        Matrix3x2.CreateTranslation(-Node.Position)
        * Matrix3x2.CreateScale(PixelsPerUnit, -PixelsPerUnit)
        * Matrix3x2.CreateTranslation(Screen.Size / 2);

    private float PixelsPerUnit => Screen.Height / (Size * 2);

    public Vector2 ScreenToWorld(Vector2 point) => Node.Position + ((point - (Screen.Size / 2)) / PixelsPerUnit);

    public Vector2 WorldToScreen(Vector2 point) => ((point - Node.Position) * PixelsPerUnit) + (Screen.Size / 2);

    protected override void OnEnable() => s_running.Add(this);

    protected override void OnDisable() => s_running.Remove(this);
}
