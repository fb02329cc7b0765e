namespace Zelk.Game;

/// <summary>Turns table parameters into whole numbers. Halves go to the even neighbour: 2.5 gives 2, 3.5 gives 4.</summary>
public static class Rounding
{
    public static int RoundToInt(this double value) => (int)Math.Round(value, MidpointRounding.ToEven);

    public static int RoundToInt(this float value) => RoundToInt((double)value);

    public static long RoundToLong(this double value) => (long)Math.Round(value, MidpointRounding.ToEven);
}
