#nullable disable

using MessagePack;

namespace ZelkServer.Shared.Packets.Common;

/// <summary>An event, running while it has time left. Events are told apart by list position: attendance, then event gem.</summary>
[MessagePackObject(true)]
public class EventInfo
{
    public int pType { get; set; }
    public int pRemainTime { get; set; }
    public List<int> pParams_Int { get; set; }
    public List<float> pParams_Float { get; set; }
}
