#nullable disable

using MessagePack;

namespace ZelkServer.Shared.Packets.Common;

/// <summary>A saved formation of five owned guardians.</summary>
[MessagePackObject(true)]
public class CharacterFormationInfo
{
    public int pSlotNum { get; set; }
    public List<int> pDataKeys { get; set; }
}
