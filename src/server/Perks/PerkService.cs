/*
 * Runs two perk tracks, one priced in gold and one in rubies, that raise a single shared set of
 * perk levels. PerkGetCandidates fills a track's offer, PerkBuy accepts only a key from that offer
 * and then empties it, and PerkRerollCandidates empties it without a purchase, so the client has
 * to ask for candidates again after either. PerkReset clears the levels and both tracks'
 * purchases, but keeps what was paid for, so that buying back up to that point costs nothing.
 */
using ZelkServer.Shared.Packets.Perk;
using ZelkServer.Shared.Packets.Player;

namespace Velmoria.Server.Perks;

/// <summary>Offers, sells and resets perks.</summary>
internal static class PerkService
{
    private const int OfferSize = 3;

    /// <summary>An offer stands until it is bought or rerolled; only a perk that the other track has maxed out is replaced.</summary>
    [Answers(EErrorCode.Perk__GetCandidates)]
    public static PerkGetCandidates_Response PerkGetCandidates(Call call, string currency)
    {
        var track = TrackOf(call, currency);
        track.Offer.RemoveAll(key => !CanRise(call, key));
        // Perks already on offer are left out, and each one drawn leaves the pool, so an offer
        // holds no perk twice. When only two perks can still rise, the offer is two long.
        var pool = call.Tables.Perks.Where(row => CanRise(call, row._key) && !track.Offer.Contains(row._key)).ToList();
        while (track.Offer.Count < OfferSize && pool.Count > 0)
        {
            var perk = call.Dice.Pick(pool, row => row._chance);
            pool.Remove(perk);
            track.Offer.Add(perk._key);
        }

        return new PerkGetCandidates_Response { pDataKeys = track.Offer, pRerollCount = track.Rerolls };
    }

    [Answers(EErrorCode.Perk__Choice)]
    public static PerkBuy_Response PerkBuy(Call call, string currency, int key)
    {
        var perks = call.Player.Perks;
        var track = TrackOf(call, currency);
        // Each track allows as many purchases as the player has levels. CanRise is checked again
        // because a purchase on the other track may have maxed out the perk since it was offered.
        Require(track.Offer.Contains(key) && CanRise(call, key) && track.Bought < call.Player.Level);
        // After a reset with 8 paid for, purchases 1 to 8 are free, and the ninth costs the base
        // price plus 8 steps. Paying comes before any change to the perks, so a refused price
        // leaves them as they were.
        if (track.Bought >= track.PaidFor)
        {
            var (type, first, step) = track == perks.Gold
                ? (EItemType.Gold, Tuning.PerkGoldPriceBase, Tuning.PerkGoldPriceStep)
                : (EItemType.Ruby, Tuning.PerkRubyPriceBase, Tuning.PerkRubyPriceStep);
            call.Items.Pay(type, call.Tables.Long(first) + (call.Tables.Long(step) * track.Bought));
        }

        perks.Levels[key] = perks.Levels.GetValueOrDefault(key) + 1;
        // The increment happens before the comparison: 8 bought and 8 paid for become 9 and 9,
        // while 2 and 8 become 3 and 8.
        track.PaidFor = Math.Max(track.PaidFor, ++track.Bought);
        track.Offer.Clear();
        track.Rerolls = 0;
        return new PerkBuy_Response
        {
            pGoldLevelCur = perks.Gold.Bought,
            pGoldLevelMax = perks.Gold.PaidFor,
            pRubyLevelCur = perks.Ruby.Bought,
            pRubyLevelMax = perks.Ruby.PaidFor,
            pDataKey = key,
            pPerkItemLevel = perks.Levels[key],
            pGoldRemain = call.Items.Gold,
            pRubyRemain = call.Items[EItemType.Ruby],
            pRubyCashRemain = call.Items[EItemType.RubyCash],
        };
    }

    [Answers(EErrorCode.Perk__Reset)]
    public static PerkReset_Response PerkReset(Call call)
    {
        var perks = call.Player.Perks;
        // Without any perk level there is nothing to reset, so the call is refused before rubies
        // are taken.
        Require(perks.Levels.Count > 0);
        call.Items.Pay(EItemType.Ruby, call.Tables.Long(Tuning.PerkResetPrice));

        perks.Levels.Clear();
        // The purchase count and the offer start afresh. Rerolls are carried over, so a reset does
        // not hand back those already used.
        perks.Gold = new PerkTrack { PaidFor = perks.Gold.PaidFor, Rerolls = perks.Gold.Rerolls };
        perks.Ruby = new PerkTrack { PaidFor = perks.Ruby.PaidFor, Rerolls = perks.Ruby.Rerolls };
        return new PerkReset_Response { pRubyRemain = call.Items[EItemType.Ruby], pRubyCashRemain = call.Items[EItemType.RubyCash] };
    }

    [Answers(EErrorCode.Perk__Reroll)]
    public static PerkRerollCandidates_Response PerkRerollCandidates(Call call, string currency)
    {
        var track = TrackOf(call, currency);
        // The fan level is the number of rerolls between two purchases; at fan level 0 there are
        // none.
        Require(track.Rerolls < call.Player.FanLevel);
        track.Offer.Clear();
        return new PerkRerollCandidates_Response { pRerollCount = ++track.Rerolls };
    }

    public static void Describe(Call call, GetInfo_Response info)
    {
        var perks = call.Player.Perks;
        info.pPerkInfos = [.. perks.Levels.Select(perk => new PerkInfo { pDataKey = perk.Key, pLevel = perk.Value })];
        info.pPlayerPerkInfo = new PlayerPerkInfo
        {
            pGoldLevelCur = perks.Gold.Bought,
            pGoldLevelMax = perks.Gold.PaidFor,
            pRubyLevelCur = perks.Ruby.Bought,
            pRubyLevelMax = perks.Ruby.PaidFor,
        };
    }

    private static PerkTrack TrackOf(Call call, string currency) => currency switch
    {
        nameof(EItemType.Gold) => call.Player.Perks.Gold,
        nameof(EItemType.Ruby) => call.Player.Perks.Ruby,
        _ => throw new RefusalException(),
    };

    /// <summary>
    /// A key without a table row compares with null, which is false, so an offered perk that has
    /// left the table is dropped from the offer.
    /// </summary>
    private static bool CanRise(Call call, int key) =>
        call.Player.Perks.Levels.GetValueOrDefault(key) < call.Tables.Perks.GetItem(key)?._max_lv;
}
