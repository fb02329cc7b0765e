/*
 * Tests the raid, mine and tower modes, and how a new day reaches the client, by playing them
 * through the server's services. A battle is an enter call that hands out a code, then a result
 * call that spends it; the tests repeat, forge or delay that second call and check what is paid,
 * ranked and stored. Expected amounts come from the game tables and tuning values, so they follow
 * changes in that data. Time moves only where a test moves the clock, and RaidResult builds the
 * raid reports.
 */
using Velmoria.Server.Settings;
using Velmoria.Tables.Rules;
using ZelkServer.Shared.Packets.ModeBoss;

namespace Velmoria.Server.Tests;

public sealed class ModeTests : TestServer
{
    [Fact]
    public async Task A_raid_resumes_with_the_squad_and_boss_that_it_ended_with()
    {
        var guest = await NewGuest();
        var first = await guest.Raid.ModeBossEnter(guest.Key, 1).Ok();
        var result = RaidResult(first, level: 2, hpLeft: 5);
        // A result with a list of the wrong length is refused without spending the code, as the
        // same code is accepted just below. A forged claim, by contrast, does spend it.
        result.pCharStacks = [];
        await guest.Raid.ModeBossResult(guest.Key, result).Refused(EErrorCode.ModeBoss__Result);

        result = RaidResult(first, level: 2, hpLeft: 5);
        // Level 2 is one level above the first, so it pays the base and one per-level share.
        var points = Tables.Int(Tuning.RaidPointsBase) + Tables.Int(Tuning.RaidPointsPerLevel);
        Assert.Equal(points, (await guest.Raid.ModeBossResult(guest.Key, result).Ok()).pBossPointAdd);
        // The same result sent again gets the same answer. The remaining total still equals one
        // payment, so nothing was paid twice.
        var repeat = await guest.Raid.ModeBossResult(guest.Key, result).Ok();
        Assert.Equal((points, points), (repeat.pBossPointAdd, repeat.pBossPointRemain));

        await guest.Raid.ModeBossAd(guest.Key).Ok();
        var second = await guest.Raid.ModeBossEnter(guest.Key, 1).Ok();
        // Level 2, 5 HP and 7 MP are what the result reported; the 2 at the end counts this entry
        // as the second try.
        Assert.Equal((true, 2, 5, 7, 2), (second.pIsSavedUnit, second.pBossLevel, second.pBossHp, second.pCurrentMp, second.pTryCount));
        // The damage covers the whole run: all of the first boss's HP, and the second's less the 5
        // it has left.
        Assert.Equal(Tables.RaidLevels[0]._hp + Tables.RaidLevels[1]._hp - 5, second.pBossDamageReceived);
        Assert.Equal(result.pCharDataKeys, second.pCharDataKeys);
        Assert.Equal(result.pEtcInfos, second.pEtcInfos);

        // Ending between two bosses calls the next one; resetting drops the squad but not the progress.
        await guest.Raid.ModeBossResult(guest.Key, RaidResult(second, level: 2, hpLeft: 0)).Ok();
        await guest.Raid.ModeBossResetUnit(guest.Key, 1).Ok();
        // Exactly one ticket, which the third entry uses up, so the entry after it is refused.
        guest.Edit(account => account.Player.Raid.Tickets.Count = 1);
        var third = await guest.Raid.ModeBossEnter(guest.Key, 1).Ok();
        Assert.Equal((false, 3, Tables.RaidLevels[2]._hp), (third.pIsSavedUnit, third.pBossLevel, third.pBossHp));
        await guest.Raid.ModeBossEnter(guest.Key, 1).Refused(EErrorCode.ModeBoss__Enter);
    }

    [Fact]
    public async Task A_raid_season_ends_with_the_week_and_pays_its_ranking_once()
    {
        var (winner, second, late) = (await NewGuest(), await NewGuest(), await NewGuest());
        // The weaker run reports first, so the ranks below can only come from the results and not
        // from who was earlier.
        foreach (var (guest, level) in new[] { (second, 2), (winner, 3) })
        {
            await guest.Raid.ModeBossResult(guest.Key, RaidResult(await guest.Raid.ModeBossEnter(guest.Key, 1).Ok(), level, 1)).Ok();
        }

        // Late enters but reports no result, so the season ends with its battle open and its name
        // not in the ranking.
        await late.Raid.ModeBossEnter(late.Key, 1).Ok();
        Assert.Equal(2, (await second.Raid.ModeBossGetRank(second.Key).Ok()).pRankInfo_My.pRank);
        // The number after the error code is the refusal's detail. Here 1 stands for a season
        // still running, and below also for a player without a rank and for a reward already
        // taken.
        await winner.Raid.ModeBossRankReward(winner.Key).Refused(EErrorCode.ModeBoss__RankReward, 1);

        // Five days carry the clock past the week's end, into season 2.
        Clock.Advance(TimeSpan.FromDays(5));
        await late.Raid.ModeBossEnter(late.Key, 1).Refused(EErrorCode.ModeBoss__Enter, 2);
        await late.Raid.ModeBossResetUnit(late.Key, 1).Refused(EErrorCode.ModeBoss__ResetUnit, 3);
        await late.Raid.ModeBossRankReward(late.Key).Refused(EErrorCode.ModeBoss__RankReward, 1);

        // The new season starts from nothing: level 1, no damage and no saved squad, although the
        // winner had reached level 3.
        var raid = (await winner.Raid.ModeBossGetInfo(winner.Key).Ok()).pModeBossInfo;
        Assert.Equal((2, 1, 0, false), (raid.pSeason, raid.pBossLevel, raid.pBossDamageReceived, raid.pIsSavedUnit));
        var reward = await winner.Raid.ModeBossRankReward(winner.Key).Ok();
        // Two names are in the ranking, as late never reported a result.
        Assert.Equal((1, Tables.RaidRankRewards[0]._reward, 2), (reward.pMyRank, reward.pRubyAdded, reward.pRankInfos.Count));
        await winner.Raid.ModeBossRankReward(winner.Key).Refused(EErrorCode.ModeBoss__RankReward, 1);
    }

    /// <summary>
    /// A raid result beyond the ladder and a mine run beyond its levels, as a forged client sends them: each is refused, pays and ranks
    /// nothing, and spends its code, so that neither it nor a smaller claim is taken under that code later.
    /// </summary>
    [Fact]
    public async Task A_result_beyond_what_its_battle_could_come_to_is_refused_and_pays_and_ranks_nothing()
    {
        // A hundred tickets of each kind outlast the battles below, so no entry fails for want of
        // one.
        var guest = await NewGuest(account => (account.Player.Raid.Tickets.Count, account.Player.Mine.Tickets.Count) = (100, 100));
        // Puts the saved progress at level 2 with 5 HP left, which is where each forged raid
        // starts.
        await guest.Raid.ModeBossResult(guest.Key, RaidResult(await guest.Raid.ModeBossEnter(guest.Key, 1).Ok(), 2, 5)).Ok();
        // Honest damage is the HP of the bosses before the level, plus this boss's HP less what it
        // has left. Most cases break one rule: a level past the ladder, level 1 when level 2 was
        // already reached, more HP left than the boss has, less than none left, or damage one
        // above the sum. The damage in the third to fifth cases does fit the claim, so the level
        // or the HP left must be checked by itself.
        var (ladder, last) = (Tables.RaidLevels, Tables.RaidLevels[^1]._step);
        (int Level, long HpLeft, long Damage)[] forgedRaids =
        [
            (last + 1, 1, ladder.Sum(row => row._hp)),
            (100_000, 1, 1L << 62),
            (1, 1, ladder[0]._hp - 1),
            (2, ladder[1]._hp + 1, ladder[0]._hp - 1),
            (2, -1, ladder[0]._hp + ladder[1]._hp + 1),
            (3, 1, ladder[0]._hp + ladder[1]._hp + ladder[2]._hp),
            (2, 1, 1L << 62),
        ];
        foreach (var (level, hpLeft, damage) in forgedRaids)
        {
            var entry = await guest.Raid.ModeBossEnter(guest.Key, 1).Ok();
            // Still level 2, so the forged results before this one moved no progress.
            Assert.Equal(2, entry.pBossLevel);
            var (points, ranked) = (guest.Held(EItemType.BossPoint), await guest.Raid.ModeBossGetRank(guest.Key).Ok());
            var forged = RaidResult(entry, level, hpLeft);
            // Replaces the damage that RaidResult worked out, so that it need not agree with the
            // level and the HP left.
            forged.pBossDamageReceived = damage;
            await guest.Raid.ModeBossResult(guest.Key, forged).Refused(EErrorCode.ModeBoss__Result);
            await guest.Raid.ModeBossResult(guest.Key, forged).Refused(EErrorCode.ModeBoss__Result);
            // This claim would be a fair one, with the boss brought from 5 HP down to 1. It is
            // refused only because the forged result spent the code.
            await guest.Raid.ModeBossResult(guest.Key, RaidResult(entry, 2, 1)).Refused(EErrorCode.ModeBoss__Result);
            var rank = (await guest.Raid.ModeBossGetRank(guest.Key).Ok()).pRankInfo_My;
            Assert.Equal((points, ranked.pRankInfo_My.pRank, ranked.pRankInfo_My.pBossDamageReceived), (guest.Held(EItemType.BossPoint), rank.pRank, rank.pBossDamageReceived));
        }

        // The highest honest claim is still taken: the last boss with 1 HP left, so the ladder's
        // whole HP less 1.
        var top = RaidResult(await guest.Raid.ModeBossEnter(guest.Key, 1).Ok(), last, 1);
        Assert.Equal(ladder.Sum(row => row._hp) - 1, top.pBossDamageReceived);
        await guest.Raid.ModeBossResult(guest.Key, top).Ok();

        // A line-up falls level by level; the most damage of a run is that of one place felling a villain a level higher each time.
        var (lineUp, levels) = (Tables.Int(Tuning.MineVillainCount), Tables.MineLevels);
        long Hp(int level) => levels.First(row => row._level == level)._hp;
        // After three kills in one place, that place has dealt Hp(1), Hp(2) and Hp(3) and can deal
        // at most Hp(4) to the next villain, while each other place can deal at most Hp(1). For a
        // line-up of three, that makes Hp(1) + Hp(2) + Hp(3) + Hp(4) + 2 × Hp(1).
        var mostOfThree = Hp(1) + Hp(2) + Hp(3) + Hp(4) + ((lineUp - 1) * Hp(1));
        (int Kills, long Damage)[] forgedRuns =
        [
            ((levels[^1]._level * lineUp) + 1, 0),
            (1_000_000_000, 1L << 62),
            (0, (lineUp * Hp(1)) + 1),
            (3, mostOfThree + 1),
            (-1, 0),
            (0, -1),
        ];
        // The cases go one past a limit, far past it, or below zero: one kill more than all levels
        // hold, or one damage more than zero or three kills allow.
        foreach (var (kills, damage) in forgedRuns)
        {
            var code = (await guest.Mine.ModeMineEnter(guest.Key).Ok()).pEnterCode;
            var (gold, gems, best) = (guest.Held(EItemType.Gold), guest.Held(EItemType.VillainGem), guest.Stored.Mine.BestDamage);
            await guest.Mine.ModeMineResultNormal(guest.Key, code, kills, damage).Refused(EErrorCode.ModeMine__ResultNormal);
            // An empty run would otherwise be acceptable, so this refusal shows that the code is
            // spent.
            await guest.Mine.ModeMineResultNormal(guest.Key, code, 0, 0).Refused(EErrorCode.ModeMine__ResultNormal);
            var ranked = (await guest.Mine.ModeMineGetRank(guest.Key).Ok()).pRankInfo_My;
            // Rank 0 means that the player is not in the ranking at all.
            Assert.Equal((gold, gems, best, 0), (guest.Held(EItemType.Gold), guest.Held(EItemType.VillainGem), guest.Stored.Mine.BestDamage, ranked.pRank));
        }

        var run = (await guest.Mine.ModeMineEnter(guest.Key).Ok()).pEnterCode;
        // Exactly the most that three kills allow, so the limit itself is accepted and only what
        // exceeds it is refused.
        await guest.Mine.ModeMineResultNormal(guest.Key, run, 3, mostOfThree).Ok();
        Assert.Equal(mostOfThree, (await guest.Mine.ModeMineGetRank(guest.Key).Ok()).pRankInfo_My.pDamage);
    }

    [Fact]
    public async Task A_stage_tower_or_mine_battle_entered_before_the_days_start_is_taken_after_it()
    {
        var guest = await NewGuest(account => account.Player.Items.Add(EItemType.StargateTicket, 1));
        // Two minutes before midnight UTC; the three minutes added below end at 00:01 on the next
        // day, with all three codes still open.
        Clock.SetUtcNow(new DateTimeOffset(2030, 1, 2, 23, 58, 0, TimeSpan.Zero));
        var stage = (await guest.Stage.StageEnter(guest.Key, 1).Ok()).pEnterCode;
        var tower = (await guest.Tower.ModeTowerEnter(guest.Key).Ok()).pEnterCode;
        var mine = (await guest.Mine.ModeMineEnter(guest.Key).Ok()).pEnterCode;
        Clock.Advance(TimeSpan.FromMinutes(3));

        Assert.True((await guest.Stage.StageResult(guest.Key, stage, 1, true, false, 999, 120, 0, 0).Ok()).pExpAdd > 0);
        Assert.Equal(2, (await guest.Tower.ModeTowerResult(guest.Key, tower, true, 90).Ok()).pStageNum);
        Assert.True((await guest.Mine.ModeMineResultNormal(guest.Key, mine, 20, Tables.MineRewards[2]._damage).Ok()).pGoldAdded > 0);
        var stored = guest.Stored;
        Assert.Equal((1, 2, 20), (stored.Stages.LastCleared, stored.Tower.Floor, stored.Mine.BestKills));
    }

    [Fact]
    public async Task The_mine_pays_by_grade_and_skips_pay_as_the_best_run()
    {
        // Four tickets: two runs leave two, so a skip of three is refused and a skip of two leaves
        // none.
        var guest = await NewGuest(account => account.Player.Mine.Tickets.Count = 4);
        // A line-up of each of the first ten levels falls.
        var (grade, lineUp, felled) = (Tables.MineRewards[2], Tables.Int(Tuning.MineVillainCount), Tables.MineLevels.Take(10).ToList());
        var kills = felled.Count * lineUp;
        // There is no run yet for a skip to repeat.
        await guest.Mine.ModeMineResultSkip(guest.Key, 1).Refused(EErrorCode.ModeMine__ResultSkip);

        var code = (await guest.Mine.ModeMineEnter(guest.Key).Ok()).pEnterCode;
        // The damage is exactly the third grade's threshold, which is enough for that grade's
        // gold.
        var run = await guest.Mine.ModeMineResultNormal(guest.Key, code, kills, grade._damage).Ok();
        Assert.Equal(grade._gold, run.pGoldAdded);
        // Gems are drawn within a range for each villain, so only the bounds can be checked: a
        // whole line-up at each felled level, all at the minimum or all at the maximum.
        Assert.InRange(run.pVillainGemAdded, lineUp * felled.Sum(row => row._itemCount_min), lineUp * felled.Sum(row => row._itemCount_max));
        var repeat = await guest.Mine.ModeMineResultNormal(guest.Key, code, kills, grade._damage).Ok();
        Assert.Equal((run.pGoldAdded, run.pVillainGemAdded, run.pGoldRemain, run.pVillainGemRemain),
            (repeat.pGoldAdded, repeat.pVillainGemAdded, repeat.pGoldRemain, repeat.pVillainGemRemain));

        code = (await guest.Mine.ModeMineEnter(guest.Key).Ok()).pEnterCode;
        // A poor run after the good one. The skips below still pay the third grade's gold, so they
        // follow the best run and not the latest.
        await guest.Mine.ModeMineResultNormal(guest.Key, code, 0, 1).Ok();
        await guest.Mine.ModeMineResultSkip(guest.Key, 3).Refused(EErrorCode.ModeMine__ResultSkip);
        var skip = await guest.Mine.ModeMineResultSkip(guest.Key, 2).Ok();
        Assert.Equal((0, 2 * grade._gold), (skip.pTicket, skip.pGoldAdded));
        Assert.Equal(grade._damage, (await guest.Mine.ModeMineGetRank(guest.Key).Ok()).pRankInfo_My.pDamage);

        var offer = Tables.MineOffers[0];
        // Gems for one purchase more than the offer allows, so the last purchase is refused for
        // the limit and not for the price.
        guest.Hold(EItemType.VillainGem, (offer._buyMaxCount + 1) * offer._needVillainGemCount);
        var bought = await guest.Mine.ModeMineBuyShopItem(guest.Key, offer._key, offer._buyMaxCount).Ok();
        Assert.Equal((offer._buyMaxCount * offer._itemCount, offer._needVillainGemCount), (bought.pItemAddCount, bought.pVillainGemRemain));
        await guest.Mine.ModeMineBuyShopItem(guest.Key, offer._key, 1).Refused(EErrorCode.ModeMine__BuyShopItem);
        // The total counts gems earned: it stays at the skip's figure, although the amount held
        // was set by hand and then spent.
        Assert.Equal(skip.pTotalVillainGem, (await guest.Info()).pPlayerEtcInfo.pTotalVillainGem);
    }

    [Fact]
    public async Task The_tower_is_climbed_floor_by_floor_to_its_top()
    {
        var guest = await NewGuest(account => account.Player.Items.Add(EItemType.StargateTicket, 5));
        var floor = Tables.TowerFloors.Require(1);
        // With no floor cleared, there is nothing to skip.
        await guest.Tower.ModeTowerSkip(guest.Key, 1).Refused(EErrorCode.ModeTower__Skip);

        var code = (await guest.Tower.ModeTowerEnter(guest.Key).Ok()).pEnterCode;
        var defeat = await guest.Tower.ModeTowerResult(guest.Key, code, false, 50).Ok();
        // A defeat stays on floor 1 and still pays its smaller share of starlight, but no items.
        Assert.Equal((1, floor._starlight_fail, 0), (defeat.pStageNum, defeat.pStarlightAdd, defeat.pItemTypes.Count));

        code = (await guest.Tower.ModeTowerEnter(guest.Key).Ok()).pEnterCode;
        // While a battle is open the player's info carries its code; once the result is in, the
        // code is empty.
        Assert.Equal(code, (await guest.Player.GetInfo(guest.Key).Ok()).pModeTowerInfo.pEnterCode);
        var clear = await guest.Tower.ModeTowerResult(guest.Key, code, true, 90).Ok();
        var repeat = await guest.Tower.ModeTowerResult(guest.Key, code, true, 90).Ok();
        Assert.Equal("", (await guest.Player.GetInfo(guest.Key).Ok()).pModeTowerInfo.pEnterCode);
        Assert.Equal((2, floor._starlight_clear, false), (clear.pStageNum, clear.pStarlightAdd, clear.pIsPaidBefore));
        Assert.Equal((2, clear.pStarlightAdd, true), (repeat.pStageNum, repeat.pStarlightAdd, repeat.pIsPaidBefore));
        Assert.Equal(clear.pItemTypes, repeat.pItemTypes);
        Assert.Equal(clear.pItemCounts, repeat.pItemCounts);
        // One defeat and one clear: the repeated result showed its pay again but added nothing.
        Assert.Equal(floor._starlight_fail + floor._starlight_clear, guest.Held(EItemType.Starlight));
        Assert.Equal(2 * floor._starlight_skip, (await guest.Tower.ModeTowerSkip(guest.Key, 2).Ok()).pStarlightAdd);
        var own = (await guest.Tower.ModeTowerGetRank(guest.Key).Ok()).pRankInfo_My;
        // The ranking gives the highest floor cleared, 1, while the result above gave the next
        // floor to climb, 2.
        Assert.Equal((1, 1, 90), (own.pRank, own.pStageNum, own.pClearTime));

        // One above the last floor is where a player stands after clearing the top.
        guest.Edit(account => account.Player.Tower.Floor = Tables.TowerFloors.Count + 1);
        await guest.Tower.ModeTowerEnter(guest.Key).Refused(EErrorCode.ModeTower__Enter);
    }

    [Fact]
    public async Task The_tower_shop_sells_open_slots_once_and_is_dealt_anew_only_by_a_refresh_or_a_login()
    {
        var guest = await NewGuest(account => account.Player.Tower.Floor = Tables.Int(Tuning.TowerShopSlotFloor));
        // Enough starlight that no refusal below comes from the price.
        guest.Hold(EItemType.Starlight, 1_000_000);
        var slots = (await guest.Info()).pModeTowerShopInfos;
        var bought = await guest.Tower.ModeTowerBuyShopItem(guest.Key, 0).Ok();
        Assert.Equal(1_000_000 - Tables.TowerOffers.Require(slots[0].pDataKey)._needStarlightCount, bought.pStartlightRemain);
        await guest.Tower.ModeTowerBuyShopItem(guest.Key, 0).Refused(EErrorCode.ModeTower__BuyShopItem);
        // The last slot with an offer is still closed at this floor, so showing an offer does not
        // make a slot buyable.
        await guest.Tower.ModeTowerBuyShopItem(guest.Key, slots.FindLastIndex(slot => slot.pDataKey != 0))
            .Refused(EErrorCode.ModeTower__BuyShopItem);

        Clock.Advance(TimeSpan.FromDays(1));
        // A day's change alone keeps the slot sold; the login below deals new offers.
        Assert.True((await guest.Info()).pModeTowerShopInfos[0].pIsBought);
        guest = await LogIn(guest.Token);
        Assert.False((await guest.Info()).pModeTowerShopInfos[0].pIsBought);

        // The reply counts what is left after the refresh: an allowance of 3 would give 2, 1 and
        // 0, and then a refusal.
        for (var left = Tables.Int(Tuning.TowerShopRefreshesFan0) - 1; left >= 0; left--)
        {
            Assert.Equal(left, (await guest.Tower.ModeTowerRefreshShop(guest.Key).Ok()).pRemainRefreshCount);
        }

        await guest.Tower.ModeTowerRefreshShop(guest.Key).Refused(EErrorCode.ModeTower__RefreshShop);
    }

    [Fact]
    public async Task A_new_day_is_announced_by_refusals_until_the_client_fetches_it()
    {
        var guest = await NewGuest();
        var ads = Tables.Int(Tuning.ModeAdsPerDay);
        await guest.Mine.ModeMineEnter(guest.Key).Ok();
        await guest.Shop.ShopSpacePubReset(guest.Key).Ok();
        // Uses up the day's ads, so the refusal that follows has no detail, unlike the refusals
        // for a new day.
        for (var i = 0; i < ads; i++)
        {
            await guest.Tower.ModeTowerAd(guest.Key).Ok();
        }

        await guest.Tower.ModeTowerAd(guest.Key).Refused(EErrorCode.ModeTower__Ad);

        Clock.Advance(TimeSpan.FromHours(12));
        // Each of these calls would act on yesterday's state, so it is refused with a detail
        // number, 1 for all but the last, which uses 2.
        await guest.Shop.ShopSpacePubBuyOne(guest.Key, 0).Refused(EErrorCode.Shop__SpacePubBuyOne, 1);
        await guest.Shop.ShopSpacePubBuyMultiple(guest.Key, [0]).Refused(EErrorCode.Shop__SpacePubBuyMultiple, 1);
        await guest.Shop.ShopSpacePubReset(guest.Key).Refused(EErrorCode.Shop__SpacePubReset, 1);
        await guest.Shop.ShopAssetFreeBuy(guest.Key, Tables.FreeOffers[0]._key, 1).Refused(EErrorCode.Shop__AssetFreeBuy, 1);
        await guest.Shop.ShopAssetRubyBuy(guest.Key, Tables.RubyOffers[0]._key, 1).Refused(EErrorCode.Shop__AssetRubyBuy, 1);
        await guest.Raid.ModeBossAd(guest.Key).Refused(EErrorCode.ModeBoss__Ad, 1);
        await guest.Mine.ModeMineAd(guest.Key).Refused(EErrorCode.ModeMine__Ad, 1);
        await guest.Mine.ModeMineBuyShopItem(guest.Key, Tables.MineOffers[0]._key, 1).Refused(EErrorCode.ModeMine__BuyShopItem, 1);
        await guest.Tower.ModeTowerAd(guest.Key).Refused(EErrorCode.ModeTower__Ad, 1);
        await guest.Tower.ModeTowerEnter(guest.Key).Refused(EErrorCode.ModeTower__Enter, 1);
        await guest.Tower.ModeTowerSkip(guest.Key, 1).Refused(EErrorCode.ModeTower__Skip, 1);
        await guest.Tower.ModeTowerRefreshShop(guest.Key).Refused(EErrorCode.ModeTower__RefreshShop, 1);
        await guest.Event.EventGemBuyShopItem(guest.Key, 1, 1).Refused(EErrorCode.Event__EventGemBuyShopItem, 2);

        // A remaining time of 86,400 seconds is a whole day, so the twelve hours ended exactly at
        // the day's start. The mine ticket spent yesterday is back, and the pub's reset count is 0
        // again.
        var day = await guest.Player.DayRefresh(guest.Key).Ok();
        Assert.Equal(
            (Tables.Int(Tuning.MineTicketMax), 0, 86_400),
            (day.pModeMineInfo.pTicket, day.pShopSpacePubResetCount, day.pRemainTimeOfToday));
        // The tickets gained from yesterday's ads are kept above the daily maximum, not cut back
        // to it.
        Assert.Equal((Tables.Int(Tuning.TowerTicketMax) + ads, ads), (day.pModeTowerInfo.pTicket, day.pModeTowerInfo.pRemainAdCount));

        // Asking again renews nothing.
        await guest.Mine.ModeMineAd(guest.Key).Ok();
        // One ad was used since the first refresh, and a second refresh on the same day does not
        // give it back.
        Assert.Equal(ads - 1, (await guest.Player.DayRefresh(guest.Key).Ok()).pModeMineInfo.pRemainAdCount);
    }

    /// <summary>A result as the battle reports it, with the damage that its boss level and what the boss has left come to.</summary>
    internal static ModeBossResult RaidResult(TableSet tables, ServerSettings settings, ModeBossEnter_Response entry, int level, long hpLeft) => new()
    {
        pEnterCode = entry.pEnterCode,
        pSeason = 1,
        pBossLevel = level,
        pBossDataKey = entry.pBossDataKey,
        pBossHp = hpLeft,
        pBossDamageReceived = RaidLadder.DamageDealt(tables.RaidLevels, level, hpLeft),
        pCurrentMp = 7,
        pCharEntryDataKeys = settings.StartingGuardians,
        pCharTotalMergeGrades = [3, 0, 0, 0, 0],
        pCharStacks = [0, 0, 0, 0, 0],
        pCharDamages = [100, 0, 0, 0, 0],
        pCharDataKeys = [settings.StartingGuardians[0], .. new int[14]],
        pCharMergeGrades = [3, .. new int[14]],
        pTacticalCardDataKeys = [tables.TacticalCards[0]._key],
        pEtcInfos = ["PiggyBankStack", "4"],
    };

    /// <summary>
    /// Fills in this test's own tables and settings. The result names season 1 whatever the entry
    /// says, so it suits only battles of the first season.
    /// </summary>
    private ModeBossResult RaidResult(ModeBossEnter_Response entry, int level, long hpLeft) => RaidResult(Tables, Settings, entry, level, hpLeft);
}
