/*
 * Checks the texts that Manager_Table builds from table rows: descriptions with number tokens,
 * ranks, missing assets, option values and translations, and its indexes too. The constructor
 * loads the shipped tables and listens to the static log, so a test can compare the collected
 * messages with the ones it expects. Tests add their own rows under key 1 and rebuild the indexes
 * where a lookup goes through them. Those that change the language set English again at the end.
 */
using Table_Enums;
using Velmoria.Engine.Diagnostics;
using Velmoria.Tables;
using Zelk.Common;

namespace Velmoria.Game.Tests;

public sealed class Manager_TableTests : IDisposable
{
    private const int Finn = 1030027;
    private const int Nobody = 1039999;

    private readonly List<string> _errors = [];

    public Manager_TableTests()
    {
        ShippedTables.Load();
        Log.Written += Record;
    }

    /// <summary>
    /// The log is static, so without this a finished test's handler would stay attached and go on
    /// collecting.
    /// </summary>
    public void Dispose() => Log.Written -= Record;

    /// <summary>
    /// F and a digit give the decimals, and a percent sign after the token multiplies by 100. At
    /// level 3 the value before is 0.1 + 2 × 0.05 = 20%, and after it one step more. One bad token
    /// leaves the whole template raw, even where an earlier token was valid.
    /// </summary>
    [Theory]
    [InlineData("Deals #param0(F0)% damage.", "Deals 10% damage.", null)]
    [InlineData("#level_before(F0)% / #level_after(F1)%", "20% / 25.0%", null)]
    [InlineData("Lasts #param3(F2)", "Lasts 2.19", null)]
    [InlineData("#param0(F0)% and #param4(F0)", null, "#param error")]
    [InlineData("Ends in #param", null, "#param error")]
    [InlineData("#param1(F5) s", null, "#decimal error")]
    public void ACardDescriptionFillsItsTokensOrStaysRaw(string template, string? expected, string? error)
    {
        _400_text.Add(new() { _key = 1, _english = template });

        string text = Manager_Table.GetTacticalCardDesc(new() { _ex = 1, _params = [0.1f, 0.05f, 0, 2.19f] }, level: 3);

        Assert.Equal(expected ?? template, text);
        Assert.Equal(error is null ? [] : ["Manger_Table::GetTacticalCardDesc error, " + error], _errors);
    }

    [Theory]
    [InlineData("Deals #param0(F0)% damage.", 2, "Deals 25% damage.", null)]
    [InlineData("Heals #param1(F1)", 2, "Heals 1.5", null)]
    [InlineData("#param0(F0) and #param3(F0)", 2, null, "Manger_Table::GetCharacterDesc error, #param error")]
    [InlineData("#param0(F0)", 3, null, "_dicCharSkills not found, characterKey = 1039999, characterLevel = 3")]
    public void AGuardianDescriptionTakesTheNumbersOfItsLevel(string template, int level, string? expected, string? error)
    {
        _400_text.Add(new() { _key = 1, _english = template });
        _104_charSkill.Add(new() { _key = 1, _charKey = Nobody, _charLevel = 2, _params = [0.25, 1.5, 0] });
        // Must follow the Add, because skills are looked up in the index and not in the table.
        // Level 3 has no row, so that case logs the missing pair, while #param3 is out of range
        // for three numbers.
        Manager_Table.BuildIndexes();

        string text = Manager_Table.GetCharacterDesc(new() { _key = Nobody, _char_ex = 1 }, level);

        Assert.Equal(expected ?? template, text);
        Assert.Equal(error is null ? [] : [error], _errors);
    }

    [Fact]
    public void RanksAndMissingAssetsHaveTextsOfTheirOwn()
    {
        // Sets a known pattern, so the Korean result below does not hang on the shipped wording.
        _400_text.Require(9000438)._korean = "{0}위";

        // A place from the thousands on is grouped as every other number of the game is.
        Assert.Equal(["1st", "2nd", "3rd", "No. 4", "No. 10,000"], new[] { 1, 2, 3, 4, 10000 }.Select(Manager_Table.GetRankText));
        Assert.Equal(
            ["Not enough gold.", "Not enough rubies.", "Not enough rubies.", "You do not have enough of that item."],
            new[] { EItemType.Gold, EItemType.Ruby, EItemType.RubyCash, EItemType.Stamina }.Select(Manager_Table.GetText_LackingAsset));
        Manager_Table.Save_Language(ELanguageType.Korean);
        Assert.Equal("1위", Manager_Table.GetRankText(1));
        // Other tests expect English texts, so the language must not stay Korean.
        Manager_Table.Save_Language(ELanguageType.English);
    }

    [Fact]
    public void EveryShippedDescriptionShowsItsNumbers()
    {
        string[] texts =
        [
            .. _104_charSkill._list.Select(skill => Manager_Table.GetCharacterDesc(_103_char.Require(skill._charKey), skill._charLevel)),
            .. _118_tacticalCard._list.Select(card => Manager_Table.GetTacticalCardDesc(card, level: 1)),
        ];

        // The pattern catches a token left unfilled, an empty text and a zero standing between
        // non-word characters. The last would also match the 0 in 0.5, so a shipped text with such
        // a number fails here.
        Assert.All(texts, text => Assert.DoesNotMatch(@"#|\b0\b|^$", text));
        Assert.Empty(_errors);
    }

    /// <summary>
    /// Zero gives an empty text whatever its unit would add. The other values are exact halves in
    /// binary, so they show the rounding itself: 6.25 goes down to 6.2% under Percent but up to 6.3
    /// under Percent_Decimal_1, which also adds no percent sign.
    /// </summary>
    [Theory]
    [InlineData(0, ETextUnitType.Percent, "")]
    [InlineData(2.5, ETextUnitType.None, "2")]
    [InlineData(3.5, ETextUnitType.Second, "4s")]
    [InlineData(0.25, ETextUnitType.Decimal_1, "0.3")]
    [InlineData(0.0625, ETextUnitType.Percent, "6.2%")]
    [InlineData(0.0625, ETextUnitType.Percent_Decimal_1, "6.3")]
    [InlineData(0.0625, ETextUnitType.Percent_Decimal_2, "6.25")]
    public void EachUnitRoundsInItsOwnWay(double value, ETextUnitType unit, string expected) =>
        Assert.Equal(expected, Manager_Table.GetTextOptionValue(value, unit));

    [Fact]
    public void TextsFollowTheLanguageWithoutFallingBack()
    {
        _400_text.Add(new() { _key = 1, _english = "Yes", _german = "Ja" });

        ELanguageType[] languages = [ELanguageType.English, ELanguageType.German, ELanguageType.Thai, (ELanguageType)20];

        // The row has only English and German, so Thai and the number 20 give an empty text
        // instead of the English one. Each language is saved and loaded back before its text is
        // read.
        Assert.Equal(["Yes", "Ja", "", ""], languages.Select(language =>
        {
            Manager_Table.Save_Language(language);
            Manager_Table.Load_Language();
            return Manager_Table.GetText(1);
        }));
        Manager_Table.Save_Language(ELanguageType.English);
    }

    [Fact]
    public void AnIndexKeepsTheFirstOfTwoRowsAndLogsWhatIsMissing()
    {
        _104_charSkill.Add(new() { _key = 1, _charKey = Finn, _charLevel = 2 });

        Manager_Table.BuildIndexes();

        Assert.NotEqual(1, Manager_Table.GetCharSkillTableInfo(Finn, 2)?._key);
        // 258 is 256 + 2, so a level cut down to one byte would wrongly find the row of level 2.
        Assert.Null(Manager_Table.GetCharSkillTableInfo(Finn, 258));
        // With the flag off a missing row is not logged, which is why just two messages are
        // expected below.
        Assert.Null(Manager_Table.GetTotalClearReward(0, isShowErrMsg: false));
        Assert.Collection(
            _errors,
            error => Assert.EndsWith("overlapped in _104_charSkill table, charLevel = 2", error),
            error => Assert.EndsWith("characterLevel = 258", error));
    }

    /// <summary>
    /// The level is ignored, so a message of lesser weight also breaks a test that expects no
    /// errors.
    /// </summary>
    private void Record(LogLevel level, string message) => _errors.Add(message);
}
