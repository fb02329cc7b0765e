/*
 * Popup for random equipment boxes of several grades; one request serves them all, because it
 * carries the key of the opened box.
 */
namespace Zelk;

/// <summary>Opens boxes that hold a random piece of equipment.</summary>
[Panel(EPanelType.Inventory_EquipRandom)]
public sealed class UIPanel_Inventory_EquipRandom : UIPanel_Inventory_Box
{
    protected override bool pHoldsGuardians => false;

    protected internal override void BuildLayout(RectNode root) => BuildBox(root, 0);

    protected override void Use(int count, Action<bool> onResult)
    {
        UISound.Button();
        GameClient.pInstance.Item_EquipmentRandom(_tableInfo._key, count, onResult);
    }
}
