using SkiaSharp;

namespace Velmoria.Lookalikes;

/// <summary>
/// How one letter draws: where its ink lies on the line, in sizes of the font, and the shape of that ink scaled into a small square
/// grid, its longer side across the grid, with each cell's distance to the nearest inked one.
/// </summary>
internal sealed class GlyphShape
{
    /// <summary>Cells on a side of the grid that shapes are compared on: finer than the letters are drawn at a ranking row's size.</summary>
    public const int Grid = 24;

    private const float Inked = 0.5f;

    private GlyphShape(SKRect ink, byte[] cells, bool[] strokes, (int Parts, int Holes) topology)
    {
        (Ink, Cells, Strokes, Topology) = (ink, cells, strokes, topology);
        Distances = DistancesTo(strokes);
        InkCount = strokes.Count(stroke => stroke);
    }

    /// <summary>The box of the ink in sizes, from the pen on the baseline: y grows downwards, so a capital's top is about -0.7.</summary>
    public SKRect Ink { get; }

    public byte[] Cells { get; }

    /// <summary>The ink thinned to lines a cell wide, so that a thin stroke of Han and a thick one of a bold Latin letter compare alike.</summary>
    private bool[] Strokes { get; }

    /// <summary>How many separate pieces the ink is in, and how many holes it closes: a reader tells ө from о by its bar, 日 from B by nothing.</summary>
    private (int Parts, int Holes) Topology { get; }

    private float[] Distances { get; }

    private int InkCount { get; }

    /// <summary>
    /// The glyph of the font, drawn at the font's size as the game draws it (its outline at that size, with the font's embolden), or null
    /// when it leaves no ink.
    /// </summary>
    public static GlyphShape? Of(SKFont font, ushort glyph)
    {
        using var path = font.GetGlyphPath(glyph);
        if (path is null || path.IsEmpty)
        {
            return null;
        }

        // The outline at the row's size, with the font's own embolden, drawn across the grid: finer than the pixels of a row, so that a
        // letter of many strokes stays one and is not taken for a blot.
        var bounds = path.TightBounds;
        if (bounds.Width <= 0 && bounds.Height <= 0)
        {
            return null;
        }

        float scale = Grid / Math.Max(bounds.Width, bounds.Height);
        using var grid = new SKBitmap(new SKImageInfo(Grid, Grid, SKColorType.Alpha8, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(grid))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Translate((Grid - (bounds.Width * scale)) / 2, (Grid - (bounds.Height * scale)) / 2);
            canvas.Scale(scale);
            canvas.Translate(-bounds.Left, -bounds.Top);
            using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
            canvas.DrawPath(path, paint);
        }

        byte[] cells = [.. grid.GetPixelSpan()[..(Grid * Grid)]];
        var inked = cells.Select(cell => cell >= Inked * 255).ToArray();
        var inEm = new SKRect(bounds.Left / font.Size, bounds.Top / font.Size, bounds.Right / font.Size, bounds.Bottom / font.Size);
        return new GlyphShape(inEm, cells, Thinned(inked), TopologyOf(inked));
    }

    /// <summary>
    /// How far apart two shapes are, as a part of the grid's side: the mean distance from each cell of one's thinned strokes to the
    /// nearest of the other's, the larger of the two ways, so that a thin stroke of Han and a thick one of a bold Latin letter along the
    /// same line are one stroke; plus, on the line, how far their ink stands apart. Shapes with other pieces or holes are apart.
    /// </summary>
    public static float Distance(GlyphShape one, GlyphShape other, bool onTheLine) =>
        one.Topology != other.Topology ? float.PositiveInfinity : Shape(one, other) + (onTheLine ? Placement(one, other) : 0);

    /// <summary>How far their ink boxes stand apart on the line, top and bottom, in sizes, weighed at a quarter.</summary>
    public static float Placement(GlyphShape one, GlyphShape other) =>
        0.25f * (Math.Abs(one.Ink.Top - other.Ink.Top) + Math.Abs(one.Ink.Bottom - other.Ink.Bottom));

    private static float Shape(GlyphShape one, GlyphShape other) => Math.Max(MeanReach(one, other), MeanReach(other, one)) / Grid;

    private static float MeanReach(GlyphShape from, GlyphShape to)
    {
        float sum = 0;
        for (int i = 0; i < from.Strokes.Length; i++)
        {
            if (from.Strokes[i])
            {
                sum += to.Distances[i];
            }
        }

        return from.InkCount == 0 ? Grid : sum / from.InkCount;
    }

    /// <summary>Each cell's distance to the nearest inked cell, by the two passes of a chamfer of 1 and √2.</summary>
    private static float[] DistancesTo(bool[] cells)
    {
        const float Far = Grid * 4, Diagonal = 1.41421356f;
        var distances = new float[cells.Length];
        for (int i = 0; i < cells.Length; i++)
        {
            distances[i] = cells[i] ? 0 : Far;
        }

        for (int y = 0; y < Grid; y++)
        {
            for (int x = 0; x < Grid; x++)
            {
                ref float d = ref distances[(y * Grid) + x];
                if (x > 0) d = Math.Min(d, distances[(y * Grid) + x - 1] + 1);
                if (y > 0) d = Math.Min(d, distances[((y - 1) * Grid) + x] + 1);
                if (x > 0 && y > 0) d = Math.Min(d, distances[((y - 1) * Grid) + x - 1] + Diagonal);
                if (x < Grid - 1 && y > 0) d = Math.Min(d, distances[((y - 1) * Grid) + x + 1] + Diagonal);
            }
        }

        for (int y = Grid - 1; y >= 0; y--)
        {
            for (int x = Grid - 1; x >= 0; x--)
            {
                ref float d = ref distances[(y * Grid) + x];
                if (x < Grid - 1) d = Math.Min(d, distances[(y * Grid) + x + 1] + 1);
                if (y < Grid - 1) d = Math.Min(d, distances[((y + 1) * Grid) + x] + 1);
                if (x < Grid - 1 && y < Grid - 1) d = Math.Min(d, distances[((y + 1) * Grid) + x + 1] + Diagonal);
                if (x > 0 && y < Grid - 1) d = Math.Min(d, distances[((y + 1) * Grid) + x - 1] + Diagonal);
            }
        }

        return distances;
    }

    /// <summary>The ink thinned to its middle lines by Zhang and Suen's two steps, which keep every piece and every hole.</summary>
    private static bool[] Thinned(bool[] inked)
    {
        var cells = (bool[])inked.Clone();
        var clear = new List<int>();
        bool changed = true;
        while (changed)
        {
            changed = false;
            for (int step = 0; step < 2; step++)
            {
                clear.Clear();
                for (int y = 0; y < Grid; y++)
                {
                    for (int x = 0; x < Grid; x++)
                    {
                        if (cells[(y * Grid) + x] && IsRemovable(cells, x, y, step))
                        {
                            clear.Add((y * Grid) + x);
                        }
                    }
                }

                clear.ForEach(at => cells[at] = false);
                changed |= clear.Count > 0;
            }
        }

        return cells;
    }

    private static bool IsRemovable(bool[] cells, int x, int y, int step)
    {
        // The eight neighbours clockwise from the one above: p2 to p9.
        Span<bool> p = stackalloc bool[8];
        (int X, int Y)[] around = [(0, -1), (1, -1), (1, 0), (1, 1), (0, 1), (-1, 1), (-1, 0), (-1, -1)];
        for (int i = 0; i < 8; i++)
        {
            int nx = x + around[i].X, ny = y + around[i].Y;
            p[i] = nx >= 0 && ny >= 0 && nx < Grid && ny < Grid && cells[(ny * Grid) + nx];
        }

        int count = 0, turns = 0;
        for (int i = 0; i < 8; i++)
        {
            count += p[i] ? 1 : 0;
            turns += !p[i] && p[(i + 1) % 8] ? 1 : 0;
        }

        var (p2, p4, p6, p8) = (p[0], p[2], p[4], p[6]);
        return count is >= 2 and <= 6 && turns == 1
            && (step == 0 ? !(p2 && p4 && p6) && !(p4 && p6 && p8) : !(p2 && p4 && p8) && !(p2 && p6 && p8));
    }

    /// <summary>The pieces of ink, joined through corners, and the holes, the pieces of background joined through sides that touch no edge.</summary>
    private static (int Parts, int Holes) TopologyOf(bool[] inked)
    {
        int parts = Pieces(inked, isInk: true, diagonals: true, out _);
        int background = Pieces(inked, isInk: false, diagonals: false, out int touchingEdge);
        return (parts, background - touchingEdge);
    }

    private static int Pieces(bool[] inked, bool isInk, bool diagonals, out int touchingEdge)
    {
        var seen = new bool[inked.Length];
        var stack = new Stack<int>();
        int pieces = 0;
        touchingEdge = 0;
        for (int start = 0; start < inked.Length; start++)
        {
            if (seen[start] || inked[start] != isInk)
            {
                continue;
            }

            pieces++;
            bool edge = false;
            seen[start] = true;
            stack.Push(start);
            while (stack.TryPop(out int at))
            {
                int x = at % Grid, y = at / Grid;
                edge |= x == 0 || y == 0 || x == Grid - 1 || y == Grid - 1;
                for (int dy = -1; dy <= 1; dy++)
                {
                    for (int dx = -1; dx <= 1; dx++)
                    {
                        int nx = x + dx, ny = y + dy, next = (ny * Grid) + nx;
                        if ((dx != 0 || dy != 0) && (diagonals || dx == 0 || dy == 0) && nx >= 0 && ny >= 0 && nx < Grid && ny < Grid
                            && !seen[next] && inked[next] == isInk)
                        {
                            seen[next] = true;
                            stack.Push(next);
                        }
                    }
                }
            }

            touchingEdge += edge ? 1 : 0;
        }

        return pieces;
    }
}
