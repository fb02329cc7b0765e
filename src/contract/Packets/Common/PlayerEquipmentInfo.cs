using MessagePack;

namespace ZelkServer.Shared.Packets.Common;

/// <summary>The server key of the piece worn in each part; 0 is empty.</summary>
[MessagePackObject(true)]
public class PlayerEquipmentInfo
{
    public long pWeapon { get; set; }
    public long pArmor { get; set; }
    public long pHelmet { get; set; }
    public long pGloves { get; set; }
    public long pBoots { get; set; }
}
