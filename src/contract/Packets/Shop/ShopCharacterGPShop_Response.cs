/*
 * Carries the item that guardian points bought, and the cost as a signed change instead of the
 * balance left.
 */
#nullable disable

using MessagePack;

namespace ZelkServer.Shared.Packets.Shop;

/// <summary>Reply to <c>ShopCharacterGPShop</c>.</summary>
[MessagePackObject(true)]
public class ShopCharacterGPShop_Response : IReply
{
    public int pStatus { get; set; }
    public string pAddItemType { get; set; }
    public int pAddItemCount { get; set; }

    /// <summary>Negative: the price paid.</summary>
    public int pAddGuardianPoint { get; set; }
}
