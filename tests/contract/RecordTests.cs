/*
 * Pins the MessagePack form of the packet records in both directions. Written records are compared
 * with hand-written hex, and hand-made maps probe how reading treats reordered, unknown and
 * wrongly typed entries. A reflection sweep covers the remaining record types by writing a default
 * instance of each and reading it back; it knows its types only at run time, so it calls
 * MessagePackSerializer with the shared serializer's Options.
 */
using MessagePack;
using ZelkServer.Shared.Global;
using ZelkServer.Shared.Packets.Account;
using ZelkServer.Shared.Packets.Common;
using ZelkServer.Shared.Packets.Mail;
using ZelkServer.Shared.Packets.Player;
using ZelkServer.Shared.Rpc;

namespace Velmoria.Contract.Tests;

public sealed class RecordTests
{
    private static readonly RpcSerializer Wire = RpcSerializer.Default;

    [Fact]
    public void Records_are_maps_with_every_key_in_order_and_values_in_their_smallest_form()
    {
        // Members that were not set are still written, numbers as 0 and references as nil. The
        // value 300 does not fit one byte, so it takes cd and the two bytes 012c.
        Assert.Equal(
            Bytes.Of("86 a7'pStatus' 01 ab'pPlayerName' a3'abc' ab'pRubyRemain' cd012c af'pRubyCashRemain' 00 a8'pRefusal' 00"
                + "ae'pRefusedLetter' c0"),
            Wire.Serialize(new NameChange_Response { pStatus = 1, pPlayerName = "abc", pRubyRemain = 300 }));
        // An empty list is 90 and a null one is c0, and the two must stay distinct.
        Assert.Equal(
            Bytes.Of("83 a7'pStatus' d2c42805ef aa'pMailInfos' 90 aa'pMailItems' c0"),
            Wire.Serialize(new MailGet_Response { pStatus = EErrorCode.Stage__StageEnter.Refusal(1), pMailInfos = [] }));
        // These values sit on the edges of the short forms: 127 and -32 still fit a single byte,
        // while 128 needs cc and -33 needs d0.
        Assert.Equal(
            Bytes.Of("84 a5'pType' d0df ab'pRemainTime' cc80 ab'pParams_Int' 92 7f e0 ad'pParams_Float' 91 ca3fc00000"),
            Wire.Serialize(new EventInfo { pType = -33, pRemainTime = 128, pParams_Int = [127, -32], pParams_Float = [1.5f] }));
        // Doubles keep all eight bytes even when whole or zero. 1L << 32 is the first value too
        // large for the four-byte form, hence cf.
        Assert.Equal(
            Bytes.Of("85 b2'pStaminaPassedTime' cb4008000000000000 b1'pStaminaBonusTime' cb0000000000000000 b6'pStaminaTotalUsedCount' 00"
                + "b1'pFreeAdRemainTime' cb0000000000000000 b0'pTotalVillainGem' cf0000000100000000"),
            Wire.Serialize(new PlayerEtcInfo { pStaminaPassedTime = 3, pTotalVillainGem = 1L << 32 }));
    }

    /// <summary>
    /// More than 15 keys need de and a two-byte count, here 002e for 46. A string over 31 bytes
    /// needs d9 and a length byte, here 26 for 38.
    /// </summary>
    [Theory]
    [InlineData("de002e a7'pStatus' 00 ab'pPlayerInfo' c0")]
    [InlineData("d926'pEventEventGemPurchaseHistoryItemInfos' c0")]
    public void The_longest_record_and_key_take_the_longer_headers(string run) =>
        Assert.True(Wire.Serialize(new GetInfo_Response()).AsSpan().IndexOf(Bytes.Of(run)) >= 0);

    [Fact]
    public void The_expiry_is_its_clock_time_and_its_offset()
    {
        var expiry = new DateTimeOffset(2024, 1, 1, 9, 0, 0, TimeSpan.FromHours(9));
        // The timestamp 65927f10 is 09:00 taken as if it were UTC, not the true instant, which is
        // 00:00 UTC. The offset follows in minutes: 021c is 540, or nine hours.
        const string Entry = "ab'pExpiration' 92 d6ff65927f10 cd021c";
        Assert.True(Wire.Serialize(new Login_Response { pExpiration = expiry }).AsSpan().IndexOf(Bytes.Of(Entry)) >= 0);
        Assert.Equal(expiry, Wire.Deserialize<Login_Response>(Bytes.Of($"81 {Entry}")).pExpiration);
    }

    [Fact]
    public void Every_record_is_plain_data_that_writes_its_properties_in_order_and_reads_them_back()
    {
        var records = typeof(Login).Assembly.GetExportedTypes()
            .Where(type => type.Namespace!.Contains(".Packets.", StringComparison.Ordinal));
        // Assert.All passes on an empty sequence, so this count is what notices a filter that
        // misses records. It changes whenever a packet type is added or removed.
        Assert.Equal(121, records.Count());
        Assert.All(records, type =>
        {
            var bytes = MessagePackSerializer.Serialize(type, Activator.CreateInstance(type), Wire.Options);
            var keys = MessagePackSerializer.Deserialize<Dictionary<string, object>>(bytes).Keys;
            Assert.Equal(type.GetProperties().Select(property => property.Name), keys);
            // A property that implements an interface member is virtual but final, and is allowed;
            // one that a subclass could override is not.
            Assert.DoesNotContain(type.GetProperties(), property => property.GetMethod!.IsVirtual && !property.GetMethod.IsFinal);
            Assert.IsType(type, MessagePackSerializer.Deserialize(type, bytes, Wire.Options));
        });
    }

    /// <summary>
    /// The third case repeats pLevel in longer encodings and has a nil key between: the nil key is
    /// skipped and the last value wins. The fourth shows that keys are case-sensitive.
    /// </summary>
    [Theory]
    [InlineData("82 a6'pLevel' 05 a8'pDataKey' 07", 7, 5)]
    [InlineData("82 a5'extra' 81a1'x'9101 a6'pLevel' 05", 0, 5)]
    [InlineData("83 a6'pLevel' 01 c0 02 d906'pLevel' cf0000000000000005", 0, 5)]
    [InlineData("81 a6'plevel' 05", 0, 0)]
    public void Reading_takes_keys_in_any_order_and_skips_those_it_does_not_know(string bytes, int key, int level)
    {
        var perk = Wire.Deserialize<PerkInfo>(Bytes.Of(bytes));
        Assert.Equal((key, level), (perk.pDataKey, perk.pLevel));
    }

    /// <summary>
    /// In turn: 3000000000 overflows an int, nil and a float stand where an int belongs, a number
    /// stands for a bool, the header promises 1000 entries but one follows, and an array replaces
    /// the map.
    /// </summary>
    [Theory]
    [InlineData("81 a8'pDataKey' ceb2d05e00")]
    [InlineData("81 a8'pDataKey' c0")]
    [InlineData("81 a8'pDataKey' ca3fc00000")]
    [InlineData("81 a9'pIsBought' 01")]
    [InlineData("de03e8 a8'pDataKey' 01")]
    [InlineData("92 01 c3")]
    public void A_value_of_the_wrong_kind_or_size_fails_the_whole_read(string bytes) =>
        Assert.Throws<MessagePackSerializationException>(() => Wire.Deserialize<ModeTowerShopInfo>(Bytes.Of(bytes)));
}
