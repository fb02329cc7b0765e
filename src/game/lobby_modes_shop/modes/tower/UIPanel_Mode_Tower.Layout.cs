/*
 * Builds the tower page and fills the fields that the panel's other methods use, so it must run
 * before OnCreate hooks up the buttons. The list grows from bottom to top out of three templates:
 * foot, gate and summit. The names "Bottom" and "Top" must match those that OnGetItemByIndex asks
 * for.
 */
namespace Zelk.UI;

public sealed partial class UIPanel_Mode_Tower
{
    protected internal override void BuildLayout(RectNode root)
    {
        Page page = BuildPage(
            root, ModeTexts.Tower, "backdrops/mode_tower", EItemType.StargateTicket, EItemType.Starlight, ModeTexts.StarlightShop);
        (_btnStarlightTip, _popupStarlightTip, _textStarlightTip) = (page.Tip, page.PopupTip, page.PopupTip.pText);

        // The column runs on under the header and the band, so that it is never seen to be cut.
        _listView = page.Stage
            .List(ListDirection.BottomToTop, 0, new("Bottom", true, BuildFoot), Kit.TemplateOf<UICom_Mode_Tower_Slot>(), new("Top", true, BuildSummit))
            .Fill(0, -30, 0, -70);

        _textStarlight = page.Band.Heading().Tinted(Theme.Number).AlignLeft().OneLine().At(Anchor.BottomLeft, 220, 34, 560, 80);
        _btnStarlightShop = page.Band.Button(Tone.Other, ModeTexts.Open).At(Anchor.Right, 40, 0, 370, 140).Named("Shop");
        _gbjStarlightShopNewIcon = _btnStarlightShop.RedDot();
        (_btnSkip, _textStarightFromSkip) = page.Side.ItemButton(Tone.Other, ModeTexts.Skip, EItemType.Starlight);
        _btnSkip.Named("Skip");
    }

    private static void BuildFoot(Node root) => root.Sized(1360, 300).Picture("modes/tower_foot");

    private static void BuildSummit(Node root)
    {
        // The rays have no size of their own, so placing them at GateX centres them over the
        // column of gates.
        root.Sized(1360, 460).Rays(Theme.Number).At(Anchor.Left, UICom_Mode_Tower_Slot.GateX, 0, 0, 0).Scaled(0.8f);
        // The left edge at 230 - 130 = 100 plus half of 260 puts the crown's middle on GateX as
        // well.
        root.Icon("crown").At(Anchor.Left, UICom_Mode_Tower_Slot.GateX - 130, 0, 260, 260);
        root.Title(ModeTexts.Summit).OneLine().Fill(480, 100, 40, 100);
    }
}
