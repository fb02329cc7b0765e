using SkiaSharp;

namespace Velmoria.Engine.Drawing;

/// <summary>
/// A large bitmap that holds many small ones, on shelves of rows filled from the left. It is only as tall as its shelves need, in
/// steps, so that a page that art hardly fills takes hardly any memory, here or on the graphics card.
/// </summary>
internal sealed class BitmapPage : IDisposable
{
    public const int Side = 2048;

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
    private int _top;
    private bool _changed;

    /// <summary>What is drawn from: the pixels as they were when bitmaps were last packed.</summary>
    public SKImage? Image { get; private set; }

    /// <summary>The memory of the shelves opened so far.</summary>
    public long Bytes => (long)_top * Side * sizeof(uint);

    public long LastDrawn { get; set; }

    public static bool Fits(int width, int height) => width + (Gutter * 2) <= Side / 4 && height + (Gutter * 2) <= Side / 4;

    /// <summary>Copies the bitmap in where there is room; false when the page is full.</summary>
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
            GrowTo(_top);
        }

        var at = new SKPointI(shelf.Filled + Gutter, shelf.Top + Gutter);
        shelf.Filled += width;
        Copy(image.Own, at);
        image.MoveTo(this, at);
        LastDrawn = Math.Max(LastDrawn, image.LastDrawn);
        _images.Add(image);
        _changed = true;
        return true;
    }

    /// <summary>Shows what was copied in since the last call, in a new <see cref="Image"/>.</summary>
    /// <remarks>
    /// The image is not a copy: it shows the page's memory. Drawing that is still on its way may read from there later, but only
    /// from bitmaps that were in the page then, and those never change. A new image tells the graphics card to copy the page again.
    /// </remarks>
    /// <returns>Whether there was anything new.</returns>
    public bool Refresh()
    {
        if (!_changed)
        {
            return false;
        }

        Image?.Dispose();
        Image = SKImage.FromPixels(_info, _memory, _info.RowBytes);
        _changed = false;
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
    /// <remarks>The old memory lives on for as long as an image still shows it.</remarks>
    private void GrowTo(int height)
    {
        if (height <= _info.Height)
        {
            return;
        }

        var info = new SKImageInfo(Side, Math.Min(Side, (height + GrowthStep - 1) / GrowthStep * GrowthStep), SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        SKData memory = SKData.Create(info.BytesSize);
        SKSurface pixels = SKSurface.Create(info, memory.Data, info.RowBytes);
        pixels.Canvas.Clear(SKColors.Transparent);
        if (_memory is not null)
        {
            using var old = new SKPixmap(_info, _memory.Data, _info.RowBytes);
            old.ReadPixels(_info, memory.Data, info.RowBytes);
        }

        _pixels?.Dispose();
        _memory?.Dispose();
        (_info, _memory, _pixels) = (info, memory, pixels);
    }

    private sealed class Shelf(int top, int height)
    {
        public int Top { get; } = top;

        public int Height { get; } = height;

        public int Filled { get; set; }
    }
}
