using Velmoria.Tables.Rules;

namespace Velmoria.Tables.Tests;

/// <summary>Names that draw alike in the game's fonts share a skeleton; the names of living scripts keep their own.</summary>
public class DrawnAlikeTests
{
    private static readonly string[] Taken = ["Bill", "Ella", "Axel", "Tom", "Tina", "Bob", "Otto", "Lola", "T1", "10", "100"];

    /// <summary>Names of each living script that the game's fonts draw, the first of each as players have typed them.</summary>
    public static readonly TheoryData<string> LivingNames = new(
    [
        "Nguyễn", "Đặng", "Søren", "Łukasz", "İbrahim", "Ýr", "क्षितिज", "अनिल", "प्रिया", "Σοφία", "Ελένη", "Νίκος", "Ιωάννα", "Արամ", "Անի",
        "Նարեկ", "Տիգրան", "ნინო", "გიორგი", "თამარ", "ნიკა", "ሰላም", "አበበ", "ሄኖክ", "ትግስት", "தமிழ்", "அருண்", "கவியா", "陳大文", "王小明",
        "李娜", "张伟", "一郎", "二宮", "十和子", "丁一", "Ирина", "Пётр", "Олег", "Ӏела", "สมชาย", "김민준", "이서연", "محمد", "יוסף", "さくら",
        "ユウキ", "ルーシー",
    ]);

    [Theory]
    [InlineData("Віӏӏ", "Bill")]
    [InlineData("Еӏӏа", "Ella")]
    [InlineData("Ахеӏ", "Axel")]
    [InlineData("丁om", "Tom")]
    [InlineData("十om", "Tom")]
    [InlineData("丁ina", "Tina")]
    [InlineData("Bi丨丨", "Bill")]
    [InlineData("B囗b", "Bob")]
    [InlineData("囗tto", "Otto")]
    [InlineData("L囗la", "Lola")]
    [InlineData("Tomー", "Tom一")]
    [InlineData("Tomㄧ", "Tom一")]
    [InlineData("丁1", "T1")]
    [InlineData("丨0", "10")]
    [InlineData("工0", "10")]
    [InlineData("丨〇〇", "100")]
    public void A_name_that_draws_like_a_taken_one_shares_its_skeleton(string lookAlike, string taken) =>
        Assert.True(ShareASkeleton(lookAlike, taken));

    [Theory]
    [MemberData(nameof(LivingNames))]
    public void A_living_name_is_taken_and_draws_like_none_of_the_taken(string name)
    {
        Assert.Equal(new NameVerdict(ENameFault.None), NameRules.Judge(name));
        Assert.DoesNotContain(Taken, taken => ShareASkeleton(name, taken));
    }

    /// <summary>
    /// A whole Han or kana name stays one, and 一, 二, ニ and 囗 in it are themselves; beside Latin letters, or as the one letter among
    /// digits, they are read as what they draw like, ニ and 囗 as the letters that Unicode folds them into, 二 and 口.
    /// </summary>
    [Theory]
    [InlineData("一二", "一二", null)]
    [InlineData("丁一", "丁一", null)]
    [InlineData("ニシ", "ニシ", null)]
    [InlineData("囗國", "囗國", null)]
    [InlineData("陳1", "陳1", null)]
    [InlineData("一郎2", "一郎2", null)]
    [InlineData("丁一1", "丁一1", null)]
    [InlineData("Tom一", "Tom-", "Tom-")]
    [InlineData("Tomー", "Tom-", "Tom-")]
    [InlineData("Tomㄧ", "Tom-", "Tom-")]
    [InlineData("Anna二", "Anna=", "Anna=")]
    [InlineData("Annaニ", "Anna=", "Anna=")]
    [InlineData("B囗b", "BOb", "BOb")]
    [InlineData("丁1", "T1", "T1")]
    [InlineData("丨〇〇", "lOO", "lOO")]
    [InlineData("1一1", "1-1", "1-1")]
    [InlineData("2二", "2=", "2=")]
    public void A_han_letter_is_read_as_what_it_draws_like_only_beside_latin_letters_or_alone_among_digits(
        string name, string read, string? drawsLike)
    {
        Assert.Equal(read, DrawnAlike.Read(name, DrawnAlike.StandsBesideLatin(name)));
        Assert.Equal(drawsLike, DrawnAlike.BesideLatin(name));
    }

    private static bool ShareASkeleton(string one, string other)
    {
        var (a, b) = (NameSkeleton.Of(one), NameSkeleton.Of(other));
        return a.AsWritten == b.AsWritten || a.InCapitals == b.InCapitals || a.Folded == b.Folded;
    }
}
