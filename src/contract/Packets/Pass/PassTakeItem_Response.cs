/*
 * Serves three pass requests with one shape, and has no field of its own to say which pass was
 * paid.
 */
#nullable disable

using MessagePack;

namespace ZelkServer.Shared.Packets.Pass;

/// <summary>Reply to <c>PassTakeItemStage</c>, <c>PassTakeItemStamina</c>, <c>PassTakeItemVillainGem</c>.</summary>
[MessagePackObject(true)]
public class PassTakeItem_Response : IReply
{
    public int pStatus { get; set; }
    public List<PassTakeItemInfo> pTakeItemInfos { get; set; }
}
