using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Numerics;
using System.Text.Json.Nodes;
using Velmoria.Engine.Assets;
using Velmoria.Engine.Maths;
using Velmoria.Engine.Tweens;

namespace Velmoria.Engine.Rigs;

/// <summary>A number or a colour over time. A number stands in every component of the value.</summary>
internal sealed class Curve
{
    private readonly Key[] _keys;

    /// <summary>Reads a constant, a list of values spread evenly over the length, or "time value [ease], ...".</summary>
    /// <remarks>
    /// Plain loops: the sequence operators over these structs are generic code of the runtime's, which is compiled only when the
    /// first figure of a run is read, in the frame that reads it.
    /// </remarks>
    public Curve(JsonNode json, float length, Ease ease)
    {
        if (json.IsText() && ((string)json!).Trim().Contains(' '))
        {
            string[] keys = ((string)json!).Split(',', StringSplitOptions.RemoveEmptyEntries);
            _keys = new Key[keys.Length];
            for (int i = 0; i < keys.Length; i++)
            {
                _keys[i] = ParseKey(keys[i], ease);
            }

            return;
        }

        JsonNode[] values = [.. json.Items()];
        _keys = new Key[values.Length];
        for (int i = 0; i < values.Length; i++)
        {
            _keys[i] = new Key(length * i / Math.Max(values.Length - 1, 1), ParseValue(values[i].ToString()), ease);
        }
    }

    public static Ease ParseEase(JsonNode? json, Ease fallback) => json is null ? fallback : ParseEase((string)json!);

    public Vector4 At(float time)
    {
        for (int i = 0; i < _keys.Length; i++)
        {
            if (time < _keys[i].Time)
            {
                (Key from, Key to) = (_keys[Math.Max(i - 1, 0)], _keys[i]);
                return i == 0 ? to.Value : Vector4.Lerp(from.Value, to.Value, to.Ease.Apply((time - from.Time) / (to.Time - from.Time)));
            }
        }

        return _keys[^1].Value;
    }

    private static Key ParseKey(string text, Ease ease) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries) switch
    {
        [var time, var value] => new Key(ParseValue(time).X, ParseValue(value), ease),
        [var time, var value, var named] => new Key(ParseValue(time).X, ParseValue(value), ParseEase(named)),
        _ => throw new FormatException($"'{text}' is not \"time value [ease]\""),
    };

    [SuppressMessage("Performance", "CA2263", Justification = "The generic form would be compiled for Ease in the frame that reads the first.")]
    private static Ease ParseEase(string name) => (Ease)Enum.Parse(typeof(Ease), name, ignoreCase: true);

    private static Vector4 ParseValue(string text) =>
        text.StartsWith('#') ? Color.Parse(text).ToVector() : new Vector4(float.Parse(text, CultureInfo.InvariantCulture));

    private readonly record struct Key(float Time, Vector4 Value, Ease Ease);
}
