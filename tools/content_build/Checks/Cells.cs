/*
 * Carries cells with their row and column name, so that a failed demand can be reported where it
 * arose. Where and Filled give a smaller set, while each demand ends in MustAt, which reports
 * every failing cell and returns the same cells. Demands can therefore be chained, and a cell that
 * failed one is still held to the next.
 */
namespace Velmoria.ContentBuild.Checks;

/// <summary>Some cells of a table, and the demands that can be made of them.</summary>
public sealed class Cells<TRow, T>(Inspector inspector, IReadOnlyList<(TRow Row, string Column, T Value)> cells)
    where TRow : class
{
    public Cells<TRow, T> Where(Func<T, bool> keep) => new(inspector, [.. cells.Where(cell => keep(cell.Value))]);

    /// <summary>Leaves out the cells that hold 0, None or an empty string.</summary>
    public Cells<TRow, T> Filled() => Where(value => value is not "" && !EqualityComparer<T>.Default.Equals(value, default));

    /// <param name="demand">The end of the sentence "VALUE must ...".</param>
    public Cells<TRow, T> Must(Func<TRow, T, bool> holds, string demand) => MustAt(i => holds(cells[i].Row, cells[i].Value), demand);

    /// <inheritdoc cref="Must(Func{TRow, T, bool}, string)"/>
    public Cells<TRow, T> Must(Func<T, bool> holds, string demand) => Must((_, value) => holds(value), demand);

    public Cells<TRow, T> MustBeOneOf(params T[] values) => Must(values.Contains, "be " + string.Join(" or ", values));

    /// <summary>
    /// The default is 0 for numbers and the zero member for enums, so this also refuses an unset
    /// kind.
    /// </summary>
    public Cells<TRow, T> MustBePositive() => Must(value => Comparer<T>.Default.Compare(value, default) > 0, "be above 0");

    /// <summary>
    /// Each cell is compared only with its neighbour: in 1, 3, 2, 4 only the 2 is reported. Equal
    /// values fail.
    /// </summary>
    public Cells<TRow, T> MustRise() =>
        MustAt(i => i == 0 || Comparer<T>.Default.Compare(cells[i].Value, cells[i - 1].Value) > 0, "be above the one before");

    /// <summary>
    /// Both sides are boxed for Equals, so T must be int; a short 1 does not equal an int 1. After
    /// a gap the rest fail too: from 1, the cells 1, 2, 4, 5 report both 4 and 5.
    /// </summary>
    public Cells<TRow, T> MustCountFrom(int first) =>
        MustAt(i => Equals(cells[i].Value, first + i), $"count up from {first} without gaps");

    public Cells<TRow, T> MustBeUnique()
    {
        // Add returns false for a value already seen, so the first of several equal cells passes
        // and the later ones are reported. This needs MustAt to test each cell once and in order.
        HashSet<T> seen = [];
        return Must(seen.Add, "stand only once");
    }

    /// <summary>
    /// The type test lets cells of plain objects be checked too; null or a value of another type
    /// fails it.
    /// </summary>
    public Cells<TRow, T> MustName<TKey, TTarget>(RowSet<TKey, TTarget> table)
        where TKey : notnull
        where TTarget : Row<TKey>, new() =>
        Must(value => value is TKey key && table.GetItem(key) is not null, $"be a key of {table.Name}");

    private static string Show(T value) => value is Array array ? string.Join(", ", array.Cast<object>()) : $"{value}";

    private Cells<TRow, T> MustAt(Func<int, bool> holds, string demand)
    {
        foreach (int i in Enumerable.Range(0, cells.Count).Where(i => !holds(i)))
        {
            inspector.Report(cells[i].Row, cells[i].Column, $"'{Show(cells[i].Value)}' must {demand}");
        }

        return this;
    }
}
