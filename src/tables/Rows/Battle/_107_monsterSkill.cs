namespace Velmoria.Tables;

/// <summary>The skills of elites and bosses.</summary>
public sealed class _107_monsterSkill : Table<int, _107_monsterSkill.Values>
{
    public sealed class Values : Row<int>
    {
        [TextKey] public int _ex;
        public int _cooltimeMin;

        /// <summary>In whole seconds, and never drawn itself.</summary>
        public int _cooltimeMax;

        public string _sound = "";
        public float _soundVolume;

        /// <summary>Element 0 is how many are summoned or affected.</summary>
        public double[] _params = new double[3];
    }
}

public sealed class _107_monsterSkill_Loader : TableLoader<int, _107_monsterSkill.Values>;
