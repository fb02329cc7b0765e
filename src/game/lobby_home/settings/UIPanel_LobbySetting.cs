/*
 * Shows the device options as toggles beside the player's id, and leads on to the language, terms
 * and contact pages. OnCreate wires the controls, Show copies the stored options into the toggles
 * at each showing, and each toggle handler writes its new state straight back to the shared
 * GlobalData_Option, so a change counts at once and closing the panel discards nothing. The
 * language and account deletion dialogs belong to this panel, and the back button deals with them
 * before it closes the panel.
 */
namespace Zelk;

/// <summary>The device's options, the language and the account.</summary>
[Panel(EPanelType.LobbySetting)]
public sealed partial class UIPanel_LobbySetting : UIPanel_Base
{
    private readonly GlobalData _globalData = GlobalData.pInstance;
    /// <summary>
    /// Readonly fixes the reference only. The toggles read and write the properties of this one
    /// shared object, so no copy has to be merged back.
    /// </summary>
    private readonly GlobalData_Option _globalDataOption = GlobalData.pInstance.pDataOption;
    private UICom_LobbySetting_AskSignDelete _comAskSignDelete = null!;
    private UICom_LobbySetting_Language _comLanguage = null!;
    private Button[] _btnCloses = null!;
    private Label _textUID = null!;
    private Button _btnCopyUID = null!;
    private Button _btnLanguage = null!;
    private Button _btnContactUs = null!;
    private Button _btnTerm = null!;
    private UICom_Toggle _toggleBGM = null!;
    private UICom_Toggle _toggleSFX = null!;
    private UICom_Toggle _toggleVibration = null!;
    private UICom_Toggle _toggleFrame = null!;
    private UICom_Toggle _toggleEffect = null!;
    private UICom_Toggle _togglePushPromotional = null!;
    private UICom_Toggle _togglePushContent = null!;

    /// <summary>Starts the game again from its logo, with no message there.</summary>
    public static void Restart()
    {
        GlobalData.pInstance.pPacketErrMsg = "";
        Manager_Scene.ChangeScene(ESceneType.Logo, null);
    }

    public override bool Show()
    {
        if (!base.Show())
        {
            return false;
        }

        // Both dialogs start hidden at each showing, so one that was open when the panel closed
        // does not come back with it.
        _comAskSignDelete.Hide();
        _comLanguage.Hide();
        _textUID.Text = _globalData.pUID;
        DrawLinks();

        // Read at every showing: the battle's pause menu changes some of them too.
        GlobalData_Option options = _globalDataOption;
        _toggleBGM.pIsOn = options.pIsBGM;
        _toggleSFX.pIsOn = options.pIsSFX;
        _toggleVibration.pIsOn = options.pIsVibration;
        _toggleFrame.pIsOn = options.pIsFrame;
        _toggleEffect.pIsOn = options.pIsEffect;
        _togglePushPromotional.pIsOn = options.pIsPushPromotional;
        _togglePushContent.pIsOn = options.pIsPushContent;
        return true;
    }

    /// <summary>
    /// One press closes one layer: the deletion dialog, else the language dialog, else the panel.
    /// With the language dialog open, the first press hides it and the second closes the panel. The
    /// result is true in each case, even when only a dialog was hidden.
    /// </summary>
    public override bool HideByBackButton()
    {
        if (_comAskSignDelete.Node.ActiveSelf)
        {
            _comAskSignDelete.Hide();
        }
        else if (_comLanguage.Node.ActiveSelf)
        {
            _comLanguage.Hide();
        }
        else
        {
            OnBtnClose(false);
        }

        return true;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _btnCloses.OnClick(OnBtnClose);
        Bind(_btnCopyUID, OnBtnCopyUID);
        Bind(_btnLanguage, OnBtnLanguage);
        Bind(_btnContactUs, OnBtnContactUs);
        Bind(_btnTerm, OnBtnTerm);
        Bind(_btnSignLink_Google, OnBtnSignLink_Google);
        Bind(_btnSignLink_Apple, OnBtnSignLink_Apple);
        Bind(_btnSignOut, OnBtnSignOut);
        Bind(_btnSignDelete, OnBtnSignDelete);
        _toggleBGM.Init(0, OnToggleBGM);
        _toggleSFX.Init(0, OnToggleSFX);
        _toggleVibration.Init(0, OnToggleVibration);
        _toggleFrame.Init(0, OnToggleFrame);
        _toggleEffect.Init(0, OnToggleEffect);
        _togglePushPromotional.Init(0, OnTogglePushPromotional);
        _togglePushContent.Init(0, OnTogglePushContent);
    }

    /// <summary>
    /// The sound is subscribed first and so plays before the handler runs, whatever the handler
    /// opens. Bind adds to the button's handlers and replaces none, so binding a button twice would
    /// run both of them twice.
    /// </summary>
    private static void Bind(Button button, Action handler)
    {
        button.Clicked += UISound.Button;
        button.Clicked += handler;
    }

    // The toggle has flipped itself already; each handler stores its new state.
    private void OnToggleBGM(UICom_Toggle toggle) => _globalDataOption.pIsBGM = Tapped(toggle);

    private void OnToggleSFX(UICom_Toggle toggle) => _globalDataOption.pIsSFX = Tapped(toggle);

    private void OnToggleVibration(UICom_Toggle toggle) => _globalDataOption.pIsVibration = Tapped(toggle);

    private void OnToggleFrame(UICom_Toggle toggle) => _globalDataOption.pIsFrame = Tapped(toggle);

    private void OnToggleEffect(UICom_Toggle toggle) => _globalDataOption.pIsEffect = Tapped(toggle);

    private void OnTogglePushPromotional(UICom_Toggle toggle) => _globalDataOption.pIsPushPromotional = Tapped(toggle);

    private void OnTogglePushContent(UICom_Toggle toggle) => _globalDataOption.pIsPushContent = Tapped(toggle);

    /// <summary>
    /// Plays the click and returns the state after the flip, which leaves each toggle handler a
    /// single assignment. Negating the result in a handler would store the opposite of what the
    /// player sees.
    /// </summary>
    private static bool Tapped(UICom_Toggle toggle)
    {
        UISound.Button();
        return toggle.pIsOn;
    }

    private static void OnBtnContactUs() => Links.Open(ClientSettings.pCurrent.pContactUrl);

    private static void OnBtnTerm() => Manager_UI.pInstance.ShowPanel(EPanelType.LobbySetting_Term);

    /// <summary>
    /// Takes the id from GlobalData, the source that Show uses for the label, so the copied text
    /// does not depend on how the label is drawn.
    /// </summary>
    private void OnBtnCopyUID() => Host.Current.Clipboard = _globalData.pUID;

    private void OnBtnLanguage() => _comLanguage.Show();
}
