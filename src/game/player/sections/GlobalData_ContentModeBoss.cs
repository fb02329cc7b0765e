using ZelkServer.Shared.Packets.Common;

namespace Zelk;

/// <summary>The player's season in the boss raid, with the board that carries over from one try to the next.</summary>
public class GlobalData_ContentModeBoss() : ModeSection<GlobalData_ContentModeBoss.RankInfo>(EntrySlotKey)
{
    /// <summary>The preference that remembers the formation that plays this mode.</summary>
    public const string EntrySlotKey = "ModeBoss_EntrySlotNum_Character";

    /// <summary>Whether last season's reward has been asked for today.</summary>
    public bool pIsReceivedRankReward { get; set; }

    /// <summary>Whether the server was tallying the season at <see cref="pAggregatingCheckTime"/>, in real time since the start.</summary>
    public bool pIsAggregating { get; set; }

    public float pAggregatingCheckTime { get; set; }

    /// <summary>When, in real time since the start, the server said that its tally closes; null when it has not said.</summary>
    public float? pAggregatingEndTime { get; set; }

    public int pTicket { get; set; }
    public int pSeason { get; set; }
    public int pBossLevel { get; set; }
    public int pBossTableKey { get; set; }

    /// <summary>What is left of the current boss's health.</summary>
    public long pBossHp { get; set; }

    /// <summary>The season's total damage.</summary>
    public long pBossDamageReceived { get; set; }

    public int pTryCount { get; set; }

    /// <summary>Whether the server holds a board from an earlier try; the members below describe it.</summary>
    public bool pIsSavedUnit { get; set; }

    public int pCurrentMp { get; set; }
    public List<EntryCharacterInfo> pEntryCharacterInfos { get; set; } = [];
    public List<int> pTacticalCardTableKeys { get; set; } = [];

    /// <summary>One entry for each cell, like <see cref="pCharMergeGrades"/>.</summary>
    public List<int> pCharTableKeys { get; set; } = [];

    public List<int> pCharMergeGrades { get; set; } = [];
    public Dictionary<string, string> pEtcInfos { get; set; } = [];

    public override void Init()
    {
        base.Init();
        Init(new ModeBossInfo());
        pIsReceivedRankReward = false;
        pAggregatingCheckTime = 0;
        pAggregatingEndTime = null;
        pCurrentMp = 0;
        pCharTableKeys.Clear();
        pCharMergeGrades.Clear();
        pEtcInfos.Clear();
    }

    public void Init(ModeBossInfo packet)
    {
        // A new season starts its ranking empty; last season's standing is no longer the player's.
        if (pSeason != 0 && packet.pSeason != pSeason)
        {
            pIsReceivedRankInfo = false;
            pRankInfo_My = new();
            pRankInfos_Other.Clear();
        }

        SetAggregating(packet.pIsAggregating, packet.pAggregatingRemainTime);
        pTicket = packet.pTicket;
        pRemainAdCount = packet.pRemainAdCount;
        pSeason = packet.pSeason;
        pBossLevel = packet.pBossLevel;
        pBossTableKey = packet.pBossDataKey;
        pBossHp = packet.pBossHp;
        pBossDamageReceived = packet.pBossDamageReceived;
        pTryCount = packet.pTryCount;
        SetSavedUnit(packet.pIsSavedUnit, packet.pCharEntryDataKeys, packet.pCharTotalMergeGrades, packet.pCharStacks, packet.pCharDamages);
    }

    /// <summary>The four lists run in parallel, and are read only when a board is stored.</summary>
    public void SetSavedUnit(bool isSavedUnit, List<int> tableKeys, List<int> totalMergeGrades, List<int> stacks, List<long> damages)
    {
        pIsSavedUnit = isSavedUnit;
        pEntryCharacterInfos.Refill(!isSavedUnit ? [] : tableKeys.Select((tableKey, i) => new EntryCharacterInfo
        {
            _charTableKey = tableKey,
            _charTotalMergeGrade = totalMergeGrades[i],
            _charStack = stacks[i],
            _charDamage = damages[i],
        }));
    }

    /// <summary>
    /// Marks the tally as told now, with the seconds that the server gave until it closes. Without them, a close that was given before
    /// and lies ahead still holds; a figure beyond a day is taken as a day.
    /// </summary>
    public void SetAggregating(bool isAggregating, int remainSeconds = 0)
    {
        pIsAggregating = isAggregating;
        if (isAggregating)
        {
            float now = Time.SinceStart;
            pAggregatingCheckTime = now;
            pAggregatingEndTime = remainSeconds > 0 ? now + Math.Min(remainSeconds, TimeSpan.SecondsPerDay)
                : pAggregatingEndTime > now ? pAggregatingEndTime : null;
        }
    }

    public void RefreshRankInfos() => PlaceOwnRow(own => own._bossDamageReceived = pBossDamageReceived);

    protected override bool Beats(RankInfo row, RankInfo other) => row._bossDamageReceived > other._bossDamageReceived;

    /// <summary>One guardian of the stored board's formation, with its totals so far.</summary>
    public class EntryCharacterInfo
    {
        public int _charTableKey;
        public int _charTotalMergeGrade;
        public int _charStack;
        public long _charDamage;
    }

    public record RankInfo : RankRow
    {
        public long _bossDamageReceived;

        public override bool pHasResult => _bossDamageReceived > 0;
    }
}
