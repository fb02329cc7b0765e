/*
 * Init shows a card's icon, colour and level, or empties the tile when given null. A tap opens a
 * popup that the tile does not own: the list that makes the tiles hands the same one to each
 * through pComPopup. The level is read from the battle data when needed and not kept here.
 */
using Zelk.Game;

namespace Zelk.UI;

/// <summary>A card that has been taken, as a tile with its level.</summary>
public sealed class UICom_TacticalCardOwnedSlot : UICom_Base
{
    public const float Size = 200;

    private Button _btn = null!;
    private Node _gbjContainer = null!;
    private Image _imgIcon = null!;
    private Node[] _gbjIconBackEffects = null!;
    private Node[] _gbjIconCoverEffects = null!;
    private Label _textLevel = null!;
    private RectNode _rtPopup = null!;
    private _118_tacticalCard.Values? _tableInfo;

    /// <summary>
    /// Has to be set before the tile can be tapped, since OnBtn uses it without a null check.
    /// </summary>
    public UICom_TacticalCard_SlotPopup pComPopup { get; set; } = null!;

    public void Init(_118_tacticalCard.Values? tableInfo)
    {
        _tableInfo = tableInfo;
        // The button sits on this node, so an empty tile can't be tapped either. Its old icon and
        // texts stay, unseen.
        _gbjContainer.SetActive(tableInfo is not null);
        if (tableInfo is null)
        {
            return;
        }

        _imgIcon.Sprite = Manager_Addressable_Icon.pInstance.GetSprite(EAddressableType_Icon.TacticalCardIcons_Small, tableInfo._icon);
        CardLooks.Show(tableInfo._tacticalcard_color, _gbjIconBackEffects, _gbjIconCoverEffects);
        _textLevel.Text = $"Lv.{GetLevel(tableInfo)}";

        // A card that can be taken any number of times has no level to show.
        _textLevel.Node.Parent?.SetActive(tableInfo._max_level != 0);
        _btn.Interactable = true;
    }

    public void OnBtn()
    {
        UISound.Button();
        // A card owned at level 3 asks for the description of level 2, the one the choice showed
        // when it offered "Lv.3".
        if (_tableInfo is not null)
        {
            // One level back, so that it reads as it did when it was picked.
            pComPopup.Show(_tableInfo, GetLevel(_tableInfo) - 1, _rtPopup.Position);
        }
    }

    protected internal override void BuildLayout(RectNode root)
    {
        FaceButton button = root.Sized(Size, Size).Pressable().Named("Owned");
        (_btn, _gbjContainer) = (button, button.Node);
        (_gbjIconBackEffects, _imgIcon, _gbjIconCoverEffects) = button.CardTile(Size);
        _textLevel = button.Pill().At(Anchor.Bottom, 0, -10, 130, 54).Tag().OneLine();
        // A point without size just below the tile; only its position is used, to place the popup.
        _rtPopup = root.Group("Popup").At(Anchor.Bottom, 0, -20, 0, 0);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _btn.Clicked += OnBtn;
    }

    /// <summary>
    /// Levels are kept by the card's _type, so rows that share a type share a level.
    /// </summary>
    private static int GetLevel(_118_tacticalCard.Values card) => GameData.pInstance._dataTacticalCard.pDicLevels[card._type];
}
