/*
 * Runs the mine mode: tickets and adverts, entering, settling or skipping a run, the gem shop and
 * the ranking. ModeMineEnter spends a ticket and opens a code, which ModeMineResultNormal settles
 * to pay the run and raise the player's bests; ModeMineResultSkip then pays on those bests without
 * a run. Both pay through PayRuns, which adds the gold and gems. The state lives in the player's
 * Mine, of which StartDay renews the tickets, adverts and shop counts, and Describe copies the
 * current figures into the day's response.
 */
using Velmoria.Server.Rankings;
using Velmoria.Tables.Rules;
using ZelkServer.Shared.Packets.ModeMine;
using ZelkServer.Shared.Packets.Player;

namespace Velmoria.Server.Mine;

/// <summary>The mine run, whose damage grade pays gold and whose kills pay villain gems, and the shop that takes those gems.</summary>
internal static class MineService
{
    /// <summary>
    /// The day is checked before the tickets are touched, because StartDay refills both the tickets
    /// and the adverts that WatchAd draws on.
    /// </summary>
    [Answers(EErrorCode.ModeMine__Ad)]
    public static ModeMineAd_Response ModeMineAd(Call call)
    {
        call.RequireFreshDay();
        var tickets = call.Player.Mine.Tickets;
        tickets.WatchAd();
        return new ModeMineAd_Response { pTicket = tickets.Count, pRemainAdCount = tickets.AdsLeft };
    }

    /// <summary>
    /// The ticket is paid on entry, not with the result, so a run that is never reported still
    /// costs one. Tries counts entries for the same reason, and skips do not add to it.
    /// </summary>
    [Answers(EErrorCode.ModeMine__Enter)]
    public static ModeMineEnter_Response ModeMineEnter(Call call)
    {
        var mine = call.Player.Mine;
        mine.Tickets.Spend(1);
        mine.Tries++;
        return new ModeMineEnter_Response { pTicket = mine.Tickets.Count, pEnterCode = mine.Entry.Open() };
    }

    /// <summary>A run is refused, and its code spent, beyond the kills and the damage that its villains allow.</summary>
    [Answers(EErrorCode.ModeMine__ResultNormal)]
    public static ModeMineResultNormal_Response ModeMineResultNormal(Call call, string enterCode, int kills, long damage)
    {
        var mine = call.Player.Mine;
        // The block runs only when Settle accepts the code. Otherwise nothing is paid or raised,
        // and the reply is built from the amounts stored by the last settled run, with balances as
        // they are now.
        if (mine.Entry.Settle(enterCode))
        {
            var (levels, lineUp) = (call.Tables.MineLevels, call.Tables.Int(Tuning.MineVillainCount));
            // The order of the tests matters: kills is proved to lie between 0 and the most
            // possible before MostDamage receives it, since && stops at the first failure.
            mine.Entry.RequireWithin(kills >= 0 && kills <= MineVillains.MostKills(levels, lineUp)
                && damage >= 0 && damage <= MineVillains.MostDamage(levels, lineUp, kills));
            // The two bests rise separately and may come from different runs. Runs of 10 kills
            // with 500 damage and 8 kills with 900 damage leave 10 and 900, and a skip pays on
            // that pair. They are raised only after the bounds check, as an impossible figure
            // would otherwise raise the pay of later skips.
            mine.BestKills = Math.Max(mine.BestKills, kills);
            mine.BestDamage = Math.Max(mine.BestDamage, damage);
            (mine.SettledGold, mine.SettledGems) = PayRuns(call, 1, kills, damage);
        }

        // A report that comes again is shown what the run paid; the client takes the totals as they stand.
        var (gold, gems) = (mine.SettledGold, mine.SettledGems);

        return new ModeMineResultNormal_Response
        {
            pTicket = mine.Tickets.Count,
            pVillainGemAdded = gems,
            pVillainGemRemain = call.Items[EItemType.VillainGem],
            pTotalVillainGem = mine.TotalGems,
            pGoldAdded = gold,
            pGoldRemain = call.Items.Gold,
        };
    }

    /// <summary>Each skip pays as the player's best run did.</summary>
    [Answers(EErrorCode.ModeMine__ResultSkip)]
    public static ModeMineResultSkip_Response ModeMineResultSkip(Call call, int skipCount)
    {
        var mine = call.Player.Mine;
        // Without damage on record there is no run to repeat. BestKills may still be 0, in which
        // case a skip pays gold and no gems.
        Require(mine.BestDamage > 0);
        RequireCount(skipCount, call.Tables.Int(Tuning.SkipMaxCount));
        mine.Tickets.Spend(skipCount);

        var (gold, gems) = PayRuns(call, skipCount, mine.BestKills, mine.BestDamage);
        return new ModeMineResultSkip_Response
        {
            pTicket = mine.Tickets.Count,
            pTryCount = mine.Tries,
            pVillainGemAdded = gems,
            pVillainGemRemain = call.Items[EItemType.VillainGem],
            pTotalVillainGem = mine.TotalGems,
            pGoldAdded = gold,
            pGoldRemain = call.Items.Gold,
        };
    }

    [Answers(EErrorCode.ModeMine__BuyShopItem)]
    public static ModeMineBuyShopItem_Response ModeMineBuyShopItem(Call call, int key, int count)
    {
        call.RequireFreshDay();
        var row = Known(call.Tables.MineOffers.GetItem(key));
        // Buy holds the count against the row's daily maximum and returns the figure shown as
        // bought. StartDay clears these counts, hence the day check above.
        var bought = call.Player.Mine.BoughtToday.Buy(key, count, row._buyMaxCount);
        // The cast widens the price to long before multiplying, so a large count cannot wrap it
        // round to a small or negative sum.
        call.Items.Pay(EItemType.VillainGem, (long)count * row._needVillainGemCount);

        // An overflow here throws OverflowException instead of adding a wrapped amount.
        var gain = checked(count * row._itemCount);
        call.Items.Add(row._itemType, gain);
        return new ModeMineBuyShopItem_Response
        {
            pDataKey = key,
            pBuyCount = bought,
            pVillainGemRemain = call.Items[EItemType.VillainGem],
            pItemType = row._itemType.ToString(),
            pItemAddCount = gain,
        };
    }

    [Answers(EErrorCode.ModeMine__GetRank)]
    public static ModeMineGetRank_Response ModeMineGetRank(Call call)
    {
        var ranking = Ranking.Read(call, Board.Mine);
        return call.Now.Stamp(new ModeMineGetRank_Response
        {
            pRankInfo_My = Describe(ranking.Own),
            pRankInfos_Other = ranking.Best.ConvertAll(Describe),
        });
    }

    /// <summary>
    /// Renews only what belongs to a day. Bests, tries, total gems and the last settled amounts
    /// carry over.
    /// </summary>
    public static void StartDay(Call call)
    {
        call.Player.Mine.Tickets.Refill(call.Tables.Int(Tuning.MineTicketMax), call.Tables.Int(Tuning.ModeAdsPerDay));
        call.Player.Mine.BoughtToday.Clear();
    }

    public static void Describe(Call call, DayRefresh_Response today)
    {
        var mine = call.Player.Mine;
        today.pModeMineShopInfos = [.. mine.BoughtToday
            .Select(item => new ModeMineShopInfo { pDataKey = item.Key, pBuyCount = item.Value })];
        today.pModeMineInfo = new ModeMineInfo
        {
            pTicket = mine.Tickets.Count,
            pRemainAdCount = mine.Tickets.AdsLeft,
            pTryCount = mine.Tries,
            pKillCount = mine.BestKills,
            pDamage = mine.BestDamage,
        };
    }

    private static ModeMineRankInfo Describe(RankLine line) =>
        new() { pRank = line.Rank, pPlayerName = line.Name, pPlayerLevel = line.Level, pDamage = line.Value };

    /// <summary>
    /// Works out the pay for a number of equal runs and adds it to the player's items. Gold is
    /// fixed by the damage grade and multiplied by the runs, while gems are rolled for each kill,
    /// so two skips on the same bests can pay different gems.
    /// </summary>
    private static (long Gold, int Gems) PayRuns(Call call, int runs, int kills, long damage)
    {
        // The last grade whose threshold the damage reaches is taken, which needs the rows in
        // ascending order of damage. Damage below the first threshold still earns the first row's
        // gold, so the table must not be empty.
        var grades = call.Tables.MineRewards;
        var gold = (long)runs * (grades.LastOrDefault(grade => grade._damage <= damage) ?? grades[0])._gold;

        // A fallen villain is replaced by one of the next level, so a whole line-up falls for each level gained.
        var levels = call.Tables.MineLevels;
        var lineUp = call.Tables.Int(Tuning.MineVillainCount);
        var gems = 0;
        // The remainder restarts the levels with each run. With 2 runs of 7 kills and a line-up of
        // 3, kills 0 to 2 use the first level, 3 to 5 the second, 6 the third, and kill 7 begins
        // again at the first. Kills beyond the table stay at its last level. With no kills the
        // loop is not entered, so the remainder never divides by zero.
        for (var kill = 0; kill < runs * kills; kill++)
        {
            var level = levels[Math.Min(kill % kills / lineUp, levels.Count - 1)];
            gems += call.Dice.Between(level._itemCount_min, level._itemCount_max);
        }

        call.Items.Add(EItemType.Gold, gold);
        call.Items.Add(EItemType.VillainGem, gems);
        // This total counts gems earned, and buying in the shop does not lower it. The sum is made
        // in long and held at int.MaxValue, so it stops there instead of turning negative.
        call.Player.Mine.TotalGems = int.CreateSaturating((long)call.Player.Mine.TotalGems + gems);
        return (gold, gems);
    }
}
