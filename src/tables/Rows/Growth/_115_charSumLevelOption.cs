namespace Velmoria.Tables;

/// <summary>The bonuses unlocked by the sum of all guardian levels, in ascending order.</summary>
public sealed class _115_charSumLevelOption : Table<int, _115_charSumLevelOption.Values>
{
    public sealed class Values : Row<int>
    {
        public int _sum_lv;
        public EOptionType _option_type;
        public string _icon = "";
        [TextKey] public int _ex;
        public ETextUnitType _value_type;
        public float _value;
    }
}

public sealed class _115_charSumLevelOption_Loader : TableLoader<int, _115_charSumLevelOption.Values>;
