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

    private readonly int _maxMessageLength = tables.Int(Tuning.ChatMaxLength);

    // The client trims the line, so a newcomer's text loses any blank in front.
    private readonly string[] _newcomerTags = ["", .. Translations(tables, RankTags.NewcomerText).Select(text => text.TrimStart()).Distinct()];
    private readonly (ELanguageType Language, string Text)[] _placeTexts =
        [.. Languages.All.Select(language => (language, tables.Texts.GetItem(RankTags.PlaceText)?.GetText(language) ?? ""))];

    /// <summary>
    /// A line is text alone: no control character, which could end it or reach a reader's terminal, no format character, which could
    /// turn its direction or hide letters, no other code point that shows nothing, as a filler, and no line or paragraph separator. Let
    /// through are the variation selectors, which choose how the emoji before them is drawn, and the joiner between two emoji, which
    /// makes a family or a rainbow flag of them.
    /// </summary>
    public static bool IsPlainText(string line)
    {
        Rune? emoji = null;
        var isJoining = false;
        foreach (var rune in line.EnumerateRunes())
        {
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
                || (Invisible.Is(rune) && !Invisible.IsVariationSelector(rune)))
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
    public bool Allows(string line, ChatSender sender)
    {
        // The client trims the line, so the blank after the colon is gone when nothing but blanks was typed.
        var signature = sender.Name + ":";
        return TagsOf(sender).Any(tag => line.StartsWith(tag + signature, StringComparison.Ordinal)
            && line.Length - tag.Length - signature.Length - " ".Length <= _maxMessageLength);
    }

    private static IEnumerable<string> Translations(TableSet tables, int key) =>
        Languages.All.Select(language => tables.Texts.GetItem(key)?.GetText(language)).OfType<string>();

    /// <summary>
    /// The tags of the sender's ranks, worded in any language, once they are far enough for one. A newcomer's text claims nothing, and
    /// any player's client sends it until it has fetched their rank.
    /// </summary>
    private IEnumerable<string> TagsOf(ChatSender sender)
    {
        var ranks = sender.LastClearedStage >= RankTags.FirstTaggedStage ? sender.Ranks.Where(rank => rank >= 1).Distinct() : [];
        return _newcomerTags.Concat(ranks.SelectMany(rank =>
            _placeTexts.Select(place => RankTags.Tag(rank, RankTags.Place(place.Language, rank, () => place.Text)))));
    }
}
