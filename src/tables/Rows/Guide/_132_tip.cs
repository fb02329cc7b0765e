namespace Velmoria.Tables;

/// <summary>The tips of the loading screen, by account level.</summary>
public sealed class _132_tip : Table<int, _132_tip.Values>
{
    public sealed class Values : Row<int>
    {
        [TextKey] public int _tip_txt;
        public int _view_lv_min;
        public int _view_lv_max;
        public bool _ios_off;
    }
}

public sealed class _132_tip_Loader : TableLoader<int, _132_tip.Values>;
