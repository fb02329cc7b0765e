/*
 * Sends the item service's seven calls, each of which carries the packet secret key and a count.
 * The methods turn their arguments into an RpcArguments tuple and hand it to the invoker of the
 * same name in ClientCore, with this client's Options deciding channel, headers, deadline and
 * filters. The core is made by the public constructor and passed on by Clone, so a family of
 * clones works with one set of invokers.
 */
using ZelkServer.Shared.Formatters;
using ZelkServer.Shared.Packets.Item;
using ZelkServer.Shared.Rpc;

namespace ZelkServer.Shared.Services;

/// <summary>Calls <see cref="IService_Item"/> over a channel.</summary>
public sealed class Service_ItemClient : RpcClientBase<IService_Item>, IService_Item
{
    private readonly ClientCore core;

    public Service_ItemClient(RpcClientOptions options, RpcSerializer serializerProvider)
        : this(options, new ClientCore(serializerProvider))
    {
    }

    /// <summary>
    /// Takes a finished core, so a clone makes no new invokers or gRPC method descriptors.
    /// </summary>
    private Service_ItemClient(RpcClientOptions options, ClientCore core)
        : base(options)
    {
        this.core = core;
    }

    public override IService_Item Clone(RpcClientOptions options) => new Service_ItemClient(options, core);

    public Task<ItemUseCharacterEpicRandom_Response> ItemUseCharacterEpicRandom(long packetSecretKey, int count) =>
        core.ItemUseCharacterEpicRandom.InvokeAsync(Options, new(packetSecretKey, count));

    public Task<ItemUseCharacterLegendRandom_Response> ItemUseCharacterLegendRandom(long packetSecretKey, int count) =>
        core.ItemUseCharacterLegendRandom.InvokeAsync(Options, new(packetSecretKey, count));

    /// <summary>
    /// characterDataKey comes before count here, while ItemEquipmentSelect puts count before its
    /// data key. All of these are int, so mixing up the two orders compiles.
    /// </summary>
    public Task<ItemUseCharacterLegendSelect_Response> ItemUseCharacterLegendSelect(
        long packetSecretKey, int characterDataKey, int count) =>
        core.ItemUseCharacterLegendSelect.InvokeAsync(Options, new(packetSecretKey, characterDataKey, count));

    public Task<ItemEquipmentRandom_Response> ItemEquipmentRandom(long packetSecretKey, string itemType, int count) =>
        core.ItemEquipmentRandom.InvokeAsync(Options, new(packetSecretKey, itemType, count));

    /// <summary>
    /// With count 3 and equipmentDataKey 501 the tuple ends in 3, 501.
    /// </summary>
    public Task<ItemEquipmentSelect_Response> ItemEquipmentSelect(long packetSecretKey, string itemType, int count, int equipmentDataKey) =>
        core.ItemEquipmentSelect.InvokeAsync(Options, new(packetSecretKey, itemType, count, equipmentDataKey));

    public Task<ItemUseStaminaPack_Response> ItemUseStaminaPack(long packetSecretKey, int count) =>
        core.ItemUseStaminaPack.InvokeAsync(Options, new(packetSecretKey, count));

    public Task<ItemUseAdFree_Response> ItemUseAdFree(long packetSecretKey, int count) =>
        core.ItemUseAdFree.InvokeAsync(Options, new(packetSecretKey, count));

    /// <summary>
    /// Field names double as gRPC method names through nameof, so renaming ItemUseAdFree would also
    /// change the path it calls, IService_Item/ItemUseAdFree. The fields also need to stay public
    /// for RpcSerializer.Prepare to find their formatters ahead of the first call.
    /// </summary>
    private sealed class ClientCore(RpcSerializer serializerProvider)
    {
        public readonly RpcInvoker<RpcArguments<long, int>, ItemUseCharacterEpicRandom_Response> ItemUseCharacterEpicRandom =
            new(ServiceName, nameof(ItemUseCharacterEpicRandom), serializerProvider);
        public readonly RpcInvoker<RpcArguments<long, int>, ItemUseCharacterLegendRandom_Response> ItemUseCharacterLegendRandom =
            new(ServiceName, nameof(ItemUseCharacterLegendRandom), serializerProvider);
        public readonly RpcInvoker<RpcArguments<long, int, int>, ItemUseCharacterLegendSelect_Response> ItemUseCharacterLegendSelect =
            new(ServiceName, nameof(ItemUseCharacterLegendSelect), serializerProvider);
        public readonly RpcInvoker<RpcArguments<long, string, int>, ItemEquipmentRandom_Response> ItemEquipmentRandom =
            new(ServiceName, nameof(ItemEquipmentRandom), serializerProvider);
        public readonly RpcInvoker<RpcArguments<long, string, int, int>, ItemEquipmentSelect_Response> ItemEquipmentSelect =
            new(ServiceName, nameof(ItemEquipmentSelect), serializerProvider);
        public readonly RpcInvoker<RpcArguments<long, int>, ItemUseStaminaPack_Response> ItemUseStaminaPack =
            new(ServiceName, nameof(ItemUseStaminaPack), serializerProvider);
        public readonly RpcInvoker<RpcArguments<long, int>, ItemUseAdFree_Response> ItemUseAdFree =
            new(ServiceName, nameof(ItemUseAdFree), serializerProvider);
    }
}
