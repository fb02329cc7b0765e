using ZelkServer.Shared.Packets.Stage;

namespace Zelk.Game;

/// <summary>Reports a chapter and leads back to the lobby or into the same chapter, past the level-up panel if one is due.</summary>
public sealed class GameState_Stage_20_Result() : BattleState_Result(lobbyView: EContentType.None)
{
    private const int _textAskAd = 9001339;

    private readonly GameData_ContentStage _gameDataContentStage = GameData.pInstance._dataContentStage;
    private bool _isShowAccountLevelUpUI;
    private bool _isShowedAd;

    /// <summary>What the player chose on the result panel, until the level-up panel is closed.</summary>
    private Action? _afterLevelUp;

    public override void Enter(object[] parameters)
    {
        pSubscriptions.Add<OnHidedPanel>(OnEvent);
        pSubscriptions.Add<DoRetryStage>(_ => OnRetryCommand());
        base.Enter(parameters);
    }

    protected override IEnumerable<Step> CoProcess(bool isWin, Step verdict)
    {
        GameData_ContentStage stage = _gameDataContentStage;
        int levelBefore = GlobalData.pInstance.pLevel;
        int clearWave = isWin ? stage._wave : stage._wave - 1;
        if (!isWin)
        {
            yield return verdict;
            yield return Step.Sequence(CoOfferAd());
        }

        StageResult_Response? reply = null;
        yield return Step.Sequence(CoReport(verdict, onResult => pClient.Stage_Result(
            stage._enterCode, stage._stageNum, isWin, _isShowedAd, clearWave, (int)stage._playTime,
            stage._clearGoldDropMonCount, stage._clearBossCount, (isSuccess, response) =>
            {
                reply = response;
                onResult(isSuccess);
            })));

        Manager_SaveLoader.DelSaveFile();
        _isShowAccountLevelUpUI = GlobalData.pInstance.pLevel != levelBefore;
        pUI.ShowPanel<UIPanel_GameResult_Stage>(EPanelType.GameResult_Stage).Init(isWin, _isShowedAd, reply!);
    }

    protected override void OnExitCommand()
    {
        if (!ShowLevelUp(then: GoToLobby))
        {
            GoToLobby();
        }
    }

    private void OnRetryCommand()
    {
        // Behind the level-up panel the result panel is gone, so a refusal would leave the player without any button.
        if (!ShowLevelUp(then: () => Retry(onRefused: GoToLobby)))
        {
            Retry(onRefused: null);
        }
    }

    private IEnumerable<Step> CoOfferAd()
    {
        bool? isAccepted = null;
        pUI.ShowMessageBox(Manager_Table.GetText(_textAskAd), null, EMsgBoxType.ConfirmCancel, answer => isAccepted = answer);
        yield return Step.Until(() => isAccepted != null);
        if (isAccepted == true)
        {
            yield return Step.Callback(done => Manager_Ads.pInstance.ShowAd(isWatched =>
            {
                _isShowedAd = isWatched;
                done();
            }));
        }
    }

    private bool ShowLevelUp(Action then)
    {
        if (_isShowAccountLevelUpUI)
        {
            _afterLevelUp = then;
            pUI.HidePanel(EPanelType.GameResult_Stage);
            pUI.ShowPanel(EPanelType.AccountLevelUp);
        }

        return _isShowAccountLevelUpUI;
    }

    private void Retry(Action? onRefused) => pClient.Stage_Enter(_gameDataContentStage._stageNum, isSuccess =>
    {
        if (isSuccess)
        {
            Manager_Scene.ChangeScene(ESceneType.Game, null);
        }
        else
        {
            onRefused?.Invoke();
        }
    });

    private void OnEvent(OnHidedPanel msg)
    {
        if (msg._panelType == EPanelType.AccountLevelUp)
        {
            _afterLevelUp?.Invoke();
        }
    }
}
