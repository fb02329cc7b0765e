/*
 * Lets a test act as one logged-in player, by calls to the services and by direct reads and edits
 * of the stored account. The service properties go through Client, which builds a client on the
 * current channel with this object as its filter, and the filter gives the call the login's bearer
 * token. Server and channel are delegates asked at each use, so a guest made before a restart
 * reaches whatever they return after it.
 */
using Grpc.Core;
using Velmoria.Server.Accounts;
using Velmoria.Server.Hosting;
using Velmoria.Server.Players;
using ZelkServer.Shared.Packets.Account;
using ZelkServer.Shared.Packets.Player;
using ZelkServer.Shared.Rpc;

namespace Velmoria.Server.Tests;

/// <summary>One login to the test's server. It follows the server across restarts.</summary>
public sealed class Guest(Func<GameServer> server, Func<RpcChannel> channel, string token, Login_Response login) : IClientFilter
{
    /// <summary>
    /// The token the account logs in with, by which its row is read and edited. The bearer token in
    /// Headers is a separate value from the login's reply.
    /// </summary>
    public string Token => token;
    public Login_Response Login => login;
    public long Key => login.pPacketSecretKey;
    public Metadata Headers => new() { { "Authorization", $"Bearer {login.pToken}" } };

    /// <summary>What the database holds for this guest now.</summary>
    public Player Stored => server().Accounts.Read(token)!;

    public IService_Player Player => Client<IService_Player>();
    public IService_Stage Stage => Client<IService_Stage>();
    public IService_Character Character => Client<IService_Character>();
    public IService_Equipment Equipment => Client<IService_Equipment>();
    public IService_Perk Perk => Client<IService_Perk>();
    public IService_Item Item => Client<IService_Item>();
    public IService_Shop Shop => Client<IService_Shop>();
    public IService_Store Store => Client<IService_Store>();
    public IService_Pass Pass => Client<IService_Pass>();
    public IService_Mail Mail => Client<IService_Mail>();
    public IService_Mission Mission => Client<IService_Mission>();
    public IService_Event Event => Client<IService_Event>();
    public IService_Global Global => Client<IService_Global>();
    public IService_ModeBoss Raid => Client<IService_ModeBoss>();
    public IService_ModeMine Mine => Client<IService_ModeMine>();
    public IService_ModeTower Tower => Client<IService_ModeTower>();

    public static async Task<Guest> LogIn(Func<GameServer> server, Func<RpcChannel> channel, string token)
    {
        var request = new Login { pGameServiceId = Credentials.ServiceIdOf(token), pFirebaseToken = token };
        return new Guest(server, channel, token, await RpcClient.Create<IService_Account>(channel()).Login(request).Ok());
    }

    public Task<GetInfo_Response> Info() => Player.GetInfo(Key).Ok();

    /// <summary>
    /// Goes to the server's accounts directly, not through a call, so neither the key nor the
    /// bearer token is used.
    /// </summary>
    public void Edit(Action<AccountEditor> edit) => server().Accounts.Edit(token, edit);

    /// <summary>Sets the amount held of an item.</summary>
    public void Hold(EItemType type, long count) => Edit(account => account.Player.Items.Counts[type] = count);

    /// <summary>
    /// Reads the stored account anew; an item without an entry counts as 0.
    /// </summary>
    public long Held(EItemType type) => Stored.Items.Counts.GetValueOrDefault(type);

    /// <summary>Sends bytes as they are, with this login's bearer token.</summary>
    public async Task<byte[]> Send(string service, string method, byte[] body) =>
        await channel().CallInvoker.AsyncUnaryCall(RpcMethod.Unary(service, method), null, new CallOptions(Headers), body);

    /// <summary>
    /// The new context takes over only the method path, so other options set on the incoming one do
    /// not reach the call.
    /// </summary>
    Task<byte[]> IClientFilter.SendAsync(RequestContext context, Func<RequestContext, Task<byte[]>> next) =>
        next(new RequestContext(context.MethodPath, Headers));

    private T Client<T>() => RpcClient.Create<T>(channel(), this);
}
