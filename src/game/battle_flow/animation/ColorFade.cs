namespace Zelk.Game;

/// <summary>
/// Takes a renderer from one colour to another after a delay and, if asked, back again after holding the far colour for one step.
/// It is stepped by its owner and reused.
/// </summary>
public sealed class ColorFade
{
    private Renderer? _renderer;
    private Color _origin;
    private Color _target;
    private double _delay;
    private double _time;
    private float _duration;
    private bool _isPingPong;
    private EPhase _phase;

    private enum EPhase
    {
        Delay,
        Forward,
        Hold,
        Back,
    }

    /// <summary>The first step is taken at once, so without a delay a duration of 0 simply sets the colour.</summary>
    public void Start(Renderer renderer, Color origin, Color target, float delay, float duration, bool isPingPong)
    {
        (_renderer, _origin, _target, _delay, _duration, _isPingPong) = (renderer, origin, target, delay, duration, isPingPong);
        (_phase, _time) = (EPhase.Delay, 0);
        Resume();
    }

    public void Stop() => _renderer = null;

    public void Step(double deltaTime)
    {
        if (_renderer == null)
        {
            return;
        }

        // The way back starts from its own beginning, one step after the far colour was reached.
        if (_phase != EPhase.Hold)
        {
            _time += deltaTime;
        }

        Resume();
    }

    private void Resume()
    {
        while (_renderer != null)
        {
            switch (_phase)
            {
                case EPhase.Delay when _time < _delay:
                    return;
                case EPhase.Delay:
                    (_phase, _time) = (EPhase.Forward, 0);
                    break;
                case EPhase.Hold:
                    (_phase, _time) = (EPhase.Back, 0);
                    break;
                default:
                    bool isForward = _phase == EPhase.Forward;
                    (Color from, Color to) = isForward ? (_origin, _target) : (_target, _origin);
                    if (_time < _duration)
                    {
                        _renderer.Color = Color.Lerp(from, to, (float)(_time / _duration));
                        return;
                    }

                    _renderer.Color = to;
                    if (isForward && _isPingPong)
                    {
                        _phase = EPhase.Hold;
                    }
                    else
                    {
                        Stop();
                    }

                    return;
            }
        }
    }
}
