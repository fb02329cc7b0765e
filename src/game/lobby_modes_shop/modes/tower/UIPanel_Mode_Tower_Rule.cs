/*
 * Lists the tower's rules as four pairs of icon and text key, laid out by the shared BuildRules.
 */
namespace Zelk.UI;

/// <summary>How the tower is played.</summary>
[Panel(EPanelType.Mode_Tower_Rule)]
public sealed class UIPanel_Mode_Tower_Rule : UIPanel_ModePopup
{
    protected internal override void BuildLayout(RectNode root) => BuildRules(
        root,
        ("tower", ModeTexts.TowerRuleGates),
        ("gift", ModeTexts.TowerRuleRewards),
        ("skip", ModeTexts.TowerRuleSkip),
        ("shop", ModeTexts.TowerRuleShop));
}
