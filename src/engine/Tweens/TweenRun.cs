using System.Numerics;
using Velmoria.Engine.Scenes;
using Velmoria.Engine.Timing;

namespace Velmoria.Engine.Tweens;

/// <summary>The reusable record of one running tween.</summary>
internal sealed class TweenRun
{
    private TweenProperty? _property;
    private Vector4 _from;
    private Vector4 _to;
    private float _duration;
    private float _elapsed;
    private bool _hasStarted;

    public object? Target { get; private set; }

    public bool IsAlive { get; private set; }

    /// <summary>Rises whenever a run ends, which turns every handle to it stale.</summary>
    public int Generation { get; private set; }

    public Ease Ease { get; set; }

    public float Delay { get; set; }

    public bool IsUnscaled { get; set; }

    public int Passes { get; set; }

    public bool IsYoyo { get; set; }

    public float ShakeRate { get; set; }

    public Action? Started { get; set; }

    public Action? Updated { get; set; }

    public Action? Completed { get; set; }

    public void Begin(object? target, TweenProperty? property, Vector4 to, float seconds)
    {
        (Target, _property, _to, _duration) = (target, property, to, Math.Max(seconds, float.Epsilon));
        (IsAlive, _hasStarted, _elapsed) = (true, false, 0);
        (Ease, Delay, IsUnscaled, Passes, IsYoyo, ShakeRate) = (Ease.OutQuad, 0, false, 1, false, 0);
    }

    public void End()
    {
        (IsAlive, Target, _property, Started, Updated, Completed) = (false, null, null, null, null, null);
        Generation++;
    }

    public void Advance()
    {
        if (Target is ISceneObject { IsDestroyed: true })
        {
            End();
            return;
        }

        _elapsed += IsUnscaled ? Time.UnscaledDelta : Time.Delta;
        float time = _elapsed - Delay;
        if (Passes != Tween.Forever && time >= _duration * Passes)
        {
            JumpToEnd();
        }
        else if (time >= 0)
        {
            (float pass, float share) = (MathF.Floor(time / _duration), time % _duration / _duration);
            Show(IsYoyo && pass % 2 == 1 ? 1 - share : share);
        }
    }

    public void JumpToEnd()
    {
        if (Passes == Tween.Forever)
        {
            return;
        }

        Show(IsYoyo && Passes % 2 == 0 ? 0 : 1);
        if (IsAlive)
        {
            Action? completed = Completed;
            End();
            completed?.Invoke();
        }
    }

    // Any callback may kill this very run, which clears the property and the other callbacks.
    private void Show(float share)
    {
        if (!_hasStarted)
        {
            _hasStarted = true;
            Started?.Invoke();
            _from = _property?.Read(Target!) ?? default;
        }

        _property?.Write(Target!, ShakeRate > 0 ? _from + Tremble(share) : Vector4.Lerp(_from, _to, Ease.Apply(share)));
        Updated?.Invoke();
    }

    // Two waves that never line up look random, and leave the game's own draws alone.
    private Vector4 Tremble(float share)
    {
        float phase = share * _duration * ShakeRate;
        return _to * new Vector4(float.SinPi(phase), float.SinPi((phase * 1.37f) + 0.5f), 0, 0) * (1 - share);
    }
}
