using System.Text;

namespace Zelk.Common;

public static partial class Utils
{
    private const double RoundUpAbove = 0.9f;

    private static readonly StringBuilder _sb = new();

    /// <summary>
    /// Inserts a number with <paramref name="dec"/> decimals. The rest is cut, unless it is so near a whole step that it
    /// must be a single-precision table value falling just short.
    /// </summary>
    public static void StringInsert(StringBuilder sb, int index, double value, int dec, bool isHighlight)
    {
        if (dec < 0)
        {
            return;
        }

        _sb.Clear();
        if (dec == 0)
        {
            _sb.Append((long)value);
        }
        else
        {
            long scale = (long)Math.Pow(10, dec);
            double scaled = Math.Abs(value) * scale;
            long steps = (long)scaled + (scaled % 1 > RoundUpAbove ? 1 : 0);
            _sb.Append(value < 0 && steps > 0 ? "-" : "").Append(steps / scale).Append('.').Append((steps % scale).ToString($"D{dec}"));
        }

        sb.Insert(index, isHighlight ? $"<color={GlobalColors._hex_greenLight}>{_sb}</color>" : _sb.ToString());
    }

    /// <summary>Moves the first <paramref name="count"/> characters to the end.</summary>
    public static string StringShiftRight(string str, int count) => count >= str.Length ? str : str[count..] + str[..count];

    /// <summary>As <see cref="StringShiftRight"/>, but a count beyond the length wraps around.</summary>
    public static string StringShiftLeft(string str, int shiftCount) =>
        str.Length == 0 ? str : StringShiftRight(str, shiftCount % str.Length);

    public static string StringSwap(string str, int index_1, int index_2)
    {
        if ((uint)index_1 >= str.Length || (uint)index_2 >= str.Length)
        {
            return str;
        }

        char[] characters = str.ToCharArray();
        Swap(ref characters[index_1], ref characters[index_2]);
        return new string(characters);
    }
}
