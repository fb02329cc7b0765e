/*
 * Lists the candidates by data key only, with the reroll count beside them.
 */
#nullable disable

using MessagePack;

namespace ZelkServer.Shared.Packets.Perk;

/// <summary>Reply to <c>PerkGetCandidates</c>.</summary>
[MessagePackObject(true)]
public class PerkGetCandidates_Response : IReply
{
    public int pStatus { get; set; }
    public List<int> pDataKeys { get; set; }
    public int pRerollCount { get; set; }
}
