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
    public void Look_alikes_share_a_skeleton(string lookAlike, string name) => Assert.True(ShareASkeleton(name, lookAlike));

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
    public void Names_that_differ_to_the_eye_keep_their_own_skeletons(string one, string other) => Assert.False(ShareASkeleton(one, other));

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

    [Theory]
    [InlineData("Walter")]
    [InlineData("Adam")]
    [InlineData("Sophie")]
    [InlineData("Pompeo")]
    [InlineData("Damian")]
    public void Word_filters_leave_other_names_alone(string name) =>
        Assert.False(NameRules.ContainsAny(name, ["admin", "velmoria", "sysop", "fuck"]));

    private static bool ShareASkeleton(string one, string other)
    {
        var (a, b) = (NameSkeleton.Of(one), NameSkeleton.Of(other));
        return a.AsWritten == b.AsWritten || a.InCapitals == b.InCapitals;
    }
}
