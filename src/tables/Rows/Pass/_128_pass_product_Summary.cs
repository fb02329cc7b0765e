/*
 * Holds what each pass sells for and contains, keyed by EPassType where the step tables use int
 * keys.
 */
namespace Velmoria.Tables;

/// <summary>The premium pass of each track.</summary>
public sealed class _128_pass_product_Summary : Table<EPassType, _128_pass_product_Summary.Values>
{
    public sealed class Values : Row<EPassType>
    {
        [TextKey] public int _name;
        [TextKey] public int _ex;
        public EShopProductID _productId_aos;
        public EShopProductID _productId_ios;
        public string _icon = "";

        /// <summary>In cents.</summary>
        public int _price;

        public int _discountRate;
        /// <summary>
        /// Five slots, matched by index with the counts below.
        /// </summary>
        public EItemType[] _itemType = new EItemType[5];
        public int[] _itemCount = new int[5];
    }
}

public sealed class _128_pass_product_Summary_Loader : TableLoader<EPassType, _128_pass_product_Summary.Values>;
