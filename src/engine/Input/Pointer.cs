using System.Numerics;

namespace Velmoria.Engine.Input;

/// <summary>The mouse or the first finger. The host feeds it; anyone may read it, even when a button took the press.</summary>
public static class Pointer
{
    /// <summary>In pixels of the game's view, from its bottom left corner.</summary>
    public static Vector2 Position { get; private set; }

    /// <summary>Where the last press began, which differs from <see cref="Position"/> when a frame holds a press and a move.</summary>
    public static Vector2 PressPosition { get; private set; }

    public static bool IsHeld { get; private set; }

    /// <summary>True for the one frame in which a press began. A quick tap sets this and <see cref="WentUp"/> together.</summary>
    public static bool WentDown { get; private set; }

    public static bool WentUp { get; private set; }

    /// <summary>Notches turned this frame; positive is away from the player.</summary>
    public static float Wheel { get; private set; }

    public static void Move(Vector2 position) => Position = position;

    public static void Press() => (IsHeld, WentDown, PressPosition) = (true, true, Position);

    public static void Release() => (WentUp, IsHeld) = (WentUp || IsHeld, false);

    public static void Scroll(float notches) => Wheel += notches;

    public static void EndFrame() => (WentDown, WentUp, Wheel) = (false, false, 0);
}
