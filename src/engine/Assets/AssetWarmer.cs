using System.Diagnostics;
using Velmoria.Engine.Diagnostics;
using Velmoria.Engine.Drawing;
using Velmoria.Engine.Rigs;

namespace Velmoria.Engine.Assets;

/// <summary>
/// Parses all art a little at a time while the logo and the title are up. Otherwise a panel full of figures would stall
/// the frame in which it first opens.
/// </summary>
public static class AssetWarmer
{
    private static readonly TimeSpan s_slice = TimeSpan.FromMilliseconds(4);

    private static IEnumerator<Picture> s_waiting = AllPictures().GetEnumerator();

    /// <summary>Gets the art reader ready on a worker, so that the first frame does not wait for it. Call it as early as possible.</summary>
    public static void PrimeInBackground() => SvgSource.Prime();

    /// <summary>Works for a small part of a frame.</summary>
    /// <returns>Whether anything may be left.</returns>
    public static bool Work()
    {
        for (long start = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(start) < s_slice;)
        {
            if (!s_waiting.MoveNext())
            {
                return false;
            }

            Log.Guard(s_waiting.Current, static picture => picture.Prepare());
        }

        return true;
    }

    /// <summary>The store holds other files now.</summary>
    internal static void Restart() => s_waiting = AllPictures().GetEnumerator();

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
