namespace Velmoria.Tables;

/// <summary>The key of a tuning value kept in the whole-number column, or the first of <paramref name="Count"/> keys in a row.</summary>
public readonly record struct WholeTuning(int Key, int Count = 1)
{
    public static WholeTuning operator +(WholeTuning first, int index) => new(first.Key + index);
}
