using ZelkServer.Shared.Packets.Common;

namespace Zelk;

/// <summary>The player's standing in the mine, and what they have bought in its shop.</summary>
public class GlobalData_ContentModeMine() : ModeSection<GlobalData_ContentModeMine.RankInfo>(EntrySlotKey)
{
    /// <summary>The preference that remembers the formation that plays this mode.</summary>
    public const string EntrySlotKey = "ModeMine_EntrySlotNum_Character";

    public int pTicket { get; set; }
    public int pKillCount { get; set; }

    /// <summary>The best run's damage.</summary>
    public long pDamage { get; set; }

    public int pTryCount { get; set; }

    /// <summary>By the key of the shop's row.</summary>
    public Dictionary<int, int> pDicShopBuyCount { get; set; } = [];

    public override void Init()
    {
        base.Init();
        pTicket = pTryCount = 0;
        pDamage = 0;
        pDicShopBuyCount.Clear();
    }

    public void Init(ModeMineInfo packetBaseInfo, List<ModeMineShopInfo> packetShopInfos)
    {
        pDicShopBuyCount.RefillUnique(packetShopInfos.Select(info => (info.pDataKey, info.pBuyCount)), "the mine-shop item");
        pTicket = packetBaseInfo.pTicket;
        pRemainAdCount = packetBaseInfo.pRemainAdCount;
        pKillCount = packetBaseInfo.pKillCount;
        pDamage = packetBaseInfo.pDamage;
        pTryCount = packetBaseInfo.pTryCount;
    }

    public void RefreshRankInfos() => PlaceOwnRow(own => own._damage = pDamage);

    protected override bool Beats(RankInfo row, RankInfo other) => row._damage > other._damage;

    public record RankInfo : RankRow
    {
        public long _damage;

        public override bool pHasResult => _damage > 0;
    }
}
