/*
 * Fetches the stage, boss, mine and tower rankings and keeps each in its own section of the global
 * data. The four public methods differ in the service call, the row type and where the player's
 * own score comes from; GetRankInfo does the rest. It answers from the section while
 * pIsReceivedRankInfo is set. Otherwise it sends the request, has the method's read function fill
 * the own row in place, and refills the top list from the rows that function returns.
 */
using ZelkServer.Shared.Packets;

namespace Zelk.Common;

// The four rankings. Each is fetched once and then answered from its section, until that marks it as stale.
public partial class GameClient
{
    /// <summary>
    /// The reply gives the player's own rank and name; the own stage number and clear time are the
    /// last clear held in the section, so they are only as new as what the client has recorded.
    /// </summary>
    public void Stage_GetRankInfo(Action<bool>? onResult) =>
        GetRankInfo(_globalDataStage, key => _service_Stage.StageGetRank(key), onResult, (reply, own) =>
        {
            (own._rank, own._playerName) = (reply.pRankInfo_My.pRank, reply.pRankInfo_My.pPlayerName);
            (own._stageNum, own._clearTime) = (_globalDataStage.pLastClearStageNum, _globalDataStage.pLastClearStageClearTime);
            return reply.pRankInfos_Other.Select(row => new GlobalData_Stage.RankInfo
            {
                _rank = row.pRank,
                _playerName = row.pPlayerName,
                _playerLevel = row.pPlayerLevel,
                _stageNum = row.pStageNum,
                _clearTime = row.pClearTime,
            });
        });

    public void ModeBoss_GetRankInfo(Action<bool>? onResult) =>
        GetRankInfo(_globalDataModeBoss, key => _service_ModeBoss.ModeBossGetRank(key), onResult, (reply, own) =>
        {
            (own._rank, own._playerName) = (reply.pRankInfo_My.pRank, reply.pRankInfo_My.pPlayerName);
            own._bossDamageReceived = _globalDataModeBoss.pBossDamageReceived;
            return reply.pRankInfos_Other.Select(row => new GlobalData_ContentModeBoss.RankInfo
            {
                _rank = row.pRank,
                _playerName = row.pPlayerName,
                _playerLevel = row.pPlayerLevel,
                _bossDamageReceived = row.pBossDamageReceived,
            });
        });

    public void ModeMine_GetRankInfo(Action<bool>? onResult) =>
        GetRankInfo(_globalDataModeMine, key => _service_ModeMine.ModeMineGetRank(key), onResult, (reply, own) =>
        {
            (own._rank, own._playerName) = (reply.pRankInfo_My.pRank, reply.pRankInfo_My.pPlayerName);
            own._damage = _globalDataModeMine.pDamage;
            return reply.pRankInfos_Other.Select(row => new GlobalData_ContentModeMine.RankInfo
            {
                _rank = row.pRank,
                _playerName = row.pPlayerName,
                _playerLevel = row.pPlayerLevel,
                _damage = row.pDamage,
            });
        });

    /// <summary>
    /// Unlike the other three, the player's own score, here stage number and clear time, comes from
    /// the reply and not from the section.
    /// </summary>
    public void ModeTower_GetRankInfo(Action<bool>? onResult) =>
        GetRankInfo(_globalDataModeTower, key => _service_ModeTower.ModeTowerGetRank(key), onResult, (reply, own) =>
        {
            (own._rank, own._playerName) = (reply.pRankInfo_My.pRank, reply.pRankInfo_My.pPlayerName);
            (own._stageNum, own._clearTime) = (reply.pRankInfo_My.pStageNum, reply.pRankInfo_My.pClearTime);
            return reply.pRankInfos_Other.Select(row => new GlobalData_ContentModeTower.RankInfo
            {
                _rank = row.pRank,
                _playerName = row.pPlayerName,
                _playerLevel = row.pPlayerLevel,
                _stageNum = row.pStageNum,
                _clearTime = row.pClearTime,
            });
        });

    /// <param name="read">Fills the player's own row and gives the top list.</param>
    private void GetRankInfo<TReply, TRow>(
        RankedSection<TRow> section, Func<long, Task<TReply>> send, Action<bool>? onResult, Func<TReply, TRow, IEnumerable<TRow>> read)
        where TReply : IClockReply
        where TRow : RankRow, new()
    {
        if (section.pIsReceivedRankInfo)
        {
            // No request is sent, so the rows, own level included, stay as they are, and the
            // callback runs before this method returns.
            AnswerAtOnce(() => onResult?.Invoke(true));
            return;
        }

        Request(send).Send(onResult, reply =>
        {
            // First, because a new hour marks the rankings as stale.
            SetRemainTimes(reply);
            section.pIsReceivedRankInfo = true;
            // The own level is taken from the global data and not from the reply, which is why
            // none of the read functions sets it.
            section.pRankInfo_My._playerLevel = _globalData.pLevel;
            // The own row is complete before Refill starts, because read runs first as its
            // argument. The other rows come from a lazy Select and are built only when enumerated.
            section.pRankInfos_Other.Refill(read(reply, section.pRankInfo_My));
        });
    }
}
