namespace Velmoria.Tables;

/// <summary>The daily gifts: some claims are free, the rest follow an advert.</summary>
public sealed class _119_shop_Asset_Free : Table<int, _119_shop_Asset_Free.Values>
{
    public sealed class Values : Row<int>
    {
        public EShopGroup _group;
        [TextKey] public int _name;
        public string _icon = "";
        public int _freeCount;
        public int _adCount;
        public EItemType _itemType;
        public int _itemCount;
    }
}

public sealed class _119_shop_Asset_Free_Loader : TableLoader<int, _119_shop_Asset_Free.Values>;
