namespace Observer.Msgs;

/// <summary>A piece of equipment was levelled up or reset.</summary>
public readonly struct OnChangedEquipmentLevel(Zelk.Common.EquipmentInfo equipmentInfo)
{
    public readonly Zelk.Common.EquipmentInfo _equipmentInfo = equipmentInfo;
}
