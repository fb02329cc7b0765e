namespace Velmoria.Engine.UI;

/// <summary>A direction of layout or scrolling; its value indexes a vector.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
