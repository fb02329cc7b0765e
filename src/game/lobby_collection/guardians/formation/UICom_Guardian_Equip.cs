/*
 * Shows the selected formation with its members, its attack power and a row of tabs. The owner
 * calls OnShowed, which subscribes to level changes and draws, and OnHided, which ends the
 * subscriptions. Refresh redraws everything from GlobalData_Character, which holds the selected
 * number; formations count from 1 and tabs from 0. Choosing a tab or adding a formation goes
 * through RefreshPreset, which also announces the change through OnChangedCharacterPreset.
 */
namespace Zelk;

/// <summary>The selected formation and its attack power, under a tab for each formation that the player owns.</summary>
public sealed class UICom_Guardian_Equip : UICom_Slots<UICom_Guardian_EquipSlot>
{
    public const float Height = 540;

    private const float TabSize = 116;

    private readonly GlobalData_Character _globalData_Character = GlobalData.pInstance.pDataCharacter;
    private readonly Subscriptions _subscriptions = new();
    private UICom_ToggleGroup _toggleGroupPreset = null!;
    private Button _btnSlotAdd = null!;
    private Button _btnPresetCopy = null!;
    private Label _textAttPower = null!;

    /// <summary>The row in which the five places stand; the editor puts its own in the very same spot.</summary>
    public static RectNode BuildPlaces(ISceneObject widget) =>
        widget.Row().Top(Height - UICom_Guardian_EquipSlot.Height - 36, UICom_Guardian_EquipSlot.Height).Named("Places").RectNode;

    /// <summary>
    /// Pair each call with OnHided; otherwise the handlers add up and one change redraws several
    /// times. The places are shown again in case HideEquipSlots was called earlier.
    /// </summary>
    public void OnShowed()
    {
        _subscriptions.Add<OnChangedCharacterLevel>(_ => Refresh());
        _subscriptions.Add<OnChangedCharacterLevelUpExchangeSoulStone>(_ => Refresh());
        ShowEquipSlots();
        Refresh();
    }

    public void OnHided() => _subscriptions.Clear();

    public void ShowEquipSlots() => _slotContainer.SetActive(true);

    /// <summary>
    /// Hides only the places; tabs and attack power remain.
    /// </summary>
    public void HideEquipSlots() => _slotContainer.SetActive(false);

    public void Refresh()
    {
        int slotNum = _globalData_Character.pSelectedFormationSlotNum;
        foreach ((int i, UICom_Toggle toggle) in _toggleGroupPreset.pToggles.Index())
        {
            // Tab 0 stands for formation 1, and a tab without a formation is hidden.
            toggle.Node.SetActive(_globalData_Character.pDicFormation.ContainsKey(i + 1));
        }

        _toggleGroupPreset.SelectToggle(slotNum - 1);
        // Without a formation the members and the power drawn before stay, though the tabs are
        // already up to date.
        if (_globalData_Character.GetEquipedCharacters() is not { } members)
        {
            Log.Error($"UICom_Guardian_Equip::Refresh, formation not found, slotNum = {slotNum}");
            return;
        }

        // Slots are reused: all are switched off, then one is switched on for each member, so a
        // smaller formation leaves none behind.
        DeactivateSlots();
        // OfType drops the empty places before they are numbered, so a guardian, a gap and a
        // guardian get places 0 and 1.
        foreach ((int place, CharacterInfo guardian) in members.OfType<CharacterInfo>().Index())
        {
            ActivateSlot().Init(place, guardian, OnBtnSlot);
        }

        // Goes away once the player owns as many formations as there are tabs.
        _btnSlotAdd.Node.SetActive(_globalData_Character.pDicFormation.Count < Tuning.FormationMaxCount.Int);
        _textAttPower.Text = CollectionUI.Power(Manager_GlobalStatus.pInstance.CalculateTotalAttPower(slotNum));
    }

    protected internal override void BuildLayout(RectNode root)
    {
        root.Panel();
        RowLayout tabs = root.Row(12, Alignment.Start).At(Anchor.TopLeft, Theme.Margin, 30, 780, TabSize).Named("Presets");
        // Makes a tab for each possible formation in advance, so that Refresh only has to show or
        // hide them.
        _toggleGroupPreset = tabs.ToggleGroup(0, Enumerable.Range(1, Tuning.FormationMaxCount.Int).Select(number => tabs.Toggle(
            on => on.Box(Theme.Raised(Tone.Main)).Heading().Showing($"{number}").Fill(0, 0, 0, 14),
            off => off.Well().Heading().Showing($"{number}").Tinted(Theme.Quiet)).Sized(TabSize, TabSize).Named($"Preset{number}")));
        _btnSlotAdd = tabs.IconButton("plus", Tone.Confirm).Sized(TabSize, TabSize);
        _btnPresetCopy = root.IconButton("copy").At(Anchor.TopRight, 500, 30, TabSize, TabSize);
        _textAttPower = root.Pill().At(Anchor.TopRight, Theme.Margin, 36, 440, 104).Amount("attack", 76).Text.Tinted(Theme.Number);
        (_slotContainer, _prefabSlot) = (BuildPlaces(root), Kit.TemplateOf<UICom_Guardian_EquipSlot>());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _toggleGroupPreset.pOnChanged = OnChangedPresetToggleGroup;
        _btnSlotAdd.Clicked += OnBtnSlotAdd;
        _btnPresetCopy.Clicked += OnBtnPresetCopy;
    }

    private static void OnBtnSlot(int index, CharacterInfo characterInfo)
    {
        // Opened before it is filled, because the panel's Refresh spawns the figure only while it
        // is shown.
        UIPanel_GuardianDetail.Open().Init(characterInfo);
        UISound.Window();
    }

    private void OnChangedPresetToggleGroup(int index, int indexPrev)
    {
        UISound.Button();
        // Stored before RefreshPreset, which reads the number back: tab 2 selects formation 3. The
        // preference keeps the choice as well.
        _globalData_Character.pSelectedFormationSlotNum = index + 1;
        Preferences.SetInt(GlobalData_Character.SelectedFormationKey, index + 1);
        RefreshPreset();
    }

    /// <summary>Redraws the formation, and has the collection mark and sort its members anew.</summary>
    private void RefreshPreset()
    {
        Refresh();
        Tracker<OnChangedCharacterPreset>.Track(default);
    }

    private void OnBtnSlotAdd()
    {
        UISound.Window();
        var priceBox = Manager_UI.pInstance.ShowPanel<UIPanel_PriceBox>(EPanelType.PriceBox);
        // The tabs are redrawn only in the reply to the request, when the new formation can be
        // among those owned.
        priceBox.Init(UIText.Of(GuardianTexts.AskAddFormation), EItemType.Ruby, Tuning.FormationPrice.Long,
            IfSuccess.Then(() => GameClient.pInstance.Character_FormationAdd(_ => RefreshPreset())));
    }

    private void OnBtnPresetCopy()
    {
        UISound.Button();
        // Passes Refresh and not RefreshPreset, so calling it redraws this widget without
        // announcing a change of preset.
        Manager_UI.pInstance.ShowPanel<UIPanel_Guardian_PresetCopy>(EPanelType.Guardian_PresetCopy).Init(Refresh);
    }
}
