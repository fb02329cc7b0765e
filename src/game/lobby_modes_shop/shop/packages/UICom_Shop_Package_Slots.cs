/*
 * Turns the package table into cards for one group. Init selects and sorts the rows anew, while
 * Refresh leaves each card in its place.
 */
namespace Zelk;

/// <summary>The packages of one group that are on sale, the sold-out ones last.</summary>
public abstract class UICom_Shop_Package_Slots<T> : UICom_Slots<T>
    where T : UICom_Shop_Package_Slot, new()
{
    protected abstract EShopGroup pGroup { get; }

    public void Init()
    {
        EShopGroup shelf = pGroup;
        // Runs only when the loop below reads it. A product id that is missing counts as not on
        // sale; false sorts before true, and the key settles equal orders.
        IEnumerable<_119_shop_Package.Values> rows =
            from row in _119_shop_Package._list
            where row._group == shelf && GlobalData.pInstance.pDataShop.pDicProductId.GetValueOrDefault(row._productId_aos)
            orderby UICom_Shop_Package_Slot.IsSoldOut(row), row._order, row._key
            select row;
        DeactivateSlots();
        foreach (_119_shop_Package.Values row in rows)
        {
            ActivateSlot().Init(row);
        }
    }

    /// <summary>Redraws the rows where they stand.</summary>
    public void Refresh() => pSlots.ForEach(slot => slot.Refresh());

    protected internal override void BuildLayout(RectNode root) => (_slotContainer, _prefabSlot) = (root, Kit.TemplateOf<T>());
}
