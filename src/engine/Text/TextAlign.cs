namespace Velmoria.Engine.Text;

/// <summary>Where the lines of a text stand across its box.</summary>
public enum TextAlign
{
    Left,
    Center,
    Right,
}
