using System.Runtime.InteropServices;

namespace Velmoria.Engine.Scenes;

/// <summary>
/// Searches of the engine's own lists, which hold each object once: by reference and from the end, where what has just come
/// usually is, instead of by a virtual Equals from the start.
/// </summary>
internal static class Identity
{
    public static int LastIndexOf<T>(List<T> list, T item)
        where T : class?
    {
        Span<T> items = CollectionsMarshal.AsSpan(list);
        for (int i = items.Length - 1; i >= 0; i--)
        {
            if (ReferenceEquals(items[i], item))
            {
                return i;
            }
        }

        return -1;
    }

    public static bool Remove<T>(List<T> list, T item)
        where T : class?
    {
        int index = LastIndexOf(list, item);
        if (index >= 0)
        {
            list.RemoveAt(index);
        }

        return index >= 0;
    }
}
