namespace Zelk.Game;

/// <summary>The end of a battle: the clock stops, the verdict is shown, and the result is sent until the server accepts it.</summary>
/// <param name="lobbyView">The mode that the lobby reopens afterwards.</param>
public abstract class BattleState_Result(EContentType lobbyView) : BattleState
{
    private const int _textReportFailed = 9010010;
    private const int _textTryAgain = 9010011;

    protected static GameClient pClient => GameClient.pInstance;

    public override void Enter(object[] parameters)
    {
        base.Enter(parameters);
        pSubscriptions.Add<DoExitStage>(_ => OnExitCommand());
        DespawnWaitingSkills();
        _managerCharacterMerge.CancelMerge();
        _managerEntityMonster.StopSpawns();
        _managerHit.ClearHit();
        _managerGameTime.Pause(Manager_GameTime.EPauseType.GameResult);
        Music.StopAll();

        // The raid and the mine pass nothing: they always end in a victory.
        bool isWin = parameters is not [false];
        Step verdict = Step.Callback(onEnded => _managerUI.ShowPanel<UIPanel_GameResult_Anim>(EPanelType.GameResult_Anim).Init(isWin, onEnded));
        Run(CoProcess(isWin, verdict));
    }

    public override void Exit()
    {
        base.Exit();
        _managerGameTime.Resume(Manager_GameTime.EPauseType.GameResult);
    }

    public override void Tick()
    {
        BehaviourTree.TickAll();
        TickActors();
        _managerEntityEffect.Tick();
    }

    public override void Tick_Late()
    {
        Tick_LateActors();
        _managerEntityEffect.Tick_Late();
        _managerInGameText.Tick_Late();
    }

    /// <summary>Sends the result, again after every failure that the player has confirmed, and clears the way for the result panel.</summary>
    protected IEnumerable<Step> CoReport(Step verdict, Action<Action<bool>> send)
    {
        // Once the server has the result, the battle is over for good, from the very step of its reply: a save kept until the verdict
        // has played would offer it again after a quit or a crash meanwhile.
        yield return Step.Retry(
            onResult => send(isSuccess =>
            {
                if (isSuccess)
                {
                    Manager_SaveLoader.DelOwnSaveFile();
                }

                onResult(isSuccess);
            }),
            () => Step.Sequence(CoTellFailure(verdict)));
        yield return verdict;

        _managerUI.HidePanel(EPanelType.TacticalCard);
        HideInfoPopups();
    }

    /// <param name="verdict">Waits for the end of the victory or defeat animation, which is already playing.</param>
    protected abstract IEnumerable<Step> CoProcess(bool isWin, Step verdict);

    protected virtual void OnExitCommand() => GoToLobby();

    protected void GoToLobby()
    {
        GlobalData.pInstance.pGoToContent = lobbyView;
        Manager_Scene.ChangeScene(ESceneType.Lobby, null);
    }

    private IEnumerable<Step> CoTellFailure(Step verdict)
    {
        yield return verdict;
        _managerUI.ShowWait(false);
        // A server whose disk takes nothing is reached all the same: the player's connection is not to blame.
        int failure = GameClient.pIsServerUnwritable ? ClientTexts.ServerCannotWrite : _textReportFailed;
        yield return Step.Alert(Manager_Table.GetText_System(failure), button: Manager_Table.GetText_System(_textTryAgain));
        _managerUI.ShowWait(true, showIcon: true);
    }
}
