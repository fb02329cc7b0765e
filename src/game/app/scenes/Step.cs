namespace Zelk;

/// <summary>
/// Something that a long sequence, such as the boot, waits for. A sequence is an iterator of steps, and so can hold other sequences.
/// Every callback here only sets a flag, so a reply that comes after the sequence was stopped does nothing.
/// </summary>
public readonly struct Step
{
    private readonly IEnumerable<float> _waits;

    private Step(IEnumerable<float> waits) => _waits = waits;

    public static Step pNextFrame => Seconds(Routine.NextFrame);

    public static Step pForever => Until(() => false);

    public static Step Seconds(float seconds) => new([seconds]);

    public static Step Until(Func<bool> condition) => new(Poll(condition));

    /// <summary>Does something in every frame, the first at once, until the clock's deltas add up to that many seconds.</summary>
    public static Step EachFrame(double seconds, Func<double> deltaTime, Action action) => new(Repeat(seconds, deltaTime, action));

    public static Step Sequence(IEnumerable<Step> steps) => new(Flatten(steps));

    /// <summary>Starts something and waits until it calls back.</summary>
    public static Step Callback(Action<Action> start)
    {
        bool isDone = false;
        start(() => isDone = true);
        return Until(() => isDone);
    }

    /// <summary>Sends a request and waits for its answer, whichever that is.</summary>
    public static Step Request(Action<Action<bool>> send) => Callback(done => send(_ => done()));

    /// <summary>Sends a request until it succeeds, waiting for <paramref name="onFailure"/> between two tries.</summary>
    public static Step Retry(Action<Action<bool>> send, Func<Step> onFailure) => Sequence(CoRetry(send, onFailure));

    /// <summary>Shows a message box with one button and waits until it is closed.</summary>
    public static Step Alert(string message, string? title = null, string? button = null) =>
        Request(onClosed => Manager_UI.pInstance.ShowMessageBox(message, title, EMsgBoxType.OK, onClosed, button));

    public static Step UntilClosed(UIPanel_Base panel) => Until(() => !panel.pIsShow);

    /// <summary>The sequence in the form that the scheduler runs.</summary>
    public static IEnumerator<float> ToRoutine(IEnumerable<Step> steps) => Sequence(steps)._waits.GetEnumerator();

    /// <summary>
    /// Each step's waits in turn, as they come. By hand: the sequence operator's code over steps would be compiled in the first frame.
    /// </summary>
    private static IEnumerable<float> Flatten(IEnumerable<Step> steps)
    {
        foreach (Step step in steps)
        {
            foreach (float wait in step._waits)
            {
                yield return wait;
            }
        }
    }

    private static IEnumerable<float> Poll(Func<bool> condition)
    {
        while (!condition())
        {
            yield return Routine.NextFrame;
        }
    }

    private static IEnumerable<float> Repeat(double seconds, Func<double> deltaTime, Action action)
    {
        for (double elapsed = 0; elapsed < seconds; elapsed += deltaTime())
        {
            action();
            yield return Routine.NextFrame;
        }
    }

    private static IEnumerable<Step> CoRetry(Action<Action<bool>> send, Func<Step> onFailure)
    {
        while (true)
        {
            bool? isSuccess = null;
            send(result => isSuccess = result);
            yield return Until(() => isSuccess is not null);
            if (isSuccess is true)
            {
                yield break;
            }

            yield return onFailure();
        }
    }
}
