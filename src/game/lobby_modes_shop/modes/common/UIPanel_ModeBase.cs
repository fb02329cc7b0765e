namespace Zelk.UI;

/// <summary>A mode's page: it covers the lobby, shows the formation that will fight, and takes a ticket to enter.</summary>
public abstract partial class UIPanel_ModeBase<TRow>(ModeSection<TRow> section) : UIPanel_Base
    where TRow : RankRow, new()
{
    protected readonly GlobalData _globalData = GlobalData.pInstance;
    protected readonly Subscriptions _subscriptions = new();

    private const int LobbyCamera = 1;
    private const int LongestExactPower = 100_000_000;

    private Button[] _btnCloses = null!;
    private Button _btnShowRule = null!;
    private Button _btnEnter = null!;
    private Button _btnAd = null!;
    private Node _gbjAdIcon = null!;
    private Label _textTicket = null!;
    private Label _textAttPower = null!;
    private Label _textRemainTicketTime = null!;
    private DayCountdown _remainTicketTime = null!;
    private UICom_Mode_Unit_Slot_Character[] _slots_Character = null!;
    private UICom_ToggleGroup _toggleGroupPresetCharacter = null!;
    private Node[] _gbjPresetLocks = null!;
    private bool _isShowTopMenuOnHide;

    protected abstract long pTicket { get; }

    protected abstract int pTicketMax { get; }

    protected abstract EPanelType pRulePanel { get; }

    /// <summary>The tip about the mode's currency, which the page builds and the mode keeps.</summary>
    protected abstract UICom_ToastPopup pPopupTip { get; }

    public override bool Show()
    {
        if (!base.Show())
        {
            return false;
        }

        _subscriptions.Add<OnHidedPanel>(OnEvent);
        _subscriptions.Add<OnRefreshedDay>(OnEvent);
        Refresh();
        pPopupTip.Hide();
        Manager_UI.pInstance.HidePanel(EPanelType.TopMenu);
        _isShowTopMenuOnHide = true;
        Manager_UI.pInstance.ShowCamera(LobbyCamera, false);
        return true;
    }

    public override bool Hide()
    {
        if (!base.Hide())
        {
            return false;
        }

        _subscriptions.Clear();
        if (_isShowTopMenuOnHide)
        {
            Manager_UI.pInstance.ShowPanel(EPanelType.TopMenu);
        }

        Manager_UI.pInstance.ShowCamera(LobbyCamera, true);
        return true;
    }

    public override bool HideByBackButton() => CloseSilently();

    public override void Tick()
    {
        Refresh_Time();
        pPopupTip.Tick();
    }

    public virtual void Refresh()
    {
        _toggleGroupPresetCharacter.SelectToggle(section.pEntrySlotNum_Character - 1);
        for (int i = 0; i < _gbjPresetLocks.Length; i++)
        {
            _gbjPresetLocks[i].SetActive(!_globalData.pDataCharacter.pDicFormation.ContainsKey(i + 1));
        }

        _textTicket.Text = $"{pTicket}/{pTicketMax}";
        bool isAdOffered = pTicket <= 0 && section.pRemainAdCount > 0;
        _btnAd.Node.SetActive(isAdOffered);
        _gbjAdIcon.SetActive(isAdOffered);
        _remainTicketTime.Restart();
        Refresh_Entry();
        Refresh_Time();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        pIsTick = true;
        _btnCloses.OnClick(OnBtnClose);
        _btnShowRule.Clicked += OnBtnShowRule;
        _btnEnter.Clicked += OnBtnEnter;
        _btnAd.Clicked += OnBtnAd;
        _toggleGroupPresetCharacter.pOnChanged = OnChangedPresetToggleGroup_Character;
    }

    /// <summary>Goes into the battle; the player is known to have a ticket.</summary>
    protected abstract void Enter();

    /// <summary>Asks the server for the ticket of a watched advertisement.</summary>
    protected abstract void ClaimAd();

    protected virtual void Refresh_Time() => _remainTicketTime.Tick();

    protected virtual void Refresh_Entry()
    {
        if (_globalData.pDataCharacter.GetEquipedCharacters(section.pEntrySlotNum_Character) is not { } guardians)
        {
            return;
        }

        for (int i = 0; i < Math.Min(_slots_Character.Length, guardians.Length); i++)
        {
            _slots_Character[i].Init(i, guardians[i], OnBtnSlot_Entry);
        }

        ShowAttPower(guardians);
    }

    // These panels switch the lobby's camera back on as they close.
    protected virtual void OnEvent(OnHidedPanel msg)
    {
        if (msg._panelType is EPanelType.GuardianDetail or EPanelType.CommanderSkillDetail or EPanelType.Mode_Boss_EquipmentGachaResult)
        {
            Manager_UI.pInstance.ShowCamera(LobbyCamera, false);
        }
    }

    /// <summary>The day's state has been fetched again, most often at the turn of the day: the page shows the new day's.</summary>
    protected virtual void OnEvent(OnRefreshedDay msg) => Refresh();

    protected virtual void OnBtnShowRule()
    {
        UISound.Window();
        Manager_UI.pInstance.ShowPanel(pRulePanel);
    }

    protected void ShowTip()
    {
        UISound.Button();
        pPopupTip.Show();
    }

    protected void ShowAttPower(IEnumerable<Common.CharacterInfo?> guardians) =>
        _textAttPower.Text = UIText.Amount(Manager_GlobalStatus.pInstance.CalculateTotalAttPower(guardians), LongestExactPower);

    protected static void SetTip(Label text, int firstKey, int secondKey) => text.Text = $"{UIText.Of(firstKey)}\r\n{UIText.Of(secondKey)}";

    /// <summary>Says so when there is none.</summary>
    protected bool CheckTicket()
    {
        if (pTicket <= 0)
        {
            UIText.Toast(ModeTexts.NoTickets);
        }

        return pTicket > 0;
    }

    protected void OnAdResult(int result)
    {
        if (result == ResultCodes.Success)
        {
            Refresh();
        }
        else if (result == ResultCodes.DayChanged)
        {
            DayRollover.Recover(Refresh);
        }
    }

    /// <summary>Warns that the battle cannot be resumed, unless the player has asked not to hear it again.</summary>
    protected void WarnThenEnter(int warningKey, string preferenceKey, Action enter)
    {
        if (Preferences.GetInt(preferenceKey) == 1)
        {
            enter();
            return;
        }

        Manager_UI.pInstance.ShowPanel<UIPanel_MessageBoxWithToggle>(EPanelType.MessageBoxWithToggle).Init(
            UIText.Of(warningKey), null, UIText.Of(ModeTexts.DontShowAgain), EMsgBoxType.OK, isCheck: false, (isConfirmed, isTicked) =>
            {
                if (isConfirmed)
                {
                    Preferences.SetInt(preferenceKey, isTicked ? 1 : 0);
                    Preferences.Save();
                    enter();
                }
            });
    }

    protected void StartBattle(EContentType contentType)
    {
        _isShowTopMenuOnHide = false;
        _globalData.pContentType = contentType;
        Manager_Scene.ChangeScene(ESceneType.Game, null);
    }

    // Tapped in the seconds after the day's turn, it waits for the new day's tickets rather than refuse for lack of the last day's.
    private void OnBtnEnter()
    {
        UISound.Button();
        DayRollover.WhenCurrent(() =>
        {
            if (pIsShow && CheckTicket())
            {
                Enter();
            }
        });
    }

    private void OnBtnAd()
    {
        UISound.Button();
        Manager_Ads.pInstance.ShowAd(isRewarded =>
        {
            if (isRewarded)
            {
                ClaimAd();
            }
        });
    }

    // The lit tab takes no press, so the index is never -1.
    private void OnChangedPresetToggleGroup_Character(int index, int indexPrev)
    {
        UISound.Button();
        section.SelectEntrySlot(index + 1);
        Refresh_Entry();
    }

    private void OnBtnSlot_Entry(int index, Common.CharacterInfo characterInfo)
    {
        var detail = UIPanel_GuardianDetail.Open();
        detail.Init(characterInfo);
        detail.HideLevelAndFormationButton();
    }
}
