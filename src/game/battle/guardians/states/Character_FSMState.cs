namespace Zelk.Game;

public abstract class Character_FSMState : FSMState
{
    public Character pOwner { get; set; } = null!;

    protected Actor_Anim? pAnim => pOwner._anim;
}
