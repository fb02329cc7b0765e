/*
 * Sends the account service's login request as a gRPC call, through an invoker that ClientCore
 * holds and that clones share under their own options.
 */
using ZelkServer.Shared.Packets.Account;
using ZelkServer.Shared.Rpc;

namespace ZelkServer.Shared.Services;

/// <summary>Calls <see cref="IService_Account"/> over a channel.</summary>
public sealed class Service_AccountClient : RpcClientBase<IService_Account>, IService_Account
{
    private readonly ClientCore core;

    public Service_AccountClient(RpcClientOptions options, RpcSerializer serializerProvider)
        : this(options, new ClientCore(serializerProvider))
    {
    }

    private Service_AccountClient(RpcClientOptions options, ClientCore core)
        : base(options)
    {
        this.core = core;
    }

    public override IService_Account Clone(RpcClientOptions options) => new Service_AccountClient(options, core);

    public Task<Login_Response> Login(Login packetLogin) =>
        core.Login.InvokeAsync(Options, packetLogin);

    private sealed class ClientCore(RpcSerializer serializerProvider)
    {
        /// <summary>
        /// nameof makes the field's name the gRPC method name, so the path is
        /// IService_Account/Login and renaming the field would change the path called.
        /// </summary>
        public readonly RpcInvoker<Login, Login_Response> Login = new(ServiceName, nameof(Login), serializerProvider);
    }
}
