using SkiaSharp;

namespace Velmoria.Engine.Drawing;

/// <summary>
/// A large bitmap that holds many small ones, on shelves of rows filled from the left. Its memory is taken whole at first, so that
/// growing copies nothing, but its image is only as tall as its shelves need, in steps, so that a page that art hardly fills is small
/// on the graphics card.
/// </summary>
internal sealed class BitmapPage : IDisposable
{
    /// <summary>A page that changes is sent to the graphics card whole, and one of this side takes a few milliseconds.</summary>
    public const int Side = 1024;

    /// <summary>A copy of each bitmap's edge, one pixel around it, so that smooth scaling reads the same edge as from a bitmap of its own.</summary>
    private const int Gutter = 1;

    // A bitmap goes on a shelf up to this much taller than itself, which wastes a little room and saves opening shelves.
    private const float ShelfSlack = 1.25f;
    private const int ShelfStep = 4;
    private const int GrowthStep = 256;

    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    // Held by each image made of the page as well, so that a picture recorded from an image can outlive the page.
    private SKData? _memory;
    private SKSurface? _pixels;
    private SKImageInfo _info;
    private readonly SKPaint _copy = new() { BlendMode = SKBlendMode.Src };
    private readonly List<Shelf> _shelves = [];
    private readonly List<StoredBitmap> _images = [];
    private readonly List<(StoredBitmap Image, SKPointI At)> _unsettled = [];
    private int _top;

    /// <summary>What is drawn from: the pixels as they were when bitmaps were last packed.</summary>
    public SKImage? Image { get; private set; }

    /// <summary>Whether bitmaps were put on the page since the last <see cref="Refresh"/>.</summary>
    public bool HasUnsettled => _unsettled.Count > 0;

    /// <summary>The memory of the shelves opened so far.</summary>
    public long Bytes => (long)_top * Side * sizeof(uint);

    public long LastDrawn { get; set; }

    public static bool Fits(int width, int height) => width + (Gutter * 2) <= Side / 2 && height + (Gutter * 2) <= Side / 2;

    /// <summary>Finds the bitmap room on the page, where <see cref="Refresh"/> copies it; false when the page is full.</summary>
    public bool TryPut(StoredBitmap image)
    {
        (int width, int height) = (image.Width + (Gutter * 2), image.Height + (Gutter * 2));
        Shelf? shelf = null;
        foreach (Shelf candidate in _shelves)
        {
            if (candidate.Height >= height && candidate.Height <= height * ShelfSlack + ShelfStep && candidate.Filled + width <= Side)
            {
                shelf = candidate;
                break;
            }
        }

        if (shelf is null)
        {
            int shelfHeight = Math.Min(Side, (height + ShelfStep - 1) / ShelfStep * ShelfStep);
            if (_top + shelfHeight > Side)
            {
                return false;
            }

            shelf = new Shelf(_top, shelfHeight);
            _shelves.Add(shelf);
            _top += shelfHeight;
        }

        var at = new SKPointI(shelf.Filled + Gutter, shelf.Top + Gutter);
        shelf.Filled += width;
        image.PutOn(this);
        LastDrawn = Math.Max(LastDrawn, image.LastDrawn);
        _images.Add(image);
        _unsettled.Add((image, at));
        return true;
    }

    /// <summary>Copies in the bitmaps put on the page since the last call, and shows them in a new <see cref="Image"/>.</summary>
    /// <remarks>
    /// The image is not a copy: it shows the page's memory. Drawing that is still on its way may read from there later, but only
    /// from bitmaps that were in the page then, and those never change. A new image tells the graphics card to copy the page again.
    /// </remarks>
    /// <returns>Whether there was anything new.</returns>
    public bool Refresh()
    {
        if (_unsettled.Count == 0)
        {
            return false;
        }

        GrowTo(_top);
        foreach ((StoredBitmap image, SKPointI at) in _unsettled)
        {
            if (!image.IsGone)
            {
                Copy(image.Own, at);
                image.MoveTo(at);
            }
        }

        _unsettled.Clear();
        Image?.Dispose();
        Image = SKImage.FromPixels(_info, _memory, _info.RowBytes);
        return true;
    }

    /// <summary>Drops every bitmap on the page.</summary>
    public void Drop()
    {
        foreach (StoredBitmap image in _images)
        {
            image.Drop();
        }

        Dispose();
    }

    public void Dispose()
    {
        Image?.Dispose();
        _pixels?.Dispose();
        _memory?.Dispose();
        _copy.Dispose();
    }

    private void Copy(SKImage image, SKPointI at)
    {
        (int w, int h) = (image.Width, image.Height);
        Blit(SKRectI.Create(w, h), SKRectI.Create(at.X, at.Y, w, h));

        // The edge rows and columns, and then the corners, once more outside.
        Blit(SKRectI.Create(0, 0, w, 1), SKRectI.Create(at.X, at.Y - 1, w, 1));
        Blit(SKRectI.Create(0, h - 1, w, 1), SKRectI.Create(at.X, at.Y + h, w, 1));
        Blit(SKRectI.Create(0, 0, 1, h), SKRectI.Create(at.X - 1, at.Y, 1, h));
        Blit(SKRectI.Create(w - 1, 0, 1, h), SKRectI.Create(at.X + w, at.Y, 1, h));
        Blit(SKRectI.Create(0, 0, 1, 1), SKRectI.Create(at.X - 1, at.Y - 1, 1, 1));
        Blit(SKRectI.Create(w - 1, 0, 1, 1), SKRectI.Create(at.X + w, at.Y - 1, 1, 1));
        Blit(SKRectI.Create(0, h - 1, 1, 1), SKRectI.Create(at.X - 1, at.Y + h, 1, 1));
        Blit(SKRectI.Create(w - 1, h - 1, 1, 1), SKRectI.Create(at.X + w, at.Y + h, 1, 1));

        void Blit(SKRectI from, SKRectI to) => _pixels!.Canvas.DrawImage(image, from, to, Exact, _copy);
    }

    /// <summary>Makes the page at least <paramref name="height"/> rows tall, with the rows it had.</summary>
    /// <remarks>
    /// The memory of the whole page is taken at once, and a page that grows only clears the rows that it adds: copying all that it held
    /// into a larger block, as often as it grew, cost a frame more than the art that it packed. Rows that no shelf has reached are
    /// never written. An image of the page shows only the rows that it had then, and those never change.
    /// </remarks>
    private void GrowTo(int height)
    {
        if (height <= _info.Height)
        {
            return;
        }

        var info = new SKImageInfo(Side, Math.Min(Side, (height + GrowthStep - 1) / GrowthStep * GrowthStep), SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        _memory ??= SKData.Create(info.RowBytes * (long)Side);
        _pixels?.Dispose();
        _pixels = SKSurface.Create(info, _memory.Data, info.RowBytes);
        _pixels.Canvas.Save();
        _pixels.Canvas.ClipRect(SKRect.Create(0, _info.Height, Side, info.Height - _info.Height));
        _pixels.Canvas.Clear(SKColors.Transparent);
        _pixels.Canvas.Restore();
        _info = info;
    }

    private sealed class Shelf(int top, int height)
    {
        public int Top { get; } = top;

        public int Height { get; } = height;

        public int Filled { get; set; }
    }
}
