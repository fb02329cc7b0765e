#nullable disable

using MessagePack;
using ZelkServer.Shared.Packets.Common;

namespace ZelkServer.Shared.Packets.Player;

/// <summary>Reply to <c>DayRefresh</c>.</summary>
[MessagePackObject(true)]
public class DayRefresh_Response : IClockReply
{
    public int pStatus { get; set; }
    public PlayerEventAttendanceInfo pPlayerEventAttendanceInfo { get; set; }
    public List<EventInfo> pEventInfos { get; set; }
    public List<EventEventGemPurchaseHistoryItemInfo> pEventEventGemPurchaseHistoryItemInfos { get; set; }
    public int pRemainTimeOfHour { get; set; }
    public int pRemainTimeOfToday { get; set; }
    public int pRemainTimeOfWeek { get; set; }
    public int pDay { get; set; }
    public ModeBossInfo pModeBossInfo { get; set; }
    public ModeMineInfo pModeMineInfo { get; set; }
    public List<ModeMineShopInfo> pModeMineShopInfos { get; set; }
    public ModeTowerInfo pModeTowerInfo { get; set; }
    public int pShopSpacePubResetCount { get; set; }
    public List<ShopSpacePubInfo> pShopSpacePubInfos { get; set; }
    public List<ShopAssetFreeInfo> pShopAssetFreeInfos { get; set; }
    public List<ShopAssetRubyInfo> pShopAssetRubyInfos { get; set; }
    public List<ShopPackageInfo> pShopPackageInfos { get; set; }

    /// <summary>The limited offers open now, with the time they have left; null from a server that does not tell them.</summary>
    public List<ShopHookingInfo> pShopHookingInfos { get; set; }

    /// <summary>The stamina clock and the ad-free time as they stand now; null from a server that does not tell them.</summary>
    public PlayerEtcInfo pPlayerEtcInfo { get; set; }
}
