/*
 * Steps one iterator, counting down the seconds it yields and resuming it when they run out.
 * RoutineScheduler calls Begin and Resume at the start, then Advance on each step, and reuses
 * ended records. Begin leaves Generation alone, so handles to earlier runs stay stale.
 */
using Velmoria.Engine.Diagnostics;
using Velmoria.Engine.Scenes;
using Velmoria.Engine.Timing;

namespace Velmoria.Engine.Routines;

/// <summary>The reusable record of one running routine.</summary>
internal sealed class RoutineRun
{
    private const float SlowInterval = 0.25f;

    private IEnumerator<float>? _steps;
    private Segment _segment;
    private float _wait;
    private long _lastFrame;

    public Node? Owner { get; private set; }

    public string? Tag { get; private set; }

    /// <summary>Rises whenever a run ends, which turns every handle to it stale.</summary>
    public int Generation { get; private set; }

    public bool IsAlive => _steps is not null;

    public void Begin(IEnumerator<float> steps, Node? owner, string? tag, Segment segment)
    {
        (_steps, Owner, Tag, _segment) = (steps, owner, tag, segment);
        if (owner is not null)
        {
            owner.RoutineCount++;
        }
    }

    public void End()
    {
        if (Owner is not null)
        {
            Owner.RoutineCount--;
        }

        (_steps, Owner, Tag) = (null, null, null);
        Generation++;
    }

    public void Advance()
    {
        // A run started during the scheduler's walk is reached by that same walk; the frame check
        // keeps it from stepping twice.
        if (!IsAlive || _lastFrame == Time.Frame)
        {
            return;
        }

        _wait -= _segment == Segment.Frame ? Time.Delta : Time.UnscaledDelta;
        if (_wait <= 0)
        {
            Resume();
        }
    }

    public void Resume()
    {
        // Held locally, because the routine may kill itself inside MoveNext, which clears the
        // field.
        IEnumerator<float> steps = _steps!;
        _lastFrame = Time.Frame;
        try
        {
            if (steps.MoveNext())
            {
                _wait = _segment == Segment.Slow ? Math.Max(steps.Current, SlowInterval) : steps.Current;
                return;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        // Reached when the steps are finished or have thrown; a routine that killed itself has
        // already ended.
        if (IsAlive)
        {
            End();
        }
    }
}
