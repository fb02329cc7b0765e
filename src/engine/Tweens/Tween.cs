using System.Numerics;
using Velmoria.Engine.Maths;

namespace Velmoria.Engine.Tweens;

/// <summary>
/// The handle of a value on its way to another, with fluent options. The start value is read when the delay is over.
/// A tween ends by itself when its target is destroyed; the default handle is not running.
/// </summary>
public readonly struct Tween
{
    /// <summary>For <see cref="Loop"/>: never stop.</summary>
    public const int Forever = -1;

    private readonly TweenRun? _run;
    private readonly int _generation;

    internal Tween(TweenRun run) => (_run, _generation) = (run, run.Generation);

    public static int RunningCount => TweenScheduler.RunningCount;

    private TweenRun? Run => _run?.Generation == _generation ? _run : null;

    public static Tween To(object target, TweenProperty property, float to, float seconds) =>
        TweenScheduler.Start(target, property, new Vector4(to), seconds);

    public static Tween To(object target, TweenProperty property, Vector2 to, float seconds) =>
        TweenScheduler.Start(target, property, to.AsVector4(), seconds);

    public static Tween To(object target, TweenProperty property, Color to, float seconds) =>
        TweenScheduler.Start(target, property, to.ToVector(), seconds);

    /// <summary>Calls back after a delay, unless it is killed first.</summary>
    public static Tween After(float seconds, Action callback, object? target = null) =>
        TweenScheduler.Start(target, null, default, seconds).OnComplete(callback);

    /// <summary>Stops the target's tweens where they are; no completion callback runs.</summary>
    public static void Kill(object? target) => TweenScheduler.Stop(target, complete: false);

    /// <summary>Jumps the target's tweens to their ends and runs their completion callbacks. Endless ones go on.</summary>
    public static void Complete(object? target) => TweenScheduler.Stop(target, complete: true);

    public static bool IsTweening(object target) => TweenScheduler.IsTweening(target);

    public static void KillAll() => TweenScheduler.KillAll();

    /// <summary>Replaces the default, <see cref="Tweens.Ease.OutQuad"/>.</summary>
    public Tween Ease(Ease ease) => With(ease, static (run, value) => run.Ease = value);

    public Tween Delay(float seconds) => With(seconds, static (run, value) => run.Delay = value);

    /// <summary>Counts real time in place of scaled time.</summary>
    public Tween Unscaled() => With(true, static (run, value) => run.IsUnscaled = value);

    /// <summary>Plays that many passes in all; with <paramref name="yoyo"/> every second one runs backwards.</summary>
    public Tween Loop(int passes = Forever, bool yoyo = false) =>
        With((passes, yoyo), static (run, value) => (run.Passes, run.IsYoyo) = value);

    public Tween OnStart(Action? callback) => With(callback, static (run, value) => run.Started = value);

    public Tween OnUpdate(Action? callback) => With(callback, static (run, value) => run.Updated = value);

    public Tween OnComplete(Action? callback) => With(callback, static (run, value) => run.Completed = value);

    public void Kill() => Run?.End();

    /// <summary>
    /// Turns the tween into a shake about the start value that moves <paramref name="vibrato"/> times, each time as far as the end
    /// value reaches, in a direction at most <paramref name="randomness"/> degrees away from the reverse of the last one.
    /// </summary>
    internal Tween Shake(int vibrato, float randomness, bool isFadeOut) =>
        With((vibrato, randomness, isFadeOut), static (run, value) => (run.ShakeMoves, run.ShakeRandomness, run.IsShakeFading) = value);

    private Tween With<T>(T value, Action<TweenRun, T> apply)
    {
        if (Run is { } run)
        {
            apply(run, value);
        }

        return this;
    }
}
