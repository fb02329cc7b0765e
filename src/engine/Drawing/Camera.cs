using System.Numerics;
using Velmoria.Engine.Scenes;

namespace Velmoria.Engine.Drawing;

/// <summary>An orthographic view of the world, centred on its node.</summary>
public sealed class Camera : Component
{
    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = 12.8f;

    /// <summary>Cameras draw by rising depth.</summary>
    public int Depth { get; set; }

    /// <summary>One bit for each layer that the camera sees.</summary>
    public int CullingMask { get; set; } = ~0;

    internal ICameraOverlay? Overlay { get; set; }

    private float PixelsPerUnit => Screen.Height / (Size * 2);

    public Vector2 ScreenToWorld(Vector2 point) => Node.Position + ((point - (Screen.Size / 2)) / PixelsPerUnit);

    public Vector2 WorldToScreen(Vector2 point) => ((point - Node.Position) * PixelsPerUnit) + (Screen.Size / 2);
}
