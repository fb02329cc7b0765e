/*
 * Builds the pause popup from top to bottom: three option switches, the taken cards, and the
 * buttons to give up or continue. It fills the fields that OnCreate and Show use, so it has to run
 * before them.
 */
namespace Zelk;

public sealed partial class UIPanel_GamePause
{
    protected internal override void BuildLayout(RectNode root)
    {
        Frame frame = root.Popup(HudTexts.Paused, 1320, 1460);
        (_rtContainer, _isShowAnim) = (frame.Container, true);

        RectNode options = frame.Body.Group("Options").Top(0, 310);
        _toggleBGM = BuildOption(options, 0, "music", HudTexts.Music);
        _toggleSFX = BuildOption(options, 1, "speaker", HudTexts.Sounds);
        _toggleVibration = BuildOption(options, 2, "vibration", HudTexts.Vibration);

        RectNode buttons = frame.Body.Group("Buttons").Bottom(0, Theme.ButtonHeight);
        _btnResult = buttons.Button(Tone.Danger, HudTexts.GiveUp).Left(0, 460).Named("GiveUp");
        // The frame's own close buttons and Continue share one array, so OnCreate can give them
        // the same handler.
        _btnCloses = [.. frame.Closes, buttons.Button(Tone.Main, HudTexts.Continue).Fill(500, 0, 0, 0).Named("Continue")];

        frame.Body.Strong(HudTexts.YourCards).OneLine().Top(340, 70);
        Box cards = frame.Body.Well().Fill(0, 420, 0, 190);
        _gbjEmptyNotice = cards.Group("Empty");
        _gbjEmptyNotice.Icon("cards").Tinted(Theme.Quiet.WithAlpha(0.6f)).Centered(220, 220, 0, 80);
        _gbjEmptyNotice.Body(HudTexts.NoCards).Tinted(Theme.Quiet).Centered(1000, 140, 0, -120);
        // The slot popup is made under the root, after the frame, so that it lies above the frame
        // and does not scroll with the cards.
        _comTacticalCardOwnedSlots = UICom_TacticalCardOwnedSlots.Build(cards, 5, root.Widget<UICom_TacticalCard_SlotPopup>());
    }

    /// <summary>
    /// Fills one of three equal cells, so index runs from 0 to 2.
    /// </summary>
    private static UICom_Toggle BuildOption(RectNode options, int index, string icon, int key)
    {
        Box card = options.Card().Cell(index, 3, Theme.Gap);
        card.Icon(icon).At(Anchor.Top, 0, 22, 104, 104);
        card.Strong(key).OneLine().Top(128, 60, 16);
        return card.Switch().At(Anchor.Bottom, 0, 26, 170, 86).Named(icon + "Switch");
    }
}
