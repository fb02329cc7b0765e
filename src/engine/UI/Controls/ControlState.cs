/*
 * Names the states that StateColors.Of turns into a control's tint.
 */
namespace Velmoria.Engine.UI;

public enum ControlState
{
    Normal,
    Highlighted,
    Pressed,

    /// <summary>Has the keyboard.</summary>
    Selected,
    Disabled,
}
