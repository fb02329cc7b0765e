namespace Velmoria.Tables;

/// <summary>The ruby packs sold through the store.</summary>
public sealed class _119_shop_Asset_Cash : Table<int, _119_shop_Asset_Cash.Values>
{
    public sealed class Values : Row<int>
    {
        [TextKey] public int _name;
        public EShopProductID _productId_aos;
        public EShopProductID _productId_ios;
        public int _order;
        public string _icon = "";

        /// <summary>In cents.</summary>
        public int _price;

        /// <summary>The pack that must have been bought before this one is listed, or 0.</summary>
        public int _buyCondition;

        public int _buyMaxCount;
        public int _rubyCount;
        public int _BonusRate;
        public int _BonusRubyCount;
    }
}

public sealed class _119_shop_Asset_Cash_Loader : TableLoader<int, _119_shop_Asset_Cash.Values>;
