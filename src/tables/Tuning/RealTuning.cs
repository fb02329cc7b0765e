namespace Velmoria.Tables;

/// <summary>The key of a tuning value kept in the fractional column, or the first of <paramref name="Count"/> keys in a row.</summary>
public readonly record struct RealTuning(int Key, int Count = 1)
{
    public static RealTuning operator +(RealTuning first, int index) => new(first.Key + index);
}
