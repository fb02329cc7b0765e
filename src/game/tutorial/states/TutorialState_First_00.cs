namespace Zelk.Tutorial;

/// <summary>The welcome: it points at the mission's shortcut, and ends with that or with any other sign of progress.</summary>
public sealed class TutorialState_First_00 : TutorialState
{
    private static UIPanel_Lobby pLobby => pManagerUI.GetPanel<UIPanel_Lobby>(EPanelType.Lobby);

    private UIPanel_Tutorial _overlay = null!;

    public override void Enter(object[] parameters)
    {
        _subscriptions.Add<OnBtnMissionShortcut>(_ => Done());
        _overlay = ShowOverlay();
        _overlay.pFirst.Show_Step(0);
        pLobby.SetMissionPopupBtnInteractable(false);
        RaiseStarted();
    }

    public override void Tick_Late()
    {
        if (GlobalData.pInstance.pDataStage.pDicStageInfo.GetValueOrDefault(1) is { _clearWave: > 0 } || pDataMission.pMissionNum > 1 || pDataMission.pProgress > 0)
        {
            Done();
            return;
        }

        // The welcome stands over the lobby, and over a popup opened meanwhile it would cover the popup's rows: it waits unseen.
        _overlay.pCG.Alpha = UICom_PopupShade.pIsAnyOpen ? 0 : 1;
    }

    public override void Exit()
    {
        base.Exit();
        _overlay.pCG.Alpha = 1;
    }

    private void Done()
    {
        MarkDone(EGuide.First);
        pLobby.SetMissionPopupBtnInteractable(true);
        HideOverlay();
        RaiseFinished();
        GoTo<TutorialState_Idle>();
    }
}
