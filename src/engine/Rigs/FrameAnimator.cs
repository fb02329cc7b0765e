using System.Numerics;
using System.Runtime.CompilerServices;
using SkiaSharp;
using Velmoria.Engine.Drawing;
using Velmoria.Engine.Maths;

namespace Velmoria.Engine.Rigs;

/// <summary>A rig whose clips are baked to frames that all its kind share: one picture a figure, which is what a crowd can afford.</summary>
public sealed class FrameAnimator : RigRenderer
{
    private const float FramesPerSecond = 24;

    private static readonly ConditionalWeakTable<Clip, Picture[]> s_frames = [];

    public float Length => Player.Clip?.Length ?? 0;

    public bool IsLooping => Player.IsLooping;

    public float NormalizedTime => Length > 0 ? Player.Time / Length : 0;

    public void Play(string state, float normalizedTime = 0)
    {
        Player.Play(state);
        Player.Seek(normalizedTime * Length);
    }

    public void Advance(float seconds) => Player.Advance(seconds);

    internal override void Draw(SKCanvas canvas, in Matrix3x2 toPixels)
    {
        if (Player.Clip is { } clip)
        {
            Picture[] frames = s_frames.GetOrAdd(clip, Bake, Source);
            int index = Math.Min((int)(NormalizedTime * frames.Length), frames.Length - 1);
            Matrix3x2 toFrame = Matrix3x2.CreateScale(Player.ScaleX, 1) * ArtToNode * toPixels;

            // A pose is recorded at once, as it takes little; its bitmap may be made on a worker (View.WaitsForArt).
            frames[index].Prepare();
            Painter.Draw(canvas, toFrame, frames[index], Color, additive: false);
            if (!frames[index].HasBitmap && NearestWithBitmap(frames, index) is { } near)
            {
                Painter.Draw(canvas, toFrame, near, Color, additive: false);
            }
        }
    }

    /// <summary>Until a frame's own bitmap is made, the last one before it that has one stands in, so that the figure does not vanish.</summary>
    private static Picture? NearestWithBitmap(Picture[] frames, int index)
    {
        for (int back = 1; back < frames.Length; back++)
        {
            Picture frame = frames[(index - back + frames.Length) % frames.Length];
            if (frame.HasBitmap)
            {
                return frame;
            }
        }

        return null;
    }

    private static Picture[] Bake(Clip clip, string rig)
    {
        var model = new RigPlayer();
        model.Load(rig);
        model.Play(clip.Name);
        int count = (int)MathF.Ceiling(clip.Length * FramesPerSecond);
        // The frames share one figure, and the drawing ahead may record several of them at once on its workers.
        return [.. Enumerable.Range(0, count).Select(index => new Picture(() => Picture.Record(canvas =>
        {
            lock (model)
            {
                model.Seek(clip.Length * index / count);
                model.Draw(canvas, Matrix3x2.Identity, Color.White, isTracing: true);
            }
        })))];
    }
}
