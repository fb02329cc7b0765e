using System.Diagnostics;
using System.Numerics;
using SkiaSharp;

namespace Velmoria.Engine.Drawing;

/// <summary>Vector art (y down) that is drawn as a cached bitmap. Nothing is parsed or rasterised until it is needed.</summary>
internal sealed class Picture
{
    // Bitmaps are made in steps of half an octave, so that art which grows or shrinks needs only a few of them.
    private const float StepsPerOctave = 2;
    private const float StretchTolerance = 0.25f;
    private const int SmallestStep = -5;
    private const int LargestSide = 4096;
    private const float Margin = 3;

    /// <summary>
    /// A bitmap of more pixels than this, a millisecond's work or more, is made on a worker when <see cref="IsMadeAside"/>, or on a
    /// screen that does not wait for art...
    /// </summary>
    private const int LargestAtOnce = 1 << 14;

    /// <summary>...by one of at most this many at once, so that the pool's other work is not held up.</summary>
    private const int MostAside = 2;

    /// <summary>What a frame on screen may spend making small bitmaps, where frames do not wait for art (<see cref="View.WaitsForArt"/>).</summary>
    private static readonly TimeSpan s_madePerFrame = TimeSpan.FromMilliseconds(4);

    private static bool s_isLeftUnfinished;
    private static TimeSpan s_madeThisFrame;
    private static readonly SemaphoreSlim s_turns = new(MostAside);
    private static int s_aside;

    /// <summary>The pictures that have begun a bitmap on a worker; used on the thread that draws, as the pictures are.</summary>
    private static readonly List<Picture> s_begun = [];

    private readonly Func<SKPicture> _record;
    private readonly bool _isFramed;
    private readonly List<Raster> _rasters = [];
    private SKPicture? _vectors;
    private object? _recording;
    private SKRect? _bounds;
    private Unfinished? _unfinished;

    /// <summary>Whether it is among <see cref="s_begun"/>.</summary>
    private bool _isBegun;

    private Task? _parsing;

    /// <param name="record">Makes the art.</param>
    /// <param name="frame">The part of it to show; all of it when null.</param>
    public Picture(Func<SKPicture> record, SKRect? frame = null)
    {
        _record = record;
        _bounds = frame;
        _isFramed = frame is not null;
    }

    /// <summary>The art, recorded on first use: on one thread at a time, as the drawing ahead parses art on a worker.</summary>
    public SKPicture Vectors => LazyInitializer.EnsureInitialized(ref _vectors, ref _recording, _record);

    /// <summary>
    /// While set, a large bitmap is made on a worker, and a draw that needs it before it is made draws nothing of it: for the drawing
    /// ahead, whose steps must each fit in a frame. A draw that needs it otherwise waits for the worker.
    /// </summary>
    public static bool IsMadeAside { get; set; }

    /// <summary>Whether a worker is making a bitmap.</summary>
    public static bool IsBusyAside => Volatile.Read(ref s_aside) > 0;

    /// <summary>Whether a bitmap of it has been made, at any size.</summary>
    public bool HasBitmap => _rasters.Count > 0;

    /// <summary>The bitmaps made so far, at their size steps.</summary>
    public IReadOnlyList<Raster> Rasters => _rasters;

    // The clear margin keeps the edge of turning art smooth.
    public SKRect Bounds => _bounds ??= Vectors.CullRect.IsEmpty ? SKRect.Empty : SKRect.Inflate(Vectors.CullRect, Margin, Margin);

    /// <summary>Does the parsing now, ahead of the first draw; on any thread.</summary>
    public void Prepare() => _ = Vectors;

    /// <summary>
    /// Whether the art can be drawn now: while <see cref="IsMadeAside"/>, or on a screen that does not wait for art
    /// (<see cref="View.WaitsForArt"/>), art that is not parsed yet is parsed on a worker, and
    /// the draw that asked draws nothing of it.
    /// </summary>
    public bool IsReady()
    {
        if (!IsWorkedAside || Volatile.Read(ref _vectors) is not null)
        {
            return true;
        }

        _parsing ??= Aside(() =>
        {
            Prepare();
            return true;
        });

        // A parse that failed is left to the draw, which reports it.
        if (_parsing is { IsCompleted: true })
        {
            return true;
        }

        NoteUnfinished();
        return false;
    }

    /// <summary>Whether a draw since the last call found a bitmap still being made (<see cref="IsMadeAside"/>), and so drew less than it will.</summary>
    public static bool TakeUnfinished()
    {
        bool was = s_isLeftUnfinished;
        s_isLeftUnfinished = false;
        return was;
    }

    /// <summary>
    /// A frame begins: it has made no bitmaps yet, and keeps those that workers have finished, whether or not their art is drawn
    /// again. Kept, they count towards the store's budget, and go with the rest once they go unseen.
    /// </summary>
    public static void StartFrame()
    {
        s_madeThisFrame = TimeSpan.Zero;
        for (int i = s_begun.Count - 1; i >= 0; i--)
        {
            Picture picture = s_begun[i];
            if (picture._unfinished is { Made.IsCompleted: false })
            {
                continue;
            }

            // One that failed is left to the next draw of its art, which reports it.
            s_begun.RemoveAt(i);
            picture._isBegun = false;
            if (picture._unfinished is { Made.IsCompletedSuccessfully: true } made)
            {
                picture._unfinished = null;
                picture.Keep(made.Made.Result, made.Area, made.Unit, made.StepX, made.StepY);
            }
        }
    }

    /// <summary>Records drawing into a picture whose cull rectangle fits what was drawn.</summary>
    public static SKPicture Record(Action<SKCanvas> draw)
    {
        using var recorder = new SKPictureRecorder();
        draw(recorder.BeginRecording(SvgSource.Reach, useRTree: true));
        return recorder.EndRecording();
    }

    /// <summary>
    /// The bitmap to draw under <paramref name="toPixels"/>; null when nothing would be seen, or it is still being made. On a screen
    /// that does not wait for art, one of another size stands in while the right one is made.
    /// </summary>
    public Raster? RasterFor(in Matrix3x2 toPixels)
    {
        float scaleX = new Vector2(toPixels.M11, toPixels.M12).Length();
        float scaleY = new Vector2(toPixels.M21, toPixels.M22).Length();
        if (!(scaleX * scaleY > 0) || Bounds.IsEmpty)
        {
            return null;
        }

        float unit = Screen.PixelsPerArtUnit;
        int stepX = StepFor(scaleX / unit);
        int stepY = StepFor(scaleY / unit);
        Raster? best = null;
        int leastExcess = int.MaxValue;
        foreach (Raster raster in _rasters)
        {
            int excessX = raster.StepX - stepX;
            int excessY = raster.StepY - stepY;
            if (raster.Unit == unit && (excessX is 0 or 1) && (excessY is 0 or 1) && excessX + excessY < leastExcess)
            {
                best = raster;
                leastExcess = excessX + excessY;
            }
        }

        best ??= Rasterise(unit, stepX, stepY) ?? (IsMadeAside ? null : StandIn(stepX, stepY));
        if (best is not null)
        {
            BitmapStore.Touch(best.Bitmap);
        }

        return best;
    }

    public void Forget(Raster raster) => _rasters.Remove(raster);

    private static int StepFor(float scale) =>
        Math.Max(SmallestStep, (int)MathF.Ceiling((MathF.Log2(scale) * StepsPerOctave) - StretchTolerance));

    private static float DensityAt(float unit, int step, float length) => Math.Min(unit * MathF.Pow(2, step / StepsPerOctave), LargestSide / length);

    /// <summary>
    /// Whether art that is not ready is made on workers, rather than waited for: in the drawing ahead, and on a screen that does
    /// not wait for art.
    /// </summary>
    private static bool IsWorkedAside => IsMadeAside || !View.WaitsForArt;

    /// <summary>Tells the drawing ahead that a graphic drew less than it will; frames on screen are all drawn again anyway.</summary>
    private static void NoteUnfinished() => s_isLeftUnfinished |= IsMadeAside;

    /// <summary>
    /// Makes the bitmap of a size step, or begins it on a worker. A picture makes one bitmap aside at a time: one that is begun
    /// is finished and kept, whatever size is asked for meanwhile, so that art which keeps growing, as it pops up, still gets its
    /// bitmaps; only a draw that waits for art lets one of another size go, to make the size it needs at once.
    /// </summary>
    private Raster? Rasterise(float unit, int stepX, int stepY)
    {
        if (_unfinished is { } begun)
        {
            bool isWanted = (begun.Unit, begun.StepX, begun.StepY) == (unit, stepX, stepY);
            if (begun.Made.IsCompleted || (isWanted && !IsWorkedAside))
            {
                _unfinished = null;
                Raster made = Keep(begun.Made.GetAwaiter().GetResult(), begun.Area, begun.Unit, begun.StepX, begun.StepY);
                if (isWanted)
                {
                    return made;
                }
            }
            else if (IsWorkedAside)
            {
                NoteUnfinished();
                return null;
            }
            else
            {
                begun.Abandon();
                _unfinished = null;
            }
        }

        (SKImageInfo info, SKRect area) = Measure(unit, stepX, stepY);
        bool isSmall = info.Width * (long)info.Height <= LargestAtOnce;
        if (!IsWorkedAside || (isSmall && (IsMadeAside || s_madeThisFrame < s_madePerFrame)))
        {
            long start = Stopwatch.GetTimestamp();
            Raster made = Keep(Draw(Vectors, info, area), area, unit, stepX, stepY);
            s_madeThisFrame += Stopwatch.GetElapsedTime(start);
            return made;
        }

        // The vectors are recorded here, on the thread that uses the picture; the worker only plays them back.
        SKPicture vectors = Vectors;
        _unfinished = new Unfinished(Aside(() => Draw(vectors, info, area)), area, unit, stepX, stepY);
        if (!_isBegun)
        {
            _isBegun = true;
            s_begun.Add(this);
        }
        NoteUnfinished();
        return null;
    }

    /// <summary>The bitmap nearest in size to a step, to be drawn stretched until that step's own is made; null while there is none.</summary>
    private Raster? StandIn(int stepX, int stepY)
    {
        Raster? nearest = null;
        int leastDistance = int.MaxValue;
        foreach (Raster raster in _rasters)
        {
            int distance = Math.Abs(raster.StepX - stepX) + Math.Abs(raster.StepY - stepY);
            if (distance < leastDistance)
            {
                (nearest, leastDistance) = (raster, distance);
            }
        }

        return nearest;
    }

    /// <summary>Runs work on a worker, at most <see cref="MostAside"/> at once, the rest queued in turn.</summary>
    private static Task<T> Aside<T>(Func<T> work)
    {
        Interlocked.Increment(ref s_aside);
        Task<T> task = Task.Run(async () =>
        {
            await s_turns.WaitAsync().ConfigureAwait(false);
            try
            {
                return work();
            }
            finally
            {
                s_turns.Release();
            }
        });

        // Counted off once the task is done, so that a draw that finds no worker busy finds the work done.
        task.ContinueWith(static _ => Interlocked.Decrement(ref s_aside), CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
        return task;
    }

    private Raster Keep(SKImage image, SKRect area, float unit, int stepX, int stepY)
    {
        var raster = new Raster(this, image, area, unit, stepX, stepY);
        _rasters.Add(raster);
        return raster;
    }

    private (SKImageInfo Info, SKRect Area) Measure(float unit, int stepX, int stepY)
    {
        (float densityX, float densityY) = (DensityAt(unit, stepX, Bounds.Width), DensityAt(unit, stepY, Bounds.Height));

        // Loose art is padded out to whole pixels from its origin, so that a map at rest lands on the screen pixel for pixel.
        SKRect area = _isFramed ? Bounds : new SKRect(
            MathF.Floor(Bounds.Left * densityX) / densityX,
            MathF.Floor(Bounds.Top * densityY) / densityY,
            MathF.Ceiling(Bounds.Right * densityX) / densityX,
            MathF.Ceiling(Bounds.Bottom * densityY) / densityY);
        var info = new SKImageInfo(Math.Max((int)MathF.Round(area.Width * densityX), 2), Math.Max((int)MathF.Round(area.Height * densityY), 2));
        return (info, area);
    }

    private static SKImage Draw(SKPicture vectors, SKImageInfo info, SKRect area)
    {
        using SKSurface surface = SKSurface.Create(info);
        surface.Canvas.Scale(info.Width / area.Width, info.Height / area.Height);
        surface.Canvas.Translate(-area.Left, -area.Top);
        surface.Canvas.DrawPicture(vectors);
        return surface.Snapshot();
    }

    /// <summary>A bitmap that a worker is making.</summary>
    private sealed record Unfinished(Task<SKImage> Made, SKRect Area, float Unit, int StepX, int StepY)
    {
        /// <summary>Lets the bitmap go once it is made, as a draw wants another size.</summary>
        public void Abandon() => Made.ContinueWith(static made => made.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
    }
}
