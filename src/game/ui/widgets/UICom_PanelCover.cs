namespace Zelk;

/// <summary>
/// A surface that hides from the player what lies below it while it is up: a popup's shade, or the backdrop of a page. The guides
/// wait unseen while one lies over what they point at.
/// </summary>
public sealed class UICom_PanelCover : Component
{
    private static readonly List<UICom_PanelCover> s_up = [];

    public static bool pIsAnyUp => s_up.Count > 0;

    /// <summary>
    /// Whether a cover lies over the node: one in a panel drawn above the node's, or one in the node's own panel that shades the
    /// rest of that panel for a popup which the node is not part of.
    /// </summary>
    public static bool IsAnyOver(Node node)
    {
        // Panels are drawn in the order of their types, so the types tell what lies over what.
        EPanelType panelType = PanelTypeOf(node);
        foreach (UICom_PanelCover cover in s_up)
        {
            EPanelType coverPanelType = PanelTypeOf(cover.Node);
            if (coverPanelType > panelType || (coverPanelType == panelType && cover.Node.Parent is { } popup && !node.IsWithin(popup)))
            {
                return true;
            }
        }

        return false;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        s_up.Add(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        s_up.Remove(this);
    }

    private static EPanelType PanelTypeOf(Node node) => node.GetComponentInParents<UIPanel_Base>()?.GetPanelType() ?? EPanelType.None;
}
