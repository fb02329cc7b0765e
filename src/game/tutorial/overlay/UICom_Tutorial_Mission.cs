/*
 * Leads the player from claiming a mission to the mission page and its final reward. The steps are
 * plain scripts that the base class presents, and Show_Step picks one by its place in the layout's
 * order.
 */
namespace Zelk.UI;

public sealed class UICom_Tutorial_Mission : UICom_Tutorial_Guide
{
    protected internal override void BuildLayout(RectNode root)
    {
        Add<UICom_Tutorial_Mission_Step_00>();
        Add<UICom_Tutorial_Mission_Step_01>();
        Add<UICom_Tutorial_Mission_Step_02>();
    }
}

public sealed class UICom_Tutorial_Mission_Step_00 : UICom_Tutorial_Step
{
    protected override Script pScript { get; } = new(TutorialTexts.Claim, 60, Target.Claim, Target.HomeTab);
}

public sealed class UICom_Tutorial_Mission_Step_01 : UICom_Tutorial_Step
{
    /// <summary>
    /// The hand takes the first of these it can find: the missions button, else the claim plate,
    /// else the home tab, which leads back to the lobby.
    /// </summary>
    protected override Script pScript { get; } = new(TutorialTexts.OpenMissions, 60, new Target(EPanelType.Lobby, "Missions"), Target.Claim, Target.HomeTab);
}

public sealed class UICom_Tutorial_Mission_Step_02 : UICom_Tutorial_Step
{
    protected override Script pScript { get; } = new(TutorialTexts.Missions, -420, new Target(EPanelType.Mission, "FinalReward")) { _hasOk = true };
}
