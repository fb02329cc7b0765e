/*
 * Popup for random guardian boxes: the base draws the item and the preview, and Use picks the
 * server request by the item's key.
 */
namespace Zelk;

/// <summary>Opens boxes that hold a random Epic or Legend guardian.</summary>
[Panel(EPanelType.Inventory_CharacterRandom)]
public sealed class UIPanel_Inventory_CharacterRandom : UIPanel_Inventory_Box
{
    protected override bool pHoldsGuardians => true;

    /// <summary>
    /// Zero room, since there is nothing to choose beyond the count.
    /// </summary>
    protected internal override void BuildLayout(RectNode root) => BuildBox(root, 0);

    protected override void Use(int count, Action<bool> onResult)
    {
        UISound.Button();
        // The two grades have separate requests, so the key decides which one is sent.
        if (_tableInfo._key == EItemType.LegendGuardianRandomBox)
        {
            GameClient.pInstance.Item_CharacterLegendRandom(count, onResult);
        }
        else if (_tableInfo._key == EItemType.EpicGuardianRandomBox)
        {
            GameClient.pInstance.Item_CharacterEpicRandom(count, onResult);
        }
    }
}
