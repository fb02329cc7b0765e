namespace Velmoria.Tables;

/// <summary>Gold and stamina sold for rubies.</summary>
public sealed class _119_shop_Asset_Ruby : Table<int, _119_shop_Asset_Ruby.Values>
{
    public sealed class Values : Row<int>
    {
        [TextKey] public int _name;
        public EShopGroup _group;
        public string _icon = "";
        public EItemType _itemType;
        public int _itemCount;
        public int _needRuby;

        /// <summary>Purchases a day, or 0 for no limit.</summary>
        public int _buyMaxCount;
    }
}

public sealed class _119_shop_Asset_Ruby_Loader : TableLoader<int, _119_shop_Asset_Ruby.Values>;
