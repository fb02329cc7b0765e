using SkiaSharp;

namespace Velmoria.Engine.Drawing;

/// <summary>
/// Keeps the bitmaps of all art, and keeps them within a budget by dropping those that have gone unseen the longest. Small bitmaps
/// share pages, so that a frame draws from a few large images instead of hundreds of small ones, and the drawing layer can send runs
/// of them at once. A new bitmap is drawn from an image of its own until the art settles, and is then copied into a page: a page that
/// changes must be sent to the graphics card whole again, which is worth it once, not in every frame of a screen that is opening.
/// </summary>
internal static class BitmapStore
{
    /// <summary>Room for the art of the lobby's screens, which are built and drawn ahead behind the title, beside that of the one shown.</summary>
    private const long BudgetInScreens = 32;
    private const long SmallestBudget = 32 << 20;

    /// <summary>New bitmaps wait this many frames without another before they are packed...</summary>
    private const int SettlingFrames = 30;

    /// <summary>...or until this many bytes of them wait.</summary>
    private const long MostWaiting = 2 << 20;

    private static readonly SKSamplingOptions Nearest = new(SKFilterMode.Nearest);
    private static readonly List<BitmapPage> Pages = [];
    private static readonly List<StoredBitmap> Alone = [];
    private static readonly List<StoredBitmap> Waiting = [];
    private static readonly List<(long LastDrawn, BitmapPage? Page, StoredBitmap? Image)> Unseen = [];
    private static long _looseBytes; // of those not on a page
    private static long _frame;
    private static long _lastAdded;
    private static long _waitingBytes;

    /// <summary>A surface on the GPU that the frames are drawn with, where a page is sent once it has settled; null where there is none.</summary>
    public static SKSurface? Target { get; set; }

    /// <param name="gone">Told when the bitmap is dropped, so that its owner forgets it.</param>
    public static StoredBitmap Add(SKImage image, Action? gone)
    {
        var added = new StoredBitmap(image, gone) { LastDrawn = _frame };
        if (BitmapPage.Fits(image.Width, image.Height))
        {
            Waiting.Add(added);
            (_lastAdded, _waitingBytes) = (_frame, _waitingBytes + added.Bytes);
        }
        else
        {
            Alone.Add(added);
        }

        _looseBytes += added.Bytes;
        return added;
    }

    public static void Touch(StoredBitmap image)
    {
        image.LastDrawn = _frame;
        if (image.Page is { } page)
        {
            page.LastDrawn = _frame;
        }
    }

    /// <summary>Called at the end of each frame, when all that it draws has been given to the canvas.</summary>
    public static void EndFrame()
    {
        Pack();
        Trim();
        _frame++;
    }

    private static void Pack()
    {
        bool isSettled = _frame - _lastAdded >= SettlingFrames;
        if (Waiting.Count > 0 && (isSettled || _waitingBytes >= MostWaiting))
        {
            // The tallest first fill the shelves best.
            Waiting.Sort(static (a, b) => b.Height.CompareTo(a.Height));
            foreach (StoredBitmap image in Waiting)
            {
                _looseBytes -= image.Bytes;
                Place(image);
            }

            Waiting.Clear();
            _waitingBytes = 0;
        }

        // One page a frame is copied into and sent again, as a page is sent to the graphics card whole: the bitmaps of the others are
        // drawn from their own images until their turn.
        if (Pages.Find(static page => page.HasUnsettled) is { } page && page.Refresh() && isSettled && Target is { } target)
        {
            // Once the art has settled, the frame is a quiet one: better it than the next one that shows the page.
            target.Canvas.DrawImage(page.Image, SKRect.Create(1, 1), SKRect.Create(1, 1), Nearest, null);
            target.Flush();
        }
    }

    private static void Place(StoredBitmap image)
    {
        foreach (BitmapPage page in Pages)
        {
            if (page.TryPut(image))
            {
                return;
            }
        }

        var added = new BitmapPage();
        Pages.Add(added);
        added.TryPut(image);
    }

    private static void Trim()
    {
        long budget = Math.Max(SmallestBudget, BudgetInScreens * Screen.Width * Screen.Height * sizeof(uint));
        long bytes = _looseBytes;
        foreach (BitmapPage page in Pages)
        {
            bytes += page.Bytes;
        }

        if (bytes <= budget)
        {
            return;
        }

        // Whole pages go, and only those that nothing drew in the frame that is ending.
        Unseen.Clear();
        foreach (BitmapPage page in Pages)
        {
            if (page.LastDrawn < _frame)
            {
                Unseen.Add((page.LastDrawn, page, null));
            }
        }

        foreach (StoredBitmap image in Alone)
        {
            if (image.LastDrawn < _frame)
            {
                Unseen.Add((image.LastDrawn, null, image));
            }
        }

        Unseen.Sort(static (a, b) => a.LastDrawn.CompareTo(b.LastDrawn));
        foreach ((_, BitmapPage? page, StoredBitmap? image) in Unseen)
        {
            if (bytes <= budget * 3 / 4)
            {
                break;
            }

            if (page is not null)
            {
                Pages.Remove(page);
                bytes -= page.Bytes;
                page.Drop();
            }
            else if (image is not null)
            {
                Alone.Remove(image);
                (_looseBytes, bytes) = (_looseBytes - image.Bytes, bytes - image.Bytes);
                image.Drop();
            }
        }

        Unseen.Clear();
    }
}
