/*
 * Sends the equipment service's calls for equipping, levelling, combining and gacha. Every request
 * begins with the packet secret key and goes as an RpcArguments tuple to an invoker in ClientCore,
 * together with the Options of this client. The invokers know only the service, the method name
 * and the serializer, which lets clones share one core.
 */
using ZelkServer.Shared.Formatters;
using ZelkServer.Shared.Packets.Equipment;
using ZelkServer.Shared.Rpc;

namespace ZelkServer.Shared.Services;

/// <summary>Calls <see cref="IService_Equipment"/> over a channel.</summary>
public sealed class Service_EquipmentClient : RpcClientBase<IService_Equipment>, IService_Equipment
{
    private readonly ClientCore core;

    /// <summary>
    /// Building a client this way also builds six invokers; Clone is the cheaper route when just
    /// the options differ.
    /// </summary>
    public Service_EquipmentClient(RpcClientOptions options, RpcSerializer serializerProvider)
        : this(options, new ClientCore(serializerProvider))
    {
    }

    private Service_EquipmentClient(RpcClientOptions options, ClientCore core)
        : base(options)
    {
        this.core = core;
    }

    public override IService_Equipment Clone(RpcClientOptions options) => new Service_EquipmentClient(options, core);

    /// <summary>
    /// Both values are long, so the compiler can't catch a swap of packetSecretKey and serverKey.
    /// </summary>
    public Task<EquipmentEquip_Response> EquipmentEquip(long packetSecretKey, long serverKey) =>
        core.EquipmentEquip.InvokeAsync(Options, new(packetSecretKey, serverKey));

    public Task<EquipmentUnequip_Response> EquipmentUnequip(long packetSecretKey, string partsType) =>
        core.EquipmentUnequip.InvokeAsync(Options, new(packetSecretKey, partsType));

    public Task<EquipmentLevelUp_Response> EquipmentLevelUp(long packetSecretKey, long serverKey, bool isMassLevelUp) =>
        core.EquipmentLevelUp.InvokeAsync(Options, new(packetSecretKey, serverKey, isMassLevelUp));

    public Task<EquipmentLevelReset_Response> EquipmentLevelReset(long packetSecretKey, long serverKey) =>
        core.EquipmentLevelReset.InvokeAsync(Options, new(packetSecretKey, serverKey));

    /// <summary>
    /// Four longs travel by position: keys 10, 11 and 12 after the secret key mean base 10 and
    /// materials 11 and 12, and a changed order would compile unnoticed.
    /// </summary>
    public Task<EquipmentCombine_Response> EquipmentCombine(
        long packetSecretKey, long baseServerKey, long materialServerKey_1, long materialServerKey_2) =>
        core.EquipmentCombine.InvokeAsync(Options, new(packetSecretKey, baseServerKey, materialServerKey_1, materialServerKey_2));

    public Task<EquipmentGacha_Response> EquipmentGacha(long packetSecretKey, int gachaCount) =>
        core.EquipmentGacha.InvokeAsync(Options, new(packetSecretKey, gachaCount));

    /// <summary>
    /// The invokers must stay public instance fields: RpcSerializer.Prepare looks for those by
    /// reflection, and a private field or a property would be passed over, leaving its formatters
    /// to load on first use.
    /// </summary>
    private sealed class ClientCore(RpcSerializer serializerProvider)
    {
        public readonly RpcInvoker<RpcArguments<long, long>, EquipmentEquip_Response> EquipmentEquip =
            new(ServiceName, nameof(EquipmentEquip), serializerProvider);
        public readonly RpcInvoker<RpcArguments<long, string>, EquipmentUnequip_Response> EquipmentUnequip =
            new(ServiceName, nameof(EquipmentUnequip), serializerProvider);
        public readonly RpcInvoker<RpcArguments<long, long, bool>, EquipmentLevelUp_Response> EquipmentLevelUp =
            new(ServiceName, nameof(EquipmentLevelUp), serializerProvider);
        public readonly RpcInvoker<RpcArguments<long, long>, EquipmentLevelReset_Response> EquipmentLevelReset =
            new(ServiceName, nameof(EquipmentLevelReset), serializerProvider);
        public readonly RpcInvoker<RpcArguments<long, long, long, long>, EquipmentCombine_Response> EquipmentCombine =
            new(ServiceName, nameof(EquipmentCombine), serializerProvider);
        public readonly RpcInvoker<RpcArguments<long, int>, EquipmentGacha_Response> EquipmentGacha =
            new(ServiceName, nameof(EquipmentGacha), serializerProvider);
    }
}
