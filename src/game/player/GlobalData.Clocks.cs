using Velmoria.Tables.Rules;

namespace Zelk;

public partial class GlobalData
{
    // The server's hour, at whose turn the rankings are forgotten.
    private static readonly double Hour = RankingRefresh.Period.TotalSeconds;
    private const double Day = TimeSpan.SecondsPerDay;
    private const double Week = 7 * Day;

    // Seconds until the server's next hour, day and week.
    public double _remainTimeOfHour;
    public double _remainTimeOfToday;
    public double _remainTimeOfWeek;

    private bool _isInitedRemainTimes;

    /// <summary>Seconds left without advertisements; it runs on below 0.</summary>
    public double pFreeAdRemainTime { get; set; }

    /// <summary>Whether today's state has been fetched since the server's day began.</summary>
    public bool pIsReceivedDayRefresh { get; set; }

    public void SetRemainTimes(int remainTimeOfHour, int remainTimeOfToday, int remainTimeOfWeek)
    {
        // A server value far above our countdown means that a boundary passed unnoticed.
        if (_isInitedRemainTimes && _remainTimeOfHour + Hour / 2 < remainTimeOfHour)
        {
            RefreshHourInfos();
        }

        if (_isInitedRemainTimes && _remainTimeOfToday + Day / 2 < remainTimeOfToday)
        {
            RefreshDayInfos();
        }

        (_remainTimeOfHour, _remainTimeOfToday, _remainTimeOfWeek) = (remainTimeOfHour, remainTimeOfToday, remainTimeOfWeek);
        _isInitedRemainTimes = true;
    }

    private static bool CountDown(ref double remainTime, double seconds, double period)
    {
        remainTime -= seconds;
        bool hasRolledOver = remainTime < 0;
        remainTime += hasRolledOver ? period : 0;
        return hasRolledOver;
    }

    private void InitRemainTimes()
    {
        pIsReceivedDayRefresh = _isInitedRemainTimes = false;
        _remainTimeOfHour = _remainTimeOfToday = _remainTimeOfWeek = 0;
    }

    private void TickRemainTimes(double seconds)
    {
        if (CountDown(ref _remainTimeOfHour, seconds, Hour))
        {
            RefreshHourInfos();
        }

        if (CountDown(ref _remainTimeOfToday, seconds, Day))
        {
            RefreshDayInfos();
        }

        CountDown(ref _remainTimeOfWeek, seconds, Week);
    }

    // The tower's ranking is kept for the whole login.
    private void RefreshHourInfos()
    {
        pDataStage.pIsReceivedRankInfo = false;
        pDataContentModeBoss.pIsReceivedRankInfo = false;
        pDataContentModeMine.pIsReceivedRankInfo = false;
    }

    private void RefreshDayInfos()
    {
        pIsReceivedDayRefresh = false;
        pDataContentModeBoss.pIsReceivedRankReward = false;
    }
}
