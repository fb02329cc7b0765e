/*
 * Opens a timed offer when a Legend with an offer row is recruited, by storing its end time in the
 * player's shop state. The other two methods read those end times, to tell whether an offer is
 * open and to list the open ones for the client.
 */
namespace Velmoria.Server.Shop;

/// <summary>The offers that open for a while when a Legend is won. The client opens them by the same rule without being told.</summary>
internal static class LimitedOffers
{
    public static void OnRecruited(Call call, int guardianKey)
    {
        if (call.Tables.Characters.Require(guardianKey)._grade != EGradeType.Legend
            || call.Tables.LimitedOffers.FirstOrDefault(offer => offer._character == guardianKey) is not { } row)
        {
            return;
        }

        var shop = call.Player.Shop;
        if (!IsOpen(call, row._key))
        {
            // A closed offer opens afresh with no buys counted, while one still open keeps its
            // count and just has its end moved.
            shop.OfferBuys.RemoveInOrder(row._key);
        }
        else if (shop.OfferBuys.GetValueOrDefault(row._key) >= row._buyMaxCount)
        {
            return;
        }

        shop.OfferEnds[row._key] = call.Now.Time.AddSeconds(row._hooking_time);
    }

    /// <summary>
    /// A key without an end time gives the default date, long past, so it counts as closed.
    /// </summary>
    public static bool IsOpen(Call call, int key) => call.Player.Shop.OfferEnds.GetValueOrDefault(key) > call.Now.Time;

    public static List<ShopHookingInfo> Describe(Call call) =>
    [
        .. call.Player.Shop.OfferEnds.Where(offer => IsOpen(call, offer.Key)).Select(offer => new ShopHookingInfo
        {
            pDataKey = offer.Key,
            pBuyCount = call.Player.Shop.OfferBuys.GetValueOrDefault(offer.Key),
            pRemainTime = call.Now.SecondsUntil(offer.Value),
        }),
    ];
}
