/*
 * Pays the one-time rewards for stage progress. Progress and repeat rewards are claimed by index,
 * and sets in the stage's record remember those taken; total-clear rewards go in sequence, with
 * the last index stored. Each path checks the goal, marks the reward as taken and then adds the
 * items. TryTakeProgress does this for both progress requests.
 */
using ZelkServer.Shared.Packets.Stage;

namespace Velmoria.Server.Stages;

/// <summary>The rewards for reaching a wave, for clearing a stage again and again, and for clears in total.</summary>
internal static class StageRewardService
{
    [Answers(EErrorCode.Stage__StageRewardProgress)]
    public static StageRewardProgress_Response StageRewardProgress(Call call, int stageNum, int rewardIndex)
    {
        var row = Known(call.Tables.Stages.GetItem(stageNum));
        // The bounds come first, as TryTakeProgress reads the row's arrays by this index. The
        // claim happens within the condition: once it is true, the items have been added.
        Require(rewardIndex >= 0 && rewardIndex < row._progressReward_Wave.Length && TryTakeProgress(call, row, rewardIndex));
        return new StageRewardProgress_Response
        {
            pStageNum = stageNum,
            pRewardIndex = rewardIndex,
            pItemType = row._progressReward_ItemType[rewardIndex].ToString(),
            pItemCount = row._progressReward_ItemCount[rewardIndex],
        };
    }

    [Answers(EErrorCode.Stage__StageRewardProgressMultiple)]
    public static StageRewardProgressMultiple_Response StageRewardProgressMultiple(Call call, int stageNum)
    {
        var row = Known(call.Tables.Stages.GetItem(stageNum));
        var reply = new StageRewardProgressMultiple_Response { pStageNum = stageNum, pRewardIndex = -1, pItemTypes = [], pItemCounts = [] };
        for (var index = 0; index < row._progressReward_Wave.Length; index++)
        {
            var isTaken = TryTakeProgress(call, row, index);
            // Rewards not taken now still get an entry, None with 0, so list positions match
            // reward indices. If 0 and 2 are taken out of three, the middle entry is None and
            // pRewardIndex ends at 2.
            reply.pItemTypes.Add((isTaken ? row._progressReward_ItemType[index] : EItemType.None).ToString());
            reply.pItemCounts.Add(isTaken ? row._progressReward_ItemCount[index] : 0);
            reply.pRewardIndex = isTaken ? index : reply.pRewardIndex;
        }

        // Still -1 when nothing could be taken, and then no item was added either.
        Require(reply.pRewardIndex >= 0);
        return reply;
    }

    [Answers(EErrorCode.Stage__StageRewardRepeat)]
    public static StageRewardRepeat_Response StageRewardRepeat(Call call, int stageNum, int rewardIndex)
    {
        var row = Known(call.Tables.Stages.GetItem(stageNum));
        var record = call.Player.Stages.RecordOf(stageNum);
        Require(rewardIndex >= 0 && rewardIndex < row._repeatReward_ItemType.Length);
        // The clears are compared before Add changes the set; the other way round, a claim made
        // too early would mark the reward as taken. Add returns false for an index already in the
        // set, which refuses a second claim.
        Require(record.Clears >= call.Tables.Int(Tuning.RepeatRewardClears + rewardIndex) && record.TakenRepeatRewards.Add(rewardIndex));

        var (type, count) = (row._repeatReward_ItemType[rewardIndex], row._repeatReward_ItemCount[rewardIndex]);
        call.Items.Add(type, count);
        return new StageRewardRepeat_Response
        {
            pStageNum = stageNum,
            pRewardIndex = rewardIndex,
            pItemType = type.ToString(),
            pItemCount = count,
        };
    }

    [Answers(EErrorCode.Stage__StageRewardTotalClear)]
    public static StageRewardTotalClear_Response StageRewardTotalClear(Call call)
    {
        var stages = call.Player.Stages;
        // After reward 4 the next can only be 5, and when the table has no such row there is
        // nothing left to claim.
        var step = Known(call.Tables.TotalClearRewards.FirstOrDefault(step => step._index == stages.LastTotalClearReward + 1));
        Require(stages.TotalClears >= step._clear_count);

        stages.LastTotalClearReward = step._index;
        call.Items.Add(EItemType.Ruby, step._addRubyCount);
        return new StageRewardTotalClear_Response { pLastTakenTotalClearRewardIndex = step._index, pRubyAdd = step._addRubyCount };
    }

    private static bool TryTakeProgress(Call call, _800_stageInfo.Values row, int index)
    {
        var record = call.Player.Stages.RecordOf(row._key);
        // Add runs only once the wave is reached, so an early try leaves the reward open for
        // later.
        if (record.BestWave < row._progressReward_Wave[index] || !record.TakenProgressRewards.Add(index))
        {
            return false;
        }

        call.Items.Add(row._progressReward_ItemType[index], row._progressReward_ItemCount[index]);
        return true;
    }
}
