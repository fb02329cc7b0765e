/*
 * Sells guardians by chance and trades in what the draws earn. Both gacha methods go through Draw,
 * which takes payment, rolls, recruits, and credits guardian points and pity; they differ in the
 * GuardianDraw passed and in the answer's fields. Pity saved in the player's shop is spent on a
 * box in ShopCharacterPitySystem, and guardian points, held as an item, in ShopCharacterGPShop.
 */
using Velmoria.Server.Guardians;
using ZelkServer.Shared.Packets.Shop;

namespace Velmoria.Server.Shop;

/// <summary>The guardian draws, the pity boxes that they work towards, and the shop for the guardian points that they pay.</summary>
internal static class GuardianDrawService
{
    /// <summary>Draws are sold singly or in bundles of this many.</summary>
    public const int BundleSize = 10;

    [Answers(EErrorCode.Shop__CharacterGachaNormal)]
    public static ShopCharacterGachaNormal_Response ShopCharacterGachaNormal(Call call, int count)
    {
        // What was spent goes out negated, since the answer's Add fields carry changes: 10 tickets
        // used are sent as -10.
        var outcome = Draw(call, GuardianDraw.Normal, count);
        return new ShopCharacterGachaNormal_Response
        {
            pCharacterDataKeys = outcome.Keys,
            pPityPointEpicRandomAdd = count,
            pGuardianPointAdd = outcome.Points,
            pNomalGuardianTicketAdd = -outcome.Tickets,
            pRubyAdd = -outcome.FreeRubies,
            pRubyCashAdd = -outcome.BoughtRubies,
        };
    }

    [Answers(EErrorCode.Shop__CharacterGachaAdvanced)]
    public static ShopCharacterGachaAdvanced_Response ShopCharacterGachaAdvanced(Call call, int count)
    {
        var outcome = Draw(call, GuardianDraw.Advanced, count);
        return new ShopCharacterGachaAdvanced_Response
        {
            pCharacterDataKeys = outcome.Keys,
            pPityPointLegendRandomAdd = count,
            pPityPointLegendSelectAdd = count,
            pGuardianPointAdd = outcome.Points,
            pAdvancedGuardianTicketAdd = -outcome.Tickets,
            pRubyAdd = -outcome.FreeRubies,
            pRubyCashAdd = -outcome.BoughtRubies,
        };
    }

    [Answers(EErrorCode.Shop__CharacterPitySystem)]
    public static ShopCharacterPitySystem_Response ShopCharacterPitySystem(Call call, string itemType)
    {
        var box = Named<EItemType>(itemType);
        var needed = call.Tables.Int(box switch
        {
            EItemType.EpicGuardianRandomBox => Tuning.PityEpicRandom,
            EItemType.LegendGuardianRandomBox => Tuning.PityLegendRandom,
            EItemType.LegendGuardianPickBox => Tuning.PityLegendPick,
            _ => throw new RefusalException(),
        });
        var pity = call.Player.Shop.Pity;
        // A box never worked towards counts as 0. Testing before subtracting keeps the balance
        // from going below zero.
        Require(pity.GetValueOrDefault(box) >= needed);

        // The surplus stays: with 130 points and 100 needed, 30 remain, and the answer carries
        // that balance, not the change.
        pity[box] -= needed;
        call.Items.Add(box, 1);
        return new ShopCharacterPitySystem_Response { pAddItemType = itemType, pAddItemCount = 1, pPityPoint = pity[box] };
    }

    [Answers(EErrorCode.Shop__CharacterGPShop)]
    public static ShopCharacterGPShop_Response ShopCharacterGPShop(Call call, int key)
    {
        var row = Known(call.Tables.GuardianPointOffers.GetItem(key));
        call.Items.Pay(EItemType.GuardianPoint, row._needGP);
        call.Items.Add(row._itemType, row._itemCount);
        return new ShopCharacterGPShop_Response
        {
            pAddItemType = row._itemType.ToString(),
            pAddItemCount = row._itemCount,
            pAddGuardianPoint = -row._needGP,
        };
    }

    /// <summary>Paid wholly in tickets if there are enough, and otherwise wholly in rubies.</summary>
    private static Outcome Draw(Call call, GuardianDraw draw, int count)
    {
        Require(count is 1 or BundleSize);
        // 7 tickets towards a bundle of 10 are left untouched, and the bundle's ruby price is
        // charged instead.
        var tickets = call.Items[draw.Ticket] >= count ? count : 0;
        var rubies = tickets > 0 ? 0 : call.Tables.Long(count == 1 ? draw.Price : draw.BundlePrice);
        // Read before paying, while the balance is still whole. With a price of 300 and 120 in
        // Ruby, 120 are reported as free and 180 as bought.
        var freeRubies = Math.Min(rubies, call.Items[EItemType.Ruby]);
        call.Items.Pay(draw.Ticket, tickets);
        call.Items.Pay(EItemType.Ruby, rubies);

        // ToList fixes the result: the steps below go through the guardians several times, and a
        // lazy sequence would roll anew each time.
        var drawn = Enumerable.Range(0, count).Select(_ => draw.Roll(call)).ToList();
        drawn.ForEach(row => Roster.Recruit(call, row._key, 1));
        var points = drawn.Sum(row => PointsFor(call, row._grade));
        call.Items.Add(EItemType.GuardianPoint, points);
        // Pity grows by one per draw, whatever grade came out, and for an advanced draw in both of
        // its boxes.
        foreach (var box in draw.PityBoxes)
        {
            call.Player.Shop.Pity[box] = call.Player.Shop.Pity.GetValueOrDefault(box) + count;
        }

        return new Outcome(drawn.ConvertAll(row => row._key), points, tickets, freeRubies, rubies - freeRubies);
    }

    private static int PointsFor(Call call, EGradeType grade) => grade switch
    {
        EGradeType.Epic => call.Tables.Int(Tuning.EpicDrawPoints),
        EGradeType.Legend => call.Tables.Int(Tuning.LegendDrawPoints),
        _ => 0,
    };

    /// <summary>
    /// The two ruby counts add up to the price charged, and both are 0 when tickets paid.
    /// </summary>
    private sealed record Outcome(List<int> Keys, int Points, int Tickets, long FreeRubies, long BoughtRubies);
}
