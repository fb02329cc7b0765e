namespace Velmoria.Tables;

/// <summary>The chapters, keyed by number, with their drops and rewards.</summary>
public sealed class _800_stageInfo : Table<int, _800_stageInfo.Values>
{
    public sealed class Values : Row<int>
    {
        public string _icon = "";
        public string _map = "";
        public byte _maxWave;

        /// <summary>How many monsters of a battle drop gold, at least.</summary>
        public int _mon_drop_count_min;

        public int _mon_drop_count_max;
        public int _mon_drop_gold;
        public int _boss_drop_gold;
        public int _skip_gold;
        public int _skip_exp;
        public int _drop_gold_min;
        public int _drop_gold_max;

        /// <summary>The five chances of the reward box are in thousandths of a percent.</summary>
        public int _normal_chance;

        public int _normal_count;
        public int _magic_chance;
        public int _magic_count;
        public int _rare_chance;
        public int _rare_count;
        public int _epic_chance;
        public int _epic_count;
        public int _legend_chance;
        public int _legend_count;
        public EItemType[] _repeatReward_ItemType = new EItemType[3];
        public int[] _repeatReward_ItemCount = new int[3];
        public int[] _progressReward_Wave = new int[3];
        public EItemType[] _progressReward_ItemType = new EItemType[3];
        public int[] _progressReward_ItemCount = new int[3];
        public int _expBase;
        public int _expWave;
        public int _equipmentScroll_min;
        public int _equipmentScroll_max;

        /// <summary>The weight of a grade in the reward box, and how many cards it then holds.</summary>
        public (int Chance, int Count) GetBoxDrop(EGradeType grade) => grade switch
        {
            EGradeType.Normal => (_normal_chance, _normal_count),
            EGradeType.Magic => (_magic_chance, _magic_count),
            EGradeType.Rare => (_rare_chance, _rare_count),
            EGradeType.Epic => (_epic_chance, _epic_count),
            EGradeType.Legend => (_legend_chance, _legend_count),
            _ => (0, 0),
        };
    }
}

public sealed class _800_stageInfo_Loader : TableLoader<int, _800_stageInfo.Values>;
