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
        result.pCharStacks = [];
        await guest.Raid.ModeBossResult(guest.Key, result).Refused(EErrorCode.ModeBoss__Result);

        result = RaidResult(first, level: 2, hpLeft: 5);
        var points = Tables.Int(Tuning.RaidPointsBase) + Tables.Int(Tuning.RaidPointsPerLevel);
        Assert.Equal(points, (await guest.Raid.ModeBossResult(guest.Key, result).Ok()).pBossPointAdd);
        var repeat = await guest.Raid.ModeBossResult(guest.Key, result).Ok();
        Assert.Equal((points, points), (repeat.pBossPointAdd, repeat.pBossPointRemain));

        await guest.Raid.ModeBossAd(guest.Key).Ok();
        var second = await guest.Raid.ModeBossEnter(guest.Key, 1).Ok();
        Assert.Equal((true, 2, 5, 7, 2), (second.pIsSavedUnit, second.pBossLevel, second.pBossHp, second.pCurrentMp, second.pTryCount));
        Assert.Equal(Tables.RaidLevels[0]._hp + Tables.RaidLevels[1]._hp - 5, second.pBossDamageReceived);
        Assert.Equal(result.pCharDataKeys, second.pCharDataKeys);
        Assert.Equal(result.pEtcInfos, second.pEtcInfos);

        // Ending between two bosses calls the next one; resetting drops the squad but not the progress.
        await guest.Raid.ModeBossResult(guest.Key, RaidResult(second, level: 2, hpLeft: 0)).Ok();
        await guest.Raid.ModeBossResetUnit(guest.Key, 1).Ok();
        guest.Edit(account => account.Player.Raid.Tickets.Count = 1);
        var third = await guest.Raid.ModeBossEnter(guest.Key, 1).Ok();
        Assert.Equal((false, 3, Tables.RaidLevels[2]._hp), (third.pIsSavedUnit, third.pBossLevel, third.pBossHp));
        await guest.Raid.ModeBossEnter(guest.Key, 1).Refused(EErrorCode.ModeBoss__Enter);
    }

    [Fact]
    public async Task A_raid_season_ends_with_the_week_and_pays_its_ranking_once()
    {
        var (winner, second, late) = (await NewGuest(), await NewGuest(), await NewGuest());
        foreach (var (guest, level) in new[] { (second, 2), (winner, 3) })
        {
            await guest.Raid.ModeBossResult(guest.Key, RaidResult(await guest.Raid.ModeBossEnter(guest.Key, 1).Ok(), level, 1)).Ok();
        }

        await late.Raid.ModeBossEnter(late.Key, 1).Ok();
        Assert.Equal(2, (await second.Raid.ModeBossGetRank(second.Key).Ok()).pRankInfo_My.pRank);
        await winner.Raid.ModeBossRankReward(winner.Key).Refused(EErrorCode.ModeBoss__RankReward, 1);

        Clock.Advance(TimeSpan.FromDays(5));
        await late.Raid.ModeBossEnter(late.Key, 1).Refused(EErrorCode.ModeBoss__Enter, 2);
        await late.Raid.ModeBossResetUnit(late.Key, 1).Refused(EErrorCode.ModeBoss__ResetUnit, 3);
        await late.Raid.ModeBossRankReward(late.Key).Refused(EErrorCode.ModeBoss__RankReward, 1);

        var raid = (await winner.Raid.ModeBossGetInfo(winner.Key).Ok()).pModeBossInfo;
        Assert.Equal((2, 1, 0, false), (raid.pSeason, raid.pBossLevel, raid.pBossDamageReceived, raid.pIsSavedUnit));
        var reward = await winner.Raid.ModeBossRankReward(winner.Key).Ok();
        Assert.Equal((1, Tables.RaidRankRewards[0]._reward, 2), (reward.pMyRank, reward.pRubyAdded, reward.pRankInfos.Count));
        await winner.Raid.ModeBossRankReward(winner.Key).Refused(EErrorCode.ModeBoss__RankReward, 1);
    }

    [Fact]
    public async Task A_raid_fought_across_the_seasons_end_counts_for_it_unless_its_ranking_was_paid_and_pays_its_points_either_way()
    {
        var (rival, late, paid) = (await NewGuest(), await NewGuest(), await NewGuest());
        await rival.Raid.ModeBossResult(rival.Key, RaidResult(await rival.Raid.ModeBossEnter(rival.Key, 1).Ok(), 3, 1)).Ok();
        await paid.Raid.ModeBossResult(paid.Key, RaidResult(await paid.Raid.ModeBossEnter(paid.Key, 1).Ok(), 1, 1)).Ok();

        // Both enter at Sunday 23:58 and report at Monday 00:03, when the new season and the new day have begun.
        Clock.SetUtcNow(new DateTimeOffset(2030, 1, 6, 23, 58, 0, TimeSpan.Zero));
        var (lateBattle, paidBattle) = (RaidResult(await late.Raid.ModeBossEnter(late.Key, 1).Ok(), 4, 1),
            RaidResult(await paid.Raid.ModeBossEnter(paid.Key, 1).Ok(), 2, 1));
        Clock.Advance(TimeSpan.FromMinutes(5));
        await late.Player.DayRefresh(late.Key).Ok();
        await paid.Raid.ModeBossRankReward(paid.Key).Ok();

        var points = Tables.Int(Tuning.RaidPointsBase) + (3 * Tables.Int(Tuning.RaidPointsPerLevel));
        var counted = await late.Raid.ModeBossResult(late.Key, lateBattle).Ok();
        Assert.Equal((1, points, points, false), (counted.pSeason, counted.pBossPointAdd, counted.pBossPointRemain, counted.pIsUncounted));
        // A report that comes again is shown what the battle paid, and pays it no second time.
        var repeat = await late.Raid.ModeBossResult(late.Key, lateBattle).Ok();
        Assert.Equal((points, points, false), (repeat.pBossPointAdd, repeat.pBossPointRemain, repeat.pIsUncounted));
        var reward = await late.Raid.ModeBossRankReward(late.Key).Ok();
        var damage = Tables.RaidLevels.Where(row => row._step <= 4).Sum(row => row._hp) - 1;
        Assert.Equal((1, 1, damage, 3), (reward.pRewardTakenSeason, reward.pMyRank, reward.pBossDamageReceived, reward.pRankInfos.Count));

        var uncounted = await paid.Raid.ModeBossResult(paid.Key, paidBattle).Ok();
        points = Tables.Int(Tuning.RaidPointsBase) + Tables.Int(Tuning.RaidPointsPerLevel);
        Assert.Equal((points, true), (uncounted.pBossPointAdd, uncounted.pIsUncounted));
        var uncountedAgain = await paid.Raid.ModeBossResult(paid.Key, paidBattle).Ok();
        Assert.Equal((points, true), (uncountedAgain.pBossPointAdd, uncountedAgain.pIsUncounted));
        Assert.Equal(Tables.RaidLevels[0]._hp - 1, (await rival.Raid.ModeBossRankReward(rival.Key).Ok()).pRankInfos[^1].pBossDamageReceived);

        // The new season starts clean, and a battle of two seasons ago is not taken.
        var raid = (await late.Raid.ModeBossGetInfo(late.Key).Ok()).pModeBossInfo;
        Assert.Equal((2, 1, 0L, false), (raid.pSeason, raid.pBossLevel, raid.pBossDamageReceived, raid.pIsSavedUnit));
        var stale = RaidResult(await late.Raid.ModeBossEnter(late.Key, 2).Ok(), 1, 1);
        Clock.Advance(TimeSpan.FromDays(14));
        stale.pSeason = 2;
        await late.Raid.ModeBossResult(late.Key, stale).Refused(EErrorCode.ModeBoss__Result, 1);
    }

    /// <summary>
    /// A result taken just before the season ended, whose reply was lost, comes again in the new season after the ended season's ranking
    /// was paid: it is shown what it paid, as counted for its season, and pays nothing more.
    /// </summary>
    [Fact]
    public async Task A_raid_result_taken_before_the_seasons_end_and_reported_again_after_it_shows_what_it_paid_as_counted()
    {
        var guest = await NewGuest();
        Clock.SetUtcNow(new DateTimeOffset(2030, 1, 6, 23, 58, 0, TimeSpan.Zero));
        var battle = RaidResult(await guest.Raid.ModeBossEnter(guest.Key, 1).Ok(), 2, 1);
        var taken = await guest.Raid.ModeBossResult(guest.Key, battle).Ok();
        Clock.Advance(TimeSpan.FromMinutes(5));
        await guest.Player.DayRefresh(guest.Key).Ok();
        await guest.Raid.ModeBossRankReward(guest.Key).Ok();

        var repeat = await guest.Raid.ModeBossResult(guest.Key, battle).Ok();
        Assert.Equal((1, taken.pBossPointAdd, taken.pBossPointRemain, false), (repeat.pSeason, repeat.pBossPointAdd, repeat.pBossPointRemain, repeat.pIsUncounted));
    }

    [Fact]
    public async Task A_stage_tower_or_mine_battle_entered_before_the_days_start_is_taken_after_it()
    {
        var guest = await NewGuest(account => account.Player.Items.Add(EItemType.StargateTicket, 1));
        Clock.SetUtcNow(new DateTimeOffset(2030, 1, 2, 23, 58, 0, TimeSpan.Zero));
        var stage = (await guest.Stage.StageEnter(guest.Key, 1).Ok()).pEnterCode;
        var tower = (await guest.Tower.ModeTowerEnter(guest.Key).Ok()).pEnterCode;
        var mine = (await guest.Mine.ModeMineEnter(guest.Key).Ok()).pEnterCode;
        Clock.Advance(TimeSpan.FromMinutes(3));

        Assert.True((await guest.Stage.StageResult(guest.Key, stage, 1, true, false, 999, 120, 0, 0).Ok()).pExpAdd > 0);
        Assert.Equal(2, (await guest.Tower.ModeTowerResult(guest.Key, tower, true, 90).Ok()).pStageNum);
        Assert.True((await guest.Mine.ModeMineResultNormal(guest.Key, mine, 5, Tables.MineRewards[2]._damage).Ok()).pGoldAdded > 0);
        var stored = guest.Stored;
        Assert.Equal((1, 2, 5), (stored.Stages.LastCleared, stored.Tower.Floor, stored.Mine.BestKills));
    }

    [Fact]
    public async Task The_mine_pays_by_grade_and_skips_pay_as_the_best_run()
    {
        var guest = await NewGuest(account => account.Player.Mine.Tickets.Count = 4);
        var (grade, villain) = (Tables.MineRewards[2], Tables.MineLevels[0]);
        await guest.Mine.ModeMineResultSkip(guest.Key, 1).Refused(EErrorCode.ModeMine__ResultSkip);

        var code = (await guest.Mine.ModeMineEnter(guest.Key).Ok()).pEnterCode;
        var run = await guest.Mine.ModeMineResultNormal(guest.Key, code, 1, grade._damage).Ok();
        Assert.Equal(grade._gold, run.pGoldAdded);
        Assert.InRange(run.pVillainGemAdded, villain._itemCount_min, villain._itemCount_max);
        var repeat = await guest.Mine.ModeMineResultNormal(guest.Key, code, 1, grade._damage).Ok();
        Assert.Equal((run.pGoldAdded, run.pVillainGemAdded, run.pGoldRemain, run.pVillainGemRemain),
            (repeat.pGoldAdded, repeat.pVillainGemAdded, repeat.pGoldRemain, repeat.pVillainGemRemain));

        code = (await guest.Mine.ModeMineEnter(guest.Key).Ok()).pEnterCode;
        await guest.Mine.ModeMineResultNormal(guest.Key, code, 0, 1).Ok();
        await guest.Mine.ModeMineResultSkip(guest.Key, 3).Refused(EErrorCode.ModeMine__ResultSkip);
        var skip = await guest.Mine.ModeMineResultSkip(guest.Key, 2).Ok();
        Assert.Equal((0, 2 * grade._gold), (skip.pTicket, skip.pGoldAdded));
        Assert.Equal(grade._damage, (await guest.Mine.ModeMineGetRank(guest.Key).Ok()).pRankInfo_My.pDamage);

        var offer = Tables.MineOffers[0];
        guest.Hold(EItemType.VillainGem, (offer._buyMaxCount + 1) * offer._needVillainGemCount);
        var bought = await guest.Mine.ModeMineBuyShopItem(guest.Key, offer._key, offer._buyMaxCount).Ok();
        Assert.Equal((offer._buyMaxCount * offer._itemCount, offer._needVillainGemCount), (bought.pItemAddCount, bought.pVillainGemRemain));
        await guest.Mine.ModeMineBuyShopItem(guest.Key, offer._key, 1).Refused(EErrorCode.ModeMine__BuyShopItem);
        Assert.Equal(skip.pTotalVillainGem, (await guest.Info()).pPlayerEtcInfo.pTotalVillainGem);
    }

    [Fact]
    public async Task The_tower_is_climbed_floor_by_floor_to_its_top()
    {
        var guest = await NewGuest(account => account.Player.Items.Add(EItemType.StargateTicket, 5));
        var floor = Tables.TowerFloors.Require(1);
        await guest.Tower.ModeTowerSkip(guest.Key, 1).Refused(EErrorCode.ModeTower__Skip);

        var code = (await guest.Tower.ModeTowerEnter(guest.Key).Ok()).pEnterCode;
        var defeat = await guest.Tower.ModeTowerResult(guest.Key, code, false, 50).Ok();
        Assert.Equal((1, floor._starlight_fail, 0), (defeat.pStageNum, defeat.pStarlightAdd, defeat.pItemTypes.Count));

        code = (await guest.Tower.ModeTowerEnter(guest.Key).Ok()).pEnterCode;
        Assert.Equal(code, (await guest.Player.GetInfo(guest.Key).Ok()).pModeTowerInfo.pEnterCode);
        var clear = await guest.Tower.ModeTowerResult(guest.Key, code, true, 90).Ok();
        var repeat = await guest.Tower.ModeTowerResult(guest.Key, code, true, 90).Ok();
        Assert.Equal("", (await guest.Player.GetInfo(guest.Key).Ok()).pModeTowerInfo.pEnterCode);
        Assert.Equal((2, floor._starlight_clear, false), (clear.pStageNum, clear.pStarlightAdd, clear.pIsPaidBefore));
        Assert.Equal((2, clear.pStarlightAdd, true), (repeat.pStageNum, repeat.pStarlightAdd, repeat.pIsPaidBefore));
        Assert.Equal(clear.pItemTypes, repeat.pItemTypes);
        Assert.Equal(clear.pItemCounts, repeat.pItemCounts);
        Assert.Equal(floor._starlight_fail + floor._starlight_clear, guest.Held(EItemType.Starlight));
        Assert.Equal(2 * floor._starlight_skip, (await guest.Tower.ModeTowerSkip(guest.Key, 2).Ok()).pStarlightAdd);
        var own = (await guest.Tower.ModeTowerGetRank(guest.Key).Ok()).pRankInfo_My;
        Assert.Equal((1, 1, 90), (own.pRank, own.pStageNum, own.pClearTime));

        guest.Edit(account => account.Player.Tower.Floor = Tables.TowerFloors.Count + 1);
        await guest.Tower.ModeTowerEnter(guest.Key).Refused(EErrorCode.ModeTower__Enter);
    }

    [Fact]
    public async Task The_tower_shop_sells_open_slots_once_and_is_dealt_anew_only_by_a_refresh_or_a_login()
    {
        var guest = await NewGuest(account => account.Player.Tower.Floor = Tables.Int(Tuning.TowerShopSlotFloor));
        guest.Hold(EItemType.Starlight, 1_000_000);
        var slots = (await guest.Info()).pModeTowerShopInfos;
        var bought = await guest.Tower.ModeTowerBuyShopItem(guest.Key, 0).Ok();
        Assert.Equal(1_000_000 - Tables.TowerOffers.Require(slots[0].pDataKey)._needStarlightCount, bought.pStartlightRemain);
        await guest.Tower.ModeTowerBuyShopItem(guest.Key, 0).Refused(EErrorCode.ModeTower__BuyShopItem);
        await guest.Tower.ModeTowerBuyShopItem(guest.Key, slots.FindLastIndex(slot => slot.pDataKey != 0))
            .Refused(EErrorCode.ModeTower__BuyShopItem);

        Clock.Advance(TimeSpan.FromDays(1));
        Assert.True((await guest.Info()).pModeTowerShopInfos[0].pIsBought);
        guest = await LogIn(guest.Token);
        Assert.False((await guest.Info()).pModeTowerShopInfos[0].pIsBought);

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
        for (var i = 0; i < ads; i++)
        {
            await guest.Tower.ModeTowerAd(guest.Key).Ok();
        }

        await guest.Tower.ModeTowerAd(guest.Key).Refused(EErrorCode.ModeTower__Ad);

        Clock.Advance(TimeSpan.FromHours(12));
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

        var day = await guest.Player.DayRefresh(guest.Key).Ok();
        Assert.Equal(
            (Tables.Int(Tuning.MineTicketMax), 0, 86_400),
            (day.pModeMineInfo.pTicket, day.pShopSpacePubResetCount, day.pRemainTimeOfToday));
        Assert.Equal((Tables.Int(Tuning.TowerTicketMax) + ads, ads), (day.pModeTowerInfo.pTicket, day.pModeTowerInfo.pRemainAdCount));

        // Asking again renews nothing.
        await guest.Mine.ModeMineAd(guest.Key).Ok();
        Assert.Equal(ads - 1, (await guest.Player.DayRefresh(guest.Key).Ok()).pModeMineInfo.pRemainAdCount);
    }

    /// <summary>A result that claims more damage than its boss level allows.</summary>
    private ModeBossResult RaidResult(ModeBossEnter_Response entry, int level, long hpLeft) => new()
    {
        pEnterCode = entry.pEnterCode,
        pSeason = 1,
        pBossLevel = level,
        pBossDataKey = entry.pBossDataKey,
        pBossHp = hpLeft,
        pBossDamageReceived = long.MaxValue,
        pCurrentMp = 7,
        pCharEntryDataKeys = Settings.StartingGuardians,
        pCharTotalMergeGrades = [3, 0, 0, 0, 0],
        pCharStacks = [0, 0, 0, 0, 0],
        pCharDamages = [100, 0, 0, 0, 0],
        pCharDataKeys = [Settings.StartingGuardians[0], .. new int[14]],
        pCharMergeGrades = [3, .. new int[14]],
        pTacticalCardDataKeys = [Tables.TacticalCards[0]._key],
        pEtcInfos = ["PiggyBankStack", "4"],
    };
}
