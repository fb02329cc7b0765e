namespace Velmoria.Tables;

/// <summary>One wave of a chapter or of a tower gate.</summary>
public abstract class WaveRow : Row<int>
{
    public bool _isBoss;
    public long _hp;

    /// <summary>The candidates, of which one is drawn for the whole wave. 0 is an empty slot.</summary>
    public int[] _monsterKey = new int[5];

    public int[] _monsterChance = new int[5];
    public int _count;

    /// <summary>Seconds from the first spawn to the last.</summary>
    public float _spawntime;
}
