using System.Numerics;
using Velmoria.Engine.Maths;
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

    // The shake's present move (-1 before the first): its number, where it set out from and where it goes, and the direction
    // it was drawn in.
    private int _shakeMove;
    private Vector4 _shakeFrom;
    private Vector4 _shakeTo;
    private float _shakeAngle;

    public object? Target { get; private set; }

    public bool IsAlive { get; private set; }

    /// <summary>Rises whenever a run ends, which turns every handle to it stale.</summary>
    public int Generation { get; private set; }

    public Ease Ease { get; set; }

    public float Delay { get; set; }

    public bool IsUnscaled { get; set; }

    public int Passes { get; set; }

    public bool IsYoyo { get; set; }

    /// <summary>Above 0 for a shake: how many moves it makes.</summary>
    public int ShakeMoves { get; set; }

    /// <summary>Degrees.</summary>
    public float ShakeRandomness { get; set; }

    public bool IsShakeFading { get; set; }

    public Action? Started { get; set; }

    public Action? Updated { get; set; }

    public Action? Completed { get; set; }

    public void Begin(object? target, TweenProperty? property, Vector4 to, float seconds)
    {
        (Target, _property, _to, _duration) = (target, property, to, Math.Max(seconds, float.Epsilon));
        (IsAlive, _hasStarted, _elapsed) = (true, false, 0);
        (Ease, Delay, IsUnscaled, Passes, IsYoyo) = (Ease.OutQuad, 0, false, 1, false);
        (ShakeMoves, ShakeRandomness, IsShakeFading, _shakeMove) = (0, 0, false, -1);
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

        _property?.Write(Target!, ShakeMoves > 0 ? _from + ShakeOffset(share) : Vector4.Lerp(_from, _to, Ease.Apply(share)));
        Updated?.Invoke();
    }

    // The moves are drawn one by one as the shake reaches them, so a shake keeps nothing but its present move.
    private Vector4 ShakeOffset(float share)
    {
        int move = Math.Min((int)(share * ShakeMoves), ShakeMoves - 1);
        if (_shakeMove < 0 || move < _shakeMove)
        {
            // The first move goes any way; a new pass of a looping shake draws new moves.
            (_shakeMove, _shakeFrom, _shakeAngle) = (0, Vector4.Zero, Rng.Range(0f, 360f));
            _shakeTo = ShakePoint(0);
        }

        while (_shakeMove < move)
        {
            _shakeMove++;
            _shakeAngle += 180 + Rng.Range(-ShakeRandomness, ShakeRandomness);
            (_shakeFrom, _shakeTo) = (_shakeTo, ShakePoint(_shakeMove));
        }

        return Vector4.Lerp(_shakeFrom, _shakeTo, (share * ShakeMoves) - move);
    }

    /// <summary>
    /// Where a move ends: as far as the strength reaches in its direction, shorter towards the end when fading; the last goes home.
    /// </summary>
    private Vector4 ShakePoint(int move)
    {
        if (move == ShakeMoves - 1)
        {
            return Vector4.Zero;
        }

        (float sin, float cos) = MathF.SinCos(_shakeAngle * MathF.PI / 180);
        float reach = IsShakeFading ? 1 - ((float)move / ShakeMoves) : 1;
        return _to * new Vector4(cos, sin, 0, 0) * reach;
    }
}
