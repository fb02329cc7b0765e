namespace Zelk;

/// <summary>What a panel does when the server answers that its day has changed.</summary>
public static class DayRollover
{
    private const int RefreshedText = 9000904;

    /// <summary>Fetches the new day, says so and redraws.</summary>
    /// <param name="isForced">Asks the server even if the game believes that it has today's state.</param>
    public static void Recover(Action? redraw, bool isForced = false)
    {
        GlobalData.pInstance.pIsReceivedDayRefresh &= !isForced;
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
