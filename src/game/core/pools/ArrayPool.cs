using System.Diagnostics.CodeAnalysis;

namespace Zelk.Common;

/// <summary>Scratch arrays of one element type. The array released last comes back first, and is never cleared.</summary>
public static class ArrayPool<T>
{
    private const int MaxClaimLength = 1 << 29;

    // Index k holds the arrays of length 2^k. Also the pool's lock.
    private static readonly Stack<T[]>?[] pool = new Stack<T[]>?[31];
    private static readonly Dictionary<int, Stack<T[]>> exactPool = [];

    /// <summary>An array whose length is the first power of two not below <paramref name="minimumLength"/>.</summary>
    public static T[] Claim(int minimumLength)
    {
        if (minimumLength > MaxClaimLength)
        {
            throw new ArgumentException("Too high minimum length");
        }

        return Take(minimumLength <= 0 ? 0 : (int)BitOperations.RoundUpToPowerOf2((uint)minimumLength));
    }

    public static T[] ClaimWithExactLength(int length) => int.IsPow2(length) ? Claim(length) : Take(length);

    /// <summary>Gives the array back and clears the caller's variable, so that it is not used by mistake.</summary>
    public static void Release([MaybeNull] ref T[] array, bool allowNonPowerOfTwo)
    {
        if (array.GetType() != typeof(T[]))
        {
            throw new ArgumentException(
                $"Expected array type {typeof(T[]).Name} but found {array.GetType().Name}\nAre you using the correct generic class?\n");
        }

        if (!allowNonPowerOfTwo && array.Length != 0 && !int.IsPow2(array.Length))
        {
            throw new ArgumentException("Length is not a power of 2");
        }

        lock (pool)
        {
            GetStack(array.Length).Push(array);
        }

        array = null;
    }

    private static T[] Take(int length)
    {
        lock (pool)
        {
            if (GetStack(length).TryPop(out T[]? waiting))
            {
                return waiting;
            }
        }

        return new T[length];
    }

    private static Stack<T[]> GetStack(int length)
    {
        if (int.IsPow2(length))
        {
            return pool[int.Log2(length)] ??= [];
        }

        if (!exactPool.TryGetValue(length, out Stack<T[]>? stack))
        {
            exactPool[length] = stack = [];
        }

        return stack;
    }
}
