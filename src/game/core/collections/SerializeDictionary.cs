/*
 * Entries are copied into the two lists by OnBeforeStore and rebuilt from them by OnAfterLoad, so
 * between those calls the lists do not follow changes to the dictionary.
 */
namespace Zelk.Common;

/// <summary>A dictionary that is stored as two parallel lists.</summary>
public class SerializeDictionary<K, V> : Dictionary<K, V> where K : notnull
{
    public readonly List<K> keys = [];
    public readonly List<V> values = [];

    public void OnBeforeStore()
    {
        keys.Clear();
        keys.AddRange(Keys);
        values.Clear();
        values.AddRange(Values);
    }

    public void OnAfterLoad()
    {
        // Entries left from before would make Add throw on a repeated key.
        Clear();
        foreach ((K key, V value) in keys.Zip(values))
        {
            Add(key, value);
        }
    }
}
