namespace Velmoria.Tables;

/// <summary>Every kind of item and currency. File order is the order of the currency bar.</summary>
public sealed class _110_item : Table<EItemType, _110_item.Values>
{
    public sealed class Values : Row<EItemType>
    {
        [TextKey] public int _name;

        /// <summary>Rarity, and for a pick box the grade of what it offers.</summary>
        public EGradeType _grade;

        [TextKey] public int _ex;
        public EUiDisplayPositionType _display_position;
        public int _order;
        public bool _isHideCountIfSingle;
        public bool _isConsumable;
        public string _icon_small = "";
        public string _icon_middle = "";
        public string _icon_big = "";
        public string _iconGray_small = "";
        public string _iconGray_middle = "";
        public string _iconGray_big = "";
    }
}

public sealed class _110_item_Loader : TableLoader<EItemType, _110_item.Values>;
