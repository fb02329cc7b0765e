/*
 * Draws one perk as a tile, with its picture, name and level, and opens a bubble about it on a
 * tap. Init stores the perk and the two bubbles it is given, then calls Refresh. Refresh reads
 * everything from the stored PerkInfo, so it is enough to call it again after the level changes.
 * The tap handler picks the bubble with room for it and places it at the matching edge of the
 * tile.
 */
using EDescPopupPosType = Zelk.UICom_Perk_Slot_PopupDesc.EDescPopupPosType;

namespace Zelk;

/// <summary>A perk with its level, dark until it has one. A tap says what it does.</summary>
public sealed class UICom_Perk_Slot : UICom_Base
{
    public const float Width = 300;
    public const float Height = 336;

    private static readonly Color UnownedColor = new(0.3f, 0.3f, 0.3f);

    private Button _btn = null!;
    private Node _gbjOwned = null!;
    private Image _imgIcon = null!;
    private Label _textName = null!;
    private Node _gbjLevel = null!;
    private Node _gbjLevelMax = null!;
    private Label _textLevel = null!;
    /// <summary>
    /// Index 0 is above and 1 below, the same order as in _comSlotPopupDescs; OnBtn uses one index
    /// for both.
    /// </summary>
    private RectNode[] _rtPopupDescs = null!;
    private RigGraphic _animLevelUpEff = null!;
    /// <summary>
    /// Empty until Init supplies both bubbles, which a tap relies on.
    /// </summary>
    private UICom_Perk_Slot_PopupDesc[] _comSlotPopupDescs = [];
    private EDescPopupPosType _descPopupPosType = EDescPopupPosType.Middle;

    public PerkInfo pPerkInfo { get; private set; } = null!;

    /// <param name="comSlotPopupDescs">The bubble that stands above a perk, and the one that hangs below.</param>
    public void Init(UICom_Perk_Slot_PopupDesc[] comSlotPopupDescs, PerkInfo perkInfo, EDescPopupPosType descPopupPosType)
    {
        (_comSlotPopupDescs, pPerkInfo, _descPopupPosType) = (comSlotPopupDescs, perkInfo, descPopupPosType);
        Refresh();
    }

    public void Refresh()
    {
        (_116_perk.Values row, int level) = (pPerkInfo._tableInfo, pPerkInfo._level);
        _gbjOwned.SetActive(level > 0);
        _imgIcon.Sprite = Manager_Addressable_Icon.pInstance.GetSprite(EAddressableType_Icon.PerkIcons, row._icon);
        _imgIcon.Color = level > 0 ? Color.White : UnownedColor;
        (_textName.Text, _textName.Color) = (UIText.Of(row._name), level > 0 ? Theme.Text : Theme.Quiet);
        // Exactly one of the two plates shows: level 4 of 5 reads "4/5", and level 5 brings up the
        // maximum plate instead.
        _gbjLevel.SetActive(level < row._max_lv);
        _gbjLevelMax.SetActive(level >= row._max_lv);
        (_textLevel.Text, _textLevel.Color) = ($"{level}/{row._max_lv}", level > 0 ? Theme.Number : Theme.Quiet);
    }

    public void PlayLevelUpEff() => _animLevelUpEff.PlayOnce("Mship_PoP_Fx_01_item_lvl_up");

    protected internal override void BuildLayout(RectNode root)
    {
        FaceButton button = root.Sized(Width, Height).Pressable();
        _btn = button;
        button.Card().Tinted(Theme.Dimmed);
        Box owned = button.Box(Theme.Card with { Edge = 4, EdgeColor = Theme.Edge });
        owned.Glow(Theme.Cp).At(Anchor.Top, 0, -10, 280, 250);
        _gbjOwned = owned.Node;
        _imgIcon = button.Picture().At(Anchor.Top, 0, 14, 176, 176);
        _textName = button.Tag().Bottom(68, 86, 12);
        _gbjLevel = button.Pill().Bottom(16, 56, 60).Node;
        _textLevel = _gbjLevel.Tag().OneLine();
        _gbjLevelMax = button.Plate(Tone.Main).Bottom(16, 56, 60).Node;
        _gbjLevelMax.Tag(PopupTexts.Max).OneLine();
        // Groups without size on the top and bottom edges, which serve only as positions for the
        // bubbles.
        _rtPopupDescs = [root.Group("Above").At(Anchor.Top, 0, 0, 0, 0), root.Group("Below").At(Anchor.Bottom, 0, 0, 0, 0)];
        _animLevelUpEff = root.Animation("UiUpgrade").Scaled(1.2f).Hidden();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _btn.Clicked += OnBtn;
    }

    private void OnBtn()
    {
        UISound.Button();
        // The tile must sit directly in the node that scrolls, as that node's offset tells how
        // much of the list has moved out above.
        float scrolled = ((RectNode)Node.Parent!).AnchoredPosition.Y;
        // The bubble goes above only if more than a tile's height plus the gap lies between the
        // top of the view and the tile's position. Take a tile at Y -700, 336 high, with a gap of
        // 20: 700 - 336 leaves 364. Scrolled by 300, 320 is less and the bubble goes above;
        // scrolled by 350, 370 is not and it goes below.
        bool hasRoomAbove = scrolled + Theme.Gap < Math.Abs(pRT.AnchoredPosition.Y) - pRT.Height;
        int side = hasRoomAbove ? 0 : 1;
        _comSlotPopupDescs[side].Show(_rtPopupDescs[side].Position, pPerkInfo, _descPopupPosType);
    }
}
