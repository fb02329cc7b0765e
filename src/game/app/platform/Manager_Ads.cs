/*
 * Init sets up the platform's ad service, and a successful set-up loads the first ad. ShowAd plays
 * that ad and starts a routine that polls the flags ShowAsync sets, then loads the next ad and
 * answers the caller. Without an ad service nothing is ever loaded, so ShowAd answers true only
 * during ad-free time.
 */
namespace Zelk;

/// <summary>Keeps one rewarded ad loaded and shows it on request.</summary>
public sealed class Manager_Ads : PersistentSingleton<Manager_Ads>
{
    private const int NotReadyKey = 9000350;

    private readonly GlobalData_Channel _globalDataChannel = GlobalData.pInstance.pDataChannel;
    private readonly IRewardedAds? _service = PlatformServices.pCurrent.pAds;
    /// <summary>
    /// Handed to LoadAsync as the unit id.
    /// </summary>
    private string _appId = "";
    /// <summary>
    /// True while set-up runs and after it succeeds, which keeps Init from starting it twice.
    /// </summary>
    private bool _isinit;
    private bool _isInitSuccess;
    private bool _isloadingAd;
    private IRewardedAd? _rewardedAd;
    private bool _isFinishedRewardAd;
    private bool _isSuccessRewardAd;
    private Action<bool>? _onFinishedRewardAd;

    public void Init()
    {
        if (!_isinit && _service is not null)
        {
            (_appId, _isinit) = (_globalDataChannel.pAdsAppID, true);
            _ = InitAsync(_service);
        }
    }

    /// <summary>Calls back once: true when the reward is earned, or at once while the player is free of ads.</summary>
    public void ShowAd(Action<bool>? onFinish)
    {
        // Ends the poll of an earlier call, since the result fields below serve one show at a
        // time.
        Routine.Kill(Node);
        if (GlobalData.pInstance.pFreeAdRemainTime > 0)
        {
            onFinish?.Invoke(true);
        }
        else if (_isInitSuccess && !_isloadingAd && _rewardedAd is { pCanShow: true } ad)
        {
            (_onFinishedRewardAd, _isFinishedRewardAd, _isSuccessRewardAd) = (onFinish, false, false);
            Routine.Start(CoCheckResult(), Node);
            _ = ShowAsync(ad);
        }
        else
        {
            Manager_UI.pInstance.ShowSimpleMsg(Manager_Table.GetText(NotReadyKey));
            // At most one of these two acts: LoadAd needs a finished set-up, Init one that is
            // neither running nor done.
            LoadAd();
            Init();
            onFinish?.Invoke(false);
        }
    }

    private void LoadAd()
    {
        if (_isInitSuccess && !_isloadingAd && _service is not null)
        {
            _rewardedAd?.Dispose();
            (_rewardedAd, _isloadingAd) = (null, true);
            _ = LoadAsync(_service);
        }
    }

    private IEnumerator<float> CoCheckResult()
    {
        while (!_isFinishedRewardAd)
        {
            yield return Routine.NextFrame;
        }

        (Action<bool>? onFinish, _onFinishedRewardAd) = (_onFinishedRewardAd, null);
        // The shown ad is disposed of here, after ShowAsync has ended, and its successor is
        // requested before the caller hears the result.
        LoadAd();
        onFinish?.Invoke(_isSuccessRewardAd);
    }

    /// <summary>A service that is not ready, or fails to say so, is asked again at the next show.</summary>
    private async Task InitAsync(IRewardedAds service)
    {
        try
        {
            _isInitSuccess = await service.InitAsync(_globalDataChannel.pIsTester_Ads ? [DataFolder.DeviceId.ToUpperInvariant()] : []);
        }
        catch (Exception exception)
        {
            Log.Warning($"The rewarded ads could not be set up: {exception.Message}");
        }

        // After a failure this reopens Init, and LoadAd then returns at once.
        _isinit = _isInitSuccess;
        LoadAd();
    }

    private async Task LoadAsync(IRewardedAds service)
    {
        try
        {
            Log.Info("Loading the rewarded ad.");
            _rewardedAd = await service.LoadAsync(_appId);
            Log.Info($"Rewarded ad loaded with response : {_rewardedAd}");
        }
        catch (Exception exception)
        {
            Log.Warning($"Rewarded ad failed to load an ad with error : {exception.Message}");
        }

        // Cleared after a failure too, or LoadAd would refuse every later attempt.
        _isloadingAd = false;
    }

    private async Task ShowAsync(IRewardedAd ad)
    {
        try
        {
            _isSuccessRewardAd = await ad.ShowAsync();
        }
        catch (Exception exception)
        {
            Manager_UI.pInstance.ShowSimpleMsg($"Interstitial ad failed to open full screen content with error : {exception.Message}");
        }

        // Set last, and also after an exception, so the poll ends and reads a settled result:
        // false if the show threw.
        _isFinishedRewardAd = true;
    }
}
