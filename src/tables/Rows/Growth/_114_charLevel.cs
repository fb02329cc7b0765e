namespace Velmoria.Tables;

/// <summary>What a guardian's level-up costs in gold and cards, keyed by the level reached.</summary>
public sealed class _114_charLevel : Table<int, _114_charLevel.Values>
{
    public sealed class Values : Row<int>
    {
        public long _normal_need_gold;
        public int _normal_need_exp;
        public long _magic_need_gold;
        public int _magic_need_exp;
        public long _rare_need_gold;
        public int _rare_need_exp;
        public long _epic_need_gold;
        public int _epic_need_exp;
        public long _legend_need_gold;
        public int _legend_need_exp;

        /// <summary>The cost for a guardian of the grade. A grade that no guardian has can never pay it.</summary>
        public (long Gold, int Cards) GetCost(EGradeType grade) => grade switch
        {
            EGradeType.Normal => (_normal_need_gold, _normal_need_exp),
            EGradeType.Magic => (_magic_need_gold, _magic_need_exp),
            EGradeType.Rare => (_rare_need_gold, _rare_need_exp),
            EGradeType.Epic => (_epic_need_gold, _epic_need_exp),
            EGradeType.Legend => (_legend_need_gold, _legend_need_exp),
            _ => (0, int.MaxValue),
        };
    }
}

public sealed class _114_charLevel_Loader : TableLoader<int, _114_charLevel.Values>;
