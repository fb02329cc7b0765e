namespace Velmoria.Tables;

/// <summary>Each piece of equipment at each combine step.</summary>
public sealed class _117_equipment : Table<int, _117_equipment.Values>
{
    public sealed class Values : Row<int>
    {
        private const int GradeOptions = 4;

        /// <summary>The row that combining makes of this one, or 0.</summary>
        public int _next;

        public string _icon = "";
        [TextKey] public int _name;
        [TextKey] public int _ex;
        public EEquipmentPartsType _parts;
        public EGradeType _grade;
        public int _combineLevel;
        public EGradeType _materialGrade;
        public int _materialCombineLevel;

        /// <summary>1: materials are copies of this row. Else: any piece of the same part and grade.</summary>
        public byte _isSameMaterial;

        public int _materialCount;
        [TextKey] public int _materialText;
        public short _maxLevel;
        public float _optionValueAddPerLevel;

        /// <summary>Element 0 is the main option, and option k is active from grade k + 2.</summary>
        public EOptionType[] _optionType = new EOptionType[6];

        public ETextUnitType[] _optionUnitType = new ETextUnitType[6];
        [TextKey] public int[] _optionGrayText = new int[6];
        [TextKey] public int[] _optionText = new int[6];
        [TextKey] public int[] _optionNoValueText = new int[6];
        public float[] _optionValue = new float[6];

        /// <summary>How many of the grade options 1 to 4 the piece has: one for each grade from Rare up.</summary>
        public int pGradeOptionCount => Math.Clamp(_grade - EGradeType.Magic, 0, GradeOptions);

        /// <summary>The main option's value at a level from 1 up; the grade options do not grow.</summary>
        public float GetMainOptionValue(int level) => _optionValue[0] + (_optionValueAddPerLevel * (level - 1));
    }
}

public sealed class _117_equipment_Loader : TableLoader<int, _117_equipment.Values>;
