namespace Zelk.Game;

public abstract class Monster_FSMState : FSMState
{
    public Monster pOwner { get; set; } = null!;

    protected Actor_Anim? pAnim => pOwner._anim;
}
