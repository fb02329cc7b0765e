namespace Velmoria.Tables;

/// <summary>What the tower's shop can deal into its slots.</summary>
public sealed class _119_shop_ModeTower : Table<int, _119_shop_ModeTower.Values>
{
    public sealed class Values : Row<int>
    {
        public bool _isBigChance;
        public EItemType _itemType;
        public int _itemCount;
        public int _needStarlightCount;
    }
}

public sealed class _119_shop_ModeTower_Loader : TableLoader<int, _119_shop_ModeTower.Values>;
