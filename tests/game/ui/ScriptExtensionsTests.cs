/*
 * Checks how setting texts turn into numbers and flags, and where long sentences are broken.
 */
using Zelk;

namespace Velmoria.Game.Tests;

public sealed class ScriptExtensionsTests
{
    [Theory]
    [InlineData("-7", -7, false)]
    [InlineData("12a", 0, false)]
    [InlineData("", 0, false)]
    [InlineData(null, 0, false)]
    [InlineData(" TRUE ", 0, true)]
    [InlineData("1", 1, false)]
    public void SettingsThatDoNotParseReadAsZero(string? text, int number, bool flag) =>
        Assert.Equal((number, flag), (text.AsInt(), text.AsBoolean()));

    /// <summary>
    /// Text within the limit comes back untouched, while broken text has a space after every word,
    /// the last included. The colour tag does not count towards the limit: the break falls after
    /// aaa with or without it.
    /// </summary>
    [Theory]
    [InlineData("aaa bbb ccc", 20, "aaa bbb ccc")]
    [InlineData("aaa bbb ccc", 5, "aaa \nbbb ccc ")]
    [InlineData("<color=#FF0000>aaa</color> bbb ccc", 5, "<color=#FF0000>aaa</color> \nbbb ccc ")]
    public void LongSentencesBreakAfterTheWordThatReachesTheLimit(string statement, int max, string expected) =>
        Assert.Equal(expected, statement.ToSentence(max));
}
