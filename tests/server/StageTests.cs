/*
 * Plays stages as a client does: StageEnter takes stamina and gives a code, and StageResult turns
 * that code into the pay of one battle. The tests check that the pay is worked out from the tables
 * and given once, and that records, skips, rewards and the ranking follow from the clears. Where
 * playing would take too long, the account is edited to the needed state instead. Stamina depends
 * on the test clock, which moves only when a test advances it.
 */
using ZelkServer.Shared.Packets.Stage;

namespace Velmoria.Server.Tests;

public sealed class StageTests : TestServer
{
    /// <summary>
    /// Stamina for one entry, and also for one skipped clear.
    /// </summary>
    private int Cost => Tables.Int(Tuning.StageStaminaCost);

    /// <summary>
    /// Seconds in which one point of stamina grows back. Replies give stamina as seconds, so the
    /// tests convert by this.
    /// </summary>
    private double SecondsPerPoint => Tables.Double(Tuning.StaminaRegenTime);

    [Fact]
    public async Task A_clear_pays_once_and_opens_the_next_stage()
    {
        var guest = await NewGuest();
        var (row, gold) = (Tables.Stages.Require(1), guest.Held(EItemType.Gold));
        // Stage 2 is closed until stage 1 is cleared; the same call succeeds at the end of the
        // test.
        await guest.Stage.StageEnter(guest.Key, 2).Refused(EErrorCode.Stage__StageEnter);
        var entry = await guest.Stage.StageEnter(guest.Key, 1).Ok();
        Assert.Equal(Cost, entry.pPlayerEtcInfo.pStaminaTotalUsedCount);

        // Claims far more kills than there were.
        Task<StageResult_Response> Report() => guest.Stage.StageResult(guest.Key, entry.pEnterCode, 1, true, false, 999, 200, 9999, 9999);
        // Twenty reports of the same battle at once, as from a client that keeps sending. All
        // succeed, but only one may come back as not paid before.
        var replies = await Task.WhenAll(Enumerable.Range(0, 20).Select(_ => Report().Ok()));

        var paid = Assert.Single(replies, reply => !reply.pIsPaidBefore);
        var bosses = Tables.StageWaves.GetList(1)!.Where(wave => wave._isBoss).Sum(wave => wave._count);
        // Gold follows the number of gold-dropping monsters set at the entry and the bosses in the
        // stage's waves. The 9999 kills in the report change nothing.
        Assert.Equal((entry.pGoldDropMonCount * row._mon_drop_gold) + (bosses * row._boss_drop_gold), paid.pGoldAdd);
        // A base plus a share for each wave: 10 and 5 waves of 2 would be 20.
        Assert.Equal(row._expBase + (row._maxWave * row._expWave), paid.pExpAdd);
        // The level is the last row whose accumulated experience has been reached, which relies on
        // the table being in ascending order.
        Assert.Equal(Tables.AccountLevels.Last(level => level._accumulatedExp <= paid.pPlayerExp)._key, paid.pPlayerLevel);
        Assert.Equal(row.GetBoxDrop(Tables.Characters.Require(paid.pCharacterKey)._grade).Count, paid.pCharacterCount);
        // One clear and the same gold in every reply, whichever came first: the sum before the
        // battle plus both parts of the pay once.
        Assert.All(replies, reply => Assert.Equal((1, gold + paid.pGoldAdd + paid.pGoldAdd2), (reply.pTotalClearCount, reply.pGoldRemain)));
        // A report that comes again is shown what the battle paid, and told that it is counted already.
        static object Gains(StageResult_Response reply) => (reply.pExpAdd, reply.pExpAdd2, reply.pGoldAdd, reply.pGoldAdd2, reply.pCharacterKey,
            reply.pCharacterCount, reply.pEquipmentScrollType, reply.pEquipmentScrollAdd, reply.pEventGemAdd, reply.pPlayerExp);
        Assert.All(replies.Except([paid]), reply => Assert.Equal(Gains(paid), Gains(reply)));
        Assert.True(paid.pExpAdd > 0 && paid.pGoldAdd > 0);
        await guest.Stage.StageEnter(guest.Key, 2).Ok();
    }

    [Fact]
    public async Task The_best_wave_and_time_stand_and_a_defeat_opens_the_box_only_after_an_advert()
    {
        var guest = await NewGuest();
        await Play(guest, 1, isClear: true, seconds: 200);
        await Play(guest, 1, isClear: true, seconds: 300);
        // A defeat gives no guardian box, which shows as key 0, unless the advert was watched.
        // Both defeats here are shorter than the 200 seconds of the best clear, at 10 and at the
        // default 100, and must not replace it.
        Assert.Equal(0, (await Play(guest, 1, isClear: false, seconds: 10)).pCharacterKey);
        Assert.NotEqual(0, (await Play(guest, 1, isClear: false, isShowedAd: true)).pCharacterKey);

        var info = await guest.Info();
        Assert.Equal((1, 200), (info.pLastClearStageNum, info.pLastClearStageClearTime));
        // The two clears count and the two defeats do not.
        Assert.Equal((Tables.Stages.Require(1)._maxWave, 2), (info.pStageInfos[0].pClearWave, info.pStageInfos[0].pRepeatClearCount));
    }

    [Fact]
    public async Task A_result_needs_the_code_of_its_own_stage_which_outlives_a_restart_a_login_and_a_day()
    {
        var guest = await NewGuest();
        var code = (await guest.Stage.StageEnter(guest.Key, 1).Ok()).pEnterCode;
        await Stop();
        // The day turns while the server is down, so the code has to come from storage and must
        // not lapse with the day or the old login.
        Clock.Advance(TimeSpan.FromDays(1));
        await Start();
        guest = await LogIn(guest.Token);

        // A wrong code and a right code for another stage are both turned away. Neither uses up
        // the real code, which is paid right after.
        await guest.Stage.StageResult(guest.Key, "guess", 1, true, false, 0, 1, 0, 0).EndsLogin(EErrorCode.Server__NotLogged);
        await guest.Stage.StageResult(guest.Key, code, 9, true, false, 0, 1, 0, 0).EndsLogin(EErrorCode.Server__NotLogged);
        Assert.Equal(1, (await guest.Stage.StageResult(guest.Key, code, 1, true, false, 0, 1, 0, 0).Ok()).pTotalClearCount);
    }

    [Fact]
    public async Task Stamina_runs_out_with_its_clock_in_the_refusal_and_refills_with_time()
    {
        var guest = await NewGuest();
        // Enters until less than one entry's stamina is left. A cap of 32 and a cost of 5 would
        // give six entries and leave 2.
        for (var left = Tables.Int(Tuning.StaminaCap); left >= Cost; left -= Cost)
        {
            await guest.Stage.StageEnter(guest.Key, 1).Ok();
        }

        var refusal = await guest.Stage.StageEnter(guest.Key, 1);
        Assert.Equal(EErrorCode.Stage__StageEnter.Refusal(1), refusal.pStatus);
        // What is left is told as the seconds it took to grow. At most Cost - 1 points can remain:
        // with a cost of 5 and 300 seconds a point, 1200 seconds.
        Assert.InRange(refusal.pPlayerEtcInfo.pStaminaPassedTime, 0, (Cost - 1) * SecondsPerPoint);

        // Enough time for a whole entry even from nothing, whatever remained before.
        Clock.Advance(TimeSpan.FromSeconds(Cost * SecondsPerPoint));
        await guest.Stage.StageEnter(guest.Key, 1).Ok();
    }

    [Fact]
    public async Task A_skip_costs_tickets_and_stamina_and_earns_the_fan_bonus()
    {
        var stage = Tables.Int(Tuning.LastUnskippableStage) + 1;
        var guest = await NewGuest(account =>
        {
            account.ClearStages(stage);
            account.Player.FanLevel = 2;
            account.Player.Items.Add(EItemType.SweepTicket, 3);
        });
        // Three reasons for a refusal: a stage too low to be skipped, one not cleared yet, and
        // four skips with three tickets.
        foreach (var (badStage, count) in new[] { (stage - 1, 1), (stage + 1, 1), (stage, 4) })
        {
            await guest.Stage.StageSkip(guest.Key, badStage, count).Refused(EErrorCode.Stage__StageSkip);
        }

        var skip = await guest.Stage.StageSkip(guest.Key, stage, 2).Ok();
        Assert.Equal(2 * Tables.Stages.Require(stage)._skip_gold, skip.pGoldAdd);
        // The lower end is the fan level's bonus rounded down. The upper end only keeps the extra
        // gold from exceeding twice the base.
        Assert.InRange(skip.pGoldAdd2, (long)(skip.pGoldAdd * Tables.Double(Tuning.GoldBonusFan2)), skip.pGoldAdd * 2);
        // The edited account counts one clear already, and the two skips make it three. Each skip
        // costs the stamina of an entry.
        Assert.Equal((3, 2 * Cost), (skip.pRepeatClearCount, skip.pPlayerEtcInfo.pStaminaTotalUsedCount));

        // Empties the stamina while one ticket is left, so the refusal can only come from stamina.
        // It must not take the ticket.
        guest.Edit(account => account.Player.Stamina = new(0, 0, Clock.GetUtcNow()));
        var refusal = await guest.Stage.StageSkip(guest.Key, stage, 1);
        Assert.Equal((EErrorCode.Stage__StageSkip.Refusal(1), 0), (refusal.pStatus, refusal.pPlayerEtcInfo.pStaminaPassedTime));
        Assert.Equal(1, guest.Held(EItemType.SweepTicket));
    }

    [Fact]
    public async Task Rewards_are_paid_once_and_only_when_earned()
    {
        var guest = await NewGuest();
        var row = Tables.Stages.Require(1);
        await guest.Stage.StageRewardProgressMultiple(guest.Key, 1).Refused(EErrorCode.Stage__StageRewardProgressMultiple);
        await guest.Stage.StageRewardRepeat(guest.Key, 1, 0).Refused(EErrorCode.Stage__StageRewardRepeat);
        await guest.Stage.StageRewardTotalClear(guest.Key).Refused(EErrorCode.Stage__StageRewardTotalClear);
        guest.Edit(account =>
        {
            // The best wave is just that of the second progress reward, so the first two are
            // earned and the third is not.
            account.Player.Stages.Records[1] = new()
            {
                BestWave = row._progressReward_Wave[1],
                Clears = Tables.Int(Tuning.RepeatRewardClears),
            };
            account.Player.Stages.TotalClears = Tables.TotalClearRewards[0]._clear_count;
        });

        await guest.Stage.StageRewardProgress(guest.Key, 1, 0).Ok();
        // The first reward was taken alone before, so this call pays only the second. The places
        // of those not paid, taken or unearned, hold "None".
        var rest = await guest.Stage.StageRewardProgressMultiple(guest.Key, 1).Ok();
        Assert.Equal(["None", row._progressReward_ItemType[1].ToString(), "None"], rest.pItemTypes);
        Assert.Equal(row._repeatReward_ItemCount[0], (await guest.Stage.StageRewardRepeat(guest.Key, 1, 0).Ok()).pItemCount);
        Assert.Equal(Tables.TotalClearRewards[0]._addRubyCount, (await guest.Stage.StageRewardTotalClear(guest.Key).Ok()).pRubyAdd);

        await guest.Stage.StageRewardProgress(guest.Key, 1, 1).Refused(EErrorCode.Stage__StageRewardProgress);
        await guest.Stage.StageRewardRepeat(guest.Key, 1, 0).Refused(EErrorCode.Stage__StageRewardRepeat);
        await guest.Stage.StageRewardTotalClear(guest.Key).Refused(EErrorCode.Stage__StageRewardTotalClear);
        Assert.Equal([true, true, false], (await guest.Info()).pStageInfos[0].pIsTakenProgressRewards);
    }

    [Fact]
    public async Task The_ranking_orders_by_stage_and_then_by_time()
    {
        var (slow, fast, idle) = (await NewGuest(), await NewGuest(), await NewGuest());
        // A fourth guest with stage 2 cleared comes first, as the stage counts before the time. Of
        // the two on stage 1, the one with 200 seconds stands before the one with 300.
        await NewGuest(account => account.ClearStages(2));
        await Play(slow, 1, isClear: true, seconds: 300);
        await Play(fast, 1, isClear: true, seconds: 200);

        var ranking = await slow.Stage.StageGetRank(slow.Key).Ok();
        Assert.Equal([(1, 2), (2, 1), (3, 1)], ranking.pRankInfos_Other.Select(line => (line.pRank, line.pStageNum)));
        Assert.Equal((3, ranking.pRankInfos_Other[2].pPlayerName), (ranking.pRankInfo_My.pRank, ranking.pRankInfo_My.pPlayerName));
        // A guest without a clear has rank 0 and is not in the list.
        Assert.Equal(0, (await idle.Stage.StageGetRank(idle.Key).Ok()).pRankInfo_My.pRank);
    }

    /// <summary>
    /// Plays one battle from entry to report. It has to enter each time, because a code pays only
    /// once, so every call also costs stamina. The reported kills do not matter to the tests that
    /// use it.
    /// </summary>
    private static async Task<StageResult_Response> Play(Guest guest, int stage, bool isClear, int seconds = 100, bool isShowedAd = false)
    {
        var entry = await guest.Stage.StageEnter(guest.Key, stage).Ok();
        return await guest.Stage.StageResult(guest.Key, entry.pEnterCode, stage, isClear, isShowedAd, 1, seconds, 0, 0).Ok();
    }
}
