namespace Zelk.Common;

/// <summary>A dictionary that a template authors as two parallel lists, and that is never stored back.</summary>
public class SerializableDictuonary<TKey, TValue> : Dictionary<TKey, TValue> where TKey : notnull
{
    public readonly List<TKey> _keys = [];
    public readonly List<TValue> _values = [];

    /// <summary>The extra entries of the longer list are ignored.</summary>
    public void OnAfterLoad()
    {
        Clear();
        foreach ((TKey key, TValue value) in _keys.Zip(_values))
        {
            Add(key, value);
        }
    }
}
