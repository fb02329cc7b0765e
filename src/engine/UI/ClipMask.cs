using Velmoria.Engine.Scenes;

namespace Velmoria.Engine.UI;

/// <summary>Cuts the children of its node off at its rectangle, for the eye and for the pointer.</summary>
public sealed class ClipMask : Component
{
    internal static bool Clips(Node node) => node is RectNode && node.GetComponent<ClipMask>() is { IsRunning: true };
}
