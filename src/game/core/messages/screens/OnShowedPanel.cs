namespace Observer.Msgs;

/// <summary>A panel was asked to show, whether or not it was shown already.</summary>
public readonly struct OnShowedPanel(EPanelType panelType)
{
    public readonly EPanelType _panelType = panelType;
}
