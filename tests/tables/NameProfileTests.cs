using System.Text;
using Velmoria.Tables.Rules;

namespace Velmoria.Tables.Tests;

/// <summary>Names held to Unicode's identifier profile: what ICU's spoof checker refuses is refused, with why, and real names pass.</summary>
public class NameProfileTests
{
    /// <summary>
    /// Letters that Unicode keeps out of identifiers (Identifier_Status Restricted: obsolete, technical, uncommon or of limited use),
    /// each inside a plain name; many of them are in no look-alike table.
    /// </summary>
    private const string RestrictedLetters =
        "ſƀƃƈƌƒɠɣɩƙƚƞƥƨƫƭʈȝȣȥɓɗɖɘɡɪʀʏʜᴄᴅᴇᴊᴋᴍᴘᴛᴜᴠᴡᴢꞵꝺꞁꜱϲϳⲁⰰᚠⴰꭰƣƪʃʒʔɛɔꝑɱɲƊ";

    public static TheoryData<string, ENameFault, string> Names()
    {
        var names = new TheoryData<string, ENameFault, string>
        {
            // Taken before, each passing for Olga, Alice, mario, admin, support, Nadia or the game.
            { "ᴏlga", ENameFault.UnusedLetter, "ᴏ" },
            { "ɑlice", ENameFault.UnusedLetter, "ɑ" },
            { "maɾio", ENameFault.UnusedLetter, "ɾ" },
            { "ᴀᴅᴍɪɴ", ENameFault.UnusedLetter, "ᴀ" },
            { "suƿƿort", ENameFault.UnusedLetter, "ƿ" },
            { "ⲚⲀⲆⲒⲀ", ENameFault.UnusedLetter, "Ⲛ" },
            { "ʋelmoria", ENameFault.UnusedLetter, "ʋ" },
            { "Zoë\u0336", ENameFault.UnusedLetter, "\u25CC\u0336" },
            { "𐌰nna", ENameFault.UnusedLetter, "𐌰" },

            // Scripts that no language writes together, and digits of two systems.
            { "Ёлкa", ENameFault.MixedScripts, "" },
            { "Αλέξης한", ENameFault.MixedScripts, "" },
            { "Annа", ENameFault.MixedScripts, "" },
            { "ルーシーΑ", ENameFault.MixedScripts, "" },
            { "สมชายAnn", ENameFault.MixedScripts, "" },
            { "محمد1٣", ENameFault.MixedDigits, "" },
            { "Mira٣", ENameFault.MixedScripts, "" },

            // Latin mixes with Han, kana, Bopomofo and Hangul, but not with those that draw as its letters or signs, which the refusal
            // reads as what they draw like: Bill, Ian, Tom, Eva, and in Bopomofo Tom, Uma and Zoe, in Hangul Carol; Tom and Tina, and a
            // dash and an equals sign after a name; Bob and Anna= in letters that Unicode folds into those. Digits are written with Latin
            // letters, and a Han letter alone among them is read so too.
            { "Bi丨丨", ENameFault.DrawsLike, "Bill" },
            { "工an", ENameFault.DrawsLike, "Ian" },
            { "T口m", ENameFault.DrawsLike, "TOm" },
            { "エva", ENameFault.DrawsLike, "Iva" },
            { "ㄒom", ENameFault.DrawsLike, "Tom" },
            { "ㄩma", ENameFault.DrawsLike, "Uma" },
            { "ㆸoe", ENameFault.DrawsLike, "Zoe" },
            { "Car이", ENameFault.DrawsLike, "Carol" },
            { "丁om", ENameFault.DrawsLike, "Tom" },
            { "十om", ENameFault.DrawsLike, "tom" },
            { "丁ina", ENameFault.DrawsLike, "Tina" },
            { "Tom一", ENameFault.DrawsLike, "Tom-" },
            { "Anna二", ENameFault.DrawsLike, "Anna=" },
            { "Annー", ENameFault.DrawsLike, "Ann-" },
            { "Tomㄧ", ENameFault.DrawsLike, "Tom-" },
            { "B囗b", ENameFault.DrawsLike, "BOb" },
            { "Annaニ", ENameFault.DrawsLike, "Anna=" },
            { "丁1", ENameFault.DrawsLike, "T1" },
            { "口1", ENameFault.DrawsLike, "O1" },
            { "丨〇〇", ENameFault.DrawsLike, "lOO" },
            { "12二", ENameFault.DrawsLike, "12=" },

            // One mark twice on a letter draws as once; five marks paint over the next row.
            { "Zoe\u0308\u0308", ENameFault.StackedMarks, "" },
            { "ก\u0E31\u0E34\u0E35\u0E48\u0E49", ENameFault.StackedMarks, "" },

            { "a<b>", ENameFault.Signs, "" },
            { "Zoë\u0338", ENameFault.Signs, "" },
            { "An\u200Dn", ENameFault.Signs, "" },
        };

        foreach (var letter in RestrictedLetters.EnumerateRunes())
        {
            names.Add("Ma" + letter + "ia", ENameFault.UnusedLetter, letter.ToString());
        }

        // Real names in living scripts, Latin with Han and kana, and digits of one system.
        foreach (var name in new[]
        {
            "Guðrún", "Ґалина", "יוסף", "محمد", "สมชาย", "TrầnThị", "김민준", "𠮷野", "佐々木", "ルーシー", "Jürgen", "Walter", "Zoë",
            "Алёна", "가까", "Nguyễn", "Αλέξης", "क्षितिज", "བསྒྲུབས", "Şule", "İbrahim", "Łukasz", "Ann한", "Tanaka太郎", "李Bo", "山口", "ロミオ", "محمد١٣",
            "Mira7", "Anń", "이서연", "陳1", "一郎2", "田中さくら", "ニシ",
        })
        {
            names.Add(name, ENameFault.None, "");
        }

        return names;
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void A_name_passes_only_as_Unicodes_identifier_profile_lets_it(string name, ENameFault fault, string letter)
    {
        Assert.Equal(new NameVerdict(fault, letter), NameRules.Judge(name));
        Assert.Equal(fault, NameRules.Judge(RealNames.Apart(name)).Fault);
    }

    /// <summary>A build whose table is missing or damaged says so in a sentence.</summary>
    [Theory]
    [InlineData(null, "lacks")]
    [InlineData("# no characters\n", "damaged (no characters)")]
    [InlineData("0041..005A; Latn\n0030..0039; Zyyy; 0030\n", "damaged (line \"0030..0039; Zyyy; 0030\" out of order)")]
    [InlineData("0041..005A\n", "damaged")]
    [InlineData("0041..00Z0; Latn\n", "damaged")]
    public void A_missing_or_damaged_table_is_said_in_a_sentence(string? table, string problem)
    {
        using var stream = table is null ? null : new MemoryStream(Encoding.UTF8.GetBytes(table));
        Assert.Contains(problem, IdentifierProfile.ProblemWith(stream), StringComparison.Ordinal);
    }

    /// <summary>Without the profile the game's own rules still tell their faults, and a name that would pass is left unchecked.</summary>
    [Fact]
    public void Without_the_profile_no_name_passes_unchecked() =>
        Assert.Equal(
            [ENameFault.Unchecked, ENameFault.Unchecked, ENameFault.Signs, ENameFault.MixedScripts],
            new[] { "Walter", "ᴏlga", "a<b>", "Annа" }.Select(name => NameRules.Judge(name, isProfiled: false).Fault));
}
