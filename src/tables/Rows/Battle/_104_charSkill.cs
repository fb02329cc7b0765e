namespace Velmoria.Tables;

/// <summary>A guardian's two skill slots and ability numbers, one row for each guardian and level.</summary>
public sealed class _104_charSkill : Table<int, _104_charSkill.Values>
{
    public sealed class Values : Row<int>
    {
        public int _charKey;
        public byte _charLevel;
        public ETargetType[] _targetType = new ETargetType[2];
        public int[] _projectile = new int[2];
        public EActorAnimType[] _animType = new EActorAnimType[2];
        public string[] _effect = ["", ""];
        public string[] _sound = ["", ""];
        public float[] _soundVolume = new float[2];

        /// <summary>What each number means depends on the guardian's behaviour.</summary>
        public double[] _params = new double[3];
    }
}

public sealed class _104_charSkill_Loader : TableLoader<int, _104_charSkill.Values>;
