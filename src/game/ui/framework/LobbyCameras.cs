namespace Zelk;

/// <summary>The two canvases of the lobby and its popups, which need not be drawn under a page that covers them.</summary>
public static class LobbyCameras
{
    public static void Show(bool isShow)
    {
        Manager_UI.pInstance.ShowCamera(1, isShow);
        Manager_UI.pInstance.ShowCamera(2, isShow);
    }
}
