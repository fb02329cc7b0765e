namespace Zelk.Tutorial;

/// <summary>What the steps of all guides have in common.</summary>
public abstract class TutorialState : FSMState
{
    /// <summary>Cleared when the state is left.</summary>
    protected readonly Subscriptions _subscriptions = new();

    /// <summary>As the server numbers them.</summary>
    protected enum EGuide
    {
        First,
        Battle,
        Mission,
        CharacterLevelUp,
    }

    protected static Manager_UI pManagerUI => Manager_UI.pInstance;

    protected static GlobalData_Tutorial pDataTutorial => GlobalData.pInstance.pDataTutorial;

    protected static GlobalData_Mission pDataMission => GlobalData.pInstance.pDataMission;

    public override void Exit()
    {
        base.Exit();
        _subscriptions.Clear();
    }

    protected static UIPanel_Tutorial ShowOverlay() => pManagerUI.ShowPanel<UIPanel_Tutorial>(EPanelType.Tutorial);

    protected static void HideOverlay() => pManagerUI.HidePanel(EPanelType.Tutorial);

    protected static void RaiseStarted() => Tracker<OnStartedTutorial>.Track(default);

    protected static void RaiseFinished() => Tracker<OnFinishedTutorial>.Track(default);

    /// <summary>If the report is lost, the guide is done for this run and comes again after the next login.</summary>
    protected static void MarkDone(EGuide guide)
    {
        const int Finished = GlobalData_Tutorial.Finished;
        _ = guide switch
        {
            EGuide.First => pDataTutorial.pStep_First = Finished,
            EGuide.Battle => pDataTutorial.pStep_Battle = Finished,
            EGuide.Mission => pDataTutorial.pStep_Mission = Finished,
            _ => pDataTutorial.pStep_CharacterLevelUp = Finished,
        };
        GameClient.pInstance.Player_Tutorial((int)guide, Finished);
    }

    protected void GoTo<T>()
        where T : TutorialState => pFSM.ChangeState<T>();

    protected void WhenShown(EPanelType panelType, Action then) => _subscriptions.Add<OnShowedPanel>(msg =>
    {
        if (msg._panelType == panelType)
        {
            then();
        }
    });

    /// <summary>Shows a step that has an OK button, and goes on in the frame after its tap.</summary>
    protected void AskOk(UICom_Tutorial_Guide guide, int step, Action then)
    {
        bool isDone = false;
        guide.Show_Step(step, () => isDone = true);
        When(() => isDone, then);
    }

    protected void When(Func<bool> isTrue, Action then)
    {
        RunCoroutine(CoWait());

        IEnumerator<float> CoWait()
        {
            while (!isTrue())
            {
                yield return Routine.NextFrame;
            }

            then();
        }
    }

    /// <summary>How both lobby guides begin: with the reward of the current mission, if one is waiting.</summary>
    protected void ClaimMissionThen<T>(Func<UIPanel_Tutorial, UICom_Tutorial_Guide> guideOf, string logName)
        where T : TutorialState
    {
        WhenShown(EPanelType.RewardBox, GoTo<T>);
        if (Manager_Table.GetMissionInfo(pDataMission.pMissionNum) is not { } mission)
        {
            EditorDebug.LogError($"{logName}, _131_guideMission not found missionNum = {pDataMission.pMissionNum}");
            return;
        }

        RaiseStarted();
        if (pDataMission.pProgress >= mission._condition_value)
        {
            guideOf(ShowOverlay()).Show_Step(0);
        }
        else
        {
            GoTo<T>();
        }
    }

    /// <summary>Keeps the overlay away while rewards are up. It comes back without being announced as a shown panel.</summary>
    protected void ShowAfterRewards(Func<UIPanel_Tutorial, UICom_Tutorial_Guide> guideOf, int step)
    {
        UIPanel_Tutorial overlay = pManagerUI.GetPanel<UIPanel_Tutorial>(EPanelType.Tutorial);
        overlay.Hide();
        When(() => !pManagerUI.IsShowPanel(EPanelType.RewardBox), () =>
        {
            overlay.Show();
            guideOf(overlay).Show_Step(step);
        });
    }
}
