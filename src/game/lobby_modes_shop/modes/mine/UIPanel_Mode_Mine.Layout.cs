/*
 * Builds the widgets of the mine's page and stores them in the fields that the other half of the
 * class fills and wires up. The shared BuildPage supplies the frame with its stage, side, band and
 * tip, and this method places the mine's own parts in them. Texts that never change are set here,
 * while numbers are left to Refresh.
 */
namespace Zelk.UI;

public sealed partial class UIPanel_Mode_Mine
{
    protected internal override void BuildLayout(RectNode root)
    {
        Page page = BuildPage(root, ModeTexts.Mine, "backdrops/mode_mine", EItemType.VillainTicket, EItemType.VillainGem, ModeTexts.GemShop);
        (_btnVillainGemTip, _popupVillainGemTip, _textVillainGemTip) = (page.Tip, page.PopupTip, page.PopupTip.pText);
        RectNode stage = page.Stage;
        stage.Rays(Theme.Mp.WithAlpha(0.7f)).At(Anchor.Top, 0, 370, 0, 0).Scaled(1.3f);
        _damageGrade = UICom_MineGrade.Build(stage, 620).At(Anchor.Top, 0, 60, 620, 620);
        stage.Animation("Devil", "Anim").At(Anchor.Top, -480, 850, 0, 0).Scaled(1.6f);
        // The second devil is the same animation, mirrored by a negative X scale on the other side
        // of the stage. Starting it 0.3 into the animation keeps the pair from moving in step.
        RigGraphic facingLeft = stage.Animation("Devil", "Anim").At(Anchor.Top, 480, 850, 0, 0).Scaled(1.6f);
        facingLeft.Player.ScaleX = -1;
        facingLeft.Player.Seek(0.3f);

        stage.Strong(ModeTexts.BestDamage).Tinted(Theme.Quiet).OneLine().At(Anchor.Top, 0, 700, 600, 64);
        _textDamage = stage.Text(Theme.Title with { Size = 130 }).Tinted(Theme.Number).OneLine().At(Anchor.Top, 0, 760, 620, 150);
        _btnDamageGradeDetail = stage.Button(Tone.Violet, ModeTexts.Grades, Theme.Strong).At(Anchor.Top, 0, 924, 520, 120).Named("Grades");

        // Three cells of equal width share the strip: kills, tries and rank.
        RectNode stats = stage.Group("Stats").Bottom(0, 176);
        _textKillCount = stats.Group().Cell(0, 3, Theme.Gap).Stat("skull", ModeTexts.Kills).Value;
        _textTryCount = stats.Group().Cell(1, 3, Theme.Gap).Stat("flag", ModeTexts.Tries).Value;
        _rank = stats.Widget<UICom_Mode_Rank>().Cell(2, 3, Theme.Gap);

        _textVillainGem = page.Band.Heading().Tinted(Theme.Number).AlignLeft().OneLine().At(Anchor.BottomLeft, 220, 34, 560, 80);
        _btnVillainGemShop = page.Band.Button(Tone.Other, ModeTexts.Open).At(Anchor.Right, 40, 0, 370, 140).Named("Shop");
        _btnSkip = page.Side.Button(Tone.Other, ModeTexts.Skip).Named("Skip");

        // The strip of kills, tries and rank sits right on the band, so the gem tip opens over the band itself, short of its Open button.
        page.PopupTip.At(Anchor.Left, 24, 0, 920, 120).PivotAt(Anchor.Left);
        // Siblings are drawn in order, so the tip has to come last to lie over the widgets built
        // before it.
        page.PopupTip.Node.SetAsLastSibling();
    }
}
