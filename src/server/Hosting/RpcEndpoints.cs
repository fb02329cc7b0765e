/*
 * Builds a table from service name to unary methods, each with its body limit and a function from
 * request bytes to reply bytes, and registers them with gRPC. ServiceEndpoints calls AddTo with
 * the name of its type argument; AddTo picks that service's entries, plus the duplex stream when
 * the service is the chat hub. When a call arrives, its body passes the size check, then
 * ReportingFaults runs the answer and turns an unexpected exception into a report to the World and
 * a plain gRPC error. The table is filled in the constructor and only read afterwards.
 */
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

/// <summary>Tells gRPC which code answers which path. Each service of the contract is a service of its own to gRPC (<see cref="ServiceEndpoints{TService}"/>).</summary>
internal sealed class RpcEndpoints
{
    private readonly World _world;
    /// <summary>
    /// Keyed by the interface's short name, the same string that AddTo receives. A lookup gives an
    /// empty sequence for a key it lacks, so a service without unary entries needs no special case.
    /// </summary>
    private readonly ILookup<string, (string Name, int MaxBody, Func<byte[], ServerCallContext, Task<byte[]>> Answer)> _unary;
    private readonly ChatHub _hub;

    public RpcEndpoints(World world, BodyBounds bounds, IHostApplicationLifetime lifetime)
    {
        _world = world;
        _hub = new ChatHub(world, lifetime.ApplicationStopping);
        var channel = new ChannelService(world);
        var login = new LoginService(world);
        // Login stands apart from the channel's entries: a body that cannot be read reaches
        // LoginAsync as null instead of ending in a gRPC error, so the login code words the
        // refusal. The game's methods come from GameMethod.FindAll and take the caller's bearer
        // credentials with the raw body.
        List<(string Service, string Name, int MaxBody, Func<byte[], ServerCallContext, Task<byte[]>> Answer)> unary =
        [
            Open<Nil>(nameof(IService_Channel.GetConfig), (_, _) => channel.GetConfig()),
            Open<RpcArguments<string?, int>>(nameof(IService_Channel.GetServerList), (_, address) => ChannelService.GetServerList(address)),
            Open<RpcArguments<string?, int>>(nameof(IService_Channel.GetCdnInfo), (_, address) => ChannelService.GetCdnInfo(address)),
            Open<string?>(nameof(IService_Channel.Table_GetCryptoInfos), (versions, _) => channel.GetTableKeys(versions)),
            (nameof(IService_Account), nameof(IService_Account.Login), BodyOf(typeof(IService_Account), nameof(IService_Account.Login)),
                async (body, call) => Wire.Write(await login.LoginAsync(
                    Wire.TryRead(body, out Login? request) ? request : null, call.GetHttpContext().Connection.RemoteIpAddress))),
            .. GameMethod.FindAll(bounds).Select(method => (method.Service, method.Name, method.MaxBody,
                (Func<byte[], ServerCallContext, Task<byte[]>>)((body, call) => method.AnswerAsync(world, Credentials.BearerOf(call), body)))),
        ];
        _unary = unary.ToLookup(entry => entry.Service, entry => (entry.Name, entry.MaxBody, entry.Answer));

        // The channel's replies have no refusal codes of their own, so an unreadable request is a gRPC error.
        (string, string, int, Func<byte[], ServerCallContext, Task<byte[]>>) Open<TRequest>(string name, Func<TRequest?, Uri, object> answer) =>
            (nameof(IService_Channel), name, BodyOf(typeof(IService_Channel), name), (body, call) =>
                Wire.TryRead(body, out TRequest? request)
                    ? Task.FromResult(Wire.Write(answer(request, new Uri($"https://{call.Host}"))))
                    : throw new RpcException(new Status(StatusCode.InvalidArgument, "The request cannot be read.")));

        // GetMethod finds a method by name alone and throws AmbiguousMatchException if the
        // interface overloads it, so the names passed here must stay unique within their
        // interface.
        int BodyOf(Type service, string name) => bounds.Of(service.GetMethod(name)!);
    }

    /// <summary>
    /// The services of the contract, each with the largest body that the game sends to any of its methods, and the chat hub, with the
    /// largest frame.
    /// </summary>
    public static IEnumerable<(Type Service, int MaxBody)> Services(BodyBounds bounds) =>
        typeof(IService_Player).Assembly.GetExportedTypes()
            .Where(type => type.IsInterface && type.Namespace == typeof(IService_Player).Namespace)
            .Select(service => (service, service.GetMethods().Max(bounds.Of)))
            .Append((typeof(IHub_Chat), bounds.ChatFrame));

    /// <summary>Adds the methods of the service of the contract that is named <paramref name="service"/>.</summary>
    public void AddTo<TProvider>(ServiceMethodProviderContext<TProvider> context, string service)
        where TProvider : class
    {
        if (service == nameof(IHub_Chat))
        {
            context.AddDuplexStreamingMethod(ChatHubMethods.Connect, [], (_, frames, replies, call) => _hub.ServeAsync(frames, replies, call));
        }

        foreach (var (name, maxBody, answer) in _unary[service])
        {
            // gRPC holds a service to the largest body of any of its methods, so the tighter limit
            // of each method is enforced here. If one method takes 5000 bytes and its neighbour
            // 100, a body of 200 for the neighbour gets past gRPC and is refused at this line,
            // before the answer runs and without a fault report.
            context.AddUnaryMethod(RpcMethod.Unary(service, name), [], (_, body, call) => body.Length > maxBody
                ? throw new RpcException(new Status(StatusCode.ResourceExhausted, $"{service}/{name} takes at most {maxBody} bytes."))
                : ReportingFaults(answer, body, call));
        }
    }

    /// <summary>
    /// The await stands inside the try so that a failure is caught whether the answer throws at
    /// once or its task fails later. An RpcException passes through untouched, since it already
    /// carries the status meant for the client.
    /// </summary>
    private async Task<byte[]> ReportingFaults(Func<byte[], ServerCallContext, Task<byte[]>> answer, byte[] body, ServerCallContext call)
    {
        try
        {
            return await answer(body, call);
        }
        catch (Exception e) when (e is not RpcException)
        {
            // A database that cannot be written is reported as an exception of its own type, with
            // only the message kept. The client gets the same general text in either case; the
            // cause goes to OnFault alone.
            _world.OnFault(Database.IsUnwritable(e) ? new UnwritableDatabaseException(e.Message) : e);
            throw new RpcException(new Status(StatusCode.Internal, "The server could not complete the call."));
        }
    }
}
