namespace Table_Enums;

/// <summary>The four kinds of battle.</summary>
public enum EContentType
{
    None = 0,
    Stage = 1,
    ModeBoss = 2,
    ModeMine = 3,
    ModeTower = 4,
}
