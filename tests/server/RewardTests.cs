/*
 * Checks the rewards a player collects outside the raid: passes, missions, mails, coupons,
 * attendance and the gem shop. Each test sets up the server's settings or a guest's account, makes
 * the client's calls, and checks both the replies and what the guest then holds. Many calls are
 * repeated on purpose, because a second claim must be refused without paying. Most expected
 * amounts are read from the game's tables or from settings made in the test, and time passes only
 * when a test advances the clock.
 */
using Velmoria.Server.Settings;

namespace Velmoria.Server.Tests;

public sealed class RewardTests : TestServer
{
    [Fact]
    public async Task A_pass_step_pays_free_then_for_an_advert_and_premium_only_with_the_pass()
    {
        // Two neighbouring steps, of which the guest reaches the first exactly: stamina equal to
        // the condition is enough, and the second step stays out of reach.
        var (step, unreached) = (Tables.EnergyPass[0], Tables.EnergyPass[1]);
        var guest = await NewGuest(account => account.Player.StaminaSpent = step.pCondition);
        var before = guest.Held(step.pFreeReward.Type);
        // One unreached step refuses the whole request, and so does a step named twice. Neither
        // may pay the reached step in passing, which the next call and the total further down
        // would reveal.
        await guest.Pass.PassTakeItemStamina(guest.Key, true, [step._key, unreached._key]).Refused(EErrorCode.Pass__TakeItemStamina);
        await guest.Pass.PassTakeItemStamina(guest.Key, true, [step._key, step._key]).Refused(EErrorCode.Pass__TakeItemStamina);

        // The same request is sent three times: the first takes the free reward, the second the
        // one for the advert, and the third finds nothing left.
        Assert.False((await guest.Pass.PassTakeItemStamina(guest.Key, true, [step._key]).Ok()).pTakeItemInfos[0].pIsTakenAd);
        Assert.True((await guest.Pass.PassTakeItemStamina(guest.Key, true, [step._key]).Ok()).pTakeItemInfos[0].pIsTakenAd);
        await guest.Pass.PassTakeItemStamina(guest.Key, true, [step._key]).Refused(EErrorCode.Pass__TakeItemStamina);
        // The free reward and the advert's are the same item and count, hence twice the count and
        // nothing from the refused requests.
        Assert.Equal(before + (2 * step.pFreeReward.Count), guest.Held(step.pFreeReward.Type));

        // With false the request asks for the premium reward, which is refused until the pass is
        // bought, although the step is reached.
        await guest.Pass.PassTakeItemStamina(guest.Key, false, [step._key]).Refused(EErrorCode.Pass__TakeItemStamina);
        Assert.Equal(["Stamina"], (await guest.Store.StorePurchase(guest.Key, "p", "premiumpass_energy").Ok()).pPassBoughtPremiumDataKeys);
        await guest.Pass.PassTakeItemStamina(guest.Key, false, [step._key]).Ok();
        Assert.True(Assert.Single((await guest.Info()).pPassStamina) is { pIsTakenFree: true, pIsTakenAd: true, pIsTakenPremium: true });
    }

    [Fact]
    public async Task The_other_passes_measure_the_open_stage_and_the_gems_gathered()
    {
        // Both rows must lie beyond what a new guest has, or the refusals below would fail.
        var (chapter, gems) = (Tables.ChapterPass[2], Tables.VillainGemPass[0]);
        var guest = await NewGuest();
        await guest.Pass.PassTakeItemStage(guest.Key, true, [chapter._key]).Refused(EErrorCode.Pass__TakeItemStage);
        await guest.Pass.PassTakeItemVillainGem(guest.Key, true, [gems._key]).Refused(EErrorCode.Pass__TakeItemVillainGem);

        // The pass goes by the open stage, which is one past the last cleared. For a condition of
        // 10, clearing 9 stages is enough.
        guest.Edit(account => account.ClearStages(chapter.pCondition - 1));
        guest.Edit(account => account.Player.Mine.TotalGems = gems.pCondition);
        await guest.Pass.PassTakeItemStage(guest.Key, true, [chapter._key]).Ok();
        await guest.Pass.PassTakeItemVillainGem(guest.Key, true, [gems._key]).Ok();
    }

    [Fact]
    public async Task Counted_missions_keep_the_highest_report_and_the_others_ignore_reports()
    {
        // For this kind of mission the server relies on the progress the client reports, so the
        // claim is refused until a report reaches the condition's value.
        var counted = Tables.Missions.First(row => row._condition_type == GuideConditionType.GuardianGrade);
        var guest = await NewGuest(account => account.Player.Mission.Number = counted._guide_num);
        await guest.Mission.MissionTakeReward(guest.Key, counted._guide_num).Refused(EErrorCode.Mission__TakeReward);
        await guest.Mission.MissionProgress(guest.Key, counted._condition_value).Ok();
        // A lower report after a higher one must not undo it; the claim that follows would be
        // refused if it did.
        await guest.Mission.MissionProgress(guest.Key, 0).Ok();
        var reward = await guest.Mission.MissionTakeReward(guest.Key, counted._guide_num).Ok();
        Assert.Equal((counted._guide_num + 1, counted._itemCount), (reward.pMissionNum, reward.pItemAdd));
        // The claim has moved the guest on to the next mission, so the old number no longer fits.
        await guest.Mission.MissionTakeReward(guest.Key, counted._guide_num).Refused(EErrorCode.Mission__TakeReward);

        // This kind is judged by the account's own stages. The report of 999 is accepted but
        // changes nothing, and the claim succeeds only once the stages are cleared.
        var judged = Tables.Missions.First(row => row._condition_type == GuideConditionType.ChapterClear);
        guest.Edit(account => account.Player.Mission.Number = judged._guide_num);
        await guest.Mission.MissionProgress(guest.Key, 999).Ok();
        await guest.Mission.MissionTakeReward(guest.Key, judged._guide_num).Refused(EErrorCode.Mission__TakeReward);
        guest.Edit(account => account.ClearStages(judged._condition_value));
        await guest.Mission.MissionTakeReward(guest.Key, judged._guide_num).Ok();
    }

    [Fact]
    public async Task The_chain_reward_is_due_once_after_the_last_mission()
    {
        // The row numbered 0 stands for the whole chain, and its condition value is the number of
        // the last mission. A guest at that number still has the last mission open, so the chain
        // reward is due from one above it.
        var length = Tables.Missions.Single(row => row._guide_num == 0)._condition_value;
        var guest = await NewGuest(account => account.Player.Mission.Number = length);
        await guest.Mission.MissionTakeReward(guest.Key, 0).Refused(EErrorCode.Mission__TakeReward);

        guest.Edit(account => account.Player.Mission.Number++);
        // Taking the chain reward sets the mission number to 0, and a second claim from there is
        // refused.
        Assert.Equal(0, (await guest.Mission.MissionTakeReward(guest.Key, 0).Ok()).pMissionNum);
        await guest.Mission.MissionTakeReward(guest.Key, 0).Refused(EErrorCode.Mission__TakeReward);
    }

    [Fact]
    public async Task A_broadcast_arrives_once_and_a_mail_is_taken_whole_or_not_at_all()
    {
        // Three broadcasts: one outlasts the day that passes below, one runs out on it, and one
        // does not start for a year and must not arrive.
        Settings.BroadcastMails = new()
        {
            ["long"] = new MailSettings { KeptDays = 9, Items = { [EItemType.Starlight] = 7 } },
            ["short"] = new MailSettings { KeptDays = 1, Items = { [EItemType.Starlight] = 1 } },
            ["future"] = new MailSettings { From = Clock.GetUtcNow().AddYears(1) },
        };
        var guest = await NewGuest();
        // A plain fetch does not deliver broadcasts; the fetch that includes them does, and brings
        // the two that have started.
        Assert.Empty((await guest.Mail.MailGet(guest.Key).Ok()).pMailInfos);
        var ids = (await guest.Mail.MailGetWithCMSMails(guest.Key).Ok()).pMailInfos.ConvertAll(mail => mail.pMailId);
        Assert.Equal(2, ids.Count);

        // Exactly one day later the "short" mail has expired, so a request for both is refused
        // with reason 2 and the "long" one stays untaken.
        Clock.Advance(TimeSpan.FromDays(1));
        await guest.Mail.MailTake(guest.Key, ids).Refused(EErrorCode.Mail__Take, 2);
        await guest.Mail.MailTake(guest.Key, [ids[0], ids[0]]).Refused(EErrorCode.Mail__Take);
        // Of twenty requests at once, one takes the mail and nineteen are told that it is gone.
        // Seven Starlight in all shows that the refused requests above paid nothing, and that the
        // first id is the "long" mail.
        var replies = await Task.WhenAll(Enumerable.Range(0, 20).Select(_ => guest.Mail.MailTake(guest.Key, [ids[0]])));
        Assert.Equal(19, replies.Count(reply => reply.pStatus == EErrorCode.Mail__Take.Refusal(1)));
        Assert.Equal(7, guest.Held(EItemType.Starlight));
        // The "long" broadcast still runs for eight days, but one already taken must not be
        // delivered again.
        Assert.Empty((await guest.Mail.MailGetWithCMSMails(guest.Key).Ok()).pMailInfos);
    }

    [Fact]
    public async Task A_coupon_sends_its_mail_once_within_its_period()
    {
        Settings.Coupons["GIFT"] = new MailSettings { Items = { [EItemType.Ruby] = 5 } };
        // Ends at this very moment and must already count as over, so the end itself is outside
        // the period.
        Settings.Coupons["OLD"] = new MailSettings { Until = Clock.GetUtcNow() };
        Settings.Coupons["SOON"] = new MailSettings { From = Clock.GetUtcNow().AddDays(1) };
        var guest = await NewGuest();
        await guest.Global.CouponUse(guest.Key, " gift ").Ok();
        // The reasons tell the cases apart: 1 for an unknown code, 11 for one already used, 12 for
        // one that is over and 13 for one that has not begun. "GIFT" is already used because "
        // gift " above found the same coupon.
        foreach (var (code, reason) in new[] { ("NOPE", 1), ("GIFT", 11), ("OLD", 12), ("SOON", 13) })
        {
            await guest.Global.CouponUse(guest.Key, code).Refused(EErrorCode.Coupon__Use, reason);
        }

        Assert.Equal(5, Assert.Single((await guest.Mail.MailGet(guest.Key).Ok()).pMailItems).pItemCount);
    }

    [Fact]
    public async Task Coupons_that_a_code_cannot_tell_apart_are_told_to_the_host_and_the_first_is_used()
    {
        Settings.Coupons["Spring"] = new MailSettings { Items = { [EItemType.Ruby] = 5 } };
        Settings.Coupons["SPRING "] = new MailSettings { Items = { [EItemType.Ruby] = 7 } };
        // Resembles no other code, so the warning must not mention it.
        Settings.Coupons["Summer"] = new MailSettings();
        // The coupons are compared when the server starts, so it has to start again with these
        // settings before the warning can be expected.
        await Stop();
        await Start();
        Assert.Equal(
            "The coupons \"Spring\", \"SPRING \" in settings.json differ only in letter case or spaces, which a player's code is matched "
            + "without: it finds \"Spring\", and the others can never be used.",
            Assert.Single(Warnings));

        var guest = await NewGuest();
        await guest.Global.CouponUse(guest.Key, "spring").Ok();
        Assert.Equal(5, Assert.Single((await guest.Mail.MailGet(guest.Key).Ok()).pMailItems).pItemCount);
    }

    /// <summary>
    /// A coupon's code in the settings is matched as a player's is, without letter case and the spaces around it, so that the coupon a
    /// code finds is the first of those alike, the one that the host is told of; letters that only look alike stay apart. Each coupon
    /// here gives as many rubies as its place in the list.
    /// </summary>
    [Theory]
    [InlineData(new[] { "SPRING ", "Spring" }, "spring", 1)]
    [InlineData(new[] { " Spring", "Spring\t" }, "SPRING", 1)]
    [InlineData(new[] { "Spring\u00a0" }, " spring ", 1)]
    [InlineData(new[] { "Spring", "\tSPRING", "spring\u3000" }, "\u3000SPRING ", 1)]
    [InlineData(new[] { "", "   " }, "  ", 1)]
    [InlineData(new[] { "\uff27\uff29\uff26\uff34", "\uff47\uff49\uff46\uff54" }, "\uff47\uff49\uff46\uff54", 1)]
    [InlineData(new[] { "Gift", "G\u0130FT", "g\u0131ft", "GIFT\u200b" }, "g\u0131ft", 3)]
    [InlineData(new[] { "Stra\u00dfe", "STRASSE" }, "STRASSE", 2)]
    public async Task A_coupon_is_found_by_its_code_as_a_players_is_and_the_host_is_told_which_of_those_alike(
        string[] codes, string typed, int found)
    {
        // Leaves the row's codes as the only coupons, so that a warning can come from nothing
        // else.
        Settings.Coupons.Clear();
        for (var i = 0; i < codes.Length; i++)
        {
            // The amount identifies the coupon: 3 rubies in the mail mean that the third code was
            // the one found.
            Settings.Coupons[codes[i]] = new MailSettings { Items = { [EItemType.Ruby] = i + 1 } };
        }

        await Stop();
        await Start();
        var alike = codes.Where(code => code.Trim().Equals(codes[found - 1].Trim(), StringComparison.OrdinalIgnoreCase)).ToList();
        if (alike.Count > 1)
        {
            // The warning quotes the code as the settings spell it, with its spaces, so "SPRING "
            // is looked for untrimmed.
            Assert.Contains($"it finds \"{alike[0]}\"", Assert.Single(Warnings), StringComparison.Ordinal);
        }
        else
        {
            Assert.Empty(Warnings);
        }

        var guest = await NewGuest();
        await guest.Global.CouponUse(guest.Key, typed).Ok();
        Assert.Equal(found, Assert.Single((await guest.Mail.MailGet(guest.Key).Ok()).pMailItems).pItemCount);
        // The used coupon is refused as used; the search must not move on to another code that is
        // alike.
        await guest.Global.CouponUse(guest.Key, typed).Refused(EErrorCode.Coupon__Use, 11);
    }

    [Fact]
    public async Task Attendance_pays_once_a_day_and_starts_over_after_the_calendar()
    {
        // Each day's tickets equal its number, so one value checks both the reward's id and its
        // amount. The appended 1 is the eighth claim, which must begin the calendar again.
        Settings.Attendance.Tickets = [1, 2, 3, 4, 5, 6, 7];
        var guest = await NewGuest();
        foreach (var day in Settings.Attendance.Tickets.Append(1))
        {
            var reward = await guest.Event.EventAttendanceTakeReward(guest.Key).Ok();
            Assert.Equal((day, day), (reward.pLastTakenRewardId, reward.pTicketAdd));
            await guest.Event.EventAttendanceTakeReward(guest.Key).Refused(EErrorCode.Event__AttendanceTakeReward, 2);
            // Two days pass between claims, so a missed day neither skips a reward nor starts the
            // calendar over. The last of these advances gives the 2 passed days checked at the
            // end.
            Clock.Advance(TimeSpan.FromDays(2));
        }

        Assert.Equal(2, (await guest.Info()).pPlayerEventAttendanceInfo.pLastTakenRewardPassedDay);
    }

    [Fact]
    public async Task The_gem_shop_has_daily_limits_and_closes_with_its_event()
    {
        // The product gives 3 tickets for 10 gems, at most 2 purchases a day. Buying 2 therefore
        // leaves 100 - 2 * 10 = 80 gems and adds 2 * 3 = 6 tickets, and a third is refused.
        Settings.GemEvent = new GemEventSettings
        {
            Until = Clock.GetUtcNow().AddDays(2),
            Products = [new(1, EItemType.SweepTicket, 3, 10, 2)],
        };
        var guest = await NewGuest(account => account.Player.Items.Add(EItemType.EventGem, 100));
        var bought = await guest.Event.EventGemBuyShopItem(guest.Key, 1, 2).Ok();
        Assert.Equal((2, 80, 6), (bought.pBoughtCount, bought.pEventGemRemain, bought.pItemAddCount));
        await guest.Event.EventGemBuyShopItem(guest.Key, 1, 1).Refused(EErrorCode.Event__EventGemBuyShopItem);

        // The next day the limit is renewed, and one of the event's two days is left, which is
        // 86,400 s.
        Clock.Advance(TimeSpan.FromDays(1));
        Assert.Equal(86_400, (await guest.Info()).pEventInfos[1].pRemainTime);
        await guest.Event.EventGemBuyShopItem(guest.Key, 1, 1).Ok();
        // Now the clock stands exactly at the event's end, which already counts as closed. Reason
        // 1 sets this refusal apart from the one for the daily limit.
        Clock.Advance(TimeSpan.FromDays(1));
        await guest.Event.EventGemBuyShopItem(guest.Key, 1, 1).Refused(EErrorCode.Event__EventGemBuyShopItem, 1);
    }
}
