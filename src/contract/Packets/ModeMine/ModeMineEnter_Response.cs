/*
 * Pairs the ticket figure with the enter code, which stays null if its key is left out.
 */
#nullable disable

using MessagePack;

namespace ZelkServer.Shared.Packets.ModeMine;

/// <summary>Reply to <c>ModeMineEnter</c>.</summary>
[MessagePackObject(true)]
public class ModeMineEnter_Response : IReply
{
    public int pStatus { get; set; }
    public int pTicket { get; set; }
    public string pEnterCode { get; set; }
}
