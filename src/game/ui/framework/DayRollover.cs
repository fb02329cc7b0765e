namespace Zelk;

/// <summary>
/// The turn of the server's day, wherever the game finds it: its own countdown running out, a wake or a clock set by hand, or a
/// panel's request that the server refuses for a day that has passed. The new day is fetched at once and said once.
/// </summary>
public static class DayRollover
{
    private const int RefreshedText = 9000904;

    /// <summary>The least time between two fetches of the game's own, however often the clocks turn.</summary>
    public const float LeastAskGap = 5;

    /// <summary>The longest wait before a fetch that failed is tried again; the wait doubles up to it.</summary>
    public const float LongestRetryWait = 300;

    private static float s_nextAskTime;
    private static int s_failures;

    /// <summary>
    /// The latest server day that the game has held. Only a later one is a new day: a clock set back into a day that has passed begins
    /// none, and set forward again, it finds the day that it had.
    /// </summary>
    private static int s_latestDay;

    /// <summary>The latest day that has been said; two fetches that bring it, one joined to the other, say it once.</summary>
    private static int s_announcedDay;

    /// <summary>
    /// Fetches the new day once the clocks have found it turned, or a wall clock moved. Called on each frame of the scenes that
    /// tick the player's clocks.
    /// </summary>
    /// <param name="onFetched">Called after the fetch, with whether the server's day is another one.</param>
    public static void Watch(Action<bool>? onFetched = null)
    {
        GlobalData data = GlobalData.pInstance;
        if (!(data.pIsDayTurned || data.pHasClockJumped) || GameClient.pInstance.pIsRefreshingDay || Time.SinceStart < s_nextAskTime)
        {
            return;
        }

        data.pIsDayTurned = data.pHasClockJumped = false;
        s_nextAskTime = Time.SinceStart + LeastAskGap;
        int dayBefore = LatestDay();
        data.pIsReceivedDayRefresh = false;
        GameClient.pInstance.Player_DayRefresh(isRefreshed =>
        {
            if (!isRefreshed)
            {
                // Nothing has been fetched: the countdowns still wait for the new day, so it is asked for again, less and less often.
                data.pIsDayTurned = true;
                s_nextAskTime = Time.SinceStart + MathF.Min(LeastAskGap * (1 << Math.Min(s_failures++, 10)), LongestRetryWait);
                return;
            }

            s_failures = 0;
            bool isNewDay = IsNewDay(dayBefore);
            if (isNewDay)
            {
                Announce();
            }

            onFetched?.Invoke(isNewDay);
        });
    }

    /// <summary>Fetches the new day, says so and redraws.</summary>
    public static void Recover(Action? redraw)
    {
        // The server's word counts, even if our own countdown has not yet reached midnight.
        GlobalData.pInstance.pIsReceivedDayRefresh = false;
        int dayBefore = LatestDay();
        GameClient.pInstance.Player_DayRefresh(isRefreshed =>
        {
            if (isRefreshed)
            {
                if (IsNewDay(dayBefore))
                {
                    Announce();
                }

                redraw?.Invoke();
            }
        });
    }

    /// <summary>
    /// Runs <paramref name="then"/> on today's state: at once when it is held, otherwise once it has been fetched. An entry made in
    /// the seconds after the turn thus spends the new day's tickets, not the last day's.
    /// </summary>
    public static void WhenCurrent(Action then)
    {
        if (GlobalData.pInstance.pIsReceivedDayRefresh)
        {
            then();
            return;
        }

        int dayBefore = LatestDay();
        GameClient.pInstance.Player_DayRefresh(isRefreshed =>
        {
            if (isRefreshed)
            {
                if (IsNewDay(dayBefore))
                {
                    Announce();
                }

                then();
            }
        });
    }

    /// <summary>The latest day that the game has held, which a fetch must pass to bring a new day.</summary>
    private static int LatestDay() => s_latestDay = Math.Max(s_latestDay, GlobalData.pInstance.pDay);

    /// <summary>Whether the day fetched is later than <paramref name="latest"/>, the latest held when it was asked for.</summary>
    private static bool IsNewDay(int latest)
    {
        int day = GlobalData.pInstance.pDay;
        LatestDay();
        return day == 0 || day > latest;
    }

    private static void Announce()
    {
        int day = GlobalData.pInstance.pDay;
        if (day == 0 || day > s_announcedDay)
        {
            s_announcedDay = day;
            UIText.Toast(RefreshedText);
        }
    }
}
