namespace Velmoria.Engine.UI;

/// <summary>A control that fires when a press is released on it. It needs no graphic: its rectangle is what is touched.</summary>
public class Button : Control
{
    public event Action? Clicked;

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable)
        {
            Clicked?.Invoke();
        }
    }
}
