/*
 * Checks all that is offered to the player: the shops for game currencies, the store products, the
 * pub's slots and deals, and the passes. Check runs four independent groups of rules, which share
 * no state and could run in any order. Rules on rewards come from two extensions:
 * MustBePlainReward refuses items that cannot be given by kind and count, and MustCountEachItem
 * pairs an array of counts with its array of items.
 */
namespace Velmoria.ContentBuild.Checks;

/// <summary>The shops, the space pub and the passes.</summary>
public static class ShopRules
{
    public static void Check(Inspector check)
    {
        CheckAssetShops(check, check.Tables);
        CheckStoreProducts(check, check.Tables);
        CheckPub(check, check.Tables);
        CheckPasses(check, check.Tables);
    }

    private static void CheckAssetShops(Inspector check, TableSet tables)
    {
        check.RequireKeys(tables.FreeOffers, 1191001, 1191002, 1191003);
        check.Column(tables.FreeOffers, row => row._group).MustBeOneOf(EShopGroup.Ruby, EShopGroup.Gold, EShopGroup.Stamina);
        // The two enums are compared by member name: a row in the Gold tab must have the item type
        // that prints as Gold. Renaming a member in just one enum breaks this rule and the same
        // one for the ruby offers.
        check.Column(tables.FreeOffers, row => row._itemType).Must((row, item) => $"{item}" == $"{row._group}", "be what its tab sells");
        check.RequireKeys(tables.RubyOffers, 1193003);
        check.Column(tables.RubyOffers.Where(row => row._key == 1193003), row => row._group).MustBeOneOf(EShopGroup.Stamina);
        check.Column(tables.RubyOffers, row => row._group).MustBeOneOf(EShopGroup.Gold, EShopGroup.Stamina);
        check.Column(tables.RubyOffers, row => row._itemType).Must((row, item) => $"{item}" == $"{row._group}", "be what its tab sells");
        // Only stamina needs a purchase limit here; the limit of a gold offer is not tested.
        check.Column(tables.RubyOffers.Where(row => row._group == EShopGroup.Stamina), row => row._buyMaxCount).MustBePositive();
        check.Column(tables.GuardianPointOffers, row => row._itemType).MustBePlainReward();
        check.Column(tables.MineOffers, row => row._itemType).MustBePlainReward();
        check.Column(tables.MineOffers, row => row._buyMaxCount).MustBePositive();
        check.Column(tables.TowerOffers, row => row._itemType).MustBePlainReward();
        check.Column(tables.TowerOffers, row => row._key).MustBePositive();
    }

    private static void CheckStoreProducts(Inspector check, TableSet tables)
    {
        check.Column(tables.CashOffers, row => row._productId_aos).MustBePositive().MustBeUnique();
        check.Column(tables.CashOffers, row => row._buyCondition).Filled().MustName(tables.CashOffers);

        check.RequireKeys(tables.Packages, 1194002, 1194009);
        check.Column(tables.Packages, row => row._productId_aos).MustBePositive().MustBeUnique();
        check.Column(tables.Packages, row => row._group).MustBeOneOf(EShopGroup.Package, EShopGroup.Limited_Day, EShopGroup.Limited_Week);
        // The limit is demanded of the Package group alone, not of the daily and weekly groups.
        check.Column(tables.Packages.Where(row => row._group == EShopGroup.Package), row => row._buyMaxCount).MustBePositive();
        // Items and counts are matched by position. For a Ruby and a None, counts of 5 and 0 pass,
        // while 5 and 1 or 0 and 0 fail.
        check.Column(tables.Packages, row => row._itemCount).MustCountEachItem(row => row._itemType);

        var offers = tables.LimitedOffers;
        // This rule and the next work in opposite directions: each Legend guardian that can be
        // owned needs an offer, and each offer needs a guardian that can be owned, of whatever
        // grade. An unknown key gives null, which is not 1, so it fails too.
        check.Column(tables.Characters.Where(row => row is { _grade: EGradeType.Legend, _isAbleOwn: 1 }), row => row._key)
            .Must(key => offers.Any(offer => offer._character == key), $"have an offer in {offers.Name}");
        check.Column(offers, row => row._character)
            .Must(key => tables.Characters.GetItem(key)?._isAbleOwn == 1, "be a guardian that can be owned");
        check.Column(offers, row => row._productId_aos).MustBePositive().MustBeUnique();
        check.Column(offers, row => row._buyMaxCount).MustBePositive();
        check.Column(offers, row => row._itemCount).MustCountEachItem(row => row._itemType);
        // Empty entries may stand only at the end: Ruby, None, None passes, but Ruby, None, Gold
        // does not.
        check.Column(offers, row => row._itemType)
            .Must(items => items.SkipWhile(item => item != EItemType.None).All(item => item == EItemType.None),
                "have no item after a None");
        // The key's meaning depends on the item at the same position: a row of Characters for
        // Character, a row of Equipment for Equipment. For other items the key is not looked at.
        check.Column(offers, row => row._dataKey).Must(
            (row, keys) => row._itemType.Zip(keys).All(entry => entry.First switch
            {
                EItemType.Character => tables.Characters.GetItem(entry.Second) is not null,
                EItemType.Equipment => tables.Equipment.GetItem(entry.Second) is not null,
                _ => true,
            }),
            "name the guardian or the piece of each such entry");
    }

    private static void CheckPub(Inspector check, TableSet tables)
    {
        check.Column(tables.PubSlots, row => row._slotIndex).MustBeUnique();
        check.Column(tables.PubSlots, row => row._slotType).MustBePositive();
        check.Column(tables.PubSlots, row => row._needStage).MustName(tables.Stages);
        check.Column(tables.PubGoldPool, row => row._needGold).MustBePositive();
        check.Column(tables.PubRubyPool, row => row._needRuby).MustBePositive();

        // Both pools share a row type, so one set of rules serves them. The list holds the same
        // row objects as the tables, and Report finds the origin by row, so a finding still points
        // to the right pool.
        List<PubPoolRow> deals = [.. tables.PubGoldPool, .. tables.PubRubyPool];
        // A deal whose grade no guardian has would leave nobody to offer.
        check.Column(deals, row => row._characterGrade)
            .Must(grade => tables.Characters.Any(row => row._grade == grade), "be a guardian's grade");
        check.Column(deals, row => row._soulStoneCount).MustBePositive();
        check.Column(deals, row => row._spawnChance).MustBePositive();
    }

    private static void CheckPasses(Inspector check, TableSet tables)
    {
        check.RequireKeys(tables.PassProducts, Enum.GetValues<EPassType>().Skip(1));
        // Compares distances within two enums: the track two places after Stage must sell the
        // product two places after premiumpass_chapter. Tracks and products must therefore keep
        // the same order and spacing.
        check.Column(tables.PassProducts, row => row._productId_aos).Must(
            (row, product) => product - EShopProductID.premiumpass_chapter == row._key - EPassType.Stage, "be the product of its track");
        check.Column(tables.PassProducts, row => row._itemCount).MustCountEachItem(row => row._itemType);
        check.Column(tables.ChapterPass, row => row._condition_chapter).MustRise().MustName(tables.Stages);
        check.Column(tables.EnergyPass, row => row._condition_energy).MustRise();
        check.Column(tables.VillainGemPass, row => row._condition_villainGem).MustRise();

        List<IPassStep> steps = [.. tables.ChapterPass, .. tables.EnergyPass, .. tables.VillainGemPass];
        // The column name is given by hand, because the one taken from the lambda would be
        // pFreeReward.Type, which is not a column of the CSV file.
        check.Column(steps, step => step.pFreeReward.Type, "_free_itemType").MustBePlainReward();
        check.Column(steps, step => step.pFreeReward.Count, "_free_itemCount").MustBePositive();
        check.Column(steps, step => step.pPremiumReward.Type, "_premium_itemType").MustBePlainReward();
        check.Column(steps, step => step.pPremiumReward.Count, "_premium_itemCount").MustBePositive();
    }
}
