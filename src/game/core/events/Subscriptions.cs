namespace Observer;

/// <summary>Handlers that listen for the same stretch of time, so that none is forgotten when it ends.</summary>
public sealed class Subscriptions
{
    private readonly List<Action> _unsubscribes = [];

    public void Add<T>(Tracker<T>.EventHandler handler)
    {
        Tracker<T>.Subscribe(handler);
        _unsubscribes.Add(() => Tracker<T>.Unsubscribe(handler));
    }

    public void Clear()
    {
        _unsubscribes.ForEach(unsubscribe => unsubscribe());
        _unsubscribes.Clear();
    }
}
