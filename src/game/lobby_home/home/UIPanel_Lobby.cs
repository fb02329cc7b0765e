/*
 * Runs the lobby's home screen and ties its widgets together. Show() subscribes to the notice and
 * mission messages, brings each widget up to date and then applies the unlocks and red dots;
 * Hide() undoes the subscriptions and stops what is still moving. In between, messages refresh the
 * parts they concern, and Tick() drives the widgets that need it. Buttons lead to other panels,
 * some of them after a server request, and the start button leads to the game scene. The chat
 * strip shares the screen with the card and the action buttons, so SetChat() handles all three at
 * once.
 */
namespace Zelk;

/// <summary>The lobby's home: the selected chapter, the button that starts it, and the doors to everything else.</summary>
[Panel(EPanelType.Lobby)]
public sealed partial class UIPanel_Lobby : UIPanel_Base
{
    private readonly GlobalData _globalData = GlobalData.pInstance;
    private readonly GlobalData_Stage _globalDataStage = GlobalData.pInstance.pDataStage;
    private readonly GlobalData_NewNotice _globalDataNewNotice = GlobalData.pInstance.pDataNewNotice;

    private UICom_Lobby_Profile _comProfile = null!;
    private UICom_FanBtn _comFanBtn = null!;
    private UICom_FanInfo _comFanInfo = null!;
    private UICom_Lobby_StageInfo _comStageInfo = null!;
    private UICom_Lobby_Mission _comMission = null!;
    private UICom_Lobby_AdFreeInfo _comAdFreeInfo = null!;
    private UICom_Lobby_AdFreeInfo_Popup _comAdFreeInfoPopup = null!;
    private UICom_Lobby_Hooking _comHooking = null!;
    private UICom_Lobby_PopupMenu _comPopupMenu = null!;
    private UICom_Lobby_Coupon _comCoupon = null!;
    private UICom_Lobby_Chat _comChat = null!;
    private Button _btnMode = null!;
    private Button _btnRank = null!;
    private Button _btnMail = null!;
    private Button _btnPass = null!;
    private Button _btnMenu = null!;
    private Button _btnEvent = null!;
    private Button _btnInventory = null!;
    private Node _gbjNewIcon_Mail = null!;
    private Node _gbjNewIcon_Pass = null!;
    private Node _gbjNewIcon_Event = null!;
    private Node _gbjNewIcon_Mode = null!;
    private Button _btnStageStart = null!;
    private Label _textStageStartNeedStamina = null!;
    private Button _btnStageSkip = null!;
    private Label _textStageSkipStageNum = null!;
    private Button _btnShowChat = null!;
    private Button _btnHideChat = null!;
    private RectNode _rtStageInfo = null!;
    private RectNode _rtMenuParent = null!;
    /// <summary>
    /// Positions ending in _1 are for the open chat, those ending in _2 for the closed one.
    /// </summary>
    private RectNode _rtStageInfoPos_1 = null!;
    private RectNode _rtMenuParentPos_1 = null!;
    private RectNode _rtStageInfoPos_2 = null!;
    private RectNode _rtMenuParentPos_2 = null!;

    public override bool Show()
    {
        // When the base declines, nothing below may run, or the handlers would be subscribed
        // without a matching Hide().
        if (!base.Show())
        {
            return false;
        }

        Tracker<OnRefreshedNewNotice>.Subscribe(OnEvent);
        Tracker<OnChangedMissionInfo>.Subscribe(OnEvent);
        _comProfile.OnShow();
        _comFanBtn.OnShow();
        _comFanBtn.Refresh();
        _comFanInfo.Hide();
        // Comes before the refresh so that a fade left unfinished does not leave the card off
        // centre or transparent.
        _comStageInfo.OnShowed();
        _comStageInfo.Refresh();
        _comMission.OnShow();
        _comAdFreeInfo.Tick();
        _comAdFreeInfoPopup.Node.SetActive(false);
        _comHooking.OnShow();
        _comPopupMenu.Hide();
        _comCoupon.Hide();
        UIPanel_LobbyBack.Open(UIPanel_LobbyBack.EType.Stage);

        // Null means that there is no chapter to skip. The button is then hidden, so the label's
        // bare "Chapter " is not seen.
        GlobalData_Stage.StageInfo? skippable = _globalDataStage.GetSkipAbleStageInfo();
        _btnStageSkip.Node.SetActive(skippable is not null);
        _textStageSkipStageNum.Text = $"Chapter {skippable?._stageNum}";
        // This also places the card, the buttons and the chat strip, since it ends in SetChat().
        Refresh_ContentsLock();
        // The notices may have changed while the panel was not subscribed, so all dots are read
        // again.
        Refresh_NewIcons();
        return true;
    }

    public override bool Hide()
    {
        if (!base.Hide())
        {
            return false;
        }

        Tracker<OnRefreshedNewNotice>.Unsubscribe(OnEvent);
        Tracker<OnChangedMissionInfo>.Unsubscribe(OnEvent);
        _comProfile.OnHide();
        _comMission.OnHide();
        _comHooking.OnHide();
        // Closed without the slide, because the animated way keeps the strip active until its
        // tween ends.
        _comChat.Hide(isAnim: false);
        _comFanBtn.OnHide();
        // Stops a lift that is still under way; the next Show() sets both heights directly through
        // SetChat().
        Tween.Kill(_rtStageInfo);
        Tween.Kill(_rtMenuParent);
        return true;
    }

    public override void Tick()
    {
        // The chat notices here that its field gained or lost the focus; without this call the
        // strip would not rise when the player starts to type.
        _comChat.Tick();
        _comAdFreeInfo.Tick();
        _comHooking.Tick();
    }

    /// <summary>
    /// One press undoes one thing: the typing first, then the coupon box, the menu and the fan
    /// info. The chain stops at the first that was open, and false means that there was nothing to
    /// close here. The coupon box comes before the menu because the menu stays open beneath it.
    /// </summary>
    public override bool HideByBackButton() =>
        _comChat.StopTyping() || CloseIfOpen(_comCoupon, _comCoupon.Hide) || CloseIfOpen(_comPopupMenu, _comPopupMenu.Hide) || CloseIfOpen(_comFanInfo, _comFanInfo.Hide);

    public Vector2 GetStageProgressPos(int index) => _comStageInfo.GetProgressPos(index);

    public void RefreshStageInfo() => _comStageInfo.Refresh();

    public void FadeOutStageInfo(float duration) => _comStageInfo.FadeOut(duration);

    /// <summary>
    /// The second half of a chapter change, after FadeOutStageInfo(). The new content is filled in
    /// first, so that the card does not slide in with the old chapter.
    /// </summary>
    public void RefreshStageInfoWithFade(float duration)
    {
        _comStageInfo.Refresh();
        _comStageInfo.FadeIn(duration);
    }

    public void SetMissionPopupBtnInteractable(bool isInteractable) => _comMission.SetMissionPopupBtnInteractable(isInteractable);

    /// <summary>
    /// Shows just the tiles that are unlocked, and opens the chat if it is unlocked and the player
    /// left it open. Runs on each Show() and again whenever the missions change.
    /// </summary>
    public void Refresh_ContentsLock()
    {
        _btnMode.Node.SetActive(Manager_ContentsLock.CheckUnlock(ContentLocks.Mode));
        _btnRank.Node.SetActive(Manager_ContentsLock.CheckUnlock(ContentLocks.Rank));
        _btnMail.Node.SetActive(Manager_ContentsLock.CheckUnlock(ContentLocks.Mail));
        _btnPass.Node.SetActive(Manager_ContentsLock.CheckUnlock(ContentLocks.Pass));
        _btnEvent.Node.SetActive(Manager_ContentsLock.CheckUnlock(ContentLocks.Event));
        _btnInventory.Node.SetActive(Manager_ContentsLock.CheckUnlock(ContentLocks.Inventory));

        bool hasChat = Manager_ContentsLock.CheckUnlock(ContentLocks.Chat);
        SetChat(hasChat && _globalData.GetIsShowChat(), isAnim: false);
        if (!hasChat)
        {
            // Has to follow SetChat(), which shows this button whenever the strip is closed. While
            // the chat is locked, neither of its buttons may remain.
            _btnShowChat.Node.SetActive(false);
        }
    }

    public void Refresh_NewIcons()
    {
        Refresh_NewIcon_Pass();
        Refresh_NewIcon_Mail();
        Refresh_NewIcon_Event();
        Refresh_NewIcon_Mode();
    }

    public void Refresh_NewIcon_Mail() => _gbjNewIcon_Mail.SetActive(_globalDataNewNotice.pIsMail);

    public void Refresh_NewIcon_Pass() => _gbjNewIcon_Pass.SetActive(_globalDataNewNotice.pIsPass);

    public void Refresh_NewIcon_Event() => _gbjNewIcon_Event.SetActive(_globalDataNewNotice.pIsEventGem);

    /// <summary>
    /// One dot stands for two notices. The tower shop's counts only once the tower is unlocked:
    /// with that notice alone and the tower locked, the dot stays off.
    /// </summary>
    public void Refresh_NewIcon_Mode() => _gbjNewIcon_Mode.SetActive(_globalDataNewNotice.pIsEquipmentGacha
        || (_globalDataNewNotice.pIsModeTowerShopRefresh && Manager_ContentsLock.CheckUnlock(ContentLocks.ModeTower)));

    protected override void OnCreate()
    {
        base.OnCreate();
        pIsTick = true;
        _textStageStartNeedStamina.Text = $"x{Tuning.StageStaminaCost.Long}";
        _btnStageStart.Clicked += OnBtnStageStart;
        _btnStageSkip.Clicked += () => Open(EPanelType.Lobby_Stage_AskSkip);
        // Mode asks the server for a day refresh and rank for the ranking before their panels
        // open, so these show current data. If the request fails, no panel is opened here.
        _btnMode.Clicked += () => GameClient.pInstance.Player_DayRefresh(OpenOnSuccess(EPanelType.Mode));
        _btnRank.Clicked += () => GameClient.pInstance.Stage_GetRankInfo(OpenOnSuccess(EPanelType.Rank));
        _btnMail.Clicked += () => Open(EPanelType.Mail);
        _btnPass.Clicked += () => Open(EPanelType.Pass);
        _btnEvent.Clicked += () => Open(EPanelType.Event);
        _btnInventory.Clicked += () => Open(EPanelType.Inventory);
        _btnMenu.Clicked += OnBtnMenu;
        _btnShowChat.Clicked += OnBtnShowChat;
        _btnHideChat.Clicked += OnBtnHideChat;
        // The menu and the box do not know each other; the home connects them.
        _comPopupMenu.CouponPicked += _comCoupon.Show;
        _comAdFreeInfo.Clicked += _comAdFreeInfoPopup.Show;
    }

    private static void Open(EPanelType panelType)
    {
        UISound.Window();
        Manager_UI.pInstance.ShowPanel(panelType);
    }

    /// <summary>
    /// Wraps the opening as a callback for a request, so the window sound also waits for the
    /// success.
    /// </summary>
    private static Action<bool> OpenOnSuccess(EPanelType panelType) => IfSuccess.Then(() => Open(panelType));

    /// <summary>
    /// Tells whether the popup was open before the call, which is what lets HideByBackButton() stop
    /// at it.
    /// </summary>
    private static bool CloseIfOpen(UICom_Base popup, Action close)
    {
        bool isOpen = popup.Node.ActiveSelf;
        if (isOpen)
        {
            close();
        }

        return isOpen;
    }

    /// <summary>
    /// Moves a group to a height, at once or with the same duration and easing as the chat strip's
    /// own resizing, so that they move as one.
    /// </summary>
    private static void Lift(RectNode frame, float y, bool isAnim)
    {
        // Needed in both cases: a lift still running would otherwise carry the frame away from the
        // height set below.
        Tween.Kill(frame);
        if (isAnim)
        {
            frame.TweenAnchoredY(y, UICom_Lobby_Chat.SlideSeconds).Ease(Ease.OutQuint);
        }
        else
        {
            // Changes just the Y and keeps the X.
            frame.AnchoredPosition = frame.AnchoredPosition with { Y = y };
        }
    }

    private void OnBtnStageStart()
    {
        Sound.Play("GameStart");
        // Having exactly the cost is enough: if it were 5, a player with 4 would be offered more
        // stamina and one with 5 would enter. With enough stamina but no selected chapter, nothing
        // follows the sound.
        if (_globalData.GetStaminaCount() < Tuning.StageStaminaCost.Long)
        {
            Manager_UI.pInstance.ShowPanel(EPanelType.AskBuyStamina);
        }
        else if (_globalDataStage.pSelectedStageInfo is { } stage)
        {
            // The scene changes only once the server has accepted the entry; after a refusal the
            // player stays in the lobby.
            GameClient.pInstance.Stage_Enter(stage._stageNum, OnEntered);
        }

        void OnEntered(bool isSuccess)
        {
            if (isSuccess)
            {
                // Set before the scene change, so that the game scene finds the right content type
                // from its start.
                _globalData.pContentType = EContentType.Stage;
                Manager_Scene.ChangeScene(ESceneType.Game, null);
            }
        }
    }

    private void OnBtnMenu()
    {
        UISound.Button();
        _comPopupMenu.Show();
    }

    private void OnBtnShowChat() => OnBtnChat(true);

    private void OnBtnHideChat() => OnBtnChat(false);

    /// <summary>
    /// The press is animated and remembered. Refresh_ContentsLock() reads the stored choice when
    /// the home is shown again, and restores it without animation.
    /// </summary>
    private void OnBtnChat(bool isShow)
    {
        UISound.Button();
        SetChat(isShow, isAnim: true);
        _globalData.SetIsShowChat(isShow);
    }

    /// <summary>Opens or closes the chat strip, and moves the card and the buttons to make room for it.</summary>
    private void SetChat(bool isShow, bool isAnim)
    {
        // An open strip puts the card at 150 and the buttons at 230, a closed one puts both at 0.
        Lift(_rtStageInfo, (isShow ? _rtStageInfoPos_1 : _rtStageInfoPos_2).AnchoredPosition.Y, isAnim);
        Lift(_rtMenuParent, (isShow ? _rtMenuParentPos_1 : _rtMenuParentPos_2).AnchoredPosition.Y, isAnim);
        _btnShowChat.Node.SetActive(!isShow);
        _btnHideChat.Node.SetActive(isShow);
        if (isShow)
        {
            // The chat takes care of its own height and its message subscriptions; the same isAnim
            // keeps it in step with the two lifts.
            _comChat.Show(isAnim);
        }
        else
        {
            _comChat.Hide(isAnim);
        }
    }

    /// <summary>
    /// Updates just the dot that the notice belongs to. Types without a dot on this screen fall
    /// through and change nothing.
    /// </summary>
    private void OnEvent(OnRefreshedNewNotice msg)
    {
        switch (msg._noticeType)
        {
            case ENewNoticeType.Mail:
                Refresh_NewIcon_Mail();
                break;
            case ENewNoticeType.Pass:
                Refresh_NewIcon_Pass();
                break;
            case ENewNoticeType.EventGem:
                Refresh_NewIcon_Event();
                break;
            // Both types feed the mode tile's single dot, which is worked out from the two
            // together.
            case ENewNoticeType.EquipmentGacha or ENewNoticeType.ModeTowerShopRefresh:
                Refresh_NewIcon_Mode();
                break;
        }
    }

    /// <summary>
    /// Missions can change what is unlocked, so the locks are checked again while the home is open.
    /// </summary>
    private void OnEvent(OnChangedMissionInfo msg) => Refresh_ContentsLock();
}
