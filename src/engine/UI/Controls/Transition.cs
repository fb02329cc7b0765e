namespace Velmoria.Engine.UI;

/// <summary>How a control shows its state when its class has no way of its own.</summary>
public enum Transition
{
    None,
    ColorTint,
}
