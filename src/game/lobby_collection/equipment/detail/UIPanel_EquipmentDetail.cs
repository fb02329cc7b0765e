/*
 * Shows either an owned piece or a bare row of the table, depending on which Init was called. Both
 * set _equipmentInfo and _tableInfo together and end in Refresh, which redraws the page from those
 * two fields; without an owned piece the menus are hidden and their handlers do nothing. Requests
 * for level-ups and equipping go to GameClient, and their callbacks refresh or hide the panel. A
 * level change announced through Tracker also leads to Refresh while the panel is shown.
 */
namespace Zelk;

/// <summary>One piece with its bonuses: an owned one with all that can be done to it, or a row of the table to look at.</summary>
[Panel(EPanelType.EquipmentDetail)]
public sealed partial class UIPanel_EquipmentDetail : UIPanel_Base
{
    private readonly GlobalData _globalData = GlobalData.pInstance;
    /// <summary>
    /// Null while a bare row is shown. _tableInfo is null only until the first successful Init, and
    /// Refresh does nothing in that time.
    /// </summary>
    private EquipmentInfo? _equipmentInfo;
    private _117_equipment.Values? _tableInfo;

    public static void Open(EquipmentInfo? piece)
    {
        // Null is accepted and ignored, so a slot's handler can pass on its piece without a check.
        if (piece is not null)
        {
            Manager_UI.pInstance.ShowPanel<UIPanel_EquipmentDetail>(EPanelType.EquipmentDetail).Init(piece);
        }
    }

    public void Init(EquipmentInfo equipmentInfo)
    {
        (_equipmentInfo, _tableInfo) = (equipmentInfo, equipmentInfo.pTableInfo);
        Refresh();
    }

    public void Init(int tableKey)
    {
        // An unknown key is logged and the page keeps what it showed before.
        if (_117_equipment.GetItem(tableKey) is not { } row)
        {
            EditorDebug.LogError($"_117_equipment not found = {tableKey}");
            return;
        }

        (_equipmentInfo, _tableInfo) = (null, row);
        Refresh();
    }

    /// <summary>Offers several rows to look at, beginning with the first.</summary>
    public void ShowSlots(List<int> tableKeys)
    {
        // The strip comes up before the first Init, because ShowMenus asks whether it is shown
        // when it places the piece.
        _strip.Show(tableKeys, (slot, key) =>
        {
            slot.pOnBtn = OnBtnSlot;
            slot.Init(key);
        });
        // An empty list selects nothing and leaves the page's contents as they were.
        if (tableKeys.Count > 0)
        {
            OnBtnSlot(_strip.pSlots[0], tableKeys[0]);
        }
    }

    /// <summary>
    /// Call it after Init, because Refresh sets the menus anew from whether a piece is held.
    /// </summary>
    public void HideMenus() => ShowMenus(false);

    public override bool Show()
    {
        if (!base.Show())
        {
            return false;
        }

        // Subscribed once the base class has agreed to show, and matched by the Unsubscribe in
        // Hide. The two must stay paired, or a hidden panel would go on redrawing itself.
        Tracker<OnChangedEquipmentLevel>.Subscribe(OnEvent);
        // A level-up effect from the last visit must not be seen on the next piece.
        _animLevelEff.Node.SetActive(false);
        Manager_UI.pInstance.ShowLobbyCameras(false);
        return true;
    }

    public override bool Hide()
    {
        Manager_UI.pInstance.ShowLobbyCameras(true);
        if (!base.Hide())
        {
            return false;
        }

        Tracker<OnChangedEquipmentLevel>.Unsubscribe(OnEvent);
        // Init does not touch the strip, so without this it would still stand in the foot when an
        // owned piece is opened next.
        _strip.Hide();
        return true;
    }

    public override bool HideByBackButton() => CloseSilently();

    public void Refresh()
    {
        if (_tableInfo is not { } row)
        {
            return;
        }

        // A bare row has no level of its own and is shown as level 1, for example 1/20 where the
        // highest is 20.
        int level = _equipmentInfo?.pLevel ?? 1;
        if (_equipmentInfo is null)
        {
            _slot.Init(row._key, ESizeType.Big);
        }
        else
        {
            _slot.Init(_equipmentInfo, null, ESizeType.Big);
        }

        _animRays.Color = _textGrade.Color = Theme.Of(row._grade);
        _textGrade.Text = UIText.Of(EquipmentTexts.Of(row._grade));
        _textName.Text = UIText.Of(row._name);
        _textDesc.Text = UIText.Of(row._ex);
        if (GetPartsClip(row._parts) is { } partsClip)
        {
            _animPartsIcon.Player.Play(partsClip, loop: true);
            _textPartsName.Text = UIText.Of(EquipmentTexts.Of(row._parts));
        }
        else
        {
            // A row of no known part names none.
            _animPartsIcon.Player.Stop();
            _textPartsName.Text = "";
        }

        _imgLevelIconBack.Sprite = Manager_Resource.pInstance.GetEquipmentPartsTypeBack(row._grade, ESizeType.Middle);
        _textLevel.Text = $"{level}/{row._maxLevel}";
        // The popup needs an owned piece, so for a bare row the button is dead and its icon
        // hidden.
        _btnLevelPopup.Interactable = _equipmentInfo is not null;
        _gbjLevelPopupIcon.SetActive(_equipmentInfo is not null);
        RefreshOptions(row, level);

        ShowMenus(_equipmentInfo is not null);
        if (_equipmentInfo is not null)
        {
            RefreshMenus(_equipmentInfo);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _btnCloses.OnClick(OnBtnClose);
        Bind(_btnLevelPopup, OnBtnLevelPopup);
        Bind(_btnReset, OnBtnReset);
        Bind(_btnEquip, OnBtnEquip);
        Bind(_btnUnequip, OnBtnUnequip);
        Bind(_btnLevelUp, OnBtnLevelUp);
        Bind(_btnLevelUp_Disabled, OnBtnLevelUp);
        Bind(_btnMassLevelUp, OnBtnMassLevelUp);
        Bind(_btnMassLevelUp_Disabled, OnBtnMassLevelUp);
        Bind(_btnNeedGoldIcon, OnBtnNeedGoldIcon);
        Bind(_btnNeedScrollIcon, OnBtnNeedScrollIcon);

        // The wrapper looks up the piece at the time of the tap, so one binding serves whatever
        // piece Init sets later. Without an owned piece the tap is dropped, and the handlers can
        // count on a piece that is not null.
        void Bind(Button button, Action<EquipmentInfo> handler) => button.Clicked += () =>
        {
            if (_equipmentInfo is not null)
            {
                handler(_equipmentInfo);
            }
        };
    }

    /// <summary>
    /// Null stands for a part without a clip, on which Refresh stops the animation and clears the
    /// name.
    /// </summary>
    private static string? GetPartsClip(EEquipmentPartsType part) => part switch
    {
        EEquipmentPartsType.Weapon => "Mship_PoP_Fx_02_Class_01",
        EEquipmentPartsType.Helmet => "Mship_PoP_Fx_02_Class_02",
        EEquipmentPartsType.Armor => "Mship_PoP_Fx_02_Class_03",
        EEquipmentPartsType.Gloves => "Mship_PoP_Fx_02_Class_04",
        EEquipmentPartsType.Boots => "Mship_PoP_Fx_02_Class_05",
        _ => null,
    };

    /// <param name="colors">The colour while the player has enough, then the one while not.</param>
    private static void DrawNeed(Label text, long owned, long price, Color[] colors)
    {
        text.Text = $"{UIText.Amount(owned)}/{UIText.Amount(price)}";
        // Owning exactly the price is enough: 300 of 300 takes the first colour, 299 of 300 the
        // second.
        text.Color = colors[owned < price ? 1 : 0];
    }

    private static void OnBtnNeedGoldIcon(EquipmentInfo piece) => ExplainAsset(EItemType.Gold);

    /// <summary>
    /// The kind of scroll is worked out from the piece again, by the same call that RefreshMenus
    /// uses for the price.
    /// </summary>
    private static void OnBtnNeedScrollIcon(EquipmentInfo piece) => ExplainAsset(EquipmentLevelPrice.Of(piece).pScrollType);

    private static void ExplainAsset(EItemType itemType)
    {
        UISound.Window();
        UIPanel_AssetInfo.Open(itemType);
    }

    private static void OnBtnLevelPopup(EquipmentInfo piece)
    {
        UISound.Window();
        Manager_UI.pInstance.ShowPanel<UIPanel_EquipmentDetail_MaxLevelInfo>(EPanelType.EquipmentDetail_MaxLevelInfo).Init(piece);
    }

    private static void OnBtnReset(EquipmentInfo piece)
    {
        UISound.Window();
        Manager_UI.pInstance.ShowPanel<UIPanel_EquipmentDetail_AskReset>(EPanelType.EquipmentDetail_AskReset).Init(piece);
    }

    private void RefreshOptions(_117_equipment.Values row, int level)
    {
        // Entry 0 is the main option, and its value is worked out for the level. The others below
        // are read from the row as they stand and do not change with the level.
        _textOptionBase.Text = Manager_Table.GetTextOptionDesc(row._optionGrayText[0], row.GetMainOptionValue(level), row._optionUnitType[0]);
        for (int i = 0; i < _textOptions.Length; i++)
        {
            // Skips the main option. With a pGradeOptionCount of 2, entries 1 and 2 are open,
            // while 3 and 4 are locked, greyed and drawn from the grey text.
            int entry = i + 1;
            bool isLocked = entry > row.pGradeOptionCount;
            int key = (isLocked ? row._optionGrayText : row._optionText)[entry];
            _textOptions[i].Text = Manager_Table.GetTextOptionDesc(key, row._optionValue[entry], row._optionUnitType[entry]);
            _textOptions[i].Color = isLocked ? _colorOptionDisabled : _colorOptionNormal;
            _gbjOptionLocks[i].SetActive(isLocked);
        }
    }

    private void RefreshMenus(EquipmentInfo piece)
    {
        // At the highest level the note replaces the prices and the muted buttons replace the live
        // ones. The prices are still written, but in a hidden row.
        bool canGrow = piece.pLevel < piece.pTableInfo._maxLevel;
        var price = EquipmentLevelPrice.Of(piece);
        _gbjNeedAsset.SetActive(canGrow);
        _gbjMaxLevelNote.SetActive(!canGrow);
        DrawNeed(_textNeedGold, _globalData.pGold, price.pGold, _colorNeedGolds);
        DrawNeed(_textNeedScroll, _globalData.GetItemCount(price.pScrollType), price.pScrolls, _colorNeedScrolls);
        // A price may name no scroll at all; the weapon scroll's icon then stands in, so that a
        // real item is looked up.
        _imgNeedScrollIcon.Sprite = Manager_Resource.pInstance.GetItemIcon(
            price.pScrollType == EItemType.None ? EItemType.LvUpScrollWeapon : price.pScrollType, ESizeType.Small);

        // A piece at level 1 has no levels to give back.
        _btnReset.Interactable = piece.pLevel > 1;
        _btnEquip.Node.SetActive(!piece.pIsEquipped);
        _btnUnequip.Node.SetActive(piece.pIsEquipped);
        _btnLevelUp.Node.SetActive(canGrow);
        _btnMassLevelUp.Node.SetActive(canGrow);
        _btnLevelUp_Disabled.Node.SetActive(!canGrow);
        _btnMassLevelUp_Disabled.Node.SetActive(!canGrow);
    }

    private void OnBtnEquip(EquipmentInfo piece)
    {
        Sound.Play("EquipmentEquip");
        // The panel closes from the callback and not at once, so it stays open if the request does
        // not succeed.
        GameClient.pInstance.Equipment_Equip(piece, IfSuccess.Then(() => Hide()));
    }

    private void OnBtnUnequip(EquipmentInfo piece)
    {
        UISound.Button();
        GameClient.pInstance.Equipment_Unequip(piece, IfSuccess.Then(() => Hide()));
    }

    private void OnBtnLevelUp(EquipmentInfo piece) => RequestLevelUp(piece, isMassLevelUp: false);

    private void OnBtnMassLevelUp(EquipmentInfo piece) => RequestLevelUp(piece, isMassLevelUp: true);

    /// <summary>Only the first level is checked here: the server decides how far a mass level-up goes.</summary>
    private void RequestLevelUp(EquipmentInfo piece, bool isMassLevelUp)
    {
        var price = EquipmentLevelPrice.Of(piece);
        // The first reason that applies is the one told: a piece at its highest level hears that,
        // even if gold is short too. The level check is needed here because the muted buttons lead
        // to this method as well.
        int? refusal = piece.pLevel >= piece.pTableInfo._maxLevel ? EquipmentTexts.AtMaxLevel
            : !price.pHasGold ? EquipmentTexts.LackingGold
            : !price.pHasScrolls ? EquipmentTexts.LackingScrolls
            : null;
        if (refusal is { } key)
        {
            UIText.Toast(key);
            return;
        }

        // Effect and sound start with the request, without waiting for the answer. The numbers are
        // redrawn only by the callback or by OnChangedEquipmentLevel.
        _animLevelEff.PlayOnce("Mship_PoP_Fx_01_item_lvl_up");
        Sound.Play("EquipmentLevelUp");
        GameClient.pInstance.Equipment_LevelUp(piece, isMassLevelUp, IfSuccess.Then(Refresh));
    }

    private void OnBtnSlot(UICom_EquipmentDetail_Slot selectedSlot, int equipmentTableKey)
    {
        // Sets the mark on the chosen slot and clears it from the rest in one pass, so no earlier
        // choice has to be remembered.
        _strip.pSlots.ForEach(slot => slot.Check(slot == selectedSlot));
        Init(equipmentTableKey);
    }

    /// <summary>
    /// The message's contents are not looked at: Refresh redraws from the held piece, which gives
    /// the same result however often it runs.
    /// </summary>
    private void OnEvent(OnChangedEquipmentLevel msg) => Refresh();
}
