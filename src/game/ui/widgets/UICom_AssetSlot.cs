/*
 * Draws an item kind, key and count as a framed icon, and turns a tap into either the caller's
 * callback or a details panel. Build lays out the nodes, OnCreate wires the tap, and Init stores
 * the item with its display options before it hands over to Refresh, which draws from that stored
 * state. Characters and equipment take frame and icon from their own table rows through
 * DrawGuardianOrPiece, while other kinds go by the item table and Manager_Resource.
 */
using System.Globalization;

namespace Zelk;

/// <summary>Any reward or cost as a framed icon with its count. Unless <see cref="pOnBtn"/> is set, a tap opens its details.</summary>
public sealed class UICom_AssetSlot : UICom_Base
{
    private static readonly Color CountColor = Color.FromRgb(0xCBCBCB);
    private static readonly Color GrayCountColor = Color.FromRgb(0x8C8C8C);

    private Button _btn = null!;
    private Image _imgBack = null!;
    private Image _imgIcon = null!;
    private Node _gbjRubyAnim = null!;
    private Label _textCount = null!;
    private Node _gbjBonusIcon = null!;
    private ESizeType _sizeType;
    private bool _isShowBonusIcon;
    private bool _isGrayScale;
    private bool _isShowCount;

    public ItemInfo pItemInfo { get; } = new();

    /// <summary>
    /// Read at the moment of the tap, so it can be set before or after Init, and a later Init
    /// leaves it in place.
    /// </summary>
    public Action<UICom_AssetSlot>? pOnBtn { get; set; }

    /// <summary>A square slot; it reads well from about 130 up.</summary>
    public static UICom_AssetSlot Build(ISceneObject parent, float size = 200) =>
        parent.Widget<UICom_AssetSlot>((slot, root) => slot.BuildLayout(root, size));

    /// <summary>
    /// Overwrites the whole state of the slot: an option left out goes back to its default instead
    /// of keeping the value of the previous call.
    /// </summary>
    public void Init(
        EItemType itemType,
        int dataKey,
        long count,
        ESizeType sizeType = ESizeType.Middle,
        bool isShowBonusIcon = false,
        bool isGrayScale = false,
        bool isShowCount = true)
    {
        Node.SetActive(true);
        (pItemInfo._itemType, pItemInfo._dataKey, pItemInfo._count) = (itemType, dataKey, count);
        (_sizeType, _isShowBonusIcon, _isGrayScale, _isShowCount) = (sizeType, isShowBonusIcon, isGrayScale, isShowCount);
        Refresh();
    }

    /// <summary>
    /// Characters and equipment need a row in the item table too, because its hide-count flag is
    /// read further down. Without a row nothing is redrawn.
    /// </summary>
    public void Refresh()
    {
        if (_110_item.GetItem(pItemInfo._itemType) is not { } item)
        {
            return;
        }

        // For these two the picture depends on the data key and not on the kind alone: two
        // guardians share one item row but differ in grade and icon.
        if (pItemInfo._itemType is EItemType.Character or EItemType.Equipment)
        {
            DrawGuardianOrPiece();
        }
        else
        {
            Manager_Resource resources = Manager_Resource.pInstance;
            // Gray scale also drops the grade, so the frame is the Normal one whatever the row
            // says.
            _imgBack.Sprite = resources.GetItemBack(_isGrayScale ? EGradeType.Normal : item._grade, _sizeType);
            _imgIcon.Sprite = _isGrayScale
                ? resources.GetItemIcon_GrayScale(pItemInfo._itemType, _sizeType)
                : resources.GetItemIcon(pItemInfo._itemType, _sizeType);
        }

        // Set on every pass, on or off, so a slot that goes from rubies to another kind stops
        // sparkling.
        _gbjRubyAnim.SetActive(!_isGrayScale && pItemInfo._itemType.IsRuby());
        _textCount.Color = _isGrayScale ? GrayCountColor : CountColor;
        if (_isGrayScale && _isShowBonusIcon)
        {
            EditorDebug.Log("UICom_AssetSlot::Init, _isShowBonusIcon is not gray scale support");
        }
        else
        {
            _gbjBonusIcon.SetActive(_isShowBonusIcon);
        }

        if (_isShowCount)
        {
            // Both conditions must hold. With the row's flag set, a count of 1 gives an empty
            // label and 2 is written; without the flag, 1 is written as well.
            bool isHidden = pItemInfo._count <= 1 && item._isHideCountIfSingle;
            _textCount.Text = isHidden ? "" : BigIntegerUtils.ConvertToUserAssetString(pItemInfo._count);
        }
    }

    /// <summary>
    /// A callback replaces the default behaviour entirely, the window sound included.
    /// </summary>
    public void OnBtn()
    {
        if (pOnBtn is not null)
        {
            pOnBtn(this);
            return;
        }

        UISound.Window();
        switch (pItemInfo._itemType)
        {
            case EItemType.Character:
                // The row is looked up before the panel is opened, so an unknown key opens no
                // panel.
                if (_103_char.GetItem(pItemInfo._dataKey) is { } row)
                {
                    UIPanel_GuardianDetail.Open().Init(row, 1);
                }

                break;
            case EItemType.Equipment:
                Manager_UI.pInstance.ShowPanel<UIPanel_EquipmentDetail>(EPanelType.EquipmentDetail).Init(pItemInfo._dataKey);
                break;
            default:
                UIPanel_AssetInfo.Open(pItemInfo._itemType);
                break;
        }
    }

    protected internal override void BuildLayout(RectNode root) => BuildLayout(root, 200);

    protected override void OnCreate()
    {
        base.OnCreate();
        _btn.Clicked += OnBtn;
    }

    /// <summary>
    /// Measures follow the size: at 200 the icon's fill margin is 24, the sparkle is scaled by 1.33
    /// and the count uses the Strong style; at 150 they are 18, 1 and the Tag style.
    /// </summary>
    private void BuildLayout(RectNode root, float size)
    {
        FaceButton button = root.Sized(size, size).Pressable();
        _btn = button;
        _imgBack = button.Picture();
        _imgIcon = button.Picture().Fill(size * 0.12f);
        _gbjRubyAnim = button.Sparkle().Scaled(size / 150).Hidden().Node;
        TextStyle style = size < 180 ? Theme.Tag : Theme.Strong;
        _textCount = button.Text(style).AlignRight().OneLine().Bottom(size * 0.04f, style.Size + 8, size * 0.08f);
        _gbjBonusIcon = button.Icon("gift").At(Anchor.TopLeft, -10, -10, size * 0.36f, size * 0.36f).Hidden().Node;
    }

    /// <summary>
    /// The order of the tests decides what is reported: size first, then gray scale. Only a small
    /// or middle slot in colour whose row exists gets drawn; in the other cases both sprites stay
    /// as they were.
    /// </summary>
    private void DrawGuardianOrPiece()
    {
        bool isGuardian = pItemInfo._itemType == EItemType.Character;
        if (_sizeType is not (ESizeType.Small or ESizeType.Middle))
        {
            string format = isGuardian
                ? "UICom_AssetSlot::Init, character size not support, sizeType = {0}"
                : "UICom_AssetSlot::Init, equipment size not support, sizeType = {0}";
            EditorDebug.Log(string.Format(CultureInfo.InvariantCulture, format, _sizeType));
        }
        else if (_isGrayScale)
        {
            EditorDebug.Log(isGuardian
                ? "UICom_AssetSlot::Init, character is not gray scale support"
                : "UICom_AssetSlot::Init, equipment is not gray scale support");
        }
        else if (isGuardian && _103_char.GetItem(pItemInfo._dataKey) is { } guardian)
        {
            Draw(guardian._grade, guardian._icon, EAddressableType_Icon.CharacterIcons_Small, EAddressableType_Icon.CharacterIcons_Middle);
        }
        else if (!isGuardian && _117_equipment.GetItem(pItemInfo._dataKey) is { } piece)
        {
            Draw(piece._grade, piece._icon, EAddressableType_Icon.EquipmentIcons_Small, EAddressableType_Icon.EquipmentIcons_Middle);
        }
    }

    /// <summary>
    /// The caller has let through only Small and Middle, so whatever is not Small can be taken as
    /// Middle.
    /// </summary>
    private void Draw(EGradeType grade, string icon, EAddressableType_Icon smallAtlas, EAddressableType_Icon middleAtlas)
    {
        _imgBack.Sprite = Manager_Resource.pInstance.GetItemBack(grade, _sizeType);
        _imgIcon.Sprite = Manager_Addressable_Icon.pInstance.GetSprite(_sizeType == ESizeType.Small ? smallAtlas : middleAtlas, icon);
    }
}
