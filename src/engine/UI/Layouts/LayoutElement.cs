using Velmoria.Engine.Scenes;

namespace Velmoria.Engine.UI;

/// <summary>Tells the parent's layout group to treat this child differently.</summary>
public sealed class LayoutElement : Component
{
    /// <summary>The group leaves the child alone.</summary>
    public bool Ignore { get; set; }

    /// <summary>Above 0, the child's length along a row or column is this share of what the others leave.</summary>
    public float Flex { get; set; }
}
