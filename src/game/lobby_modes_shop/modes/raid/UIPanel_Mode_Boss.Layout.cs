/*
 * Builds the raid page's node tree and hands its labels, buttons and groups to the fields that the
 * class's other half reads. BuildPage makes the frame with its stage, band, side and squad areas,
 * and this code fills them in, with the stage left to BuildStage. The fields start as null, so the
 * layout has to be built before OnCreate hooks up the buttons and before Refresh writes any text.
 */
namespace Zelk.UI;

public sealed partial class UIPanel_Mode_Boss
{
    protected internal override void BuildLayout(RectNode root)
    {
        Page page = BuildPage(
            root, ModeTexts.Raid, "backdrops/mode_raid", EItemType.BossTicket, EItemType.BossPoint, ModeTexts.EquipmentDraw, ModeTexts.DrawTip);
        BuildStage(page.Stage);
        (_btnEquipmentGachaTip, _popupEquipmentGachaTip) = (page.Tip, page.PopupTip);

        _textNeedBossPoint = page.Band.Heading().Tinted(Theme.Number).AlignLeft().OneLine().At(Anchor.BottomLeft, 220, 34, 560, 80);
        _btnEquipmentGacha = page.Band.Button(Tone.Other, ModeTexts.Draw).At(Anchor.Right, 40, 0, 370, 140).Named("Draw");
        _gbjEquipmentGachaNewIcon = _btnEquipmentGacha.RedDot();

        (_gbjPreset_Entry, _gbjSlots_Entry) = (page.Presets, page.Formation);
        // The saved squad and the formation are alternatives, and Refresh_Entry shows one and
        // hides the other.
        _gbjSlots_Deployed = page.Squad.Group("Deployed");
        _gbjSlots_Deployed.Heading(ModeTexts.SavedSquad).AlignLeft().OneLine().At(Anchor.TopLeft, 50, 42, 720, 100);
        RowLayout cards = _gbjSlots_Deployed.Row(30).Bottom(38, 330);
        // One slot is made for each index below the maximum, and Refresh_Entry pairs slots with
        // saved units by position, so this order decides which unit lands where.
        _slots_Deployed =
            [.. Enumerable.Range(0, GlobalDefine._characterEquipMaxCount).Select(_ => cards.Widget<UICom_Mode_Boss_Unit_Slot_Deployed>())];
        _btnResetUnit = page.Side.Button(Tone.Danger, ModeTexts.ResetSquad, Theme.Strong).Named("Reset");

        _gbjPopupBossDetail = root.Group("BossDetail").Hidden();
        // The shade over the whole page is itself the close button, and the window is added after
        // it.
        _popupBossDetail_Close = _gbjPopupBossDetail.Shade().Covering().Hotspot().Named("CloseDetail");
        Box window = _gbjPopupBossDetail.Panel().Centered(1160, 520, 0, -120).PassThrough();
        _popupBossDetail_Name = window.Ribbon(0, 820, Tone.Danger);
        _popupBossDetail_Desc = window.Well().Fill(50, 120, 50, 50).Body().Fill(Theme.Margin);
    }

    private void BuildStage(RectNode stage)
    {
        _textRemainSeasonTime = stage.Pill().At(Anchor.Top, 0, 10, 800, 76).Clock(ModeTexts.SeasonEnds);
        _rtBossAnimParent = stage.Group("Boss").Centered(0, 0, 0, 150).Scaled(1.2f);

        _textBossName = stage.Text(Theme.Title with { Size = 76 }).OneLine().Bottom(300, 100, 150);
        _btnBossDetail = stage.IconButton("eye").At(Anchor.BottomRight, 20, 300, 110, 110).Named("BossDetail");
        _sliderHp = stage.Bar(Tone.Danger).Bottom(206, 80, 20);
        _textHpPercent = _sliderHp.Strong().OneLine();
        _sliderHp.Icon("heart").At(Anchor.Left, -20, 0, 110, 110);

        RectNode stats = stage.Group("Stats").Bottom(0, 176);
        // The three figures share one row: cells 0, 1 and 2 of 3, with the same gap.
        _textBossDamageReceived = stats.Group().Cell(0, 3, Theme.Gap).Stat("sword", ModeTexts.DamageDealt).Value;
        _textTryCount = stats.Group().Cell(1, 3, Theme.Gap).Stat("flag", ModeTexts.Tries).Value;
        _rank = stats.Widget<UICom_Mode_Rank>().Cell(2, 3, Theme.Gap);
    }
}
