using ZelkServer.Shared.Packets.Common;

namespace Zelk.UI;

/// <summary>One row of the season's top ranks, which looks as it did in the ranking.</summary>
public sealed class UICom_Mode_Boss_RankReward_OtherInfo_Slot : UICom_Rank_ModeBoss_Slot
{
    public void Init(ModeBossRankInfo rankInfo)
    {
        Init(new GlobalData_ContentModeBoss.RankInfo
        {
            _rank = rankInfo.pRank,
            _playerName = rankInfo.pPlayerName,
            _playerLevel = rankInfo.pPlayerLevel,
            _bossDamageReceived = rankInfo.pBossDamageReceived,
        });
        PlayStartAnim();
    }
}
