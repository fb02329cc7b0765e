namespace Zelk.Game;

/// <summary>Takes a renderer from one colour to another, and back again if asked. It is stepped by its owner and reused.</summary>
public sealed class ColorFade
{
    private Renderer? _renderer;
    private Color _from;
    private Color _to;
    private double _time;
    private float _duration;
    private bool _isPingPong;

    /// <summary>Without a delay the first step is taken at once, so a duration of 0 simply sets the colour.</summary>
    public void Start(Renderer renderer, Color origin, Color target, float delay, float duration, bool isPingPong)
    {
        (_renderer, _from, _to, _duration, _isPingPong) = (renderer, origin, target, duration, isPingPong);
        _time = -delay;
        Step(0);
    }

    public void Stop() => _renderer = null;

    public void Step(double deltaTime)
    {
        _time += deltaTime;
        if (_renderer == null || _time < 0)
        {
            return;
        }

        if (_time < _duration)
        {
            _renderer.Color = Color.Lerp(_from, _to, (float)(_time / _duration));
            return;
        }

        _renderer.Color = _to;
        if (_isPingPong)
        {
            (_from, _to, _time, _isPingPong) = (_to, _from, 0, false);
        }
        else
        {
            Stop();
        }
    }
}
