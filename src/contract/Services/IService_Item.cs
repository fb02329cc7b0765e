/*
 * Declares the item calls, all of which take a count; some also name an item type or a data key.
 */
using ZelkServer.Shared.Packets.Item;

namespace ZelkServer.Shared.Services;

/// <summary>Opening boxes and using packs.</summary>
public interface IService_Item
{
    Task<ItemUseCharacterEpicRandom_Response> ItemUseCharacterEpicRandom(long packetSecretKey, int count);

    Task<ItemUseCharacterLegendRandom_Response> ItemUseCharacterLegendRandom(long packetSecretKey, int count);

    /// <summary>
    /// Here the chosen data key comes before count.
    /// </summary>
    Task<ItemUseCharacterLegendSelect_Response> ItemUseCharacterLegendSelect(long packetSecretKey, int characterDataKey, int count);

    Task<ItemEquipmentRandom_Response> ItemEquipmentRandom(long packetSecretKey, string itemType, int count);

    /// <summary>
    /// Here count comes before the chosen data key, the reverse of ItemUseCharacterLegendSelect;
    /// both are int, so a swap compiles.
    /// </summary>
    Task<ItemEquipmentSelect_Response> ItemEquipmentSelect(long packetSecretKey, string itemType, int count, int equipmentDataKey);

    Task<ItemUseStaminaPack_Response> ItemUseStaminaPack(long packetSecretKey, int count);

    Task<ItemUseAdFree_Response> ItemUseAdFree(long packetSecretKey, int count);
}
