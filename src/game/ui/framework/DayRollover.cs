namespace Zelk;

/// <summary>What a panel does when the server answers that its day has changed.</summary>
public static class DayRollover
{
    private const int RefreshedText = 9000904;

    /// <summary>Fetches the new day, says so and redraws.</summary>
    public static void Recover(Action? redraw)
    {
        // The server's word counts, even if our own countdown has not yet reached midnight.
        GlobalData.pInstance.pIsReceivedDayRefresh = false;
        GameClient.pInstance.Player_DayRefresh(isRefreshed =>
        {
            if (isRefreshed)
            {
                UIText.Toast(RefreshedText);
                redraw?.Invoke();
            }
        });
    }
}
