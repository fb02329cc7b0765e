using Velmoria.Engine.Diagnostics;

namespace Velmoria.Workbench;

/// <summary>
/// A walk through one area of the game, by clicks, that takes pictures on its way. Every subclass is found by itself;
/// each starts on the lobby's home, and is brought back there.
/// </summary>
public abstract class Tour
{
    protected Player Player { get; private set; } = null!;

    protected Album Album { get; private set; } = null!;

    /// <summary>Tours run by rising order, and then by name.</summary>
    protected virtual int Order => 0;

    internal static void RunAll(Player player, Album album, string? filter)
    {
        IEnumerable<Tour> tours =
            from type in typeof(Tour).Assembly.GetTypes()
            where type.IsSubclassOf(typeof(Tour)) && !type.IsAbstract && type.Name.Contains(filter ?? "", StringComparison.OrdinalIgnoreCase)
            let tour = (Tour)Activator.CreateInstance(type)!
            orderby tour.Order, type.Name
            select tour;

        Profile.Stocked.With(account => account.Player.HasAgreedToTerms = false).ApplyTo(player.Game);
        player.Game.Start();
        if (!Attempt("Boot", album, () => BootPictures.Take(player, album)))
        {
            return;
        }

        foreach (Tour tour in tours)
        {
            (tour.Player, tour.Album) = (player, album);
            Attempt(tour.GetType().Name, album, tour.Walk);
            Attempt($"{tour.GetType().Name}.home", album, player.GoHome);
        }
    }

    protected abstract void Walk();

    /// <summary>Waits for a panel, lets it settle and takes its picture.</summary>
    protected void Shoot(EPanelType panel, string? state = null, float settleSeconds = 0.8f)
    {
        Player.WaitFor(panel);
        Player.Wait(settleSeconds);
        Album.Save(panel, state);
    }

    protected void CloseRewards()
    {
        Player.WaitFor(EPanelType.RewardBox);
        Player.Back();
    }

    private static bool Attempt(string name, Album album, Action walk)
    {
        try
        {
            walk();
            return true;
        }
        catch (PlayerStuckException exception)
        {
            Log.Error($"{name}: {exception.Message}");
            album.Save($"stuck.{name}");
            return false;
        }
    }
}
