namespace Zelk;

/// <summary>Replaces a collection's content in place, for the sake of those who hold a reference to it.</summary>
public static class RefillExtensions
{
    /// <summary>The items are read first, so an item that cannot be made leaves the list as it was.</summary>
    public static void Refill<T>(this List<T> list, IEnumerable<T> items)
    {
        List<T> fresh = [.. items];
        list.Clear();
        list.AddRange(fresh);
    }

    /// <summary>Of several entries with one key, the first is kept.</summary>
    public static void Refill<TKey, TValue>(this Dictionary<TKey, TValue> map, IEnumerable<(TKey, TValue)> entries) where TKey : notnull
    {
        map.Clear();
        foreach ((TKey key, TValue value) in entries)
        {
            map.TryAdd(key, value);
        }
    }

    /// <summary>For the server's lists in which a key stands for one thing: a repeated key leaves the map as it was.</summary>
    /// <param name="what">Names the list in the error.</param>
    /// <exception cref="InvalidDataException">A key repeats.</exception>
    public static void RefillUnique<TKey, TValue>(this Dictionary<TKey, TValue> map, IEnumerable<(TKey Key, TValue Value)> entries, string what)
        where TKey : notnull
    {
        List<(TKey Key, TValue Value)> fresh = [.. entries];
        RequireUnique(fresh.Select(entry => entry.Key), what);
        map.Clear();
        fresh.ForEach(entry => map.Add(entry.Key, entry.Value));
    }

    /// <inheritdoc cref="RefillUnique"/>
    public static void RequireUnique<TKey>(IEnumerable<TKey> keys, string what)
    {
        HashSet<TKey> seen = [];
        foreach (TKey key in keys)
        {
            if (!seen.Add(key))
            {
                throw new InvalidDataException($"The server sent {what} {key} twice.");
            }
        }
    }
}
