/*
 * Claims pass rewards for three tracks, stage, stamina and villain gem, which differ only in the
 * service call, the pass type and the table name used in the log. The public methods hand these to
 * TakePassItems, which sends the request, updates the claimed steps in _globalDataPass and grants
 * their rewards into one reward box. The amounts come from the local step data; the reply tells
 * which steps were taken and their flags.
 */
using System.Runtime.CompilerServices;
using ZelkServer.Shared.Packets.Pass;
using static Zelk.Common.ECallRules;

namespace Zelk.Common;

// Each claims the free or else the premium rewards of some steps of its track.
public partial class GameClient
{
    public void Pass_TakeItemStage(bool isFree, List<int> dataKeys, Action<bool>? onResult) => TakePassItems(
        key => _service_Pass.PassTakeItemStage(key, isFree, dataKeys), EPassType.Stage, nameof(_128_pass_product_Capter), isFree, onResult);

    public void Pass_TakeItemStamina(bool isFree, List<int> dataKeys, Action<bool>? onResult) => TakePassItems(
        key => _service_Pass.PassTakeItemStamina(key, isFree, dataKeys), EPassType.Stamina, nameof(_128_pass_product_Energy), isFree, onResult);

    public void Pass_TakeItemVillainGem(bool isFree, List<int> dataKeys, Action<bool>? onResult) => TakePassItems(
        key => _service_Pass.PassTakeItemVillainGem(key, isFree, dataKeys),
        EPassType.VillainGem, nameof(_128_pass_product_VillainGem), isFree, onResult);

    /// <summary>
    /// The compiler fills operation with the calling method's name, such as Pass_TakeItemStage, so
    /// the log names the real claim; callers leave it out.
    /// </summary>
    private void TakePassItems(
        Func<long, Task<PassTakeItem_Response>> send, EPassType passType, string tableName, bool isFree, Action<bool>? onResult,
        [CallerMemberName] string operation = "")
    {
        Request(send, BlockEndsLogin).Send(onResult, reply =>
        {
            RewardBox rewardBox = ShowRewardBox();
            foreach (PassTakeItemInfo taken in reply.pTakeItemInfos)
            {
                // A step missing from the local track is logged and skipped, and the remaining
                // steps are still granted.
                if (_globalDataPass.GetTrack(passType).FirstOrDefault(step => step.pStep.pKey == taken.pDataKey) is not { } step)
                {
                    EditorDebug.LogError($"GameClient::{operation}, {tableName} not found, tableKey = {taken.pDataKey}");
                    continue;
                }

                (step._isTakenFree, step._isTakenAd, step._isTakenPremium) = (taken.pIsTakenFree, taken.pIsTakenAd, taken.pIsTakenPremium);
                (EItemType itemType, int count) = isFree ? step.pStep.pFreeReward : step.pStep.pPremiumReward;
                Grant(rewardBox, itemType, count);
            }

            Notices?.Refresh_Pass(true);
        });
    }
}
