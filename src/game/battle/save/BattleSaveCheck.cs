namespace Zelk.Game;

/// <summary>
/// Holds a stage or tower save against what its battle can hold, by the tables alone, so that a damaged or hand-edited file is refused
/// before anything of it is played: a time that never runs out, a spawner that sends a wave twice, a kill that earns a second card.
/// </summary>
public static class BattleSaveCheck
{
    /// <summary>
    /// A guardian that merges with anyone lifts any grade by one, whatever the cap, so the grades above the cap are climbed one merge
    /// at a time, and no battle comes near this one. Far above it, a sword guardian, which sets a blade for each grade, fills the memory.
    /// </summary>
    private const int _mostMergeGrade = 1000;

    /// <summary>What is wrong with the save, or null when its battle can be resumed as it stands.</summary>
    public static string? FindFault(BattleSave save)
    {
        var isStage = save.contentType == (int)EContentType.Stage;
        var (rows, summaryWaveCount) = isStage
            ? ((IReadOnlyList<WaveRow>?)_900_stage.GetList(save.stageNum), _800_stageInfo.GetItem(save.stageNum)?._maxWave)
            : (_910_modeTower.GetList(save.stageNum), _810_modeTowerInfo.GetItem(save.stageNum)?._maxWave);
        if (rows is not { Count: > 0 } || summaryWaveCount is not { } maxWave)
        {
            return $"stageNum {save.stageNum} has no waves";
        }

        var battle = new Battle(save, isStage, rows, Math.Min(maxWave, rows.Count));
        return battle.FindFault();
    }

    private static bool IsIn(double value, double from, double to) => double.IsFinite(value) && value >= from && value <= to;

    /// <summary>The saved battle with the tables of its stage or gate.</summary>
    private sealed class Battle(BattleSave save, bool isStage, IReadOnlyList<WaveRow> rows, int waveCount)
    {
        public string? FindFault() => Faults().FirstOrDefault();

        private IEnumerable<string> Faults()
        {
            if (save.wave < 1 || save.wave > waveCount)
            {
                // Nothing further can be measured against a wave that the battle does not have.
                yield return $"wave {save.wave} is not one of the {waveCount}";
                yield break;
            }

            foreach (var fault in ContentFaults().Concat(DamageFaults()).Concat(WaveFaults()).Concat(SpawnerFaults()))
            {
                yield return fault;
            }

            if (save.waveInfos is { } waves && waves.Length != waveCount)
            {
                yield break;
            }

            foreach (var fault in MonsterFaults().Concat(KillFaults()).Concat(BoardFaults()))
            {
                yield return fault;
            }
        }

        private IEnumerable<string> ContentFaults()
        {
            var waveTime = GameData_ContentWaves.WaveTimeOf(rows[save.wave - 1]._isBoss);

            // A fan level only ever rises, so the saved battle began at the player's level now or at one below it.
            var maxBossChanges = Enumerable.Range(0, Math.Max(0, GlobalData.pInstance.pFanBuffLevel) + 1)
                .Max(level => GameData_Monster.BossChangesOf(level) ?? 0);
            (string Name, bool IsFault)[] checks =
            [
                ("playerTime", !IsIn(save.playerTime, 0, double.MaxValue)),
                ("remainWaveTime", !IsIn(save.remainWaveTime, double.MinValue, waveTime)),
                ("remainLastClearModeTime", !IsIn(save.remainLastClearModeTime, double.MinValue, GameData_ContentWaves.LastClearModeTime)),
                ("isLastClearMode", save.isLastClearMode && save.wave != waveCount),

                // A battle is won only in its last wave, with no monster left.
                ("isWon", save.isWon == true && (save.wave != waveCount || save.monsterInfos.Length > 0)),
                ("cp", save.cp < 0),
                ("needSpawnCp", save.needSpawnCp < 0),
                ("mp", save.mp < 0),
                ("totalDamage", save.totalDamage < 0),
                ("totalSpawnCount", save.totalSpawnCount < 0),
                ("bossChangeRemainCount", save.bossChangeRemainCount < 0 || save.bossChangeRemainCount > maxBossChanges),
                ("piggyBankStack", save.piggyBankStack < 0),
                ("freeSpawnRemainCount", save.freeSpawnRemainCount < 0),
            ];
            return checks.Where(check => check.IsFault).Select(check => $"{check.Name} is out of range");
        }

        /// <summary>
        /// A hit adds to its guardian's kind and to the total together, and the meter's reset clears both, so each kind's damage is part
        /// of the total; a hit by a kind that has left the formation counts in the total alone.
        /// </summary>
        private IEnumerable<string> DamageFaults()
        {
            if (save.damageInfos is not { } damages)
            {
                yield break;
            }

            var kinds = new HashSet<int>();
            if (damages.Any(kind => kind.damage < 0 || !kinds.Add(kind.characterKey))
                || damages.Sum(kind => (decimal)kind.damage) > save.totalDamage)
            {
                yield return $"damageInfos do not add up to the totalDamage {save.totalDamage}";
            }
        }

        private IEnumerable<string> WaveFaults()
        {
            if (save.waveInfos is not { } waves)
            {
                yield break;
            }

            if (waves.Length != waveCount)
            {
                yield return $"waveInfos holds {waves.Length} waves of {waveCount}";
                yield break;
            }

            var goldCount = 0;
            foreach (var (index, wave) in waves.Index())
            {
                var row = rows[index];
                var isDrawable = row._monsterKey.Zip(row._monsterChance).Any(slot => slot.First == wave.monsterKey && slot.Second > 0);
                if (!isDrawable || (wave.monsterKey == 0 ? isStage : _105_monster.GetItem(wave.monsterKey) == null))
                {
                    yield return $"wave {index + 1} cannot send monster {wave.monsterKey}";
                }

                var isGoldWave = isStage && _105_monster.GetItem(wave.monsterKey)?._type == EMonsterType.Normal;
                if (wave.goldDropMonIndexes.Any(place => !isGoldWave || place < 0 || place >= row._count))
                {
                    yield return $"wave {index + 1} has a gold place that it cannot deal";
                }

                goldCount += wave.goldDropMonIndexes.Length;
            }

            if (isStage && goldCount > _800_stageInfo.Require(save.stageNum)._mon_drop_count_max)
            {
                yield return $"{goldCount} gold places are more than the chapter deals";
            }
        }

        private IEnumerable<string> SpawnerFaults()
        {
            if (save.spawningInfo is not { } spawner)
            {
                yield break;
            }

            if (!spawner.isSpawning)
            {
                if (spawner.wave < 0 || spawner.wave > save.wave || spawner.spawnedCount < 0 || !double.IsFinite(spawner.elapsedSpawnTime))
                {
                    yield return "spawningInfo is out of range";
                }

                yield break;
            }

            // A wave starts its spawner at the lead time before its first gap, and each monster sent takes a gap off, which leaves 0 at
            // least: so a wave whose gap is longer than the lead time sits below that start between its monsters. A slow frame carries
            // it past a gap by far less than the lead time.
            var row = rows[save.wave - 1];
            var (gap, leadTime) = (GameData_Monster.SpawnGapOf(row), Manager_Entity_Monster.LeadTimeOf(GameDefine._waveSpawnDelay));
            if (spawner.wave != save.wave)
            {
                yield return $"spawningInfo sends wave {spawner.wave} in wave {save.wave}";
            }
            else if (spawner.spawnedCount < 0 || spawner.spawnedCount >= row._count)
            {
                yield return $"spawningInfo has sent {spawner.spawnedCount} of {row._count}";
            }
            else if (!IsIn(spawner.elapsedSpawnTime, Math.Min(0, gap - leadTime), gap + leadTime))
            {
                yield return $"spawningInfo's elapsed time {spawner.elapsedSpawnTime} is outside its wave's";
            }
        }

        private IEnumerable<string> MonsterFaults()
        {
            foreach (var monster in save.monsterInfos)
            {
                // A monster of a kind that the tables no longer hold is not brought back, so what it drops does not matter.
                var maxDropCp = TypeOf(monster) is { } type
                    ? (long)GameData_Monster.DropCpOf(monster.wave) * Manager_Entity_Monster.CpRateOf(type)
                    : long.MaxValue;
                if (monster.wave < 1 || monster.wave > save.wave)
                {
                    yield return $"monster {monster.monsterKey} comes from wave {monster.wave}";
                }
                else if (monster.hpMax < 0 || monster.hp < 0 || monster.dropCp < 0 || monster.dropCp > maxDropCp
                    || !float.IsFinite(monster.GetPos().X) || !float.IsFinite(monster.GetPos().Y)
                    || !Enum.IsDefined((EMonsterDirectionType)monster.directionType) || !IsIn(monster.remainTimeSkill, 0, double.MaxValue))
                {
                    yield return $"monster {monster.monsterKey} of wave {monster.wave} is out of range";
                }
            }

            for (var wave = 1; wave <= save.wave; wave++)
            {
                var count = save.monsterInfos.Count(monster => !monster.isSummoned && monster.wave == wave);
                if (count > SentOf(wave))
                {
                    yield return $"{count} monsters of wave {wave} are out where {SentOf(wave)} were sent";
                }
            }
        }

        private IEnumerable<string> KillFaults()
        {
            var waves = Enumerable.Range(1, save.wave);
            var bossesSent = waves.Where(IsBossWave).Sum(SentOf);
            var bossesLive = save.monsterInfos.Count(monster => !monster.isSummoned && TypeOf(monster) == EMonsterType.Boss);
            if (save.clearBossCount < 0 || save.clearBossCount + bossesLive > bossesSent)
            {
                yield return $"clearBossCount {save.clearBossCount} with {bossesLive} bosses out, of {bossesSent} sent";
            }

            var goldKills = save.clearGoldDropMonCount ?? 0;
            var goldLive = save.monsterInfos.Count(monster => monster is { isSummoned: false, isDropGold: true } && TypeOf(monster) == EMonsterType.Normal);
            var goldSent = save.waveInfos is { } dealt
                ? waves.Sum(wave => dealt[wave - 1].goldDropMonIndexes.Distinct().Count(place => place < SentOf(wave)))
                : isStage ? _800_stageInfo.Require(save.stageNum)._mon_drop_count_max : 0;
            if (goldKills < 0 || goldKills + goldLive > goldSent)
            {
                yield return $"clearGoldDropMonCount {goldKills} with {goldLive} carriers out, of {goldSent} sent";
            }

            if (save.clearMonsterCount < Math.Max(save.clearBossCount, goldKills))
            {
                yield return $"clearMonsterCount {save.clearMonsterCount} is below the bosses and carriers killed";
            }

            // A choice gives one card, and comes only after a boss's death or once at the start with the extra-card perk. The perk is
            // allowed to anyone who has ever bought perks: a reset made elsewhere since the battle began may have taken it away.
            var perks = GlobalData.pInstance.pDataPerk;
            var mayHaveHadExtraCard = GlobalData.pInstance.pDataStatus._isStartWithExtraTacticalCard || perks.pGoldLevelMax > 0 || perks.pRubyLevelMax > 0;
            var maxCards = GameData_TacticalCard.CardsOwedOf(save.clearBossCount, mayHaveHadExtraCard);
            if (save.tacticalCardsInfos.Length > maxCards)
            {
                yield return $"{save.tacticalCardsInfos.Length} tactical cards where {save.clearBossCount} bosses were killed";
            }
        }

        private IEnumerable<string> BoardFaults()
        {
            var cells = new HashSet<(int, int)>();
            foreach (var character in save.characterInfos)
            {
                if (!IsCell(character.cellPosX, character.cellPosY) || !cells.Add((character.cellPosX, character.cellPosY)))
                {
                    yield return $"guardian {character.characterKey} stands on no free cell";
                }
                else if (character.mergeGrade is < 1 or > _mostMergeGrade
                    || !double.IsFinite(character.remainTimeSkill)
                    || !double.IsFinite(character.bottomProgressRemainTime)
                    || !IsIn(character.skillSpeedRateBySpeedType, 0, double.MaxValue) || !IsIn(character.criChanceByCriticalType, 0, double.MaxValue))
                {
                    yield return $"guardian {character.characterKey} is out of range";
                }
            }

            foreach (var card in save.tacticalCardsInfos)
            {
                var maxStack = _118_tacticalCard.GetItem(card.tableKey) is { } row ? TacticalCard_Stack.GetStackMaxCount(row) : 0;
                if (((card.targetCellPosX, card.targetCellPosY) is (int x, int y) && !IsCell(x, y))
                    || card.targetCellPosX.HasValue != card.targetCellPosY.HasValue
                    || card.rowIndex is < 0 or >= Manager_Map._charCellYCount
                    || card.colIndex is < 0 or >= Manager_Map._charCellXCount
                    || card.stackCount < 0 || card.stackCount > maxStack)
                {
                    yield return $"tactical card {card.tableKey} is out of range";
                }
            }
        }

        /// <summary>How many of a wave's own monsters may have come when the battle was saved: all but those of a wave still arriving.</summary>
        private int SentOf(int wave) =>
            save.spawningInfo is { isSpawning: true } spawner && spawner.wave == wave ? spawner.spawnedCount
            : wave <= save.wave ? rows[wave - 1]._count
            : 0;

        private bool IsBossWave(int wave) => save.waveInfos is { } waves
            ? _105_monster.GetItem(waves[wave - 1].monsterKey)?._type == EMonsterType.Boss
            : rows[wave - 1]._isBoss;

        private static EMonsterType? TypeOf(SavedMonster monster) => _105_monster.GetItem(monster.monsterKey)?._type;

        private static bool IsCell(int x, int y) => x is >= 0 and < Manager_Map._charCellXCount && y is >= 0 and < Manager_Map._charCellYCount;
    }
}
