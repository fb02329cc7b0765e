/*
 * Holds the state of a combine in its slots: what lies in a place is read back from the slot, not
 * from a separate list. SetBase fills the base, draws the preview of the next piece and empties
 * the material places; AddMaterial and Remove then change the materials. A tap on a filled place
 * empties it first and then tells the owner through the callback given to Init, so the owner
 * already sees the new state. Init must therefore come before the player can tap.
 */
namespace Zelk;

/// <summary>The forge: the base, its one or two materials, and a preview of what they become.</summary>
public sealed partial class UICom_EquipmentCombine_Registed : UICom_Base
{
    private const string GainColor = "#07E903";
    private const float NameDecoGap = 50;

    private Action<EPosType, EquipmentInfo> _onUnequiped = null!;

    /// <summary>
    /// Material_1 and Material_2 must stay next to each other in this order, because
    /// OnBtnSlotMaterial adds the place's index to Material_1.
    /// </summary>
    public enum EPosType
    {
        None,
        Base,
        Next,
        Material_1,
        Material_2,
    }

    /// <summary>
    /// False without a base. With a base that needs 2 materials, one filled place gives 1 &gt;= 2,
    /// which is false, and two give true.
    /// </summary>
    public bool pHasEnoughMaterials =>
        _slotBase.pEquipmentInfo is { } piece && _slotsMaterial.Count(place => !place.pIsEmpty) >= piece.pTableInfo._materialCount;

    /// <param name="onUnequiped">Hears of a piece that the player has tapped out of its place.</param>
    public void Init(Action<EPosType, EquipmentInfo> onUnequiped) => _onUnequiped = onUnequiped;

    public void OnShowed()
    {
        // Empty starts a clip of its own, so it runs before the opening clip is asked for.
        Empty();
        _animBack.PlayThenLoop("Mship_EQPlus_01_start", "Mship_EQPlus_02_idle");
        foreach (CanvasGroup group in _cgAnimsWhenShow)
        {
            // A fade left over from an earlier showing would otherwise work against the new one.
            Tween.Kill(group);
            group.Alpha = 0;
            group.TweenAlpha(1, 1);
        }
    }

    public void Empty()
    {
        // The base goes before the materials: SetMaterial reads it, and only without a base do the
        // material places end up blank instead of showing a placeholder.
        _slotBase.Empty();
        _slotNext.Empty();
        EmptyMaterials();
        _gbjDesc.SetActive(true);
        _changeInfo._gbj.SetActive(false);
        _gbjTextMaterialInfo.SetActive(false);
        _animBack.PlayThenLoop("Mship_EQPlus_05_item_Pushend", "Mship_EQPlus_02_idle");
    }

    /// <summary>A piece at the top of its ladder is not taken.</summary>
    public void SetBase(EquipmentInfo piece)
    {
        _117_equipment.Values row = piece.pTableInfo;
        // A _next of 0 marks the top of the ladder. The method returns before it touches a slot,
        // so the forge stays as it was.
        if (row._next == 0)
        {
            return;
        }

        if (_117_equipment.GetItem(row._next) is not { } next)
        {
            Log.Error($"UICom_EquipmentCombine_RegistedSlot_Next::Init, _117_equipment not found, tableKey = {row._next}");
            return;
        }

        // Tested before Init fills the place; afterwards it could not tell a first base from a
        // replaced one.
        if (_slotBase.pIsEmpty)
        {
            _animBack.PlayThenLoop("Mship_EQPlus_03_item", "Mship_EQPlus_04_item_idle");
        }

        _slotBase.Init(piece, OnBtnSlotBase);
        // The result is a made-up piece, built from the next row and the base's level just for
        // display. EmptyMaterials follows the base's Init because the placeholders are drawn from
        // the new base.
        _slotNext.Init(new EquipmentInfo(next, 0, piece.pLevel, 0, EItemType.None, 0), OnBtnSlotNext, sizeType: ESizeType.Big);
        EmptyMaterials();
        DrawChange(row, next);

        _gbjDesc.SetActive(false);
        _gbjTextMaterialInfo.SetActive(true);
        // When the material must be the same piece, the text takes the base's own name as an
        // argument.
        _textMaterialInfo.Text = row._isSameMaterial == 1 ? UIText.Of(row._materialText, UIText.Of(row._name)) : UIText.Of(row._materialText);
        _textMaterialInfo.Color = GetMaterialColor(row._grade);
    }

    /// <summary>With both places taken, the second gives way.</summary>
    public bool AddMaterial(EquipmentInfo piece)
    {
        // An empty first place is filled first; otherwise the second is used, even if it is taken.
        // With a material count of 1 and the first place full, the index is 1 and the piece is
        // refused. A caller that needs the replaced piece must read it beforehand.
        int index = _slotsMaterial[0].pIsEmpty ? 0 : 1;
        if (_slotBase.pEquipmentInfo is not { } baseInfo || (index == 1 && baseInfo.pTableInfo._materialCount < 2))
        {
            return false;
        }

        SetMaterial(index, piece);
        return true;
    }

    /// <summary>Takes a material out; the second moves up into an emptied first place.</summary>
    public void Remove(EquipmentInfo piece)
    {
        if (piece == _slotsMaterial[0].pEquipmentInfo)
        {
            // The second is copied before it is cleared. With A and B in place, removing A leaves
            // B and nothing; with A alone, null moves up and both are empty.
            SetMaterial(0, _slotsMaterial[1].pEquipmentInfo);
            SetMaterial(1, null);
        }
        else if (piece == _slotsMaterial[1].pEquipmentInfo)
        {
            SetMaterial(1, null);
        }
    }

    public bool IsRegistedMaterial(EquipmentInfo piece) => Array.Exists(_slotsMaterial, place => place.pEquipmentInfo == piece);

    /// <summary>
    /// Next gives null although its socket may show a piece, since that piece is a mere preview.
    /// </summary>
    public EquipmentInfo? GetEquipment(EPosType posType) => posType switch
    {
        EPosType.Base => _slotBase.pEquipmentInfo,
        EPosType.Material_1 => _slotsMaterial[0].pEquipmentInfo,
        EPosType.Material_2 => _slotsMaterial[1].pEquipmentInfo,
        _ => null,
    };

    private static Color GetMaterialColor(EGradeType grade) => GlobalColors.HexToColor(grade switch
    {
        EGradeType.Magic => "#73FF00",
        EGradeType.Rare => "#005ce6",
        EGradeType.Unique => "#FFA904",
        EGradeType.Epic => "#A801FF",
        EGradeType.Legend => "#FF010C",
        _ => "#C3C3C3",
    });

    private static string Gain(int nameKey, object before, object after) => $"{UIText.Of(nameKey)} {before} → <color={GainColor}>{after}</color>";

    private static string GetBaseValue(_117_equipment.Values row) => Manager_Table.GetTextOptionValue(row._optionValue[0], row._optionUnitType[0]);

    private static void OnBtnSlotNext(EquipmentInfo preview)
    {
        var detail = Manager_UI.pInstance.ShowPanel<UIPanel_EquipmentDetail>(EPanelType.EquipmentDetail);
        detail.Init(preview);
        // Must follow Init, which shows the menus for any EquipmentInfo, even this preview.
        detail.HideMenus();
    }

    private void DrawChange(_117_equipment.Values row, _117_equipment.Values next)
    {
        _changeInfo._gbj.SetActive(true);
        _changeInfo._textName.Text = UIText.Of(row._name);
        // Half the drawn name plus the gap, but no further than the label's edge: a name 300 wide
        // gives 200, and one 700 wide stops at 280 + 50 = 330.
        float decoX = Math.Min((_changeInfo._textName.PreferredWidth / 2) + NameDecoGap, (NameWidth / 2) + NameDecoGap);
        _changeInfo._rtNameDecoL.AnchoredPosition = _changeInfo._rtNameDecoL.AnchoredPosition with { X = -decoX };
        _changeInfo._rtNameDecoR.AnchoredPosition = _changeInfo._rtNameDecoR.AnchoredPosition with { X = decoX };
        _changeInfo._textLevel.Text = Gain(EquipmentTexts.MaxLevel, row._maxLevel, next._maxLevel);
        _changeInfo._textBaseOption.Text = Gain(row._optionNoValueText[0], GetBaseValue(row), GetBaseValue(next));

        // Counts the steps up from Magic, whose own entry would be 0, the main option. Grades
        // below Rare get an empty text, and the option arrays are not read for them.
        int entry = row._grade - EGradeType.Magic;
        _changeInfo._textGradeOption.Text = row._grade >= EGradeType.Rare
            ? Manager_Table.GetTextOptionDesc(next._optionText[entry], next._optionValue[entry], row._optionUnitType[entry])
            : "";
    }

    private void EmptyMaterials()
    {
        SetMaterial(0, null);
        SetMaterial(1, null);
    }

    /// <summary>
    /// The tap handler keeps the index, not the piece, and OnBtnSlotMaterial looks up what lies
    /// there when it is tapped.
    /// </summary>
    private void SetMaterial(int index, EquipmentInfo? piece) =>
        _slotsMaterial[index].Set(piece, _slotBase.pEquipmentInfo, _ => OnBtnSlotMaterial(index));

    private void OnBtnSlotBase(EquipmentInfo piece)
    {
        // Emptied before the callback, because the owner refreshes its button from
        // pHasEnoughMaterials.
        Empty();
        _onUnequiped(EPosType.Base, piece);
    }

    private void OnBtnSlotMaterial(int index)
    {
        // The piece is read before the place is cleared, since pEquipmentInfo is null afterwards.
        // Unlike Remove, this leaves a second material where it is; the next AddMaterial fills the
        // gap.
        if (_slotsMaterial[index].pEquipmentInfo is { } piece)
        {
            SetMaterial(index, null);
            _onUnequiped(EPosType.Material_1 + index, piece);
        }
    }
}
