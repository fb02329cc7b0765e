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
    private readonly int _maxMessageLength = tables.Int(Tuning.ChatMaxLength);

    // The client trims the line, so a newcomer's text loses any blank in front.
    private readonly string[] _newcomerTags = ["", .. Translations(tables, RankTags.NewcomerText).Select(text => text.TrimStart()).Distinct()];
    private readonly (ELanguageType Language, string Text)[] _placeTexts =
        [.. Languages.All.Select(language => (language, tables.Texts.GetItem(RankTags.PlaceText)?.GetText(language) ?? ""))];

    /// <summary>
    /// A line is text alone: no control character, which could end it or reach a reader's terminal, no format character, which could
    /// turn its direction or hide letters, and no line or paragraph separator.
    /// </summary>
    public static bool IsPlainText(string line) => line.EnumerateRunes().All(rune => Rune.GetUnicodeCategory(rune)
        is not (UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator));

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
