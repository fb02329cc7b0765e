/*
 * Pairs a name with a string value, as one entry of GetConfig_Response.
 */
#nullable disable

using MessagePack;

namespace ZelkServer.Shared.Packets.Channel;

/// <summary>One configuration pair.</summary>
[MessagePackObject(true)]
public class Config
{
    public string pName { get; set; }
    public string pValue { get; set; }
}
