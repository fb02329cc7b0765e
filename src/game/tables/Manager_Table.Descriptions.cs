/*
 * Fills the number tokens in description texts and formats option values by their unit.
 * GetCharacterDesc and GetTacticalCardDesc each hand FillTokens a pattern and a way to look up a
 * token's value; FillTokens scales the value where needed and inserts it. A token that cannot be
 * resolved throws a FormatException, which ends the whole replacement, so a description comes back
 * either fully filled or raw.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Zelk.Common;

public static partial class Manager_Table
{
    /// <summary>A guardian's description with the numbers of a level; the raw text when that cannot be done.</summary>
    public static string GetCharacterDesc(_103_char.Values tableInfo, int level)
    {
        string text = GetText(tableInfo._char_ex);
        return GetCharSkillTableInfo(tableInfo._key, level) is { } skill
            ? FillTokens(text, CharacterToken(), token => skill._params[ParamIndex(token, skill._params.Length)],
                "Manger_Table::GetCharacterDesc error, ")
            : text;
    }

    /// <summary>A card's description with its numbers at a level; the raw text when that cannot be done.</summary>
    public static string GetTacticalCardDesc(_118_tacticalCard.Values tableInfo, int level)
    {
        float[] values = tableInfo._params;
        return FillTokens(GetText(tableInfo._ex), CardToken(), ValueOf, "Manger_Table::GetTacticalCardDesc error, ");

        // The level tokens need at least two entries in _params. With 10 and 2 at level 3,
        // #level_before gives 10 + 2 * 2 = 14 and #level_after 10 + 3 * 2 = 16.
        double ValueOf(Match token) => token.Groups["name"].Value switch
        {
            "#level_before" => values[0] + ((level - 1) * values[1]),
            "#level_after" => values[0] + (level * values[1]),
            _ => values[ParamIndex(token, values.Length)],
        };
    }

    /// <summary>
    /// A value of 0 formats as an empty string, so {0} then just disappears from the text.
    /// </summary>
    public static string GetTextOptionDesc(int textTableKey, double value, ETextUnitType textUnitType) =>
        GetText(textTableKey).Replace("{0}", GetTextOptionValue(value, textUnitType));

    /// <summary>The value as its unit shows it; empty for 0.</summary>
    public static string GetTextOptionValue(double value, ETextUnitType textUnitType) => value == 0 ? "" : textUnitType switch
    {
        ETextUnitType.None => $"{(long)Math.Round(value)}",
        ETextUnitType.Decimal_1 => $"{value:0.#}",
        ETextUnitType.Decimal_2 => $"{value:0.##}",
        ETextUnitType.Second => $"{(long)Math.Round(value)}s",
        ETextUnitType.Percent => $"{Math.Round(value * 100, 1):0.#}%",
        ETextUnitType.Percent_Decimal_1 => $"{value * 100:0.#}",
        ETextUnitType.Percent_Decimal_2 => $"{value * 100:0.##}",
        _ => "",
    };

    // The index and the precision are optional here so that a token that lacks them is found, and reported.
    [GeneratedRegex(@"#param(?<index>[0-9])?(\(F(?<decimals>[0-3])\))?")]
    private static partial Regex CharacterToken();

    [GeneratedRegex(@"(?<name>#level_before|#level_after|#param(?<index>[0-9])?)(\(F(?<decimals>[0-3])\))?")]
    private static partial Regex CardToken();

    /// <summary>
    /// A missing index and one past the end both become a FormatException, the one type that
    /// FillTokens catches; an index error from the array itself would escape it.
    /// </summary>
    private static int ParamIndex(Match token, int count) =>
        int.TryParse(token.Groups["index"].ValueSpan, out int index) && index < count ? index : throw new FormatException("#param error");

    private static string FillTokens(string text, Regex tokens, Func<Match, double> valueOf, string errorPrefix)
    {
        try
        {
            return tokens.Replace(text, token =>
            {
                double value = valueOf(token);
                if (!int.TryParse(token.Groups["decimals"].ValueSpan, out int decimals))
                {
                    throw new FormatException("#decimal error");
                }

                // The sign stays in the text, outside the token, and marks the value as a rate. A
                // card's float 0.07 times 100 is slightly over 7, and the rounding brings it back
                // to 7.
                bool isPercent = text.AsSpan(token.Index + token.Length) is ['%', ..];
                var number = new StringBuilder();
                Utils.StringInsert(number, 0, isPercent ? Math.Round(value * 100, decimals) : value, decimals, false);
                return number.ToString();
            });
        }
        catch (FormatException error)
        {
            Log.Error(errorPrefix + error.Message);
            return text;
        }
    }
}
