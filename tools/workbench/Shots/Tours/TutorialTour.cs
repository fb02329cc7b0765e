namespace Velmoria.Workbench;

/// <summary>Every step of the four guides. It needs a new guest, and therefore comes last.</summary>
public sealed class TutorialTour : Tour
{
    protected override int Order => int.MaxValue;

    protected override void Walk()
    {
        ClientSettings.pCurrent.pSignInService.DeleteUserAsync().GetAwaiter().GetResult();
        Player.LogInAgain();
        int pictures = 0;
        new Novice(Player).Play(stopHere: () =>
        {
            if (Player.Sees(EPanelType.Tutorial))
            {
                Album.Save(EPanelType.Tutorial, $"{++pictures:00}");
            }

            return false;
        });
    }
}
