/*
 * Popup for items that are used directly, with no contents to preview; Use chooses the request by
 * the item's key.
 */
namespace Zelk;

/// <summary>Uses stamina packs and ad-free passes.</summary>
[Panel(EPanelType.Inventory_Use)]
public sealed class UIPanel_Inventory_Use : UIPanel_Inventory_Popup
{
    protected internal override void BuildLayout(RectNode root) => BuildPopup(root, AccountTexts.Use, 0);

    protected override void Use(int count, Action<bool> onResult)
    {
        Sound.Play("StaminaUse");
        // Each kind of item has its own request, though both take the count and report back alike.
        if (_tableInfo._key == EItemType.AdFree)
        {
            GameClient.pInstance.Item_UseAdFree(count, onResult);
        }
        else if (_tableInfo._key == EItemType.EnergyPack30)
        {
            GameClient.pInstance.Item_UseStaminaPack(count, onResult);
        }
    }
}
