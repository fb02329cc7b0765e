namespace Zelk.Tutorial;

/// <summary>Leads to the waiting reward, provided that there is a guardian whom soul stones would bring to the next level.</summary>
public sealed class TutorialState_CharacterLevelUp_00 : TutorialState
{
    private const int LastGuidedMission = 4;
    private const int FewestSoulStones = 5;

    public override void Enter(object[] parameters)
    {
        if (pDataMission.pMissionNum > LastGuidedMission
            || GlobalData.pInstance.GetItemCount(EItemType.NormalSoulStone) < FewestSoulStones
            || GuidedGuardian.FindPlace() < 0)
        {
            MarkDone(EGuide.CharacterLevelUp);
            GoTo<TutorialState_Idle>();
            return;
        }

        ClaimMissionThen<TutorialState_CharacterLevelUp_01>(overlay => overlay.pCharacterLevelUp, "TutorialState_CharacterLevelUp_00::Enter");
    }
}

/// <summary>Leads to the guardians' tab.</summary>
public sealed class TutorialState_CharacterLevelUp_01 : TutorialState
{
    public override void Enter(object[] parameters)
    {
        WhenShown(EPanelType.Guardian, GoTo<TutorialState_CharacterLevelUp_02>);
        ShowAfterRewards(overlay => overlay.pCharacterLevelUp, 1);
    }
}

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

/// <summary>Waits until the trade is made or declined.</summary>
public sealed class TutorialState_CharacterLevelUp_04 : TutorialState
{
    public override void Enter(object[] parameters)
    {
        _subscriptions.Add<OnHidedPanel>(OnEvent);
        ShowOverlay().pCharacterLevelUp.Show_Step(4);
    }

    private void OnEvent(OnHidedPanel msg)
    {
        if (msg._panelType == EPanelType.PriceBox)
        {
            GoTo<TutorialState_CharacterLevelUp_05>();
        }
    }
}

public sealed class TutorialState_CharacterLevelUp_05 : TutorialState
{
    public override void Enter(object[] parameters) => AskOk(ShowOverlay().pCharacterLevelUp, 5, () =>
    {
        MarkDone(EGuide.CharacterLevelUp);
        HideOverlay();
        GoTo<TutorialState_Idle>();
        RaiseFinished();
    });
}
