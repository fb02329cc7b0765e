namespace Zelk;

/// <summary>Shows the time left of the server's day. It never counts up: past the reset it stays at zero until it is restarted.</summary>
public sealed class DayCountdown(Label text)
{
    private int _remainTime = int.MaxValue;

    public void Restart()
    {
        _remainTime = int.MaxValue;
        Tick();
    }

    public void Tick()
    {
        int seconds = (int)GlobalData.pInstance._remainTimeOfToday;
        seconds = seconds > _remainTime ? 0 : seconds;
        if (seconds != _remainTime)
        {
            _remainTime = seconds;
            text.Text = TimeUtils.GetRemainTimeString_14(seconds);
        }
    }
}
