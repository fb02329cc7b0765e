namespace Zelk.Tutorial;

/// <summary>Marks the guardian's card. The details of any guardian will do.</summary>
public sealed class TutorialState_CharacterLevelUp_02 : TutorialState
{
    public override void Enter(object[] parameters)
    {
        WhenShown(EPanelType.GuardianDetail, () => RunCoroutine(CoChangeNextState()));
        ShowOverlay().pCharacterLevelUp.Show_Step(2);
    }

    /// <summary>The detail panel is handed its guardian only after it has been shown.</summary>
    private IEnumerator<float> CoChangeNextState()
    {
        yield return Routine.NextFrame;
        GoTo<TutorialState_CharacterLevelUp_03>();
    }
}
