namespace Velmoria.Tables.Rules;

/// <summary>
/// How long the game goes on showing a ranking it was given: it forgets its rankings once each period, at the turn of the server's
/// hour, and fetches one again when it next shows it. The server lets a chat line wear the rank it last gave for as long.
/// </summary>
public static class RankingRefresh
{
    public static readonly TimeSpan Period = TimeSpan.FromHours(1);
}
