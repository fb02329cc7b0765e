using System.Text.RegularExpressions;

namespace Velmoria.Server.Chat;

/// <summary>Clients write the sender's name into each line themselves. These rules see that it is their own.</summary>
internal sealed partial class ChatLineRules(TableSet tables)
{
    private const int UnrankedPrefixText = 9000437;
    private const int RankFormatText = 9000438;

    private readonly int _maxMessageLength = tables.Int(Tuning.ChatMaxLength);
    private readonly HashSet<string> _unrankedPrefixes = ["", .. Translations(tables, UnrankedPrefixText).Select(text => text.TrimStart())];
    private readonly HashSet<string> _rankFormats =
        ["{0}st", "{0}nd", "{0}rd", "{0}th", .. Translations(tables, RankFormatText).Select(text => Placeholder().Replace(text, "{0}"))];

    public bool Allows(string line, string sender)
    {
        if (SystemLine().Match(line) is { Success: true } system)
        {
            return system.Groups["name"].Value == sender;
        }

        // The client trims the line, so the blank after the colon is gone when nothing but blanks was typed.
        var nameAt = line.IndexOf(sender + ":", StringComparison.Ordinal);
        var messageLength = line.Length - nameAt - sender.Length - ": ".Length;
        return nameAt >= 0 && IsPrefix(line[..nameAt]) && messageLength <= _maxMessageLength && !line.Any(IsLineBreak);
    }

    private static bool IsLineBreak(char c) => c is (>= '\n' and <= '\r') or '\u0085' or '\u2028' or '\u2029';

    private static IEnumerable<string> Translations(TableSet tables, int key) =>
        Enum.GetValues<ELanguageType>().Select(language => tables.Texts.GetItem(key)?.GetText(language)).OfType<string>();

    [GeneratedRegex(@"^#(CharGainStage|CharGain|CharLevelUp),(?<name>[^,]+)(,[0-9]{1,9}){1,2}\z")]
    private static partial Regex SystemLine();

    [GeneratedRegex(@"^(<color=#[0-9A-F]{6}>\[(?<rank>[^\]]+)\]</color>|\[(?<rank>[^\]]+)\])\z")]
    private static partial Regex RankTag();

    // The place may be written with its thousands grouped, as the client groups them.
    [GeneratedRegex("[0-9]{1,3}(?:,[0-9]{3})+|[0-9]{1,9}")]
    private static partial Regex Number();

    [GeneratedRegex(@"\{0(?::[^}]*)?\}")]
    private static partial Regex Placeholder();

    private bool IsPrefix(string prefix) =>
        _unrankedPrefixes.Contains(prefix)
        || (RankTag().Match(prefix) is { Success: true } tag && _rankFormats.Contains(Number().Replace(tag.Groups["rank"].Value, "{0}")));
}
