/*
 * Carries the characters drawn by the normal gacha and the changes to its one pity counter,
 * guardian points, tickets and rubies; no member gives a balance left.
 */
#nullable disable

using MessagePack;

namespace ZelkServer.Shared.Packets.Shop;

/// <summary>Reply to <c>ShopCharacterGachaNormal</c>.</summary>
[MessagePackObject(true)]
public class ShopCharacterGachaNormal_Response : IReply
{
    public int pStatus { get; set; }
    public List<int> pCharacterDataKeys { get; set; }
    public int pPityPointEpicRandomAdd { get; set; }
    public int pGuardianPointAdd { get; set; }
    public int pNomalGuardianTicketAdd { get; set; }

    /// <summary>Negative: the price paid.</summary>
    public long pRubyAdd { get; set; }

    public long pRubyCashAdd { get; set; }
}
