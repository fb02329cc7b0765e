/*
 * Holds a colour as four floats and converts it to and from bytes, hex text and vectors. The
 * arithmetic does not clamp, so a channel may leave 0 to 1 on the way; ToByte brings it back on
 * the path to ToArgb and ToHex. TryParse does the reading for Parse, which turns its false into an
 * exception.
 */
using System.Globalization;
using System.Numerics;

namespace Velmoria.Engine.Maths;

/// <summary>A colour with straight alpha; each channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => new(0, 0, 0, 0);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color operator *(Color a, float factor) => new(a.R * factor, a.G * factor, a.B * factor, a.A * factor);

    public static Color FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>An opaque colour written as 0xRRGGBB.</summary>
    public static Color FromRgb(int rgb) => FromBytes((rgb >> 16) & 255, (rgb >> 8) & 255, rgb & 255);

    public static Color FromVector(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    /// <summary>Reads RRGGBB or RRGGBBAA in either case, with or without a leading '#'.</summary>
    public static bool TryParse(ReadOnlySpan<char> hex, out Color color)
    {
        hex = hex.TrimStart('#');
        // The length is checked as well because the number parse alone would take other counts of
        // digits; it reads a uint since eight digits can exceed an int.
        if (hex.Length is not (6 or 8) || !uint.TryParse(hex, NumberStyles.AllowHexSpecifier, null, out uint value))
        {
            color = White;
            return false;
        }

        // Eight digits carry the alpha in the low byte: FF800040 shifts down to FF8000, and 0x40 /
        // 255 gives an alpha of about 0.25.
        color = hex.Length == 6 ? FromRgb((int)value) : FromRgb((int)(value >> 8)).WithAlpha((value & 255) / 255f);
        return true;
    }

    public static Color Parse(string hex) => TryParse(hex, out Color color) ? color : throw new FormatException($"'{hex}' is not a colour.");

    public static Color Lerp(Color from, Color to, float t) => FromVector(Vector4.Lerp(from.ToVector(), to.ToVector(), Math.Clamp(t, 0, 1)));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>The colour as 0xAARRGGBB.</summary>
    public uint ToArgb() => (ToByte(A) << 24) | (ToByte(R) << 16) | (ToByte(G) << 8) | ToByte(B);

    /// <summary>The colour as RRGGBB, for a rich-text tag.</summary>
    public string ToHex() => (ToArgb() & 0xFFFFFF).ToString("X6", CultureInfo.InvariantCulture);

    /// <summary>
    /// Adding a half makes the cast round to the nearest: 0.5 becomes 127.5, then 128.
    /// </summary>
    private static uint ToByte(float channel) => (uint)((Math.Clamp(channel, 0, 1) * 255) + 0.5f);
}
