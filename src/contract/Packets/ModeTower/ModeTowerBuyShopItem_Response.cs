#nullable disable

using MessagePack;

namespace ZelkServer.Shared.Packets.ModeTower;

/// <summary>Reply to <c>ModeTowerBuyShopItem</c>.</summary>
[MessagePackObject(true)]
public class ModeTowerBuyShopItem_Response : IReply
{
    public int pStatus { get; set; }
    public int pSlotIndex { get; set; }
    public string pItemType { get; set; }
    public int pItemAdd { get; set; }

    /// <summary>The starlight left. The key is spelt so on the wire, unlike <c>pStarlightAdd</c>.</summary>
    public int pStartlightRemain { get; set; }
}
