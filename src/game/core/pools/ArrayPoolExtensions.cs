namespace Zelk.Common;

/// <summary>Copies collections into pooled arrays.</summary>
public static class ArrayPoolExtensions
{
    /// <summary>The caller owns the array and gives it back with <see cref="ArrayPool{T}.Release"/>.</summary>
    public static T[] ToArrayFromPool<T>(this List<T> list)
    {
        T[] array = ArrayPool<T>.ClaimWithExactLength(list.Count);
        list.CopyTo(array);
        return array;
    }
}
