/*
 * Turns a clip's emitter entry into a fixed set of particles and draws them for any moment. The
 * constructor draws the random figures once and nothing changes them afterwards, so Draw may be
 * given times in any order. For each live particle Draw finds the age, divides it by the life into
 * a share from 0 to 1, and lets Place and the shape curves turn that share into a matrix and a
 * colour.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using SkiaSharp;
using Velmoria.Engine.Assets;
using Velmoria.Engine.Maths;
using Velmoria.Engine.Tweens;

namespace Velmoria.Engine.Rigs;

/// <summary>The particles of a clip. They are drawn by lot once, so each one's place is a plain function of the clip's time.</summary>
internal sealed class Emitter
{
    private const int MostParticles = 400;

    private static readonly string[] s_keys =
    [
        "sprite", "count", "at", "over", "life", "bone", "behind", "x", "y", "radius", "angle", "even", "distance", "ease", "fall",
        "flatten", "orbit", "size", "rotate", "spin", "align", "colors", "blend", .. Motion.ShapeChannels,
    ];

    private readonly Stamp _stamp;
    private readonly Particle[] _particles;
    private readonly Motion _shape = new();
    private readonly Ease _ease;
    private readonly bool _aligns;
    private readonly bool _isAdditive;
    private readonly float _clipLength;

    public Emitter(JsonNode json, RigAsset rig, float clipLength, int seed)
    {
        json.AllowOnly(s_keys);
        (_stamp, float nativeWidth) = rig.GetParticleLook((string?)json["sprite"] ?? throw new FormatException("an emitter needs a sprite"));
        Bone = rig.GetBone((string?)json["bone"] ?? RigAsset.RootBone);
        IsBehind = (bool?)json["behind"] ?? false;
        (_ease, _aligns) = (Curve.ParseEase(json["ease"], Ease.OutCubic), (bool?)json["align"] ?? false);
        (_isAdditive, _clipLength) = ((string?)json["blend"] == "add", clipLength);
        // The length is 1 because Draw and Place read these curves by the share of a particle's
        // life, not by seconds.
        _shape.Read(json, Motion.ShapeChannels, 1, Ease.InOutSine);

        // The seed is the emitter's index in its clip, so the draws repeat from run to run and
        // leave the shared Rng alone. All particles take their numbers from one sequence:
        // reordering the draws below, or giving one more key in the file, changes the figures that
        // follow.
        var random = new Random(seed + 7);
        float Draw(string key, float fallback) => json[key]?.ToPair() is { } range ? float.Lerp(range.X, range.Y, random.NextSingle()) : fallback;

        Color[] colors = ReadColors(json["colors"]);
        Vector2 angles = json["angle"]?.ToPair() ?? new Vector2(0, 360);
        _particles = new Particle[Math.Clamp((int?)json["count"] ?? 1, 0, MostParticles)];

        // Round a full circle the last place would be the first one again.
        float gaps = Math.Abs(angles.Y - angles.X) >= 360 ? _particles.Length : Math.Max(_particles.Length - 1, 1);
        for (int i = 0; i < _particles.Length; i++)
        {
            // With "over" at 2, four particles are born 0, 0.5, 1 and 1.5 seconds after "at".
            float birth = Draw("at", 0) + (Draw("over", 0) * i / _particles.Length);
            // Life defaults to the rest of the clip and is kept above 0, because Draw divides by
            // it. Even angles from 0 to 90 put four particles at 0, 30, 60 and 90; from 0 to 360
            // they stand at 0, 90, 180 and 270.
            _particles[i] = new Particle
            {
                Birth = birth,
                Life = Math.Max(Draw("life", clipLength - birth), 0.001f),
                Origin = rig.Bones[Bone].Pivot + new Vector2(Draw("x", 0), Draw("y", 0)),
                Angle = float.Lerp(angles.X, angles.Y, (bool?)json["even"] == true ? i / gaps : random.NextSingle()),
                Radius = Draw("radius", 0),
                Distance = Draw("distance", 0),
                Fall = Draw("fall", 0),
                Flatten = Draw("flatten", 1),
                Orbit = Draw("orbit", 0),
                Scale = Draw("size", nativeWidth) / nativeWidth,
                Rotation = Draw("rotate", 0),
                Spin = Draw("spin", 0),
                Color = colors[i % colors.Length],
            };
        }
    }

    public int Bone { get; }

    public bool IsBehind { get; }

    /// <param name="toPixels">From the space of the emitter's bone.</param>
    public void Draw(SKCanvas canvas, in Matrix3x2 toPixels, Color color, float time, bool wraps, bool isTracing)
    {
        foreach (Particle particle in _particles)
        {
            // The second remainder lifts a negative age into the clip: at time 0.2, with a birth
            // at 0.5 and a length of 2, -0.3 becomes 1.7. When wrapping, an age of 0.5 and a life
            // of 5 then draw copies at 0.5, 2.5 and 4.5; otherwise the huge step ends the loop
            // after one.
            float age = wraps ? (((time - particle.Birth) % _clipLength) + _clipLength) % _clipLength : time - particle.Birth;

            // In a loop a long-lived particle meets its own younger copies.
            for (; age >= 0 && (wraps ? age < particle.Life : age <= particle.Life); age += wraps ? _clipLength : float.MaxValue)
            {
                float share = age / particle.Life;
                _stamp.Draw(canvas, Place(particle, share) * toPixels, _shape.ColorAt(share, Color.White) * particle.Color * color, _isAdditive, isTracing);
            }
        }
    }

    private Matrix3x2 Place(Particle particle, float share)
    {
        float angle = particle.Angle + (particle.Orbit * share);
        (float sin, float cos) = float.SinCosPi(angle / 180);
        Vector2 way = new Vector2(cos, sin * particle.Flatten) * (particle.Radius + (particle.Distance * _ease.Apply(share)));
        Matrix3x2 matrix = Matrix3x2.CreateScale(_shape.ScaleAt(share) * particle.Scale)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Rotation + (particle.Spin * share) + (_aligns ? angle : 0)));
        // Set after the product, so that scale and rotation act about the particle's own origin
        // and leave its path alone. Fall grows with the square of the share: a quarter of it is
        // reached at half the life.
        matrix.Translation = particle.Origin + way + new Vector2(0, particle.Fall * share * share);
        return matrix;
    }

    /// <summary>White when there are none. A loop: the sequence operators over colours would be compiled in the frame that reads the first.</summary>
    private static Color[] ReadColors(JsonNode? json)
    {
        JsonNode[] items = [.. json.Items()];
        if (items.Length == 0)
        {
            return [Color.White];
        }

        var colors = new Color[items.Length];
        for (int i = 0; i < items.Length; i++)
        {
            colors[i] = Color.Parse((string)items[i]!);
        }

        return colors;
    }

    private sealed class Particle
    {
        public float Birth, Life, Angle, Radius, Distance, Fall, Flatten, Orbit, Scale, Rotation, Spin;
        public Vector2 Origin;
        public Color Color;
    }
}
