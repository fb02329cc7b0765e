/*
 * Pictures the home screen with its top and bottom bars, the small popups reached from them and
 * the question asked on leaving. It ends by making a progress reward owed again, and logs in anew
 * to catch that reward being delivered.
 */
namespace Velmoria.Workbench;

/// <summary>The home and the two bars around it.</summary>
public sealed class LobbyTour : Tour
{
    /// <summary>
    /// Puts this tour ahead of those with a higher order, such as the mission tour with 1.
    /// </summary>
    protected override int Order => -1;

    protected override void Walk()
    {
        Shoot(EPanelType.Lobby);
        Album.Save(EPanelType.LobbyBack);
        Player.Tap(EPanelType.Lobby, "HideChat");
        Shoot(EPanelType.MainMenu);

        Player.Tap(EPanelType.TopMenu, "Currency");
        Shoot(EPanelType.TopMenu);
        Player.Back();
        Player.Tap(EPanelType.Lobby, "Fan/Button");
        Shoot(EPanelType.Lobby, "fan");
        Player.Back();
        Player.Tap(EPanelType.Lobby, "Reward");
        Shoot(EPanelType.AssetInfo);
        Player.Back();

        Player.Tap(EPanelType.Lobby, "ShowChat");
        Player.Back();
        Shoot(EPanelType.AskEscape);
        Player.Back();

        // A progress reward that is still owed flies in at the next entry.
        new Profile(account => account.Player.Stages.Records[account.Player.Stages.LastCleared + 1].TakenProgressRewards.Clear()).ApplyTo(Player.Game);
        Player.LogInAgain();
        // A short settling time catches the reward in flight; the wait after it lets the flight
        // finish.
        Shoot(EPanelType.ItemGetter, settleSeconds: 0.6f);
        Player.Wait(2);
    }
}
