namespace Zelk.Tutorial;

/// <summary>No guide is owed: the director sleeps until <see cref="Manager_Tutorial.Wake"/>.</summary>
public sealed class TutorialState_Nothing : TutorialState
{
    public override void Enter(object[] parameters) => pFSM.pOwnerGbj.SetActive(false);
}
