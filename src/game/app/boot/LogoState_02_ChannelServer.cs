namespace Zelk;

/// <summary>Reads the configuration, stops for maintenance or an outdated client, and sets up sign-in and ads.</summary>
public sealed class LogoState_02_ChannelServer : LogoState
{
    private ChannelConfig _config = null!;

    protected override IEnumerable<Step> CoProcess()
    {
        Describe(BootTexts.ReadingConfig);
        yield return CoLoadConfig();
        _config.ApplyTo(_globalData);

        if (_config.pIsMaintenance)
        {
            _uiTitle.SetDesc("");
            yield return Step.Alert(_config.pMaintenanceMessage, BootTexts.Get(BootTexts.Notice));
            Host.Current.Quit();
            yield break;
        }

        if (_config.pIsOutdated)
        {
            _uiTitle.SetDesc("");
            yield return BootTexts.Alert(BootTexts.Outdated, BootTexts.Notice, BootTexts.Ok);
            Host.OpenLink(_config.pMarketUrl);
            yield break;
        }

        yield return CoInitFirebaseAuth();
        Manager_Ads.pInstance.Init();
        pFSM.ChangeState<LogoState_03_AssetDownload>();
    }

    private Step CoLoadConfig() => Insist(
        onResult => ChannelClient.pInstance.GetConfig((isSuccess, pairs) =>
        {
            _config = new ChannelConfig(pairs ?? [], DataFolder.DeviceId, _globalData.pVersion, Manager_Table.pLanguageType);
            onResult(isSuccess);
        }),
        BootTexts.NoServer,
        BootTexts.Notice);

    private Step CoInitFirebaseAuth()
    {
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
