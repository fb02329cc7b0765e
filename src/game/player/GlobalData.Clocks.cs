using Velmoria.Engine.Timing;
using Velmoria.Tables.Rules;

namespace Zelk;

public partial class GlobalData
{
    // The server's hour, at whose turn the rankings are forgotten.
    private static readonly double Hour = RankingRefresh.Period.TotalSeconds;
    private const double Day = TimeSpan.SecondsPerDay;
    private const double Week = 7 * Day;

    /// <summary>
    /// How far the wall clock may run from the frame clock between two ticks before the countdowns are taken for wrong: a machine
    /// that slept, or a clock set by hand.
    /// </summary>
    public static readonly TimeSpan LargestClockGap = TimeSpan.FromSeconds(10);

    // Seconds until the server's next hour, day and week.
    public double _remainTimeOfHour;
    public double _remainTimeOfToday;
    public double _remainTimeOfWeek;

    private bool _isInitedRemainTimes;

    /// <summary>The server's day that the countdowns belong to; 0 until a server tells it.</summary>
    private int _day;

    // Both clocks at the last tick.
    private DateTimeOffset? _wallClockAtTick;
    private double _frameClockAtTick;

    /// <summary>Seconds left without advertisements; it runs on below 0.</summary>
    public double pFreeAdRemainTime { get; set; }

    /// <summary>Whether today's state has been fetched since the server's day began.</summary>
    public bool pIsReceivedDayRefresh { get; set; }

    /// <summary>Day refreshes received since start; a clock that waits for the new day's value starts again when it grows.</summary>
    public int pDayRefreshCount { get; set; }

    /// <summary>
    /// Set when the wall clock has jumped against the frame clock, so that every countdown is wrong until the server has been
    /// asked again; whoever asks clears it.
    /// </summary>
    public bool pHasClockJumped { get; set; }

    /// <summary>Set when the day's countdown has run out, so that the new day is asked for at once; whoever asks clears it.</summary>
    public bool pIsDayTurned { get; set; }

    /// <summary>The server's day that the countdowns belong to; 0 until a server tells it.</summary>
    public int pDay => _day;

    /// <param name="day">The server's day, or 0 where the server does not tell it.</param>
    public void SetRemainTimes(int remainTimeOfHour, int remainTimeOfToday, int remainTimeOfWeek, int day = 0)
    {
        // A server value far above our countdown means that a boundary passed unnoticed.
        if (_isInitedRemainTimes && _remainTimeOfHour + Hour / 2 < remainTimeOfHour)
        {
            RefreshHourInfos();
        }

        // The server's own day counts; only a server that does not tell it leaves us to guess from the countdown.
        bool isNewDay = day != 0 && _day != 0 ? day != _day : _remainTimeOfToday + Day / 2 < remainTimeOfToday;
        if (_isInitedRemainTimes && isNewDay)
        {
            RefreshDayInfos();
        }

        (_remainTimeOfHour, _remainTimeOfToday, _remainTimeOfWeek) = (remainTimeOfHour, remainTimeOfToday, remainTimeOfWeek);
        _day = day != 0 ? day : _day;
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
        pIsReceivedDayRefresh = _isInitedRemainTimes = pHasClockJumped = pIsDayTurned = false;
        _remainTimeOfHour = _remainTimeOfToday = _remainTimeOfWeek = 0;
        _day = 0;
        _wallClockAtTick = null;
    }

    private void TickRemainTimes(double seconds)
    {
        CheckClockJump();
        if (CountDown(ref _remainTimeOfHour, seconds, Hour))
        {
            RefreshHourInfos();
        }

        if (CountDown(ref _remainTimeOfToday, seconds, Day))
        {
            RefreshDayInfos();
            pIsDayTurned = _isInitedRemainTimes;
        }

        CountDown(ref _remainTimeOfWeek, seconds, Week);
    }

    /// <summary>
    /// The countdowns run on the frame clock, which stands still while the machine sleeps. A wall clock that has moved otherwise
    /// makes everything fetched with a time, the day's state and the rankings, be fetched again.
    /// </summary>
    private void CheckClockJump()
    {
        DateTimeOffset wallClock = Time.Calendar.GetUtcNow();
        double frameClock = Time.SinceStart;
        // The first tick of a login has nothing to compare with: the frames that ran before it are no gap.
        TimeSpan gap = _wallClockAtTick is { } before ? wallClock - before - TimeSpan.FromSeconds(frameClock - _frameClockAtTick) : default;
        (_wallClockAtTick, _frameClockAtTick) = (wallClock, frameClock);
        if (gap.Duration() > LargestClockGap)
        {
            RefreshHourInfos();
            RefreshDayInfos();
            pHasClockJumped = true;
        }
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
