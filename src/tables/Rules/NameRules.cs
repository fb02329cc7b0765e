using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Velmoria.Tables.Rules;

/// <summary>What a typed name may hold. The game tidies and checks it as the player types; the server checks it again.</summary>
public static partial class NameRules
{
    private static readonly (char Typed, char LookAlike)[] LookAlikes =
    [
        ('\'', '＇'), ('"', '〃'), ('\\', '￦'), ('`', '｀'), (',', '，'), ('.', '．'), ('=', '＝'),
        ('(', '（'), (')', '）'), ('@', '＠'), ('#', '＃'), ('$', '＄'), ('!', '！'),
    ];

    /// <summary>Scripts whose marks follow their letters, each as the range of its letters and marks.</summary>
    private static readonly (char First, char Last)[] ScriptsWithMarksApart =
    [
        ('\u0590', '\u05FF'), ('\u0600', '\u06FF'), ('\u0700', '\u074F'), ('\u0750', '\u077F'), ('\u0780', '\u07BF'),
        ('\u08A0', '\u08FF'), ('\u0900', '\u097F'), ('\u0980', '\u09FF'), ('\u0A00', '\u0A7F'), ('\u0A80', '\u0AFF'),
        ('\u0B00', '\u0B7F'), ('\u0B80', '\u0BFF'), ('\u0C00', '\u0C7F'), ('\u0C80', '\u0CFF'), ('\u0D00', '\u0D7F'),
        ('\u0D80', '\u0DFF'), ('\u0E00', '\u0E7F'), ('\u0E80', '\u0EFF'), ('\u0F00', '\u0FFF'), ('\u1000', '\u109F'),
        ('\u1780', '\u17FF'), ('\u3040', '\u30FF'),
    ];

    /// <summary>The Vietnamese vowels with each of their tones, which its keyboards may send as a letter and marks.</summary>
    private static readonly HashSet<string> VietnameseLetters =
    [
        .. "aăâeêioôơuưyAĂÂEÊIOÔƠUƯY".SelectMany(vowel => new[] { "", "\u0300", "\u0301", "\u0303", "\u0309", "\u0323" }
            .Select(tone => (vowel + tone).Normalize(NormalizationForm.FormC))),
    ];

    private static readonly string[] DroppedWords = ["select", "update", "delete", "alter", "create", "truncate", "drop", "table"];

    /// <summary>Tidies a name as it is typed. This is cosmetic: it is no defence against injection.</summary>
    public static string Tidy(string text, bool keepCommas = false)
    {
        text = RemoveEmoji(UseLookAlikes(text.Trim(), keepCommas)).Replace(" ", "", StringComparison.Ordinal);
        foreach (string word in DroppedWords)
        {
            text = text.Replace(word, "", StringComparison.Ordinal);
        }

        return text;
    }

    /// <summary>Turns quotes and other punctuation into their full-width twins.</summary>
    public static string UseLookAlikes(string text, bool keepCommas = false)
    {
        foreach ((char typed, char lookAlike) in LookAlikes)
        {
            if (typed != ',' || !keepCommas)
            {
                text = text.Replace(typed, lookAlike);
            }
        }

        return text;
    }

    /// <summary>
    /// Whether the text holds anything but letters, marks and digits, a lone Korean jamo or a Hangul filler; or a mark that is no part
    /// of the letter before it, or letters of two of Latin, Greek and Cyrillic, with which a name would pass for another that looks
    /// the same.
    /// </summary>
    public static bool HasForbiddenCharacter(string text) =>
        ForbiddenCharacter().IsMatch(text) || HasStrayMark(text) || MixesLatinGreekOrCyrillic(text);

    /// <summary>The text with every letter and its marks in their composed form (NFC), in which names are stored and compared.</summary>
    public static string Compose(string text) => IsWellFormed(text) ? text.Normalize(NormalizationForm.FormC) : text;

    public static string RemoveEmoji(string text) => Emoji().Replace(text, "");

    /// <summary>Whether one of the words stands anywhere in the text, in any letter case or in letters that look the same.</summary>
    public static bool ContainsAny(string text, IEnumerable<string> words) => NameSkeleton.ContainsAny(text, words);

    /// <summary>
    /// A mark belongs to the letter before it when both are of a script that writes its marks apart, as Thai, the Indian scripts and the
    /// Japanese voicing marks do. Latin, Greek and Cyrillic letters come with their accents composed, but for the Vietnamese vowels, whose
    /// keyboards may send their marks after them; any other mark is one that is not the letter's own, or that hides in the name.
    /// </summary>
    private static bool HasStrayMark(string text)
    {
        for (int i = 0; i < text.Length; i++)
        {
            if (!IsMark(text[i]))
            {
                continue;
            }

            int start = i;
            while (i + 1 < text.Length && IsMark(text[i + 1]))
            {
                i++;
            }

            if (start == 0 || !IsMarkedLetter(text[start - 1], text[start..(i + 1)]))
            {
                return true;
            }
        }

        return false;
    }

    private static bool IsMarkedLetter(char letter, string marks)
    {
        if (!char.IsLetter(letter))
        {
            return false;
        }

        if (ScriptOf(letter) != Script.Other)
        {
            return VietnameseLetters.Contains(Compose(letter + marks));
        }

        var writesMarksApart = Array.Find(ScriptsWithMarksApart, range => range.First <= letter && letter <= range.Last);
        return writesMarksApart != default && marks.All(mark => writesMarksApart.First <= mark && mark <= writesMarksApart.Last);
    }

    /// <summary>Greek and Cyrillic share their look-alikes with each other as much as with Latin.</summary>
    private static bool MixesLatinGreekOrCyrillic(string text) =>
        text.Where(char.IsLetter).Select(ScriptOf).Where(script => script != Script.Other).Distinct().Count() > 1;

    private static bool IsMark(char c) => char.GetUnicodeCategory(c)
        is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark;

    private static bool IsWellFormed(string text)
    {
        for (int i = 0; i < text.Length; i++)
        {
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            {
                i++;
            }
            else if (char.IsSurrogate(text[i]))
            {
                return false;
            }
        }

        return true;
    }

    private static Script ScriptOf(char letter) => letter switch
    {
        <= '\u024F' and (>= 'A' and <= 'Z' or >= 'a' and <= 'z' or '\u00AA' or '\u00BA' or >= '\u00C0') => Script.Latin,
        >= '\u0250' and <= '\u02AF' or >= '\u1D00' and <= '\u1DBF' or >= '\u1E00' and <= '\u1EFF' or >= '\u2C60' and <= '\u2C7F'
            or >= '\uA720' and <= '\uA7FF' or >= '\uAB30' and <= '\uAB6F' or >= '\uFF21' and <= '\uFF3A' or >= '\uFF41' and <= '\uFF5A'
            => Script.Latin,
        >= '\u0370' and <= '\u03FF' or >= '\u1F00' and <= '\u1FFF' => Script.Greek,
        >= '\u0400' and <= '\u052F' or >= '\u1C80' and <= '\u1C8F' or >= '\u2DE0' and <= '\u2DFF' or >= '\uA640' and <= '\uA69F'
            => Script.Cyrillic,
        _ => Script.Other,
    };

    [GeneratedRegex(@"[\uD83C\uD83D][\uDC00-\uDFFF]|\uFFFD")]
    private static partial Regex Emoji();

    // The Hangul fillers are letters that show nothing, so that "Ann" and a filler pass for "Ann".
    [GeneratedRegex(@"[^\p{L}\p{M}\p{N}]|[ㄱ-ㅎㅏ-ㅣ]|[\u115F\u1160\u3164\uFFA0]")]
    private static partial Regex ForbiddenCharacter();

    private enum Script
    {
        Other,
        Latin,
        Greek,
        Cyrillic,
    }
}
