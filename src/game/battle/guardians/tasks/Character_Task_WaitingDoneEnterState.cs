namespace Zelk.Game;

/// <summary>Waits until the guardian has appeared.</summary>
public sealed class Character_Task_WaitingDoneEnterState : Character_Task
{
    protected override TreeStatus OnUpdate() => pOwner.IsEnterState() ? TreeStatus.Running : TreeStatus.Success;
}
