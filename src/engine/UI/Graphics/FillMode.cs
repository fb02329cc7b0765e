namespace Velmoria.Engine.UI;

/// <summary>Which part of a graphic its fill amount keeps.</summary>
public enum FillMode
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,

    /// <summary>A sector that starts at twelve o'clock.</summary>
    Clockwise,
    Anticlockwise,
}
