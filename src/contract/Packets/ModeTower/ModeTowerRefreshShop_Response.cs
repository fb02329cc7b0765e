/*
 * Sends shop slots that carry no index of their own, so a row can be matched to its slot only by
 * list position.
 */
#nullable disable

using MessagePack;
using ZelkServer.Shared.Packets.Common;

namespace ZelkServer.Shared.Packets.ModeTower;

/// <summary>Reply to <c>ModeTowerRefreshShop</c>.</summary>
[MessagePackObject(true)]
public class ModeTowerRefreshShop_Response : IReply
{
    public int pStatus { get; set; }
    public int pRemainRefreshCount { get; set; }
    public List<ModeTowerShopInfo> pShopInfos { get; set; }
}
