/*
 * Fights until the boss falls, time runs out or the player ends it. A real boss's death is only
 * noted when its message arrives, and the next Tick hands the boss to the card state.
 */
namespace Zelk.Game;

/// <summary>The fight with one raid boss. Its timer runs on from boss to boss.</summary>
public sealed class GameState_ModeBoss_20_Playing : BattleState_Playing
{
    private readonly GameData_ContentModeBoss _raid = GameData.pInstance._dataContentModeBoss;

    public override void Enter(object[] parameters)
    {
        base.Enter(parameters);
        pSubscriptions.Add<OnDiedMonster>(OnEvent);
    }

    public override void Tick()
    {
        if (_diedBossInfo._isDied)
        {
            pFSM.ChangeState<GameState_ModeBoss_21_TacticalCard>(true, _diedBossInfo._diedBoss!);
            return;
        }

        base.Tick();
    }

    protected override void End() => pFSM.ChangeState<GameState_ModeBoss_30_Result>();

    protected override void Tick_Late_Rules()
    {
        // Comes after the frame's hits but before the next Tick, so if time runs out in the frame
        // whose hits fell the boss, the result comes first.
        if (CountDown(ref _raid._remainTime))
        {
            End();
        }
    }

    private void OnEvent(OnDiedMonster msg)
    {
        if (msg._monster.pIsRealBoss)
        {
            _diedBossInfo.Set(msg._monster);
            _raid.pClearBossCount++;
        }
    }
}
