/*
 * Describes a rectangle with y running upwards by one corner and a size, and derives the edges,
 * centre and transformed bounds from them. Between takes opposite corners in any order, and
 * Transformed builds its result through it.
 */
using System.Numerics;

namespace Velmoria.Engine.Maths;

/// <summary>An upright rectangle; (<see cref="X"/>, <see cref="Y"/>) is its bottom left corner.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size)
        : this(min.X, min.Y, size.X, size.Y)
    {
    }

    public float Left => X;

    public float Right => X + Width;

    public float Bottom => Y;

    public float Top => Y + Height;

    public Vector2 Min => new(X, Y);

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => Min + (Size / 2);

    public static Rect Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(b - a));

    public bool Contains(Vector2 point) => point.X >= Left && point.X <= Right && point.Y >= Bottom && point.Y <= Top;

    /// <summary>The smallest upright rectangle around this one after <paramref name="matrix"/>.</summary>
    public Rect Transformed(in Matrix3x2 matrix)
    {
        Vector2 center = Vector2.Transform(Center, matrix);
        // Half of each side, carried along its transformed axis, adds up without sign: a 4 by 2
        // rectangle turned by 90 degrees has the extent (1, 2), so it becomes 2 wide and 4 high.
        Vector2 extent = (Vector2.Abs(new(matrix.M11, matrix.M12)) * Width / 2) + (Vector2.Abs(new(matrix.M21, matrix.M22)) * Height / 2);
        return Between(center - extent, center + extent);
    }
}
