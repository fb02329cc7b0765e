/*
 * Carries the enter code and stage number of a stage entry, the gold-drop monster count, and the
 * player's PlayerEtcInfo record along with them.
 */
#nullable disable

using MessagePack;
using ZelkServer.Shared.Packets.Common;

namespace ZelkServer.Shared.Packets.Stage;

/// <summary>Reply to <c>StageEnter</c>.</summary>
[MessagePackObject(true)]
public class StageEnter_Response : IReply
{
    public int pStatus { get; set; }
    public string pEnterCode { get; set; }
    public int pStageNum { get; set; }
    public int pGoldDropMonCount { get; set; }
    public PlayerEtcInfo pPlayerEtcInfo { get; set; }
}
