/*
 * Steps through logo, title, terms and loading in that order, waiting for a panel or control
 * before using it. Tour.RunAll runs this before any tour, on an account that has not agreed to the
 * terms, and runs no tour if it gets stuck.
 */
namespace Velmoria.Workbench;

/// <summary>Walks a game that has just been started as far as the lobby, with a picture of each of the boot's panels.</summary>
internal static class BootPictures
{
    public static void Take(Player player, Album album)
    {
        player.WaitFor(EPanelType.Logo);
        player.Wait(1);
        album.Save(EPanelType.Logo);
        player.Tap(EPanelType.Logo, "Hotspot");

        // The title panel is taken three times, told apart by its Bar, Guest and Start; the last
        // gets the plain name.
        player.WaitUntil(() => Player.Find(EPanelType.Title, "Bar").Any());
        album.Save(EPanelType.Title, "download");
        player.WaitUntil(() => Player.CanPress(EPanelType.Title, "Guest"));
        album.Save(EPanelType.Title, "sign_in");
        player.Tap(EPanelType.Title, "Guest");
        player.WaitUntil(() => Player.CanPress(EPanelType.Title, "Start"));
        album.Save(EPanelType.Title);
        player.Tap(EPanelType.Title, "Start");

        player.WaitFor(EPanelType.Term);
        player.Wait(0.5f);
        album.Save(EPanelType.Term);
        player.Tap(EPanelType.Term, "PrivacyPolicy");
        album.Save(EPanelType.Term, "privacy");
        player.Tap(EPanelType.Term, "Document/close");
        player.Tap(EPanelType.Term, "Agree");

        player.WaitFor(EPanelType.Loading);
        player.Wait(0.5f);
        album.Save(EPanelType.Loading);
        player.EnterLobby();
    }
}
