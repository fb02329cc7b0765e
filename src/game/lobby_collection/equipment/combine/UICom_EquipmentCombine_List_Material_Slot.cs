namespace Zelk;

/// <summary>A piece that may be used up for the base. It is dimmed while it lies in the forge.</summary>
public sealed class UICom_EquipmentCombine_List_Material_Slot : UICom_EquipmentCombine_Slot
{
    public void SetColorToDim() => Tint(isDim: true);
}
