/*
 * Declares the shop's remote calls, one per method. The generated Service_ShopClient sends each to
 * the path "IService_Shop/Method", so renaming a method changes its address, and an overload would
 * stop the client from being generated.
 */
using ZelkServer.Shared.Packets.Shop;

namespace ZelkServer.Shared.Services;

/// <summary>The space pub, the guardian draws and the asset shop.</summary>
public interface IService_Shop
{
    Task<ShopSpacePubBuyOne_Response> ShopSpacePubBuyOne(long packetSecretKey, int slotIndex);

    /// <summary>
    /// The list is one argument however many slots it names, so this call still travels as a
    /// two-part argument tuple.
    /// </summary>
    Task<ShopSpacePubBuyMultiple_Response> ShopSpacePubBuyMultiple(long packetSecretKey, List<int> slotIndices);

    Task<ShopSpacePubReset_Response> ShopSpacePubReset(long packetSecretKey);

    Task<ShopCharacterGachaNormal_Response> ShopCharacterGachaNormal(long packetSecretKey, int tryCount);

    Task<ShopCharacterGachaAdvanced_Response> ShopCharacterGachaAdvanced(long packetSecretKey, int tryCount);

    Task<ShopCharacterPitySystem_Response> ShopCharacterPitySystem(long packetSecretKey, string itemType);

    Task<ShopCharacterGPShop_Response> ShopCharacterGPShop(long packetSecretKey, int dataKey);

    Task<ShopAssetFreeBuy_Response> ShopAssetFreeBuy(long packetSecretKey, int dataKey, int isFree);

    Task<ShopAssetRubyBuy_Response> ShopAssetRubyBuy(long packetSecretKey, int dataKey, int buyCount);
}
