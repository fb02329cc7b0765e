namespace Zelk;

/// <summary>The reasons for a red dot in the lobby.</summary>
public enum ENewNoticeType
{
    Mail,
    Pass,
    EventGem,
    EquipmentGacha,
    ModeTowerShopRefresh,
    CharacaterNew,
    EquipmentCombine,
    PerkRemainFree,
    SpacePub,
    CharacterGachaPitySystem,
    ShopAssetRemainFree,
}
