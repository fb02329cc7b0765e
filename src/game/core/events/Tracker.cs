namespace Observer;

/// <summary>
/// The game-wide event bus, one for each message type. Handlers run at once, in the order they subscribed, and belong
/// to an object: a static method or a method of a destroyed component is dropped unheard.
/// </summary>
public static class Tracker<T>
{
    // Replaced on every change, never edited, so that a raise keeps walking the list it started with.
    private static EventHandler[] _events = [];

    public delegate void EventHandler(T msg);

    /// <summary>Subscribing again moves the handler to the end of the order.</summary>
    public static void Subscribe(EventHandler event_)
    {
        Unsubscribe(event_);
        Change(event_, static (handlers, added) => [.. handlers, added]);
    }

    public static void Unsubscribe(EventHandler event_)
    {
        Change(event_, static (handlers, removed) =>
        {
            int index = Array.LastIndexOf(handlers, removed);
            return index < 0 ? handlers : [.. handlers.AsSpan(0, index), .. handlers.AsSpan(index + 1)];
        });
    }

    /// <summary>Raises a message. A handler that throws ends this raise; the raiser never hears of it.</summary>
    public static void Track(T msg)
    {
        if (_events.Length == 0)
        {
            return;
        }

        try
        {
            foreach (EventHandler handler in _events)
            {
                if (handler.Target is null or ISceneObject { IsDestroyed: true })
                {
                    Unsubscribe(handler);
                }
            }

            foreach (EventHandler handler in _events)
            {
                handler(msg);
            }
        }
        catch (Exception exception)
        {
            EditorDebug.LogException(exception);
        }
    }

    public static void Clear() => _events = [];

    /// <summary>Silent, like the rest of the game's own diagnostics.</summary>
    public static void PrintLogSubscribers()
    {
    }

    private static void Change(EventHandler handler, Func<EventHandler[], EventHandler, EventHandler[]> change)
    {
        EventHandler[] before;
        do
        {
            before = _events;
        }
        while (Interlocked.CompareExchange(ref _events, change(before, handler), before) != before);
    }
}
