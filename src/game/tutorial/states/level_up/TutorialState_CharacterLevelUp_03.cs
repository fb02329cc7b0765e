namespace Zelk.Tutorial;

/// <summary>Leads to the trade of soul stones, if the guardian who is shown has one to make.</summary>
public sealed class TutorialState_CharacterLevelUp_03 : TutorialState
{
    public override void Enter(object[] parameters)
    {
        WhenShown(EPanelType.PriceBox, GoTo<TutorialState_CharacterLevelUp_04>);
        if (pManagerUI.GetPanel<UIPanel_GuardianDetail>(EPanelType.GuardianDetail).pCharacterInfo is { } guardian && GuardianLevelNeed.Of(guardian).pCanTrade)
        {
            ShowOverlay().pCharacterLevelUp.Show_Step(3);
        }
        else
        {
            GoTo<TutorialState_CharacterLevelUp_05>();
        }
    }
}
