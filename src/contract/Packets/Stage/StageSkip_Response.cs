/*
 * Carries the clear counts, level, experience, gold and items that skipping a stage leads to. It
 * repeats many members of StageResult_Response, but lists several characters instead of one and
 * gives each kind of level-up scroll its own amount.
 */
#nullable disable

using MessagePack;
using ZelkServer.Shared.Packets.Common;

namespace ZelkServer.Shared.Packets.Stage;

/// <summary>Reply to <c>StageSkip</c>.</summary>
[MessagePackObject(true)]
public class StageSkip_Response : IReply
{
    public int pStatus { get; set; }
    public int pTotalClearCount { get; set; }
    public int pRepeatClearCount { get; set; }
    public int pPlayerLevel { get; set; }
    public int pPlayerExp { get; set; }
    public int pExpAdd { get; set; }
    public int pExpAdd2 { get; set; }
    public long pGoldAdd { get; set; }
    public long pGoldAdd2 { get; set; }
    public long pGoldRemain { get; set; }
    public List<int> pCharacterDataKeys { get; set; }
    /// <summary>
    /// A count does not name its character: only its position can tie it to a key in the list
    /// above.
    /// </summary>
    public List<int> pCharacterCounts { get; set; }
    public long pLvUpScrollWeaponAdd { get; set; }
    public long pLvUpScrollArmorAdd { get; set; }
    public long pLvUpScrollHelmetAdd { get; set; }
    public long pLvUpScrollGlovesAdd { get; set; }
    public long pLvUpScrollBootsAdd { get; set; }
    public int pEventGemAdd { get; set; }
    public PlayerEtcInfo pPlayerEtcInfo { get; set; }
}
