/*
 * Pins the exact strings and answers that the text helpers give for amounts, inserted numbers,
 * countdowns, typed names and chat, and Korean text. The helpers are static or reached through
 * HangulHelper.pInstance, except the Hangul automaton, which holds state between keys and is
 * therefore made anew for each case. The timer and word-list tests load the shipped tables before
 * their first call.
 */
using System.Text;
using HangulLibrary;
using Zelk.Common;

namespace Velmoria.Game.Tests;

public sealed class TextTests
{
    /// <summary>
    /// Digits past the third are cut, not rounded: 1239999 gives 1.23M, not 1.24M. Suffixes start
    /// at 10000, a negative amount stays written out in full, and T keeps its whole digits
    /// ungrouped, however many there are.
    /// </summary>
    [Theory]
    [InlineData(9999, "9,999")]
    [InlineData(10000, "10.0K")]
    [InlineData(1239999, "1.23M")]
    [InlineData(123456789, "123M")]
    [InlineData(-1234567, "-1,234,567")]
    [InlineData(long.MaxValue, "9223372T")]
    public void AmountsAreCutToThreeDigits(long amount, string expected) =>
        Assert.Equal(expected, BigIntegerUtils.ConvertToUserAssetString(amount));

    /// <summary>
    /// With decimals the last digit is rounded and may carry, as 0.999 becomes 1.00; with none the
    /// fraction is dropped, so 3.99 gives 3. The double nearest to 0.15 lies just below it, hence
    /// 0.1.
    /// </summary>
    [Theory]
    [InlineData(0.19, 2, "0.19")]
    [InlineData(0.19, 1, "0.2")]
    [InlineData(0.15, 1, "0.1")]
    [InlineData(0.999, 2, "1.00")]
    [InlineData(1.1f, 2, "1.10")]
    [InlineData(7.05f, 3, "7.050")]
    [InlineData(3.99, 0, "3")]
    public void InsertedNumbersCarryWhenTheyRoundUp(double value, int decimals, string expected)
    {
        var text = new StringBuilder("[]");
        Utils.StringInsert(text, 1, value, decimals, false);
        Assert.Equal($"[{expected}]", text.ToString());
    }

    [Fact]
    public void TimersChangeLayoutAtTheirLimits()
    {
        ShippedTables.Load();
        // 90061 is one day, one hour, one minute and one second; only the two largest units are
        // shown, and a negative time counts as zero.
        Assert.Equal(["1d 01h", "01h 01m", "00m 59s", "00m 00s"], new[] { 90061, 3661, 59, -5 }.Select(TimeUtils.GetRemainTimeString_14));
        Assert.Equal(["00:00:00", "00:00", "59:59", "100:00:00"], new[] { -1, 0, 3599, 360000 }.Select(TimeUtils.GetRemainTimeString_5));
        // Exactly one day is still shown in hours; a second more switches to days.
        Assert.Equal(["24:00:00", "1d"], new[] { 86400, 86401 }.Select(TimeUtils.GetRemainTimeString_12));
        // 3725 seconds is 1:02:05, but this layout leaves the hour out.
        Assert.Equal("02:05", TimeUtils.GetRemainTimeString_4(3725));
        Assert.Equal(["00:00", "00:59", "1h"], new[] { -3, 59, 3600 }.Select(TimeUtils.GetRemainTimeString_2));
        Assert.Equal(["", "1 m", "2 d"], new long[] { 59, 60, 172800 }.Select(TimeUtils.GetRemainTimeString_10));
        Assert.Equal(["59 s", "-5 s"], new long[] { 59, -5 }.Select(TimeUtils.GetRemainTimeString_11));
        Assert.Equal(["Ended", "1h left"], new long[] { 0, 3600 }.Select(tick => TimeUtils.GetRemainTimeString(tick)));
        Assert.Equal("00m 00s left", TimeUtils.GetRemainTimeString_15(-1));
    }

    [Fact]
    public void TypedTextsAreCheckedAgainstTheWordLists()
    {
        ShippedTables.Load();
        // True means that the text is acceptable. Case is ignored and a listed word is found
        // inside a longer one.
        Assert.False(StringUtils.CheckCursedText("BullSHITting"));
        Assert.True(StringUtils.CheckCursedText("Hello"));
        Assert.False(StringUtils.CheckCursedName("TheAdministrator"));
        Assert.Equal("no **** here, Shi", StringUtils.ReplaceCursedText("no ShIt here, Shi"));
        Assert.Equal("a,b．c", StringUtils.ReplaceSpecialCharacter("a,b.c", except_comma: true));
        // Only some symbols go: the first emoji and the replacement character are removed, while
        // the second emoji stays.
        Assert.Equal("a🤔", StringUtils.ClearEmoji("a\U0001F600🤔\uFFFD"));
    }

    [Theory]
    [InlineData(" Ann 7 ", "Ann7", false)]
    [InlineData("Walter dr op😀", "Walterdrop", false)]
    [InlineData("O'Hara", "O＇Hara", true)]
    [InlineData("한글ㄱ", "한글ㄱ", true)]
    public void TypedNamesAreTidiedAndChecked(string typed, string tidied, bool isRefused)
    {
        Assert.Equal(tidied, StringUtils.ReplaceWrongCharacter(typed));
        // True means refused here, the reverse of CheckCursedText. The apostrophe is widened by
        // the tidying and still refused, as is a lone consonant.
        Assert.Equal(isRefused, StringUtils.CheckingSpecialText(tidied));
    }

    [Theory]
    [InlineData("gksrmf", "한글")]
    [InlineData("rkrtk", "각사")]
    [InlineData("rkrtk\b", "갃")]
    [InlineData("dhk\bk", "와")]
    [InlineData("ekfrk", "달가")]
    [InlineData("rkE", "가\u1104")]
    [InlineData("rkeek\b", "갇\u1103")]
    [InlineData("rk1rk", "가1가")]
    public void KeysComposeKoreanSyllables(string keys, string expected)
    {
        var automaton = new Hangul();
        string text = "";
        foreach (char key in keys)
        {
            // The text goes by reference because a later key can rewrite the last syllable: in
            // rkrtk the second consonant of 갃 moves on to start 사, and a backspace then brings 갃
            // back.
            automaton.Input(ref text, key);
        }

        Assert.Equal(expected, text);
    }

    [Theory]
    [InlineData("녀", "여")]
    [InlineData("력", "역")]
    [InlineData("로", "노")]
    [InlineData("름", "늠")]
    [InlineData("나", null)]
    [InlineData("a", null)]
    public void AWordsFirstSoundFollowsTheInitialSoundRule(string syllable, string? expected) =>
        Assert.Equal(expected, HangulHelper.pInstance.GetDuem(syllable));

    [Theory]
    [InlineData("철수", "가")]
    [InlineData("영민", "이")]
    [InlineData(" 영민12! ", "이")]
    [InlineData("서울", "이")]
    [InlineData("Ann", "가")]
    public void TheParticleFollowsTheLastSyllable(string name, string particle)
    {
        // Trailing digits, marks and spaces are skipped to find the last syllable, so " 영민12! "
        // counts as ending in a consonant; a Latin name takes the vowel form.
        Assert.Equal(particle, HangulHelper.pInstance.GetPostString3(name, false));
        Assert.Equal(name + particle, HangulHelper.pInstance.GetPostString3(name, true));
    }

    [Fact]
    public void OnlySyllablesAndUnderscoresAreHangul()
    {
        HangulHelper helper = HangulHelper.pInstance;
        Assert.Equal([true, true, false, false, false, false], new[] { "힣", "가_나", "_가", "ㄱ", "가a", "" }.Select(helper.IsHangul));
        Assert.Equal("으로", helper.GetPostString1("서울", false));
        // A zero character means no single key: ㄳ takes two, and final index 0 stands for no final
        // consonant.
        Assert.Equal(('r', 'q', '\0', '\0'), (helper.KrToChar("ㄱ"), helper.codeChoToChar(7), helper.KrToChar("ㄳ"), helper.codeJongToChar(0)));
    }
}
