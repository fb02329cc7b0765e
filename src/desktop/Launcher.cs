using Velmoria.Desktop.Services;
using Zelk;

namespace Velmoria.Desktop;

/// <summary>Hands the game what it needs from a desktop and starts it. The window and the headless host both come through here.</summary>
public static class Launcher
{
    /// <param name="isMetered">Makes the game ask before it downloads, as it would on a carrier's data.</param>
    public static void Start(ServerLink link, bool isMetered)
    {
        var logged = new LoggedServices();
        ClientSettings.pCurrent = link.Settings;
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
}
