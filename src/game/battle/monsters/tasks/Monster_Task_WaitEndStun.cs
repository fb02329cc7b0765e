namespace Zelk.Game;

/// <summary>Waits while the monster is stunned.</summary>
public sealed class Monster_Task_WaitEndStun : Monster_Task
{
    protected override TreeStatus OnUpdate() => pOwner._fsm.GetCurrentState() is MonsterState_Stun ? TreeStatus.Running : TreeStatus.Success;
}
