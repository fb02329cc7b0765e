namespace Zelk.Tutorial;

/// <summary>The welcome: it points at the mission's shortcut, and ends with that or with any other sign of progress.</summary>
public sealed class TutorialState_First_00 : TutorialState
{
    private static UIPanel_Lobby pLobby => pManagerUI.GetPanel<UIPanel_Lobby>(EPanelType.Lobby);

    public override void Enter(object[] parameters)
    {
        _subscriptions.Add<OnBtnMissionShortcut>(_ => Done());
        ShowOverlay().pFirst.Show_Step(0);
        pLobby.SetMissionPopupBtnInteractable(false);
        RaiseStarted();
    }

    public override void Tick_Late()
    {
        if (GlobalData.pInstance.pDataStage.pDicStageInfo.GetValueOrDefault(1) is { _clearWave: > 0 } || pDataMission.pMissionNum > 1 || pDataMission.pProgress > 0)
        {
            Done();
        }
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
