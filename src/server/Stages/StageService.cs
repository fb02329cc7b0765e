/*
 * Takes a player through stage battles. StageEnter spends stamina and opens an entry; StageResult
 * settles it, pays through StageLoot, updates the stage's record and stores the payout for a
 * repeated report. StageSkip needs no entry and pays several runs at once, for tickets and
 * stamina. StageGetRank answers with the ranking, and the Describe overloads turn stored state
 * into reply parts.
 */
using Velmoria.Server.Rankings;
using ZelkServer.Shared.Packets.Player;
using ZelkServer.Shared.Packets.Stage;

namespace Velmoria.Server.Stages;

/// <summary>Entering, finishing and skipping chapter stages, and their ranking.</summary>
internal static class StageService
{
    private const int LacksStamina = 1;

    [Answers(EErrorCode.Stage__StageEnter)]
    public static StageEnter_Response StageEnter(Call call, int stageNum)
    {
        var stages = call.Player.Stages;
        var row = Known(call.Tables.Stages.GetItem(stageNum));
        Require(stages.IsOpen(stageNum));
        // Comes after the checks on the stage, so asking for an unknown or closed one costs no
        // stamina.
        if (!TrySpendStamina(call, 1))
        {
            throw new RefusalException(LacksStamina) { Reply = new StageEnter_Response { pPlayerEtcInfo = call.DescribeEtc() } };
        }

        // Both values wait for StageResult, which compares the reported stage with the first and
        // caps the reported gold kills at the second.
        stages.EnteredStage = stageNum;
        stages.GoldDroppers = call.Dice.Between(row._mon_drop_count_min, row._mon_drop_count_max);
        return new StageEnter_Response
        {
            pEnterCode = stages.Entry.Open(),
            pStageNum = stageNum,
            pGoldDropMonCount = stages.GoldDroppers,
            pPlayerEtcInfo = call.DescribeEtc(),
        };
    }

    /// <summary>Figures that cannot be true are clamped, not refused: the client would send a refused result again for ever.</summary>
    [Answers(EErrorCode.Stage__StageResult)]
    public static StageResult_Response StageResult(
        Call call, string enterCode, int stageNum, bool isClear, bool isShowedAd, int clearWave, int playTime, int goldKills, int bossKills)
    {
        var stages = call.Player.Stages;
        // Splits the rest of the method: when true the battle is paid and recorded, otherwise the
        // reply is put together from the stored payout.
        var isFirstReport = stages.Entry.Settle(enterCode);
        // An unknown stage ends the login on any report, while the match with the entered stage is
        // asked of a first report alone.
        if (call.Tables.Stages.GetItem(stageNum) is not { } row || (isFirstReport && stageNum != stages.EnteredStage))
        {
            throw EndingLogin(EErrorCode.Server__NotLogged);
        }

        if (isFirstReport)
        {
            var loot = new StageLoot(call, row);
            // A clear counts as all waves, whatever clearWave says. A loss stays at least one
            // below the maximum, because AddBattle gives the base experience when the two are
            // equal: with 20 waves, a reported 25 becomes 19.
            var waves = isClear ? row._maxWave : Math.Clamp(clearWave, 0, row._maxWave - 1);
            // A lost battle opens a box too if an ad was shown. The boss kills go in as reported,
            // since AddBattle clamps them against the waves met.
            loot.AddBattle(waves, Math.Clamp(goldKills, 0, stages.GoldDroppers), bossKills, opensBox: isClear || isShowedAd);
            loot.Grant();
            // Must follow the building of the loot, which reads its milestones from the clears
            // that Record raises.
            Record(stages, stageNum, waves, isClear, BattleTime.Count(call.Player, playTime));
            stages.SettledPayout = PayoutOf(loot);
        }

        // A report that comes again (its reply was lost, or the game closed before it could let the battle go) is shown what the battle
        // paid, and told so, as it must add none of it again.
        var paid = stages.SettledPayout ?? new StagePayout();
        // Totals, level, experience and remaining gold are the current ones, while the added
        // amounts are those of the stored payout. Without a stored payout the amounts are 0.
        return new StageResult_Response
        {
            pTotalClearCount = stages.TotalClears,
            pRepeatClearCount = stages.Records.GetValueOrDefault(stageNum)?.Clears ?? 0,
            pPlayerLevel = call.Player.Level,
            pPlayerExp = call.Player.Exp,
            pExpAdd = paid.Exp,
            pExpAdd2 = paid.BonusExp,
            pGoldAdd = paid.Gold,
            pGoldAdd2 = paid.BonusGold,
            pGoldRemain = call.Items.Gold,
            pCharacterKey = paid.Guardian,
            pCharacterCount = paid.Copies,
            pEquipmentScrollType = paid.ScrollType,
            pEquipmentScrollAdd = paid.Scrolls,
            pEventGemAdd = paid.EventGems,
            pIsPaidBefore = !isFirstReport,
        };
    }

    /// <summary>
    /// Has room for one guardian and one scroll type, which is enough because AddBattle rolls the
    /// drops once.
    /// </summary>
    private static StagePayout PayoutOf(StageLoot loot)
    {
        // When no box was opened the dictionary is empty, and the default pair gives guardian 0
        // with 0 copies.
        var (guardian, copies) = loot.Guardians.FirstOrDefault();
        var (scrollType, scrolls) = loot.Scrolls.FirstOrDefault(KeyValuePair.Create(EItemType.LvUpScrollWeapon, 0));
        return new StagePayout
        {
            Exp = loot.Exp,
            BonusExp = loot.BonusExp,
            Gold = loot.Gold,
            BonusGold = loot.BonusGold,
            Guardian = guardian,
            Copies = copies,
            ScrollType = scrollType.ToString(),
            Scrolls = scrolls,
            EventGems = loot.EventGems,
        };
    }

    [Answers(EErrorCode.Stage__StageSkip)]
    public static StageSkip_Response StageSkip(Call call, int stageNum, int skipCount)
    {
        var stages = call.Player.Stages;
        var row = Known(call.Tables.Stages.GetItem(stageNum));
        // With a limit of 5 and stage 12 as the last cleared, stages 6 to 12 can be skipped.
        Require(stageNum > call.Tables.Int(Tuning.LastUnskippableStage) && stageNum <= stages.LastCleared);
        RequireCount(skipCount, call.Tables.Int(Tuning.SkipMaxCount));
        call.Items.Pay(EItemType.SweepTicket, skipCount);
        if (!TrySpendStamina(call, skipCount))
        {
            throw new RefusalException(LacksStamina) { Reply = new StageSkip_Response { pPlayerEtcInfo = call.DescribeEtc() } };
        }

        var loot = new StageLoot(call, row);
        // Each run rolls its own drops into the same loot. Grant follows once, so the bonuses are
        // worked out and rounded on the sum, not run by run.
        for (var i = 0; i < skipCount; i++)
        {
            loot.AddSkip();
        }

        loot.Grant();
        // Raised after the payment, so all the runs share the milestones reached before the
        // request: with 9 clears and a milestone at 10, skipping 5 pays without it and leaves 14.
        stages.CountClears(stageNum, skipCount);
        // The guardian keys and counts are two lists from one dictionary in the same order, so
        // equal positions belong together.
        return new StageSkip_Response
        {
            pTotalClearCount = stages.TotalClears,
            pRepeatClearCount = stages.RecordOf(stageNum).Clears,
            pPlayerLevel = call.Player.Level,
            pPlayerExp = call.Player.Exp,
            pExpAdd = loot.Exp,
            pExpAdd2 = loot.BonusExp,
            pGoldAdd = loot.Gold,
            pGoldAdd2 = loot.BonusGold,
            pGoldRemain = call.Items.Gold,
            pCharacterDataKeys = [.. loot.Guardians.Keys],
            pCharacterCounts = [.. loot.Guardians.Values],
            pLvUpScrollWeaponAdd = loot.Scrolls.GetValueOrDefault(EItemType.LvUpScrollWeapon),
            pLvUpScrollArmorAdd = loot.Scrolls.GetValueOrDefault(EItemType.LvUpScrollArmor),
            pLvUpScrollHelmetAdd = loot.Scrolls.GetValueOrDefault(EItemType.LvUpScrollHelmet),
            pLvUpScrollGlovesAdd = loot.Scrolls.GetValueOrDefault(EItemType.LvUpScrollGloves),
            pLvUpScrollBootsAdd = loot.Scrolls.GetValueOrDefault(EItemType.LvUpScrollBoots),
            pEventGemAdd = loot.EventGems,
            pPlayerEtcInfo = call.DescribeEtc(),
        };
    }

    [Answers(EErrorCode.Stage__GetRank)]
    public static StageGetRank_Response StageGetRank(Call call)
    {
        var ranking = Ranking.Read(call, Board.Stage);
        call.World.ShownStageRanks.Show(call.Account.Id, ranking, call.Now.Time);
        return call.Now.Stamp(new StageGetRank_Response
        {
            pRankInfo_My = Describe(ranking.Own),
            pRankInfos_Other = ranking.Best.ConvertAll(Describe),
        });
    }

    /// <summary>
    /// Besides the progress, this sends the entered stage, its code and its gold droppers, the same
    /// values that StageEnter returned. When no code is open, an empty string goes out instead of
    /// null.
    /// </summary>
    public static void Describe(Call call, GetInfo_Response info)
    {
        var stages = call.Player.Stages;
        info.pLastClearStageNum = stages.LastCleared;
        info.pLastClearStageClearTime = stages.LastClearedSeconds;
        info.pPlayerStageInfo = new PlayerStageInfo
        {
            pTotalClearCount = stages.TotalClears,
            pLastTakenTotalClearRewardIndex = stages.LastTotalClearReward,
            pStageNum = stages.EnteredStage,
            pEnterCode = stages.Entry.OpenCode ?? "",
            pGoldDropMonCount = stages.GoldDroppers,
        };
        // Goes through the table and not the records, so the stages come in table order and a
        // record without a table row is left out.
        info.pStageInfos = [.. call.Tables.Stages
            .Where(row => stages.Records.ContainsKey(row._key))
            .Select(row => Describe(row, stages.Records[row._key]))];
    }

    /// <summary>
    /// Turns the sets of taken indices into one flag per reward of the row: 0 and 2 taken out of
    /// three gives true, false, true.
    /// </summary>
    private static StageInfo Describe(_800_stageInfo.Values row, StageRecord record) => new()
    {
        pStageNum = row._key,
        pClearWave = record.BestWave,
        pRepeatClearCount = record.Clears,
        pIsTakenRepeatRewards = [.. row._repeatReward_ItemType.Select((_, index) => record.TakenRepeatRewards.Contains(index))],
        pIsTakenProgressRewards = [.. row._progressReward_ItemType.Select((_, index) => record.TakenProgressRewards.Contains(index))],
    };

    /// <summary>
    /// On this board the ranked value is the stage number, and the seconds are the time for it.
    /// </summary>
    private static StageRankInfo Describe(RankLine line) => new()
    {
        pRank = line.Rank,
        pPlayerName = line.Name,
        pPlayerLevel = line.Level,
        pStageNum = (int)line.Value,
        pClearTime = line.Seconds,
    };

    /// <summary>
    /// Returns false and changes nothing when stamina falls short, leaving the refusal to the
    /// caller. At a cost of 5, 3 runs need 15, and exactly 15 is enough.
    /// </summary>
    private static bool TrySpendStamina(Call call, int runs)
    {
        var cost = runs * call.Tables.Int(Tuning.StageStaminaCost);
        if (call.Stamina.Count < cost)
        {
            return false;
        }

        call.Stamina = call.Stamina.Subtract(cost);
        call.Player.StaminaSpent += cost;
        return true;
    }

    /// <summary>
    /// A lost battle can still raise the best wave, which the progress rewards go by; the clear
    /// counts and the last cleared stage change on a win alone.
    /// </summary>
    private static void Record(StageState stages, int stage, int waves, bool isClear, int seconds)
    {
        var record = stages.RecordOf(stage);
        record.BestWave = Math.Max(record.BestWave, waves);
        if (!isClear)
        {
            return;
        }

        stages.CountClears(stage, 1);
        // A higher stage takes over with its own time, even a slower one. On the same stage just a
        // shorter time replaces the old, and clearing a lower stage changes neither value.
        if (stage > stages.LastCleared || (stage == stages.LastCleared && seconds < stages.LastClearedSeconds))
        {
            (stages.LastCleared, stages.LastClearedSeconds) = (stage, seconds);
        }
    }
}
