/*
 * Shows shelves for rubies, gold and stamina in one scrolling column and keeps them current while
 * the tab is open. Show subscribes to two messages and draws; a change in the purchase data
 * rebuilds the three shelves, while a change in rubies only recolours the prices.
 */
namespace Zelk;

/// <summary>The tab that sells rubies, gold and stamina.</summary>
[Panel(EPanelType.Shop_Asset)]
public sealed class UIPanel_Shop_Asset : UIPanel_Base
{
    private ScrollView _scrollRect = null!;
    private UICom_Shop_Asset_Slots _slots_Ruby = null!;
    private UICom_Shop_Asset_Slots _slots_Gold = null!;
    private UICom_Shop_Asset_Slots _slots_Stamina = null!;

    private UICom_Shop_Asset_Slots[] pShelves => [_slots_Ruby, _slots_Gold, _slots_Stamina];

    public override bool Show()
    {
        if (!base.Show())
        {
            return false;
        }

        Tracker<OnChangedShopAssetInfo>.Subscribe(OnEvent);
        Tracker<OnChangedAsset>.Subscribe(OnEvent);
        _scrollRect.ScrollToStart();
        Refresh();
        return true;
    }

    /// <summary>
    /// The subscriptions end here whatever base.Hide returns, so no message redraws the shelves of
    /// a hidden tab.
    /// </summary>
    public override bool Hide()
    {
        Tracker<OnChangedShopAssetInfo>.Unsubscribe(OnEvent);
        Tracker<OnChangedAsset>.Unsubscribe(OnEvent);
        return base.Hide();
    }

    protected internal override void BuildLayout(RectNode root)
    {
        _scrollRect = root.ShopBody().ScrollColumn(gap: 30, padding: 10);
        _slots_Ruby = BuildShelf(EShopGroup.Ruby, "ruby", ShopTexts.Rubies);
        _slots_Gold = BuildShelf(EShopGroup.Gold, "gold", ShopTexts.Gold);
        _slots_Stamina = BuildShelf(EShopGroup.Stamina, "stamina", ShopTexts.Stamina);
    }

    private UICom_Shop_Asset_Slots BuildShelf(EShopGroup group, string icon, int titleKey)
    {
        // Added to the column before its shelf, so that the title stands above it.
        _scrollRect.ShelfTitle(icon, titleKey);
        return UICom_Shop_Asset_Slots.Build(_scrollRect, group);
    }

    private void OnEvent(OnChangedShopAssetInfo msg) => Refresh();

    private void OnEvent(OnChangedAsset msg)
    {
        // The ruby balance decides the colour of a price, not which offers are listed, so
        // recolouring is enough and no shelf is rebuilt.
        if (msg._itemType is EItemType.Ruby or EItemType.RubyCash)
        {
            Array.ForEach(pShelves, shelf => shelf.pSlots.ForEach(slot => slot.RefreshPriceColor()));
        }
    }

    private void Refresh() => Array.ForEach(pShelves, shelf => shelf.Init());
}
