#nullable disable

using MessagePack;

namespace ZelkServer.Shared.Packets.Channel;

/// <summary>One configuration pair.</summary>
[MessagePackObject(true)]
public class Config
{
    public virtual string pName { get; set; }
    public virtual string pValue { get; set; }
}
