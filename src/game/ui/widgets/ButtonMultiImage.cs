/*
 * Fades a group of graphics to the colour of the button's state. OnTransition turns the state into
 * a colour, and ColorTween applies it to the list that Graphics collects on first use and then
 * keeps, so graphics added under the target later are not picked up.
 */
namespace Zelk;

/// <summary>A button that tints all the graphics under its target graphic together.</summary>
public sealed class ButtonMultiImage : Button
{
    private List<Graphic>? _graphics;

    public List<Graphic> Graphics => _graphics ??= TargetGraphic?.Node.GetComponentsInChildren<Graphic>() ?? [];

    public void ColorTween(Color targetColor, bool instant)
    {
        // Without a target the list is not even asked for, as that would store an empty one for
        // good.
        foreach (Graphic graphic in TargetGraphic is null ? [] : Graphics)
        {
            graphic.CrossFade(targetColor, instant ? 0 : Colors.FadeSeconds);
        }
    }

    protected override void OnTransition(ControlState state, bool instant)
    {
        if (!Node.ActiveInHierarchy)
        {
            return;
        }

        if (Transition != Transition.ColorTint)
        {
            throw new NotSupportedException($"'{Node.Path}' can only tint.");
        }

        // A selected button looks like a normal one.
        ColorTween(Colors.Of(state == ControlState.Selected ? ControlState.Normal : state) * Colors.Multiplier, instant);
    }
}
