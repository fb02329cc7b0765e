using Zelk;

namespace Velmoria.Desktop;

/// <summary>Hands the game what it needs from a desktop and starts it. The window and the headless host both come through here.</summary>
public static class Launcher
{
    public static void Start(ServerLink link)
    {
        ClientSettings.pCurrent = link.Settings;

        // TODO Scene_Logo: hand in the stand-ins for the phone's services, then load the logo scene.
    }
}
