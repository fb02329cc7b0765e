namespace Zelk;

/// <summary>The size at which an icon or a frame is shown.</summary>
public enum ESizeType
{
    None,
    Small,
    Middle,
    Big,
}
