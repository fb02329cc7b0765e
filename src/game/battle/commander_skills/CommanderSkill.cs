namespace Zelk.Game;

/// <summary>One of the player's spells. It lives only for as long as it acts.</summary>
public abstract class CommanderSkill : Entity
{
    public _109_commanderSkill.Values pTableInfo { get; private set; } = null!;

    protected static Manager_Entity_Character pManagerEntityCharacter => Manager_Entity_Character.pInstance;

    /// <param name="pos">Where the skill's button is. No skill depends on it.</param>
    public void Init(_109_commanderSkill.Values tableInfo, Vector2 pos)
    {
        pTableInfo = tableInfo;
        Cast();
    }

    protected abstract void Cast();

    /// <summary>Ends the skill and brings the merge rings up to date with what it did.</summary>
    protected void Finish()
    {
        Despawn();
        Manager_CharacterMerge.pInstance.RefreshMergeableCircles();
    }
}
