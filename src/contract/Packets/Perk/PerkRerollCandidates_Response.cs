/*
 * Carries the reroll count but no candidates; the list of those is in PerkGetCandidates_Response.
 */
using MessagePack;

namespace ZelkServer.Shared.Packets.Perk;

/// <summary>Reply to <c>PerkRerollCandidates</c>.</summary>
[MessagePackObject(true)]
public class PerkRerollCandidates_Response : IReply
{
    public int pStatus { get; set; }
    public int pRerollCount { get; set; }
}
