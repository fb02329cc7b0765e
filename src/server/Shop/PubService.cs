/*
 * Deals the pub's slots from the tables and settles the scouts made on them. Deal replaces the
 * whole list in the player's shop state, for a new day or a reset. Both scout requests find their
 * slots through OpenSlot, which checks them, and pass them to Scout, which rolls or charges and
 * hands over the guardian. The requests call RequireFreshDay before they read any of that state.
 */
using Velmoria.Server.Guardians;
using ZelkServer.Shared.Packets.Shop;

namespace Velmoria.Server.Shop;

/// <summary>The space pub. Each slot allows one free scout, which may fail; a paid scout always wins.</summary>
internal static class PubService
{
    private const int FreeScoutsPerSlot = 1;

    [Answers(EErrorCode.Shop__SpacePubBuyOne)]
    public static ShopSpacePubBuyOne_Response ShopSpacePubBuyOne(Call call, int index)
    {
        call.RequireFreshDay();
        var slot = OpenSlot(call, index);
        // Read before Scout lowers the count: a slot with 1 free scout is reported as free, with 0
        // remaining.
        var isFree = slot.FreeScouts > 0;
        var outcome = Scout(call, slot);
        return new ShopSpacePubBuyOne_Response
        {
            pIsFree = isFree ? 1 : 0,
            pIsSuccess = outcome.pIsSuccess,
            pCharacterDataKey = outcome.pCharacterDataKey,
            pCharacterExp = outcome.pCharacterExp,
            pRemainFreeCount = outcome.pRemainFreeCount,
            pGoldRemain = call.Items.Gold,
            pRubyRemain = call.Items[EItemType.Ruby],
            pRubyCashRemain = call.Items[EItemType.RubyCash],
        };
    }

    /// <summary>Free scouts only, as the reply has no room for a price.</summary>
    [Answers(EErrorCode.Shop__SpacePubBuyMultiple)]
    public static ShopSpacePubBuyMultiple_Response ShopSpacePubBuyMultiple(Call call, List<int> indices)
    {
        call.RequireFreshDay();
        RequireClaimList(indices);
        // Every slot is looked up and checked before the first scout, so one bad index refuses the
        // request before any free scout is used.
        var slots = indices.ConvertAll(index => OpenSlot(call, index));
        Require(slots.TrueForAll(slot => slot.FreeScouts > 0));
        return new ShopSpacePubBuyMultiple_Response { pBuyItemInfos = slots.ConvertAll(slot => Scout(call, slot)) };
    }

    [Answers(EErrorCode.Shop__SpacePubReset)]
    public static ShopSpacePubReset_Response ShopSpacePubReset(Call call)
    {
        call.RequireFreshDay();
        var shop = call.Player.Shop;
        // The limit is found by offset from the entry for fan level 0, so level 2 reads the entry
        // two places further on.
        Require(shop.PubResetsToday < call.Tables.Int(Tuning.PubResetsFan0 + call.Player.FanLevel));
        Deal(call);
        return new ShopSpacePubReset_Response { pResetCount = ++shop.PubResetsToday, pSpacePubInfos = shop.Pub.ConvertAll(Describe) };
    }

    /// <summary>
    /// Sold-out marks and unused free scouts of the old deal go with the old list. The slot type
    /// chooses the pool, and the pool row's own type decides which price is filled: the cast that
    /// fails gives 0.
    /// </summary>
    public static void Deal(Call call) => call.Player.Shop.Pub = [.. call.Tables.PubSlots.Select(row =>
    {
        IReadOnlyList<PubPoolRow> pool = row._slotType == ESlotType.Special ? call.Tables.PubRubyPool : call.Tables.PubGoldPool;
        var deal = call.Dice.Pick(pool, deal => deal._spawnChance);
        return new PubSlot
        {
            Index = row._slotIndex,
            GuardianKey = Roster.Draw(call, deal._characterGrade)._key,
            Copies = deal._soulStoneCount,
            GoldPrice = (deal as _127_spacePub_GachaNormal.Values)?._needGold ?? 0,
            RubyPrice = (deal as _127_spacePub_GachaSpecial.Values)?._needRuby ?? 0,
            FreeScouts = FreeScoutsPerSlot,
            FreeScoutChance = deal._freeScoutChance,
        };
    })];

    public static ShopSpacePubInfo Describe(PubSlot slot) => new()
    {
        pSlotIndex = slot.Index,
        pCharacterDataKey = slot.GuardianKey,
        pSoulStoneCount = slot.Copies,
        pIsSoulOut = slot.IsSoldOut,
        pRemainFreeCount = slot.FreeScouts,
        pNeedGold = slot.GoldPrice,
        pNeedRuby = slot.RubyPrice,
    };

    /// <summary>
    /// Refuses an index that is missing from the deal or from the table, a slot already sold, and
    /// one whose needed stage is not open to the player.
    /// </summary>
    private static PubSlot OpenSlot(Call call, int index)
    {
        var slot = Known(call.Player.Shop.Pub.Find(slot => slot.Index == index));
        var row = Known(call.Tables.PubSlots.FirstOrDefault(row => row._slotIndex == index));
        Require(!slot.IsSoldOut && call.Player.Stages.IsOpen(row._needStage));
        return slot;
    }

    private static ShopSpacePubBuyMultipleItem Scout(Call call, PubSlot slot)
    {
        // A free scout is used up whether it wins or not. After a failed one the slot stays
        // unsold, so with 0 left the next scout pays and wins.
        if (slot.FreeScouts > 0)
        {
            slot.FreeScouts--;
            slot.IsSoldOut = call.Dice.Chance(slot.FreeScoutChance);
        }
        else
        {
            call.Items.Pay(EItemType.Gold, slot.GoldPrice);
            call.Items.Pay(EItemType.Ruby, slot.RubyPrice);
            slot.IsSoldOut = true;
        }

        // Recruit runs inside this initializer, and just for a won slot; a failed scout hands over
        // nothing and reports 0.
        return new ShopSpacePubBuyMultipleItem
        {
            pIndex = slot.Index,
            pIsSuccess = slot.IsSoldOut ? 1 : 0,
            pCharacterDataKey = slot.GuardianKey,
            pCharacterExp = slot.IsSoldOut ? Roster.Recruit(call, slot.GuardianKey, slot.Copies).Cards : 0,
            pRemainFreeCount = slot.FreeScouts,
        };
    }
}
