namespace Zelk.Game;

/// <summary>The victory show. Guardians and effects play on, but no hit lands any more.</summary>
public abstract class WavesState_GameClear<TResult>() : WavesState_Ending<TResult>(isWin: true)
    where TResult : FSMState
{
    public override void Tick()
    {
        BehaviourTree.TickAll();
        TickActors();
        pSkills.Tick();
        pEffects.Tick();
    }

    public override void Tick_Late()
    {
        Tick_LateActors();
        pEffects.Tick_Late();
        pSkills.Tick_Late();
        pTexts.Tick_Late();
    }

    protected override Step Show()
    {
        pMonsters.StopSpawns();
        pUI.HidePanel(EPanelType.TacticalCard);
        Tracker<OnClearedStage>.Track(default);
        return Step.Seconds(_showSeconds);
    }
}
