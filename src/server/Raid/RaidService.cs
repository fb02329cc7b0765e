using Velmoria.Server.Rankings;
using Velmoria.Tables.Rules;
using ZelkServer.Shared.Packets.ModeBoss;

namespace Velmoria.Server.Raid;

/// <summary>
/// The weekly boss raid. A season that has ended is tallied for a while (<see cref="Moment.RaidTally"/>): the battles begun before its
/// end report and count for it, nobody enters or resets, and its rewards wait, which the client is told. Then its ranking is final,
/// every reward of the season is paid from that one ranking, and the next season opens.
/// </summary>
internal static class RaidService
{
    private const int ResetIsTallying = 1;
    private const int ResetIsOutOfSeason = 3;
    private const int EntryIsTallying = 1;
    private const int EntryIsOutOfSeason = 2;
    private const int ResultIsOutOfSeason = 1;
    private const int NoRewardDue = 1;

    private static readonly int[] BossKeys = [1050101, 1050103, 1050105];

    /// <summary>
    /// On top of the battle's own clock, which stops at each boss beaten for a card choice, a lead-in and the next banner: a strong
    /// account beats twenty and more in one battle, which with quick choices adds three minutes. And its report, with a retry.
    /// </summary>
    private static readonly TimeSpan BattleMargin = TimeSpan.FromMinutes(10);

    /// <summary>The longest that a raid battle begun before a season's end goes on after it, which the tally waits for.</summary>
    public static TimeSpan LongestBattle(TableSet tables) =>
        TimeSpan.FromSeconds(tables.Int(Tuning.RaidReadyTime) + tables.Int(Tuning.RaidBattleTime)) + BattleMargin;

    [Answers(EErrorCode.ModeBoss__GetInfo)]
    public static ModeBossGetInfo_Response ModeBossGetInfo(Call call) => new() { pModeBossInfo = Describe(call) };

    [Answers(EErrorCode.ModeBoss__ResetUnit)]
    public static void ModeBossResetUnit(Call call, int season)
    {
        var raid = Current(call);
        Require(IsOpen(call, raid), ResetIsTallying);
        Require(season == raid.Season, ResetIsOutOfSeason);
        raid.Squad = null;
    }

    [Answers(EErrorCode.ModeBoss__Ad)]
    public static ModeBossAd_Response ModeBossAd(Call call)
    {
        call.RequireFreshDay();
        var tickets = call.Player.Raid.Tickets;
        tickets.WatchAd();
        return new ModeBossAd_Response { pTicket = tickets.Count, pRemainAdCount = tickets.AdsLeft };
    }

    [Answers(EErrorCode.ModeBoss__Enter)]
    public static ModeBossEnter_Response ModeBossEnter(Call call, int season)
    {
        var raid = Current(call);
        Require(IsOpen(call, raid), EntryIsTallying);
        Require(season == raid.Season, EntryIsOutOfSeason);
        raid.Tickets.Spend(1);
        raid.Tries++;
        if (raid.BossHp <= 0)
        {
            CallBoss(call, raid, raid.BossLevel + 1);
        }

        var squad = raid.Squad ?? new RaidSquad();
        return new ModeBossEnter_Response
        {
            pTicket = raid.Tickets.Count,
            pEnterCode = raid.Entry.Open(),
            pBossLevel = raid.BossLevel,
            pBossDataKey = raid.BossKey,
            pBossHp = raid.BossHp,
            pBossDamageReceived = raid.Damage,
            pTryCount = raid.Tries,
            pIsSavedUnit = raid.Squad != null,
            pCurrentMp = squad.Mp,
            pCharEntryDataKeys = squad.Members,
            pCharTotalMergeGrades = squad.TotalMergeGrades,
            pCharStacks = squad.Stacks,
            pCharDamages = squad.Damages,
            pCharDataKeys = squad.Cells,
            pCharMergeGrades = squad.CellGrades,
            pTacticalCardDataKeys = squad.Cards,
            pEtcInfos = squad.Extras,
        };
    }

    /// <summary>
    /// Takes a battle's result, whoever sends it and whoever has claimed. One entered before its season ended counts for that season
    /// while it is tallied; after that it pays its boss points alone. One beyond what its battle could come to is refused, and pays
    /// and ranks nothing.
    /// </summary>
    [Answers(EErrorCode.ModeBoss__Result)]
    public static ModeBossResult_Response ModeBossResult(Call call, ModeBossResult result)
    {
        var raid = Current(call);
        if (result.pSeason == raid.Season && raid.Entry.Knows(result.pEnterCode))
        {
            if (raid.Entry.Settle(result.pEnterCode))
            {
                var (level, bossHp, damage) = Weigh(call, raid.Entry, result, raid.BossLevel);

                // Only a clock set back into a season whose ranking was made final finds it so here.
                raid.IsSettledUncounted = IsFinal(call, raid.Season);
                if (!raid.IsSettledUncounted)
                {
                    (raid.BossLevel, raid.BossKey, raid.BossHp) = (level, result.pBossDataKey, bossHp);
                    raid.Squad = RaidSquad.From(call, result);
                    raid.Damage = Math.Max(raid.Damage, damage);
                }

                raid.SettledPoints = Pay(call, level);
            }

            // A report that comes again is shown what the battle paid; the client takes the total as it stands.
            var current = Answer(call, raid.Season, raid.SettledPoints);
            current.pIsUncounted = raid.IsSettledUncounted;
            return current;
        }

        var ended = raid.Ended;
        Require(ended != null && result.pSeason == ended.Season && ended.Entry.Knows(result.pEnterCode), ResultIsOutOfSeason);
        if (ended!.Entry.Settle(result.pEnterCode))
        {
            var (level, _, damage) = Weigh(call, ended.Entry, result, ended.BossLevel);
            var isCounted = !IsFinal(call, ended.Season);
            if (isCounted)
            {
                ended.Damage = Math.Max(ended.Damage, damage);
            }

            (ended.SettledPoints, ended.IsSettledUncounted) = (Pay(call, level), !isCounted);
        }

        // A report that comes again is told what it was when taken: one taken before the season ended counted for it.
        var reply = Answer(call, ended.Season, ended.SettledPoints);
        reply.pIsUncounted = ended.IsSettledUncounted;
        return reply;
    }

    /// <summary>
    /// Pays for the oldest final season in which the player ranked and for which they have not been paid, from its final ranking. While
    /// a season is tallied nothing is paid yet, and the client asks again.
    /// </summary>
    [Answers(EErrorCode.ModeBoss__RankReward)]
    public static ModeBossRankReward_Response ModeBossRankReward(Call call)
    {
        Require(!call.Now.IsTallying, NoRewardDue);
        var raid = call.Player.Raid;
        foreach (var due in call.Db.Scores.Of(call.Account.Id, Board.Raid, raid.LastRewardedSeason + 1, call.Now.RaidSeason - 1))
        {
            raid.LastRewardedSeason = due.Season;
            if (Ranking.ReadFinal(call, Board.Raid, due.Season) is { Own.Rank: > 0 } ranking)
            {
                return Reward(call, ranking);
            }
        }

        throw new RefusalException(NoRewardDue);
    }

    [Answers(EErrorCode.ModeBoss__GetRank)]
    public static ModeBossGetRank_Response ModeBossGetRank(Call call)
    {
        var season = Current(call).Season;
        var ranking = IsFinal(call, season) ? Ranking.ReadFinal(call, Board.Raid, season) : Ranking.Read(call, Board.Raid, season);
        return call.Now.Stamp(new ModeBossGetRank_Response
        {
            pRankInfo_My = Describe(ranking.Own),
            pRankInfos_Other = ranking.Best.ConvertAll(Describe),
        });
    }

    private static ModeBossRankReward_Response Reward(Call call, Ranking ranking)
    {
        var raid = call.Player.Raid;
        var rubies = call.Tables.RaidRankRewards.FirstOrDefault(bracket => ranking.Own.Rank <= bracket._rank)?._reward ?? 0;
        call.Items.Add(EItemType.Ruby, rubies);
        return call.Now.Stamp(new ModeBossRankReward_Response
        {
            pRewardTakenSeason = raid.LastRewardedSeason,
            pBossDamageReceived = ranking.Own.Value,
            pMyRank = ranking.Own.Rank,
            pRubyAdded = rubies,
            pRubyRemain = call.Items[EItemType.Ruby],
            pRankInfos = ranking.Best.ConvertAll(Describe),
        });
    }

    public static void StartDay(Call call) =>
        Current(call).Tickets.Refill(call.Tables.Int(Tuning.RaidTicketMax), call.Tables.Int(Tuning.ModeAdsPerDay));

    public static ModeBossInfo Describe(Call call)
    {
        var raid = Current(call);
        var squad = raid.Squad ?? new RaidSquad();
        return new ModeBossInfo
        {
            pTicket = raid.Tickets.Count,
            pRemainAdCount = raid.Tickets.AdsLeft,
            pSeason = raid.Season,
            pIsAggregating = call.Now.IsTallying,
            pAggregatingRemainTime = call.Now.SecondsToTallyEnd,
            pBossLevel = raid.BossLevel,
            pBossDataKey = raid.BossKey,
            pBossHp = raid.BossHp,
            pBossDamageReceived = raid.Damage,
            pTryCount = raid.Tries,
            pIsSavedUnit = raid.Squad != null,
            pCharEntryDataKeys = squad.Members,
            pCharTotalMergeGrades = squad.TotalMergeGrades,
            pCharStacks = squad.Stacks,
            pCharDamages = squad.Damages,
        };
    }

    private static ModeBossRankInfo Describe(RankLine line) =>
        new() { pRank = line.Rank, pPlayerName = line.Name, pPlayerLevel = line.Level, pBossDamageReceived = line.Value };

    /// <summary>
    /// The boss level that a result reached, what its boss has left and the damage of the season so far, refused beyond what the battle
    /// could come to: a level on the ladder and not below the one that the entry began at, a boss with no more than its level's health
    /// left, and no more damage than the levels up to it hold, less what it has left.
    /// </summary>
    private static (int Level, long BossHp, long Damage) Weigh(Call call, BattleEntry entry, ModeBossResult result, int entryLevel)
    {
        Require(BossKeys.Contains(result.pBossDataKey));
        var (ladder, level, bossHp, damage) = (call.Tables.RaidLevels, result.pBossLevel, result.pBossHp, result.pBossDamageReceived);
        var row = RaidLadder.Level(ladder, level);
        entry.RequireWithin(row != null && level >= entryLevel && bossHp >= 0 && bossHp <= row._hp
            && damage <= RaidLadder.DamageDealt(ladder, level, bossHp));
        return (level, bossHp, damage);
    }

    /// <summary>Entries and resets wait while a season is tallied, and for good in a season that is final, as after a clock set back.</summary>
    private static bool IsOpen(Call call, RaidState raid) => !call.Now.IsTallying && !IsFinal(call, raid.Season);

    /// <summary>A season's ranking is final once its tally is over, and stays so when the clock is set back after it was made.</summary>
    private static bool IsFinal(Call call, int season) =>
        season < call.Now.RaidSeason || call.Db.FinalRanks.IsMade(Board.Raid, season);

    private static int Pay(Call call, int level)
    {
        var points = call.Tables.Int(Tuning.RaidPointsBase) + (call.Tables.Int(Tuning.RaidPointsPerLevel) * (level - 1));
        call.Items.Add(EItemType.BossPoint, points);
        return points;
    }

    private static ModeBossResult_Response Answer(Call call, int season, int points) =>
        new() { pSeason = season, pBossPointAdd = points, pBossPointRemain = call.Items[EItemType.BossPoint] };

    /// <summary>The player's raid, begun anew once its season's tally is over.</summary>
    private static RaidState Current(Call call)
    {
        var raid = call.Player.Raid;
        if (raid.Season < call.Now.RaidSeason)
        {
            raid = call.Player.Raid = new RaidState
            {
                Tickets = raid.Tickets,
                LastRewardedSeason = raid.LastRewardedSeason,
                Ended = raid.Season == call.Now.RaidSeason - 1
                    ? new EndedRaid
                    {
                        Season = raid.Season,
                        Entry = raid.Entry,
                        BossLevel = raid.BossLevel,
                        Damage = raid.Damage,
                        SettledPoints = raid.SettledPoints,
                        IsSettledUncounted = raid.IsSettledUncounted,
                    }
                    : null,
                Season = call.Now.RaidSeason,
            };
            CallBoss(call, raid, 1);
        }

        return raid;
    }

    private static void CallBoss(Call call, RaidState raid, int level)
    {
        var row = LevelAt(call, level);
        (raid.BossLevel, raid.BossKey, raid.BossHp) = (row._step, call.Dice.Pick(BossKeys), row._hp);
    }

    /// <summary>The row of a boss level, or the last row beyond the ladder's end.</summary>
    private static _121_modBoss_stage.Values LevelAt(Call call, int level) => call.Tables.RaidLevels.Last(row => row._step <= level);
}
