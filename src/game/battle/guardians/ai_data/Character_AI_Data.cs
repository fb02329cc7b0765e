namespace Zelk.Game;

/// <summary>What a guardian's ability remembers during one life. Kinds that need nothing use this class itself.</summary>
public class Character_AI_Data(Character owner)
{
    public Character pOwner { get; } = owner;

    /// <summary>The full and the remaining seconds of the bar under the guardian's feet, for kinds that show one.</summary>
    public double pBottomProgressMaxTime { get; protected set; }

    public double pBottomProgressRemainTime { get; set; }

    public static Character_AI_Data Create(Character owner) => owner.pTableInfo._key switch
    {
        CharacterKeys.Growth => new Character_AI_Data_Growth(owner),
        CharacterKeys.Sakura => new Character_AI_Data_Sakura(owner),
        CharacterKeys.Adrenaline => new Character_AI_Data_Adrenaline(owner),
        CharacterKeys.Box => new Character_AI_Data_Box(owner),
        CharacterKeys.Shadow => new Character_AI_Data_Shadow(owner),
        CharacterKeys.Comet => new Character_AI_Data_Comet(owner),
        CharacterKeys.CopyType => new Character_AI_Data_CopyType(owner),
        CharacterKeys.GradeType => new Character_AI_Data_GradeType(owner),
        CharacterKeys.Chorus => new Character_AI_Data_Chorus(owner),
        _ => new Character_AI_Data(owner),
    };

    public virtual void OnDespawned()
    {
    }

    public virtual void Tick(double deltaTime)
    {
    }
}
