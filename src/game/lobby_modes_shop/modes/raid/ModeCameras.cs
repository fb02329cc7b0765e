namespace Zelk.UI;

/// <summary>Spares the drawing of what a full-screen popup of the raid hides anyway.</summary>
internal static class ModeCameras
{
    /// <summary>Switches the cameras of the lobby and of the mode's page.</summary>
    public static void ShowBelowPopups(bool isShow)
    {
        Manager_UI.pInstance.ShowCamera(1, isShow);
        Manager_UI.pInstance.ShowCamera(2, isShow);
    }
}
