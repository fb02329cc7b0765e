/*
 * Points out the mission panel's "FinalReward" and ends with OK.
 */
namespace Zelk.UI;

public sealed class UICom_Tutorial_Mission_Step_02 : UICom_Tutorial_Step
{
    protected override Script pScript { get; } = new(TutorialTexts.Missions, -420, new Target(EPanelType.Mission, "FinalReward")) { _hasOk = true };
}
