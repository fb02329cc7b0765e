/*
 * Fills one shelf of the currency tab from the three offer tables. Build fixes the currency and
 * the grid. Init can run again for a redraw: it returns the pooled cards, then hands one to each
 * matching row, free offers first, then cash offers on the ruby shelf or ruby offers on the
 * others.
 */
namespace Zelk;

/// <summary>The offers of one currency: the free one first, then those that cost something.</summary>
public sealed class UICom_Shop_Asset_Slots : UICom_Slots<UICom_Shop_Asset_Slot>
{
    private readonly GlobalData_Shop _globalDataShop = GlobalData.pInstance.pDataShop;
    private EShopGroup _type;

    public static UICom_Shop_Asset_Slots Build(ISceneObject column, EShopGroup type) => column.Widget<UICom_Shop_Asset_Slots>((shelf, root) =>
    {
        root.Named(type.ToString()).FitHeight().Add(new GridLayout
        {
            Columns = 3,
            CellSize = new Vector2(430, 560),
            Spacing = new Vector2(Theme.Gap, 30),
        });
        (shelf._type, shelf._slotContainer, shelf._prefabSlot) = (type, root, Kit.TemplateOf<UICom_Shop_Asset_Slot>());
    });

    public void Init()
    {
        // Without this, cards of the last run would stay beside the new ones.
        DeactivateSlots();
        foreach (_119_shop_Asset_Free.Values row in _119_shop_Asset_Free._list.Where(row => row._group == _type))
        {
            ActivateSlot().Init_Free(row);
        }

        foreach (_119_shop_Asset_Cash.Values row in _119_shop_Asset_Cash._list.Where(row => _type == EShopGroup.Ruby && IsOffered(row)))
        {
            ActivateSlot().Init_Cash(row);
        }

        foreach (_119_shop_Asset_Ruby.Values row in _119_shop_Asset_Ruby._list.Where(row => _type != EShopGroup.Ruby && row._group == _type))
        {
            ActivateSlot().Init_Ruby(row);
        }
    }

    /// <summary>
    /// The product id must be marked true, the count must be below the limit (0 means none), and a
    /// _buyCondition other than 0 needs an entry for that row among the cash purchases. With a
    /// limit of 1 and one purchase, 1 &lt; 1 fails and the offer leaves the shelf.
    /// </summary>
    private bool IsOffered(_119_shop_Asset_Cash.Values row)
    {
        Dictionary<int, int> bought = _globalDataShop.pAssetInfo.pDicCashBuyCount;
        return _globalDataShop.pDicProductId.GetValueOrDefault(row._productId_aos)
            && (row._buyMaxCount == 0 || bought.GetValueOrDefault(row._key) < row._buyMaxCount)
            && (row._buyCondition == 0 || bought.ContainsKey(row._buyCondition));
    }
}
