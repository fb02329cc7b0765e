namespace Velmoria.Tables;

/// <summary>One deal that a space pub slot can hold; the price follows in the currency of the pool.</summary>
public abstract class PubPoolRow : Row<int>
{
    public int _index;
    public EGradeType _characterGrade;
    public int _soulStoneCount;

    /// <summary>Weight in the pool.</summary>
    public int _spawnChance;

    /// <summary>The chance, as a fraction, that the slot's one free scout wins.</summary>
    public float _freeScoutChance;
}
