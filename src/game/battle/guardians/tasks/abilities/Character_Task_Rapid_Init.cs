namespace Zelk.Game;

/// <summary>Makes the guardian faster for every grade above the first.</summary>
public sealed class Character_Task_Rapid_Init : Character_Task
{
    protected override void OnStart() => pOwner._status._skillSpeedRate += pParams[0] * (pOwner.pMergeGrade - 1);
}
