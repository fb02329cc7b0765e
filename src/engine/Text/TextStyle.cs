using Velmoria.Engine.Maths;

namespace Velmoria.Engine.Text;

/// <summary>How a text is set. Its colour is not part of the style, so that fading or tinting it never sets it again.</summary>
public readonly record struct TextStyle(float Size)
{
    /// <summary>The size down to which a text that does not fit its box may shrink without counting as an overflow.</summary>
    public float MinSize { get; init; } = 30;

    public FontWeight Weight { get; init; } = FontWeight.Bold;

    public TextAlign Align { get; init; } = TextAlign.Center;

    public bool Wrap { get; init; } = true;

    /// <summary>Whether colour, size and bold tags are read.</summary>
    public bool Rich { get; init; } = true;

    /// <summary>How far every row after the first stands in, in sizes, so that no row can be taken for the start of a text of its own.</summary>
    public float HangingIndent { get; init; }

    /// <summary>The distance between baselines, in sizes.</summary>
    public float LineHeight { get; init; } = 1.25f;

    /// <summary>How far the outline reaches beyond the letters, in sizes; 0 for none.</summary>
    public float Outline { get; init; }

    /// <summary>How far below the outline its shadow lies, in sizes.</summary>
    public float Shadow { get; init; }

    public Color OutlineColor { get; init; } = new(0, 0, 0, 1);
}
