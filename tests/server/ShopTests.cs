/*
 * Plays the shop and the store as a client does, against a running test server, and checks what is
 * paid, granted and refused. A test makes a guest, sets up its stock by Hold or by editing the new
 * account, sends requests, and compares the replies with the guest's stored items and with the
 * game's tables. Expected amounts are mostly worked out from Tables and Tuning, so a change of
 * prices need not break the tests. Time moves by Clock.Advance, which lets offers and limits run
 * out without waiting. Several tests send many requests at once to show that limits hold under
 * concurrency.
 */
namespace Velmoria.Server.Tests;

public sealed class ShopTests : TestServer
{
    [Fact]
    public async Task Draws_take_tickets_if_there_are_enough_and_otherwise_rubies()
    {
        var guest = await NewGuest();
        var price = Tables.Long(Tuning.NormalDrawTenPrice);
        // One ticket short of ten draws, and too few rubies for the price, so the first call is
        // refused. Tickets are not used for a part of the draws.
        guest.Hold(EItemType.NomalGuardianTicket, 9);
        guest.Hold(EItemType.Ruby, 5);
        await guest.Shop.ShopCharacterGachaNormal(guest.Key, 10).Refused(EErrorCode.Shop__CharacterGachaNormal);

        guest.Hold(EItemType.RubyCash, price);
        var ten = await guest.Shop.ShopCharacterGachaNormal(guest.Key, 10).Ok();
        var one = await guest.Shop.ShopCharacterGachaNormal(guest.Key, 1).Ok();
        // Ten draws leave the nine tickets alone and take rubies: the 5 held as Ruby go first, and
        // RubyCash pays the rest. With a price of 100, that is -5 and -95. The single draw that
        // follows is covered by a ticket, so no rubies move.
        Assert.Equal((0, -5, 5 - price), (ten.pNomalGuardianTicketAdd, ten.pRubyAdd, ten.pRubyCashAdd));
        Assert.Equal((-1, 0, 0), (one.pNomalGuardianTicketAdd, one.pRubyAdd, one.pRubyCashAdd));

        var info = await guest.Info();
        // A guardian's first copy makes the guardian itself and only further copies count in pExp,
        // so pExp + 1 is the number of copies. The 5 are the starting guardians, the 11 the draws
        // made here.
        Assert.Equal(5 + 11, info.pCharacterInfos.Sum(owned => owned.pExp + 1));
        Assert.Equal(11, info.pPlayerShopCharacterInfo.pPityPointEpicRandom);
    }

    /// <summary>
    /// Runs once for the normal and once for the advanced draw. The guest holds just enough tickets
    /// for all the draws, ten to a call.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_hundred_thousand_draws_follow_the_rates_that_the_shop_shows(bool isAdvanced)
    {
        const int Draws = 100_000;
        var guest = await NewGuest();
        guest.Hold(isAdvanced ? EItemType.AdvancedGuardianTicket : EItemType.NomalGuardianTicket, Draws);
        var drawn = new List<int>();
        while (drawn.Count < Draws)
        {
            drawn.AddRange(isAdvanced
                ? (await guest.Shop.ShopCharacterGachaAdvanced(guest.Key, 10)).pCharacterDataKeys
                : (await guest.Shop.ShopCharacterGachaNormal(guest.Key, 10)).pCharacterDataKeys);
        }

        EGradeType[] all = [EGradeType.Normal, EGradeType.Magic, EGradeType.Rare, EGradeType.Epic, EGradeType.Legend];
        // The normal draw has no Legend and the advanced one no Normal, so each has four grades.
        // Their rates lie in four successive tuning entries, in the order of the grades, and rates
        // is the first of them.
        var (grades, rates) = isAdvanced ? (all[1..], Tuning.AdvancedDrawRate) : (all[..^1], Tuning.NormalDrawRate);
        var counts = drawn.CountBy(key => key).ToDictionary();
        Assert.All(Tables.Characters, row =>
        {
            // The rate is in percent. A grade outside this draw is not found in the list and gets
            // a chance of 0, which makes the tolerance 0 as well: not one such guardian may be
            // drawn.
            var gradeRate = Array.IndexOf(grades, row._grade) is >= 0 and var index ? Tables.Int(rates + index) / 100.0 : 0;
            // Within a grade, a guardian's share is its own weight over the sum of the weights. A
            // grade of 20 percent with weights 1 and 3 gives chances of 0.05 and 0.15.
            var gradeWeight = Tables.Characters.Where(peer => peer._grade == row._grade).Sum(peer => peer._chanceWithGacha);
            var chance = gradeRate * row._chanceWithGacha / gradeWeight;
            // Four and a half standard deviations of a binomial count. At a chance of 0.01 the
            // expected count is 1000 and the deviation about 31.5, so 859 to 1141 passes. The
            // draws are random and many rows are checked, so a narrower band would fail now and
            // then by chance alone.
            var tolerance = 4.5 * Math.Sqrt(Draws * chance * (1 - chance));
            Assert.InRange(counts.GetValueOrDefault(row._key), (Draws * chance) - tolerance, (Draws * chance) + tolerance);
        });

        int Drawn(EGradeType grade) => drawn.Count(key => Tables.Characters.Require(key)._grade == grade);
        // Points come from Epic and Legend draws only. The equality also relies on a new guest
        // starting with no guardian points.
        var points = (Drawn(EGradeType.Epic) * Tables.Long(Tuning.EpicDrawPoints))
            + (Drawn(EGradeType.Legend) * Tables.Long(Tuning.LegendDrawPoints));
        Assert.Equal(points, guest.Held(EItemType.GuardianPoint));
    }

    [Fact]
    public async Task Pity_points_and_guardian_points_buy_boxes()
    {
        var offer = Tables.GuardianPointOffers[0];
        var guest = await NewGuest(account =>
        {
            // Three points above the price, so that the reply shows the price being taken off and
            // not the points being cleared. The 3 that are left are too few for a second box.
            account.Player.Shop.Pity[EItemType.LegendGuardianPickBox] = Tables.Int(Tuning.PityLegendPick) + 3;
            // Exactly one offer's price, so the second purchase is refused for want of points.
            account.Player.Items.Add(EItemType.GuardianPoint, offer._needGP);
        });

        Assert.Equal(3, (await guest.Shop.ShopCharacterPitySystem(guest.Key, "LegendGuardianPickBox").Ok()).pPityPoint);
        Assert.Equal(1, guest.Held(EItemType.LegendGuardianPickBox));
        await guest.Shop.ShopCharacterPitySystem(guest.Key, "LegendGuardianPickBox").Refused(EErrorCode.Shop__CharacterPitySystem);
        Assert.Equal(-offer._needGP, (await guest.Shop.ShopCharacterGPShop(guest.Key, offer._key).Ok()).pAddGuardianPoint);
        await guest.Shop.ShopCharacterGPShop(guest.Key, offer._key).Refused(EErrorCode.Shop__CharacterGPShop);
    }

    [Fact]
    public async Task A_pub_slot_is_scouted_free_once_and_then_for_its_price()
    {
        // With a chance of 0 the free scout is sure to fail, so the slot's guardian is still there
        // for the paid one.
        var guest = await NewGuest(account => account.Player.Shop.Pub.ForEach(slot => slot.FreeScoutChance = 0));
        var index = Tables.PubSlots.First(row => row is { _needStage: 1, _slotType: ESlotType.Normal })._slotIndex;
        var locked = Tables.PubSlots.First(row => row._needStage > 1)._slotIndex;
        var slot = (await guest.Info()).pShopSpacePubInfos.Single(slot => slot.pSlotIndex == index);
        // Cards counts the copies after the first, so a guardian not yet owned stands at -1.
        // Scouting 10 soul stones of it then gives 9 cards, while an owned one with 4 would have
        // 14.
        var cardsBefore = guest.Stored.Guardians.GetValueOrDefault(slot.pCharacterDataKey)?.Cards ?? -1;
        // Twice the price leaves one price in hand after the paid scout. The refusal of another
        // purchase afterwards therefore comes from the emptied slot and not from a lack of gold.
        guest.Hold(EItemType.Gold, slot.pNeedGold * 2);
        // One locked slot refuses the whole request: the open slot keeps its free try, which the
        // next call uses.
        await guest.Shop.ShopSpacePubBuyMultiple(guest.Key, [index, locked]).Refused(EErrorCode.Shop__SpacePubBuyMultiple);

        var free = Assert.Single((await guest.Shop.ShopSpacePubBuyMultiple(guest.Key, [index]).Ok()).pBuyItemInfos);
        Assert.Equal((0, 0), (free.pIsSuccess, free.pRemainFreeCount));
        await guest.Shop.ShopSpacePubBuyMultiple(guest.Key, [index]).Refused(EErrorCode.Shop__SpacePubBuyMultiple);
        var paid = await guest.Shop.ShopSpacePubBuyOne(guest.Key, index).Ok();
        Assert.Equal(
            (0, 1, slot.pNeedGold, cardsBefore + slot.pSoulStoneCount),
            (paid.pIsFree, paid.pIsSuccess, paid.pGoldRemain, paid.pCharacterExp));
        await guest.Shop.ShopSpacePubBuyOne(guest.Key, index).Refused(EErrorCode.Shop__SpacePubBuyOne);

        // Each reset deals slots that can be bought again. The guest has fan level 0, so that
        // level's number of resets applies, and one more is refused.
        for (var reset = 1; reset <= Tables.Int(Tuning.PubResetsFan0); reset++)
        {
            Assert.All((await guest.Shop.ShopSpacePubReset(guest.Key).Ok()).pSpacePubInfos, dealt => Assert.False(dealt.pIsSoulOut));
        }

        await guest.Shop.ShopSpacePubReset(guest.Key).Refused(EErrorCode.Shop__SpacePubReset);
    }

    [Fact]
    public async Task Daily_offers_keep_to_their_limits_even_when_asked_all_at_once()
    {
        var guest = await NewGuest();
        var free = Tables.FreeOffers.First(row => row._itemType == EItemType.Gold);
        var gold = guest.Held(EItemType.Gold);
        // The last argument alternates between 0 and 1, thirty requests of each, to use up both
        // the free count and the advert count. The replies are not checked one by one, since those
        // above the limits are expected to fail; the gold shows how many were paid.
        await Task.WhenAll(Enumerable.Range(0, 60).Select(i => guest.Shop.ShopAssetFreeBuy(guest.Key, free._key, i % 2)));
        Assert.Equal(gold + ((free._freeCount + free._adCount) * free._itemCount), guest.Held(EItemType.Gold));

        var stamina = Tables.RubyOffers.First(row => row is { _itemType: EItemType.Stamina, _buyMaxCount: > 0 });
        // Rubies for one purchase more than the limit, so the refusal at the end is due to the
        // limit.
        guest.Hold(EItemType.Ruby, (stamina._buyMaxCount + 1) * stamina._needRuby);
        var bought = await guest.Shop.ShopAssetRubyBuy(guest.Key, stamina._key, stamina._buyMaxCount).Ok();
        // Bought stamina is reported as the time it would take to grow back. Two purchases of 10
        // points at 300 seconds a point would be 6000 seconds.
        var charge = stamina._buyMaxCount * stamina._itemCount * Tables.Double(Tuning.StaminaRegenTime);
        Assert.Equal((stamina._needRuby, charge), (bought.pRubyRemain, bought.pStaminaBonusTime));
        await guest.Shop.ShopAssetRubyBuy(guest.Key, stamina._key, 1).Refused(EErrorCode.Shop__AssetRubyBuy);
    }

    [Fact]
    public async Task The_store_grants_a_purchase_id_once_and_keeps_to_the_limits()
    {
        var guest = await NewGuest();
        // An offer with a _buyCondition can be bought only after the offer whose key that is. It
        // is therefore refused at first, and sold further down once the other has been bought.
        var later = Tables.CashOffers.First(row => row._buyCondition != 0);
        var first = Tables.CashOffers.Require(later._buyCondition);
        var rubies = guest.Held(EItemType.Ruby);
        await guest.Store.StorePurchase(guest.Key, "a", $"{later._productId_aos}").Refused(EErrorCode.Store__Purchase, 3);

        // Ten deliveries of one purchase id. One grants the items; the others succeed too, with
        // the same key and count but an empty item list, so a client that repeats a request gets
        // an answer without being paid twice.
        var replies = await Task.WhenAll(
            Enumerable.Range(0, 10).Select(_ => guest.Store.StorePurchase(guest.Key, "a", $"{first._productId_aos}").Ok()));
        Assert.Single(replies, reply => reply.pItems.Count > 0);
        Assert.All(replies, reply => Assert.Equal((first._key, 1), (reply.pDataKey, reply.pBuyCount)));
        Assert.Equal(rubies + first._rubyCount + first._BonusRubyCount, guest.Held(EItemType.Ruby));
        // A new id does not get round the limit of the offer, and a used id cannot be spent on
        // another product.
        await guest.Store.StorePurchase(guest.Key, "b", $"{first._productId_aos}").Refused(EErrorCode.Store__Purchase, 3);
        await guest.Store.StorePurchase(guest.Key, "a", $"{later._productId_aos}").Refused(EErrorCode.Store__Purchase);

        // The + 1 picks the next tuning entry, it does not add to the value. Counting starts at 1
        // because the first offer is bought already: if the entry were 5, four more purchases
        // would bring the guest to fan level 2.
        for (var purchases = 1; purchases < Tables.Int(Tuning.FanLevelPurchases + 1); purchases++)
        {
            await guest.Store.StorePurchase(guest.Key, $"more {purchases}", $"{later._productId_aos}").Ok();
        }

        Assert.Equal(2, (await guest.Info()).pPlayerInfo.pFanBuffLevel);
    }

    [Fact]
    public async Task Limited_packages_renew_with_their_day_or_week()
    {
        var guest = await NewGuest();
        var daily = Tables.Packages.First(row => row._group == EShopGroup.Limited_Day);
        var weekly = Tables.Packages.First(row => row._group == EShopGroup.Limited_Week);
        await guest.Store.StorePurchase(guest.Key, "d", $"{daily._productId_aos}").Ok();
        await guest.Store.StorePurchase(guest.Key, "w", $"{weekly._productId_aos}").Ok();

        // The turn of the day drops the daily purchase from the list, while the weekly one stays.
        Clock.Advance(TimeSpan.FromDays(1));
        await guest.Store.StorePurchase(guest.Key, "d2", $"{daily._productId_aos}").Refused(EErrorCode.Store__Purchase, 1);
        Assert.Equal(weekly._key, Assert.Single((await guest.Info()).pShopPackageInfos).pDataKey);
        // Only five days after the purchase the weekly one is gone as well: a week ends at a fixed
        // turn, not seven days after buying. The step thus depends on the weekday at which the
        // test clock starts.
        Clock.Advance(TimeSpan.FromDays(4));
        Assert.Empty((await guest.Info()).pShopPackageInfos);
    }

    [Fact]
    public async Task A_legend_opens_its_offer_for_a_time()
    {
        // Three boxes, one to open the offer and one for each pass of the loop below.
        var guest = await NewGuest(account => account.Player.Items.Add(EItemType.LegendGuardianPickBox, 3));
        var offer = Tables.LimitedOffers[0];
        await guest.Store.StorePurchase(guest.Key, "early", $"{offer._productId_aos}").Refused(EErrorCode.Store__Purchase, StoreRefusals.OfferEnded);
        await guest.Item.ItemUseCharacterLegendSelect(guest.Key, offer._character, 1).Ok();
        for (var i = 0; i < offer._buyMaxCount; i++)
        {
            await guest.Store.StorePurchase(guest.Key, $"buy {i}", $"{offer._productId_aos}").Ok();
        }

        // Winning the guardian again does not prolong an offer that is bought out, but reopens one that has ended.
        var time = offer._hooking_time;
        // The waits add up. The first pass looks 10 seconds after the opening, so 10 seconds are
        // gone and the count stands at its limit. By the second, the full time has passed as well,
        // and the offer starts afresh with a count of 0.
        foreach (var (wait, bought, left) in new[] { (10, offer._buyMaxCount, time - 10), (time, 0, time) })
        {
            Clock.Advance(TimeSpan.FromSeconds(wait));
            await guest.Item.ItemUseCharacterLegendSelect(guest.Key, offer._character, 1).Ok();
            var open = Assert.Single((await guest.Info()).pShopHookingInfos);
            Assert.Equal((bought, left), (open.pBuyCount, open.pRemainTime));
        }
    }

    /// <summary>The request carries no time: however late the client's clock, the offer ends by the server's.</summary>
    [Fact]
    public async Task An_offer_bought_after_its_end_is_refused_as_ended_and_grants_and_counts_nothing()
    {
        var guest = await NewGuest(account => account.Player.Items.Add(EItemType.LegendGuardianPickBox, 2));
        var offer = Tables.LimitedOffers[0];
        var product = $"{offer._productId_aos}";
        await guest.Item.ItemUseCharacterLegendSelect(guest.Key, offer._character, 1).Ok();
        // Read after the guardian is won, so that the comparison covers the purchase alone.
        var (rubies, gold) = (guest.Held(EItemType.Ruby), guest.Held(EItemType.Gold));

        // The end itself is already too late: at _hooking_time seconds the offer is over, while
        // one second earlier, as used further down, it still sells.
        Clock.Advance(TimeSpan.FromSeconds(offer._hooking_time));
        await guest.Store.StorePurchase(guest.Key, "late", product).Refused(EErrorCode.Store__Purchase, StoreRefusals.OfferEnded);
        Assert.Equal((rubies, gold), (guest.Held(EItemType.Ruby), guest.Held(EItemType.Gold)));
        Assert.Empty((await guest.Info()).pShopHookingInfos);

        // The refused purchase left neither its id nor a count behind: the reopened offer takes it as its first.
        await guest.Item.ItemUseCharacterLegendSelect(guest.Key, offer._character, 1).Ok();
        Clock.Advance(TimeSpan.FromSeconds(offer._hooking_time - 1));
        var bought = await guest.Store.StorePurchase(guest.Key, "late", product).Ok();
        // The second entry of _itemCount is the offer's amount of rubies.
        Assert.Equal((1, rubies + offer._itemCount[1]), (bought.pBuyCount, guest.Held(EItemType.Ruby)));
    }

    /// <summary>The end and the count are read in the purchase's own transaction: a crowd at the last second gets the limit, no more.</summary>
    [Fact]
    public async Task Purchases_at_an_offers_last_second_all_at_once_grant_its_limit_and_none_after_it()
    {
        var guest = await NewGuest(account => account.Player.Items.Add(EItemType.LegendGuardianPickBox, 1));
        var offer = Tables.LimitedOffers[0];
        await guest.Item.ItemUseCharacterLegendSelect(guest.Key, offer._character, 1).Ok();
        var rubies = guest.Held(EItemType.Ruby);
        Clock.Advance(TimeSpan.FromSeconds(offer._hooking_time - 1));

        // Five buyers more than the limit, each with an id of its own, since a repeated id would
        // be answered as the same purchase.
        var statuses = await Task.WhenAll(Enumerable.Range(0, offer._buyMaxCount + 5)
            .Select(async i => Replies.StatusOf(await guest.Store.StorePurchase(guest.Key, $"crowd {i}", $"{offer._productId_aos}"))));
        Assert.Equal(offer._buyMaxCount, statuses.Count(status => status == ReplyStatus.Success));
        // The clock stands still one second before the end, so those turned away must be told that
        // the limit is reached and not that the time is up.
        Assert.All(statuses, status => Assert.Contains(status, new[] { ReplyStatus.Success, EErrorCode.Store__Purchase.Refusal(StoreRefusals.NotOnOffer) }));
        Assert.Equal(rubies + (offer._buyMaxCount * offer._itemCount[1]), guest.Held(EItemType.Ruby));

        // At the end the reason changes: even a guest who has bought the offer out is now told
        // that it has ended.
        Clock.Advance(TimeSpan.FromSeconds(1));
        await guest.Store.StorePurchase(guest.Key, "after", $"{offer._productId_aos}").Refused(EErrorCode.Store__Purchase, StoreRefusals.OfferEnded);
    }

    [Fact]
    public async Task A_server_of_its_own_has_no_store_unless_its_settings_open_it()
    {
        await Stop();
        // The option is given at a start, hence the restart. The setting below is changed while
        // the server runs and holds for the next purchase, which may use the same id because the
        // refused one did not take it.
        await Start(Options with { IsEmbedded = false });
        var guest = await NewGuest();
        await guest.Store.StorePurchase(guest.Key, "a", "premiumpass_chapter").Refused(EErrorCode.Store__Purchase, 2);

        Settings.IsStoreOpen = true;
        await guest.Store.StorePurchase(guest.Key, "a", "premiumpass_chapter").Ok();
    }
}
