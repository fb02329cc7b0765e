/*
 * Checks the cells that can be judged by their column alone, then a few texts and words by their
 * content. Check walks all the tables and hands each text key or enum column to CheckColumn; the
 * demands after that name their columns one by one. HasSoundTokens and IsFormat only answer yes or
 * no, and the cells do the reporting.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Velmoria.ContentBuild.Checks;

/// <summary>What holds for every table alike, and for the texts and word lists.</summary>
public static partial class CellRules
{
    public static void Check(Inspector check)
    {
        TableSet tables = check.Tables;
        foreach (ITableContent table in tables.All)
        {
            check.Require(table, table.Rows.Any(), "_key", "the table has no rows");
            foreach (Column column in table.Columns.Where(column => column.IsTextKey || column.Type.IsEnum))
            {
                CheckColumn(check, table, column);
            }
        }

        check.Column(tables.Texts, row => row._english, "text").Must(IsFormat, "be a valid format; double a brace to show it");
        check.Column(tables.Characters, row => row._char_ex)
            .Must(key => HasSoundTokens(tables, key, "param[0-2]"), "have sound #param tokens");
        check.Column(tables.TacticalCards, row => row._ex)
            .Must(key => HasSoundTokens(tables, key, "param[0-3]|level_before|level_after"), "have sound #param and #level tokens");

        // The filters search lower-cased text, and replace until the word is gone.
        check.Column(tables.CurseWords.Concat<WordRow>(tables.ReservedNames), row => row._key)
            .Must(word => word != "" && !word.Any(char.IsUpper), "be a word in lower case");
        // If "ab" were replaced by "abc", each pass would leave another "ab" to replace.
        check.Column(tables.CurseWords, row => row._to).Must((row, to) => !to.Contains(row._key), "not contain the word that it replaces");
    }

    private static void CheckColumn(Inspector check, ITableContent table, Column column)
    {
        Cells<object, object?> cells = check.Column(table.Rows, column.Get, column.Name);
        // A 0 is passed over only in a column whose name ends in a bracket, that is, one place of
        // an array. In a single text column it is looked up like any other key.
        if (column.IsTextKey)
        {
            // An array of texts may have unused places.
            cells.Where(key => key is not 0 || !column.Name.EndsWith(']')).MustName(check.Tables.Texts);
        }
        else
        {
            // Null is tested first because Enum.IsDefined throws on it.
            cells.Must(value => value is not null && Enum.IsDefined(column.Type, value), $"be a member of {column.Type.Name}");
        }
    }

    private static bool IsFormat(string text)
    {
        try
        {
            // The count is never negative, so the answer hangs on whether Parse throws: "{0}" and
            // "{{gold}}" pass, "{gold}" does not.
            return CompositeFormat.Parse(text).MinimumArgumentCount >= 0;
        }
        catch (FormatException)
        {
            return false;
        }
    }

    /// <summary>
    /// Cuts out the well-formed tokens and looks for the start of one in what is left. With
    /// param[0-2], "#param0(F1)" disappears, while "#param5(F1)" or a bare "#param1" remains and
    /// fails. A key without a text passes, as there is nothing to judge.
    /// </summary>
    private static bool HasSoundTokens(TableSet tables, int key, string names) =>
        tables.Texts.GetItem(key) is not { } text || !TokenStart().IsMatch(Regex.Replace(text._english, $@"#({names})\(F[0-3]\)", ""));

    [GeneratedRegex("#(param|level_)")]
    private static partial Regex TokenStart();
}
