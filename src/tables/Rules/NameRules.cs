using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Velmoria.Tables.Rules;

/// <summary>What a typed name may hold. The game tidies and checks it as the player types; the server checks it again.</summary>
public static partial class NameRules
{
    /// <summary>The fewest letters of a name.</summary>
    public const int ShortestName = 2;

    /// <summary>The most letters of a name.</summary>
    public const int LongestName = 8;

    /// <summary>
    /// The most UTF-16 code units of a name: each of its letters a code point of at most two, under at most as many marks as a letter
    /// may carry, each of at most two. A letter as a reader counts it may also run on through characters that are no marks, such as
    /// any number of the half-width voicing mark ﾞ after ｶ, so the count of letters alone does not bound a name.
    /// </summary>
    public const int MostUnits = LongestName * (1 + Marks.MostOnALetter) * 2;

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

    /// <summary>
    /// Tidies a name as it is typed, into the composed form in which it is sent. Nothing inside its letters is taken away: a name
    /// reaches the server as a call's parameter, so a word in it is only a word.
    /// </summary>
    public static string Tidy(string text, bool keepCommas = false) =>
        Compose(RemoveEmoji(UseLookAlikes(text.Trim(), keepCommas)).Replace(" ", "", StringComparison.Ordinal));

    /// <summary>Whether the name holds more letters than a name may, or more code units than so many letters and their marks can.</summary>
    public static bool IsTooLong(string name) => name.Length > MostUnits || LetterCount(name) > LongestName;

    /// <summary>How many letters a name has as a reader counts them: the text elements of its composed form.</summary>
    public static int LetterCount(string name) => new StringInfo(Compose(name)).LengthInTextElements;

    /// <summary>The composed name cut to its first letters, so that no letter loses a part and turns into another.</summary>
    public static string Cut(string name, int letters)
    {
        var composed = new StringInfo(Compose(name));
        return composed.LengthInTextElements <= letters ? composed.String : composed.SubstringByTextElements(0, letters);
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
    /// Whether the name, once composed, is refused for any of the faults of <see cref="Judge"/>.
    /// </summary>
    public static bool HasForbiddenCharacter(string text) => Judge(text).Fault != ENameFault.None;

    /// <summary>
    /// Why the name, once composed, is refused, or <see cref="ENameFault.None"/>. It may hold nothing but letters, marks and digits, no
    /// lone Korean jamo and no code point that shows nothing, and only what Unicode's identifier profile lets names use
    /// (<see cref="IdentifierProfile"/>): characters of its recommended set, of one script or of a set that one language writes
    /// together, digits of one system, and no letter under one mark twice. No letter may carry more marks than a real word has, nor a
    /// mark that is not its own; no letters of two of Latin, Greek and Cyrillic stand together, and no character passes for punctuation.
    /// </summary>
    public static NameVerdict Judge(string text) => Judge(text, IdentifierProfile.Problem is null);

    /// <summary>
    /// Why the name is refused, as <see cref="Judge(string)"/> says; with <paramref name="isProfiled"/> false, as a build without the
    /// identifier profile's table judges it.
    /// </summary>
    internal static NameVerdict Judge(string text, bool isProfiled)
    {
        // Judged composed, as the name is stored: a mark typed apart from its letter is then part of it, and what is left alone is stray.
        text = Compose(text);
        if (text.EnumerateRunes().Any(IsForbidden))
        {
            return new(ENameFault.Signs);
        }

        // Without its table the profile judges nothing: the other faults are still told, and a name with none is left unchecked.
        if (isProfiled && IdentifierProfile.FirstUnused(text) is { } unused)
        {
            return new(ENameFault.UnusedLetter, Marks.Is(unused) ? "\u25CC" + unused : unused.ToString());
        }

        if (Marks.AreStacked(text) || (isProfiled && IdentifierProfile.RepeatsAMark(text)))
        {
            return new(ENameFault.StackedMarks);
        }

        if ((isProfiled && !IdentifierProfile.IsHighlyRestrictive(text)) || MixesLatinGreekOrCyrillic(text))
        {
            return new(ENameFault.MixedScripts);
        }

        // Unicode lets Latin mix with Han, kana, Bopomofo and Hangul, as Japanese, Chinese and Korean names do, but 丁 beside "om" reads
        // as Tom, 一 after it as a dash, and 丁 before a digit as T1.
        if (DrawnAlike.BesideLatin(text) is { } drawsLike)
        {
            return new(ENameFault.DrawsLike, drawsLike);
        }

        if (isProfiled && IdentifierProfile.MixesNumbers(text))
        {
            return new(ENameFault.MixedDigits);
        }

        if (HasStrayMark(text) || PassesForASign(text))
        {
            return new(ENameFault.Signs);
        }

        return new(isProfiled ? ENameFault.None : ENameFault.Unchecked);
    }

    /// <summary>The text with every letter and its marks in their composed form (NFC), in which names are stored and compared.</summary>
    public static string Compose(string text) => IsWellFormed(text) ? text.Normalize(NormalizationForm.FormC) : text;

    public static string RemoveEmoji(string text) => Emoji().Replace(text, "");

    /// <summary>Whether one of the words stands anywhere in the text, in any letter case or in letters that look the same.</summary>
    public static bool ContainsAny(string text, IEnumerable<string> words) => NameSkeleton.ContainsAny(text, words);

    /// <summary>
    /// A mark belongs to the letter before it when both are of a script that writes its marks apart, as Thai, the Indian scripts and the
    /// Japanese voicing marks do, and the letter carries it once. Latin, Greek and Cyrillic letters have their accents composed into
    /// them, so a mark left after one of them is not the letter's own, or hides in the name.
    /// </summary>
    private static bool HasStrayMark(string text)
    {
        Rune[] runes = [.. text.EnumerateRunes()];
        for (int i = 0; i < runes.Length; i++)
        {
            if (!IsMark(runes[i]))
            {
                continue;
            }

            int start = i;
            while (i + 1 < runes.Length && IsMark(runes[i + 1]))
            {
                i++;
            }

            if (start == 0 || !IsMarkedLetter(runes[start - 1], runes[start..(i + 1)]))
            {
                return true;
            }
        }

        return false;
    }

    private static bool IsMarkedLetter(Rune letter, Rune[] marks)
    {
        if (!Rune.IsLetter(letter) || !letter.IsBmp || marks.Distinct().Count() < marks.Length)
        {
            return false;
        }

        var writesMarksApart = Array.Find(ScriptsWithMarksApart, range => range.First <= letter.Value && letter.Value <= range.Last);
        return writesMarksApart != default
            && marks.All(mark => writesMarksApart.First <= mark.Value && mark.Value <= writesMarksApart.Last);
    }

    /// <summary>
    /// Whether a character of the name looks like punctuation, a symbol or a blank, as the modifier letter ː looks like a colon: "KATEːok"
    /// would read as KATE saying "ok". What a character looks like is its skeleton. A modifier letter, a digit or a mark that looks like a
    /// sign is one, and so is whatever draws a blank. A letter whose look holds more than signs is read as a letter (the Ukrainian ґ looks
    /// like r', the Icelandic ð like ∂ with a stroke); one that looks like a sign alone is read as one among Latin, Greek or Cyrillic
    /// letters, but in its own script as the letter it is (the kana く and ノ, the Hebrew י).
    /// </summary>
    private static bool PassesForASign(string text)
    {
        bool amongLatinGreekOrCyrillic = text.Where(char.IsLetter).Any(letter => ScriptOf(letter) != Script.Other);
        return text.EnumerateRunes().Any(rune => LooksLikeASign(rune, amongLatinGreekOrCyrillic));
    }

    private static bool LooksLikeASign(Rune rune, bool amongLatinGreekOrCyrillic)
    {
        Rune[] looks = [.. NameSkeleton.OfCharacter(rune).EnumerateRunes()];
        if (!looks.Any(IsSign))
        {
            return false;
        }

        bool isLetter = Rune.GetUnicodeCategory(rune) is UnicodeCategory.UppercaseLetter or UnicodeCategory.LowercaseLetter
            or UnicodeCategory.TitlecaseLetter or UnicodeCategory.OtherLetter;
        return !isLetter || looks.Any(Rune.IsSeparator) || (amongLatinGreekOrCyrillic && looks.All(IsSign));
    }

    private static bool IsSign(Rune rune) => Rune.IsPunctuation(rune) || Rune.IsSymbol(rune) || Rune.IsSeparator(rune);

    private static bool IsForbidden(Rune rune) =>
        !(Rune.IsLetterOrDigit(rune) || IsMark(rune) || Rune.GetUnicodeCategory(rune) is UnicodeCategory.LetterNumber
            or UnicodeCategory.OtherNumber)
        || IsLoneJamo(rune) || IsConjoiningJamo(rune)
        || Invisible.Is(rune);

    /// <summary>A Korean jamo that stands alone as it is drawn: the modern and the old ones, and their half-width forms.</summary>
    private static bool IsLoneJamo(Rune rune) => rune.Value is >= 'ㄱ' and <= 'ㆎ' or >= 'ﾡ' and <= 'ￜ';

    /// <summary>
    /// A jamo of the kind that builds syllables, left standing after composing: the jamo of a modern syllable compose into it, so one
    /// that is left stands alone, as "ㄱ" does.
    /// </summary>
    private static bool IsConjoiningJamo(Rune rune) =>
        rune.Value is >= 0x1100 and <= 0x11FF or >= 0xA960 and <= 0xA97F or >= 0xD7B0 and <= 0xD7FF;

    /// <summary>Greek and Cyrillic share their look-alikes with each other as much as with Latin.</summary>
    private static bool MixesLatinGreekOrCyrillic(string text) =>
        text.Where(char.IsLetter).Select(ScriptOf).Where(script => script != Script.Other).Distinct().Count() > 1;

    private static bool IsMark(Rune rune) => Marks.Is(rune);

    /// <summary>
    /// Whether the system's normalizer takes the text, which it refuses with an exception for a lone surrogate or the noncharacter
    /// U+FFFE; a name that holds one is left as it is and refused for that character.
    /// </summary>
    private static bool IsWellFormed(string text)
    {
        for (int i = 0; i < text.Length; i++)
        {
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            {
                i++;
            }
            else if (char.IsSurrogate(text[i]) || text[i] == '\uFFFE')
            {
                return false;
            }
        }

        return true;
    }

    internal static bool IsLatin(char letter) => ScriptOf(letter) == Script.Latin;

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

    private enum Script
    {
        Other,
        Latin,
        Greek,
        Cyrillic,
    }
}

/// <summary>Why a name is refused, and the letter that names do not use or what the name draws like, when that is why.</summary>
public readonly record struct NameVerdict(ENameFault Fault, string Letter = "");
