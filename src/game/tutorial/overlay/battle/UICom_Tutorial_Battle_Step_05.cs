/*
 * Asks the player to open a skill, with the book as the way back to the list.
 */
namespace Zelk.UI;

public sealed class UICom_Tutorial_Battle_Step_05 : UICom_Tutorial_Step
{
    protected override Script pScript { get; } = new(TutorialTexts.OpenSkill, -60, Target.SkillRow, Target.SkillBook);
}
