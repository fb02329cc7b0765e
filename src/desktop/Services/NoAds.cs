using Zelk;

namespace Velmoria.Desktop.Services;

/// <summary>Has no videos, only the box of <see cref="NoAd"/>, which is always ready.</summary>
internal sealed class NoAds : IRewardedAds
{
    public Task<bool> InitAsync(IReadOnlyList<string> testDeviceIds) => Task.FromResult(true);

    public Task<IRewardedAd> LoadAsync(string unitId) => Task.FromResult<IRewardedAd>(new NoAd());
}
