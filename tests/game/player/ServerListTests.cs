/*
 * Feeds names and keyed lists to the player state as the server would send them, and checks what
 * is kept when an entry is bad. Item names and repeated keys throw InvalidDataException and must
 * leave the earlier values in place, while unreadable product names are merely left out. For
 * repeated keys, Fill writes one section and Snapshot turns the sections into text for comparison,
 * so a section added to one must be added to the other.
 */
using Table_Enums;
using Zelk;
using ZelkServer.Shared.Packets.Common;

namespace Velmoria.Game.Tests;

/// <summary>How the player state reads the server's names and keyed lists: strictly, and all or nothing.</summary>
public sealed class ServerListTests : PlayerTestBase
{
    /// <summary>
    /// A null expectation stands for a throw. Enum.Parse alone would accept numbers, surrounding
    /// spaces and comma-joined names, so these cases fail if the reader falls back to it.
    /// </summary>
    [Theory]
    [InlineData("Gold", EItemType.Gold)]
    [InlineData("None", EItemType.None)]
    [InlineData("LvUpScrollUnknown", EItemType.LvUpScrollUnknown)]
    [InlineData("1", null)]
    [InlineData("999", null)]
    [InlineData(" Gold ", null)]
    [InlineData("gold", null)]
    [InlineData("Gold,Ruby", null)]
    [InlineData("", null)]
    [InlineData(null, null)]
    public void AnItemTypeIsReadOnlyByItsExactName(string? name, EItemType? expected)
    {
        if (expected is { } itemType)
        {
            Assert.Equal(itemType, EnumNames.Parse<EItemType>(name));
        }
        else
        {
            Assert.Throws<InvalidDataException>(() => EnumNames.Parse<EItemType>(name));
        }
    }

    [Fact]
    public void AnEventGemOfferOfNoKnownItemChangesNothingOfTheShop()
    {
        GlobalData_Event.EventGemInfo shop = Data.pDataEvent.pEventGemInfo;
        shop.SetInfo([new() { pProductId = 1, pBoughtCount = 2 }], [Offer(1, "Gold", 50)]);

        // The first new offer is valid and cheaper, and the bought count differs too. A reader
        // that stored entries as it went would show 3, Ruby or 40 before the second offer threw.
        Assert.Throws<InvalidDataException>(() => shop.SetInfo([new() { pProductId = 1, pBoughtCount = 3 }], [Offer(1, "Ruby", 40), Offer(2, "Gold,Ruby", 9)]));
        Assert.Equal(2, shop.pDicBoughtCount[1]);
        Assert.Equal((EItemType.Gold, 50), (Assert.Single(shop.pShopItems)._itemType, shop._lowestPrice));
    }

    [Theory]
    [InlineData("mine shop")]
    [InlineData("free offers")]
    [InlineData("ruby offers")]
    [InlineData("packages")]
    [InlineData("event-gem purchases")]
    public void ARepeatedKeyFailsTheListAndLeavesTheSectionAsItWas(string list)
    {
        // The first fill uses count 1 and the failing one count 2 with a new key 9, so a partial
        // write shows in the snapshot, whether it replaced a value or added a key.
        Fill(list, 1, [7, 8]);
        string before = Snapshot();

        // The repeat comes last, so that keeping the first entry, or the last, would each show.
        Assert.Throws<InvalidDataException>(() => Fill(list, 2, [9, 7, 7]));
        Assert.Equal(before, Snapshot());
    }

    /// <summary>The products on sale are named as the other names are: a number or a name in another case is no product.</summary>
    [Fact]
    public void ProductsOnSaleAreReadOnlyByTheirExactNames()
    {
        // The list is not refused as a whole: the bad second and third entries are skipped and the
        // first is kept.
        Data.pDataShop.SetProductIds("ruby_1_first, 2,Ruby_3_first");
        Assert.Equal([EShopProductID.ruby_1_first], Data.pDataShop.pProductIds);
    }

    /// <summary>
    /// The count goes into each entry, and for the mine shop into the ticket as well, so that a
    /// change to the ticket before the list fails is also caught.
    /// </summary>
    private static void Fill(string list, int count, int[] keys)
    {
        GlobalData_Shop shop = Data.pDataShop;
        switch (list)
        {
            case "mine shop":
                Data.pDataContentModeMine.Init(new() { pTicket = count }, [.. keys.Select(key => new ModeMineShopInfo { pDataKey = key, pBuyCount = count })]);
                break;
            case "free offers" or "ruby offers":
                // Both offer lists go through one Init call. The one not under test gets valid
                // keys but the new count, so storing it before the other list fails would show.
                int[] others = [7, 8];
                shop.pAssetInfo.Init(
                    [.. (list == "free offers" ? keys : others).Select(key => new ShopAssetFreeInfo { pDataKey = key, pFreeCount = count })],
                    [.. (list == "ruby offers" ? keys : others).Select(key => new ShopAssetRubyInfo { pDataKey = key, pBuyCount = count })]);
                break;
            case "packages":
                shop.pPackageInfo.Init([.. keys.Select(key => new ShopPackageInfo { pDataKey = key, pBuyCount = count })]);
                break;
            default:
                // Null passes no offers; this case concerns the purchase counts alone.
                Data.pDataEvent.pEventGemInfo.SetInfo(
                    [.. keys.Select(key => new EventEventGemPurchaseHistoryItemInfo { pProductId = key, pBoughtCount = count })], null);
                break;
        }
    }

    /// <summary>
    /// Covers the mine ticket and the five count lists that Fill can write. The event's offers and
    /// lowest price are not included; the test of unknown items checks those itself.
    /// </summary>
    private static string Snapshot()
    {
        GlobalData_Shop shop = Data.pDataShop;
        return string.Join(
            " | ",
            Data.pDataContentModeMine.pTicket,
            string.Join(",", Data.pDataContentModeMine.pDicShopBuyCount),
            string.Join(",", shop.pAssetInfo.pDicFreeBuyCount),
            string.Join(",", shop.pAssetInfo.pDicRubyBuyCount),
            string.Join(",", shop.pPackageInfo.pDicBuyCount),
            string.Join(",", Data.pDataEvent.pEventGemInfo.pDicBoughtCount));
    }

    private static EventEventGemShopItemInfo Offer(int productId, string itemType, int price) =>
        new() { pProductId = productId, pItemType = itemType, pItemCount = 1, pBuyCount = 5, pPrice = price };
}
