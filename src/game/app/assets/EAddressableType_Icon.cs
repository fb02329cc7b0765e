namespace Zelk;

/// <summary>The kinds of downloaded icon. A kind's name is the name of its atlas.</summary>
public enum EAddressableType_Icon
{
    None,
    CharacterIcons_Small,
    CharacterIcons_Middle,
    CharacterIcons_Large_Gray,
    CommanderSkillIcons_Small,
    CommanderSkillIcons_Middle,
    PerkIcons,
    EquipmentIcons_Small,
    EquipmentIcons_Middle,
    EquipmentIcons_Big,
    TacticalCardIcons_Small,
    TacticalCardIcons_Middle,
    TacticalCardIcons_Tiny,
    ShopBackgrounds,
}
