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
    protected readonly Manager_UI _managerUI = Manager_UI.pInstance;

    // Taken on entry: the managers come with the battle's tree, which is built after the states are registered,
    // and the merge manager with the board, which the entry states build.
    protected Manager_Hit _managerHit = null!;
    protected Manager_Entity_Character _managerEntityCharacter = null!;
    protected Manager_Entity_Monster _managerEntityMonster = null!;
    protected Manager_Entity_Projectile _managerEntityProjectile = null!;
    protected Manager_Entity_CommanderSkill _managerEntityCommanderSkill = null!;
    protected Manager_Entity_TacticalCard _managerEntityTacticalCard = null!;
    protected Manager_Entity_Effect _managerEntityEffect = null!;
    protected Manager_InGameText _managerInGameText = null!;
    protected Manager_CharacterMerge _managerCharacterMerge = null!;
    protected UIPanel_Command _uiPanelCommand = null!;

    protected Subscriptions pSubscriptions { get; } = new();

    public override void Enter(object[] parameters)
    {
        _managerHit = Manager_Hit.pInstance;
        _managerEntityCharacter = Manager_Entity_Character.pInstance;
        _managerEntityMonster = Manager_Entity_Monster.pInstance;
        _managerEntityProjectile = Manager_Entity_Projectile.pInstance;
        _managerEntityCommanderSkill = Manager_Entity_CommanderSkill.pInstance;
        _managerEntityTacticalCard = Manager_Entity_TacticalCard.pInstance;
        _managerEntityEffect = Manager_Entity_Effect.pInstance;
        _managerInGameText = Manager_InGameText.pInstance;
        _managerCharacterMerge = Manager_CharacterMerge.pInstance;
        _uiPanelCommand = _managerUI.GetPanel<UIPanel_Command>(EPanelType.Command);
    }

    public override void Exit()
    {
        base.Exit();
        pSubscriptions.Clear();
    }

    /// <summary>Calls <paramref name="tick"/> in every frame of so many seconds, paused or not. What it does not tick stands still.</summary>
    protected static Step TickFor(float seconds, Action tick) => Step.EachFrame(seconds, () => Time.Delta, tick);

    protected void TickActors()
    {
        _managerEntityCharacter.Tick();
        _managerEntityMonster.Tick();
        _managerEntityProjectile.Tick();
    }

    protected void Tick_LateActors()
    {
        _managerEntityCharacter.Tick_Late();
        _managerEntityMonster.Tick_Late();
        _managerEntityProjectile.Tick_Late();
    }

    protected void AdvanceEffects()
    {
        _managerEntityEffect.Tick();
        _managerEntityEffect.Tick_Late();
    }

    protected static void ShakeCamera() => Manager_Camera.pInstance.Shake(duration: 1, new Vector2(0.15f), speed: 10, isFadeOut: true);

    protected void HideInfoPopups()
    {
        _managerUI.HidePanel(EPanelType.CharacterInfosInGame);
        _managerUI.HidePanel(EPanelType.CharacterDetailInGame);
        _managerUI.HidePanel(EPanelType.BossInfo);
    }

    /// <summary>A skill that waits for its target holds the clock and the command bar, and the bar outlives the battle.</summary>
    protected void DespawnWaitingSkills()
    {
        _managerEntityCommanderSkill.Despawn(ECommanderSkillType.Shield);
        _managerEntityCommanderSkill.Despawn(ECommanderSkillType.Substitution);
        _managerEntityCommanderSkill.Despawn(ECommanderSkillType.RandomGrow);
    }

    protected void Run(IEnumerable<Step> steps) => RunCoroutine(Step.ToRoutine(steps));
}
