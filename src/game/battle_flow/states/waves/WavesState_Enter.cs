namespace Zelk.Game;

/// <summary>
/// The way into a chapter or a tower gate, either fresh or from the save of an interrupted battle. The save stays on the disk until the
/// battle replaces it with its own or its result is taken, so that a close during the opening loses nothing.
/// </summary>
public abstract class WavesState_Enter<TPlaying, TTacticalCard, TGameOver, TGameClear>(EPanelType hudType)
    : BattleState_Enter(hudType, isSpawnCp: true)
    where TPlaying : FSMState
    where TTacticalCard : FSMState
    where TGameOver : FSMState
    where TGameClear : FSMState
{
    private const float _pendingCardSeconds = 1.7f;

    protected abstract GameData_ContentWaves pWaves { get; }

    /// <summary>What the server has just let the player into.</summary>
    protected abstract (int StageNum, string EnterCode) pAdmission { get; }

    private static Manager_SaveLoader pSave => Manager_SaveLoader.pInstance;

    /// <summary>Fills the battle's data and names the template of its map.</summary>
    protected abstract string InitMode(int stageNum, int wave, string enterCode);

    protected sealed override string InitData()
    {
        pSave.LoadForEntry();
        if (pSave.pIsLoaded)
        {
            pSave.LoadContentData();
            string savedMapKey = InitMode(pWaves._stageNum, pWaves._wave, pWaves._enterCode);
            pSave.LoadWaves();
            return savedMapKey;
        }

        _gameData.SetCp(Tuning.StartCp.Int);
        _gameData.SetNeedSpawnCp(Tuning.SpawnCostBase.Int);
        string mapKey = InitMode(pAdmission.StageNum, 1, pAdmission.EnterCode);
        pWaves._remainWaveTime = pWaves.GetWaveTime();
        return mapKey;
    }

    protected sealed override void OnSetUp()
    {
        AddStartPoints();
        if (pSave.pIsLoaded)
        {
            // For the second time: the mode's start values and the start points have overwritten the first.
            pSave.LoadContentData();
            pSave.LoadGlobalStatus();
            pSave.LoadCommanderSkills();
            pSave.LoadTacticalCards();
            _uiPanelCommand.Refresh();
        }
    }

    protected sealed override IEnumerable<Step> CoLaunch()
    {
        _managerUI.ShowPanel(EPanelType.GameWarning);
        int cardsOwed = GameData_TacticalCard.CardsOwedOf(pWaves._clearBossCount, _gameDataStatus._isStartWithExtraTacticalCard);
        bool? isWon = pSave.pLoadedIsWon;
        bool isCardOwed = isWon is null && _gameData._dataTacticalCard.pAddedCards.Count < cardsOwed;

        // A battle that was saved during its opening pick has not had its first wave either.
        bool isFirstPlay = !pSave.pIsLoaded || (isCardOwed && pWaves._clearBossCount == 0);
        if (pSave.pIsLoaded)
        {
            yield return Step.Sequence(CoRestoreBoard(isCardOwed));
        }
        else
        {
            SpawnStartCharacters();
        }

        // Won or lost before its result was sent: the victory or the defeat plays again, and the result goes out as it would have.
        if (isWon is true)
        {
            pFSM.ChangeState<TGameClear>();
        }
        else if (isWon is false)
        {
            pFSM.ChangeState<TGameOver>();
        }
        else if (isCardOwed)
        {
            pFSM.ChangeState<TTacticalCard>(true, null!, isFirstPlay);
        }
        else
        {
            pFSM.ChangeState<TPlaying>(true, isFirstPlay);
        }
    }

    private IEnumerable<Step> CoRestoreBoard(bool isCardOwed)
    {
        pSave.LoadCharacters();
        _managerCharacterMerge.RefreshMergeableCircles();
        if (isCardOwed)
        {
            // The board stands still during the choice, so the guardians make their entrance first.
            yield return TickFor(_pendingCardSeconds, () =>
            {
                _managerEntityCharacter.Tick();
                _managerEntityCharacter.Tick_Late();
                AdvanceEffects();
            });
        }

        pSave.LoadMonsters();
        pSave.ClearLoadData();
    }
}
