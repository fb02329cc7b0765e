/*
 * Draws a piece of equipment with its frame, icon and badges, and passes taps to an optional
 * callback. The two Init overloads choose the source, an owned piece or a bare table key, and both
 * end in Apply, which stores size and callback and calls Refresh. Refresh finds the table row from
 * that source and redraws from it. The Hide methods act on the finished drawing, so call them
 * after Init or Refresh, which set those nodes anew.
 */
using System.Globalization;

namespace Zelk;

/// <summary>A piece of equipment, owned or only a row of the table, with its part, combine level and level.</summary>
public sealed class UICom_EquipmentSlot : UICom_Base
{
    private Button _btn = null!;
    private Image _imgBack = null!;
    private Image _imgIcon = null!;
    private Image _imgPartsTypeBack = null!;
    private Image _imgPartsType = null!;
    private Node _gbjCombineLevel = null!;
    private Image _imgCombineLevelBack = null!;
    private Label _textCombineLevel = null!;
    private Node _gbjLevel = null!;
    private Label _textLevel = null!;
    private Node _gbjEquipIcon = null!;
    private Action<UICom_EquipmentSlot>? _onBtn;
    private ESizeType _sizeType;

    public EquipmentInfo? pEquipmentInfo { get; private set; }

    /// <summary>
    /// Set only by the Init that takes a key. With an owned piece it keeps its former value, so
    /// look at pEquipmentInfo first.
    /// </summary>
    public int pTableKey { get; private set; }

    /// <summary>A square slot; it reads well from about 180 up.</summary>
    public static UICom_EquipmentSlot Build(ISceneObject parent, float size = 220) =>
        parent.Widget<UICom_EquipmentSlot>((slot, root) => slot.BuildLayout(root, size));

    public void Init(EquipmentInfo equipmentInfo, Action<UICom_EquipmentSlot>? onBtn, ESizeType sizeType)
    {
        pEquipmentInfo = equipmentInfo;
        Apply(sizeType, onBtn);
    }

    /// <summary>
    /// Clearing the owned piece makes Refresh turn to the key, and also takes the level and the
    /// equipped mark off a reused slot.
    /// </summary>
    public void Init(int tableKey, ESizeType sizeType, Action<UICom_EquipmentSlot>? onBtn = null)
    {
        (pEquipmentInfo, pTableKey) = (null, tableKey);
        Apply(sizeType, onBtn);
    }

    public void Refresh()
    {
        // The owned piece's row comes first; the key is looked up only when there is no piece or
        // the piece has no row. With neither, the old drawing stays.
        if ((pEquipmentInfo?.pTableInfo ?? _117_equipment.GetItem(pTableKey)) is not { } row)
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, "_117_equipment not found, key = {0}", pTableKey));
            return;
        }

        Manager_Resource resources = Manager_Resource.pInstance;
        _imgBack.Sprite = resources.GetEquipmentBack(row._grade, row._combineLevel, _sizeType);
        // Undoes an earlier HideIcon.
        _imgIcon.Node.SetActive(true);
        // Only Big and Middle have an icon atlas here. Another size is logged and keeps the old
        // icon, and the rest of the slot is still drawn.
        if (_sizeType is ESizeType.Big or ESizeType.Middle)
        {
            _imgIcon.Sprite = Manager_Addressable_Icon.pInstance.GetSprite(
                _sizeType == ESizeType.Big ? EAddressableType_Icon.EquipmentIcons_Big : EAddressableType_Icon.EquipmentIcons_Middle, row._icon);
        }
        else
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, "UICom_Equipment_Slot::Refresh, tableKey = {0}, sizeType = {1}", row._key, _sizeType));
        }

        // Undoes an earlier HidePartsInfo. The part's icon is a child of this picture, so it comes
        // and goes with it.
        _imgPartsTypeBack.Node.SetActive(true);
        _imgPartsTypeBack.Sprite = resources.GetEquipmentPartsTypeBack(row._grade, _sizeType);
        _imgPartsType.Sprite = resources.GetEquipmentPartsTypeIcon(row._parts, _sizeType);

        // Combine level 0 shows no badge, and its sprite and number are then left alone; level 2
        // shows a badge that reads 2.
        _gbjCombineLevel.SetActive(row._combineLevel > 0);
        if (row._combineLevel > 0)
        {
            _imgCombineLevelBack.Sprite = resources.GetEquipmentCombineLevelBack(row._grade, _sizeType);
            _textCombineLevel.Text = row._combineLevel.ToString();
        }

        // A level belongs to an owned piece, so a slot filled from the table alone hides the box.
        _gbjLevel.SetActive(pEquipmentInfo is not null);
        if (pEquipmentInfo is not null)
        {
            // The size tag shrinks the prefix and the line break puts the number beneath it: level
            // 12 reads as a small Lv above 12.
            _textLevel.Text = string.Format(CultureInfo.InvariantCulture, "<size=20>Lv</size>\r\n{0}", pEquipmentInfo.pLevel);
        }

        // The pattern fails on null too, so a bare table row shows no mark.
        _gbjEquipIcon.SetActive(pEquipmentInfo is { pIsEquipped: true });
    }

    public void HideIcon() => _imgIcon.Node.SetActive(false);

    public void HideEquipIcon() => _gbjEquipIcon.SetActive(false);

    public void HidePartsInfo() => _imgPartsTypeBack.Node.SetActive(false);

    public void OnBtn()
    {
        UISound.Button();
        _onBtn?.Invoke(this);
    }

    protected internal override void BuildLayout(RectNode root) => BuildLayout(root, 220);

    protected override void OnCreate()
    {
        base.OnCreate();
        _btn.Clicked += OnBtn;
    }

    private void BuildLayout(RectNode root, float size)
    {
        // Badges take 30 percent of the slot but never less than 60: a slot of 220 gives 66, while
        // one of 180 would give 54 and so gets 60.
        float badge = Math.Max(60, size * 0.3f);
        FaceButton button = root.Sized(size, size).Pressable();
        _btn = button;
        _imgBack = button.Picture();
        _imgIcon = button.Picture().Fill(size * 0.13f);
        _imgPartsTypeBack = button.Picture().At(Anchor.TopLeft, -6, -6, badge, badge);
        _imgPartsType = _imgPartsTypeBack.Picture().Fill(badge * 0.16f);
        _imgCombineLevelBack = button.Picture().At(Anchor.BottomLeft, -6, -6, badge, badge).Hidden();
        _gbjCombineLevel = _imgCombineLevelBack.Node;
        _textCombineLevel = _imgCombineLevelBack.Tag().OneLine();
        // Unlike the badges, the level box stays at 76 whatever the slot's size.
        _gbjLevel = button.Box(Theme.Well with { Radius = 20, Outline = 4 }).At(Anchor.BottomRight, -4, -4, 76, 76).Hidden().Node;
        _textLevel = _gbjLevel.Text(Theme.Tag with { LineHeight = 1 }).Fill(4);
        _gbjEquipIcon = button.Icon("check").At(Anchor.TopRight, -6, -6, badge, badge).Hidden().Node;
    }

    private void Apply(ESizeType sizeType, Action<UICom_EquipmentSlot>? onBtn)
    {
        (_sizeType, _onBtn) = (sizeType, onBtn);
        // Without a callback the slot cannot be pressed.
        _btn.Interactable = onBtn is not null;
        Refresh();
    }
}
