/*
 * Carries the item gained through the pity system and a pity point figure, without saying which
 * counter that figure belongs to.
 */
#nullable disable

using MessagePack;

namespace ZelkServer.Shared.Packets.Shop;

/// <summary>Reply to <c>ShopCharacterPitySystem</c>.</summary>
[MessagePackObject(true)]
public class ShopCharacterPitySystem_Response : IReply
{
    public int pStatus { get; set; }
    public string pAddItemType { get; set; }
    public int pAddItemCount { get; set; }
    public int pPityPoint { get; set; }
}
