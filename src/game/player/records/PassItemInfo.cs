namespace Zelk.Common;

/// <summary>Which rewards of one step of a pass track have been taken.</summary>
public abstract class PassItemInfo
{
    public bool _isTakenFree;

    /// <summary>The free reward, taken a second time after an advertisement.</summary>
    public bool _isTakenAd;

    public bool _isTakenPremium;

    /// <summary>The table row, as far as it is the same on all tracks.</summary>
    public abstract IPassStep pStep { get; }

    /// <summary>Whether the player has met the step's condition.</summary>
    public abstract bool pIsReached { get; }
}
