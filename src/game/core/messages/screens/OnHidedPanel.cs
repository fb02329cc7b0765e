namespace Observer.Msgs;

/// <summary>A shown panel was hidden.</summary>
public readonly struct OnHidedPanel(EPanelType panelType)
{
    public readonly EPanelType _panelType = panelType;
}
