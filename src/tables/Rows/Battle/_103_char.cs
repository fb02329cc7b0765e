namespace Velmoria.Tables;

/// <summary>The guardians.</summary>
public sealed class _103_char : Table<int, _103_char.Values>
{
    public sealed class Values : Row<int>
    {
        public byte _isAbleOwn;
        [TextKey] public int _name;
        [TextKey] public int _char_ex;
        public string _resource = "";
        public string _resource_ui = "";
        public string _icon = "";

        /// <summary>The large figure of the detail panel.</summary>
        public string _ld = "";

        public string _ai = "";
        public EGradeType _grade;

        /// <summary>Weight among the guardians of the same grade.</summary>
        public int _chanceWithGacha;

        public int _chanceWithStage;
        public ETargetType _targetType;
        public int _atk;

        /// <summary>Attacks a second.</summary>
        public float _atk_speed;

        public float _cri;

        /// <summary>A critical hit deals 1 + this times the damage.</summary>
        public float _cri_dmg;

        /// <summary>Attack gained with each level.</summary>
        public int _atk_ratio;

        [TextKey] public int[] _paramsText_title = new int[3];
        public ETextUnitType[] _paramsText_unit = new ETextUnitType[3];
    }
}

public sealed class _103_char_Loader : TableLoader<int, _103_char.Values>;
