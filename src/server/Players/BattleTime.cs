namespace Velmoria.Server.Players;

/// <summary>The length of a battle as a client reports it.</summary>
internal static class BattleTime
{
    /// <summary>Adds a reported time to the player's play time and returns it, brought within what a battle can last.</summary>
    public static int Count(Player player, int reportedSeconds)
    {
        var seconds = (int)Math.Clamp(reportedSeconds, 0, TimeSpan.SecondsPerDay);
        player.BattleSeconds = int.CreateSaturating((long)player.BattleSeconds + seconds);
        return seconds;
    }
}
