/*
 * Returns both remaining ruby amounts, but no gold and no perk levels.
 */
using MessagePack;

namespace ZelkServer.Shared.Packets.Perk;

/// <summary>Reply to <c>PerkReset</c>.</summary>
[MessagePackObject(true)]
public class PerkReset_Response : IReply
{
    public int pStatus { get; set; }
    public int pRubyRemain { get; set; }
    public int pRubyCashRemain { get; set; }
}
