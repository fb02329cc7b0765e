/*
 * Fetches the channel server's configuration pairs, passes them to the global data, and lets the
 * boot go on to the asset download only if neither maintenance nor an outdated version stops it.
 * The order in CoProcess matters: the pairs land in _dicConfig, _config is built from them, and
 * the checks and the sign-in set-up then read _config. A check that stops the boot ends in
 * Step.pForever, so the steps after it are not reached.
 */
namespace Zelk;

/// <summary>Reads the configuration, stops for maintenance or an outdated client, and sets up sign-in and ads.</summary>
public sealed class LogoState_02_ChannelServer : LogoState
{
    private Dictionary<string, string> _dicConfig = [];
    private ChannelConfig _config = null!;

    protected override IEnumerable<Step> CoProcess()
    {
        Describe(BootTexts.ReadingConfig);
        yield return CoLoadConfig();
        _config = new ChannelConfig(_dicConfig, DataFolder.DeviceId, _globalData.pVersion, Manager_Table.pLanguageType);
        _config.ApplyTo(_globalData);

        yield return Step.Sequence(CoCheckMaintenance());
        yield return Step.Sequence(CoCheckVersion());
        yield return CoInitFirebaseAuth();
        Manager_Ads.pInstance.Init();
        pFSM.ChangeState<LogoState_03_AssetDownload>();
    }

    private Step CoLoadConfig() => Insist(
        onResult => ChannelClient.pInstance.GetConfig((isSuccess, pairs) =>
        {
            // Stored before onResult, because the boot builds _config from this field as soon as a
            // success is reported. A null answer becomes an empty dictionary.
            _dicConfig = pairs ?? [];
            onResult(isSuccess);
        }),
        BootTexts.NoServer,
        BootTexts.Notice);

    /// <summary>During a maintenance the boot goes no further: the box's button quits.</summary>
    private IEnumerable<Step> CoCheckMaintenance()
    {
        if (_config.pIsMaintenance)
        {
            _uiTitle.SetDesc("");
            yield return Step.Alert(_config.pMaintenanceMessage, BootTexts.Get(BootTexts.Notice));
            Host.Current.Quit();
            yield return Step.pForever;
        }
    }

    /// <summary>An outdated client goes no further: the box's button opens the store.</summary>
    private IEnumerable<Step> CoCheckVersion()
    {
        if (_config.pIsOutdated)
        {
            _uiTitle.SetDesc("");
            yield return BootTexts.Alert(BootTexts.Outdated, BootTexts.Notice, BootTexts.Ok);
            Host.OpenLink(_config.pMarketUrl);
            yield return Step.pForever;
        }
    }

    private Step CoInitFirebaseAuth()
    {
        // Shared by both lambdas: a failed try leaves its error here before onResult, and the
        // alert is built afterwards, so the player reads the latest one.
        string problem = "";
        return Step.Retry(
            onResult => Manager_FirebaseAuth.Init(_config.pWebClientId, (isSuccess, error) =>
            {
                problem = error;
                onResult(isSuccess);
            }),
            () => Step.Alert(problem, button: BootTexts.Get(BootTexts.Retry)));
    }
}
