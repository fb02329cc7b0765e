namespace Zelk;

/// <summary>
/// Shows the time left of the server's day. It never counts up: past the reset it stays at zero until it is restarted, or until the
/// new day has been fetched.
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

        int seconds = (int)GlobalData.pInstance._remainTimeOfToday;
        seconds = seconds > _remainTime ? 0 : seconds;
        if (seconds != _remainTime)
        {
            _remainTime = seconds;
            text.Text = TimeUtils.GetRemainTimeString_14(seconds);
        }
    }
}
