using Velmoria.Engine.Maths;

namespace Velmoria.Engine.UI;

/// <summary>The look of a <see cref="Box"/>, in canvas units. Everything but the shadow lies inside the rectangle.</summary>
public sealed record BoxStyle(Color Top, Color Bottom)
{
    /// <summary>A radius that makes the ends of any box half circles.</summary>
    public const float Round = 10000;

    public BoxStyle(Color fill)
        : this(fill, fill)
    {
    }

    /// <summary>A white rectangle, for the box's colour to tint.</summary>
    public static BoxStyle Plain { get; } = new(Color.White);

    public float Radius { get; init; }

    public float Outline { get; init; }

    /// <summary>Also the colour of the shadow and of the shade on the lip.</summary>
    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>How far below the box its shadow shows.</summary>
    public float Shadow { get; init; }

    /// <summary>The width of a bright line just inside the outline.</summary>
    public float Edge { get; init; }

    public Color EdgeColor { get; init; } = Color.White;

    /// <summary>The height of the darker band at the bottom that makes a button look raised.</summary>
    public float Lip { get; init; }

    /// <summary>The alpha of a white streak along the top.</summary>
    public float Gloss { get; init; }

    internal bool IsFlat => Radius == 0 && Outline == 0 && Shadow == 0 && Edge == 0 && Lip == 0 && Gloss == 0 && Top == Bottom;
}
