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

    public static string RemoveEmoji(string text) => Emoji().Replace(text, "");

    /// <summary>Whether the text holds anything but letters, marks and digits, or a lone Korean jamo.</summary>
    public static bool HasForbiddenCharacter(string text) => ForbiddenCharacter().IsMatch(text);

    /// <summary>Whether one of the lower-case words stands anywhere in the text, in any letter case.</summary>
    public static bool ContainsAny(string text, IEnumerable<string> words)
    {
        string lowered = text.ToLowerInvariant();
        return words.Any(word => lowered.Contains(word, StringComparison.Ordinal));
    }

    [GeneratedRegex(@"[\uD83C\uD83D][\uDC00-\uDFFF]|\uFFFD")]
    private static partial Regex Emoji();

    [GeneratedRegex(@"[^\p{L}\p{M}\p{N}]|[ㄱ-ㅎㅏ-ㅣ]")]
    private static partial Regex ForbiddenCharacter();
}
