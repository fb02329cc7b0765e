namespace Zelk.Game;

/// <summary>The raid's opening phase, in which the board is built against the clock and no boss is there yet.</summary>
public sealed class GameState_ModeBoss_10_Ready : BattleState_Playing
{
    private readonly GameData_ContentModeBoss _raid = GameData.pInstance._dataContentModeBoss;

    protected override void End() => pFSM.ChangeState<GameState_ModeBoss_30_Result>();

    protected override void OnSpawnCommand() => SpawnCharacter();

    protected override void Tick_Late_Rules()
    {
        if (CountDown(ref _raid._remainTime))
        {
            Run(CoChangeStateToPlaying());
        }
    }

    /// <summary>Starts the fight, whose clock runs on from boss to boss, with the first boss.</summary>
    private IEnumerable<Step> CoChangeStateToPlaying()
    {
        _raid._remainTime = _raid._maxTimeBattle;
        _raid.pIsReadyMode = false;
        Tracker<OnFinishedReadyMode>.Track(default);
        return RaidBoss.CoEnter(pFSM);
    }
}
