/*
 * Fills the shared purchase panel with one pass product, and tells the opener when it has been
 * bought.
 */
namespace Zelk;

/// <summary>Offers the premium line of one pass.</summary>
[Panel(EPanelType.Pass_AskBuy)]
public sealed class UIPanel_Pass_AskBuy : UIPanel_Shop_AskBuy
{
    private Action? _onBought;

    public void Init(_128_pass_product_Summary.Values? tableInfo, Action? onBought)
    {
        // A pass without a product row has nothing to offer, so the panel closes again undrawn.
        if (tableInfo is null)
        {
            Hide();
            return;
        }

        _onBought = onBought;
        Draw(tableInfo._productId_aos, tableInfo._name, UIText.Of(tableInfo._ex), count: null);
        _icon.Show(tableInfo._icon);
        _bonus.Init(tableInfo._discountRate);
        _contents.Init(tableInfo._itemType, tableInfo._itemCount);
    }

    protected override void OnBought()
    {
        // The opener's callback runs before the base class finishes the purchase.
        _onBought?.Invoke();
        base.OnBought();
    }
}
