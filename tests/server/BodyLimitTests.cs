/*
 * Checks how much of a request the server accepts, and how much it reads before it knows the
 * caller. The first test builds the longest plausible body for each service method through
 * Largest, which asks Longest for every argument and takes lengths from TextUnits and Count. Those
 * two throw on a name they do not know, so a new text or list argument fails the test until its
 * size is settled. The other tests cover a mailbox longer than one page and the order of login
 * check and body reading.
 */
using System.Reflection;
using Grpc.Core;
using MessagePack;
using Velmoria.Server.Players;
using Velmoria.Tables.Rules;
using ZelkServer.Shared.Rpc;
using ZelkServer.Shared.Packets.ModeBoss;

namespace Velmoria.Server.Tests;

public sealed class BodyLimitTests : TestServer
{
    private const int FourMegabytes = 4 * 1024 * 1024;

    /// <summary>
    /// Chosen by namespace and not by prefix alone, so Login and the channel service are measured
    /// here too.
    /// </summary>
    private static readonly MethodInfo[] Methods =
    [
        .. typeof(IService_Player).Assembly.GetExportedTypes()
            .Where(type => type.IsInterface && type.Namespace == typeof(IService_Player).Namespace)
            .SelectMany(service => service.GetMethods()),
    ];

    [Fact]
    public async Task The_largest_body_that_the_game_makes_is_answered_and_a_larger_one_is_refused_unread()
    {
        var guest = await NewGuest();
        foreach (var method in Methods)
        {
            var largest = Largest(method, guest.Key);
            var answer = await Record.ExceptionAsync(() => guest.Send(method.DeclaringType!.Name, method.Name, largest));
            // Any other outcome passes, an error included, because the extreme values need not
            // make sense to the method. Only a refusal for size counts as a failure.
            Assert.False(answer is RpcException { StatusCode: StatusCode.ResourceExhausted }, $"{method.Name}: {answer?.Message}");

            // Zero bytes are added to the largest body, so the second size makes 65 times its
            // length: 100 bytes become 6,500. A small method therefore needs a limit near its own
            // size, as one generous limit for the whole server would let that through.
            foreach (var size in new[] { FourMegabytes, largest.Length * 64 })
            {
                var refusal = await Assert.ThrowsAsync<RpcException>(
                    () => guest.Send(method.DeclaringType!.Name, method.Name, [.. largest, .. new byte[size]]));
                Assert.Equal(StatusCode.ResourceExhausted, refusal.StatusCode);
            }
        }

        await guest.Info();
    }

    [Fact]
    public async Task A_mailbox_that_holds_letters_of_settings_since_dropped_is_taken_whole_a_page_at_a_time()
    {
        var shown = Mailbox.MailService.MostShown(Settings);
        // Each letter holds one ruby, so the final balance shows that every letter was paid
        // exactly once.
        var guest = await NewGuest(account => account.Player.Mail.Letters.AddRange(Enumerable.Range(1, shown + 5).Select(id =>
            new Mailbox.Letter(id, "", "", DateTimeOffset.MaxValue, new() { [EItemType.Ruby] = 1 }))));
        var held = guest.Held(EItemType.Ruby);
        // The first page must be taken before the second is asked for, since only then do the last
        // five letters come into view. Were a page 100 letters, the rounds would give 100 and 5,
        // and the balance would rise by 105.
        foreach (var count in new[] { shown, 5 })
        {
            var ids = (await guest.Mail.MailGet(guest.Key).Ok()).pMailInfos.ConvertAll(mail => mail.pMailId);
            Assert.Equal(count, ids.Count);
            Assert.Equal(count, (await guest.Mail.MailTake(guest.Key, ids).Ok()).pMailItems.Count);
        }

        Assert.Equal(held + shown + 5, guest.Held(EItemType.Ruby));
    }

    [Fact]
    public async Task Nothing_but_the_key_is_read_before_the_caller_is_known()
    {
        var guest = await NewGuest();
        var key = MessagePackSerializer.Serialize(guest.Key);

        // 0xc1 is no MessagePack value at all: a signed-in caller is refused for it, a stranger before it is reached.
        byte[] unreadable = [0x92, .. key, 0xc1];
        var path = (nameof(IService_Stage), nameof(IService_Stage.StageEnter));
        await guest.Stage.StageEnter(guest.Key + 1, 1).EndsLogin(EErrorCode.Server__NotLogged);
        // Carries the guest's real key, but goes over the bare channel with default call options
        // and so without any metadata. The same bytes sent through the guest get past the login
        // check and fail on 0xc1 instead.
        var stranger = await Channel.CallInvoker.AsyncUnaryCall(RpcMethod.Unary(path.Item1, path.Item2), null, default, unreadable);
        Assert.Equal((int)EErrorCode.Server__NotLogged, Replies.StatusOf(Read<ZelkServer.Shared.Packets.Stage.StageEnter_Response>(stranger)));
        var signedIn = await guest.Send(path.Item1, path.Item2, unreadable);
        Assert.Equal(EErrorCode.Stage__StageEnter.Refusal(50), Replies.StatusOf(Read<ZelkServer.Shared.Packets.Stage.StageEnter_Response>(signedIn)));
    }

    private static T Read<T>(byte[] reply) => MessagePackSerializer.Deserialize<T>(reply, RpcSerializer.ContractOptions);

    /// <summary>The body of <paramref name="method"/> at the longest that the game writes each argument, each letter at three bytes.</summary>
    private byte[] Largest(MethodInfo method, long key)
    {
        var values = method.GetParameters().Select(parameter => Longest(method.Name, parameter.Name!, parameter.ParameterType)).ToArray();
        // Longest has filled in long.MinValue, which would fail the login check. The name is
        // tested because not every method starts with a key.
        if (values.Length > 0 && method.GetParameters()[0].Name == "packetSecretKey")
        {
            values[0] = key;
        }

        return MessagePackSerializer.Serialize<object?>(values.Length switch { 0 => null, 1 => values[0], _ => values });
    }

    /// <summary>
    /// The minimum values take the longest integer encodings, 9 bytes for a long and 5 for an int,
    /// so a list of 15 ints comes to 1 + 15 × 5 = 76 bytes. A type without an arm of its own is
    /// taken for a packet and written as a map of its properties. In that recursion the packet's
    /// type name stands in for the method name, which is what Count then matches on.
    /// </summary>
    private object? Longest(string method, string name, Type type) => type switch
    {
        _ when type == typeof(long) => long.MinValue,
        _ when type == typeof(int) => int.MinValue,
        _ when type == typeof(bool) => true,
        _ when type == typeof(string) => new string('語', TextUnits(name)),
        _ when type == typeof(List<int>) => Enumerable.Repeat(int.MinValue, Count(method, name)).ToArray(),
        _ when type == typeof(List<long>) => Enumerable.Repeat(long.MinValue, Count(method, name)).ToArray(),
        _ when type == typeof(List<string>) => Enumerable.Repeat(new string('語', TextUnits(name)), Count(method, name)).ToArray(),
        _ => type.GetProperties().ToDictionary(property => property.Name, property => Longest(type.Name, property.Name, property.PropertyType)),
    };

    /// <summary>The longest texts of the game: what its fields take, the codes that the server hands it, the names of its enumerations.</summary>
    private static int TextUnits(string name) => name switch
    {
        "playerName" => NameRules.MostUnits + 1,
        "couponCode" => CouponCodes.LongestCode,
        "enterCode" or "pEnterCode" or "pGameServiceId" => 32,
        "pFirebaseToken" or "purchaseId" or "pEtcInfos" => 64,
        "assetType" or "itemType" => Enum.GetNames<EItemType>().Max(text => text.Length),
        "partsType" => Enum.GetNames<EEquipmentPartsType>().Max(text => text.Length),
        "productId" => Enum.GetNames<EShopProductID>().Max(text => text.Length),
        "osType" or "pOS" => "aos".Length,
        "pLanguage" => "chs".Length,
        "strTableVersions" => string.Join(',', Enumerable.Repeat(int.MinValue, 64)).Length,
        _ => throw new InvalidOperationException(name),
    };

    /// <summary>
    /// Sizes drawn from tables and settings follow them when they grow, while the literal ones must
    /// be raised by hand if the game comes to send longer lists.
    /// </summary>
    private int Count(string method, string name) => (method, name) switch
    {
        ("CharacterFormationEdit", _) or (nameof(ModeBossResult), "pCharEntryDataKeys" or "pCharTotalMergeGrades" or "pCharStacks" or "pCharDamages") =>
            Player.FormationSize,
        ("PassTakeItemStage", _) => Tables.ChapterPass.Count,
        ("PassTakeItemStamina", _) => Tables.EnergyPass.Count,
        ("PassTakeItemVillainGem", _) => Tables.VillainGemPass.Count,
        ("ShopSpacePubBuyMultiple", _) => Tables.PubSlots.Count,
        ("MailTake", _) => Mailbox.MailService.MostShown(Settings),
        (_, "pCharDataKeys" or "pCharMergeGrades") => 15,
        (_, "pTacticalCardDataKeys") => 1000,
        (_, "pEtcInfos") => 32,
        _ => throw new InvalidOperationException($"{method}.{name}"),
    };
}
