/*
 * Sends the coupon call of the global service through one invoker, which ClientCore holds and
 * clones share.
 */
using ZelkServer.Shared.Formatters;
using ZelkServer.Shared.Rpc;

namespace ZelkServer.Shared.Services;

/// <summary>Calls <see cref="IService_Global"/> over a channel.</summary>
public sealed class Service_GlobalClient : RpcClientBase<IService_Global>, IService_Global
{
    private readonly ClientCore core;

    public Service_GlobalClient(RpcClientOptions options, RpcSerializer serializerProvider)
        : this(options, new ClientCore(serializerProvider))
    {
    }

    private Service_GlobalClient(RpcClientOptions options, ClientCore core)
        : base(options)
    {
        this.core = core;
    }

    public override IService_Global Clone(RpcClientOptions options) => new Service_GlobalClient(options, core);

    /// <summary>
    /// The reply body is read as a plain int, with no response type around it; a reply that isn't
    /// an integer fails when it is deserialized.
    /// </summary>
    public Task<int> CouponUse(long packetSecretKey, string couponCode) =>
        core.CouponUse.InvokeAsync(Options, new(packetSecretKey, couponCode));

    private sealed class ClientCore(RpcSerializer serializerProvider)
    {
        /// <summary>
        /// Called as IService_Global/CouponUse, since nameof supplies the method part.
        /// </summary>
        public readonly RpcInvoker<RpcArguments<long, string>, int> CouponUse = new(ServiceName, nameof(CouponUse), serializerProvider);
    }
}
