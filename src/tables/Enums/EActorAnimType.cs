namespace Table_Enums;

/// <summary>The clips of a figure, spelled as the clips are. Only Idle and Move loop.</summary>
public enum EActorAnimType
{
    None = 0,
    Stop = 1,
    Spawn = 2,
    Idle = 3,
    Move = 4,
    Hit = 5,
    Stun = 6,
    Die = 7,
    Skill_001 = 8,
    Skill_002 = 9,
    Special_001 = 10,
    Special_002 = 11,
}
