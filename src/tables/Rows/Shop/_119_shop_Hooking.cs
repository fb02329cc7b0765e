namespace Velmoria.Tables;

/// <summary>The limited offers that open when the player gains a Legend guardian.</summary>
public sealed class _119_shop_Hooking : Table<int, _119_shop_Hooking.Values>
{
    public sealed class Values : Row<int>
    {
        [TextKey] public int _name;
        [TextKey] public int _ex;
        public EShopProductID _productId_aos;
        public EShopProductID _productId_ios;
        public EHookingGroup _group;
        public int _character;
        public int _order;
        public string _icon = "";

        /// <summary>In cents.</summary>
        public int _price;

        public int _discountRate;
        public int _buyMaxCount;

        /// <summary>Seconds that the offer stays open.</summary>
        public int _hooking_time;

        /// <summary>The contents, up to the first None.</summary>
        public EItemType[] _itemType = new EItemType[5];

        public int[] _itemCount = new int[5];
        public int[] _dataKey = new int[5];
    }
}

public sealed class _119_shop_Hooking_Loader : TableLoader<int, _119_shop_Hooking.Values>;
