namespace Zelk.UI;

/// <summary>What a draw has brought. It steps aside for the details of a prize, and comes back when those close.</summary>
public abstract class UIPanel_DrawResult(EPanelType detailPanelType) : UIPanel_Base
{
    protected override bool pIsFullScreen => true;

    public override bool Show()
    {
        if (!base.Show())
        {
            return false;
        }

        Tracker<OnHidedPanel>.Subscribe(OnEvent);
        return true;
    }

    public override bool Hide()
    {
        Tracker<OnHidedPanel>.Unsubscribe(OnEvent);
        return base.Hide();
    }

    public override bool HideByBackButton() => CloseSilently();

    private void OnEvent(OnHidedPanel msg)
    {
        if (msg._panelType == detailPanelType)
        {
            pGbj.SetActive(true);
            Manager_UI.pInstance.ShowLobbyCameras(false);
        }
    }
}
