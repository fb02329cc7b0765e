namespace Zelk;

/// <summary>What a piece's next level costs. A piece of no known part costs scrolls of no kind, which nobody holds.</summary>
public readonly record struct EquipmentLevelPrice(long pGold, EItemType pScrollType, long pScrolls)
{
    public bool pHasGold => GlobalData.pInstance.CheckAsset(EItemType.Gold, pGold);

    public bool pHasScrolls => GlobalData.pInstance.CheckAsset(pScrollType, pScrolls);

    public static EquipmentLevelPrice Of(EquipmentInfo piece) => new(
        Tuning.EquipmentGoldBase.Long + (Tuning.EquipmentGoldStep.Long * (piece.pLevel - 1)),
        piece.pTableInfo._parts is >= EEquipmentPartsType.Weapon and <= EEquipmentPartsType.Boots
            ? EItemType.LvUpScrollWeapon + (piece.pTableInfo._parts - EEquipmentPartsType.Weapon)
            : EItemType.None,
        Tuning.EquipmentScrollBase.Long + (Tuning.EquipmentScrollStep.Long * (piece.pLevel - 1)));
}
