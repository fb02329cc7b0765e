using ZelkServer.Shared.Packets.Common;

namespace Zelk;

/// <summary>
/// The player's climb of the tower, and its shop. The tower's tickets are the item <see cref="EItemType.StargateTicket"/>.
/// </summary>
public class GlobalData_ContentModeTower() : ModeSection<GlobalData_ContentModeTower.RankInfo>(EntrySlotKey)
{
    /// <summary>The preference that remembers the formation that plays this mode.</summary>
    public const string EntrySlotKey = "ModeTower_EntrySlotNum_Character";

    /// <summary>The gate to play next.</summary>
    public int pStageNum { get; set; }

    /// <summary>How often the shop can still be restocked today.</summary>
    public int pRemainRefreshCount { get; set; }

    public List<(int DataKey, bool IsBought)> pShopItems { get; set; } = [];

    public override void Init()
    {
        base.Init();
        pStageNum = pRemainRefreshCount = 0;
        pShopItems.Clear();
    }

    public void Init(ModeTowerInfo packetModeTowerInfo, List<ModeTowerShopInfo> packetShopInfos)
    {
        SetPacketInfo(packetModeTowerInfo);
        SetShopItems(packetShopInfos);
    }

    public void SetPacketInfo(ModeTowerInfo packet)
    {
        GlobalData.pInstance.SetItem(EItemType.StargateTicket, packet.pTicket);
        pStageNum = packet.pStageNum;
        pRemainAdCount = packet.pRemainAdCount;
        pRemainRefreshCount = packet.pRemainRefreshCount;
    }

    public void SetShopItems(List<ModeTowerShopInfo> packets) => pShopItems.Refill(packets.Select(info => (info.pDataKey, info.pIsBought)));

    public void RefreshRankInfos(int myStageNum, int myClearTime) =>
        PlaceOwnRow(own => (own._stageNum, own._clearTime) = (myStageNum, myClearTime));

    protected override bool Beats(RankInfo row, RankInfo other) => row.Beats(other);

    public record RankInfo : ClearRankRow;
}
