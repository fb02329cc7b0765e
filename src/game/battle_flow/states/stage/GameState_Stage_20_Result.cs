/*
 * Takes a finished chapter from its verdict to the next scene. CoProcess offers an ad after a
 * defeat, reports the outcome to the server, notes whether the account level changed and shows the
 * result panel. The player's exit or retry then acts at once or, after a level change, is kept in
 * a flag while the level-up panel shows; OnEvent carries it out when that panel is hidden. Enter
 * subscribes to the panel and retry messages before the base starts.
 */
using ZelkServer.Shared.Packets.Stage;

namespace Zelk.Game;

/// <summary>Reports a chapter and leads back to the lobby or into the same chapter, past the level-up panel if one is due.</summary>
public sealed class GameState_Stage_20_Result() : BattleState_Result(lobbyView: EContentType.None)
{
    private const int _textAskAd = 9001339;

    private readonly GameData_ContentStage _gameDataContentStage = GameData.pInstance._dataContentStage;
    private bool _isShowAccountLevelUpUI;
    private bool _isShowedAd;

    // What the player chose on the result panel, until the level-up panel is closed.
    private bool _isRetry;
    private bool _isGotoLobbyScene;

    public override void Enter(object[] parameters)
    {
        (_isRetry, _isGotoLobbyScene) = (false, false);
        pSubscriptions.Add<OnHidedPanel>(OnEvent);
        pSubscriptions.Add<DoRetryStage>(_ => OnRetryCommand());
        base.Enter(parameters);
    }

    protected override IEnumerable<Step> CoProcess(bool isWin, Step verdict)
    {
        GameData_ContentStage stage = _gameDataContentStage;
        // Read before the report, because the comparison after it needs the level from before the
        // server's answer.
        int levelBefore = GlobalData.pInstance.pLevel;
        // Only finished waves count: a defeat in wave 7 reports 6, a win in wave 7 reports 7, and
        // a defeat in wave 1 reports 0.
        int clearWave = isWin ? stage._wave : stage._wave - 1;
        if (!isWin)
        {
            // The ad comes before the report, since the report carries whether one was watched. On
            // a win the verdict goes only into CoReport.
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

        _isShowAccountLevelUpUI = GlobalData.pInstance.pLevel != levelBefore;
        _managerUI.ShowPanel<UIPanel_GameResult_Stage>(EPanelType.GameResult_Stage).Init(isWin, _isShowedAd, reply!);
    }

    protected override void OnExitCommand()
    {
        if (_isShowAccountLevelUpUI)
        {
            _isGotoLobbyScene = true;
            ShowLevelUp();
        }
        else
        {
            GoToLobby();
        }
    }

    private void OnRetryCommand()
    {
        if (_isShowAccountLevelUpUI)
        {
            _isRetry = true;
            ShowLevelUp();
        }
        else
        {
            Retry(onRefused: null);
        }
    }

    private IEnumerable<Step> CoOfferAd()
    {
        bool? isAccepted = null;
        _managerUI.ShowMessageBox(Manager_Table.GetText(_textAskAd), null, EMsgBoxType.ConfirmCancel, answer => isAccepted = answer);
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

    private void ShowLevelUp()
    {
        _managerUI.HidePanel(EPanelType.GameResult_Stage);
        _managerUI.ShowPanel(EPanelType.AccountLevelUp);
    }

    /// <summary>
    /// Asks the server to let the player into the same chapter again; only a success loads the game
    /// scene. With a null onRefused a refusal does nothing, which leaves the result panel up.
    /// </summary>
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
        if (msg._panelType != EPanelType.AccountLevelUp)
        {
            return;
        }

        // The lobby is checked first, and with neither flag set the hidden panel leads nowhere.
        if (_isGotoLobbyScene)
        {
            GoToLobby();
        }
        else if (_isRetry)
        {
            // Behind the level-up panel the result panel is gone, so a refusal would leave the player without any button.
            Retry(onRefused: GoToLobby);
        }
    }
}
