using Velmoria.Server.Rankings;
using ZelkServer.Shared.Packets.ModeBoss;

namespace Velmoria.Server.Raid;

/// <summary>The weekly boss raid. A finished season's ranking is final at once, so the client is never told to wait for a tally.</summary>
internal static class RaidService
{
    private const int ResetIsOutOfSeason = 3;
    private const int EntryIsOutOfSeason = 2;
    private const int ResultIsOutOfSeason = 1;
    private const int NoRewardDue = 1;

    private static readonly int[] BossKeys = [1050101, 1050103, 1050105];

    [Answers(EErrorCode.ModeBoss__GetInfo)]
    public static ModeBossGetInfo_Response ModeBossGetInfo(Call call) => new() { pModeBossInfo = Describe(call) };

    [Answers(EErrorCode.ModeBoss__ResetUnit)]
    public static void ModeBossResetUnit(Call call, int season)
    {
        var raid = Current(call);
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
    /// Takes a battle's result. One entered before its season ended still counts for that season, unless the player has already
    /// been paid for the season's ranking; then it pays its boss points alone.
    /// </summary>
    [Answers(EErrorCode.ModeBoss__Result)]
    public static ModeBossResult_Response ModeBossResult(Call call, ModeBossResult result)
    {
        var raid = Current(call);
        if (result.pSeason == raid.Season && raid.Entry.Knows(result.pEnterCode))
        {
            if (raid.Entry.Settle(result.pEnterCode))
            {
                var (level, bossHp, damage) = Weigh(call, result, raid.BossLevel);
                (raid.BossLevel, raid.BossKey, raid.BossHp) = (level, result.pBossDataKey, bossHp);
                raid.Squad = RaidSquad.From(call, result);
                raid.Damage = Math.Max(raid.Damage, damage);
                raid.SettledPoints = Pay(call, level);
            }

            // A report that comes again is shown what the battle paid; the client takes the total as it stands.
            return Answer(call, raid.Season, raid.SettledPoints);
        }

        var ended = raid.Ended;
        Require(ended != null && result.pSeason == ended.Season && ended.Entry.Knows(result.pEnterCode), ResultIsOutOfSeason);
        if (ended!.Entry.Settle(result.pEnterCode))
        {
            var (level, _, damage) = Weigh(call, result, 1);
            var isCounted = raid.LastRewardedSeason < ended.Season;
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

    /// <summary>Pays for the oldest finished season in which the player ranked and for which they have not been paid.</summary>
    [Answers(EErrorCode.ModeBoss__RankReward)]
    public static ModeBossRankReward_Response ModeBossRankReward(Call call)
    {
        var raid = call.Player.Raid;
        var due = call.Db.Scores.Of(call.Account.Id, Board.Raid, raid.LastRewardedSeason + 1, call.Now.Season - 1);
        Require(due.Count > 0, NoRewardDue);

        raid.LastRewardedSeason = due[0].Season;
        var ranking = Ranking.Read(call, Board.Raid, raid.LastRewardedSeason);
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

    [Answers(EErrorCode.ModeBoss__GetRank)]
    public static ModeBossGetRank_Response ModeBossGetRank(Call call)
    {
        var ranking = Ranking.Read(call, Board.Raid, Current(call).Season);
        return call.Now.Stamp(new ModeBossGetRank_Response
        {
            pRankInfo_My = Describe(ranking.Own),
            pRankInfos_Other = ranking.Best.ConvertAll(Describe),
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

    /// <summary>The boss level that a result reached, what its boss has left and the damage of the season so far, within what they can be.</summary>
    private static (int Level, long BossHp, long Damage) Weigh(Call call, ModeBossResult result, int leastLevel)
    {
        Require(BossKeys.Contains(result.pBossDataKey));
        var level = LevelAt(call, Math.Max(result.pBossLevel, leastLevel));
        var bossHp = Math.Clamp(result.pBossHp, 0, level._hp);
        var possibleDamage = call.Tables.RaidLevels.Where(row => row._step <= level._step).Sum(row => row._hp) - bossHp;
        return (level._step, bossHp, Math.Min(result.pBossDamageReceived, possibleDamage));
    }

    private static int Pay(Call call, int level)
    {
        var points = call.Tables.Int(Tuning.RaidPointsBase) + (call.Tables.Int(Tuning.RaidPointsPerLevel) * (level - 1));
        call.Items.Add(EItemType.BossPoint, points);
        return points;
    }

    private static ModeBossResult_Response Answer(Call call, int season, int points) =>
        new() { pSeason = season, pBossPointAdd = points, pBossPointRemain = call.Items[EItemType.BossPoint] };

    /// <summary>The player's raid, begun anew if its season is over.</summary>
    private static RaidState Current(Call call)
    {
        var raid = call.Player.Raid;
        if (raid.Season < call.Now.Season)
        {
            raid = call.Player.Raid = new RaidState
            {
                Tickets = raid.Tickets,
                LastRewardedSeason = raid.LastRewardedSeason,
                Ended = raid.Season == call.Now.Season - 1
                    ? new EndedRaid { Season = raid.Season, Entry = raid.Entry, Damage = raid.Damage, SettledPoints = raid.SettledPoints }
                    : null,
                Season = call.Now.Season,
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
