namespace Zelk;

/// <summary>The nine places of a rectangle, row by row from the top.</summary>
public enum Anchor
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}
