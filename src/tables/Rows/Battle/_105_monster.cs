namespace Velmoria.Tables;

/// <summary>The monster kinds. Their health comes from the wave that spawns them.</summary>
public sealed class _105_monster : Table<int, _105_monster.Values>
{
    public sealed class Values : Row<int>
    {
        [TextKey] public int _name;
        [TextKey] public int _ex;
        public EMonsterType _type;
        public string _resource = "";
        public string _Icon = "";
        public string _ai = "";
        public int _skillKey;
        public float _move_speed;
        public float _hp_multiple;
    }
}

public sealed class _105_monster_Loader : TableLoader<int, _105_monster.Values>;
