/*
 * Decides where the raid goes after a card pick: back to the ready phase, on to the next boss
 * while RaidBoss.ProceedNextLevel allows it, or to the result. The base class shows the death and
 * offers the cards.
 */
namespace Zelk.Game;

/// <summary>The raid's card choice, and after it the next boss. The touch lock stays up until that one is in.</summary>
public sealed class GameState_ModeBoss_21_TacticalCard : BattleState_TacticalCard
{
    private const float _leadInSeconds = 1.5f;

    public override void Exit()
    {
        base.Exit();
        _managerUI.HidePanel(EPanelType.TouchLockInGame);
    }

    protected override void OnSelected()
    {
        // Holds for the extra card of a fresh start; once a boss has been fought, the ready phase
        // has already cleared it.
        if (_gameData._dataContentModeBoss.pIsReadyMode)
        {
            pFSM.ChangeState<GameState_ModeBoss_10_Ready>();
        }
        else if (RaidBoss.ProceedNextLevel(_gameDataMonster))
        {
            Run(CoChangeToPlayingState());
        }
        else
        {
            pFSM.ChangeState<GameState_ModeBoss_30_Result>();
        }
    }

    private IEnumerable<Step> CoChangeToPlayingState()
    {
        // Runs on frame time, so a paused clock does not hold it up. Monsters are not ticked here.
        yield return TickFor(_leadInSeconds, () =>
        {
            _managerEntityCharacter.Tick();
            _managerEntityCharacter.Tick_Late();
            _managerEntityProjectile.Tick();
            _managerEntityProjectile.Tick_Late();
            AdvanceEffects();
            _managerInGameText.Tick_Late();
        });
        yield return Step.Sequence(RaidBoss.CoEnter(pFSM));
    }
}
