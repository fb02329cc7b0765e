using MessagePack;

namespace ZelkServer.Shared.Packets.Common;

/// <summary>The pity points of the guardian draws.</summary>
[MessagePackObject(true)]
public class PlayerShopCharacterInfo
{
    public int pPityPointEpicRandom { get; set; }
    public int pPityPointLegendRandom { get; set; }
    public int pPityPointLegendSelect { get; set; }
}
