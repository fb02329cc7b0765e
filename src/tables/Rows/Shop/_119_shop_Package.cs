/*
 * Describes the store's packages as int-keyed rows, each with a product ID for either of two
 * stores, its price and limits, and up to five items.
 */
namespace Velmoria.Tables;

/// <summary>The packages sold through the store.</summary>
public sealed class _119_shop_Package : Table<int, _119_shop_Package.Values>
{
    public sealed class Values : Row<int>
    {
        [TextKey] public int _name;
        [TextKey] public int _ex;
        public EShopProductID _productId_aos;
        public EShopProductID _productId_ios;
        public EShopGroup _group;
        public int _order;
        public string _background = "";
        public string _icon = "";

        /// <summary>In cents.</summary>
        public int _price;

        public int _discountRate;
        public int _buyMaxCount;
        public int _reBay_time;
        /// <summary>
        /// One index across this array, _itemCount and _dataKey describes one item, so the three
        /// lengths must change together.
        /// </summary>
        public EItemType[] _itemType = new EItemType[5];
        public int[] _itemCount = new int[5];
        public int[] _dataKey = new int[5];
    }
}

public sealed class _119_shop_Package_Loader : TableLoader<int, _119_shop_Package.Values>;
