namespace Zelk.Game;

/// <summary>A hit circle in world space.</summary>
public readonly record struct Circle(Vector2 Center, float Radius)
{
    public bool Intersects(Circle other)
    {
        var reach = Radius + other.Radius;
        return Vector2.DistanceSquared(Center, other.Center) <= reach * reach;
    }
}
