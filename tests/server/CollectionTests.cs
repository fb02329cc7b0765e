/*
 * Exercises guardians, equipment, perks, boxes and packs through the calls a player makes,
 * checking accepted results as well as the error code of each refusal. A test makes its own guest,
 * gives it items with Hold or changes its account with Edit, then calls the server; Stored shows
 * the account as the server keeps it. Steps within a test build on one another: a refusal must
 * leave the state untouched for the exact balances checked later to hold. Most prices and limits
 * are read from Tables or Settings, so they follow the game data.
 */
namespace Velmoria.Server.Tests;

public sealed class CollectionTests : TestServer
{
    [Fact]
    public async Task Formations_hold_five_different_owned_guardians_and_more_can_be_bought()
    {
        var guest = await NewGuest();
        var starters = Settings.StartingGuardians;
        var stranger = Tables.Characters.First(row => !starters.Contains(row._key))._key;
        // Four guardians, five with one repeated, and five with one the guest does not own: each
        // list breaks a single rule.
        foreach (var keys in new List<int>[] { starters[..4], [.. starters[..4], starters[0]], [.. starters[..4], stranger] })
        {
            await guest.Character.CharacterFormationEdit(guest.Key, 1, keys).Refused(EErrorCode.Character__FormationEdit);
        }

        // Slot 1 exists from the start, so a maximum of 4, say, would leave 3 to buy, numbered 2
        // to 4.
        var extraSlots = Tables.Int(Tuning.FormationMaxCount) - 1;
        // One price more than the slots cost, so the refusal at the maximum cannot come from a
        // lack of rubies.
        guest.Hold(EItemType.Ruby, (extraSlots + 1) * Tables.Long(Tuning.FormationPrice));
        for (var slot = 2; slot <= extraSlots + 1; slot++)
        {
            Assert.Equal(slot, (await guest.Character.CharacterFormationAdd(guest.Key).Ok()).pSlotNum);
        }

        await guest.Character.CharacterFormationAdd(guest.Key).Refused(EErrorCode.Character__FormationAdd);
        // The same five in another order show that order is kept and that a guardian may stand in
        // two formations.
        List<int> reversed = [.. Enumerable.Reverse(starters)];
        await guest.Character.CharacterFormationEdit(guest.Key, 2, reversed).Ok();
        var info = await guest.Info();
        Assert.Equal([starters, reversed], info.pCharacterFormationInfos.Take(2).Select(formation => formation.pDataKeys));
        // The spare price is still there, so the refused purchase took nothing.
        Assert.Equal(Tables.Long(Tuning.FormationPrice), info.pPlayerAssetInfo.pRuby);
    }

    [Fact]
    public async Task A_level_takes_cards_which_soul_stones_make_up_and_gold()
    {
        var guest = await NewGuest();
        var key = Settings.StartingGuardians.First(key => Tables.Characters.Require(key)._grade == EGradeType.Normal);
        // The cost is looked up by the level to be reached, here from 1 to 2.
        var (gold, cards) = Tables.CharacterLevels.Require(2).GetCost(EGradeType.Normal);
        guest.Hold(EItemType.NormalSoulStone, cards + 1);
        guest.Hold(EItemType.Gold, gold);
        // Gold and soul stones are in hand but no cards: levelling does not turn stones into cards
        // by itself.
        await guest.Character.CharacterLevelUp(guest.Key, key).Refused(EErrorCode.Character__LevelUp);

        // Stones become cards one for one. If the level cost 10 cards, 11 stones would give 11
        // cards and the level would leave 1.
        var exchange = await guest.Character.CharacterLevelUpExchangeSoulStone(guest.Key, key, cards + 1).Ok();
        Assert.Equal((cards + 1, "NormalSoulStone", 0), (exchange.pCharacterExp, exchange.pSoulStoneType, exchange.pRemainSoulStone));
        var level = await guest.Character.CharacterLevelUp(guest.Key, key).Ok();
        Assert.Equal((2, 1, 0), (level.pLevel, level.pRemainExp, level.pRemainGold));
    }

    [Fact]
    public async Task Equipment_levels_up_to_its_cap_and_a_reset_refunds_everything()
    {
        var row = Tables.Equipment.First(row => row._parts == EEquipmentPartsType.Boots);
        var (guest, id) = (await NewGuest(), 0L);
        guest.Edit(account => id = account.AddPiece(row._key));
        await guest.Equipment.EquipmentLevelUp(guest.Key, id, true).Refused(EErrorCode.Equipment__LevelUp);
        guest.Hold(EItemType.Gold, 1_000_000_000);
        guest.Hold(EItemType.LvUpScrollBoots, 1_000_000);

        var one = await guest.Equipment.EquipmentLevelUp(guest.Key, id, false).Ok();
        Assert.Equal(
            (2, Tables.Long(Tuning.EquipmentGoldBase), Tables.Long(Tuning.EquipmentScrollBase)),
            (one.pLevel, one.pUsedGold, one.pUsedScroll));
        // With true, one call climbs as far as the row's maximum level; with false, above, it
        // climbs a single level.
        Assert.Equal(row._maxLevel, (await guest.Equipment.EquipmentLevelUp(guest.Key, id, true).Ok()).pLevel);
        // The refund covers the single level and the long climb alike, which brings both balances
        // back to what was first held.
        var reset = await guest.Equipment.EquipmentLevelReset(guest.Key, id).Ok();
        Assert.Equal((1_000_000_000, 1_000_000), (reset.pGoldRemain, reset.pScrollRemain));

        // The thief owns a piece of the same row, so the refusal turns on the server key belonging
        // to someone else.
        var thief = await NewGuest(account => account.AddPiece(row._key));
        await thief.Equipment.EquipmentEquip(thief.Key, id).Refused(EErrorCode.Equipment__Equip);
        await guest.Equipment.EquipmentEquip(guest.Key, id).Ok();
        Assert.Equal(id, (await guest.Info()).pPlayerEquipmentInfo.pBoots);
        // Enum parsing would accept a number as text, so the slot has to be refused unless it is
        // given by name.
        await guest.Equipment.EquipmentUnequip(guest.Key, "5").Refused(EErrorCode.Equipment__Unequip);
        await guest.Equipment.EquipmentUnequip(guest.Key, "Boots").Ok();
        Assert.Equal(0, (await guest.Info()).pPlayerEquipmentInfo.pBoots);
    }

    [Fact]
    public async Task Combining_takes_distinct_unworn_fitting_materials_and_keeps_the_base_worn()
    {
        // Equal combine levels let plain copies of the base serve as its two materials.
        var row =
            Tables.Equipment.First(row => row is { _next: not 0, _materialCount: 2 } && row._materialCombineLevel == row._combineLevel);
        var (guest, ids, misfit) = (await NewGuest(), Array.Empty<long>(), 0L);
        guest.Edit(account =>
        {
            ids = [account.AddPiece(row._key, level: 3, isWorn: true), account.AddPiece(row._key), account.AddPiece(row._key)];
            misfit = account.AddPiece(row._next);
            // Gold spent on a material must come back when it is used up; 77 is easy to recognise
            // in the balance.
            account.Player.Pieces[ids[1]].SpentGold = 77;
        });
        var (worn, a, b, gold) = (ids[0], ids[1], ids[2], guest.Held(EItemType.Gold));
        // In turn: one material twice, the base as its own material, a missing second material,
        // one of the wrong row, and a worn one.
        foreach (var (target, first, second) in new[] { (worn, a, a), (a, a, b), (worn, a, 0), (worn, a, misfit), (a, b, worn) })
        {
            await guest.Equipment.EquipmentCombine(guest.Key, target, first, second).Refused(EErrorCode.Equipment__Combine);
        }

        var made = await guest.Equipment.EquipmentCombine(guest.Key, worn, a, b).Ok();
        Assert.Equal((row._next, 3, true, gold + 77), (made.pTargetDataKey, made.pTargetLevel, made.pTargetEquipped, made.pGoldRemain));
        // The base and both materials are gone, and the result has a key of its own, so the worn
        // slot must be moved to that key.
        Assert.Equal([misfit, made.pTargetServerKey], guest.Stored.Pieces.Keys.Order());
        Assert.Equal(made.pTargetServerKey, guest.Stored.Worn[row._parts]);
    }

    [Fact]
    public async Task Boss_points_draw_equipment()
    {
        var guest = await NewGuest();
        guest.Hold(EItemType.BossPoint, 10 * Tables.Long(Tuning.RaidEquipmentDrawPrice));
        // The guest can afford ten draws, so five is refused for the count itself.
        await guest.Equipment.EquipmentGacha(guest.Key, 5).Refused(EErrorCode.Equipment__Gacha);
        var draw = await guest.Equipment.EquipmentGacha(guest.Key, 10).Ok();
        Assert.Equal((0, 10), (draw.pRemainBossPoint, draw.pEquipmentInfos.DistinctBy(piece => piece.pServerKey).Count()));
        await guest.Equipment.EquipmentGacha(guest.Key, 1).Refused(EErrorCode.Equipment__Gacha);
    }

    [Fact]
    public async Task Perks_are_capped_by_the_level_and_are_free_again_after_a_reset()
    {
        var guest = await NewGuest();
        guest.Hold(EItemType.Gold, Tables.Long(Tuning.PerkGoldPriceBase));
        guest.Hold(EItemType.Ruby, Tables.Long(Tuning.PerkResetPrice));
        async Task<List<int>> Offer() => (await guest.Perk.PerkGetCandidates(guest.Key, "Gold").Ok()).pDataKeys;
        var offer = await Offer();
        Assert.Equal(3, offer.Distinct().Count());
        // Asking again gives the same offer, so a player cannot reroll for nothing.
        Assert.Equal(offer, await Offer());

        await guest.Perk.PerkRerollCandidates(guest.Key, "Gold").Refused(EErrorCode.Perk__Reroll);
        await guest.Perk.PerkBuy(guest.Key, "Gold", Tables.Perks.First(row => !offer.Contains(row._key))._key)
            .Refused(EErrorCode.Perk__Choice);
        var bought = await guest.Perk.PerkBuy(guest.Key, "Gold", offer[1]).Ok();
        Assert.Equal((1, 1, 1, 0), (bought.pGoldLevelCur, bought.pGoldLevelMax, bought.pPerkItemLevel, bought.pGoldRemain));
        guest.Hold(EItemType.Gold, 1_000_000);
        // There is gold enough, but the one perk level allowed so far is already used.
        await guest.Perk.PerkBuy(guest.Key, "Gold", (await Offer())[0]).Refused(EErrorCode.Perk__Choice);

        Assert.Equal(0, (await guest.Perk.PerkReset(guest.Key).Ok()).pRubyRemain);
        // Fan level 1 allows one reroll, where the guest had none before.
        guest.Edit(account => account.Player.FanLevel = 1);
        Assert.Equal(1, (await guest.Perk.PerkRerollCandidates(guest.Key, "Gold").Ok()).pRerollCount);
        await guest.Perk.PerkRerollCandidates(guest.Key, "Gold").Refused(EErrorCode.Perk__Reroll);
        // The gold is untouched: after the reset, a perk level that was paid for once costs
        // nothing.
        Assert.Equal(1_000_000, (await guest.Perk.PerkBuy(guest.Key, "Gold", (await Offer())[0]).Ok()).pGoldRemain);
    }

    [Fact]
    public async Task Boxes_give_their_own_grade()
    {
        var guest = await NewGuest(account =>
        {
            // Walks the enum by value, so every item type between these two, both included, is
            // held three times.
            for (var type = EItemType.NomalEqRandomBox; type <= EItemType.AdFree; type++)
            {
                account.Player.Items.Add(type, 3);
            }
        });
        foreach (var (box, grade) in new[] { ("NomalEqRandomBox", EGradeType.Normal), ("UniqueEqRandomBox", EGradeType.Unique) })
        {
            var rows = (await guest.Item.ItemEquipmentRandom(guest.Key, box, 3).Ok()).pEquipmentDataKeys.Select(Tables.Equipment.Require);
            Assert.Equal([(grade, 0), (grade, 0), (grade, 0)], rows.Select(row => (row._grade, row._combineLevel)));
        }

        var epicPiece = Tables.Equipment.First(row => row is { _grade: EGradeType.Epic, _combineLevel: 0 })._key;
        await guest.Item.ItemEquipmentRandom(guest.Key, "Gold", 1).Refused(EErrorCode.Item__UseEquipmentRandom);
        await guest.Item.ItemEquipmentSelect(guest.Key, "LegendEqPickBox", 1, epicPiece).Refused(EErrorCode.Item__UseEquipmentSelect);
        Assert.Equal(2, (await guest.Item.ItemEquipmentSelect(guest.Key, "EpicEqPickBox", 2, epicPiece).Ok()).pEquipmentServerKeys.Count);

        var legend = Tables.LimitedOffers[0]._character;
        await guest.Item.ItemUseCharacterLegendSelect(guest.Key, Settings.StartingGuardians[0], 1)
            .Refused(EErrorCode.Item__UseCharacterLegendSelect);
        // The first copy makes the guardian at level 1 and the other two become cards. This is
        // checked before the random legends below, which could add cards to the same guardian.
        await guest.Item.ItemUseCharacterLegendSelect(guest.Key, legend, 3).Ok();
        Assert.Equal((1, 2), (guest.Stored.Guardians[legend].Level, guest.Stored.Guardians[legend].Cards));

        var epics = (await guest.Item.ItemUseCharacterEpicRandom(guest.Key, 3).Ok()).pCharacterDataKeys;
        var legends = (await guest.Item.ItemUseCharacterLegendRandom(guest.Key, 3).Ok()).pCharacterDataKeys;
        Assert.All(epics, key => Assert.Equal(EGradeType.Epic, Tables.Characters.Require(key)._grade));
        Assert.All(legends, key => Assert.Equal(EGradeType.Legend, Tables.Characters.Require(key)._grade));
        // The three boxes were used up above.
        await guest.Item.ItemUseCharacterEpicRandom(guest.Key, 1).Refused(EErrorCode.Item__UseCharacterEpicRandom);
    }

    [Fact]
    public async Task Packs_add_stamina_above_the_cap_and_days_without_adverts()
    {
        var guest = await NewGuest();
        guest.Hold(EItemType.EnergyPack30, 2);
        guest.Hold(EItemType.AdFree, 3);
        // Stamina is counted in seconds of regeneration: packs, times points a pack, times seconds
        // a point. At 30 points and 60 seconds, two packs would give 3,600.
        var charge = 2 * Tables.Int(Tuning.EnergyPackStamina) * Tables.Double(Tuning.StaminaRegenTime);
        Assert.Equal(charge, (await guest.Item.ItemUseStaminaPack(guest.Key, 2).Ok()).pStaminaBonusTime);

        await guest.Item.ItemUseAdFree(guest.Key, 1).Ok();
        Clock.Advance(TimeSpan.FromSeconds(86_300));
        // One day less 86,300 seconds leaves 100, and two more days are added to that rest:
        // 172,900 in all.
        Assert.Equal((2 * 86_400) + 100, (await guest.Item.ItemUseAdFree(guest.Key, 2).Ok()).pAdFreeRemainTime);
    }
}
