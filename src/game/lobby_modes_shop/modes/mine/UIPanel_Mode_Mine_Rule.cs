/*
 * Explains the mine in four illustrated rules. The first has a fixed text, while the other three
 * contain tuning values and are worded in Show, so they follow the current tuning each time the
 * popup opens.
 */
namespace Zelk.UI;

/// <summary>How the mine is played.</summary>
[Panel(EPanelType.Mode_Mine_Rule)]
public sealed class UIPanel_Mode_Mine_Rule : UIPanel_ModePopup
{
    private Label _textDesc_2 = null!;
    private Label _textDesc_3 = null!;
    private Label _textDesc_4 = null!;

    public override bool Show()
    {
        if (!base.Show())
        {
            return false;
        }

        _textDesc_2.Text = UIText.Of(ModeTexts.MineRuleCards, Tuning.MineCardCount.Long);
        _textDesc_3.Text = UIText.Of(ModeTexts.MineRuleVillains, Tuning.MineVillainCount.Long);
        _textDesc_4.Text = UIText.Of(ModeTexts.MineRuleReturn, Tuning.MineVillainCount.Long);
        return true;
    }

    protected internal override void BuildLayout(RectNode root)
    {
        // Key 0 leaves a label to Show. The labels come back in the order of the rules, so
        // reordering these entries means changing the indices below too.
        Label[] rules = BuildRules(root, ("pickaxe", ModeTexts.MineRuleScore), ("cards", 0), ("monster", 0), ("level_up", 0));
        (_textDesc_2, _textDesc_3, _textDesc_4) = (rules[1], rules[2], rules[3]);
    }
}
