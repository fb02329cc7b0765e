using Velmoria.Engine.Maths;
using Velmoria.Engine.Scenes;

namespace Velmoria.Engine.UI;

/// <summary>Fades, tints or disables its node and everything below it.</summary>
public sealed class CanvasGroup : Component
{
    internal override ComponentKinds Kind => ComponentKinds.CanvasGroup;

    public float Alpha { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Multiplies red, green and blue; above 1 it brightens.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>When false, the controls below ignore the pointer but still stand in its way.</summary>
    public bool Interactable
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Control.RefreshBelow(Node);
            }
        }
    } = true;

    /// <summary>When false, the pointer passes through everything below.</summary>
    public bool BlocksPointer { get; set; } = true;

    internal static bool AllowsInteraction(Node? node) =>
        node is null || (node.GetComponent<CanvasGroup>(ComponentKinds.CanvasGroup) is not { Interactable: false } && AllowsInteraction(node.Parent));
}
