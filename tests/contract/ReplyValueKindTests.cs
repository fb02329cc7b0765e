using MessagePack;
using ZelkServer.Shared.Packets.Character;
using ZelkServer.Shared.Packets.ModeBoss;
using ZelkServer.Shared.Packets.ModeMine;
using ZelkServer.Shared.Packets.ModeTower;
using ZelkServer.Shared.Packets.Shop;
using ZelkServer.Shared.Packets.Stage;
using ZelkServer.Shared.Rpc;

namespace Velmoria.Contract.Tests;

/// <summary>
/// The replies of the game's services hold a few kinds that look like slips and are not: flags sent as integers, a long where the
/// player's record has an int, an int where a total elsewhere is a long, a misspelt key. A change to any of them still round-trips
/// between our own client and server, so these check the bytes that the other side of the wire expects.
/// </summary>
public sealed class ReplyValueKindTests
{
    private static readonly RpcSerializer Wire = RpcSerializer.Default;

    [Fact]
    public void The_records_of_more_than_fifteen_keys_and_the_full_board_take_their_longer_headers()
    {
        Assert.Equal(Bytes.Of("de0013 a7'pStatus' 00"), Wire.Serialize(new StageSkip_Response())[..12]);
        Assert.Equal(Bytes.Of("de0012 a7'pStatus' 00"), Wire.Serialize(new ModeBossEnter_Response())[..12]);
        Assert.Equal(Bytes.Of("de0010 a7'pStatus' 00"), Wire.Serialize(new StageResult_Response())[..12]);

        var board = Enumerable.Repeat(0, 15).ToList();
        byte[] result = Wire.Serialize(new ModeBossResult { pCharDataKeys = board, pCharMergeGrades = board, pEtcInfos = [] });
        Assert.Equal(0x8f, result[0]);
        Assert.True(result.AsSpan().IndexOf(Bytes.Of("ad'pCharDataKeys' 9f 00")) > 0);
        Assert.True(result.AsSpan().IndexOf(Bytes.Of("a9'pEtcInfos' 90")) > 0);
    }

    [Theory]
    [InlineData(typeof(ShopSpacePubBuyMultipleItem), "81 aa'pIsSuccess' c3")]
    [InlineData(typeof(ShopSpacePubBuyOne_Response), "81 a7'pIsFree' c2")]
    [InlineData(typeof(CharacterLevelUpExchangeSoulStone_Response), "81 ae'pSoulStoneType' 05")]
    [InlineData(typeof(ModeMineResultNormal_Response), "81 b0'pTotalVillainGem' ce80000000")]
    [InlineData(typeof(StageRewardTotalClear_Response), "81 a8'pRubyAdd' cf0000000100000000")]
    [InlineData(typeof(ModeBossEnter_Response), "81 ac'pIsSavedUnit' 01")]
    public void A_value_of_another_kind_than_the_key_declares_fails_the_read(Type record, string bytes) =>
        Assert.Throws<MessagePackSerializationException>(() => MessagePackSerializer.Deserialize(record, Bytes.Of(bytes), Wire.Options));

    [Fact]
    public void The_kinds_that_differ_from_their_neighbours_read_as_declared()
    {
        Assert.Equal(1, Wire.Deserialize<ShopSpacePubBuyMultipleItem>(Bytes.Of("81 aa'pIsSuccess' 01")).pIsSuccess);
        Assert.Equal(1L << 32, Wire.Deserialize<CharacterFormationAdd_Response>(Bytes.Of("81 ab'pRemainRuby' cf0000000100000000")).pRemainRuby);

        var take = Wire.Deserialize<ShopAssetFreeBuy_Response>(Bytes.Of("82 b2'pStaminaPassedTime' 03 b1'pStaminaBonusTime' ca3fc00000"));
        Assert.Equal((3.0, 1.5), (take.pStaminaPassedTime, take.pStaminaBonusTime));
        Assert.True(Wire.Serialize(take).AsSpan().IndexOf(Bytes.Of("b2'pStaminaPassedTime' cb4008000000000000")) > 0);

        // The tower shop's balance is spelt with a t before the l, unlike the starlight that the tower grants.
        var buy = Wire.Deserialize<ModeTowerBuyShopItem_Response>(Bytes.Of("82 b0'pStarlightRemain' 05 b1'pStartlightRemain' 07"));
        Assert.Equal(7, buy.pStartlightRemain);
        Assert.Equal(0, Wire.Deserialize<ModeTowerBuyShopItem_Response>(Bytes.Of("81 b0'pStarlightRemain' 05")).pStartlightRemain);
    }

    [Fact]
    public void Lists_keep_nil_apart_from_empty_and_keep_their_placeholders()
    {
        var skip = Wire.Deserialize<StageSkip_Response>(Bytes.Of("82 b2'pCharacterDataKeys' c0 b0'pCharacterCounts' 90"));
        Assert.Null(skip.pCharacterDataKeys);
        Assert.Empty(skip.pCharacterCounts);

        var rewards = Wire.Deserialize<StageRewardProgressMultiple_Response>(
            Bytes.Of("82 aa'pItemTypes' 92 a4'None' a4'Gold' ab'pItemCounts' 92 00 cd01f4"));
        Assert.Equal(["None", "Gold"], rewards.pItemTypes);
        Assert.Equal([0, 500], rewards.pItemCounts);

        // A refused entry still tells the stamina clock.
        var refused = Wire.Deserialize<StageEnter_Response>(
            Bytes.Of("82 a7'pStatus' d2c42805ef ae'pPlayerEtcInfo' 81 b6'pStaminaTotalUsedCount' 04"));
        Assert.Equal((-1004010001, 4), (refused.pStatus, refused.pPlayerEtcInfo.pStaminaTotalUsedCount));
    }
}
