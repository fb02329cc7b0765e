/*
 * Pairs a slot index with that slot's content and prices, so a row identifies its slot without
 * relying on its place in a list.
 */
using MessagePack;

namespace ZelkServer.Shared.Packets.Common;

/// <summary>One slot of the space pub.</summary>
[MessagePackObject(true)]
public class ShopSpacePubInfo
{
    public int pSlotIndex { get; set; }
    public int pCharacterDataKey { get; set; }
    public int pSoulStoneCount { get; set; }
    public bool pIsSoulOut { get; set; }
    public int pRemainFreeCount { get; set; }
    public int pNeedGold { get; set; }
    public int pNeedRuby { get; set; }
}
