using Table_Enums;
using Velmoria.Engine.Timing;
using Velmoria.Engine.UI;
using Velmoria.Tables;
using Velmoria.Tables.Rules;
using Zelk;
using Zelk.Common;

namespace Velmoria.Game.Tests;

public sealed class GlobalDataTests : PlayerTestBase
{
    [Theory]
    [InlineData(500, 0, 2, 3, 220)]
    [InlineData(20000, 0, 5, 35, 0)]
    [InlineData(20000, 0, -5, 25, 360)]
    [InlineData(20000, 720, -1, 31, 0)]
    [InlineData(20000, 720, -5, 27, 360)]
    [InlineData(10500, 0, 3, 32, 0)]
    public void StaminaOverflowsIntoItsBonusAndSpendsThatFirst(double passed, double bonus, int change, int count, double toNext)
    {
        var clock = new StaminaClock(30, 360, passed, bonus);
        clock = change > 0 ? clock.Add(change) : clock.Subtract(-change);
        Assert.Equal((count, toNext), (clock.Count, clock.SecondsToNext));
    }

    [Fact]
    public void ARubyPriceIsPaidFromBothKindsOfRuby()
    {
        Data.SetItem(EItemType.Ruby, 4);
        Data.AddItem(EItemType.RubyCash, 0, 6);
        Assert.True(Data.CheckAsset(EItemType.Ruby, 10));
        Assert.False(Data.CheckAsset(EItemType.RubyCash, 10));
        Assert.Empty(Data.pItems);
    }

    [Fact]
    public void ANewDayIsNoticedByTheClockOrByTheServersCountdown()
    {
        Data.SetRemainTimes(100, 200, 300);
        Data.pIsReceivedDayRefresh = Data.pDataStage.pIsReceivedRankInfo = true;
        Data.Tick(150);
        Assert.Equal((false, true, false), (Data.pDataStage.pIsReceivedRankInfo, Data.pIsReceivedDayRefresh, Data.pIsDayTurned));
        Data.Tick(51);
        Assert.Equal((false, 86399, true), (Data.pIsReceivedDayRefresh, Data._remainTimeOfToday, Data.pIsDayTurned));

        Data.SetRemainTimes(100, 200, 300);
        Data.pIsReceivedDayRefresh = true;
        Data.SetRemainTimes(100, 86000, 300);
        Assert.False(Data.pIsReceivedDayRefresh);
    }

    /// <summary>
    /// A day's countdown shown on a page never counts up past the reset, where it holds zero; a server's figure for the same day,
    /// rounded up a second above our own, is shown as it is.
    /// </summary>
    [Fact]
    public void ADayCountdownHoldsZeroPastTheResetButNotForTheServersOwnFigure()
    {
        var label = new Label();
        var countdown = new DayCountdown(label);
        Data.SetRemainTimes(100, 1000, 300);
        Data.Tick(0.6f);
        countdown.Restart();
        Assert.Equal(TimeUtils.GetRemainTimeString_14(999), label.Text);

        Data.SetRemainTimes(100, 1000, 300);
        countdown.Tick();
        Assert.Equal(TimeUtils.GetRemainTimeString_14(1000), label.Text);

        Data.Tick(1001);
        countdown.Tick();
        Assert.True(Data._remainTimeOfToday > 86_000);
        Assert.Equal(TimeUtils.GetRemainTimeString_14(0), label.Text);
    }

    /// <summary>A server that tells its day is believed over the countdown, whatever the time left says.</summary>
    [Theory]
    [InlineData(50_000, 61_200, 1, true)] // a sleep of 21 hours: less left now than the guess would need
    [InlineData(100, 50_000, 0, false)] // a countdown wrong on our side, in the same day
    [InlineData(100, 86_000, 0, false)]
    [InlineData(80_000, 80_000, 2, true)] // two days slept through to the same hour
    public void TheServersDayDecidesWhetherADayHasBegun(int before, int after, int daysLater, bool isNewDay)
    {
        const int day = 739_000;
        Data.SetRemainTimes(100, before, 300, day);
        Data.pIsReceivedDayRefresh = true;
        Data.SetRemainTimes(100, after, 300, day + daysLater);
        Assert.Equal(!isNewDay, Data.pIsReceivedDayRefresh);
        Assert.Equal(after, Data._remainTimeOfToday);
    }

    /// <summary>
    /// Each case runs ticks of one second on the frame clock while the wall clock moves by the seconds given for that tick; it counts
    /// how often a jump is seen. A jump is seen once, either way; a wall clock that stands or drifts is no jump, nor is the time
    /// that the game ran before the login's first tick.
    /// </summary>
    [Theory]
    [InlineData(new double[] { 1, 1, 12 * 3600, 1, 1 }, 1)] // a night's sleep
    [InlineData(new double[] { 1, -3600, 1, 1, 1 }, 1)] // set back an hour by hand
    [InlineData(new double[] { 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0 }, 0)] // frozen: more than 10 s behind in all, never at once
    [InlineData(new double[] { 2, 2, 2, 2, 2, 2, 2, 2, 2, 2, 2, 2, 2, 2, 2 }, 0)] // running fast
    [InlineData(new double[] { 10, 1, 12, -12, 1 }, 2)]
    public void AWallClockThatJumpsAgainstTheFramesIsSeenOnceForEachJump(double[] wallSteps, int jumps)
    {
        var wall = new SteppedClock();
        Time.Calendar = wall;
        Time.Advance(60);
        try
        {
            Data.SetRemainTimes(3000, 80_000, 300_000, 739_000);
            int seen = 0;
            foreach (double step in wallSteps.Prepend(0))
            {
                wall.Now += TimeSpan.FromSeconds(step);
                Time.Advance(1);
                Data.Tick(1);
                seen += Data.pHasClockJumped ? 1 : 0;
                Data.pHasClockJumped = false;
            }

            Assert.Equal(jumps, seen);
        }
        finally
        {
            Time.Calendar = TimeProvider.System;
        }
    }

    [Fact]
    public void ANewGuardiansFirstCopyIsNoSpareAndItsMarkOutlivesTheLogin()
    {
        GlobalData_Character guardians = Data.pDataCharacter;
        guardians.AddCharcaterExp(Finn, 3);
        Assert.Equal((1, 2), (guardians.pTotalLevel, guardians.GetCharacter(Finn)!._exp));

        Data.pPacketErrMsg = "lost";
        Data.Init();
        Assert.Equal((null, true, "lost"), (guardians.GetCharacter(Finn), guardians.IsNew(Finn), Data.pPacketErrMsg));
    }

    [Fact]
    public void EquipmentSortsStablyAndAPartHoldsOnePiece()
    {
        GlobalData_Equipment equipment = Data.pDataEquipment;
        List<_117_equipment.Values> weapons = _117_equipment._list.FindAll(row => row._parts == EEquipmentPartsType.Weapon);
        for (int serverKey = 40; serverKey > 0; serverKey--)
        {
            equipment.AddEquipment((serverKey == 30 ? weapons.MaxBy(row => row._grade)! : weapons[0])._key, serverKey, 1, 0, EItemType.None, 0);
        }

        EquipmentInfo replaced = equipment.Equip(5)!;
        equipment.Equip(9);
        equipment.SortEquipmentInfo(true);
        Assert.False(replaced.pIsEquipped);
        Assert.Equal([9, 30, 1, 2], equipment.GetEquipments().Take(4).Select(piece => piece.pServerKey));
        Assert.True(equipment.IsEquipmentCombinable(replaced));

        equipment.RemoveEquipment(9);
        Assert.Empty(equipment.GetEquipedEquipments());
    }

    [Fact]
    public void ALostReplayNeitherUnclearsAStageNorSetsItsTime()
    {
        GlobalData_Stage stages = Data.pDataStage;
        GlobalData_Stage.StageInfo first = stages.pDicStageInfo[1];
        stages.RecordRun(first, first._waveMaxCount, 300);
        stages.RecordRun(first, 2, 40);
        stages.RecordRun(first, first._waveMaxCount, 310);

        Assert.Equal((true, false, 300), (stages.IsClearStage(1), stages.IsClearStage(2), stages.pLastClearStageClearTime));
        Assert.Equal((true, false), (stages.IsAbleToChallengeStage(2), stages.IsAbleToChallengeStage(3)));
    }

    [Theory]
    [InlineData("Ann Bo Cy", 500, "1Ann 2Bo 3Me 4Cy")]
    [InlineData("Ann Bo Old", 901, "1Me 2Ann 3Bo")]
    [InlineData("Ann Old Cy", 600, "1Ann 2Me 3Cy")]
    [InlineData("Ann Bo Cy", 300, "1Ann 2Bo 3Cy")]
    public void ANewResultTakesItsPlaceInTheRankingOnce(string listed, long damage, string expected)
    {
        GlobalData_ContentModeMine mine = Data.pDataContentModeMine;
        (Data.pPlayerName, mine.pRankInfo_My._playerName, mine.pDamage, mine.pIsReceivedRankInfo) = ("Me", "Old", damage, true);
        mine.pRankInfos_Other.Refill(listed.Split(' ').Zip([900, 500, 300]).Select((row, i) =>
            new GlobalData_ContentModeMine.RankInfo { _rank = i + 1, _playerName = row.First, _damage = row.Second }));

        mine.RefreshRankInfos();
        Assert.Equal(expected, string.Join(' ', mine.pRankInfos_Other.Select(row => row._rank + row._playerName)));
    }

    [Fact]
    public void ALegendsOfferIsRenewedUntilBoughtOutAndThenRunsOut()
    {
        List<GlobalData_Shop.HookingInfo.ItemInfo> offers = Data.pDataShop.pHookingInfo.pItemInfos;
        Manager_Shop.OnAddedCharacter(Finn);
        Manager_Shop.OnAddedCharacter(Orrin);
        GlobalData_Shop.HookingInfo.ItemInfo offer = Assert.Single(offers);
        Data.Tick(100);
        Manager_Shop.OnAddedCharacter(Orrin);
        Assert.Equal(offer._tableInfo._hooking_time, offer._remainTime);

        offer._buyCount = offer._tableInfo._buyMaxCount;
        Data.Tick(100);
        Manager_Shop.OnAddedCharacter(Orrin);
        Data.Tick(offer._tableInfo._hooking_time - 100);
        Assert.Empty(offers);
    }

    [Fact]
    public void OnlyTheCurrentMissionAdvancesAndNotBeyondItsTarget()
    {
        _131_guideMission.Values row = _131_guideMission._list.Find(row => row._condition_type == GuideConditionType.ChapterPlay)!;
        Data.pDataMission.pMissionNum = row._guide_num;
        Manager_Mission.AddProgress(GuideConditionType.CpUse, 1, isRequestToServer: false);
        Assert.Equal(0, Data.pDataMission.pProgress);
        Manager_Mission.AddProgress(GuideConditionType.ChapterPlay, 1000, isRequestToServer: false);
        Assert.Equal(row._condition_value, Data.pDataMission.pProgress);
    }

    [Fact]
    public void DotsShowForAFreeOfferNeverTakenAndForReachedPassSteps()
    {
        Manager_NewNotice notices = Create<Manager_NewNotice>();
        Data.pDataStage.pLastClearStageNum = 3;
        notices.Refresh();
        Assert.Equal((true, true), (Data.pDataNewNotice.pIsShopAssetRemainFree, Data.pDataNewNotice.pIsPass));

        Data.pDataShop.pAssetInfo.pDicFreeBuyCount.Refill(_119_shop_Asset_Free._list.Select(row => (row._key, (row._freeCount, 0))));
        Data.pDataPass.pPassItemInfos_Stage.ForEach(step => step._isTakenFree = step.pIsReached);
        notices.Refresh();
        Assert.Equal((false, false), (Data.pDataNewNotice.pIsShopAssetRemainFree, Data.pDataNewNotice.pIsPass));

        Data.pDataPass.pBoughtPremiumTypes.Add(EPassType.Stage);
        notices.Refresh();
        Assert.True(Data.pDataNewNotice.pIsPass);
    }

    [Fact]
    public void ALockOpensAtItsMissionOrOnceTheStageBeforeIsCleared()
    {
        _130_contentsLock.Values byMission = _130_contentsLock._list.Find(row =>
            row._unLocked_condition_type == UnLockedConditionType.GuideMission && row._unLocked_value > 1)!;
        Data.pDataMission.pMissionNum = byMission._unLocked_value - 1;
        Assert.False(Manager_ContentsLock.CheckUnlock(byMission._key));
        Data.pDataMission.pMissionNum = byMission._unLocked_value;
        Assert.True(Manager_ContentsLock.CheckUnlock(byMission._key));

        _130_contentsLock.Values byStage = _130_contentsLock._list.Find(row =>
            row._unLocked_condition_type == UnLockedConditionType.Chapter && row._unLocked_value > 1)!;
        Data.pDataStage.pLastClearStageNum = byStage._unLocked_value - 2;
        Assert.False(Manager_ContentsLock.CheckUnlock(byStage._key));
        Data.pDataStage.pLastClearStageNum = byStage._unLocked_value - 1;
        Assert.True(Manager_ContentsLock.CheckUnlock(byStage._key));
        Assert.Contains($"{byStage._unLocked_value}", Manager_ContentsLock.GetLockMsg(byStage._key));

        Assert.Equal((false, ""), (Manager_ContentsLock.CheckUnlock(-1), Manager_ContentsLock.GetLockMsg(-1)));
    }

    /// <summary>
    /// The close that the server gives for its tally brings the raid page's next ask forward, and never puts it past the tally's wait;
    /// Enter's own wait stays five minutes from the last word of a tally. A figure that is no time to wait is taken as none.
    /// </summary>
    [Theory]
    [InlineData(60, 0, 61)]
    [InlineData(0, 0, 300)] // an older server, or none left
    [InlineData(-5, 0, 300)]
    [InlineData(400, 0, 300)]
    [InlineData(int.MaxValue, 0, 300)]
    [InlineData(60, 30, 61)] // a refusal that gives no time keeps the close given before
    [InlineData(60, 100, 400)] // a failed ask after the close waits the whole wait again
    public void TheTallysCloseBringsTheRaidPagesNextAskForward(int remain, int markedAgainAt, int askAt)
    {
        const float Moment = 0.01f;
        GlobalData_ContentModeBoss raid = Data.pDataContentModeBoss;
        raid.Init(new ZelkServer.Shared.Packets.Common.ModeBossInfo { pIsAggregating = true, pAggregatingRemainTime = remain });

        // A moment past each mark keeps the whole-second steps off the waits' exact ends, where the rounding of the frame clock,
        // whatever earlier tests left it at, would decide.
        Time.Advance(Moment);
        int? ask = null, enter = null;
        for (int second = 1; second <= 1000 && enter is null; second++)
        {
            Time.Advance(1);
            if (second == markedAgainAt)
            {
                raid.SetAggregating(true);
                Time.Advance(Moment);
                ask = null;
            }

            ask ??= GameClient.IsAggregatingMaybeOver(raid) ? second : null;
            enter ??= GameClient.IsAggregatingWaitOver(raid) ? second : null;
        }

        Assert.Equal((askAt, 300 + markedAgainAt), (ask, enter));
    }

    private sealed class SteppedClock : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = new(2027, 1, 4, 10, 0, 0, TimeSpan.Zero);

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
