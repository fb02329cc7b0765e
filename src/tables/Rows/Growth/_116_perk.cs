namespace Velmoria.Tables;

/// <summary>The perks, in display order.</summary>
public sealed class _116_perk : Table<int, _116_perk.Values>
{
    public sealed class Values : Row<int>
    {
        public EOptionType _option_type;
        [TextKey] public int _name;
        [TextKey] public int _ex;
        public string _icon = "";
        public int _chance;
        public int _max_lv;
        public ETextUnitType _value_type;
        public float _value_base;

        /// <summary>Added with each level above the first.</summary>
        public float _value_add;

        /// <summary>What the perk gives at a level from 1 up.</summary>
        public float GetValue(int level) => _value_base + (_value_add * (level - 1));
    }
}

public sealed class _116_perk_Loader : TableLoader<int, _116_perk.Values>;
