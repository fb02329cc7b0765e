/*
 * Defines the row of a commander skill: its cost, its unlock levels, and its numbers with the
 * texts that label them.
 */
namespace Velmoria.Tables;

/// <summary>The commander skills, paid for with MP.</summary>
public sealed class _109_commanderSkill : Table<int, _109_commanderSkill.Values>
{
    public sealed class Values : Row<int>
    {
        public ECommanderSkillType _type;
        [TextKey] public int _name;
        [TextKey] public int _ex;
        public string _icon = "";
        public ETargetType _targetType;
        public int _mp;
        public int _needCharSumLv;
        public int _needFanBuffLv;
        /// <summary>
        /// Titles, units and numbers are parallel arrays of three, so a change of length has to be
        /// made to all of them.
        /// </summary>
        [TextKey] public int[] _paramsText_title = new int[3];
        public ETextUnitType[] _paramsText_unit = new ETextUnitType[3];
        public double[] _params = new double[3];
    }
}

public sealed class _109_commanderSkill_Loader : TableLoader<int, _109_commanderSkill.Values>;
