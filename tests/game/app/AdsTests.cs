/*
 * Checks how the ad manager copes with a provider that fails to set up or is slow to load. A fake
 * provider takes the place of the platform's and counts the calls it gets. Its tasks are already
 * finished unless a test holds one open, so results can be asserted right after a call, without
 * waiting.
 */
using Velmoria.Engine.Scenes;
using Zelk;

namespace Velmoria.Game.Tests;

public sealed class AdsTests : IDisposable
{
    /// <summary>
    /// The services are static, so the ones found at the start are put back in Dispose.
    /// </summary>
    private readonly PlatformServices _services = PlatformServices.pCurrent;

    public AdsTests()
    {
        Stage.Clear();
        ShippedTables.Load();
        GlobalData.pInstance.Init();
        Manager_UI.pTemplate.Instantiate();
    }

    public void Dispose()
    {
        PlatformServices.pCurrent = _services;
        Stage.Clear();
    }

    [Fact]
    public void ASetUpThatFailsIsTriedAgainAtTheNextAd()
    {
        var ads = new FakeAds { pInitError = new InvalidOperationException("no provider") };
        PlatformServices.pCurrent = new() { pAds = ads };
        List<bool> answers = [];

        Manager_Ads.pInstance.Init();
        Manager_Ads.pInstance.ShowAd(answers.Add);
        // Init failed once, and ShowAd tried again before it answered false.
        Assert.Equal(2, ads.pInitCount);

        ads.pInitError = null;
        Manager_Ads.pInstance.ShowAd(answers.Add);
        Assert.Equal(3, ads.pInitCount);
        // The third set-up succeeds, so a load is asked for at last; it fails as well, and the
        // answer is false again.
        Assert.Equal(1, ads.pLoadCount);
        Assert.Equal([false, false], answers);
    }

    [Fact]
    public void AnAdThatIsStillLoadingIsNotAskedForTwice()
    {
        // Never completed, so the ad stays in loading for the whole test.
        var ads = new FakeAds { pLoad = new TaskCompletionSource<IRewardedAd>() };
        PlatformServices.pCurrent = new() { pAds = ads };
        List<bool> answers = [];

        Manager_Ads.pInstance.Init();
        Manager_Ads.pInstance.ShowAd(answers.Add);
        Assert.Equal(1, ads.pLoadCount);
        // The caller is told false at once rather than kept waiting for the pending load.
        Assert.Equal([false], answers);
    }

    private sealed class FakeAds : IRewardedAds
    {
        public Exception? pInitError { get; set; }

        public TaskCompletionSource<IRewardedAd>? pLoad { get; init; }

        public int pInitCount { get; private set; }

        public int pLoadCount { get; private set; }

        public Task<bool> InitAsync(IReadOnlyList<string> testDeviceIds)
        {
            pInitCount++;
            return pInitError is null ? Task.FromResult(true) : Task.FromException<bool>(pInitError);
        }

        public Task<IRewardedAd> LoadAsync(string unitId)
        {
            pLoadCount++;
            return pLoad?.Task ?? Task.FromException<IRewardedAd>(new InvalidOperationException("no fill"));
        }
    }
}
