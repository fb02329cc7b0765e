/*
 * Builds the profile popup from top to bottom: a card with the rank badge, name, experience and
 * fan button, a plate with the attack power, and a grid of six records. It fills the label and
 * button fields that OnCreate wires up and the drawing methods write to, so it has to run before
 * them. BuildRecord makes the common part of a record and leaves the style of the value's label to
 * the caller.
 */
namespace Zelk;

public sealed partial class UIPanel_Account
{
    protected internal override void BuildLayout(RectNode root)
    {
        Frame frame = root.Popup(AccountTexts.Profile, 1300, 1760);
        (_rtContainer, _btnCloses, _isShowAnim) = (frame.Container, frame.Closes, true);

        Box card = frame.Body.Well().Top(0, 400);
        RectNode badge = card.Group().At(Anchor.Left, 30, 0, 300, 360);
        badge.Glow(Theme.Edge).Centered(420, 420, 0, 30);
        _imgStageRankIcon = badge.Picture().Top(10, 260);
        _textStageRank = badge.Strong().Tinted(Theme.Number).OneLine().Bottom(10, 70);
        RectNode who = card.Group().Fill(360, 40, 40, 40);
        // The 130 kept free on the right holds the pencil button, which is 110 wide, and a gap of
        // 20, so a long name cannot run under it.
        _textPlayerName = who.Heading().AlignLeft().OneLine().Literal().Contained().Fill(0, 0, 130, 210);
        _btnNameChange = who.IconButton("pencil", Tone.Other).At(Anchor.TopRight, 0, 0, 110, 110);
        _sliderExp = who.Bar(Tone.Other).Top(130, 60);
        _textExp = _sliderExp.Tag();
        _comFanBtn = UICom_FanBtn.Build(who).At(Anchor.BottomLeft, 0, -10, 120, 120);
        who.Caption(PopupTexts.FanBuff).AlignLeft().Fill(140, 220, 0, 0);

        // The blocks are placed by fixed numbers, 30 apart: the card ends at 400, this plate runs
        // from 430 to 600 and the grid starts at 630. Changing one height means moving what lies
        // below it.
        Box power = frame.Body.Plate(Tone.Violet).Top(430, 170);
        power.Icon("attack").At(Anchor.Left, 30, 0, 120, 120);
        power.Strong(AccountTexts.AttackPower).AlignLeft().Left(170, 400, 10);
        _textAttPower = power.Title().Tinted(Theme.Number).AlignRight().OneLine().Fill(580, 10, 170, 10);
        _btnAttPowerDetail = power.IconButton("search", Tone.Other).At(Anchor.Right, 30, 0, 110, 110);

        GridLayout records = frame.Body.Grid(2, 590, 300).Fill(0, 630, 0, 0);
        _textCharacterTotalLevel = BuildRecord(records, "guardian", AccountTexts.TotalLevel).Strong();
        _textLastClearStageNum = BuildRecord(records, "planet", AccountTexts.LastChapter).Strong();
        _textTotalStageClearCount = BuildRecord(records, "flag", AccountTexts.TotalClears).Strong();
        _textTotalStaminaUseCount = BuildRecord(records, "stamina", AccountTexts.StaminaSpent).Strong();

        // The code paints these two in dark colours, so they stand on a light ground.
        _textpModeBossDamage = BuildRecord(records, "raid", AccountTexts.RaidDamage, Theme.Knob).Body();
        _textpModeMineDamage = BuildRecord(records, "pickaxe", AccountTexts.MineDamage, Theme.Knob).Body();
        // Takes the fan button, so that has to be built first. It hangs from the root and not from
        // the frame's body, unlike the rest of the card.
        _popupFanInfo = UICom_FanInfo.Build(root, _comFanBtn);
    }

    /// <returns>The place for the value.</returns>
    private static RectNode BuildRecord(GridLayout grid, string icon, int titleKey, BoxStyle? ground = null)
    {
        Box card = grid.Card();
        card.Icon(icon).At(Anchor.TopLeft, 30, 30, 120, 120);
        card.Body(titleKey).AlignLeft().Fill(170, 24, 20, 140);
        // Without a ground of its own a record stands on the usual pill. The inner group keeps the
        // value 24 away from the left and right edges, whichever label the caller puts in it.
        return card.Box(ground ?? Theme.Pill).Bottom(28, 96, 30).Group().Fill(24, 0, 24, 0);
    }
}
