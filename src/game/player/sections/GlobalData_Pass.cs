/*
 * Holds the steps of the three pass tracks and the flags for the rewards taken on each. The
 * parameterless Init builds the steps from the tables; the overload then copies the server's flags
 * onto them, so it has to run second. Each step sits in a list, which keeps table order for
 * GetTrack, and in a dictionary, where Mark finds it by key. Both hold the same object, so a flag
 * set through one shows in the other.
 */
using PassInfo = ZelkServer.Shared.Packets.Common.PassInfo;

namespace Zelk;

/// <summary>The three pass tracks: which rewards are taken, and which premium lines the player owns.</summary>
public class GlobalData_Pass
{
    public List<EPassType> pBoughtPremiumTypes { get; set; } = [];
    public List<PassItemInfo_Stage> pPassItemInfos_Stage { get; set; } = [];
    public List<PassItemInfo_Stamina> pPassItemInfos_Stamina { get; set; } = [];
    public List<PassItemInfo_VillainGem> pPassItemInfos_VillainGem { get; set; } = [];
    public Dictionary<int, PassItemInfo_Stage> pDicPassItemInfo_Stage { get; set; } = [];
    public Dictionary<int, PassItemInfo_Stamina> pDicPassItemInfo_Stamina { get; set; } = [];
    public Dictionary<int, PassItemInfo_VillainGem> pDicPassItemInfo_VillainGem { get; set; } = [];

    /// <summary>
    /// Creates new step objects, so a step fetched before this call is no longer one that Mark
    /// updates.
    /// </summary>
    public void Init()
    {
        pBoughtPremiumTypes.Clear();
        Build(pPassItemInfos_Stage, pDicPassItemInfo_Stage, _128_pass_product_Capter._list.Select(row => new PassItemInfo_Stage(row)));
        Build(pPassItemInfos_Stamina, pDicPassItemInfo_Stamina, _128_pass_product_Energy._list.Select(row => new PassItemInfo_Stamina(row)));
        Build(
            pPassItemInfos_VillainGem,
            pDicPassItemInfo_VillainGem,
            _128_pass_product_VillainGem._list.Select(row => new PassItemInfo_VillainGem(row)));
    }

    /// <summary>Marks the rewards that the server knows as taken.</summary>
    public void Init(List<PassInfo> packetPassStage, List<PassInfo> packetPassStamina, List<PassInfo> packetPassVillainGem)
    {
        Mark(pDicPassItemInfo_Stage, packetPassStage, "_128_pass_product_Stage");
        Mark(pDicPassItemInfo_Stamina, packetPassStamina, "_128_pass_product_Energy");
        Mark(pDicPassItemInfo_VillainGem, packetPassVillainGem, "_128_pass_product_VillainGem");
    }

    /// <summary>The steps of one track, in table order.</summary>
    public IReadOnlyList<PassItemInfo> GetTrack(EPassType passType) => passType switch
    {
        EPassType.Stage => pPassItemInfos_Stage,
        EPassType.Stamina => pPassItemInfos_Stamina,
        EPassType.VillainGem => pPassItemInfos_VillainGem,
        _ => [],
    };

    /// <summary>Whether a step that the player has reached still holds a reward for them, advertisements aside.</summary>
    public bool HasTakeableReward(EPassType passType)
    {
        bool hasPremium = pBoughtPremiumTypes.Contains(passType);
        // The walk ends at the first unreached step, so later steps count only if all before them
        // are reached. With the free rewards of the reached steps taken, the answer is true only
        // if premium is owned and a premium reward is left.
        return GetTrack(passType).TakeWhile(step => step.pIsReached).Any(step => !step._isTakenFree || (hasPremium && !step._isTakenPremium));
    }

    private static void Build<T>(List<T> list, Dictionary<int, T> map, IEnumerable<T> steps) where T : PassItemInfo
    {
        list.Refill(steps);
        // Reads the filled list, not the lazy sequence: a second pass over that would create other
        // objects, whose flags GetTrack would not show.
        map.Refill(list.Select(step => (step.pStep.pKey, step)));
    }

    private static void Mark<T>(Dictionary<int, T> map, List<PassInfo> packets, string tableName) where T : PassItemInfo
    {
        foreach (PassInfo packet in packets)
        {
            // Flags are overwritten, not merged, so a false in the packet clears a true. Steps
            // without a packet keep theirs.
            if (map.TryGetValue(packet.pDataKey, out T? step))
            {
                (step._isTakenFree, step._isTakenAd, step._isTakenPremium) = (packet.pIsTakenFree, packet.pIsTakenAd, packet.pIsTakenPremium);
            }
            else
            {
                EditorDebug.LogError($"GlobalData_Pass::Init, {tableName} not found, tableKey = {packet.pDataKey}");
            }
        }
    }
}
