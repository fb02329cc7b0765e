/*
 * Tests the text of chat lines at both ends: Typed builds what a player sends, Gain, GainStage and
 * LevelUp build coded announcements, and Render turns any of them into what the reader sees.
 * Render must let only a leading rank tag work as markup, and an announcement with bad arguments
 * loses its code word and shows the rest as plain text. Helpers strip or replace invisible
 * characters, so that the expected strings stay readable.
 */
using Velmoria.Engine.Text;
using Velmoria.Tables;
using Zelk;
using Zelk.Common;
using ZelkServer.Shared.Hub;

namespace Velmoria.Game.Tests;

public sealed class ChatLinesTests
{
    /// <summary>
    /// Rendering looks up wordings and names in the tables, so they must be loaded before each
    /// test.
    /// </summary>
    public ChatLinesTests() => ShippedTables.Load();

    // A spoilt bracket, which draws as itself, is written as ‹ here.
    [Theory]
    [InlineData("<color=#F20102>[1st]</color>Ann: hi", "<color=#F20102>[1st]</color>Ann: hi")]
    [InlineData("<color=#F20102>[1st]</color>Ann: <size=999>hi", "<color=#F20102>[1st]</color>Ann: ‹size=999>hi")]
    [InlineData("Ann: <color=#F20102>hi</color>", "Ann: ‹color=#F20102>hi‹/color>")]
    [InlineData("<color=#F20102><size=999></color>Ann: hi", "‹color=#F20102>‹size=999>‹/color>Ann: hi")]
    [InlineData("Ann: #CharGain,Bo,1", "Ann: #CharGain,Bo,1")]
    [InlineData("#CharGain,<b>,nonsense", "‹b>,nonsense")]
    [InlineData("#CharLevelUp,Ann,1", "Ann,1")]
    public void OnlyALeadingRankColourActsAsMarkup(string line, string expected) => Assert.Equal(expected, Shown(line));

    [Fact]
    public void AnnouncementsAreWordedByTheReaderWithTheNameTakenLiterally()
    {
        // This is the key of a text and not the name itself; the name is looked up when the line
        // is rendered.
        int orrin = _103_char.Require(1030002)._name;
        // The player's name holds both a tag and a placeholder: the tag must be disarmed, and {1}
        // must stay as typed and not be filled with "Orrin".
        Assert.Equal(string.Format(Manager_Table.GetText(9001108), "‹b>{1}", "Orrin"), Shown(ChatLines.Gain("<b>{1}", orrin)));
        Assert.Equal(string.Format(Manager_Table.GetText(9001252), "Ann", 7, "Orrin"), Shown(ChatLines.GainStage("Ann", 7, orrin)));
        Assert.Equal(string.Format(Manager_Table.GetText(9001109), "Ann", "Orrin", 10), Shown(ChatLines.LevelUp("Ann", orrin, 10)));
    }

    /// <summary>
    /// The first two cases show that either an early chapter or rank 0 gives [New], even at rank 1
    /// or chapter 9. Ranks 1, 5 and 10 are coloured, and 11 is the first plain one.
    /// </summary>
    [Theory]
    [InlineData(1, 2, "[New]")]
    [InlineData(0, 9, "[New]")]
    [InlineData(1, 3, "<color=#F20102>[1st]</color>")]
    [InlineData(5, 3, "<color=#A701DC>[No. 5]</color>")]
    [InlineData(10, 3, "<color=#DDAC01>[No. 10]</color>")]
    [InlineData(11, 3, "[No. 11]")]
    public void ATypedLineBeginsWithTheSendersRank(int rank, int lastClearedChapter, string tag) =>
        Assert.Equal($"{tag}Ann: hi", ChatLines.Typed("Ann", rank, lastClearedChapter, "hi"));

    [Fact]
    public void ATypedLineIsCutBetweenCharactersAndABlankOneIsNotSent()
    {
        // Leaves room for one more UTF-16 unit: "b" fits and "c" is cut. The emoji needs two
        // units, so it is dropped whole and not split into half a pair.
        string almostFull = new('a', Tuning.ChatMaxLength.Int - 1);
        Assert.EndsWith($": {almostFull}b", ChatLines.Typed("Ann", 0, 0, almostFull + "bc"));
        Assert.EndsWith($": {almostFull}", ChatLines.Typed("Ann", 0, 0, almostFull + "\U0001F600"));
        Assert.Null(ChatLines.Typed("Ann", 0, 0, "  "));
    }

    /// <summary>A line refused for its characters says which of them, as the player cannot see a hidden one.</summary>
    [Fact]
    public void ARefusedLineSaysWhyInThePlayersWords()
    {
        // Both NotText cases carry the same refusal, so the wording is chosen by looking at the
        // line again: here 78 combining accents on one letter, below a zero-width space.
        Assert.Equal("Your message was not sent: no letter may carry more than 4 marks.",
            UICom_Lobby_Chat.RefusalText(ChatRefusals.NotText, "X" + new string('\u0301', 78)));
        Assert.Equal("Your message was not sent: it holds a hidden character, or one that is not text.",
            UICom_Lobby_Chat.RefusalText(ChatRefusals.NotText, "a\u200Bb"));
        Assert.Equal("Your message was not sent.", UICom_Lobby_Chat.RefusalText(ChatRefusals.NotOwn, "hi"));
        Assert.Equal("Slow down: your message was not sent.", UICom_Lobby_Chat.RefusalText(ChatRefusals.TooFast, "hi"));
    }

    /// <summary>A line from a player whose name is Arabic, in Hebrew and then Latin, reads as each of them wrote it, behind any rank's tag.</summary>
    [Theory]
    [InlineData("<color=#F20102>[1st]</color>", "[1st]")]
    [InlineData("[New]", "[New]")]
    public void ANameAndItsTextAreEachSeenInTheirOwnDirection(string tag, string seenTag)
    {
        string seen = Typesetter.Seen(ChatLines.Render(tag + "محمد: שלום KATE: hi"), new TextStyle(46));

        // Seen gives the order on screen, left to right. The message starts with Hebrew and so
        // runs right to left, which puts its Latin part to the left of the Hebrew; the name is
        // turned round by itself and stays next to the tag.
        Assert.Equal(seenTag + string.Concat("محمد".Reverse()) + ": KATE: hi םולש", WithoutIsolates(seen));
    }

    /// <summary>
    /// U+2068 and U+2069 open and close a stretch of text with its own direction. They are
    /// invisible, and a culture-aware search could ignore them, hence the ordinal comparison.
    /// </summary>
    private static string WithoutIsolates(string text) => text.Replace("\u2068", "", StringComparison.Ordinal).Replace("\u2069", "", StringComparison.Ordinal);

    /// <summary>
    /// A disarmed bracket is "&lt;" followed by an invisible word joiner, U+2060; the pair becomes
    /// one visible sign, so a bracket left active would still show as "&lt;".
    /// </summary>
    private static string Shown(string line) => WithoutIsolates(ChatLines.Render(line)).Replace("<\u2060", "‹", StringComparison.Ordinal);
}
