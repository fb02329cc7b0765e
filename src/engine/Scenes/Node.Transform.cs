using System.Numerics;

namespace Velmoria.Engine.Scenes;

public partial class Node
{
    private Matrix3x2 _world;
    private bool _isWorldKnown;

    /// <summary>The place in the parent's space; y points up.</summary>
    public virtual Vector2 LocalPosition
    {
        get;
        set
        {
            field = value;
            InvalidateWorld();
        }
    }

    /// <summary>Degrees, counter-clockwise.</summary>
    public float LocalRotation
    {
        get;
        set
        {
            field = value;
            InvalidateWorld();
        }
    }

    /// <summary>A negative axis mirrors.</summary>
    public Vector2 LocalScale
    {
        get;
        set
        {
            field = value;
            InvalidateWorld();
        }
    } = Vector2.One;

    /// <summary>The place in the world.</summary>
    public Vector2 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The rotation in the world, in degrees.</summary>
    public float Rotation
    {
        get => LocalRotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    /// <summary>The product of the scales from the root down to this node.</summary>
    public Vector2 WorldScale => LocalScale * (Parent?.WorldScale ?? Vector2.One);

    /// <summary>The node's own x axis in the world, of length one.</summary>
    public Vector2 Right
    {
        get
        {
            (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(Rotation));
            return new Vector2(cos, sin);
        }
    }

    /// <summary>The node's own y axis in the world, of length one.</summary>
    public Vector2 Up => new(-Right.Y, Right.X);

    public Matrix3x2 LocalMatrix
    {
        get
        {
            Matrix3x2 matrix = Matrix3x2.CreateScale(LocalScale);
            if (LocalRotation != 0)
            {
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(LocalRotation));
            }

            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    /// <summary>From this node's space to the world's; always up to date.</summary>
    public Matrix3x2 WorldMatrix
    {
        get
        {
            if (!_isWorldKnown)
            {
                _world = Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;
                _isWorldKnown = true;
            }

            return _world;
        }
    }

    private Pose WorldPose
    {
        get => new(Position, Rotation, WorldScale);
        set
        {
            Position = value.Position;
            Rotation = value.Rotation;

            // Under a parent of no size the world scale cannot be kept, so the local one is.
            Vector2 parentScale = Parent?.WorldScale ?? Vector2.One;
            if (parentScale.X != 0 && parentScale.Y != 0)
            {
                LocalScale = value.Scale / parentScale;
            }
        }
    }

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, WorldMatrix);

    /// <summary>A world point in this node's space; the origin when the node is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(WorldMatrix, out Matrix3x2 inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;

    /// <summary>Puts the node on its parent's origin, unturned and at full size.</summary>
    public void ResetLocal() => (LocalPosition, LocalRotation, LocalScale) = (Vector2.Zero, 0, Vector2.One);

    private protected void InvalidateWorld()
    {
        // A node can only know its matrix while its parent does, so the walk may stop here.
        if (_isWorldKnown)
        {
            _isWorldKnown = false;
            foreach (Node child in _children)
            {
                child.InvalidateWorld();
            }
        }
    }

    private readonly record struct Pose(Vector2 Position, float Rotation, Vector2 Scale);
}
