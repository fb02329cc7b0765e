/*
 * Checks the content compiler in two ways: by breaking a scratch copy of the content and reading
 * the problems reported, and by testing the real content and sources against each other. The first
 * kind edits the copy with Replace, Write or Copy and only then calls Compile, which reads the
 * files as they stand at that moment. The second kind looks for repeated battles, missing language
 * folders, and text keys or sounds that the code names but the content lacks.
 */
using System.Text.RegularExpressions;
using Velmoria.ContentBuild.Assets;
using Velmoria.Tables;

namespace Velmoria.ContentBuild.Tests;

public sealed partial class ContentCompilerTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test and each InlineData row, so every case
    /// starts from an unbroken copy and edits never add up.
    /// </summary>
    private readonly ContentCopy _content = new();

    public void Dispose() => _content.Dispose();

    /// <summary>
    /// Each row gives the file, the text to find, what replaces it, the column blamed and a part of
    /// the message. The text must still stand in the real content, and the first line that holds it
    /// is the one broken, so a row may need a change when the content is edited.
    /// </summary>
    [Theory]
    [InlineData("tables/_103_char.csv", ",Finn,Normal,", ",Finn,Nromal,", "_grade", "unknown name 'Nromal'")]
    [InlineData("tables/_103_char.csv", ",Finn,Normal,", ",Finn,Unique,", "_grade", "'Unique' must be Normal or")]
    [InlineData("tables/_103_char.csv", "1030028,Bolt", "1030027,Bolt", "_key", "used twice")]
    [InlineData("tables/_103_char.csv", "_atk_speed", "_atk_sped", "_atk_sped", "unknown or repeated column")]
    [InlineData("tables/_104_charSkill.csv", "1080106", "1089999", "_projectile[1] (level = 1)", "must be a key of _108_projectile")]
    [InlineData("tables/_113_accountLevel.csv", "10*floor", "1e12*floor", "_accumulatedExp (level = 2)", "does not fit")]
    [InlineData("tables/_113_accountLevel.csv", "level=1..", "level=1to", "for", "name=first..last")]
    [InlineData("tables/_125_modBoss_rankReward.csv", "1250004,10,", "1250004,3,", "_rank", "above the one before")]
    [InlineData("tables/_131_guideMission.csv", "2,GuardianGo", "2,GoBossRaidPlay", "_condition_type", "may still be locked")]
    [InlineData("tables/_131_guideMission.csv", "16,NickChangeGo,1", "16,GuardianLv,2", "_condition_value", "'2' must be above the target of every earlier")]
    [InlineData("tables/_131_guideMission.csv", "16,NickChangeGo,1", "16,EquipmentEarn,1", "_condition_value", "'1' must be above 1 after an earlier")]
    [InlineData("tables/_132_tip.csv", "9061001", "9069999", "_tip_txt", "must be a key of _400_text")]
    [InlineData("tables/_101_globalValue.csv", "StaminaCap,", "StaminaCap,,", "_value2", "must stand in _value1")]
    [InlineData("tables/_499_StringFilter_Curse.csv", "bastard,*", "bastard,bastard", "_to", "not contain the word")]
    [InlineData("texts/en/common.csv", "No. {0:#,##0}", "No. {0:#,##0", "text", "valid format")]
    [InlineData("texts/en/common.csv", "Not enough gold", "Sorry, no gold", "text", "goes in double quotes")]
    [InlineData("texts/en/common.csv", "Not enough gold", "\"Not enough gold", "text", "not closed")]
    [InlineData("texts/en/system.csv", "9010002,", "9010001,", "key", "already stands in system.csv")]
    public void AFaultIsReportedWithItsFileLineAndColumn(string file, string text, string replacement, string column, string message)
    {
        int line = _content.Replace(file, text, replacement);

        // One fault may set off others further on, so only the first report is checked, and the
        // fault itself must lead the list.
        string problem = _content.Compile().Problems[0];

        Assert.Contains($"{Path.GetFileName(file)}({line}): error CONTENT: column {column}: ", problem);
        Assert.Contains(message, problem);
    }

    [Fact]
    public void ACurveThatDependsOnItselfIsAnErrorNotAHang()
    {
        // The curve's formula now begins with its own name, which would never finish if it were
        // simply followed.
        _content.Replace("tables/curves.csv", "attackGrowth,", "attackGrowth,attackGrowth+");

        Assert.Contains("'attackGrowth' depends on itself", _content.Compile().Problems[0]);
    }

    [Fact]
    public void TranslationsFillTheirColumnAndMustKeepTheMarksOfTheEnglish()
    {
        // The German row tests the escapes: quotes around a text with a comma, doubled quotes for
        // one quote, and a backslash with n for a line break. The second row asks for argument 1
        // where the English has only argument 0.
        _content.Write("texts/de/all.csv", "key,text\n9010002,\"Ja,\\n\"\"gern\"\"\"\n9000438,Platz {1}\n");

        (TableSet tables, IReadOnlyList<string> problems) = _content.Compile();

        TextRow yes = tables.SystemTexts.Require(9010002);
        // The copy has no Thai folder, so the Thai column falls back to the English text.
        Assert.Equal(("Ja,\n\"gern\"", "Yes"), (yes._german, yes._thai));
        // One translation file may serve both text tables; a key goes only to the table that has
        // it in English.
        Assert.Null(tables.SystemTexts.GetItem(9000438));
        Assert.Contains("all.csv(3): error CONTENT: column text: it has [{1}] where English has [{0:#,##0}]", problems[0]);
    }

    [Fact]
    public void AMissingTranslationIsReportedAtItsEnglishText()
    {
        // A language is checked for gaps only once its folder is there: the other absent languages
        // add no problem, or Assert.Single would fail.
        _content.Copy("texts/ja");
        _content.Write("texts/en/new.csv", "key,text\n9199999,Hello\n");

        Assert.Contains("new.csv(2): error CONTENT: column key: 9199999 has no translation in texts/ja", Assert.Single(_content.Compile().Problems));
    }

    [Fact]
    public void EveryLanguageHasItsFolder() => Assert.All(
        Languages.All,
        language => Assert.True(Directory.Exists(Path.Combine(ContentCopy.RepoRoot, "content", "texts", Languages.GetCode(language)))));

    [Fact]
    public void ANameThatNoAssetDeclaresIsReported()
    {
        // The braces stand for five names, Map_Stage_1 to Map_Stage_5. As the tower is the single
        // problem, this also shows that the comment and the trailing comma are accepted.
        _content.Write("download/Maps/templates/maps.json", "// All but the tower.\n{ \"Map_Stage_{1,2,3,4,5}\": {}, }");

        Assert.Contains("'Map_ModeTower' must be a template under Maps", Assert.Single(_content.Compile(AssetKinds.Maps).Problems));
    }

    [Fact]
    public void NoTwoChaptersOrGatesSendTheSameWaves()
    {
        TableSet tables = _content.Compile().Tables;

        IEnumerable<WaveRow>[] battles = [.. tables.StageWaves._map.Values, .. tables.TowerWaves._map.Values];
        // Each battle becomes one string of its waves in order, such as "(5, 300) (6, 400)", from
        // the first monster key and the health of each wave. Battles that differ only in other
        // columns count as the same.
        Assert.Distinct(battles.Select(waves => string.Join(' ', waves.Select(wave => (wave._monsterKey[0], wave._hp)))));
    }

    [Fact]
    public void EveryTextKeyInTheCodeHasAText()
    {
        TableSet tables = _content.Compile().Tables;

        // This scans the source text, comments included, for seven-digit numbers that begin with
        // 90 or 91, and looks each up in Texts.
        IEnumerable<string> missing =
            from file in Directory.EnumerateFiles(Path.Combine(ContentCopy.RepoRoot, "src"), "*.cs", SearchOption.AllDirectories)
            from key in TextKey().Matches(File.ReadAllText(file))
            where tables.Texts.GetItem(int.Parse(key.Value)) is null
            select $"{Path.GetFileName(file)}: {key.Value}";
        Assert.True(!missing.Any(), "No English text for " + string.Join(", ", missing));
    }

    [Fact]
    public void EverySoundThatTheCodeNamesHasARecipe()
    {
        static IEnumerable<string> Read(string folder, string pattern) =>
            Directory.EnumerateFiles(Path.Combine(ContentCopy.RepoRoot, folder), pattern, SearchOption.AllDirectories).SelectMany(File.ReadLines);

        // A recipe counts only if its name and "lines" stand on the same line of the JSON.
        string recipes = string.Concat(Read("content", "*.json").Where(line => line.Contains("\"lines\"")));
        string[] names = [.. Read("src/game", "*.cs").SelectMany(line => SoundName().Matches(line)).Select(match => match.Value)];

        // Without this, a pattern that matched nothing would let the next check pass on an empty
        // list.
        Assert.NotEmpty(names);
        // The matched names keep their quotes, so "Win" is sought as a whole JSON key and cannot
        // match the end of a longer name.
        Assert.DoesNotContain(names, name => !recipes.Contains(name + ": {"));
    }

    /// <summary>
    /// Finds every quoted word inside a call, so Sound.Play(won ? "Win" : "Lose") gives both. Lines
    /// are matched one at a time, so a name must share its line with Sound.Play.
    /// </summary>
    [GeneratedRegex("""(?<=Sound\.Play\([^;]*)"\w+"(?=[^;]*\))""")]
    private static partial Regex SoundName();

    // The bounds of the system texts' range are no keys.
    [GeneratedRegex(@"(?<![\w.-])(?!9010000|9019999)9[01]\d{5}\b")]
    private static partial Regex TextKey();
}
