using System.Numerics;

namespace Velmoria.Engine.UI;

/// <summary>Children in cells of one size, row by row.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100);

    public Vector2 Spacing { get; set; }

    /// <summary>0 for as many as fit the width.</summary>
    public int Columns { get; set; }

    /// <summary>Whether a row that is not full is aligned by itself, instead of keeping to the columns.</summary>
    public bool AlignsShortRow { get; set; }

    private Vector2 Pitch => CellSize + Spacing;

    private int ColumnCount => Columns > 0 ? Columns : Math.Max(1, (int)((Room(Axis.Horizontal) + Spacing.X + 0.01f) / Pitch.X));

    internal override void Arrange(Axis axis)
    {
        int columns = ColumnCount;
        for (int i = 0; i < Members.Count; i++)
        {
            (int row, int column) = Math.DivRem(i, columns);
            int inRow = AlignsShortRow ? Math.Min(columns, Members.Count - (row * columns)) : columns;
            float start = axis == Axis.Horizontal
                ? StartOf(axis, Span(axis, inRow)) + (column * Pitch.X)
                : StartOf(axis, MeasureContent(axis)) + (row * Pitch.Y);
            Place(i, axis, start, CellSize[(int)axis]);
        }
    }

    private protected override float MeasureContent(Axis axis) =>
        Span(axis, axis == Axis.Horizontal ? ColumnCount : (Members.Count + ColumnCount - 1) / ColumnCount);

    private float Span(Axis axis, int cells) => Math.Max(0, (cells * Pitch[(int)axis]) - Spacing[(int)axis]);
}
