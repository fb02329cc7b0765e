/*
 * Numbers the failures that a reply's status can carry. Members are negative, which keeps them
 * apart from ReplyStatus.Success, and the operation bases are spaced so that a reason can be
 * subtracted without reaching another base. ReplyStatus.Refusal does that subtraction. The numbers
 * go to peers as plain ints, so changing one changes the contract.
 */
namespace ZelkServer.Shared.Global;

/// <summary>
/// Why a call failed. The first four end the login; every other member is the base of one operation, whose refusals are the base
/// minus a reason number (see <see cref="ReplyStatus.Refusal"/>).
/// </summary>
public enum EErrorCode
{
    Server__Disconnected = -1,
    Server__NotLogged = -2,
    Server__AlreadyLogged = -3,
    /// <summary>
    /// The next number down, -5, is already ReplyStatus.ServerCannotWrite, which is not a member
    /// here; a further value in this group has to avoid it.
    /// </summary>
    Server__Blocked = -4,

    Account__GetPlayerIds = -1001010000,
    /// <summary>
    /// Bases lie at least 10000 apart, which leaves reasons 1 to 9999 to each. Login refused for
    /// LoginRefusals.AccountUnreadable (2) is -1001020000 - 2 = -1001020002, still short of the
    /// next base, -1001030000.
    /// </summary>
    Account__Login = -1001020000,
    Account__Delete = -1001030000,
    Account__Delete_2 = -1001040000,
    Tutorial = -1001050000,

    Player__GetInfo = -1002010000,
    Player__DayRefresh = -1002020000,
    Player__AgreeTerms = -1002030000,
    Player__StoreReview = -1002040000,
    Player__NameChange = -1002050000,

    Mail__Get = -1003010000,
    Mail__GetWithCMSMails = -1003020000,
    Mail__Take = -1003030000,

    Stage__StageEnter = -1004010000,
    Stage__StageResult = -1004020000,
    Stage__StageSkip = -1004030000,
    Stage__StageRewardProgress = -1004040000,
    Stage__StageRewardProgressMultiple = -1004050000,
    Stage__StageRewardRepeat = -1004060000,
    Stage__StageRewardTotalClear = -1004070000,
    Stage__GetRank = -1004080000,

    Character__FormationAdd = -1005010000,
    Character__FormationEdit = -1005020000,
    Character__LevelUp = -1005030000,
    Character__LevelUpExchangeSoulStone = -1005040000,

    Perk__GetCandidates = -1007010000,
    Perk__Choice = -1007020000,
    Perk__Reset = -1007030000,
    Perk__Reroll = -1007040000,

    Equipment__Equip = -1008010000,
    Equipment__Unequip = -1008020000,
    Equipment__LevelUp = -1008030000,
    Equipment__LevelReset = -1008040000,
    Equipment__Combine = -1008050000,
    Equipment__Gacha = -1008060000,

    Shop__SpacePubBuyOne = -1009010000,
    Shop__SpacePubBuyMultiple = -1009020000,
    Shop__SpacePubReset = -1009030000,
    Shop__CharacterGachaNormal = -1009040000,
    Shop__CharacterGachaAdvanced = -1009050000,
    Shop__CharacterPitySystem = -1009060000,
    Shop__CharacterGPShop = -1009070000,
    Shop__AssetFreeBuy = -1009080000,
    /// <summary>
    /// The value -1009090000 has no member, so a number cannot be worked out from a member's place
    /// in the list.
    /// </summary>
    Shop__AssetRubyBuy = -1009100000,

    ModeBoss__GetInfo = -1010010000,
    ModeBoss__ResetUnit = -1010020000,
    ModeBoss__Ad = -1010030000,
    ModeBoss__Enter = -1010040000,
    ModeBoss__Result = -1010050000,
    /// <summary>
    /// ModeMine__GetRank is a second name for this number. A status built on it does not tell the
    /// two operations apart, a switch cannot have a case for both, and ToString may give either
    /// name.
    /// </summary>
    ModeBoss__RankReward = -1010060000,
    ModeBoss__GetRank = -1010070000,

    ModeMine__Ad = -1011010000,
    ModeMine__Enter = -1011020000,
    ModeMine__ResultNormal = -1011030000,
    ModeMine__ResultSkip = -1011040000,
    ModeMine__BuyShopItem = -1011050000,

    /// <summary>Shares its value with <see cref="ModeBoss__RankReward"/>, and peers rely on that.</summary>
    ModeMine__GetRank = ModeBoss__RankReward,

    ModeTower__Ad = -1012010000,
    ModeTower__Enter = -1012020000,
    ModeTower__Result = -1012030000,
    ModeTower__Skip = -1012040000,
    ModeTower__RefreshShop = -1012050000,
    ModeTower__BuyShopItem = -1012060000,
    ModeTower__GetRank = -1012070000,

    Item__UseCharacterEpicRandom = -1013010000,
    Item__UseCharacterLegendRandom = -1013020000,
    Item__UseCharacterLegendSelect = -1013030000,
    Item__UseEquipmentRandom = -1013040000,
    Item__UseEquipmentSelect = -1013050000,
    Item__UseStaminaPack = -1013060000,
    Item__UseAdFree = -1013070000,

    Pass__TakeItemStage = -1014030000,
    Pass__TakeItemStamina = -1014040000,
    Pass__TakeItemVillainGem = -1014050000,

    Event__AttendanceTakeReward = -1015010000,
    Event__EventGemBuyShopItem = -1015020000,

    Mission__Progress = -1016010000,
    Mission__TakeReward = -1016020000,

    Coupon__Use = -1099010000,

    /// <summary>
    /// The farthest base from zero; it and its reasons still fit the enum's underlying int, which
    /// ends at -2147483648.
    /// </summary>
    Store__Purchase = -1100010000,
}
