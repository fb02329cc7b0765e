namespace Zelk.Common;

/// <summary>A singleton that turns frames into five ticks. A long frame fires a tick once: there is no catching up.</summary>
public class SingletonWithTick<T> : Singleton<T>, IUpdate, ILateUpdate where T : Component
{
    private const float SecondTickInterval = 1f;

    private float _remainTime_Slow;
    private float _remainTime_Sec;
    private float _remainTime_Min;

    void IUpdate.OnUpdate()
    {
        Tick();

        if ((_remainTime_Slow -= Time.Delta) < 0)
        {
            Tick_Slow();
            _remainTime_Slow = GlobalDefine._slowTickInterval;
        }

        if ((_remainTime_Sec -= Time.UnscaledDelta) < 0)
        {
            Tick_Sec();
            _remainTime_Sec = SecondTickInterval;
        }

        if ((_remainTime_Min -= Time.UnscaledDelta) < 0)
        {
            Tick_Min();
            _remainTime_Min = SecondTickInterval;
        }
    }

    void ILateUpdate.OnLateUpdate() => Tick_Late();

    /// <summary>Every frame.</summary>
    protected virtual void Tick()
    {
    }

    /// <summary>Every frame, after all updates.</summary>
    protected virtual void Tick_Late()
    {
    }

    /// <summary>Every 0.3 s of scaled time.</summary>
    protected virtual void Tick_Slow()
    {
    }

    /// <summary>Every real second.</summary>
    protected virtual void Tick_Sec()
    {
    }

    /// <summary>Despite its name, every real second as well.</summary>
    protected virtual void Tick_Min()
    {
    }
}
