namespace Zelk;

/// <summary>
/// Shows the time left of the server's day. It never counts up past the reset: there it stays at zero until it is restarted, or
/// until the new day has been fetched.
/// </summary>
public sealed class DayCountdown(Label text)
{
    private int _remainTime = int.MaxValue;
    private int _dayRefreshCount = GlobalData.pInstance.pDayRefreshCount;

    public void Restart()
    {
        _remainTime = int.MaxValue;
        Tick();
    }

    public void Tick()
    {
        if (_dayRefreshCount != GlobalData.pInstance.pDayRefreshCount)
        {
            (_dayRefreshCount, _remainTime) = (GlobalData.pInstance.pDayRefreshCount, int.MaxValue);
        }

        // Our own countdown wraps to a whole day at the reset; a server's figure, rounded up, may lie a second above ours and is
        // no reset.
        int seconds = (int)GlobalData.pInstance._remainTimeOfToday;
        seconds = (long)seconds - _remainTime > TimeSpan.SecondsPerDay / 2 ? 0 : seconds;
        if (seconds != _remainTime)
        {
            _remainTime = seconds;
            text.Text = TimeUtils.GetRemainTimeString_14(seconds);
        }
    }
}
