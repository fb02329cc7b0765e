using System.Globalization;
using MessagePack;
using MessagePack.Resolvers;
using ZelkServer.Shared.Formatters;
using ZelkServer.Shared.Rpc;

namespace Zelk;

/// <summary>What is set up once in a run, however often the boot is gone through.</summary>
public static class AppInitializer
{
    /// <summary>A connection that has been quiet this long is pinged.</summary>
    private const int KeepAliveTimeMs = 7_200_000;

    /// <summary>How long a ping may go unanswered before the connection counts as lost.</summary>
    private const int KeepAliveTimeoutMs = 5_000;

    public static bool pIsInit { get; private set; }

    /// <summary>Every MessagePack write and read of the game tries the argument tuples, the packets, then the standard types.</summary>
    [RunAtStart]
    public static void RegisterResolvers()
    {
        StaticCompositeResolver.Instance.Register(
            RpcArgumentResolver.Instance, GeneratedResolver.Instance, BuiltinResolver.Instance, PrimitiveObjectResolver.Instance);
        MessagePackSerializer.DefaultOptions = MessagePackSerializerOptions.Standard.WithResolver(StaticCompositeResolver.Instance);
        RpcSerializer.Default = new RpcSerializer(MessagePackSerializer.DefaultOptions);

        // Not waited for: the first scene need not wait, and the formatters are as good found on another thread.
        RpcSerializer serializer = RpcSerializer.Default;
        Task.Run(() => Log.Guard(serializer.Prepare));
    }

    /// <summary>Every channel that the game opens, to any of its servers, keeps its connection alive the same way.</summary>
    [RunAtStart]
    public static void OnRuntimeInitialize() => RpcChannelProvider.ChangeDefault(static provider => provider with
    {
        KeepAliveTime = TimeSpan.FromMilliseconds(KeepAliveTimeMs),
        KeepAliveTimeout = TimeSpan.FromMilliseconds(KeepAliveTimeoutMs),
    });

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
