using System.Globalization;
using System.Text;
using Velmoria.Tables.Rules;

namespace Velmoria.Server.Chat;

/// <summary>
/// Clients write the sender's name, and the tag of their rank in front of it, into each line themselves. These rules see that both are
/// the sender's own.
/// </summary>
internal sealed class ChatLineRules(TableSet tables)
{
    private const int ZeroWidthJoiner = 0x200D;
    private const int ObjectStandIn = 0xFFFC;
    private const int MissingStandIn = 0xFFFD;
    private const int BlankBrailleCell = 0x2800;

    private readonly int _maxMessageLength = tables.Int(Tuning.ChatMaxLength);

    // The client trims the line, so a newcomer's text loses any blank in front.
    private readonly string[] _newcomerTags = [.. Translations(tables, RankTags.NewcomerText).Select(text => text.TrimStart()).Distinct()];
    private readonly (ELanguageType Language, string Text)[] _placeTexts =
        [.. Languages.All.Select(language => (language, tables.Texts.GetItem(RankTags.PlaceText)?.GetText(language) ?? ""))];

    /// <summary>
    /// A line is text alone: no control character, which could end it or reach a reader's terminal, no format character, which could
    /// turn its direction or hide letters, no other code point that shows nothing, as a filler, no stand-in for a character that is
    /// missing, and no line or paragraph separator. Let through are a variation selector straight after a character that it chooses a
    /// look for, as an emoji or an ideograph, and the joiner between two emoji, which makes a family or a rainbow flag of them.
    /// </summary>
    public static bool IsPlainText(string line)
    {
        Rune? emoji = null;
        Rune? before = null;
        var isJoining = false;
        foreach (var rune in line.EnumerateRunes())
        {
            if (Invisible.IsVariationSelector(rune) && !(before is { } chosen && TakesSelector(chosen, rune)))
            {
                return false;
            }

            before = rune;
            if (isJoining && !IsPictographic(rune))
            {
                return false;
            }

            isJoining = rune.Value == ZeroWidthJoiner;
            if (isJoining)
            {
                if (emoji is not { } joined || !IsPictographic(joined))
                {
                    return false;
                }

                emoji = null;
            }
            else if (Rune.GetUnicodeCategory(rune) is UnicodeCategory.Control or UnicodeCategory.Format
                or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator
                || (Invisible.Is(rune) && !Invisible.IsVariationSelector(rune)) || rune.Value is ObjectStandIn or MissingStandIn)
            {
                return false;
            }
            else if (!IsEmojiQualifier(rune))
            {
                emoji = rune;
            }
        }

        return !isJoining;
    }

    /// <summary>
    /// Blanks draw nothing, so a run of them could push the rest of a line onto a row of its own, where it would read as another's
    /// line: each run, of spaces of any width, blank Braille cells, or code points that no font draws (unassigned or private), is
    /// told as a single space.
    /// </summary>
    public static string WithBlanksCollapsed(string line)
    {
        var collapsed = new StringBuilder(line.Length);
        int runStart = -1;
        int runLength = 0;
        int at = 0;
        foreach (var rune in line.EnumerateRunes())
        {
            if (IsBlank(rune))
            {
                runStart = runLength++ == 0 ? at : runStart;
            }
            else
            {
                EndRun();
                collapsed.Append(line, at, rune.Utf16SequenceLength);
            }

            at += rune.Utf16SequenceLength;
        }

        EndRun();
        return collapsed.ToString();

        void EndRun()
        {
            if (runLength == 1)
            {
                collapsed.Append(line, runStart, at - runStart);
            }
            else if (runLength > 1)
            {
                collapsed.Append(' ');
            }

            runLength = 0;
        }
    }

    private static bool IsBlank(Rune rune) => rune.Value == BlankBrailleCell
        || Rune.GetUnicodeCategory(rune) is UnicodeCategory.SpaceSeparator or UnicodeCategory.OtherNotAssigned or UnicodeCategory.PrivateUse;

    /// <summary>
    /// Whether a variation selector chooses a look for the character before it: the emoji and text selectors for an emoji or a keycap's
    /// digit, the ideographic ones for an ideograph, and the Mongolian ones for a Mongolian letter. After anything else it only hides.
    /// </summary>
    private static bool TakesSelector(Rune before, Rune selector) => selector.Value switch
    {
        0xFE0E or 0xFE0F => IsPictographic(before) || before.Value is '#' or '*' or (>= '0' and <= '9'),
        >= 0x180B and <= 0x180F => before.Value is >= 0x1820 and <= 0x18AA,
        _ => before.Value is (>= 0x3400 and <= 0x4DBF) or (>= 0x4E00 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF) or (>= 0x20000 and <= 0x3FFFF),
    };

    /// <summary>
    /// Whether the rune is an emoji that a joiner may stand after or before: text segmentation keeps a joiner and the emoji after it in
    /// one character with such a rune, and with no other.
    /// </summary>
    private static bool IsPictographic(Rune rune)
    {
        var joined = string.Concat(rune.ToString(), "\u200D\u00A9");
        return StringInfo.GetNextTextElementLength(joined) == joined.Length;
    }

    /// <summary>A variation selector or a skin tone, which may stand between an emoji and the joiner after it.</summary>
    private static bool IsEmojiQualifier(Rune rune) => rune.Value is (>= 0xFE00 and <= 0xFE0F) or (>= 0x1F3FB and <= 0x1F3FF);

    /// <summary>Whether a typed line is under the sender's own name and one of their rank tags. Announcements are not typed lines.</summary>
    public bool Allows(string line, ChatSender sender) => TypedIn(line, sender) != null;

    /// <summary>The most code units of a line that the game writes for the sender: what they type under their longest tag, or an announcement.</summary>
    public int LongestLineOf(ChatSender sender) => Math.Max(
        TagsOf(sender).Max(tag => RankTags.Line(tag, sender.Name, "").Length) + _maxMessageLength,
        Announcements.LongestOf(sender.Name));

    /// <summary>
    /// The most code units of any line that the game writes: under a name of the most units that a name may have, and the longest tag
    /// of any rank, among the first hundred and the furthest.
    /// </summary>
    public int LongestLine() => LongestLineOf(
        new ChatSender(new string('x', NameRules.MostUnits), int.MaxValue, [.. Enumerable.Range(1, 100), int.MaxValue]));

    /// <summary>What the sender typed, if the line is under their own name and one of their rank tags; otherwise null.</summary>
    public string? TypedIn(string line, ChatSender sender)
    {
        foreach (var tag in TagsOf(sender))
        {
            // Built as the game builds its lines; it sends none when nothing but blanks was typed.
            var under = RankTags.Line(tag, sender.Name, "");
            if (line.StartsWith(under, StringComparison.Ordinal) && !string.IsNullOrWhiteSpace(line[under.Length..])
                && line.Length - under.Length <= _maxMessageLength)
            {
                return line[under.Length..];
            }
        }

        return null;
    }

    private static IEnumerable<string> Translations(TableSet tables, int key) =>
        Languages.All.Select(language => tables.Texts.GetItem(key)?.GetText(language)).OfType<string>();

    /// <summary>
    /// The tags of the sender's ranks, worded in any language, once they are far enough for one. A newcomer's text claims nothing, and
    /// any player's client sends it until it has fetched their rank.
    /// </summary>
    private IEnumerable<string> TagsOf(ChatSender sender)
    {
        var ranks = sender.Ranks.Where(rank => RankTags.IsShown(sender.LastClearedStage, rank)).Distinct();
        return _newcomerTags.Concat(ranks.SelectMany(rank =>
            _placeTexts.Select(place => RankTags.Tag(rank, RankTags.Place(place.Language, rank, () => place.Text)))));
    }
}
