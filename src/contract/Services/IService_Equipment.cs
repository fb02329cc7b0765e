/*
 * Declares the equipment calls; pieces are addressed by a long serverKey, except in the unequip
 * and draw calls.
 */
using ZelkServer.Shared.Packets.Equipment;

namespace ZelkServer.Shared.Services;

/// <summary>Wearing, levelling, combining and drawing equipment.</summary>
public interface IService_Equipment
{
    Task<EquipmentEquip_Response> EquipmentEquip(long packetSecretKey, long serverKey);

    /// <summary>
    /// Names the part by text, not the piece by serverKey.
    /// </summary>
    Task<EquipmentUnequip_Response> EquipmentUnequip(long packetSecretKey, string partsType);

    Task<EquipmentLevelUp_Response> EquipmentLevelUp(long packetSecretKey, long serverKey, bool isMassLevelUp);

    Task<EquipmentLevelReset_Response> EquipmentLevelReset(long packetSecretKey, long serverKey);

    /// <summary>
    /// All four parameters are long, so their order matters: the base comes before the two
    /// materials.
    /// </summary>
    Task<EquipmentCombine_Response> EquipmentCombine(
        long packetSecretKey, long baseServerKey, long materialServerKey_1, long materialServerKey_2);

    Task<EquipmentGacha_Response> EquipmentGacha(long packetSecretKey, int gachaCount);
}
