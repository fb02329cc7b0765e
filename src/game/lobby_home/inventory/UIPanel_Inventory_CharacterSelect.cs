/*
 * Binds the pick box to guardian slots: the base fills the grid, tracks the pick and calls Request
 * with it.
 */
namespace Zelk;

/// <summary>Opens boxes that hold the Legend guardian of the player's choice.</summary>
[Panel(EPanelType.Inventory_CharacterSelect)]
public sealed class UIPanel_Inventory_CharacterSelect : UIPanel_Inventory_PickBox<UICom_Inventory_CharacterSelect_Slot>
{
    protected override bool pHoldsGuardians => true;

    protected override void Fill(UICom_Inventory_CharacterSelect_Slot slot, int tableKey) => slot.Init(tableKey, OnBtnSlot);

    protected override void Check(UICom_Inventory_CharacterSelect_Slot slot, bool isCheck) => slot.Check(isCheck);

    /// <summary>
    /// Only the Legend box leads here from the bag, so the request carries no box key.
    /// </summary>
    protected override void Request(int count, int tableKey, Action<bool> onResult) =>
        GameClient.pInstance.CharacterLegendSelect(count, tableKey, onResult);
}
