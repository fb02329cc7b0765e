namespace Zelk.Game;

/// <summary>What every battle state has at hand, and the little shows that several of them put on. Its handlers end with it.</summary>
public abstract class BattleState : FSMState
{
    protected const string _effSpawn = "CharacterSpawn_Normal";

    protected readonly GameData _gameData = GameData.pInstance;
    protected readonly GameData_Status _gameDataStatus = GameData.pInstance._dataStatus;
    protected readonly GameData_Character _gameDataCharacter = GameData.pInstance._dataCharacter;
    protected readonly GameData_Monster _gameDataMonster = GameData.pInstance._dataMonster;
    protected readonly Manager_GameTime _managerGameTime = Manager_GameTime.pInstance;

    protected static Manager_UI pUI => Manager_UI.pInstance;

    protected static Manager_Entity_Character pCharacters => Manager_Entity_Character.pInstance;

    protected static Manager_Entity_Monster pMonsters => Manager_Entity_Monster.pInstance;

    protected static Manager_Entity_Projectile pProjectiles => Manager_Entity_Projectile.pInstance;

    protected static Manager_Entity_CommanderSkill pSkills => Manager_Entity_CommanderSkill.pInstance;

    protected static Manager_Entity_TacticalCard pCards => Manager_Entity_TacticalCard.pInstance;

    protected static Manager_Entity_Effect pEffects => Manager_Entity_Effect.pInstance;

    protected static Manager_InGameText pTexts => Manager_InGameText.pInstance;

    protected static Manager_CharacterMerge pMerge => Manager_CharacterMerge.pInstance;

    protected static UIPanel_Command pCommandBar => pUI.GetPanel<UIPanel_Command>(EPanelType.Command);

    protected Subscriptions pSubscriptions { get; } = new();

    public override void Exit()
    {
        base.Exit();
        pSubscriptions.Clear();
    }

    /// <summary>Calls <paramref name="tick"/> in every frame of so many seconds, paused or not. What it does not tick stands still.</summary>
    protected static Step TickFor(float seconds, Action tick) => Step.EachFrame(seconds, () => Time.Delta, tick);

    protected static void TickActors()
    {
        pCharacters.Tick();
        pMonsters.Tick();
        pProjectiles.Tick();
    }

    protected static void Tick_LateActors()
    {
        pCharacters.Tick_Late();
        pMonsters.Tick_Late();
        pProjectiles.Tick_Late();
    }

    protected static void AdvanceEffects()
    {
        pEffects.Tick();
        pEffects.Tick_Late();
    }

    protected static void ShakeCamera() => Manager_Camera.pInstance.Shake(duration: 1, new Vector2(0.15f), speed: 10, isFadeOut: true);

    protected static void HideInfoPopups()
    {
        pUI.HidePanel(EPanelType.CharacterInfosInGame);
        pUI.HidePanel(EPanelType.CharacterDetailInGame);
        pUI.HidePanel(EPanelType.BossInfo);
    }

    /// <summary>A skill that waits for its target holds the clock and the command bar, and the bar outlives the battle.</summary>
    protected static void DespawnWaitingSkills()
    {
        pSkills.Despawn(ECommanderSkillType.Shield);
        pSkills.Despawn(ECommanderSkillType.Substitution);
        pSkills.Despawn(ECommanderSkillType.RandomGrow);
    }

    protected void Run(IEnumerable<Step> steps) => RunCoroutine(Step.ToRoutine(steps));
}
