/*
 * Fills the shared store popup with one ruby bundle, while the base class runs the purchase; a
 * null row closes the popup.
 */
namespace Zelk;

/// <summary>Offers a bundle of rubies from the store.</summary>
[Panel(EPanelType.Shop_Asset_AskBuyRubyFromCash)]
public sealed class UIPanel_Shop_Asset_AskBuyRubyFromCash : UIPanel_Shop_AskBuy
{
    public void Init(_119_shop_Asset_Cash.Values? tableInfo)
    {
        if (tableInfo is null)
        {
            Hide();
            return;
        }

        // A null count leaves the limit text empty and the buy button enabled.
        Draw(tableInfo._productId_aos, tableInfo._name, UIText.Of(_110_item.Require(EItemType.Ruby)._ex), null);
        _icon.Show(tableInfo._icon);
        _bonus.Init(tableInfo._BonusRate, tableInfo._BonusRubyCount);
        _contents.Init([(EItemType.Ruby, tableInfo._rubyCount, 0)]);
    }
}
