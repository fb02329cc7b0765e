/*
 * Sends the player to the guardians' tab; opening it ends the step.
 */
namespace Zelk.UI;

public sealed class UICom_Tutorial_CharacterLevelUp_Step_01 : UICom_Tutorial_Step
{
    protected override Script pScript { get; } = new(TutorialTexts.OpenGuardians, -420, Target.GuardianTab);
}
