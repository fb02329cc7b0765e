namespace Table_Enums;

/// <summary>How locked content is drawn.</summary>
public enum ELockType
{
    None = 0,
    Blind = 1,
    GrayLock = 2,
}
