namespace Zelk;

/// <summary>Replaces a collection's content in place, for the sake of those who hold a reference to it.</summary>
public static class RefillExtensions
{
    public static void Refill<T>(this List<T> list, IEnumerable<T> items)
    {
        list.Clear();
        list.AddRange(items);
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
}
