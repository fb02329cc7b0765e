/*
 * Holds NameRules to what it takes, refuses and mends in a player's name. Two theories feed
 * HasForbiddenCharacter, one with names to refuse and one with names to keep; another sets
 * Marks.AreStacked beside it. The rest follow a typed name through Tidy, Cut and LetterCount,
 * where a letter is what a reader counts, however many code units spell it. Names with accents are
 * fed in taken apart as well as composed, through RealNames, because both spellings must end as
 * one stored name.
 */
using Velmoria.Tables.Rules;

namespace Velmoria.Tables.Tests;

public class NameRulesTests
{
    [Theory]
    [InlineData("Ann\u034F")]
    [InlineData("Ann\u0335")]
    [InlineData("\u0301Ann")]
    [InlineData("An\u200Dn")]
    [InlineData("\u0410nn")]
    [InlineData("\u0391nn")]
    [InlineData("\u0391\u0412\u0421")]
    [InlineData("Ёлкa")]
    [InlineData("Mira7\u0301")]
    [InlineData("สมชาย\u0301")]
    [InlineData("Ann\u0E31")]
    [InlineData("한\u0301")]
    [InlineData("ㄱㄴ")]
    [InlineData("ㆍㅿ")]
    [InlineData("ﾡﾤ")]
    [InlineData("민ﾡ")]
    [InlineData("Ann\u3164")]
    [InlineData("\u3164Ann")]
    [InlineData("Ann\uFFA0")]
    [InlineData("Ann\u1160")]
    [InlineData("민준\u115F")]
    [InlineData("\u1100\u1100")]
    [InlineData("김\u1100")]
    [InlineData("민\u11AB\u11AB")]
    [InlineData("\uA960\u1161")]
    [InlineData("a<b>")]
    [InlineData("Zoe\u0308\u0308")]
    [InlineData("\u0308Zoë")]
    [InlineData("Zoë\uFE0F")]
    [InlineData("Zoë\U000E0101")]
    [InlineData("\u1820\u180B\u1821")]
    [InlineData("ក\u17B4ក")]
    [InlineData("ក\u17B5")]
    [InlineData("ก\u0E49\u0E49\u0E49\u0E49\u0E49\u0E49\u0E49")]
    [InlineData("กา\u0E49\u0E49")]
    [InlineData("あ\u3099\u3099\u3099\u3099\u3099")]
    [InlineData("𠮷\uD842")]
    [InlineData("Ann\uFFFE")]
    [InlineData("Αλέξης한")]
    public void A_name_that_could_pass_for_another_is_refused(string name) => Assert.True(NameRules.HasForbiddenCharacter(name));

    /// <summary>
    /// These guard against refusing too much: a mark that composes with its letter passes, and so
    /// does a single voicing mark on あ, which has no composed form.
    /// </summary>
    [Theory]
    [InlineData("Ann")]
    [InlineData("José")]
    [InlineData("Łukasz")]
    [InlineData("Anń")]
    [InlineData("Ann\u0301")]
    [InlineData("Nguyễn")]
    [InlineData("Nguye\u0302\u0303n")]
    [InlineData("Nguyê\u0303n")]
    [InlineData("Ёлка")]
    [InlineData("\u0410\u0412\u0421")]
    [InlineData("Αλέξης")]
    [InlineData("민준")]
    [InlineData("\u1100\u1161\u11A8")]
    [InlineData("สมศักดิ์")]
    [InlineData("ก\u0E49")]
    [InlineData("さくら")]
    [InlineData("か\u3099なこ")]
    [InlineData("あ\u3099")]
    [InlineData("កក")]
    [InlineData("Ann한")]
    [InlineData("Mira7")]
    [InlineData("𠀋")]
    public void A_name_in_one_script_with_its_own_marks_is_kept(string name) => Assert.False(NameRules.HasForbiddenCharacter(name));

    /// <summary>Every distinct mark of a script stacked on one letter paints over the rows above and below; real words carry a few.</summary>
    [Theory]
    [InlineData("ก\u0E31\u0E34\u0E35\u0E48\u0E49", true)]
    [InlineData("สมศักดิ์\u0E48\u0E49\u0E4A", true)]
    [InlineData("क\u093C\u0941\u0902\u0901\u0903", true)]
    [InlineData("ཀ\u0F90\u0F91\u0F92\u0F93\u0F94", true)]
    [InlineData("ก\u0E34\u0E48\u0E4D\u0E3A", false)]
    [InlineData("क्षितिज", false)]
    [InlineData("བསྒྲུབས", false)]
    [InlineData("Nguye\u0302\u0303n", false)]
    public void A_letter_holds_at_most_four_marks(string name, bool isRefused)
    {
        // Thai ดิ์ already carries two marks, so three more make five and the name is refused,
        // while ก with four passes.
        Assert.Equal(isRefused, NameRules.HasForbiddenCharacter(name));
        // Asking Marks directly shows that the count of marks is what decides, not some other rule
        // that happens to refuse the same name.
        Assert.Equal(isRefused, Marks.AreStacked(name));
    }

    /// <summary>
    /// A row with its marks apart has more characters than the stored name, so a length taken in
    /// characters would go wrong here.
    /// </summary>
    [Theory]
    [MemberData(nameof(RealNames.Typed), MemberType = typeof(RealNames))]
    public void A_real_name_is_taken_whole_however_its_marks_are_typed(string typed, string stored)
    {
        Assert.Equal(stored, NameRules.Tidy(typed));
        // Cutting at the longest length must also compose the marks and lose no letter.
        Assert.Equal(stored, NameRules.Cut(typed, NameRules.LongestName));
        Assert.False(NameRules.HasForbiddenCharacter(typed));
        Assert.InRange(NameRules.LetterCount(typed), NameRules.ShortestName, NameRules.LongestName);
    }

    [Theory]
    [InlineData("TrầnThịMai", 8, "TrầnThịM")]
    [InlineData("김민준", 2, "김민")]
    [InlineData("สมศักดิ์ดี", 5, "สมศักดิ์")]
    [InlineData("𠮷野𠮷野𠮷", 3, "𠮷野𠮷")]
    public void A_long_name_is_cut_between_its_letters(string name, int letters, string cut)
    {
        // The first eight letters of TrầnThịMai are eleven characters once the marks are apart. A
        // cut at eight characters would end inside Thị; this one counts letters and returns them
        // composed.
        Assert.Equal(cut, NameRules.Cut(RealNames.Apart(name), letters));
        // Counting the cut name with its marks apart shows that it fills the limit exactly.
        Assert.Equal(letters, NameRules.LetterCount(RealNames.Apart(cut)));
    }

    /// <summary>
    /// A letter as a reader counts it may run on through characters that are no marks: a run of the half-width voicing mark after ｶ, or of
    /// the Malayalam dot reph before a letter. Eight such letters must not hold a name of any length.
    /// </summary>
    [Theory]
    [InlineData("Starling", 1, false)]
    [InlineData("ཀ\u0F71\u0F72\u0F7A\u0F7E", 8, false)]
    [InlineData("ก\u0E34\u0E48\u0E4D\u0E3A", 8, false)]
    [InlineData("𠮷", 8, false)]
    [InlineData("ｶﾞ", 8, false)]
    [InlineData("ｶﾞﾞﾞﾞﾞﾞﾞﾞﾞﾞﾞ", 8, true)]
    [InlineData("\u0D4E\u0D4E\u0D4E\u0D4E\u0D4E\u0D4E\u0D4E\u0D4E\u0D4E\u0D4Eക", 8, true)]
    [InlineData("Ab", 5, true)]
    public void A_name_is_too_long_for_its_letters_or_for_what_they_hold(string letter, int times, bool tooLong) =>
        Assert.Equal(tooLong, NameRules.IsTooLong(string.Concat(Enumerable.Repeat(letter, times))));

    /// <summary>
    /// Spaces and the emoji go, but runs such as "alter" in Walter and "drop" in Dropdrop stay,
    /// since they are part of the name.
    /// </summary>
    [Theory]
    [InlineData(" Wal ter ", "Walter")]
    [InlineData("Dropdr op😀", "Dropdrop")]
    [InlineData("Gualterio", "Gualterio")]
    public void Tidying_takes_nothing_from_inside_the_letters(string typed, string tidied) => Assert.Equal(tidied, NameRules.Tidy(typed));
}
