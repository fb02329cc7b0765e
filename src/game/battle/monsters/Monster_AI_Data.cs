namespace Zelk.Game;

/// <summary>What a monster's tasks share.</summary>
public sealed class Monster_AI_Data
{
    public EMonsterDirectionType pDirectionType { get; set; }

    public void Init() => pDirectionType = EMonsterDirectionType.East;
}
