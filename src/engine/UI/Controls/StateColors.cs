/*
 * Holds a control's tints and picks one by state through Of, which leaves Multiplier and
 * FadeSeconds for the caller to apply.
 */
using Velmoria.Engine.Maths;

namespace Velmoria.Engine.UI;

/// <summary>The tints of a control's states, and how long it takes to fade between them.</summary>
public sealed record StateColors
{
    public static StateColors Default { get; } = new();

    public Color Normal { get; init; } = Color.White;

    public Color Highlighted { get; init; } = new(1.12f, 1.12f, 1.12f);

    public Color Pressed { get; init; } = new(0.8f, 0.8f, 0.8f);

    public Color Disabled { get; init; } = new(0.55f, 0.55f, 0.6f);

    public float Multiplier { get; init; } = 1;

    public float FadeSeconds { get; init; } = 0.1f;

    /// <summary>
    /// Selected has no tint of its own and takes Normal, as would any state added without an arm
    /// here.
    /// </summary>
    public Color Of(ControlState state) => state switch
    {
        ControlState.Highlighted => Highlighted,
        ControlState.Pressed => Pressed,
        ControlState.Disabled => Disabled,
        _ => Normal,
    };
}
