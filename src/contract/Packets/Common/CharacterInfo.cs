/*
 * Holds a guardian's data key, level and exp, keyed by property name.
 */
using MessagePack;

namespace ZelkServer.Shared.Packets.Common;

/// <summary>An owned guardian.</summary>
[MessagePackObject(true)]
public class CharacterInfo
{
    public int pDataKey { get; set; }
    public int pLevel { get; set; }
    public int pExp { get; set; }
}
