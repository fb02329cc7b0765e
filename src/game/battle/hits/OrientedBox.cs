namespace Zelk.Game;

/// <summary>A turned hit box in world space. The axes have length 1 and the extents are half the sides.</summary>
public readonly record struct OrientedBox(Vector2 Center, Vector2 Right, Vector2 Up, Vector2 Extents)
{
    public bool Intersects(Circle circle)
    {
        var offset = circle.Center - Center;
        var local = Vector2.Abs(new Vector2(Vector2.Dot(offset, Right), Vector2.Dot(offset, Up)));
        return Vector2.Max(local - Extents, Vector2.Zero).LengthSquared() <= circle.Radius * circle.Radius;
    }
}
