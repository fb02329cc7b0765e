using MessagePack;

namespace ZelkServer.Shared.Packets.Common;

/// <summary>Gold and the two kinds of ruby.</summary>
[MessagePackObject(true)]
public class PlayerAssetInfo
{
    public int pRuby { get; set; }
    public int pRubyCash { get; set; }
    public long pGold { get; set; }
}
