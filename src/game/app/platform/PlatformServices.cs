namespace Zelk;

/// <summary>What the device does for the game. The host sets <see cref="pCurrent"/> before the first scene; what it lacks stays null.</summary>
public sealed record PlatformServices
{
    public static PlatformServices pCurrent { get; set; } = new();

    public IAnalytics? pAnalytics { get; init; }

    public IRewardedAds? pAds { get; init; }

    public INotifications? pNotifications { get; init; }

    public IStore? pStore { get; init; }

    public IStoreReview? pStoreReview { get; init; }

    public IVibrator? pVibrator { get; init; }

    public EReachability pReachability { get; init; } = EReachability.LocalNetwork;
}
