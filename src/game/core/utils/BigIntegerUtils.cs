using System.Text;

namespace Zelk.Common;

/// <summary>Turns amounts of gold, damage or power into the text a player sees.</summary>
public static class BigIntegerUtils
{
    private const int GroupSize = 3;

    private static readonly char[] _unitStrings = ['K', 'M', 'G', 'T'];
    private static readonly StringBuilder _sb = new();

    /// <summary>In full below <paramref name="checkValue"/> ("9,999"); from there three digits, cut, and a unit ("12.3K").</summary>
    public static string ConvertToUserAssetString(long value, int checkValue = 10000, bool isComma = true, bool isPlusSimbol = false)
    {
        if (value < checkValue || value < 1000)
        {
            return isComma ? value.ToString("#,##0") : value.ToString();
        }

        Span<char> digits = stackalloc char[20];
        value.TryFormat(digits, out int length);

        // Beyond the last unit the leading group simply grows: "1000T".
        int groups = Math.Min((length - 1) / GroupSize, _unitStrings.Length);
        int lead = length - groups * GroupSize;

        _sb.Clear().Append(isPlusSimbol ? "+" : "").Append(digits[..lead]);
        if (lead < GroupSize)
        {
            _sb.Append('.').Append(digits[lead..GroupSize]);
        }

        return _sb.Append(_unitStrings[groups - 1]).ToString();
    }
}
