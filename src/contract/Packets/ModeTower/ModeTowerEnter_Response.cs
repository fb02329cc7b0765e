/*
 * Tells the floor along with the enter code, which ModeTowerInfo also carries while an entry is
 * open.
 */
#nullable disable

using MessagePack;

namespace ZelkServer.Shared.Packets.ModeTower;

/// <summary>Reply to <c>ModeTowerEnter</c>.</summary>
[MessagePackObject(true)]
public class ModeTowerEnter_Response : IReply
{
    public int pStatus { get; set; }
    public int pStageNum { get; set; }
    public int pTicket { get; set; }
    public string pEnterCode { get; set; }
}
