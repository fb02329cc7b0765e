/*
 * Gives the mine's shop its own row type, so that the statics inherited from Table hold these rows
 * apart from those of other tables.
 */
namespace Velmoria.Tables;

/// <summary>The shop of the mine.</summary>
public sealed class _119_shop_ModeMine : Table<int, _119_shop_ModeMine.Values>
{
    public sealed class Values : Row<int>
    {
        [TextKey] public int _name;
        public int _order;
        public string _icon = "";
        public int _buyMaxCount;
        public EItemType _itemType;
        public int _itemCount;
        public int _needVillainGemCount;
    }
}

public sealed class _119_shop_ModeMine_Loader : TableLoader<int, _119_shop_ModeMine.Values>;
