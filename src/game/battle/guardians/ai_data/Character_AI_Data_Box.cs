namespace Zelk.Game;

/// <summary>A box remembers which kind a boss turned into it.</summary>
public sealed class Character_AI_Data_Box(Character owner) : Character_AI_Data(owner)
{
    public int pOriginCharacterKey { get; set; }
}
