namespace Zelk;

// TODO PanelsToCome: delete this once every panel has its class; its callers then go straight to Manager_UI.
internal static class PanelsToCome
{
    public static bool Exists(EPanelType type) => BuiltInTemplates.Find(PanelPaths.Of(type) ?? "") is not null;

    public static UIPanel_Base? ShowIfBuilt(this Manager_UI ui, EPanelType type) => Exists(type) ? ui.ShowPanel(type) : null;
}
