namespace Zelk.Game;

/// <summary>A hit box around its node, turned with it. The node's scale is half the box's size.</summary>
public sealed class Collider_Box : Component
{
    public OrientedBox GetCollider() => new(Node.Position, Node.Right, Node.Up, Node.LocalScale);
}
