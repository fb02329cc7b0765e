using Velmoria.Tables;
using Zelk;
using Zelk.Common;

namespace Velmoria.Game.Tests;

public sealed class ChatLinesTests
{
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
        int orrin = _103_char.Require(1030002)._name;
        Assert.Equal(string.Format(Manager_Table.GetText(9001108), "‹b>{1}", "Orrin"), Shown(ChatLines.Gain("<b>{1}", orrin)));
        Assert.Equal(string.Format(Manager_Table.GetText(9001252), "Ann", 7, "Orrin"), Shown(ChatLines.GainStage("Ann", 7, orrin)));
        Assert.Equal(string.Format(Manager_Table.GetText(9001109), "Ann", "Orrin", 10), Shown(ChatLines.LevelUp("Ann", orrin, 10)));
    }

    private static string Shown(string line) => ChatLines.Render(line).Replace("<\u2060", "‹", StringComparison.Ordinal);
}
