using MessagePack;

namespace ZelkServer.Shared.Packets.Common;

/// <summary>The player's state in the tower.</summary>
[MessagePackObject(true)]
public class ModeTowerInfo
{
    public int pTicket { get; set; }
    public int pRemainAdCount { get; set; }

    /// <summary>The next floor to play.</summary>
    public int pStageNum { get; set; }

    public int pRemainRefreshCount { get; set; }

    /// <summary>The entry still open, empty when there is none; left out by older servers.</summary>
    public string? pEnterCode { get; set; }
}
