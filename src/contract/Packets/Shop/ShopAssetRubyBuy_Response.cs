/*
 * Carries what a ruby purchase gave, with the buy count beside its data key, and reports ruby and
 * ruby cash as remaining balances, not as changes.
 */
#nullable disable

using MessagePack;

namespace ZelkServer.Shared.Packets.Shop;

/// <summary>Reply to <c>ShopAssetRubyBuy</c>.</summary>
[MessagePackObject(true)]
public class ShopAssetRubyBuy_Response : IReply
{
    public int pStatus { get; set; }
    public int pDataKey { get; set; }
    public int pBuyCount { get; set; }
    public string pItemType { get; set; }
    public int pItemAddCount { get; set; }
    public long pRubyRemain { get; set; }
    public long pRubyCashRemain { get; set; }
    public double pStaminaPassedTime { get; set; }
    public double pStaminaBonusTime { get; set; }
}
