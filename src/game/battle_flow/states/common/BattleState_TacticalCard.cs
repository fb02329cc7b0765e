namespace Zelk.Game;

/// <summary>Shows a boss's death on a board that stands still, then offers the cards. Takes the boss, or null for a choice without one.</summary>
public abstract class BattleState_TacticalCard : BattleState
{
    private const float _bossDeathSeconds = 3;

    public override void Enter(object[] parameters)
    {
        base.Enter(parameters);
        pSubscriptions.Add<OnSelectedTacticalCard>(_ => OnSelected());
        Run(CoProcess(parameters.FirstOrDefault() as Monster));
    }

    protected virtual void OnOffered()
    {
    }

    protected abstract void OnSelected();

    private IEnumerable<Step> CoProcess(Monster? boss)
    {
        _managerCharacterMerge.CancelMerge();
        while (_managerEntityCommanderSkill.HasCommanderSkill(ECommanderSkillType.Shield) || _managerEntityCommanderSkill.HasCommanderSkill(ECommanderSkillType.Substitution))
        {
            _managerEntityCommanderSkill.Tick();
            yield return Step.pNextFrame;
        }

        // Not before, or it would swallow the very tap that those skills wait for.
        _managerUI.ShowPanel(EPanelType.TouchLockInGame);
        if (boss != null)
        {
            ShakeCamera();
            yield return TickFor(_bossDeathSeconds, () => TickBossDeath(boss));
        }

        _managerCharacterMerge.CancelMerge();
        HideInfoPopups();
        _managerUI.ShowPanel(EPanelType.TacticalCard);
        OnOffered();
    }

    private void TickBossDeath(Monster boss)
    {
        if (boss._isSpawned)
        {
            boss.Tick();
            boss.Tick_Late();
        }

        AdvanceEffects();
        _managerInGameText.Tick_Late();
    }
}
