using Velmoria.Server.Rankings;
using ZelkServer.Shared.Packets.ModeTower;

namespace Velmoria.Server.Tower;

/// <summary>The tower, climbed one floor at a time.</summary>
internal static class TowerService
{
    private const EItemType Ticket = EItemType.StargateTicket;

    [Answers(EErrorCode.ModeTower__Ad)]
    public static ModeTowerAd_Response ModeTowerAd(Call call)
    {
        call.RequireFreshDay();
        var tower = call.Player.Tower;
        Require(tower.AdsLeft > 0);
        tower.AdsLeft--;
        call.Items.Add(Ticket, 1);
        return new ModeTowerAd_Response { pTicket = call.Items[Ticket], pRemainAdCount = tower.AdsLeft };
    }

    [Answers(EErrorCode.ModeTower__Enter)]
    public static ModeTowerEnter_Response ModeTowerEnter(Call call)
    {
        call.RequireFreshDay();
        var tower = call.Player.Tower;
        Require(call.Tables.TowerFloors.GetItem(tower.Floor) != null);
        call.Items.Pay(Ticket, 1);
        return new ModeTowerEnter_Response { pStageNum = tower.Floor, pTicket = call.Items[Ticket], pEnterCode = tower.Entry.Open() };
    }

    [Answers(EErrorCode.ModeTower__Result)]
    public static ModeTowerResult_Response ModeTowerResult(Call call, string enterCode, bool isClear, int clearTime)
    {
        var tower = call.Player.Tower;
        var reply = new ModeTowerResult_Response { pItemTypes = [], pItemCounts = [] };
        var isFirstReport = tower.Entry.Settle(enterCode);
        if (isFirstReport && call.Tables.TowerFloors.GetItem(tower.Floor) is { } floor)
        {
            var seconds = BattleTime.Count(call.Player, clearTime);
            reply.pStarlightAdd = isClear ? floor._starlight_clear : floor._starlight_fail;
            call.Items.Add(EItemType.Starlight, reply.pStarlightAdd);
            if (isClear)
            {
                (tower.Floor, tower.LastClearedSeconds) = (tower.Floor + 1, seconds);
                var rewards = floor._reward_ItemType.Zip(floor._reward_ItemCount).Where(reward => reward.First != EItemType.None);
                foreach (var (type, count) in rewards)
                {
                    call.Items.Add(type, count);
                    reply.pItemTypes.Add(type.ToString());
                    reply.pItemCounts.Add(count);
                }
            }

            tower.SettledPayout = new TowerPayout { Starlight = reply.pStarlightAdd, ItemTypes = [.. reply.pItemTypes], ItemCounts = [.. reply.pItemCounts] };
        }
        else if (!isFirstReport && tower.SettledPayout is { } paid)
        {
            // The same battle reported again is shown what it paid, and told so, as it must add none of it again.
            (reply.pStarlightAdd, reply.pItemTypes, reply.pItemCounts) = (paid.Starlight, [.. paid.ItemTypes], [.. paid.ItemCounts]);
        }

        reply.pIsPaidBefore = !isFirstReport;
        reply.pStageNum = tower.Floor;
        return reply;
    }

    [Answers(EErrorCode.ModeTower__Skip)]
    public static ModeTowerSkip_Response ModeTowerSkip(Call call, int skipCount)
    {
        call.RequireFreshDay();
        var tower = call.Player.Tower;
        var lastCleared = Known(call.Tables.TowerFloors.GetItem(tower.Floor - 1));
        RequireCount(skipCount);
        call.Items.Pay(Ticket, skipCount);

        var starlight = checked(skipCount * lastCleared._starlight_skip);
        call.Items.Add(EItemType.Starlight, starlight);
        return new ModeTowerSkip_Response { pStageNum = tower.Floor, pTicket = call.Items[Ticket], pStarlightAdd = starlight };
    }

    [Answers(EErrorCode.ModeTower__GetRank)]
    public static ModeTowerGetRank_Response ModeTowerGetRank(Call call)
    {
        var ranking = Ranking.Read(call, Board.Tower);
        return call.Now.Stamp(new ModeTowerGetRank_Response
        {
            pRankInfo_My = Describe(ranking.Own),
            pRankInfos_Other = ranking.Best.ConvertAll(Describe),
        });
    }

    public static void StartDay(Call call)
    {
        call.Items.Add(Ticket, Math.Max(0, call.Tables.Int(Tuning.TowerTicketMax) - call.Items[Ticket]));
        call.Player.Tower.AdsLeft = call.Tables.Int(Tuning.ModeAdsPerDay);
        call.Player.Tower.RefreshesToday = 0;
    }

    public static ModeTowerInfo Describe(Call call) => new()
    {
        pTicket = call.Items[Ticket],
        pRemainAdCount = call.Player.Tower.AdsLeft,
        pStageNum = call.Player.Tower.Floor,
        pRemainRefreshCount = TowerShopService.RefreshesLeft(call),
        pEnterCode = call.Player.Tower.Entry.OpenCode ?? "",
    };

    private static ModeTowerRankInfo Describe(RankLine line) => new()
    {
        pRank = line.Rank,
        pPlayerName = line.Name,
        pPlayerLevel = line.Level,
        pStageNum = (int)line.Value,
        pClearTime = line.Seconds,
    };
}
