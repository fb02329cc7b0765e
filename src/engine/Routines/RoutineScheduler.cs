using Velmoria.Engine.Scenes;

namespace Velmoria.Engine.Routines;

/// <summary>Resumes the routines in the order of their starts. Ended runs stay listed until the walk is over.</summary>
internal static class RoutineScheduler
{
    private static readonly List<RoutineRun> s_runs = [];
    private static readonly Stack<RoutineRun> s_spare = new();

    public static int RunningCount => s_runs.Count(run => run.IsAlive);

    public static Routine Start(IEnumerator<float> steps, Node? owner, string? tag, Segment segment)
    {
        RoutineRun run = s_spare.TryPop(out RoutineRun? spare) ? spare : new RoutineRun();
        var handle = new Routine(run);
        s_runs.Add(run);
        run.Begin(steps, owner, tag, segment);
        run.Resume();
        return handle;
    }

    /// <summary>Ends the runs that match; null matches any owner or tag.</summary>
    public static void Kill(Node? owner, string? tag)
    {
        for (int i = 0; i < s_runs.Count && owner is not { RoutineCount: 0 }; i++)
        {
            RoutineRun run = s_runs[i];
            if (run.IsAlive && (owner is null || run.Owner == owner) && (tag is null || run.Tag == tag))
            {
                run.End();
            }
        }
    }

    public static void Step()
    {
        for (int i = 0; i < s_runs.Count; i++)
        {
            s_runs[i].Advance();
        }

        s_runs.RemoveAll(static run =>
        {
            if (!run.IsAlive)
            {
                s_spare.Push(run);
            }

            return !run.IsAlive;
        });
    }
}
