/*
 * Reports starlight as the amount added, and unlike ModeTowerResult_Response lists no items.
 */
using MessagePack;

namespace ZelkServer.Shared.Packets.ModeTower;

/// <summary>Reply to <c>ModeTowerSkip</c>.</summary>
[MessagePackObject(true)]
public class ModeTowerSkip_Response : IReply
{
    public int pStatus { get; set; }
    public int pStageNum { get; set; }
    public int pTicket { get; set; }
    public int pStarlightAdd { get; set; }
}
