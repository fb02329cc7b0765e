/*
 * Leads from the lobby to the missions; showing their panel ends the step, not OK.
 */
namespace Zelk.UI;

public sealed class UICom_Tutorial_Mission_Step_01 : UICom_Tutorial_Step
{
    protected override Script pScript { get; } = new(TutorialTexts.OpenMissions, OverPlanet, new Target(EPanelType.Lobby, "Missions"), Target.Claim, Target.HomeTab) { _width = LobbyWidth };
}
