namespace Zelk.UI;

public abstract partial class UIPanel_ModeBase<TRow>
{
    private const float SquadHeight = 540;
    private const float EntryHeight = 280;
    private const float BandHeight = 210;

    /// <summary>Builds the page from the foot up: the entry buttons, the squad and the band of the mode's currency.</summary>
    /// <param name="tipKey">The wording of the currency's tip, unless the code sets it.</param>
    protected Page BuildPage(RectNode root, int titleKey, string backdrop, EItemType ticket, EItemType currency, int bandKey, int tipKey = 0)
    {
        Frame frame = root.Page(titleKey, backdrop);
        (_rtContainer, _btnCloses) = (frame.Container, frame.Closes);
        Node header = frame.Title.Node.Parent!;
        _btnShowRule = header.IconButton("question").At(Anchor.Right, Theme.Margin, 4, 130, 116).Named("Rules");
        RectNode stage = frame.Body.Group("Stage").Fill(0, 0, 0, EntryHeight + SquadHeight + BandHeight + (Theme.Gap * 2));

        Box band = frame.Body.Panel().Bottom(EntryHeight + SquadHeight + Theme.Gap, BandHeight);
        band.Glow(Theme.Number).At(Anchor.Left, -10, 0, 260, 240);
        band.ItemPicture(currency).At(Anchor.Left, 44, 0, 150, 150);
        band.Strong(bandKey).AlignLeft().OneLine().At(Anchor.TopLeft, 220, 28, 560, 66);
        Button tip = band.IconButton("info").At(Anchor.Right, 430, 0, 110, 110).Named("Tip");

        Box squad = frame.Body.Panel().Bottom(EntryHeight, SquadHeight);
        _textAttPower = squad.Pill().At(Anchor.TopRight, 44, 46, 440, 92).Amount("attack").Text;
        RowLayout cards = BuildFormation(squad);

        RectNode bar = frame.Body.Group("Entry").Bottom(0, EntryHeight - 24);
        bar.Glow(Theme.Number).At(Anchor.Top, 0, -90, 1000, 380);
        (_btnEnter, _textTicket) = bar.ItemButton(Tone.Main, ModeTexts.Enter, ticket);
        _btnEnter.At(Anchor.Top, 0, 0, 560, 190).Named("Enter");
        FaceButton ad = bar.Button(Tone.Confirm).At(Anchor.TopLeft, 0, 0, 370, 190).Named("Ad");
        _gbjAdIcon = ad.Icon("video_ad").At(Anchor.Top, 0, 16, 90, 90).Node;
        ad.Tag(ModeTexts.FreeTicket).OneLine().Bottom(28, 54, 20);
        _btnAd = ad;
        _textRemainTicketTime = bar.Group().Bottom(-8, 56).Clock(ModeTexts.TicketsRefill);
        _remainTicketTime = new DayCountdown(_textRemainTicketTime);

        UICom_ToastPopup popupTip = UICom_ToastPopup.Build(band, tipKey).At(Anchor.Top, 0, -130, 1100, 120).PivotAt(Anchor.Bottom);
        RectNode side = bar.Group("Side").At(Anchor.TopRight, 0, 0, 370, 190);
        return new Page(header, stage, band.RectNode, squad.RectNode, _toggleGroupPresetCharacter.Node, cards.Node, side, tip, popupTip);
    }

    private RowLayout BuildFormation(Box squad)
    {
        RectNode entry = squad.Group("Formation");
        _toggleGroupPresetCharacter = entry.Tabs(
            Tuning.FormationMaxCount.Int,
            (tab, index, isLit) => tab.Strong().Showing($"{index + 1}").Tinted(isLit ? Theme.Text : Theme.Quiet).Fill(0, 0, 0, isLit ? 12 : 0));
        _toggleGroupPresetCharacter.At(Anchor.TopLeft, 44, 32, 720, 120);
        _gbjPresetLocks = [.. _toggleGroupPresetCharacter.pToggles.Select(toggle => toggle.Cover("lock", 60, 30))];
        RowLayout cards = entry.Row(30).Bottom(38, 330);
        _slots_Character = [.. Enumerable.Range(0, GlobalDefine._characterEquipMaxCount).Select(_ => cards.Widget<UICom_Mode_Unit_Slot_Character>())];
        return cards;
    }

    /// <summary>The places of the page that a mode fills.</summary>
    /// <param name="Stage">The free room at the top, 1360 x 1260.</param>
    /// <param name="Band">Has room for a button at its right end, and for a line under its name.</param>
    /// <param name="Presets">The tabs of the formations.</param>
    /// <param name="Formation">The cards of the formation's guardians.</param>
    /// <param name="Side">The place for a button beside Enter.</param>
    /// <param name="Tip">The button in the band that shows <paramref name="PopupTip"/>; the mode binds it.</param>
    protected sealed record Page(
        Node Header, RectNode Stage, RectNode Band, RectNode Squad, Node Presets, Node Formation, RectNode Side, Button Tip, UICom_ToastPopup PopupTip);
}
