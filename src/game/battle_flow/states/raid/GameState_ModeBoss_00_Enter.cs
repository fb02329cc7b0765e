/*
 * Rebuilds the raid's board from its battle data and picks the way on by pIsReadyMode, which also
 * chooses the clock. Tactical cards are spawned in both cases. A raid in its ready phase gets
 * starting characters and goes on to that phase or to an extra card. A later attempt gets back its
 * mana, piggy bank stack and characters, runs the board for a short lead-in and then lets
 * RaidBoss.CoEnter take over.
 */
using System.Globalization;

namespace Zelk.Game;

/// <summary>The way into the raid: to the ready phase on an empty board, or straight to the boss on the board of the last attempt.</summary>
public sealed class GameState_ModeBoss_00_Enter() : BattleState_Enter(EPanelType.HUD_ModeBoss, isSpawnCp: false)
{
    private const float _leadInSeconds = 1.5f;

    private readonly GameData_ContentModeBoss _raid = GameData.pInstance._dataContentModeBoss;

    protected override string InitData()
    {
        _gameData.SetCp(0);
        _gameData.SetNeedSpawnCp(0);
        _gameData.Init_BossMode();
        // Read after Init_BossMode, so the clock and the branch in CoLaunch follow the same mode.
        _raid._remainTime = _raid.pIsReadyMode ? _raid._maxTimeReady : _raid._maxTimeBattle;
        return "Map_ModeBoss";
    }

    protected override IEnumerable<Step> CoLaunch()
    {
        SpawnTacticalCards();
        if (_raid.pIsReadyMode)
        {
            StartFresh();
            yield break;
        }

        _gameData.SetManaPoint(_raid.pCurrentMp);
        // A missing entry or text that is no integer leaves the stack as it was.
        if (int.TryParse(_raid.pEtcInfos.GetValueOrDefault(GameData_ContentModeBoss._piggyBankKey), CultureInfo.InvariantCulture, out int stack))
        {
            _gameDataStatus._piggyBankStack = stack;
        }

        SpawnCharacters();
        // Counted in game time, not in the frame time that TickFor uses.
        yield return Step.EachFrame(_leadInSeconds, () => _managerGameTime._deltaTime, () =>
        {
            TickActors();
            Tick_LateActors();
            AdvanceEffects();
        });

        _managerCharacterMerge.RefreshMergeableCircles();
        yield return Step.Sequence(RaidBoss.CoEnter(pFSM));
    }

    private void StartFresh()
    {
        SpawnStartCharacters();
        // The card state returns to the ready phase after the pick, because pIsReadyMode is still
        // true then.
        if (_gameDataStatus._isStartWithExtraTacticalCard && _raid.pIsFirstPlay)
        {
            pFSM.ChangeState<GameState_ModeBoss_21_TacticalCard>();
        }
        else
        {
            pFSM.ChangeState<GameState_ModeBoss_10_Ready>();
        }
    }

    private void SpawnTacticalCards()
    {
        foreach (int key in _raid.pTacticalCardTableKeys)
        {
            if (_118_tacticalCard.GetItem(key) is { } card)
            {
                _managerEntityTacticalCard.Spawn(card, true, null);
            }
            else
            {
                EditorDebug.LogError($"GameState_ModeBoss_00_Enter::CoProcess, _118_tacticalCard not found, tableKey = {key}");
            }
        }
    }

    /// <summary>
    /// Key 0 is what the result state writes for an empty cell, and without a character it is
    /// passed over silently. Another key without one is logged and its cell skipped.
    /// </summary>
    private void SpawnCharacters()
    {
        // A copy, because the two lists follow every spawn.
        foreach ((int index, (int key, int mergeGrade)) in _raid.pCharTableKeys.Zip(_raid.pCharMergeGrades).ToArray().Index())
        {
            if (_gameDataCharacter.GetCharacter(key) is { } characterInfo)
            {
                // Cells are listed row by row, the inverse of X + Y * columns in the result state:
                // with 5 columns, index 7 would be cell (2, 1).
                var cellPos = new Vector2Int(index % Manager_Map._charCellXCount, index / Manager_Map._charCellXCount);
                _managerEntityCharacter.Spawn(characterInfo, mergeGrade, cellPos, false, "CharacterSpawn_Summon");
            }
            else if (key != 0)
            {
                EditorDebug.LogError($"GameState_ModeBoss_00_Enter::SpawnCharacters, characterInfo is null, tableKey = {key}");
            }
        }
    }
}
