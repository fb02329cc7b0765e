namespace Zelk;

/// <summary>How the player signs in. The numbers are stored and sent.</summary>
public enum ELoginType
{
    NONE = 0,
    APPLE = 1,
    GOOGLE = 2,
    GUEST = 3,
}
