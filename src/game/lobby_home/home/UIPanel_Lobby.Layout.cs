/*
 * Builds the home's nodes and fills the fields that the other part of the class works with;
 * OnCreate() subscribes to these buttons, so the layout has to exist by then. The stage card and
 * the action buttons each sit in a group of their own, which SetChat() moves up and down to make
 * room for the chat strip. The reference nodes hold the heights for both states. Tiles, profile
 * and chat buttons hang directly from the root and stay where they are.
 */
namespace Zelk;

public sealed partial class UIPanel_Lobby
{
    /// <summary>How far the open chat strip raises the stage card, and how far the buttons below that.</summary>
    private const float CardLift = 150;
    private const float MenuLift = 230;

    /// <summary>
    /// Shared by both tile columns and by MarkInventory(). The bag is the second tile on the right,
    /// so with the mail tile above it, its top is at 420 + 170 + 56 = 646. Changing the order of
    /// the tiles means changing that sum.
    /// </summary>
    private const float TilesTop = 420;
    private const float TileSize = 170;
    private const float TileGap = 56;

    /// <summary>An empty node where the bag's tile is, for whatever flies there.</summary>
    internal static RectNode MarkInventory(RectNode root) =>
        root.Group("Bag").At(Anchor.TopRight, Theme.Margin, TilesTop + TileSize + TileGap, TileSize, TileSize);

    protected internal override void BuildLayout(RectNode root)
    {
        // Where the card and the buttons stand with the chat strip open (1) and closed (2).
        (_rtStageInfoPos_1, _rtStageInfoPos_2) = (Reference(root, "StageInfoPos_1", CardLift), Reference(root, "StageInfoPos_2", 0));
        (_rtMenuParentPos_1, _rtMenuParentPos_2) = (Reference(root, "MenuParentPos_1", MenuLift), Reference(root, "MenuParentPos_2", 0));

        // This group moves vertically for the chat, while the card's fades move the Content group
        // inside the widget. Being separate nodes, the two can be tweened at once without stopping
        // each other.
        _rtStageInfo = root.Group("Card");
        _comStageInfo = _rtStageInfo.Widget<UICom_Lobby_StageInfo>().At(Anchor.Top, 0, 520, 960, 1190);

        _comProfile = root.Widget<UICom_Lobby_Profile>().At(Anchor.TopLeft, Theme.Margin, 166, 900, 190).Named("Profile");
        _comFanBtn = UICom_FanBtn.Build(root).At(Anchor.TopLeft, 960, 200, 120, 120).Named("Fan");
        _comAdFreeInfo = root.Widget<UICom_Lobby_AdFreeInfo>().At(Anchor.TopLeft, 1110, 200, 120, 120);
        _btnMenu = root.IconButton("menu").At(Anchor.TopRight, Theme.Margin, 190, 140, 140).Named("Menu");
        BuildTiles(root);
        _comHooking = root.Widget<UICom_Lobby_Hooking>().Top(1116, 420, Theme.Margin);

        // Holds the mission widget and the start and skip buttons, so that one tween lifts them
        // together.
        _rtMenuParent = root.Group("Actions");
        _comMission = _rtMenuParent.Widget<UICom_Lobby_Mission>().At(Anchor.Bottom, 0, 592, 1240, 176);
        BuildStart(_rtMenuParent);

        // The two chat buttons share a corner, and SetChat() shows one of them at a time.
        _btnShowChat = root.IconButton("chat").At(Anchor.BottomLeft, Theme.Margin, 280, 130, 130).Named("ShowChat");
        FaceButton hideChat = root.Button(Tone.Violet).At(Anchor.BottomLeft, Theme.Margin, 264, 112, 72).Named("HideChat");
        hideChat.Icon("arrow_down").Fill(0, 6, 0, 16);
        _btnHideChat = hideChat;
        _comChat = root.Widget<UICom_Lobby_Chat>();

        // These popups start hidden, and Show() closes them again each time the home appears.
        _comAdFreeInfoPopup = root.Widget<UICom_Lobby_AdFreeInfo_Popup>().Hidden();
        _comPopupMenu = root.Widget<UICom_Lobby_PopupMenu>().Hidden();
        // Belongs to the panel and not to the menu, which merely announces through CouponPicked
        // that the box is wanted.
        _comCoupon = root.Widget<UICom_Lobby_Coupon>().Hidden();
        // Needs the fan button, so that one must have been built before.
        _comFanInfo = UICom_FanInfo.Build(root, _comFanBtn);
    }

    /// <summary>
    /// Makes an empty node that marks a height; just its Y is read, when the chat opens or closes.
    /// </summary>
    private static RectNode Reference(RectNode root, string name, float y)
    {
        RectNode reference = root.Group(name);
        reference.AnchoredPosition = new Vector2(0, y);
        return reference;
    }

    // In columns, so that what is still locked leaves no hole.
    private void BuildTiles(RectNode root)
    {
        // Refresh_ContentsLock() switches the tiles on and off one by one, and the column closes
        // the gaps. Pass, event, mail and mode also get a red dot below; rank and bag have none.
        ColumnLayout left = root.Column(TileGap).At(Anchor.TopLeft, Theme.Margin, TilesTop, TileSize, 640);
        _btnPass = left.Tile("ticket", HomeTexts.Pass).Named("Pass");
        _btnEvent = left.Tile("gift", HomeTexts.Event).Named("Event");
        _btnRank = left.Tile("trophy", HomeTexts.Rank).Named("Rank");

        ColumnLayout right = root.Column(TileGap).At(Anchor.TopRight, Theme.Margin, TilesTop, TileSize, 640);
        _btnMail = right.Tile("mail", HomeTexts.Mail).Named("Mail");
        _btnInventory = right.Tile("bag", HomeTexts.Bag).Named("Inventory");
        _btnMode = right.Tile("planet", HomeTexts.Modes).Named("Mode");

        (_gbjNewIcon_Pass, _gbjNewIcon_Event) = (_btnPass.RedDot(), _btnEvent.RedDot());
        (_gbjNewIcon_Mail, _gbjNewIcon_Mode) = (_btnMail.RedDot(), _btnMode.RedDot());
    }

    private void BuildStart(RectNode parent)
    {
        parent.Glow(Theme.Number.WithAlpha(0.5f)).At(Anchor.Bottom, 0, 200, 1000, 480);
        // The amount under the title is filled in by OnCreate(), as the stamina cost is the same
        // for all chapters.
        FaceButton start = parent.Button(Tone.Main).At(Anchor.Bottom, 0, 316, 640, 254).Named("Start");
        start.Title(HomeTexts.Start).OneLine().Top(24, 120, 30);
        (_btnStageStart, _textStageStartNeedStamina) = (start, start.Group().Bottom(40, 76).Amount("stamina", 76).Text);

        // The tag under the title names the chapter that can be skipped; Show() writes it and
        // hides the whole button when there is none.
        FaceButton skip = parent.Button(Tone.Other).At(Anchor.BottomRight, 56, 320, 310, 190).Named("Skip");
        skip.Heading(HomeTexts.Skip).OneLine().Top(20, 80, 16);
        (_btnStageSkip, _textStageSkipStageNum) = (skip, skip.Tag().OneLine().Bottom(36, 54, 16));
    }
}
