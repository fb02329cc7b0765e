using Grpc.Core;
using ZelkServer.Shared.Rpc;

namespace ZelkServer.Shared.Hub;

/// <summary>How the chat hub is addressed. A method's id is the 32-bit FNV-1a hash of its name.</summary>
public static class ChatHubMethods
{
    public const int JoinAsync = -733403293;
    public const int LeaveAsync = 1368362116;
    public const int SendMsgAsync = -1418640884;
    public const int OnSendMsgs = 1209158504;
    public const int OnSendMsg = -92584053;

    /// <summary>
    /// The request header by which a game names itself when it opens its stream: the same for each stream of one running game, and
    /// another for every other. It tells the hub a game's own reconnect from a second game of the same account. Optional: a game
    /// that sends none is served too.
    /// </summary>
    public const string GameRunHeader = "game-run";

    public static readonly Method<byte[], byte[]> Connect = RpcMethod.Duplex(nameof(IHub_Chat), nameof(Connect));
}
