namespace Zelk;

/// <summary>A source of rewarded videos, which holds at most one loaded.</summary>
public interface IRewardedAds
{
    bool pCanShow { get; }

    /// <returns>Whether any provider is ready.</returns>
    Task<bool> InitAsync(IReadOnlyList<string> testDeviceIds);

    /// <summary>Replaces the loaded ad. Throws when none can be had.</summary>
    Task LoadAsync(string unitId);

    /// <summary>Shows the loaded ad until it is closed. Throws when it cannot be opened.</summary>
    /// <returns>Whether the reward was earned.</returns>
    Task<bool> ShowAsync();
}
