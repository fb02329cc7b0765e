/*
 * Forwards the three pass claims, each through its own invoker in ClientCore, with the client's
 * Options supplied per call. Clones reuse the core that the public constructor made, so they
 * differ from their source in options alone.
 */
using ZelkServer.Shared.Formatters;
using ZelkServer.Shared.Packets.Pass;
using ZelkServer.Shared.Rpc;

namespace ZelkServer.Shared.Services;

/// <summary>Calls <see cref="IService_Pass"/> over a channel.</summary>
public sealed class Service_PassClient : RpcClientBase<IService_Pass>, IService_Pass
{
    private readonly ClientCore core;

    public Service_PassClient(RpcClientOptions options, RpcSerializer serializerProvider)
        : this(options, new ClientCore(serializerProvider))
    {
    }

    private Service_PassClient(RpcClientOptions options, ClientCore core)
        : base(options)
    {
        this.core = core;
    }

    public override IService_Pass Clone(RpcClientOptions options) => new Service_PassClient(options, core);

    /// <summary>
    /// The three claims have identical parameters and the same response type. The invoker picked
    /// here is all that tells one track from another, and the compiler would accept the wrong one.
    /// </summary>
    public Task<PassTakeItem_Response> PassTakeItemStage(long packetSecretKey, bool isFree, List<int> dataKeys) =>
        core.PassTakeItemStage.InvokeAsync(Options, new(packetSecretKey, isFree, dataKeys));

    /// <summary>
    /// The list goes into the arguments as given, with no check for null, empty or repeated keys,
    /// so one call can carry several dataKeys.
    /// </summary>
    public Task<PassTakeItem_Response> PassTakeItemStamina(long packetSecretKey, bool isFree, List<int> dataKeys) =>
        core.PassTakeItemStamina.InvokeAsync(Options, new(packetSecretKey, isFree, dataKeys));

    public Task<PassTakeItem_Response> PassTakeItemVillainGem(long packetSecretKey, bool isFree, List<int> dataKeys) =>
        core.PassTakeItemVillainGem.InvokeAsync(Options, new(packetSecretKey, isFree, dataKeys));

    private sealed class ClientCore(RpcSerializer serializerProvider)
    {
        /// <summary>
        /// nameof on the field supplies the method name, so the field must be spelled like the
        /// interface method it serves.
        /// </summary>
        public readonly RpcInvoker<RpcArguments<long, bool, List<int>>, PassTakeItem_Response> PassTakeItemStage =
            new(ServiceName, nameof(PassTakeItemStage), serializerProvider);
        public readonly RpcInvoker<RpcArguments<long, bool, List<int>>, PassTakeItem_Response> PassTakeItemStamina =
            new(ServiceName, nameof(PassTakeItemStamina), serializerProvider);
        public readonly RpcInvoker<RpcArguments<long, bool, List<int>>, PassTakeItem_Response> PassTakeItemVillainGem =
            new(ServiceName, nameof(PassTakeItemVillainGem), serializerProvider);
    }
}
