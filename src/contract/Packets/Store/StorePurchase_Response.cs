#nullable disable

using MessagePack;
using ZelkServer.Shared.Packets.Common;

namespace ZelkServer.Shared.Packets.Store;

/// <summary>Reply to <c>StorePurchase</c>.</summary>
[MessagePackObject(true)]
public class StorePurchase_Response : IReply
{
    public int pStatus { get; set; }
    public string pProductId { get; set; }

    /// <summary>The key of the ruby pack, package or limited offer that sells the product; 0 for a premium pass.</summary>
    public int pDataKey { get; set; }

    /// <summary>Purchases of that row in its current period, this one included.</summary>
    public int pBuyCount { get; set; }

    /// <summary>
    /// Everything gained, to show and to add; empty when the purchase id was granted before. A "Character" entry is copies of a guardian
    /// who may be new. "Equipment" and "Stamina" entries are only shown: they arrive in the pieces and the stamina clock below.
    /// </summary>
    public List<StoreItemInfo> pItems { get; set; }

    public List<EquipmentInfo> pEquipmentInfos { get; set; }

    /// <summary>Every premium pass now held.</summary>
    public List<string> pPassBoughtPremiumDataKeys { get; set; }

    public int pFanBuffLevel { get; set; }

    /// <summary>Tower-shop refreshes left today, which rise with the fan level.</summary>
    public int pTowerRemainRefreshCount { get; set; }

    public PlayerEtcInfo pPlayerEtcInfo { get; set; }
}
