namespace Velmoria.Engine.UI;

/// <summary>The way in which a list's indices grow.</summary>
public enum ListDirection
{
    TopToBottom,
    BottomToTop,
    LeftToRight,
    RightToLeft,
}
