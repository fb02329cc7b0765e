/*
 * Finds the factory for a service interface by comparing the type's simple name with the known
 * services, and keeps the result in a static field of the generic class. The runtime fills that
 * field once for each T, so later lookups are a plain field read. RpcClientFactoryProvider reads
 * it and takes null to mean that T is not a service of this contract.
 */
using ZelkServer.Shared.Rpc;

namespace ZelkServer.Shared.Services;

/// <summary>How to make the client of the service interface <typeparamref name="T"/>, worked out once.</summary>
internal static class RpcClientFactoryCache<T>
{
    /// <summary>
    /// The cast checks what the name alone cannot: an interface of the same name from another
    /// namespace reaches an arm of the switch, but its delegate type differs, so the result is
    /// null. A null is kept like any other result.
    /// </summary>
    public static readonly RpcClientFactory<T>? Factory = Find() as RpcClientFactory<T>;

    /// <summary>
    /// A new service needs an arm here besides its generated client, or its lookup yields null. For
    /// IService_Shop, the name picks the arm whose delegate constructs a Service_ShopClient.
    /// </summary>
    private static Delegate? Find() => typeof(T).Name switch
    {
        nameof(IService_Account) => For<IService_Account>((options, serializer) => new Service_AccountClient(options, serializer)),
        nameof(IService_Channel) => For<IService_Channel>((options, serializer) => new Service_ChannelClient(options, serializer)),
        nameof(IService_Character) => For<IService_Character>((options, serializer) => new Service_CharacterClient(options, serializer)),
        nameof(IService_Equipment) => For<IService_Equipment>((options, serializer) => new Service_EquipmentClient(options, serializer)),
        nameof(IService_Event) => For<IService_Event>((options, serializer) => new Service_EventClient(options, serializer)),
        nameof(IService_Global) => For<IService_Global>((options, serializer) => new Service_GlobalClient(options, serializer)),
        nameof(IService_Item) => For<IService_Item>((options, serializer) => new Service_ItemClient(options, serializer)),
        nameof(IService_Mail) => For<IService_Mail>((options, serializer) => new Service_MailClient(options, serializer)),
        nameof(IService_Mission) => For<IService_Mission>((options, serializer) => new Service_MissionClient(options, serializer)),
        nameof(IService_ModeBoss) => For<IService_ModeBoss>((options, serializer) => new Service_ModeBossClient(options, serializer)),
        nameof(IService_ModeMine) => For<IService_ModeMine>((options, serializer) => new Service_ModeMineClient(options, serializer)),
        nameof(IService_ModeTower) => For<IService_ModeTower>((options, serializer) => new Service_ModeTowerClient(options, serializer)),
        nameof(IService_Pass) => For<IService_Pass>((options, serializer) => new Service_PassClient(options, serializer)),
        nameof(IService_Perk) => For<IService_Perk>((options, serializer) => new Service_PerkClient(options, serializer)),
        nameof(IService_Player) => For<IService_Player>((options, serializer) => new Service_PlayerClient(options, serializer)),
        nameof(IService_Shop) => For<IService_Shop>((options, serializer) => new Service_ShopClient(options, serializer)),
        nameof(IService_Stage) => For<IService_Stage>((options, serializer) => new Service_StageClient(options, serializer)),
        nameof(IService_Store) => For<IService_Store>((options, serializer) => new Service_StoreClient(options, serializer)),
        _ => null,
    };

    /// <summary>
    /// Gives the lambda its exact delegate type, which the cast in Factory depends on; Delegate
    /// alone would not tell the compiler the parameter types.
    /// </summary>
    private static RpcClientFactory<TService> For<TService>(RpcClientFactory<TService> factory) => factory;
}
