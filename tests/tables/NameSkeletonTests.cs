/*
 * Checks how names are compared by what they look like. ShareASkeleton sets the forms from
 * NameSkeleton.Of side by side, and the first two theories use it to say which names count as one
 * and which stay apart. The theories after them give ContainsAny lists of lower-case words and
 * expect it to find these through look-alikes, letter cases and accents without catching ordinary
 * names. The last turns to HasForbiddenCharacter, for characters that draw like punctuation.
 */
using Velmoria.Tables.Rules;

namespace Velmoria.Tables.Tests;

public class NameSkeletonTests
{
    [Theory]
    [InlineData("ΚΑΤΕ", "KATE")]
    [InlineData("ВОВ", "BOB")]
    [InlineData("јое", "joe")]
    [InlineData("Jօhn", "John")]
    [InlineData("ᎪNNA", "ANNA")]
    [InlineData("Ꮋero90", "Hero90")]
    [InlineData("ꓚhris", "Chris")]
    [InlineData("ⲦⲞⲘ", "Tom")]
    [InlineData("Biǀǀ", "Bill")]
    [InlineData("Alıce", "Alice")]
    [InlineData("\u212Aатя", "Катя")]
    [InlineData("ＡＤＭＩＮ", "admin")]
    [InlineData("ⅤELMORIA", "velmoria")]
    [InlineData("ᴀdmin", "admin")]
    [InlineData("KATE", "kate")]
    [InlineData("һоре", "hope")]
    [InlineData("νονα", "vova")]
    [InlineData("ινο", "ivo")]
    [InlineData("lvo", "Ivo")]
    [InlineData("BiII", "Bill")]
    [InlineData("\U0001D409\U0001D428\U0001D421\U0001D427", "John")]
    [InlineData("\u212Bsa", "Åsa")]
    [InlineData("\u2126mega", "Ωmega")]
    [InlineData("ᴏlga", "Olga")]
    [InlineData("ʙob", "Bob")]
    public void Look_alikes_share_a_skeleton(string lookAlike, string name) => Assert.True(ShareASkeleton(name, lookAlike));

    /// <summary>
    /// Each pair sits close to a merge that would go too far. A small l draws like a capital I, but
    /// L does not, so Ian and Lan must differ. 각가 and 가까 spell the same run of letters if ㄲ is read
    /// as two ㄱ, so the skeleton has to keep the syllable boundary.
    /// </summary>
    [Theory]
    [InlineData("Ana", "Anna")]
    [InlineData("Kate", "Katie")]
    [InlineData("José", "Jose")]
    [InlineData("Müller", "Muller")]
    [InlineData("민준", "민주")]
    [InlineData("Катя", "Каля")]
    [InlineData("Hero90", "Hero91")]
    [InlineData("Ian", "Lan")]
    [InlineData("Elia", "Ella")]
    [InlineData("Ilia", "Lila")]
    [InlineData("Ilse", "Lise")]
    [InlineData("Clara", "Ciara")]
    [InlineData("Clara", "Dara")]
    [InlineData("각가", "가까")]
    [InlineData("닭가", "달까")]
    [InlineData("학교", "하꾜")]
    public void Names_that_differ_to_the_eye_keep_their_own_skeletons(string one, string other) => Assert.False(ShareASkeleton(one, other));

    /// <summary>
    /// A word counts wherever it stands in the name, as in xAdmin1.
    /// </summary>
    [Theory]
    [InlineData("ＡＤＭＩＮ")]
    [InlineData("ⅤELMORIA")]
    [InlineData("ᎪDMIN")]
    [InlineData("ꓮDMIN")]
    [InlineData("admın")]
    [InlineData("ᴀdmin")]
    [InlineData("ѕуѕор")]
    [InlineData("ｆｕｃｋ")]
    [InlineData("xAdmin1")]
    [InlineData("FUCK")]
    [InlineData("SysOp")]
    public void Word_filters_see_through_look_alikes(string name) =>
        Assert.True(NameRules.ContainsAny(name, ["admin", "velmoria", "sysop", "fuck"]));

    /// <summary>
    /// Adam and Damian share letters with "admin" but never hold them in its order without a break.
    /// </summary>
    [Theory]
    [InlineData("Walter")]
    [InlineData("Adam")]
    [InlineData("Sophie")]
    [InlineData("Pompeo")]
    [InlineData("Damian")]
    public void Word_filters_leave_other_names_alone(string name) =>
        Assert.False(NameRules.ContainsAny(name, ["admin", "velmoria", "sysop", "fuck"]));

    [Theory]
    [InlineData("VeImoria", true)]
    [InlineData("ADMlN", true)]
    [InlineData("OFFlClAL", true)]
    [InlineData("OfficiaI", true)]
    [InlineData("VELMORlA", true)]
    [InlineData("AdMlN", true)]
    [InlineData("SHlT", true)]
    [InlineData("SIut", true)]
    [InlineData("BlTCH", true)]
    [InlineData("xSHlTx", true)]
    [InlineData("Shirt", false)]
    [InlineData("Admiral", false)]
    [InlineData("Bitter", false)]
    [InlineData("Ilse", false)]
    public void Word_filters_see_the_words_in_any_mix_of_letter_cases(string name, bool holdsAWord) =>
        Assert.Equal(holdsAWord, NameRules.ContainsAny(name, ["admin", "official", "velmoria", "shit", "slut", "bitch"]));

    /// <summary>
    /// がね is the telling refusal to match: without its voicing mark it would be the listed かね.
    /// Accents come off Latin and Cyrillic letters, as й matches и in "админ", but a kana's mark
    /// makes another letter and must stay.
    /// </summary>
    [Theory]
    [InlineData("Ạdmin", true)]
    [InlineData("Aḍmin", true)]
    [InlineData("Ádmín", true)]
    [InlineData("ADMİN", true)]
    [InlineData("Velmória", true)]
    [InlineData("Stạff", true)]
    [InlineData("Cabrón", true)]
    [InlineData("Адмйн", true)]
    [InlineData("Nguyễn", false)]
    [InlineData("Zoë", false)]
    [InlineData("Séverine", false)]
    [InlineData("か\u3099ね", false)]
    public void Word_filters_see_the_words_under_accents_and_keep_the_marks_of_other_scripts(string name, bool holdsAWord) =>
        Assert.Equal(holdsAWord, NameRules.ContainsAny(name, ["admin", "velmoria", "staff", "cabron", "админ", "かね"]));

    /// <summary>
    /// The neighbours decide for ノ: between Latin letters it reads as a slash and is refused, while
    /// in ノゾミ it is a letter among kana and stays.
    /// </summary>
    [Theory]
    [InlineData("KATEːok", true)]
    [InlineData("KATEꓽok", true)]
    [InlineData("Ann٠", true)]
    [InlineData("Ann⑴", true)]
    [InlineData("Ann⒈", true)]
    [InlineData("Annﹶ", true)]
    [InlineData("ǃAnn", true)]
    [InlineData("KATEノok", true)]
    [InlineData("佐々木", false)]
    [InlineData("ルーシー", false)]
    [InlineData("さくら", false)]
    [InlineData("ノゾミ", false)]
    [InlineData("יוסף", false)]
    [InlineData("Ґалина", false)]
    [InlineData("Guðrún", false)]
    public void A_character_that_looks_like_punctuation_is_refused_and_letters_that_are_read_as_letters_stay(string name, bool refused) =>
        Assert.Equal(refused, NameRules.HasForbiddenCharacter(name));

    /// <summary>
    /// One equal form of the three is enough, so a false result proves that all three differ. The
    /// order of the two names makes no difference.
    /// </summary>
    private static bool ShareASkeleton(string one, string other)
    {
        var (a, b) = (NameSkeleton.Of(one), NameSkeleton.Of(other));
        return a.AsWritten == b.AsWritten || a.InCapitals == b.InCapitals || a.Folded == b.Folded;
    }
}
