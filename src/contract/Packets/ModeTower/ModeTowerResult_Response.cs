#nullable disable

using MessagePack;

namespace ZelkServer.Shared.Packets.ModeTower;

/// <summary>Reply to <c>ModeTowerResult</c>.</summary>
[MessagePackObject(true)]
public class ModeTowerResult_Response : IReply
{
    public int pStatus { get; set; }
    public int pStageNum { get; set; }
    public int pStarlightAdd { get; set; }
    public List<string> pItemTypes { get; set; }
    public List<int> pItemCounts { get; set; }

    /// <summary>
    /// The result was taken before, and the gains above are what it paid then: they are shown, but already counted. Older servers
    /// leave it out.
    /// </summary>
    public bool pIsPaidBefore { get; set; }
}
