using MessagePack;

namespace ZelkServer.Shared.Packets.Shop;

/// <summary>The outcome for one slot of a batch scout.</summary>
[MessagePackObject(true)]
public class ShopSpacePubBuyMultipleItem
{
    public int pIndex { get; set; }
    public int pIsSuccess { get; set; }
    public int pCharacterDataKey { get; set; }
    public int pCharacterExp { get; set; }
    public int pRemainFreeCount { get; set; }
}
