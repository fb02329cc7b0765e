using System.Numerics;
using SkiaSharp;
using Velmoria.Engine.Maths;

namespace Velmoria.Engine.Rigs;

public sealed partial class RigPlayer
{
    private (Matrix3x2 Matrix, Color Color)[] _pose = [];

    /// <summary>For each bone, the pose in which its entry was worked out; a bone is worked out only when asked for.</summary>
    private int[] _posedIn = [];
    private int _poseNumber;
    private (RigAsset?, Clip?, float, float) _posedFor;
    private string[] _skins = [];

    /// <summary>-1 makes the figure face left.</summary>
    public float ScaleX { get; set; } = 1;

    /// <summary>A second colour, multiplied with the renderer's.</summary>
    public Color Fill { get; set; } = Color.White;

    /// <summary>Shows the bones of these skins, and of no other.</summary>
    public void SetSkins(IEnumerable<string> skins) => (_skins, _posedFor) = ([.. skins], default);

    /// <summary>Where a bone's pivot is now, in art units with y down.</summary>
    internal Vector2 Locate(int bone) => Vector2.Transform(Asset.Bones[bone].Pivot, PoseOf(bone).Matrix);

    /// <param name="toPixels">From art units with y down.</param>
    internal void Draw(SKCanvas canvas, in Matrix3x2 toPixels, Color color, bool isTracing = false)
    {
        (Matrix3x2 Matrix, Color Color)[] pose = Pose();
        color *= Fill;
        DrawParticles(canvas, toPixels, color, behind: true, isTracing);
        foreach ((int bone, Stamp stamp) in Asset.Pieces)
        {
            stamp.Draw(canvas, pose[bone].Matrix * toPixels, pose[bone].Color * color, Asset.Bones[bone].IsAdditive, isTracing);
        }

        DrawParticles(canvas, toPixels, color, behind: false, isTracing);
    }

    private void DrawParticles(SKCanvas canvas, in Matrix3x2 toPixels, Color color, bool behind, bool isTracing)
    {
        foreach (Emitter emitter in Clip?.Emitters ?? [])
        {
            if (emitter.IsBehind == behind)
            {
                emitter.Draw(canvas, _pose[emitter.Bone].Matrix * toPixels, _pose[emitter.Bone].Color * color, Time, IsLooping, isTracing);
            }
        }
    }

    /// <summary>Every bone, worked out for the present time.</summary>
    private (Matrix3x2 Matrix, Color Color)[] Pose()
    {
        for (int i = 0; i < Asset.Bones.Count; i++)
        {
            PoseOf(i);
        }

        return _pose;
    }

    /// <summary>One bone, and those above it: an attachment point needs no more, and without a window nothing else is drawn.</summary>
    private ref readonly (Matrix3x2 Matrix, Color Color) PoseOf(int index)
    {
        if (_posedFor != (Asset, Clip, Time, ScaleX))
        {
            _posedFor = (Asset, Clip, Time, ScaleX);
            _poseNumber++;
            Array.Resize(ref _pose, Asset.Bones.Count);
            Array.Resize(ref _posedIn, Asset.Bones.Count);
        }

        if (_posedIn[index] == _poseNumber)
        {
            return ref _pose[index];
        }

        Bone bone = Asset.Bones[index];
        (Matrix3x2 matrix, Color color) = index == 0 ? (Matrix3x2.CreateScale(ScaleX, 1), Color.White) : PoseOf(bone.Parent);
        color = bone.Skin is null || _skins.Contains(bone.Skin) ? color : Color.Clear;
        if (Clip?.Motions[index] is { } motion)
        {
            float time = Time - motion.Lag;
            time = IsLooping && time < 0 ? (time % Clip.Length) + Clip.Length : time;
            _pose[index] = (motion.MatrixAt(time, bone.Pivot) * matrix, motion.ColorAt(time, bone.Color) * color);
        }
        else
        {
            _pose[index] = (matrix, bone.Color * color);
        }

        _posedIn[index] = _poseNumber;
        return ref _pose[index];
    }
}
