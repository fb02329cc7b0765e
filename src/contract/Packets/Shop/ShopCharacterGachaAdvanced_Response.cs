/*
 * Carries the characters drawn by the advanced gacha and what the draw did to points, tickets and
 * rubies. Those are changes, not balances, so a price arrives below zero.
 */
#nullable disable

using MessagePack;

namespace ZelkServer.Shared.Packets.Shop;

/// <summary>Reply to <c>ShopCharacterGachaAdvanced</c>.</summary>
[MessagePackObject(true)]
public class ShopCharacterGachaAdvanced_Response : IReply
{
    public int pStatus { get; set; }
    public List<int> pCharacterDataKeys { get; set; }
    /// <summary>
    /// Two pity counters are reported here, where the normal gacha's reply has one.
    /// </summary>
    public int pPityPointLegendRandomAdd { get; set; }
    public int pPityPointLegendSelectAdd { get; set; }
    public int pGuardianPointAdd { get; set; }
    public int pAdvancedGuardianTicketAdd { get; set; }

    /// <summary>Negative: the price paid.</summary>
    public long pRubyAdd { get; set; }

    public long pRubyCashAdd { get; set; }
}
