/*
 * Builds the two faces of an offered card: a full one with the pick and reroll buttons, and a
 * small tile that opens the popup. Each face has its own CanvasGroup, so that the two can fade
 * against each other. The builders store their parts in fields for OnCreate and Set, and return
 * just the icon, since both icons get the same sprite.
 */
namespace Zelk.UI;

public sealed partial class UICom_TacticalCard_Slot
{
    private const float Width = 448;
    private const float Height = 920;
    private const float SmallSize = 250;

    public static UICom_TacticalCard_Slot Build(ISceneObject parent, UICom_TacticalCard_SlotPopup popup) =>
        parent.Widget<UICom_TacticalCard_Slot>((slot, root) =>
        {
            slot._comPopup = popup;
            slot._imgIcons = [slot.BuildFullFace(root.Sized(Width, Height)), slot.BuildSmallFace(root)];
        });

    private Image BuildFullFace(RectNode root)
    {
        _gbjViewMove_1 = root.Group("Full");
        _cgViewMode_1 = _gbjViewMove_1.AddComponent<CanvasGroup>();
        // The entry slide moves this child while the fade works on the group of its parent, so
        // either can be stopped without touching the other.
        _rtViewMode_1_Move = _gbjViewMove_1.Group("Move");

        FaceButton card = _rtViewMode_1_Move.Pressable().Named("Pick");
        _btnSelect = card;
        // Later children lie on top, so the order from here sets the layers: coloured back, halo,
        // icon, frame, coloured cover, texts.
        _gbjIconBackEffects_1 = card.InCardColors("tactics/card_back");
        card.Animation("UiCardLight", "Halo").At(Anchor.Top, 0, 200, 0, 0);
        Image icon = card.Picture().At(Anchor.Top, 0, 80, 240, 240);
        card.Picture("tactics/card_frame");
        _gbjIconCoverEffects_1 = card.InCardColors("tactics/card_cover");
        _textName = card.Strong().Top(366, 112, 34);
        _textDesc = card.Text(Theme.Body with { Size = 38, LineHeight = 1.2f }).Fill(38, 506, 38, 70);
        _textLevel = card.Box(Theme.Pill with { Edge = 4, EdgeColor = Theme.Number }).At(Anchor.Bottom, 0, -18, 180, 76).Strong().OneLine();

        // Hangs below the card, as its sibling: it slides along with it but is not part of the
        // pick button.
        FaceButton reroll = _rtViewMode_1_Move.Button(Tone.Other, CardTexts.Reroll, Theme.Strong).Bottom(-164, 120, 24).Named("Reroll");
        _btnReroll = reroll;
        reroll.pLabel.OneLine().Fill(92, 8, 92, 22);
        reroll.Icon("refresh").At(Anchor.Left, 22, 7, 66, 66);
        _textRerollRemainCount = reroll.Pill().At(Anchor.Right, 20, 7, 68, 68).Strong().Tinted(Theme.Number).OneLine();

        // Made last so that the flash covers the card. It stays hidden until PlayOnce switches it
        // on.
        _rerollEffect = _rtViewMode_1_Move.Animation("UiCardLight").Hidden();
        _gbjRerollEffect = _rerollEffect.Node;
        return icon;
    }

    private Image BuildSmallFace(RectNode root)
    {
        _gbjViewMove_2 = root.Group("Small").Centered(SmallSize, SmallSize);
        _cgViewMode_2 = _gbjViewMove_2.AddComponent<CanvasGroup>();
        // Made before the tile so that it lies behind it, 458 by 320 against the tile's 250 by
        // 250.
        _gbjViewMove_2.Panel().Centered(Width + 10, SmallSize + 70).Glow(Theme.Number);
        FaceButton tile = _gbjViewMove_2.Pressable().Named("Info");
        _btnPopup = tile;
        (_gbjIconBackEffects_2, Image icon, _gbjIconCoverEffects_2) = tile.CardTile(SmallSize);
        tile.Icon("info").At(Anchor.TopRight, -14, -14, 76, 76);

        // High enough to clear the mascot, who stands just above.
        _rtPopup = root.Group("Popup").Centered(0, 0, 0, 390);
        return icon;
    }
}
