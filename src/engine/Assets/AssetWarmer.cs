using System.Diagnostics;
using System.Runtime.CompilerServices;
using SkiaSharp;
using Velmoria.Engine.Diagnostics;
using Velmoria.Engine.Drawing;
using Velmoria.Engine.Rigs;
using Velmoria.Engine.Scenes;
using Velmoria.Engine.UI;

namespace Velmoria.Engine.Assets;

/// <summary>
/// Parses all art, and makes the bitmaps of interface that is built but hidden, a little at a time in the spare part of frames.
/// Otherwise a panel full of figures would stall the frame in which it first opens.
/// </summary>
public static class AssetWarmer
{
    /// <summary>Where nothing does the work (a host without spare frames), the queue is kept to the branches still hidden.</summary>
    private const int MostWaiting = 256;

    /// <summary>A frame that has already taken this long has no spare part; one in this many such frames is worked all the same.</summary>
    private const int MostSkipped = 10;

    private static readonly TimeSpan s_slice = TimeSpan.FromMilliseconds(4);
    private static readonly TimeSpan s_frame = TimeSpan.FromSeconds(1.0 / 60);

    private static Queue<RectNode> s_hidden = [];

    private static IEnumerator<Picture> s_waiting = AllPictures().GetEnumerator();
    private static Task? s_preparing;
    private static RectNode? s_branch;
    private static SKCanvas? s_canvas;
    private static IEnumerator<bool>? s_drawing;
    private static SKCanvas? s_ownCanvas;
    private static bool s_isWorking;
    private static bool s_isWaiting;
    private static int s_skipped;

    /// <summary>
    /// Where the art drawn ahead is drawn. A host that draws with a GPU hands a surface of its own there, the size of the view, so that
    /// the bitmaps also reach the GPU ahead of their first frame, which would otherwise wait for them; null draws nowhere. The pages
    /// that the bitmap store packs in a quiet frame are sent there too. A branch
    /// begun on another surface is dropped, as that one may be gone.
    /// </summary>
    public static SKSurface? Target
    {
        get;
        set
        {
            if (field != value)
            {
                if (s_canvas == s_ownCanvas)
                {
                    EndBranch();
                }
                else
                {
                    (s_drawing, s_canvas, s_branch) = (null, null, null);
                }

                field = value;
                BitmapStore.Target = value;
            }
        }
    }

    /// <summary>
    /// Gets the art reader ready, and reads the index of the built-in content, on workers, so that the first frame does not wait for
    /// them. Call it as early as possible.
    /// </summary>
    public static void PrimeInBackground()
    {
        SvgSource.Prime();
        Task.Run(static () => RuntimeHelpers.RunClassConstructor(typeof(AssetStore).TypeHandle));
    }

    /// <summary>
    /// Has the art of a branch that was just built, and is not shown, turned into bitmaps at the size that it is laid out to,
    /// unless it is shown first. The branch must lie under a <see cref="Canvas"/>.
    /// </summary>
    public static void DrawAhead(RectNode branch)
    {
        if (s_hidden.Count >= MostWaiting)
        {
            s_hidden = new Queue<RectNode>(s_hidden.Where(IsHidden));
        }

        s_hidden.Enqueue(branch);
    }

    /// <summary>
    /// Whether the art of a branch handed to <see cref="DrawAhead"/> is still to be drawn. Always false in a host that gives the
    /// warmer no spare time, so that nothing waits for it there.
    /// </summary>
    public static bool IsDrawingAhead(RectNode branch) => s_isWorking && IsHidden(branch) && (s_branch == branch || s_hidden.Contains(branch));

    /// <summary>
    /// Works for a small part of a frame. A step is not cut short, so a frame that has already used up its time is left alone:
    /// otherwise the frame that builds a panel would also draw the first of its art, and be the longer for it. So that a machine
    /// whose every frame is long still gets its art drawn ahead, one in <see cref="MostSkipped"/> of those is worked all the same.
    /// </summary>
    /// <param name="spent">What the frame has taken so far.</param>
    /// <returns>Whether anything may be left.</returns>
    public static bool Work(TimeSpan spent = default)
    {
        s_isWorking = true;
        if (spent > s_frame && ++s_skipped < MostSkipped)
        {
            return true;
        }

        // The art that a step draws may have to wait for the worker's, as art is parsed on one thread at a time.
        if (s_preparing is { IsCompleted: false })
        {
            return true;
        }

        (s_skipped, s_isWaiting) = (0, false);
        for (long start = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(start) < s_slice;)
        {
            if (!DrawHiddenStep() && !PrepareNext())
            {
                return false;
            }

            // The workers get the rest of the frame to finish what the next step would wait for.
            if (s_isWaiting || s_preparing is { IsCompleted: false })
            {
                break;
            }
        }

        return true;
    }

    /// <summary>The store holds other files now.</summary>
    internal static void Restart() => s_waiting = AllPictures().GetEnumerator();

    /// <summary>Has the next picture parsed on a worker, as a large file takes longer than a frame; one at a time.</summary>
    private static bool PrepareNext()
    {
        if (s_preparing is { IsCompleted: false })
        {
            return true;
        }

        if (!s_waiting.MoveNext())
        {
            return false;
        }

        Picture picture = s_waiting.Current;
        s_preparing = Task.Run(() => Log.Guard(picture, static picture => picture.Prepare()));
        return true;
    }

    /// <summary>Draws one graphic of the hidden branches, which are dropped once they are shown: their own frames draw them then.</summary>
    /// <returns>Whether there was one to draw.</returns>
    private static bool DrawHiddenStep()
    {
        try
        {
            while (s_drawing is null || s_branch is null || !IsHidden(s_branch) || !Drew(s_drawing))
            {
                EndBranch();
                if (!s_hidden.TryDequeue(out RectNode? branch))
                {
                    return false;
                }

                if (IsHidden(branch) && branch.GetComponentInParents<Canvas>() is { } canvas)
                {
                    // Hidden branches are not laid out by the frames.
                    Layout.Rebuild(branch);
                    s_branch = branch;
                    s_canvas = Target?.Canvas ?? (s_ownCanvas = new SKNoDrawCanvas(Screen.Width, Screen.Height));
                    s_canvas.Save();
                    s_drawing = canvas.DrawAhead(s_canvas, branch).GetEnumerator();
                }
            }

            return true;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            EndBranch();
            return true;
        }
    }

    private static bool IsHidden(RectNode branch) => branch is { IsDestroyed: false, ActiveInHierarchy: false };

    /// <summary>
    /// Takes one step, and sends what it drew to the GPU at once, so that the step bears its own cost. Large bitmaps are made on
    /// workers, so that no step takes longer than a frame; their graphics are drawn again at the end of the branch, once they are made.
    /// </summary>
    private static bool Drew(IEnumerator<bool> drawing)
    {
        Picture.IsMadeAside = true;
        try
        {
            if (!drawing.MoveNext())
            {
                return false;
            }
        }
        finally
        {
            Picture.IsMadeAside = false;
        }

        s_isWaiting = !drawing.Current;

        Target?.Flush();
        return true;
    }

    private static void EndBranch()
    {
        Picture.TakeUnfinished();
        s_drawing?.Dispose();
        if (s_canvas == s_ownCanvas)
        {
            s_ownCanvas?.Dispose();
        }
        else
        {
            s_canvas?.RestoreToCount(1);
        }

        (s_drawing, s_canvas, s_ownCanvas, s_branch) = (null, null, null, null);
    }

    private static IEnumerable<Picture> AllPictures()
    {
        foreach (Sprite sprite in AssetStore.SpriteNames.Select(AssetStore.GetSprite).OfType<Sprite>())
        {
            yield return sprite.Picture;
        }

        foreach ((_, Stamp stamp) in AssetStore.RigNames.SelectMany(name => AssetStore.GetRig(name)?.Pieces ?? []))
        {
            yield return stamp.Picture;
        }
    }
}
