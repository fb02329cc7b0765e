namespace Table_Enums;

/// <summary>The rank of a monster. Bosses are targeted first, then elites.</summary>
public enum EMonsterType
{
    None = 0,
    Normal = 1,
    Elite = 2,
    Boss = 3,
}
