namespace Zelk;

/// <summary>
/// Brings the player's state up to date behind the loading screen, opens the lobby and hands out what is due.
/// A call that fails has said so itself, and the entry goes on without it.
/// </summary>
public sealed partial class LobbyState_Enter : FSMState
{
    private const float LeastLoadingSeconds = 3;
    private const int AskResumeKey = 9001231;
    private const int UnreadableSaveKey = 9001232;
    private const int TakenSaveKey = 9001233;
    private const int AskResumeEarlierKey = 9001234;
    private const int LeastStageForReview = 2;

    private readonly GlobalData_Stage _dataStage = GlobalData.pInstance.pDataStage;

    private static Manager_UI pUI => Manager_UI.pInstance;

    private static GameClient pClient => GameClient.pInstance;

    /// <summary>A battle won or lost was sent from the lobby in this run, to report its result.</summary>
    private static bool s_isEndedBattleSent;

    /// <summary>The player has been told in this run that a battle already counted cannot be let go.</summary>
    private static bool s_isTakenBattleTold;

    public override void Enter(object[] parameters) => RunCoroutine(Step.ToRoutine(CoProcess()));

    public override void Exit()
    {
        base.Exit();

        // The server has paid these already, so an entry that is cut short must not lose them.
        TakeProgressRewards((itemType, count, _) => _info.globalData.AddItem(itemType, 0, count));
    }

    /// <summary>Lifts the touch lock for as long as the player has to deal with something.</summary>
    private static IEnumerable<Step> Unlocked(IEnumerable<Step> steps)
    {
        pUI.HidePanel(EPanelType.TouchLock);
        yield return Step.Sequence(steps);
        pUI.ShowPanel(EPanelType.TouchLock);
    }

    private IEnumerable<Step> CoProcess()
    {
        pFSM.pOwnerGbj.AddComponent<Manager_NewNotice>();
        pFSM.pOwnerGbj.AddComponent<Manager_GlobalOption>();
        pFSM.pOwnerGbj.AddComponent<Manager_GlobalStatus>();
        if (!_info.globalData.pDataMission.pIsTakenCompleteReward)
        {
            // Its long list is built now, out of sight.
            pUI.ShowPanel(EPanelType.Mission)?.Hide();
        }

        Manager_PushNotification.Init();
        pUI.ShowPanel(EPanelType.TouchLock);

        yield return Step.Request(pClient.Player_DayRefresh);
        yield return Step.Request(onResult => pClient.Mail_Get(true, onResult));
        yield return Step.Sequence(CoClaimRewards());
        ApplyOptions();
        yield return Step.Sequence(CoReturnToMode());

        pUI.ShowPanel(EPanelType.TopMenu);
        pUI.ShowPanel(EPanelType.Guardian_Getter);
        Manager_NewNotice.pInstance.Refresh();
        yield return Step.Until(() => Time.SinceStart - Manager_Scene.pChangedSceneTime >= LeastLoadingSeconds);
        yield return Step.Sequence(CoStartSounds());

        _dataStage.pSelectedStageInfo = pRewardedStage ?? _dataStage.pSelectedStageInfo;
        pUI.ShowPanel(EPanelType.MainMenu);
        yield return Step.pNextFrame;
        pUI.HidePanel(EPanelType.Loading);

        yield return Step.Sequence(Unlocked(CoShowClaimedRewards().Concat(CoOfferSavedBattle())));
        if (!_info.globalData.pDataTutorial.HasTutorial())
        {
            pUI.HidePanel(EPanelType.TouchLock);
        }

        yield return Step.Sequence(CoFlyProgressRewards());
        pUI.HidePanel(EPanelType.TouchLock);
        yield return Step.Sequence(CoAskForReview());
        pFSM.ChangeState<LobbyState_Nothing>();
    }

    private void ApplyOptions()
    {
        // The bonuses are added to what is there, which still holds those of the last entry.
        _info.globalData.pDataStatus.Init();
        Manager_GlobalOption options = Manager_GlobalOption.pInstance;
        options.Init(_info.globalData.pDataStatus);
        options.ApplyCharTotalLevelOptions();
        options.ApplyEquipmentOptions();
        options.ApplyPerkOptions();
        Manager_GlobalStatus.pInstance.Init(_info.globalData.pDataStatus);
    }

    /// <summary>Reopens the mode whose battle the player comes from.</summary>
    private IEnumerable<Step> CoReturnToMode()
    {
        switch (_info.globalData.pGoToContent)
        {
            case EContentType.ModeTower:
                pUI.ShowPanel(EPanelType.Mode);
                pUI.ShowPanel(EPanelType.Mode_Tower);
                break;
            case EContentType.ModeMine:
                pUI.ShowPanel(EPanelType.Mode);
                yield return Step.Request(pClient.ModeMine_GetRankInfo);
                pUI.ShowPanel(EPanelType.Mode_Mine);
                break;
            case EContentType.ModeBoss:
                pUI.ShowPanel(EPanelType.Mode);
                yield return Step.Request(pClient.ModeBoss_GetRankInfo);
                pUI.ShowPanel(EPanelType.Mode_Boss);
                break;
        }

        _info.globalData.pGoToContent = EContentType.None;
    }

    private IEnumerable<Step> CoStartSounds()
    {
        Music.StopAll();
        Manager_Addressable_Gbj.pInstance.UnloadAssets(EAddressableType_Gbj.Sounds);
        GC.Collect();
        yield return Step.pNextFrame;

        Manager_Addressable_Gbj.pInstance.Spawn(EAddressableType_Gbj.Sounds, "Lobby", null, true)?.OutlivesScenes = true;
        yield return Step.pNextFrame;

        Music.FadeTo(1, 0);
        Music.Play("Lobby");
        _info.globalData.pDataOption.RefreshSFXVolume();
    }

    private IEnumerable<Step> CoOfferSavedBattle()
    {
        Game.BattleSaveMemory saves = _info.globalData.pBattleSaveMemory;
        Game.SaveOffer offer = saves.FindOffer();
        var (isLoadAble, isRefused, isEnded, isTaken) = (offer.IsLoadAble, offer.IsRefused, offer.IsEnded, offer.IsTaken);
        if (isTaken && !s_isTakenBattleTold)
        {
            s_isTakenBattleTold = true;
            yield return Step.Sequence(CoTell(TakenSaveKey));
        }

        // A battle counted whose file could not go is neither unknown to the server nor unreadable: it is only offered no more.
        if (isEnded && s_isEndedBattleSent && !isTaken)
        {
            // Its result went out from here in this run and was never taken, or the save would be gone: the server does not know the
            // battle (the account has played the mode elsewhere since) and ended the login over it. Sent again, it would end every
            // login, and come back in place of every battle of its mode: it is kept beside instead.
            saves.SetAside();
            (isLoadAble, isRefused) = (false, true);
        }

        s_isEndedBattleSent = false;
        if (isRefused)
        {
            yield return Step.Sequence(CoTell(UnreadableSaveKey));
        }

        if (!isLoadAble)
        {
            yield break;
        }

        // A battle won or lost has nothing left to ask: its result is sent as its result screen would. Otherwise only the Cancel button
        // gives the battle up, not a stray key or a tap beside the question.
        bool? isResumed = isEnded ? true : null;
        if (!isEnded)
        {
            // A battle whose later point could not be written resumes from an earlier one, which the player is told before choosing.
            pUI.ShowMessageBox(
                Manager_Table.GetText(offer.IsEarlier ? AskResumeEarlierKey : AskResumeKey),
                null,
                EMsgBoxType.ConfirmCancel,
                answer => isResumed = answer,
                isAnsweredByButtons: true);
        }

        yield return Step.Until(() => isResumed is not null);
        if (isResumed is true)
        {
            s_isEndedBattleSent = isEnded;
            _info.globalData.pContentType = offer.ContentType;
            saves.TakeOffered();
            Manager_Scene.ChangeScene(ESceneType.Game, null);
            yield return Step.pForever;
        }

        Game.Manager_SaveLoader.DelSaveFile();
    }

    private static IEnumerable<Step> CoTell(int textKey)
    {
        bool isSeen = false;
        pUI.ShowMessageBox(Manager_Table.GetText(textKey), onResult: _ => isSeen = true);
        yield return Step.Until(() => isSeen);
    }

    private IEnumerable<Step> CoAskForReview()
    {
        if (!_info.globalData.pIsReview && _dataStage.pLastClearStageNum >= LeastStageForReview && !_info.globalData.pDataTutorial.HasTutorial())
        {
            Manager_StoreReview.pInstance.Open();
            yield return Step.Callback(done => pClient.Player_StoreReview(isSuccess =>
            {
                _info.globalData.pIsReview = isSuccess;
                done();
            }));
        }
    }
}
