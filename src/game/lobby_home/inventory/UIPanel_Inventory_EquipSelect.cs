/*
 * Binds the pick box to equipment slots, whose clicks go to the base's OnBtnSlot and whose marks
 * the base sets through Check.
 */
namespace Zelk;

/// <summary>Opens boxes that hold the piece of equipment of the player's choice.</summary>
[Panel(EPanelType.Inventory_EquipSelect)]
public sealed class UIPanel_Inventory_EquipSelect : UIPanel_Inventory_PickBox<UICom_EquipmentDetail_Slot>
{
    protected override bool pHoldsGuardians => false;

    protected override void Fill(UICom_EquipmentDetail_Slot slot, int tableKey)
    {
        slot.pOnBtn = OnBtnSlot;
        slot.Init(tableKey);
    }

    protected override void Check(UICom_EquipmentDetail_Slot slot, bool isCheck) => slot.Check(isCheck);

    /// <summary>
    /// Epic and Legend boxes share this popup, so the box key goes along with the chosen piece.
    /// </summary>
    protected override void Request(int count, int tableKey, Action<bool> onResult) =>
        GameClient.pInstance.Item_EquipmentSelect(_tableInfo._key, count, tableKey, onResult);
}
