namespace Zelk;

/// <summary>Sets the run up, plays the logo and starts the title with its music.</summary>
public sealed class LogoState_01_Enter : LogoState
{
    protected override IEnumerable<Step> CoProcess()
    {
        PreferenceChecks.TakeOutUnusable(PreferenceChecks.AtStart);
        AppInitializer.Init();
        Manager_Table.LoadTable_SystemText();

        Manager_UI ui = Manager_UI.pInstance;
        UIPanel_Logo logo = ui.ShowPanel<UIPanel_Logo>(EPanelType.Logo);

        // The window's first frame is the logo's sky alone. The title behind it is built in the next, hidden, and its art is drawn
        // ahead in the spare time of the frames after; it is shown once that is done, and the logo fades in only after that, so
        // that the wait is spent on a still screen. The player's state is made in that next frame too, which has time to spare,
        // rather than in the first or in the busy one that ends the logo.
        yield return Step.pNextFrame;
        GlobalData_Option option = _globalData.pDataOption;

        // The host names the servers after the first frame, and the logo plays for a good while yet.
        ChannelClient.OpenAhead();
        if (ui.GetPanel(EPanelType.Title)?.pGbj is RectNode title)
        {
            yield return Step.Until(() => !AssetWarmer.IsDrawingAhead(title));
        }

        ui.ShowPanel(EPanelType.Title);
        yield return Step.pNextFrame;
        yield return Step.Callback(done => logo.Init(_uiTitle.PlayAnim, done));
        Analytics.LogEvent("log_title");

        Music.StopAll();
        Manager_Addressable_Gbj.pInstance.UnloadAssets(EAddressableType_Gbj.Sounds);
        Manager_Resource.pInstance.LoadGbj("02_Objects/Sounds/Logo", null, true);
        option.Init();
        Music.FadeTo(1, 0);
        Music.Play("Title");

        ui.HidePanel(EPanelType.Loading);
        yield return Step.Sequence(PreferenceChecks.CoTellKept());

        pFSM.ChangeState<LogoState_02_ChannelServer>();
    }
}
