namespace Zelk.UI;

public sealed class UICom_Tutorial_Battle_Step_06 : UICom_Tutorial_Step
{
    protected override Script pScript { get; } = new(TutorialTexts.SkillDetail, -320, new Target(EPanelType.CommanderSkillDetail, "Card")) { _hasOk = true };
}
