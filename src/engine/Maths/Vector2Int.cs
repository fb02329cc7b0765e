namespace Velmoria.Engine.Maths;

/// <summary>A place in a grid: column and row.</summary>
public readonly record struct Vector2Int(int X, int Y)
{
    public override string ToString() => $"({X}, {Y})";
}
