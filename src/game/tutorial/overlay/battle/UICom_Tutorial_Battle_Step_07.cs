/*
 * Explains the skill cost at the command panel's "mp", with OK.
 */
namespace Zelk.UI;

public sealed class UICom_Tutorial_Battle_Step_07 : UICom_Tutorial_Step
{
    protected override Script pScript { get; } = new(TutorialTexts.SkillCost, AboveBoard, new Target(EPanelType.Command, "mp")) { _hasOk = true };
}
