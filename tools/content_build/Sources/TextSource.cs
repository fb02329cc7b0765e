/*
 * Read loads English first and creates a row for each key, filled with the English text in every
 * language. Only then does it go through the other language folders, where Translate compares each
 * text with the English one and overwrites that language in the existing rows. ReadLanguage
 * gathers a folder's files into one sorted map, and faults go to the shared problem list.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Velmoria.ContentBuild.Sources;

/// <summary>
/// Fills the two text tables from texts/LANGUAGE/AREA.csv. English defines the keys, and every other language folder must hold them all.
/// The areas whose name starts with "system" also make up the system texts, which ship with the game.
/// </summary>
public sealed partial class TextSource(Origins origins, Problems problems)
{
    private const string KeyColumn = "key";
    private const string TextColumn = "text";
    private const string SystemArea = "system";

    public void Read(string folder, TableSet tables)
    {
        SortedDictionary<int, Wording> english = ReadLanguage(Path.Combine(folder, Languages.GetCode(ELanguageType.English)));
        foreach ((int key, Wording wording) in english)
        {
            AddRow(tables.Texts, key, wording);
            if (Path.GetFileName(wording.Origin.File).StartsWith(SystemArea, StringComparison.Ordinal))
            {
                AddRow(tables.SystemTexts, key, wording);
            }
        }

        // Sorting keeps the order of reported problems independent of the file system.
        foreach (string languageFolder in Directory.GetDirectories(folder).Order())
        {
            string code = Path.GetFileName(languageFolder);
            ELanguageType language = Languages.All.FirstOrDefault(candidate => Languages.GetCode(candidate) == code);
            // FirstOrDefault gives the enumeration's zero value when no code matches, which is
            // taken here as None.
            if (language == ELanguageType.None)
            {
                problems.Add(new Origin(languageFolder), KeyColumn, $"no language has the code '{code}'");
            }
            else if (language != ELanguageType.English)
            {
                Translate(tables, language, ReadLanguage(languageFolder), english);
            }
        }
    }

    /// <summary>Format arguments, description tokens and rich-text tags: what a translation may move but not change.</summary>
    [GeneratedRegex(@"\{\d[^}]*\}|#\w+\(F\d\)%?|</?[a-z]+(=[^>]*)?>")]
    private static partial Regex Mark();

    /// <summary>
    /// Sorting lets a translation reorder the marks, while a missing, extra or altered one still
    /// shows: "{1} of {0}" and "{0} of {1}" both give "{0} {1}".
    /// </summary>
    private static string MarksOf(string text) =>
        string.Join(' ', Mark().Matches(text).Select(mark => mark.Value).Order(StringComparer.Ordinal));

    private void Translate(TableSet tables, ELanguageType language, IDictionary<int, Wording> texts, IDictionary<int, Wording> english)
    {
        foreach ((int key, Wording wording) in texts)
        {
            if (!english.TryGetValue(key, out Wording source))
            {
                problems.Add(wording.Origin, KeyColumn, $"{key} has no English text");
            }
            else if (MarksOf(wording.Text) != MarksOf(source.Text))
            {
                problems.Add(wording.Origin, TextColumn, $"it has [{MarksOf(wording.Text)}] where English has [{MarksOf(source.Text)}]");
            }

            // The lookup may find no row: a key without English text is in neither table, and one
            // outside the system areas is only in the first.
            tables.Texts.GetItem(key)?.SetText(language, wording.Text);
            tables.SystemTexts.GetItem(key)?.SetText(language, wording.Text);
        }

        foreach (int key in english.Keys.Except(texts.Keys))
        {
            // The missing text has no line of its own, so the problem points to the English one.
            problems.Add(english[key].Origin, KeyColumn, $"{key} has no translation in texts/{Languages.GetCode(language)}");
        }
    }

    private void AddRow<TRow>(RowSet<int, TRow> table, int key, Wording english)
        where TRow : TextRow, new()
    {
        var row = new TRow { _key = key };
        foreach (ELanguageType language in Languages.All)
        {
            // Every language starts with the English text, which stays wherever no translation
            // replaces it.
            row.SetText(language, english.Text);
        }

        table.Add(row);
        origins[row] = english.Origin;
    }

    private SortedDictionary<int, Wording> ReadLanguage(string folder)
    {
        // Sorted by key, so rows are added in key order whichever file they stand in.
        SortedDictionary<int, Wording> texts = [];
        IEnumerable<string> files = Directory.GetFiles(folder, "*.csv").Order();
        foreach (CsvRow row in files.SelectMany(file => CsvFile.Read(file, [KeyColumn, TextColumn], problems)))
        {
            // NumberStyles.None accepts digits only, so signs and spaces are refused, as is a
            // number too large for an int.
            if (!int.TryParse(row[KeyColumn], NumberStyles.None, CultureInfo.InvariantCulture, out int key))
            {
                problems.Add(row.Origin, KeyColumn, $"'{row[KeyColumn]}' is not a number");
            }
            else if (row[TextColumn] == "")
            {
                problems.Add(row.Origin, TextColumn, "the text is empty");
            }
            else if (!texts.TryAdd(key, new Wording(row.Origin, row[TextColumn].Replace(@"\n", "\n"))))
            {
                Origin first = texts[key].Origin;
                problems.Add(row.Origin, KeyColumn, $"{key} already stands in {Path.GetFileName(first.File)}, line {first.Line}");
            }
        }

        return texts;
    }

    private readonly record struct Wording(Origin Origin, string Text);
}
