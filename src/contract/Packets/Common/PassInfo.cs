using MessagePack;

namespace ZelkServer.Shared.Packets.Common;

/// <summary>Which rewards of one pass step are taken.</summary>
[MessagePackObject(true)]
public class PassInfo
{
    public int pDataKey { get; set; }
    public bool pIsTakenFree { get; set; }
    public bool pIsTakenAd { get; set; }
    public bool pIsTakenPremium { get; set; }
}
