namespace Observer.Msgs;

/// <summary>A piece of equipment was put on.</summary>
public readonly struct OnEquippedEquipment(Zelk.Common.EquipmentInfo equipmentInfo)
{
    public readonly Zelk.Common.EquipmentInfo _equipmentInfo = equipmentInfo;
}
