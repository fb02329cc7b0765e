using Velmoria.Engine.Diagnostics;

namespace Velmoria.Engine.Scenes;

/// <summary>Receivers of one kind of call, in order of arrival. They may come and go in the middle of a round.</summary>
internal sealed class CallList<T>
    where T : class
{
    private readonly List<T?> _receivers = [];
    private bool _hasGaps;

    public void Set(T receiver, bool isListed)
    {
        if (isListed)
        {
            _receivers.Add(receiver);
        }
        else if (Identity.LastIndexOf(_receivers, receiver) is >= 0 and int index)
        {
            _receivers[index] = null;
            _hasGaps = true;
        }
    }

    /// <summary>Calls everyone who was listed when the round began and still is.</summary>
    public void Call(Action<T> call)
    {
        if (_hasGaps)
        {
            _receivers.RemoveAll(static receiver => receiver is null);
            _hasGaps = false;
        }

        for (int i = 0, count = _receivers.Count; i < count; i++)
        {
            if (_receivers[i] is { } receiver)
            {
                Log.Guard(receiver, call);
            }
        }
    }
}
