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

    public static readonly Method<byte[], byte[]> Connect = RpcMethod.Duplex(nameof(IHub_Chat), nameof(Connect));
}
