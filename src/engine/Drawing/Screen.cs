using System.Numerics;

namespace Velmoria.Engine.Drawing;

/// <summary>The part of the window that the game is drawn in, in pixels, with its origin at the bottom left.</summary>
public static class Screen
{
    /// <summary>Art units (and canvas units) to a world unit.</summary>
    public const float ArtUnitsPerWorldUnit = 100;

    /// <summary>The height of the screen in art units, for which all art is drawn.</summary>
    private const float ArtHeight = 2560;

    public static int Width { get; private set; } = 540;

    public static int Height { get; private set; } = 960;

    public static Vector2 Size => new(Width, Height);

    internal static float PixelsPerArtUnit => Height / ArtHeight;

    public static void Resize(int width, int height)
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
    }
}
