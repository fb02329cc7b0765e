using System.Globalization;
using Velmoria.Tables.Rules;
using ZelkServer.Shared.Packets.ModeBoss;

namespace Zelk.Game;

/// <summary>Reports a raid attempt, with the board that the next one will start from.</summary>
public sealed class GameState_ModeBoss_30_Result() : BattleState_Result(EContentType.ModeBoss)
{
    protected override IEnumerable<Step> CoProcess(bool isWin, Step verdict)
    {
        ModeBossResult record = BuildRecord();
        int addBossPoint = 0;
        string? uncounted = null;
        yield return Step.Sequence(CoReport(verdict, onResult => pClient.ModeBoss_Result(record, (isSuccess, points, whyUncounted) =>
        {
            if (isSuccess)
            {
                (addBossPoint, uncounted) = (points, whyUncounted);
                if (whyUncounted == null)
                {
                    Keep(record);
                }
            }

            onResult(isSuccess);
        })));

        _managerUI.ShowPanel<UIPanel_GameResult_ModeBoss>(EPanelType.GameResult_ModeBoss).Init(addBossPoint);

        // A battle that its season no longer takes says so over its own result, not on some later screen.
        if (uncounted != null)
        {
            _managerUI.ShowMessageBox(uncounted);
        }
    }

    /// <summary>
    /// Takes the raid's new state into the player's section in the step in which the server confirms it, and not after the defeat
    /// or victory animation: the client's copy then agrees with the server's at every moment.
    /// </summary>
    private static void Keep(ModeBossResult record)
    {
        GlobalData_ContentModeBoss saved = GlobalData.pInstance.pDataContentModeBoss;
        (saved.pBossLevel, saved.pBossTableKey) = (record.pBossLevel, record.pBossDataKey);
        (saved.pBossHp, saved.pBossDamageReceived) = (record.pBossHp, record.pBossDamageReceived);
        saved.SetSavedUnit(true, record.pCharEntryDataKeys, record.pCharTotalMergeGrades, record.pCharStacks, record.pCharDamages);
    }

    private List<int> DescribeCells(Func<Character, int> describe)
    {
        var cells = new int[Manager_Map._charGridMaxCount];
        foreach (Character character in _managerEntityCharacter.pCharacters)
        {
            cells[character._cellPos.X + (character._cellPos.Y * Manager_Map._charCellXCount)] = describe(character);
        }

        return [.. cells];
    }

    private ModeBossResult BuildRecord()
    {
        GameData_ContentModeBoss raid = _gameData._dataContentModeBoss;
        CharacterInfo[] entry = _gameDataCharacter.pCharacterInfos;
        int level = _gameDataMonster.pBossLevel;
        int piggyBankStack = _gameDataStatus._piggyBankStack;

        // In the ready phase the boss is not there yet, and has lost nothing; a dying one may be below zero.
        long bossHp = Math.Max(0, _managerEntityMonster.GetBoss()?._status._hp ?? _gameDataMonster.pBossHp);
        return new ModeBossResult
        {
            pEnterCode = raid._enterCode,
            pSeason = raid.pSeason,
            pBossLevel = level,
            pBossDataKey = _gameDataMonster.pBossTableKey,
            pBossHp = bossHp,
            pBossDamageReceived = RaidLadder.DamageDealt(_121_modBoss_stage._list, level, bossHp),
            pCurrentMp = _gameData.pManaPoint,
            pCharEntryDataKeys = [.. entry.Select(info => info._tableInfo._key)],
            pCharDamages = [.. entry.Select(info => info._damage)],
            pCharStacks = [.. entry.Select(info => info._stack)],
            pCharTotalMergeGrades = [.. entry.Select(info => info._mergeGrade)],
            pCharDataKeys = DescribeCells(character => character.pOriginKey),
            pCharMergeGrades = DescribeCells(character => character.pMergeGrade),
            pTacticalCardDataKeys = [.. _gameData._dataTacticalCard.pAddedCards.Select(card => card._key)],
            pEtcInfos = piggyBankStack > 0 ? [GameData_ContentModeBoss._piggyBankKey, piggyBankStack.ToString(CultureInfo.InvariantCulture)] : [],
        };
    }
}
