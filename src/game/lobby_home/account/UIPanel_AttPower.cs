/*
 * Shows the total attack power of one formation and the bonus lines of the account, with the top
 * menu and the lobby camera switched off. Show starts from the player's selected formation; the
 * tabs then change only _entrySlotNum, the formation on view, and redraw the cards and the total.
 * Show and Hide mirror each other in the event subscription, the top menu and the camera, so a
 * step added to one needs its counterpart in the other.
 */
namespace Zelk;

/// <summary>Explains the attack power: a formation with its total, and every bonus of the account.</summary>
[Panel(EPanelType.AttPower)]
public sealed partial class UIPanel_AttPower : UIPanel_Slots<UICom_AttPower_Slot>
{
    private const int LobbyCamera = 1;

    private readonly GlobalData_Character _globalDataCharacter = GlobalData.pInstance.pDataCharacter;
    private readonly GlobalData_Status _globalDataStatus = GlobalData.pInstance.pDataStatus;
    private Button[] _btnCloses = null!;
    private UICom_Mode_Unit_Slot_Character[] _slots_Character = null!;
    private UICom_ToggleGroup _toggleGroupPresetCharacter = null!;
    private Label _textAttPower = null!;
    private Button _btnTip = null!;
    private UICom_ToastPopup _popupTip = null!;
    /// <summary>
    /// Counts from 1, unlike the tabs: it is the tab's index plus 1.
    /// </summary>
    private int _entrySlotNum;

    public override bool Show()
    {
        if (!base.Show())
        {
            return false;
        }

        Tracker<OnHidedPanel>.Subscribe(OnEvent);
        _entrySlotNum = _globalDataCharacter.pSelectedFormationSlotNum;
        // Slot 3 lights tab 2.
        _toggleGroupPresetCharacter.SelectToggle(_entrySlotNum - 1);

        // A formation that has not been bought has nothing to show.
        foreach (UICom_Toggle tab in _toggleGroupPresetCharacter.pToggles)
        {
            tab.Node.SetActive(_globalDataCharacter.pDicFormation.ContainsKey(tab.pIndex + 1));
        }

        Refresh_Entry();
        Refresh_Options();
        Manager_UI.pInstance.HidePanel(EPanelType.TopMenu);
        Manager_UI.pInstance.ShowCamera(LobbyCamera, false);
        MoveScrollToFirst();
        return true;
    }

    public override bool Hide()
    {
        if (!base.Hide())
        {
            return false;
        }

        Tracker<OnHidedPanel>.Unsubscribe(OnEvent);
        Manager_UI.pInstance.ShowPanel(EPanelType.TopMenu);
        Manager_UI.pInstance.ShowCamera(LobbyCamera, true);
        return true;
    }

    public override bool HideByBackButton() => CloseSilently();

    protected override void OnCreate()
    {
        base.OnCreate();
        _btnCloses.OnClick(OnBtnClose);
        _toggleGroupPresetCharacter.pOnChanged = OnChangedPresetToggleGroup_Character;
        _btnTip.Clicked += OnBtnShowTip;
    }

    private static void OnBtnSlot_Entry(int index, Common.CharacterInfo characterInfo)
    {
        var detail = UIPanel_GuardianDetail.Open();
        detail.Init(characterInfo);
        detail.HideLevelAndFormationButton();
    }

    // Closing the guardian's detail switches every camera back on.
    private void OnEvent(OnHidedPanel msg)
    {
        // Only the guardian's detail calls for this; other panels may close without touching the
        // camera.
        if (msg._panelType == EPanelType.GuardianDetail)
        {
            Manager_UI.pInstance.ShowCamera(LobbyCamera, false);
        }
    }

    private void Refresh_Entry()
    {
        // Without guardians for this slot the method ends before it writes anything, so the cards
        // and the total are left as they are.
        if (_globalDataCharacter.GetEquipedCharacters(_entrySlotNum) is not { } guardians)
        {
            return;
        }

        // Bounded by the shorter array, so a formation whose size differs from the five cards
        // overruns neither.
        for (int i = 0; i < Math.Min(_slots_Character.Length, guardians.Length); i++)
        {
            _slots_Character[i].Init(i, guardians[i], OnBtnSlot_Entry);
        }

        _textAttPower.Text = UIText.Amount(Manager_GlobalStatus.pInstance.CalculateTotalAttPower(guardians), 100000);
    }

    private void Refresh_Options()
    {
        // The lines of an earlier Show go first; otherwise each opening would add the whole list
        // again.
        DeactivateSlots();
        foreach ((int index, (int titleKey, string value)) in BonusLines.Of(_globalDataStatus).Index())
        {
            // The flag alternates down the list: false for row 0, true for row 1, false for row 2.
            ActivateSlot().Init(index % 2 == 1, UIText.Of(titleKey), value);
        }
    }

    /// <summary>
    /// Redraws the formation only, as the bonus lines belong to the account and stay the same on
    /// every tab.
    /// </summary>
    private void OnChangedPresetToggleGroup_Character(int index, int indexPrev)
    {
        UISound.Button();
        _entrySlotNum = index + 1;
        Refresh_Entry();
    }

    private void OnBtnShowTip()
    {
        UISound.Button();
        _popupTip.Show();
    }
}
