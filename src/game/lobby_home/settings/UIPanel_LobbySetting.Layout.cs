/*
 * Builds the settings popup from top to bottom: a well of switches, a row of page buttons and a
 * well for the account. The controls go into fields that the rest of the class wires up and draws.
 * BuildOption, BuildPageButton and BuildLink make the repeated pieces, so a change there reaches
 * every row or button of its kind. The two inner popups are built here too and stay hidden until
 * their Show.
 */
namespace Zelk;

public sealed partial class UIPanel_LobbySetting
{
    protected internal override void BuildLayout(RectNode root)
    {
        Frame frame = root.Popup(AccountTexts.Settings, 1300, 2040);
        (_rtContainer, _btnCloses, _isShowAnim) = (frame.Container, frame.Closes, true);

        // The seven rows of 124 take 868 of the well's 900, so an eighth row, at 992 in all, would
        // need a taller well and a move of everything below.
        ColumnLayout options = frame.Body.Well().Top(0, 900).Column(0, Alignment.Center).Fill(36, 0, 36, 0);
        _toggleBGM = BuildOption(options, "music", AccountTexts.Music);
        _toggleSFX = BuildOption(options, "speaker", AccountTexts.Sounds);
        _toggleVibration = BuildOption(options, "vibration", AccountTexts.Vibration);
        _toggleFrame = BuildOption(options, "speed", AccountTexts.HighFrameRate);
        _toggleEffect = BuildOption(options, "star", AccountTexts.Effects);
        _togglePushPromotional = BuildOption(options, "gift", AccountTexts.OfferNotices);
        _togglePushContent = BuildOption(options, "bell", AccountTexts.GameNotices);

        // Starts 30 below the switches, which end at 900, and ends at 1160, which leaves 40 before
        // the account well at 1200. These offsets have to be changed together.
        RectNode pages = frame.Body.Group().Top(930, 230);
        _btnLanguage = BuildPageButton(pages, "globe", AccountTexts.Language).Cell(0, 3, Theme.Gap);
        _btnContactUs = BuildPageButton(pages, "support", AccountTexts.Contact).Cell(1, 3, Theme.Gap);
        _btnTerm = BuildPageButton(pages, "scroll", AccountTexts.Terms).Cell(2, 3, Theme.Gap);

        RectNode account = frame.Body.Well().Fill(0, 1200, 0, 0).Group("Account").Fill(36, 24, 36, 36);
        account.Strong(AccountTexts.Account).AlignLeft().Top(0, 80);
        // The right inset of 130 leaves room for the copy button, 110 wide, and a gap of 20. The
        // bottom inset of 410 clears the two button rows, whose upper edge is at 190 + 150 = 340.
        _textUID = account.Pill().Fill(0, 100, 130, 410).Body().OneLine().Literal().Fill(30, 0, 30, 0);
        _btnCopyUID = account.IconButton("copy").At(Anchor.TopRight, 0, 94, 110, 110);
        // Sits 190 above the bottom: 150 for the row of exits below it and a gap of 40.
        RectNode links = account.Group().Bottom(190, 150);
        (_btnSignLink_Google, _gbjSignLinked_Google) = BuildLink(links.Group("Google").Cell(0, 2, Theme.Gap), AccountTexts.LinkGoogle);
        (_btnSignLink_Apple, _gbjSignLinked_Apple) = BuildLink(links.Group("Apple").Cell(1, 2, Theme.Gap), AccountTexts.LinkApple);
        RectNode exits = account.Group().Bottom(0, 150);
        _btnSignOut = exits.Button(Tone.Muted, AccountTexts.SignOut, Theme.Strong).Cell(0, 2, Theme.Gap).Named("SignOut");
        _btnSignDelete = exits.Button(Tone.Danger, AccountTexts.DeleteAccount, Theme.Strong).Cell(1, 2, Theme.Gap).Named("Delete");

        // Both hang from the root and not from the frame, so that they can fill the whole panel
        // instead of only its body.
        _comLanguage = root.Widget<UICom_LobbySetting_Language>().Hidden();
        _comAskSignDelete = root.Widget<UICom_LobbySetting_AskSignDelete>().Hidden();
    }

    /// <summary>
    /// Makes one row with an icon, a text and a switch, and returns only the switch, since the rest
    /// never changes after this.
    /// </summary>
    private static UICom_Toggle BuildOption(ColumnLayout column, string icon, int key)
    {
        RectNode row = column.Group(icon).Sized(0, 124);
        row.Icon(icon).At(Anchor.Left, 0, 0, 84, 84);
        // The text begins at 110, past the icon's 84, and stops 200 from the right edge, which
        // leaves a gap of 30 beside the switch's 170.
        row.Body(key).AlignLeft().Fill(110, 0, 200, 0);
        return row.Switch().At(Anchor.Right, 0, 0, 170, 86);
    }

    private static FaceButton BuildPageButton(RectNode parent, string icon, int key)
    {
        // Named after the icon and not the text, so the name stays the same in every language.
        FaceButton button = parent.Button(Tone.Violet).Named(icon);
        button.Icon(icon).At(Anchor.Top, 0, 22, 110, 110);
        button.Strong(key).OneLine().Bottom(26, 66, 16);
        return button;
    }

    /// <summary>
    /// Puts the linked card and the link button in the same place and returns both, because
    /// DrawLinks must show one and hide the other. Until it has run, neither is hidden.
    /// </summary>
    private static (Button Link, Node Linked) BuildLink(RectNode place, int key)
    {
        Box linked = place.Card();
        linked.Icon("check").At(Anchor.Left, 24, 0, 80, 80);
        linked.Strong(AccountTexts.Linked).Fill(110, 0, 20, 0);
        return (place.Button(Tone.Other, key, Theme.Strong), linked.Node);
    }
}
