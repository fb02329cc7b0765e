using System.Globalization;

namespace Zelk;

/// <summary>What is set up once in a run, however often the boot is gone through.</summary>
public static class AppInitializer
{
    public static bool pIsInit { get; private set; }

    public static void Init()
    {
        if (pIsInit)
        {
            return;
        }

        Time.Scale = 1;
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.DefaultThreadCurrentUICulture = CultureInfo.InvariantCulture;
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = CultureInfo.InvariantCulture;
        GlobalSortingLayers.Register();
        Manager_Table.Load_Language();

        var assets = new Node("Adressable") { OutlivesScenes = true };
        assets.AddComponent<Manager_Addressable_Gbj>();
        assets.AddComponent<Manager_Addressable_AI>();
        assets.AddComponent<Manager_Addressable_Icon>();

        Manager_PushNotification.CancelAll();
        Manager_Firebase.Init();
        pIsInit = true;
        Log.Info("App Initialized...");
    }
}
