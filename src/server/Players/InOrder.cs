namespace Velmoria.Server.Players;

/// <summary>Changes to a player's dictionaries that leave them as a fresh decode of the stored JSON would be.</summary>
internal static class InOrder
{
    /// <summary>
    /// Removes a key, and closes the gap that it leaves: a dictionary fills a gap with the next key added, where one decoded afresh
    /// puts that key last. An account is kept decoded between calls, so its next call must find it as it would find it decoded.
    /// </summary>
    public static bool RemoveInOrder<TKey, TValue>(this Dictionary<TKey, TValue> map, TKey key)
        where TKey : notnull
    {
        if (!map.Remove(key))
        {
            return false;
        }

        KeyValuePair<TKey, TValue>[] kept = [.. map];
        map.Clear();
        foreach (var (left, value) in kept)
        {
            map.Add(left, value);
        }

        return true;
    }
}
