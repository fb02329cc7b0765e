namespace Zelk.Game;

/// <summary>A hit circle around its node. The node's x scale is the diameter.</summary>
public sealed class Collider_Circle : Component
{
    public Circle GetCollider() => new(Node.Position, 0.5f * Node.LocalScale.X);
}
