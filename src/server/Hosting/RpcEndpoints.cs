using Grpc.AspNetCore.Server.Model;
using Grpc.Core;
using MessagePack;
using Microsoft.Extensions.Hosting;
using Velmoria.Server.Accounts;
using Velmoria.Server.Channel;
using Velmoria.Server.Chat;
using Velmoria.Server.Storage;
using ZelkServer.Shared.Formatters;
using ZelkServer.Shared.Hub;
using ZelkServer.Shared.Packets.Account;
using ZelkServer.Shared.Rpc;

namespace Velmoria.Server.Hosting;

/// <summary>Tells gRPC which code answers which path.</summary>
internal sealed class RpcEndpoints(World world, IHostApplicationLifetime lifetime) : IServiceMethodProvider<RpcEndpoints>
{
    public void OnServiceMethodDiscovery(ServiceMethodProviderContext<RpcEndpoints> context)
    {
        var channel = new ChannelService(world);
        Open<Nil>(nameof(IService_Channel.GetConfig), (_, _) => channel.GetConfig());
        Open<RpcArguments<string?, int>>(nameof(IService_Channel.GetServerList), (_, address) => ChannelService.GetServerList(address));
        Open<RpcArguments<string?, int>>(nameof(IService_Channel.GetCdnInfo), (_, address) => ChannelService.GetCdnInfo(address));
        Open<string?>(nameof(IService_Channel.Table_GetCryptoInfos), (versions, _) => channel.GetTableKeys(versions));

        var login = new LoginService(world);
        Unary(nameof(IService_Account), nameof(IService_Account.Login), async (body, call) => Wire.Write(await login.LoginAsync(
            Wire.TryRead(body, out Login? request) ? request : null, call.GetHttpContext().Connection.RemoteIpAddress)));

        foreach (var method in GameMethod.FindAll())
        {
            Unary(method.Service, method.Name, (body, call) => method.AnswerAsync(world, Credentials.BearerOf(call), body));
        }

        var hub = new ChatHub(world, lifetime.ApplicationStopping);
        context.AddDuplexStreamingMethod(ChatHubMethods.Connect, [], (_, frames, replies, call) => hub.ServeAsync(frames, replies, call));

        // The channel's replies have no refusal codes of their own, so an unreadable request is a gRPC error.
        void Open<TRequest>(string name, Func<TRequest?, Uri, object> answer) => Unary(nameof(IService_Channel), name, (body, call) =>
            Wire.TryRead(body, out TRequest? request)
                ? Task.FromResult(Wire.Write(answer(request, new Uri($"https://{call.Host}"))))
                : throw new RpcException(new Status(StatusCode.InvalidArgument, "The request cannot be read.")));

        void Unary(string service, string name, Func<byte[], ServerCallContext, Task<byte[]>> answer) =>
            context.AddUnaryMethod(RpcMethod.Unary(service, name), [], (_, body, call) => ReportingFaults(answer, body, call));
    }

    private async Task<byte[]> ReportingFaults(Func<byte[], ServerCallContext, Task<byte[]>> answer, byte[] body, ServerCallContext call)
    {
        try
        {
            return await answer(body, call);
        }
        catch (Exception e) when (e is not RpcException)
        {
            world.OnFault(Database.IsUnwritable(e) ? new UnwritableDatabaseException(e.Message) : e);
            throw new RpcException(new Status(StatusCode.Internal, "The server could not complete the call."));
        }
    }
}
