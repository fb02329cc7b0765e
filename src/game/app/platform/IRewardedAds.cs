namespace Zelk;

/// <summary>A source of rewarded videos.</summary>
public interface IRewardedAds
{
    /// <returns>Whether any provider is ready.</returns>
    Task<bool> InitAsync(IReadOnlyList<string> testDeviceIds);

    /// <summary>Throws when none can be had.</summary>
    Task<IRewardedAd> LoadAsync(string unitId);
}
