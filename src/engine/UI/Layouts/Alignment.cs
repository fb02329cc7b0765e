namespace Velmoria.Engine.UI;

/// <summary>Where children stand in the room that they do not fill. The start is the left or the top.</summary>
public enum Alignment
{
    Start,
    Center,
    End,
}
