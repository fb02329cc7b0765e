/*
 * Gives the villain gems as the amount left but the item only as an added count, without saying
 * how many are then held.
 */
#nullable disable

using MessagePack;

namespace ZelkServer.Shared.Packets.ModeMine;

/// <summary>Reply to <c>ModeMineBuyShopItem</c>.</summary>
[MessagePackObject(true)]
public class ModeMineBuyShopItem_Response : IReply
{
    public int pStatus { get; set; }
    public int pDataKey { get; set; }
    public int pBuyCount { get; set; }
    public int pVillainGemRemain { get; set; }
    public string pItemType { get; set; }
    public int pItemAddCount { get; set; }
}
