namespace Zelk.Game;

/// <summary>The way into a battle, the same in every mode: data and map, panels and bonuses, sounds, and the board's opening.</summary>
/// <param name="isSpawnCp">Whether monsters pay CP in this mode.</param>
public abstract class BattleState_Enter(EPanelType hudType, bool isSpawnCp) : BattleState
{
    private const float _settleSeconds = 1;
    private const float _leastLoadingSeconds = 3;
    private const int _startMergeGrade = 3;

    /// <summary>Panels that every battle opens later, built behind the loading screen so that their first opening is quick.</summary>
    private static readonly EPanelType[] LaterPanels = [EPanelType.TacticalCard_Effect, EPanelType.TouchLockInGame];

    public sealed override void Enter(object[] parameters)
    {
        base.Enter(parameters);
        Run(CoProcess());
    }

    /// <summary>Fills the battle's data and names the template of its map.</summary>
    protected abstract string InitData();

    /// <summary>The panels are up, behind the loading screen, and the player's bonuses are in the status.</summary>
    protected virtual void OnSetUp()
    {
    }

    /// <summary>What this mode opens later on top of the common panels; built behind the loading screen too.</summary>
    protected virtual IEnumerable<EPanelType> LaterModePanels => [];

    /// <summary>Puts on the board what it starts with, and changes the state.</summary>
    protected abstract IEnumerable<Step> CoLaunch();

    protected void AddStartPoints()
    {
        _gameData.AddCp(_gameDataStatus._startWithCp);
        _gameData.AddManaPoint(_gameDataStatus._startWithMp);
        _gameData.AddNeedSpawnCP(-_gameDataStatus._startWithNeedSpawnCPDown);
    }

    protected void SpawnStartCharacters()
    {
        for (int i = 0; i < _gameDataStatus._startWithSpawn3MergeGradeCharacter; i++)
        {
            _managerEntityCharacter.SpawnRandom(_startMergeGrade, false, _effSpawn);
        }

        _managerCharacterMerge.RefreshMergeableCircles();
    }

    private static Step UntilSceneIsAged(float seconds) => Step.Until(() => Time.SinceStart >= Manager_Scene.pChangedSceneTime + seconds);

    private static IEnumerable<Step> CoStartSounds()
    {
        Manager_Addressable_Gbj assets = Manager_Addressable_Gbj.pInstance;
        Music.StopAll();
        assets.UnloadAssets(EAddressableType_Gbj.Sounds);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        yield return Step.pNextFrame;

        assets.Spawn(EAddressableType_Gbj.Sounds, "Game", null, true)?.OutlivesScenes = true;
        assets.Spawn(EAddressableType_Gbj.Sounds_Character, "Character", null, true);
        yield return Step.pNextFrame;

        // Only now, because the groups that were just loaded start at full volume.
        GlobalData.pInstance.pDataOption.RefreshSFXVolume();
        Music.FadeTo(1, 0);
        Music.Play("Game");
        Sound.Play("GameStart");
    }

    private static Step PlayOpening(UIPanel_Base[] panels)
    {
        Array.ForEach(panels, panel => panel.pCG.Alpha = 0);
        return Step.Callback(onEnd => Manager_Map.pInstance.PlayStartAnim(FadeIn, onEnd));

        void FadeIn(float fadeTime)
        {
            foreach (UIPanel_Base panel in panels)
            {
                Tween.Kill(panel.pCG);
                panel.pCG.TweenAlpha(1, fadeTime);
            }
        }
    }

    private IEnumerable<Step> CoProcess()
    {
        Manager_Addressable_Gbj.pInstance.Spawn(EAddressableType_Gbj.Maps, InitData(), null, true);
        _managerCharacterMerge = Utils.CreateGameObjWithComponent<Manager_CharacterMerge>("DraggingCharacter", pFSM.pOwnerTrans);
        Manager_PreLoadResource.pInstance.PreLoad_Character();
        yield return UntilSceneIsAged(_settleSeconds);

        Manager_PreLoadResource.pInstance.ReleasePreloadGbjs();
        _managerEntityProjectile.Preload();
        ApplyBonuses();
        UIPanel_Base[] panels = ShowPanels();
        Manager_BGParticle.Play();
        OnSetUp();

        // One a frame, in the time the loading screen stays up anyway, so that the art of each is drawn ahead too.
        foreach (EPanelType panelType in LaterPanels.Concat(LaterModePanels))
        {
            yield return Step.pNextFrame;
            _managerUI.GetPanel(panelType);
        }

        yield return UntilSceneIsAged(_leastLoadingSeconds);
        yield return Step.Sequence(CoStartSounds());

        _managerUI.HidePanel(EPanelType.Loading);
        yield return PlayOpening(panels);

        _managerUI.HidePanel(EPanelType.TouchLock);
        yield return Step.Sequence(CoLaunch());
    }

    /// <summary>Gives the panels that fade in with the board.</summary>
    private UIPanel_Base[] ShowPanels()
    {
        UIPanel_Base[] panels =
            Array.ConvertAll([hudType, EPanelType.HUD_TacticalCards, EPanelType.Command], type => _managerUI.ShowPanel<UIPanel_Base>(type));
        _managerUI.ShowPanel(EPanelType.Operator);
        _managerUI.ShowPanel(EPanelType.TouchLock);
        _uiPanelCommand.GetCpMpIconPos(out Vector2 cpPos, out Vector2 mpPos);
        Manager_CpMpGetter.pInstance.Init(isSpawnCp, cpPos, mpPos);
        return panels;
    }

    private void ApplyBonuses()
    {
        Manager_GlobalOption options = Manager_GlobalOption.pInstance;
        options.ApplyCharTotalLevelOptions();
        options.ApplyEquipmentOptions();
        options.ApplyPerkOptions();

        GlobalData player = GlobalData.pInstance;
        GameData_Status status = _gameDataStatus;
        (int tens, int fifties) = (player.pDataCharacter.pTotalLevelDivide10, player.pDataCharacter.pTotalLevelDivide50);
        status._attAdd += status._attAdd_PerTotalLevelDivide10 * tens;
        status._attAdd_BossMon += status._attAdd_BossMon_PerTotalLevelDivide10 * tens;
        status._attRate += status._attRate_PerTotalLevelDivide50 * fifties;
        status._attRate_BossMon += status._attRate_BossMon_PerTotalLevelDivide50 * fifties;
        status._adrenalineInfo._isOwned = _gameDataCharacter.GetCharacter(CharacterKeys.Adrenaline) != null;

        _gameDataCharacter.pMergeGradeMaxCount += GameData_Character.GradesAddedToMax(player.pFanBuffLevel, status);
    }
}
