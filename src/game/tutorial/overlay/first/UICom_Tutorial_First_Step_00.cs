/*
 * Welcomes the player over the planet and points at the lobby's "Go", without OK.
 */
namespace Zelk.UI;

public sealed class UICom_Tutorial_First_Step_00 : UICom_Tutorial_Step
{
    protected override Script pScript { get; } = new(TutorialTexts.Welcome, OverPlanet, new Target(EPanelType.Lobby, "Go"), Target.HomeTab) { _width = LobbyWidth };
}
