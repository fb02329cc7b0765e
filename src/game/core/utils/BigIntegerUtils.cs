namespace Zelk.Common;

/// <summary>Turns amounts of gold, damage or power into the text a player sees.</summary>
public static class BigIntegerUtils
{
    /// <summary>Room enough for any amount.</summary>
    public const int MaxLength = 32;

    private const int GroupSize = 3;

    private static readonly char[] _unitStrings = ['K', 'M', 'G', 'T'];

    /// <summary>In full below <paramref name="checkValue"/> ("9,999"); from there three digits, cut, and a unit ("12.3K").</summary>
    public static string ConvertToUserAssetString(long value, int checkValue = 10000, bool isComma = true, bool isPlusSimbol = false) =>
        new(Format(stackalloc char[MaxLength], value, checkValue, isComma, isPlusSimbol));

    /// <summary>The same text without allocating: the part of <paramref name="buffer"/> that it fills.</summary>
    /// <param name="provider">Whose separators group the digits; the player's own when none is given.</param>
    public static ReadOnlySpan<char> Format(
        Span<char> buffer, long value, int checkValue, bool isComma = true, bool isPlusSimbol = false, IFormatProvider? provider = null)
    {
        int written;
        if (value < checkValue || value < 1000)
        {
            value.TryFormat(buffer, out written, isComma ? "#,##0" : "", provider);
            return buffer[..written];
        }

        Span<char> digits = stackalloc char[MaxLength];
        value.TryFormat(digits, out int length);

        // Beyond the last unit the leading group simply grows: "1000T".
        int groups = Math.Min((length - 1) / GroupSize, _unitStrings.Length);
        int lead = length - groups * GroupSize;
        Span<char> decimals = digits[lead..Math.Max(lead, GroupSize)];

        buffer.TryWrite($"{(isPlusSimbol ? "+" : "")}{digits[..lead]}{(decimals.IsEmpty ? "" : ".")}{decimals}", out written);
        buffer[written] = _unitStrings[groups - 1];
        return buffer[..(written + 1)];
    }
}
