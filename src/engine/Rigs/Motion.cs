using System.Numerics;
using System.Text.Json.Nodes;
using Velmoria.Engine.Maths;
using Velmoria.Engine.Tweens;

namespace Velmoria.Engine.Rigs;

/// <summary>The keyed channels of one bone or one kind of particle; a channel without a curve is at rest.</summary>
internal sealed class Motion
{
    public static readonly string[] ShapeChannels = ["scale", "scaleX", "scaleY", "alpha", "tint"];
    public static readonly string[] PlaceChannels = ["x", "y", "rotate"];

    private readonly Dictionary<string, Curve> _curves = [];
    private Curve? _x, _y, _rotate, _scale, _scaleX, _scaleY, _alpha, _tint;

    /// <summary>Seconds by which this motion lags behind its clip.</summary>
    public float Lag { get; set; }

    /// <summary>Takes those of the channels that the object has, over any read before.</summary>
    public void Read(JsonNode json, IEnumerable<string> channels, float length, Ease ease)
    {
        foreach (string channel in channels.Where(channel => json[channel] is not null))
        {
            _curves[channel] = new Curve(json[channel]!, length, ease);
        }

        (_x, _y, _rotate, _alpha, _tint) = (Find("x"), Find("y"), Find("rotate"), Find("alpha"), Find("tint"));
        (_scale, _scaleX, _scaleY) = (Find("scale"), Find("scaleX"), Find("scaleY"));
    }

    public Vector2 ScaleAt(float time) => new Vector2(Number(_scaleX, time, 1), Number(_scaleY, time, 1)) * Number(_scale, time, 1);

    public Matrix3x2 MatrixAt(float time, Vector2 pivot)
    {
        Matrix3x2 matrix = Matrix3x2.CreateScale(ScaleAt(time), pivot);
        if (_rotate is not null)
        {
            matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(_rotate.At(time).X), pivot);
        }

        matrix.Translation += new Vector2(Number(_x, time, 0), Number(_y, time, 0));
        return matrix;
    }

    public Color ColorAt(float time, Color rest) =>
        (_tint is null ? rest : Color.FromVector(_tint.At(time))).WithAlpha(Math.Clamp(Number(_alpha, time, rest.A), 0, 1));

    private static float Number(Curve? curve, float time, float rest) => curve?.At(time).X ?? rest;

    private Curve? Find(string channel) => _curves.GetValueOrDefault(channel);
}
