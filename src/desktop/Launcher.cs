using Velmoria.Desktop.Services;
using Velmoria.Engine.Assets;
using Velmoria.Engine.Audio;
using Velmoria.Engine.Scenes;
using Zelk;

namespace Velmoria.Desktop;

/// <summary>Hands the game what it needs from a desktop and starts it. The window and the headless host both come through here.</summary>
public static class Launcher
{
    /// <summary>
    /// Starts on workers what the first frames would otherwise do themselves and that needs no main thread: getting the art and sound
    /// readers ready and the game's start-up settings. Call it as early as possible, before the window and the server.
    /// </summary>
    public static void PrimeInBackground()
    {
        AssetWarmer.PrimeInBackground();
        SoundBank.PrimeInBackground();
        Stage.RunStartHooksInBackground(typeof(Scene_Logo).Assembly);
    }

    /// <param name="isMetered">Makes the game ask before it downloads, as it would on a carrier's data.</param>
    public static void Start(bool isMetered)
    {
        var logged = new LoggedServices();
        PlatformServices.pCurrent = new PlatformServices
        {
            pAds = new NoAds(),
            pAnalytics = logged,
            pNotifications = logged,
            pStore = new NoChargeStore(),
            pStoreReview = logged,
            pReachability = isMetered ? EReachability.Carrier : EReachability.LocalNetwork,
        };
        Manager_Scene.LoadFirstScene();
    }

    /// <summary>Waits for an embedded server to come up. It must have returned before the logo gives way to the title.</summary>
    public static void Connect(ServerLink link) => ClientSettings.pCurrent = link.Settings;
}
