/*
 * Sends the mail service's two fetches and its take call. Each goes through its own invoker in
 * ClientCore with this client's Options. Clone keeps the core and swaps only the options.
 */
using ZelkServer.Shared.Formatters;
using ZelkServer.Shared.Packets.Mail;
using ZelkServer.Shared.Rpc;

namespace ZelkServer.Shared.Services;

/// <summary>Calls <see cref="IService_Mail"/> over a channel.</summary>
public sealed class Service_MailClient : RpcClientBase<IService_Mail>, IService_Mail
{
    private readonly ClientCore core;

    public Service_MailClient(RpcClientOptions options, RpcSerializer serializerProvider)
        : this(options, new ClientCore(serializerProvider))
    {
    }

    private Service_MailClient(RpcClientOptions options, ClientCore core)
        : base(options)
    {
        this.core = core;
    }

    public override IService_Mail Clone(RpcClientOptions options) => new Service_MailClient(options, core);

    public Task<MailGet_Response> MailGet(long packetSecretKey) =>
        core.MailGet.InvokeAsync(Options, packetSecretKey);

    /// <summary>
    /// Request and reply types match those of MailGet; just the method name in the path tells the
    /// server which was called.
    /// </summary>
    public Task<MailGet_Response> MailGetWithCMSMails(long packetSecretKey) =>
        core.MailGetWithCMSMails.InvokeAsync(Options, packetSecretKey);

    /// <summary>
    /// mailIds is serialized before the task is returned, so the caller may reuse the list
    /// afterwards. An empty list is still sent.
    /// </summary>
    public Task<MailTake_Response> MailTake(long packetSecretKey, List<long> mailIds) =>
        core.MailTake.InvokeAsync(Options, new(packetSecretKey, mailIds));

    private sealed class ClientCore(RpcSerializer serializerProvider)
    {
        public readonly RpcInvoker<long, MailGet_Response> MailGet = new(ServiceName, nameof(MailGet), serializerProvider);
        public readonly RpcInvoker<long, MailGet_Response> MailGetWithCMSMails =
            new(ServiceName, nameof(MailGetWithCMSMails), serializerProvider);
        public readonly RpcInvoker<RpcArguments<long, List<long>>, MailTake_Response> MailTake =
            new(ServiceName, nameof(MailTake), serializerProvider);
    }
}
