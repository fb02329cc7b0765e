/*
 * Sends malformed or out-of-range requests to a test server and checks that they are refused and
 * leave the stored account as it was. Two tests sweep the service methods by reflection: Body
 * builds a MessagePack body from each signature, and Send posts it and reads the status out of the
 * reply. The count test calls typed clients instead, so it can expect one exact error code per
 * call. The nesting test compares no snapshot and only asks that the guest is still answered
 * afterwards.
 */
using System.Reflection;
using System.Text.Json;
using MessagePack;
using ZelkServer.Shared.Rpc;

namespace Velmoria.Server.Tests;

public sealed class BadInputTests : TestServer
{
    private const int Depth = 5_000;

    /// <summary>
    /// Found by name prefix, so a method added to a game service joins the sweeps by itself. Body
    /// puts a login key first in every request, which the channel service has no place for: its
    /// GetConfig takes no argument.
    /// </summary>
    private static readonly MethodInfo[] GameMethods =
    [
        .. typeof(IService_Player).Assembly.GetExportedTypes()
            .Where(type => type.Name.StartsWith("IService_", StringComparison.Ordinal) && type != typeof(IService_Channel))
            .SelectMany(service => service.GetMethods())
            .Where(method => method.Name != nameof(IService_Account.Login)),
    ];

    [Fact]
    public async Task Every_game_method_checks_the_login_and_refuses_a_truncated_body()
    {
        var guest = await NewGuest();
        var before = Snapshot(guest);
        // Keeps the loop from passing on an empty or shortened list. Adding or removing a service
        // method fails here until the number is updated.
        Assert.Equal(78, GameMethods.Length);
        foreach (var method in GameMethods)
        {
            Assert.Equal((int)EErrorCode.Server__NotLogged, await Send(guest, method, Body(method, guest.Key + 2, 1)));
            // The array header still promises every argument while the last byte is gone: a key
            // and the number 1 go out as 0x92, the key, 0x01, and lose the 0x01. Where the key is
            // the only argument, the cut falls inside the key.
            Assert.True(await Send(guest, method, Body(method, guest.Key, 1)[..^1]) < -1_000_000_000, method.Name);
        }

        Assert.Equal(before, Snapshot(guest));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(int.MinValue)]
    [InlineData(int.MaxValue)]
    public async Task Absurd_numbers_and_nil_lists_are_refused_everywhere_and_change_nothing(int number)
    {
        var guest = await RichGuest();
        var before = Snapshot(guest);

        // Any large mission progress is fair to report.
        var methods = GameMethods.Where(method => method.Name != nameof(IService_Mission.MissionProgress));
        // Methods that take only the key have no argument to spoil.
        foreach (var method in methods.Where(method => method.GetParameters().Length > 1))
        {
            Assert.True(await Send(guest, method, Body(method, guest.Key, number, text: null)) < 0, method.Name);
        }

        Assert.Equal(before, Snapshot(guest));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    [InlineData(int.MaxValue)]
    public async Task A_bad_count_of_something_that_is_on_offer_is_refused(int count)
    {
        var guest = await RichGuest();
        var (key, before) = (guest.Key, Snapshot(guest));
        var legend = Tables.LimitedOffers[0]._character;
        var piece = Tables.Equipment.First(row => row is { _grade: EGradeType.Epic, _combineLevel: 0 })._key;

        await guest.Stage.StageSkip(key, Tables.Stages.Count, count).Refused(EErrorCode.Stage__StageSkip);
        await guest.Mine.ModeMineResultSkip(key, count).Refused(EErrorCode.ModeMine__ResultSkip);
        await guest.Mine.ModeMineBuyShopItem(key, Tables.MineOffers[0]._key, count).Refused(EErrorCode.ModeMine__BuyShopItem);
        await guest.Tower.ModeTowerSkip(key, count).Refused(EErrorCode.ModeTower__Skip);
        await guest.Shop.ShopCharacterGachaAdvanced(key, count).Refused(EErrorCode.Shop__CharacterGachaAdvanced);
        await guest.Event.EventGemBuyShopItem(key, Settings.GemEvent.Products[0].Id, count).Refused(EErrorCode.Event__EventGemBuyShopItem);
        await guest.Item.ItemUseStaminaPack(key, count).Refused(EErrorCode.Item__UseStaminaPack);
        await guest.Item.ItemUseCharacterLegendSelect(key, legend, count).Refused(EErrorCode.Item__UseCharacterLegendSelect);
        await guest.Item.ItemEquipmentRandom(key, "RareEqRandomBox", count).Refused(EErrorCode.Item__UseEquipmentRandom);
        await guest.Item.ItemEquipmentSelect(key, "EpicEqPickBox", count, piece).Refused(EErrorCode.Item__UseEquipmentSelect);
        await guest.Character.CharacterLevelUpExchangeSoulStone(key, Settings.StartingGuardians[0], count)
            .Refused(EErrorCode.Character__LevelUpExchangeSoulStone);
        foreach (var offer in Tables.RubyOffers)
        {
            await guest.Shop.ShopAssetRubyBuy(key, offer._key, count).Refused(EErrorCode.Shop__AssetRubyBuy);
        }

        Assert.Equal(before, Snapshot(guest));
    }

    [Fact]
    public async Task A_deeply_nested_body_does_no_harm()
    {
        var guest = await NewGuest();
        // 0x91 opens an array of one element, so this is 5,000 arrays inside one another around a
        // nil, 5,001 bytes in all. The next line makes it the value of the only entry, x, of a
        // map.
        byte[] nested = [.. Enumerable.Repeat<byte>(0x91, Depth), 0xc0];
        byte[] underUnknownKey = [0x81, 0xa1, (byte)'x', .. nested];
        var key = MessagePackSerializer.Serialize(guest.Key);

        // As deep as the largest body of any method allows, which the raid's result has.
        await guest.Send(nameof(IService_ModeBoss), nameof(IService_ModeBoss.ModeBossResult), [0x92, .. key, .. underUnknownKey]);
        await guest.Info();
    }

    /// <summary>
    /// Compared as text, so a change in any serialized value shows, and so does a change in the
    /// order of a list.
    /// </summary>
    private static string Snapshot(Guest guest) => JsonSerializer.Serialize(guest.Stored);

    private static byte[] Body(MethodInfo method, long key, int number, string? text = "x")
    {
        // The nil arm must stand before the last one: with a null text, lists and packets become
        // nil too, and otherwise they go out as an empty array or an empty map.
        var rest = method.GetParameters().Skip(1).Select(parameter => Type.GetTypeCode(parameter.ParameterType) switch
        {
            TypeCode.Int32 or TypeCode.Int64 => number,
            TypeCode.Boolean => true,
            TypeCode.String => text,
            _ when text == null => null,
            _ => parameter.ParameterType.IsGenericType ? Array.Empty<object>() : (object?)new Dictionary<string, object>(),
        }).ToArray();
        // A lone argument travels bare and several travel as an array, so a key-only method gets
        // the key itself and not an array of one.
        return MessagePackSerializer.Serialize<object>(rest.Length == 0 ? key : (object?[])[key, .. rest]);
    }

    private static async Task<int> Send(Guest guest, MethodInfo method, byte[] body)
    {
        var reply = await guest.Send(method.DeclaringType!.Name, method.Name, body);
        return Replies.StatusOf(
            MessagePackSerializer.Deserialize(method.ReturnType.GenericTypeArguments[0], reply, RpcSerializer.ContractOptions)!);
    }

    /// <summary>Can afford anything, so that only the check in question stands in the way.</summary>
    private Task<Guest> RichGuest() => NewGuest(account =>
    {
        account.ClearStages(Tables.Stages.Count);
        account.AddStamina(100_000);
        (account.Player.Tower.Floor, account.Player.Mine.BestDamage, account.Player.Mine.Tickets.Count) = (2, 1, int.MaxValue);
        // Holding int.MaxValue of each counted type means that a count of int.MaxValue is not
        // refused merely for want of the item.
        foreach (var type in Enum.GetValues<EItemType>().Where(Players.Inventory.IsCounted))
        {
            account.Player.Items.Add(type, int.MaxValue);
        }
    });
}
