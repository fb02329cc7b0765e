namespace Zelk;

/// <summary>One loaded video. Disposing it lets the source forget it.</summary>
public interface IRewardedAd : IDisposable
{
    bool pCanShow { get; }

    /// <summary>Shows the video until it is closed. Throws when it cannot be opened.</summary>
    /// <returns>Whether the reward was earned.</returns>
    Task<bool> ShowAsync();
}
