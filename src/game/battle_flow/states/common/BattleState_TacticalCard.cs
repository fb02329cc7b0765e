namespace Zelk.Game;

/// <summary>Shows a boss's death on a board that stands still, then offers the cards. Takes the boss, or null for a choice without one.</summary>
public abstract class BattleState_TacticalCard : BattleState
{
    private const float _bossDeathSeconds = 3;

    public override void Enter(object[] parameters)
    {
        pSubscriptions.Add<OnSelectedTacticalCard>(_ => OnSelected());
        Run(CoProcess(parameters.FirstOrDefault() as Monster));
    }

    protected virtual void OnOffered()
    {
    }

    protected abstract void OnSelected();

    private IEnumerable<Step> CoProcess(Monster? boss)
    {
        pMerge.CancelMerge();
        while (pSkills.HasCommanderSkill(ECommanderSkillType.Shield) || pSkills.HasCommanderSkill(ECommanderSkillType.Substitution))
        {
            pSkills.Tick();
            yield return Step.pNextFrame;
        }

        // Not before, or it would swallow the very tap that those skills wait for.
        pUI.ShowPanel(EPanelType.TouchLockInGame);
        if (boss != null)
        {
            ShakeCamera();
            yield return TickFor(_bossDeathSeconds, () => TickBossDeath(boss));
        }

        pMerge.CancelMerge();
        HideInfoPopups();
        pUI.ShowPanel(EPanelType.TacticalCard);
        OnOffered();
    }

    private static void TickBossDeath(Monster boss)
    {
        if (boss._isSpawned)
        {
            boss.Tick();
            boss.Tick_Late();
        }

        AdvanceEffects();
        pTexts.Tick_Late();
    }
}
