/*
 * Lists what guardian points buy: each row gives an item, how many of it, and the price in points.
 */
namespace Velmoria.Tables;

/// <summary>The guardian point shop.</summary>
public sealed class _119_shop_GP : Table<int, _119_shop_GP.Values>
{
    public sealed class Values : Row<int>
    {
        [TextKey] public int _name;
        public EItemType _itemType;
        public int _itemCount;
        public int _needGP;
    }
}

public sealed class _119_shop_GP_Loader : TableLoader<int, _119_shop_GP.Values>;
