using Velmoria.Engine.Scenes;

namespace Velmoria.Engine.Routines;

/// <summary>
/// Work spread over frames, written as an iterator that yields the seconds to wait. A value of this type is the handle
/// of one run; the default one is not running.
/// </summary>
public readonly struct Routine
{
    /// <summary>Yield this to go on in the next frame.</summary>
    public const float NextFrame = 0f;

    private readonly RoutineRun? _run;
    private readonly int _generation;

    internal Routine(RoutineRun run) => (_run, _generation) = (run, run.Generation);

    public static int RunningCount => RoutineScheduler.RunningCount;

    public bool IsRunning => _run is not null && _run.Generation == _generation;

    /// <summary>Yield this to wait that long, and at least one frame.</summary>
    public static float Seconds(float seconds) => seconds;

    /// <summary>Runs the first step now and the others in later frames.</summary>
    /// <param name="owner">The routine ends when this node is destroyed; deactivating it changes nothing.</param>
    public static Routine Start(IEnumerator<float> steps, Node? owner = null, string? tag = null, Segment segment = Segment.Frame) =>
        owner is { IsDestroyed: true } ? default : RoutineScheduler.Start(steps, owner, tag, segment);

    /// <summary>Stops the owner's routines, or only those with the tag. A routine may stop itself and is then never resumed.</summary>
    public static void Kill(Node owner, string? tag = null) => RoutineScheduler.Kill(owner, tag);

    public static void KillAll() => RoutineScheduler.Kill(null, null);

    public void Kill()
    {
        if (IsRunning)
        {
            _run?.End();
        }
    }
}
