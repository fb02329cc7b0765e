namespace Velmoria.Tables;

/// <summary>Offers paid for with adverts alone. No such file is delivered, so the loader is not registered.</summary>
public sealed class _119_shop_Ads : Table<int, _119_shop_Ads.Values>
{
    public sealed class Values : Row<int>
    {
        [TextKey] public int _name;
        public string _icon = "";
        public EItemType _itemType;
        public int _itemCount;
        public int _maxCountInDay;
    }
}

public sealed class _119_shop_Ads_Loader : TableLoader<int, _119_shop_Ads.Values>;
