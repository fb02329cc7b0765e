/*
 * Carries the player's whole state in one reply: the player's own records, owned characters and
 * equipment, shops, passes, events, game modes and the server's clock. It has no logic of its own.
 * MessagePackObject(true) writes it as a map keyed by property name, so the order of members is
 * free, but renaming one changes the wire format. A key that is absent from the bytes leaves its
 * member at the default, which is null for the lists and records.
 */
#nullable disable

using MessagePack;
using ZelkServer.Shared.Packets.Common;

namespace ZelkServer.Shared.Packets.Player;

/// <summary>Reply to <c>GetInfo</c>.</summary>
[MessagePackObject(true)]
public class GetInfo_Response : IClockReply
{
    public int pStatus { get; set; }
    public PlayerInfo pPlayerInfo { get; set; }
    public PlayerAssetInfo pPlayerAssetInfo { get; set; }
    /// <summary>
    /// StageEnter_Response, StageSkip_Response and StorePurchase_Response carry this same record
    /// under the same name.
    /// </summary>
    public PlayerEtcInfo pPlayerEtcInfo { get; set; }
    public PlayerStageInfo pPlayerStageInfo { get; set; }
    public PlayerMissionInfo pPlayerMissionInfo { get; set; }
    public PlayerPerkInfo pPlayerPerkInfo { get; set; }
    public PlayerEquipmentInfo pPlayerEquipmentInfo { get; set; }
    public PlayerShopCharacterInfo pPlayerShopCharacterInfo { get; set; }
    public PlayerEventAttendanceInfo pPlayerEventAttendanceInfo { get; set; }
    public List<PlayerItemInfo> pPlayerItemInfos { get; set; }
    public List<StageInfo> pStageInfos { get; set; }
    public int pLastClearStageNum { get; set; }
    public int pLastClearStageClearTime { get; set; }
    public List<int> pCharacterUseInfos { get; set; }
    public List<CharacterInfo> pCharacterInfos { get; set; }
    public List<CharacterFormationInfo> pCharacterFormationInfos { get; set; }
    public List<PerkInfo> pPerkInfos { get; set; }
    public List<int> pEquipmentUseInfos { get; set; }
    public List<EquipmentInfo> pEquipmentInfos { get; set; }
    public List<ShopAssetCashInfo> pShopAssetCashInfos { get; set; }
    public List<ShopHookingInfo> pShopHookingInfos { get; set; }
    public List<string> pPassBoughtPremiumDataKeys { get; set; }
    /// <summary>
    /// The three pass lists share one entry type, so only the member name tells which pass an entry
    /// belongs to.
    /// </summary>
    public List<PassInfo> pPassStage { get; set; }
    public List<PassInfo> pPassStamina { get; set; }
    public List<PassInfo> pPassVillainGem { get; set; }
    public List<EventInfo> pEventInfos { get; set; }
    public List<EventAttendanceInfo> pEventAttendanceInfos { get; set; }
    public List<EventEventGemShopItemInfo> pEventEventGemShopItemInfos { get; set; }
    public List<EventEventGemPurchaseHistoryItemInfo> pEventEventGemPurchaseHistoryItemInfos { get; set; }
    /// <summary>
    /// These four clock members also appear in StageGetRank_Response, the other IClockReply here;
    /// keep their names and types alike in both.
    /// </summary>
    public int pRemainTimeOfHour { get; set; }
    public int pRemainTimeOfToday { get; set; }
    public int pRemainTimeOfWeek { get; set; }
    public int pDay { get; set; }
    public ModeBossInfo pModeBossInfo { get; set; }
    public ModeMineInfo pModeMineInfo { get; set; }
    public List<ModeMineShopInfo> pModeMineShopInfos { get; set; }
    public ModeTowerInfo pModeTowerInfo { get; set; }
    public List<ModeTowerShopInfo> pModeTowerShopInfos { get; set; }
    /// <summary>
    /// ShopSpacePubReset_Response sends this count and the list below under other names,
    /// pResetCount and pSpacePubInfos.
    /// </summary>
    public int pShopSpacePubResetCount { get; set; }
    public List<ShopSpacePubInfo> pShopSpacePubInfos { get; set; }
    public List<ShopAssetFreeInfo> pShopAssetFreeInfos { get; set; }
    public List<ShopAssetRubyInfo> pShopAssetRubyInfos { get; set; }
    public List<ShopPackageInfo> pShopPackageInfos { get; set; }
    public string pSaveFileCryptoKey { get; set; }
    public List<int> pTutorialInfos { get; set; }
}
