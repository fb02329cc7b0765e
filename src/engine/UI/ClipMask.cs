using Velmoria.Engine.Scenes;

namespace Velmoria.Engine.UI;

/// <summary>Cuts the children of its node off at its rectangle, for the eye and for the pointer.</summary>
public sealed class ClipMask : Component
{
    internal override ComponentKinds Kind => ComponentKinds.ClipMask;

    internal static bool Clips(Node node) => node is RectNode && node.GetComponent<ClipMask>(ComponentKinds.ClipMask) is { IsRunning: true };

    /// <summary>As <see cref="Clips"/>, for a branch that is not shown yet.</summary>
    internal static bool WillClip(Node node) => node is RectNode && node.GetComponent<ClipMask>(ComponentKinds.ClipMask) is { Enabled: true };
}
