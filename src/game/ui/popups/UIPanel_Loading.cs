/*
 * Covers the screen during a scene change and picks a random tip on each successful Show. Tips
 * come from the tip table, filtered by the account level, and the tip panel is shown only when
 * there is text for it.
 */
namespace Zelk;

/// <summary>Covers a scene change, with a tip that suits the player's level.</summary>
[Panel(EPanelType.Loading)]
public sealed class UIPanel_Loading : UIPanel_Base
{
    private readonly GlobalData _globalData = GlobalData.pInstance;
    private Label _textTip = null!;
    private Node _gbjTip = null!;

    public override bool Show()
    {
        if (!base.Show())
        {
            return false;
        }

        int level = _globalData.pLevel;
        // Both ends of the range count: at level 10, a tip for 1 to 10 and one for 10 to 20 are
        // both candidates.
        _132_tip.Values[] tips = [.. _132_tip._list.Where(tip => tip._view_lv_min <= level && level <= tip._view_lv_max)];
        if (tips.Length > 0)
        {
            _textTip.Text = Manager_Table.GetText(tips[Rng.Range(0, tips.Length)]._tip_txt);
        }

        // When no tip fits the level, the label keeps its earlier text, and that text decides
        // whether the tip panel shows.
        _gbjTip.SetActive(_textTip.Text.Length > 0);
        return true;
    }

    protected internal override void BuildLayout(RectNode root)
    {
        root.Backdrop("backdrops/lobby_perk");
        root.Rays(Theme.Edge).Centered(0, 0, 0, 260).Scaled(1.7f);
        root.Animation("Operator", "Idle_Sort").Centered(0, 0, 0, -40).Scaled(2.4f);

        Box tip = root.Panel().Centered(1240, 380, 0, -440);
        tip.Ribbon(PopupTexts.Tip, 400);
        (_gbjTip, _textTip) = (tip.Node, tip.Body().Fill(50, 100, 50, Theme.Margin));

        root.Spinner().At(Anchor.Bottom, 0, 340, 0, 0).Scaled(0.8f);
        root.Strong(PopupTexts.Loading).Bottom(160, 70);
    }
}
