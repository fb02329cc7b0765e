using SkiaSharp;

namespace Velmoria.Engine.Text;

/// <summary>One UTF-16 unit of a text with the look that the tags around it give it. A null colour is the label's own.</summary>
internal readonly record struct Letter(char Value, float Size, FontWeight Weight, SKColor? Color)
{
    public bool LooksLike(Letter other) => Size == other.Size && Weight == other.Weight && Color == other.Color;
}
