namespace Zelk;

/// <summary>How the device is online. On a carrier's data the player is asked before a download.</summary>
public enum EReachability
{
    None,
    Carrier,
    LocalNetwork,
}
