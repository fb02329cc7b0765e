/*
 * Keeps the live runs in a list and the ended ones in a pool for reuse. Start fills a run and
 * lists it, Step advances those still alive, and only the sweep after that walk returns ended runs
 * to the pool. Callbacks may therefore start or stop tweens during a walk without shifting its
 * indexes.
 */
using System.Numerics;
using Velmoria.Engine.Diagnostics;

namespace Velmoria.Engine.Tweens;

/// <summary>Advances the tweens in the order of their starts. Ended runs stay listed until the walk is over.</summary>
internal static class TweenScheduler
{
    private static readonly List<TweenRun> s_runs = [];
    private static readonly Stack<TweenRun> s_spare = new();

    public static int RunningCount => s_runs.Count(run => run.IsAlive);

    public static Tween Start(object? target, TweenProperty? property, Vector4 to, float seconds)
    {
        TweenRun run = s_spare.TryPop(out TweenRun? spare) ? spare : new TweenRun();
        run.Begin(target, property, to, seconds);
        s_runs.Add(run);
        return new Tween(run);
    }

    public static void Stop(object? target, bool complete)
    {
        // Runs without a target hold null, so a null target must match nothing. The count is fixed
        // first, which spares tweens that a completion callback starts.
        for (int i = 0, count = s_runs.Count; i < count && target is not null; i++)
        {
            if (s_runs[i].Target != target)
            {
                continue;
            }

            if (complete)
            {
                s_runs[i].JumpToEnd();
            }
            else
            {
                s_runs[i].End();
            }
        }
    }

    public static bool IsTweening(object target)
    {
        foreach (TweenRun run in s_runs)
        {
            if (run.Target == target)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// End calls no callbacks, so the list cannot change under ForEach.
    /// </summary>
    public static void KillAll() => s_runs.ForEach(static run => run.End());

    public static void Step()
    {
        for (int i = 0, count = s_runs.Count; i < count; i++)
        {
            if (s_runs[i].IsAlive)
            {
                Advance(s_runs[i]);
            }
        }

        // Pooling a run any earlier could let a callback reuse it while it is still listed, and
        // list it twice.
        s_runs.RemoveAll(static run =>
        {
            if (!run.IsAlive)
            {
                s_spare.Push(run);
            }

            return !run.IsAlive;
        });
    }

    private static void Advance(TweenRun run)
    {
        try
        {
            run.Advance();
        }
        catch (Exception exception)
        {
            // Ended so that it does not throw again in the next step; the other runs carry on.
            run.End();
            Log.Exception(exception);
        }
    }
}
