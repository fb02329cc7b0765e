namespace Velmoria.Engine.Drawing;

/// <summary>The widths of a nine-slice sprite's edges, which keep their size while the middle stretches.</summary>
public readonly record struct Borders(float Left, float Top, float Right, float Bottom)
{
    public bool IsEmpty => this == default;
}
