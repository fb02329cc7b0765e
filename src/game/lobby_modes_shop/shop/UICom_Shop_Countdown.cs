namespace Zelk;

/// <summary>A clock with the time left until something ends, written only when the second changes.</summary>
public sealed class UICom_Shop_Countdown : UICom_Base, IUpdate
{
    private Label _textRemainTime = null!;
    private Func<double> _getSeconds = () => 0;
    private Func<int, string> _format = TimeUtils.GetRemainTimeString_14;
    private bool _mayRise;
    private int _remainTime;
    private int _dayRefreshCount;

    /// <param name="mayRise">
    /// Without it, a clock that jumps up at a reset shows zero until it is started again, or until the new day has been fetched.
    /// </param>
    public void Start(Func<double> getSeconds, Func<int, string> format, bool mayRise = false)
    {
        (_getSeconds, _format, _mayRise, _remainTime) = (getSeconds, format, mayRise, int.MaxValue);
        _dayRefreshCount = GlobalData.pInstance.pDayRefreshCount;
        OnUpdate();
    }

    public void StartUntilTomorrow(Func<int, string> format) => Start(() => GlobalData.pInstance._remainTimeOfToday, format);

    public void OnUpdate()
    {
        if (_dayRefreshCount != GlobalData.pInstance.pDayRefreshCount)
        {
            (_dayRefreshCount, _remainTime) = (GlobalData.pInstance.pDayRefreshCount, int.MaxValue);
        }

        int seconds = Math.Max((int)_getSeconds(), 0);
        seconds = seconds > _remainTime && !_mayRise ? 0 : seconds;
        if (seconds != _remainTime)
        {
            (_remainTime, _textRemainTime.Text) = (seconds, _format(seconds));
        }
    }

    protected internal override void BuildLayout(RectNode root) => (_, _textRemainTime) = root.Pill().Group().Fill(16, 0, 16, 0).Amount("clock", 48);
}
