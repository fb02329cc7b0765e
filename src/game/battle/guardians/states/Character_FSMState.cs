namespace Zelk.Game;

public abstract class Character_FSMState : FSMState
{
    public Character pOwner { get; set; } = null!;

    /// <summary>The kind of the guardian's current life.</summary>
    public _103_char.Values pTableInfo { get; set; } = null!;

    /// <summary>The body of the guardian's current life; none when its figure could not be loaded.</summary>
    public Actor_Anim? pAnim { get; set; }

    // The guardians are pooled before the battle's clock is set up, so it is looked up when used.
    protected static Manager_GameTime pManagerGameTime => Manager_GameTime.pInstance;
}
