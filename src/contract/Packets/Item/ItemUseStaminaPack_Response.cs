/*
 * Carries both stamina times under the names and types used in PlayerEtcInfo, where they are
 * measured in seconds.
 */
using MessagePack;

namespace ZelkServer.Shared.Packets.Item;

/// <summary>Reply to <c>ItemUseStaminaPack</c>.</summary>
[MessagePackObject(true)]
public class ItemUseStaminaPack_Response : IReply
{
    public int pStatus { get; set; }
    public double pStaminaPassedTime { get; set; }
    public double pStaminaBonusTime { get; set; }
    public int pEnergyPackRemain { get; set; }
}
