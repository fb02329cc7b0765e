namespace Observer.Msgs;

/// <summary>A piece of equipment was taken off.</summary>
public readonly struct OnUnequippedEquipment(Zelk.Common.EquipmentInfo equipmentInfo)
{
    public readonly Zelk.Common.EquipmentInfo _equipmentInfo = equipmentInfo;
}
