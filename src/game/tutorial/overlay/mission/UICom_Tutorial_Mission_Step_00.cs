/*
 * Points at the waiting mission reward; the reward box ends the step.
 */
namespace Zelk.UI;

public sealed class UICom_Tutorial_Mission_Step_00 : UICom_Tutorial_Step
{
    protected override Script pScript { get; } = new(TutorialTexts.Claim, OverPlanet, Target.Claim, Target.HomeTab) { _width = LobbyWidth };
}
