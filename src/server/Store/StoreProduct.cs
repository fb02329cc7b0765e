using Velmoria.Server.Shop;

namespace Velmoria.Server.Store;

/// <summary>A ruby pack, package, limited offer or premium pass as it stands for one player.</summary>
internal sealed class StoreProduct
{
    private readonly Action _countPurchase;

    private StoreProduct(int key, int bought, bool isOnOffer, Action countPurchase) =>
        (Key, Bought, IsOnOffer, _countPurchase) = (key, bought, isOnOffer, countPurchase);

    /// <summary>The key of the table row; 0 for a pass.</summary>
    public int Key { get; }

    public int Bought { get; private set; }

    public bool IsOnOffer { get; }

    /// <summary>A limited offer that is not running on the server's clock, whatever the client's says.</summary>
    public bool HasEnded { get; private set; }

    /// <summary>Whether its limit is a daily or weekly one.</summary>
    public bool Renews { get; private init; }

    public IEnumerable<(EItemType Type, int Key, int Count)> Contents { get; private init; } = [];

    public static StoreProduct? Find(Call call, EShopProductID id)
    {
        var shop = call.Player.Shop;
        if (call.Tables.CashOffers.FirstOrDefault(row => row._productId_aos == id) is { } pack)
        {
            var isUnlocked = pack._buyCondition == 0 || shop.RubyPackBuys.ContainsKey(pack._buyCondition);

            // Nothing was paid, so these are free rubies.
            var rubies = pack._rubyCount + (pack._BonusRate > 0 ? pack._BonusRubyCount : 0);
            return Counted(
                shop.RubyPackBuys, pack._key, isUnlocked ? Tally.OrUnlimited(pack._buyMaxCount) : 0, [(EItemType.Ruby, 0, rubies)]);
        }

        if (call.Tables.Packages.FirstOrDefault(row => row._productId_aos == id) is { } package)
        {
            var renews = package._group != EShopGroup.Package;
            var limit = renews ? Tally.OrUnlimited(package._buyMaxCount) : package._buyMaxCount;
            return Counted(shop.PackageBuys, package._key, limit, package._itemType.Zip(package._dataKey, package._itemCount), renews);
        }

        if (call.Tables.LimitedOffers.FirstOrDefault(row => row._productId_aos == id) is { } offer)
        {
            var contents = offer._itemType.TakeWhile(type => type != EItemType.None).Zip(offer._dataKey, offer._itemCount);
            var product = Counted(shop.OfferBuys, offer._key, offer._buyMaxCount, contents);
            product.HasEnded = !LimitedOffers.IsOpen(call, offer._key);
            return product;
        }

        // The items on a pass's purchase sheet sum up its premium rewards, which are claimed on the track.
        if (call.Tables.PassProducts.FirstOrDefault(row => row._productId_aos == id) is { } pass)
        {
            var premium = call.Player.Passes.Premium;
            var isHeld = premium.Contains(pass._key);
            return new StoreProduct(0, isHeld ? 1 : 0, !isHeld, () => premium.Add(pass._key));
        }

        return null;
    }

    public void CountPurchase()
    {
        _countPurchase();
        Bought++;
    }

    private static StoreProduct Counted(
        Dictionary<int, int> buys, int key, int limit, IEnumerable<(EItemType, int, int)> contents, bool renews = false)
    {
        var bought = buys.GetValueOrDefault(key);
        return new StoreProduct(key, bought, bought < limit, () => buys[key] = bought + 1) { Contents = contents, Renews = renews };
    }
}
