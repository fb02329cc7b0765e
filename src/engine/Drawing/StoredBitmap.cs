using SkiaSharp;

namespace Velmoria.Engine.Drawing;

/// <summary>
/// A bitmap to draw: the <see cref="Source"/> part of <see cref="Image"/>. A small one has an image of its own only until the art
/// settles; after that it is a part of a shared <see cref="BitmapPage"/>.
/// </summary>
internal sealed class StoredBitmap
{
    private readonly Action? _gone;
    private SKImage? _own;

    /// <param name="gone">Told when the bitmap is dropped to keep within the budget, so that its owner forgets it.</param>
    public StoredBitmap(SKImage own, Action? gone)
    {
        _own = own;
        _gone = gone;
        Source = SKRectI.Create(own.Width, own.Height);
    }

    public SKImage Image => _own ?? Page?.Image ?? throw new ObjectDisposedException(nameof(StoredBitmap));

    /// <summary>Where the bitmap lies in <see cref="Image"/>, in pixels.</summary>
    public SKRectI Source { get; private set; }

    public int Width => Source.Width;

    public int Height => Source.Height;

    public int Bytes => Width * Height * sizeof(uint);

    /// <summary>The page that holds the bitmap, or that it is put on and is copied into at the page's next refresh; null before.</summary>
    public BitmapPage? Page { get; private set; }

    /// <summary>Dropped, and no longer to be drawn.</summary>
    public bool IsGone { get; private set; }

    public long LastDrawn { get; set; }

    /// <summary>Puts the bitmap on a page, where it is drawn from once it is copied there (<see cref="MoveTo"/>).</summary>
    public void PutOn(BitmapPage page) => Page = page;

    /// <summary>Draws the bitmap from its page, where it was copied to <paramref name="at"/>, and lets its own image go.</summary>
    public void MoveTo(SKPointI at)
    {
        Source = SKRectI.Create(at.X, at.Y, Width, Height);
        _own?.Dispose();
        _own = null;
    }

    /// <summary>The image that is copied into a page.</summary>
    public SKImage Own => _own ?? throw new InvalidOperationException("The bitmap is already on a page.");

    public void Drop()
    {
        IsGone = true;
        _own?.Dispose();
        _own = null;
        _gone?.Invoke();
    }
}
