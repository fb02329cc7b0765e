namespace Zelk.Game;

/// <summary>
/// Reports a clip's events, at most one a step, and then its end. It is stepped by its owner and reused,
/// so that playing a clip allocates nothing. A callback may stop or restart it.
/// </summary>
public sealed class ClipTimer
{
    private Clip? _clip;
    private float _speed;
    private double _time;
    private int _nextEvent;
    private int _run;
    private Action<string>? _onEvent;
    private Action? _onEnd;

    public bool pIsRunning => _clip != null;

    public double pRemainTime => Math.Max(0, pDuration - _time);

    private float pDuration => _clip == null ? 0 : _clip.Length / _speed;

    public void Start(Clip clip, float speed, Action<string>? onEvent, Action? onEnd)
    {
        (_clip, _speed, _onEvent, _onEnd) = (clip, speed, onEvent, onEnd);
        (_time, _nextEvent) = (0, 0);
        _run++;
    }

    public void Stop()
    {
        _clip = null;
        _run++;
    }

    public void Step(double deltaTime)
    {
        if (_clip is not { } clip)
        {
            return;
        }

        var run = _run;
        var isOver = _time >= pDuration;
        while (_nextEvent < clip.Events.Count && (isOver || _time >= clip.Events[_nextEvent].Time / _speed))
        {
            var name = clip.Events[_nextEvent++].Name;
            _onEvent?.Invoke(name);
            if (run != _run)
            {
                return;
            }

            if (!isOver)
            {
                break;
            }
        }

        if (isOver)
        {
            Stop();
            _onEnd?.Invoke();
        }
        else
        {
            _time += deltaTime;
        }
    }
}
