/*
 * Holds one character key rather than a list, and counts pick boxes under a different key than
 * random boxes.
 */
using MessagePack;

namespace ZelkServer.Shared.Packets.Item;

/// <summary>Reply to <c>ItemUseCharacterLegendSelect</c>.</summary>
[MessagePackObject(true)]
public class ItemUseCharacterLegendSelect_Response : IReply
{
    public int pStatus { get; set; }
    public int pCharacterDataKey { get; set; }
    public int pRemainLegendGuardianPickBox { get; set; }
}
