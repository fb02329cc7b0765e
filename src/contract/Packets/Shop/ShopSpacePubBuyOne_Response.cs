using MessagePack;

namespace ZelkServer.Shared.Packets.Shop;

/// <summary>Reply to <c>ShopSpacePubBuyOne</c>.</summary>
[MessagePackObject(true)]
public class ShopSpacePubBuyOne_Response : IReply
{
    public int pStatus { get; set; }

    /// <summary>1 for yes. This flag and the next travel as integers.</summary>
    public int pIsFree { get; set; }

    public int pIsSuccess { get; set; }
    public int pCharacterDataKey { get; set; }
    public int pCharacterExp { get; set; }
    public int pRemainFreeCount { get; set; }
    public long pGoldRemain { get; set; }
    public long pRubyRemain { get; set; }
    public long pRubyCashRemain { get; set; }
}
