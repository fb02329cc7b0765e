/*
 * Keeps the field moving during the victory show. The base's Enter starts the coroutine that calls
 * Show and, two seconds later, changes to TResult; Tick and Tick_Late run meanwhile.
 */
namespace Zelk.Game;

/// <summary>The victory show. Guardians and effects play on, but no hit lands any more.</summary>
public abstract class WavesState_GameClear<TResult>() : WavesState_Ending<TResult>(isWin: true)
    where TResult : FSMState
{
    public override void Tick()
    {
        BehaviourTree.TickAll();
        TickActors();
        _managerEntityCommanderSkill.Tick();
        _managerEntityEffect.Tick();
    }

    public override void Tick_Late()
    {
        Tick_LateActors();
        _managerEntityEffect.Tick_Late();
        _managerEntityCommanderSkill.Tick_Late();
        _managerInGameText.Tick_Late();
    }

    protected override Step Show()
    {
        // The wave timer can end the last wave without waiting for its spawns, so any still due
        // are stopped here.
        _managerEntityMonster.StopSpawns();
        _managerUI.HidePanel(EPanelType.TacticalCard);
        Tracker<OnClearedStage>.Track(default);
        return Step.Seconds(_showSeconds);
    }
}
