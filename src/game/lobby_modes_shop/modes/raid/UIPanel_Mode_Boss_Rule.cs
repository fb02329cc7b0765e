/*
 * Lists the raid's four rules in a popup and rewrites the one with a tuned number each time it is
 * shown.
 */
namespace Zelk.UI;

/// <summary>How the boss raid is played.</summary>
[Panel(EPanelType.Mode_Boss_Rule)]
public sealed class UIPanel_Mode_Boss_Rule : UIPanel_ModePopup
{
    private Label _textDesc2 = null!;

    public override bool Show()
    {
        if (!base.Show())
        {
            return false;
        }

        _textDesc2.Text = UIText.Of(ModeTexts.RaidRuleReady, Tuning.RaidReadyTime.Long);
        return true;
    }

    /// <summary>
    /// Index 1 is the stopwatch rule, given 0 for a text because Show fills it in.
    /// </summary>
    protected internal override void BuildLayout(RectNode root) => _textDesc2 = BuildRules(
        root, ("boss", ModeTexts.RaidRuleBoss), ("stopwatch", 0), ("merge", ModeTexts.RaidRuleSquad), ("trophy", ModeTexts.RaidRuleReward))[1];
}
