namespace Velmoria.Engine.Drawing;

/// <summary>Keeps the bitmaps of all pictures within a budget by dropping those that have gone unseen the longest.</summary>
internal static class RasterCache
{
    private const long BudgetInScreens = 20;
    private const long SmallestBudget = 32 << 20;

    private static readonly List<Raster> Rasters = [];
    private static long _bytes;
    private static long _frame;

    public static void Add(Raster raster)
    {
        Rasters.Add(raster);
        _bytes += raster.Bytes;
    }

    public static void Touch(Raster raster) => raster.LastDrawn = _frame;

    /// <summary>Called between frames, when no drawing refers to a bitmap.</summary>
    public static void Trim()
    {
        long budget = Math.Max(SmallestBudget, BudgetInScreens * Screen.Width * Screen.Height * sizeof(uint));
        if (_bytes > budget)
        {
            Rasters.Sort(static (a, b) => b.LastDrawn.CompareTo(a.LastDrawn));
            while (_bytes > budget * 3 / 4 && Rasters[^1].LastDrawn < _frame)
            {
                Raster oldest = Rasters[^1];
                Rasters.RemoveAt(Rasters.Count - 1);
                _bytes -= oldest.Bytes;
                oldest.Owner.Forget(oldest);
                oldest.Image.Dispose();
            }
        }

        _frame++;
    }
}
