namespace Zelk;

/// <summary>Says which panel a class is, and so registers its layout as that panel's template.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class PanelAttribute(EPanelType panelType) : Attribute
{
    public EPanelType pPanelType { get; } = panelType;
}
