using Velmoria.Engine.UI;
using Velmoria.Server.Mailbox;
using Velmoria.Server.Settings;
using StaminaCharge = Velmoria.Server.Players.StaminaCharge;

namespace Velmoria.Scenarios.Tests;

/// <summary>
/// A game left open while the machine sleeps: the wall clock, which the server shares, moves on; the frame clock does not. The game
/// must take the new day and every countdown from the server at the next screen, not go on with yesterday's.
/// </summary>
public sealed class WakeTests : Scenario
{
    private const int VideoOffer = 1191003;
    private const int HildasPack = 1198004;
    private const int EnergyDay = 1194004;

    // The start of a Monday on the server's calendar.
    private static readonly DateTimeOffset s_monday = new(2027, 1, 4, 0, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// A tally longer than the five minutes that the game waits before it asks again after being told of one, which closes between two
    /// such asks.
    /// </summary>
    private const int TallyMinutes = 11;

    private static GlobalData Data => GlobalData.pInstance;

    [Fact]
    public void AGameWokenTheNextMorningShowsTheNewDayAtTheNextScreen() => Play(static run =>
    {
        Player player = run.Start(
            Profile.Stocked.With(account => account.Player.Shop.AdTakesToday[VideoOffer] = 3),
            options => options with { StartTime = s_monday.AddHours(10) });
        player.EnterLobby();
        Assert.Equal(3, Data.pDataShop.pAssetInfo.pDicFreeBuyCount[VideoOffer].Ad);

        // Monday 10:00 to Tuesday 07:00 in one step, between two frames.
        player.Game.Clock.Advance(TimeSpan.FromHours(21));
        player.Tap(EPanelType.Lobby, "Mode");
        player.WaitFor(EPanelType.Mode);
        Assert.Equal(0, Data.pDataShop.pAssetInfo.pDicFreeBuyCount.GetValueOrDefault(VideoOffer).Ad);
        Assert.InRange(Data._remainTimeOfToday, TimeSpan.FromHours(17).TotalSeconds - 60, TimeSpan.FromHours(17).TotalSeconds);
        Assert.Contains(Texts(EPanelType.Mode), text => text == TimeUtils.GetRemainTimeString_14((int)Data._remainTimeOfToday));
        Assert.True(Data.pIsReceivedDayRefresh);
    });

    /// <summary>The stamina charge, the ad-free time and the mails' lives ran on the frames; after a wake they are the server's.</summary>
    [Fact]
    public void AGameWokenTakesItsStaminaAdFreeTimeAndMailboxFromTheServer() => Play(static run =>
    {
        DateTimeOffset start = s_monday.AddHours(10);
        Player player = run.Start(
            Profile.Stocked.With(account =>
            {
                account.Player.Stamina = new StaminaCharge(0, 0, start);
                account.Player.AdFreeUntil = start.AddHours(3);
                account.Player.Mail.Letters.Add(new Letter(900_001, "Short-lived", "", start.AddHours(1), new() { [EItemType.Gold] = 1 }));
            }),
            options => options with { StartTime = start });
        player.EnterLobby();
        player.WaitUntil(() => Data.pDataMail.pMails.Count > 0);
        int staminaBefore = Data.GetStaminaCount();

        // Two hours in one step between two frames, within the same day.
        player.Game.Clock.Advance(TimeSpan.FromHours(2));
        player.Wait(0.5f);
        double charged = TimeSpan.FromHours(2).TotalSeconds / Data._staminaTimeTakeForOne;
        Assert.InRange(Data.GetStaminaCount(), Math.Min(staminaBefore + (int)charged, Data._staminaMax) - 1, Data._staminaMax);
        Assert.True(Data.GetStaminaCount() > staminaBefore);
        Assert.InRange(Data.pFreeAdRemainTime, TimeSpan.FromHours(1).TotalSeconds - 60, TimeSpan.FromHours(1).TotalSeconds);
        Assert.DoesNotContain(Data.pDataMail.pMails, mail => mail._id == 900_001);
    });

    [Fact]
    public void AnOfferThatEndedInTheSleepIsTakenDown() => Play(static run =>
    {
        DateTimeOffset start = s_monday.AddHours(10);
        Player player = run.Start(
            Profile.Stocked.With(account => account.Player.Shop.OfferEnds[HildasPack] = start.AddHours(12)),
            options => options with { StartTime = start });
        player.EnterLobby();
        Dictionary<int, GlobalData_Shop.HookingInfo.ItemInfo> offers = Data.pDataShop.pHookingInfo.pDicItemInfo;
        Assert.True(offers.ContainsKey(HildasPack));

        player.Game.Clock.Advance(new TimeSpan(12, 8, 0));
        player.Wait(0.5f);
        Assert.False(offers.ContainsKey(HildasPack));
    });

    /// <summary>An offer's popup left open while the offer ends, on the frames or in a sleep, closes and says why.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnOffersPopupLeftOpenClosesWithTheSentenceWhenTheOfferEnds(bool isSlept) => Play(
        isSlept ? new Action<GameRun>(OfferEndsAsleep) : OfferEndsAwake);

    /// <summary>
    /// A game that still shows an offer which the server has ended (its clock was held back, or it opened the offer itself) is
    /// told so by the purchase, and nothing is granted.
    /// </summary>
    [Fact]
    public void AnOfferThatTheServerHasEndedIsAnsweredWithTheSentenceAndGrantsNothing() => Play(static run =>
    {
        Player player = run.Start(Profile.Stocked);
        player.EnterLobby();
        GlobalData_Shop.HookingInfo offers = Data.pDataShop.pHookingInfo;
        Assert.Empty(offers.pItemInfos);
        offers.GetOrOpen(_119_shop_Hooking.GetItem(HildasPack)!)._remainTime = 3600;
        (long rubies, long gold) = (Data.GetItemCount(EItemType.Ruby), Data.GetItemCount(EItemType.Gold));
        ShowOffer(player);

        player.Tap(EPanelType.Shop_Hooking_AskBuy_Character, "Buy");
        run.Answer("Confirm");
        WaitForEnded(player);
        Assert.False(Player.Sees(EPanelType.MessageBox));
        Assert.Empty(offers.pItemInfos);
        Assert.Equal((rubies, gold), (Data.GetItemCount(EItemType.Ruby), Data.GetItemCount(EItemType.Gold)));
    });

    /// <summary>The event-gem shop left open, its price box too, while its event ends closes and says so, and sells nothing.</summary>
    [Fact]
    public void TheEventGemShopLeftOpenClosesWithTheSentenceWhenItsEventEnds() => Play(static run =>
    {
        DateTimeOffset start = s_monday.AddHours(10);
        ServerSettings settings = SettingsFile.Defaults();
        settings.GemEvent.Until = start.AddSeconds(30);
        Player player = run.Start(
            Profile.Stocked,
            options => options with { StartTime = start, AdjustServer = server => server with { Settings = settings } });
        player.EnterLobby();
        player.Tap(EPanelType.Lobby, "Event");
        player.WaitFor(EPanelType.Event);
        long gems = Data.GetItemCount(EItemType.EventGem);
        player.Tap(EPanelType.Event, "Buy");
        player.WaitFor(EPanelType.PriceBoxWithCounter);

        player.Wait((float)Data.pDataEvent.GetEventInfo(GlobalData_Event.EEventType.EventGem)!._remainTime - 1);
        Assert.True(Player.Sees(EPanelType.PriceBoxWithCounter));
        WaitForToast(player, AccountTexts.EventOver);
        Assert.False(Player.Sees(EPanelType.Event));
        Assert.False(Player.Sees(EPanelType.PriceBoxWithCounter));
        Assert.Equal(gems, Data.GetItemCount(EItemType.EventGem));
    });

    private static void OfferEndsAwake(GameRun run) => OfferEnds(run, isSlept: false);

    private static void OfferEndsAsleep(GameRun run) => OfferEnds(run, isSlept: true);

    private static void OfferEnds(GameRun run, bool isSlept)
    {
        DateTimeOffset start = s_monday.AddHours(10);
        TimeSpan left = isSlept ? TimeSpan.FromHours(12) : TimeSpan.FromSeconds(30);
        Player player = run.Start(
            Profile.Stocked.With(account => account.Player.Shop.OfferEnds[HildasPack] = start + left),
            options => options with { StartTime = start });
        player.EnterLobby();
        ShowOffer(player);
        player.Wait(1);
        Assert.True(Player.Sees(EPanelType.Shop_Hooking_AskBuy_Character));

        if (isSlept)
        {
            // A 12-hour pack, and 21 hours in one step while the frames stand still.
            player.Game.Clock.Advance(TimeSpan.FromHours(21));
        }
        else
        {
            player.Wait((float)Data.pDataShop.pHookingInfo.pDicItemInfo[HildasPack]._remainTime);
        }

        WaitForEnded(player);
        Assert.False(Player.Sees(EPanelType.MessageBox));
    }

    private static void ShowOffer(Player player)
    {
        Manager_UI.pInstance.ShowPanel<UIPanel_Shop_Hooking_AskBuy_Character>(EPanelType.Shop_Hooking_AskBuy_Character)
            .Init(Data.pDataShop.pHookingInfo.pDicItemInfo[HildasPack]);
        player.WaitFor(EPanelType.Shop_Hooking_AskBuy_Character);
    }

    private static void WaitForEnded(Player player)
    {
        WaitForToast(player, ShopTexts.OfferEnded);
        Assert.False(Player.Sees(EPanelType.Shop_Hooking_AskBuy_Character));
    }

    private static void WaitForToast(Player player, int textKey)
    {
        string text = Manager_Table.GetText(textKey);
        player.WaitUntil(() => Manager_UI.pInstance.GetPanel(EPanelType.SimpleMsg)?.Node.GetComponentsInChildren<Label>()
            .Any(label => label.Text == text && label.Node.ActiveInHierarchy) == true);
    }

    /// <summary>The daily countdowns shown across midnight show the new day as soon as it has been fetched, which is at once.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheDailyDealsCountDownTheNewDayOnceItIsFetched(bool isSlept) => Play(
        isSlept ? new Action<GameRun>(AcrossMidnightAsleep) : AcrossMidnightAwake);

    private static void AcrossMidnightAwake(GameRun run) => AcrossMidnight(run, isSlept: false);

    private static void AcrossMidnightAsleep(GameRun run) => AcrossMidnight(run, isSlept: true);

    private static void AcrossMidnight(GameRun run, bool isSlept)
    {
        Player player = run.Start(Profile.Stocked, options => options with { StartTime = s_monday.AddSeconds(isSlept ? -600 : -20) });
        player.EnterLobby();
        player.Tap(EPanelType.MainMenu, "Shop/Off");
        player.Tap(EPanelType.Shop, "Tab3");
        player.WaitFor(EPanelType.Shop_Package);
        Manager_UI.pInstance.ShowPanel(EPanelType.Shop_Package_LimitedSlot_AskBuy);
        Manager_UI.pInstance.GetPanel<UIPanel_Shop_Package_LimitedSlot_AskBuy>(EPanelType.Shop_Package_LimitedSlot_AskBuy).Init(_119_shop_Package.GetItem(EnergyDay));

        if (isSlept)
        {
            // Sunday 23:50 to Monday 00:05 while the frames stand still.
            player.Game.Clock.Advance(TimeSpan.FromMinutes(15));
            player.Wait(0.5f);
        }
        else
        {
            // Midnight passes on the game's own countdown, which has the new day fetched without a tap.
            player.Wait(25);
        }

        string countdown = TimeUtils.GetRemainTimeString_15((int)Data._remainTimeOfToday);
        Assert.InRange(Data._remainTimeOfToday, TimeSpan.FromHours(23).TotalSeconds, TimeSpan.FromHours(24).TotalSeconds);
        Assert.Contains(Texts(EPanelType.Shop_Package), text => text == countdown);
        Assert.Contains(Texts(EPanelType.Shop_Package_LimitedSlot_AskBuy), text => text == countdown);
    }

    /// <summary>
    /// The raid's page left open over the week's turn, on the game's own countdown: the new day is asked for once, at once, and the
    /// page and the mode cards under it show the new day's tickets and the new season without being opened again. Enter, tapped as
    /// the day turns with none of the last day's tickets left, spends the new day's. The server tallies no time.
    /// </summary>
    [Fact]
    public void AnOpenRaidPageTurnsWithTheWeekAtOnce() => Play(static run =>
    {
        GlobalData_ContentModeBoss raid = Data.pDataContentModeBoss;
        Player player = run.Start(
            Profile.Stocked.With(account => account.Player.Raid.Tickets.Count = 0),
            options => GameRun.WithoutRaidTally(options with { StartTime = s_monday.AddSeconds(-60) }));
        OpenRaidPage(player);
        (int season, int refreshes) = (raid.pSeason, Data.pDayRefreshCount);
        Assert.Equal(0, raid.pTicket);

        player.WaitUntil(() => Data.pDayRefreshCount > refreshes, seconds: 70);
        Assert.InRange(Data._remainTimeOfToday, TimeSpan.FromHours(24).TotalSeconds - 5, TimeSpan.FromHours(24).TotalSeconds);
        Assert.Equal((season + 1, Tuning.RaidTicketMax.Int), (raid.pSeason, raid.pTicket));

        // The new day's gift comes over the page, as on entering the lobby.
        player.WaitFor(EPanelType.Event);
        player.Back();
        player.WaitFor(EPanelType.RewardBox);
        player.Back();
        player.Tap(EPanelType.Mode_Boss, "Enter");
        player.WaitFor(EPanelType.MessageBoxWithToggle, seconds: 5);
        player.Back();

        // Long after the turn: nothing more was asked, and both countdowns run on the new day.
        player.Wait(20);
        Assert.Equal(refreshes + 1, Data.pDayRefreshCount);
        string countdown = TimeUtils.GetRemainTimeString_14((int)Data._remainTimeOfToday);
        Assert.InRange(Data._remainTimeOfToday, TimeSpan.FromHours(23).TotalSeconds, TimeSpan.FromHours(24).TotalSeconds);
        Assert.Contains(Texts(EPanelType.Mode_Boss), text => text == countdown);
        Assert.Contains(Texts(EPanelType.Mode), text => text == countdown);
        Assert.Contains(Texts(EPanelType.Mode_Boss), text => text == $"{Tuning.RaidTicketMax.Int}/{Tuning.RaidTicketMax.Int}");
    });

    /// <summary>The lobby left open while the clock steps past the day's start hands out the new day's gift, and asks once.</summary>
    [Fact]
    public void ALobbyOpenAcrossAStepGivesTheNewDaysGiftOnce() => Play(static run =>
    {
        Player player = run.Start(Profile.Stocked, options => options with { StartTime = s_monday.AddHours(10) });
        player.EnterLobby();
        int refreshes = Data.pDayRefreshCount;

        player.Game.Clock.Advance(TimeSpan.FromHours(21));
        player.WaitFor(EPanelType.Event, seconds: 5);
        Assert.Equal(refreshes + 1, Data.pDayRefreshCount);
        Assert.Equal(0, Data.pDataEvent.pAttendanceInfo.pLastTakenRewardPassedDay);
        player.Back();
        player.WaitFor(EPanelType.RewardBox);
        player.Back();
        player.Wait(20);
        Assert.False(Player.Sees(EPanelType.Event));
        Assert.Equal(refreshes + 1, Data.pDayRefreshCount);
    });

    /// <summary>
    /// A clock stepped a day on while the last day's gift is still on screen: the new day's comes after it has been closed, one
    /// window at a time, and each once.
    /// </summary>
    [Fact]
    public void ADayBegunWhileTheLastDaysGiftIsOnScreenGivesItsOwnAfterIt() => Play(static run =>
    {
        Player player = run.Start(Profile.Stocked, options => options with { StartTime = s_monday.AddHours(10) });
        player.EnterLobby();
        player.Game.Clock.Advance(TimeSpan.FromDays(1));
        player.WaitFor(EPanelType.Event, seconds: 5);
        player.Wait(6);
        player.Game.Clock.Advance(TimeSpan.FromDays(1));
        player.Wait(6);

        int calendars = 0;
        while (Player.Sees(EPanelType.Event) && calendars < 3)
        {
            calendars++;
            player.Back();
            player.WaitFor(EPanelType.RewardBox);
            Assert.False(Player.Sees(EPanelType.Event));
            player.Back();
            player.Wait(2);
        }

        Assert.Equal(2, calendars);
        Assert.Equal(0, Data.pDataEvent.pAttendanceInfo.pLastTakenRewardPassedDay);
    });

    /// <summary>
    /// The raid's page left open over the week's turn on a server that tallies the season: the page says so as the day turns, Enter
    /// is answered the same without a request, and as the tally closes, which the server told, the page shows the new season and the
    /// season's reward comes, once, without the page being opened again.
    /// </summary>
    [Fact]
    public void AnOpenRaidPageSaysTheTallyThenShowsTheNewSeasonAndItsRewardOnce() => Play(static run =>
    {
        GlobalData_ContentModeBoss raid = Data.pDataContentModeBoss;
        Player player = run.Start(
            Profile.Stocked.With(account => account.SetRaidDamage(450_000)),
            options => GameRun.WithRaidTally(options with { StartTime = s_monday.AddSeconds(-60) }, TallyMinutes));
        OpenRaidPage(player);
        int season = raid.pSeason;
        Assert.Contains(Manager_Table.GetText(ClientTexts.RaidAggregating), Said(player, 70));
        Assert.Equal((season, true), (raid.pSeason, raid.pIsAggregating));
        player.WaitFor(EPanelType.Event);
        player.Back();
        player.WaitFor(EPanelType.RewardBox);
        player.Back();
        int tickets = raid.pTicket;
        player.Tap(EPanelType.Mode_Boss, "Enter");
        player.Tap(EPanelType.MessageBoxWithToggle, "Ok");
        Assert.Contains(Manager_Table.GetText(ClientTexts.RaidAggregating), Said(player, 1));
        Assert.Equal(tickets, raid.pTicket);

        DateTimeOffset close = s_monday.AddMinutes(TallyMinutes);
        player.WaitUntil(() => player.Game.Clock.GetUtcNow() >= close, seconds: TallyMinutes * 60);
        Assert.Equal((season, true), (raid.pSeason, raid.pIsAggregating));
        Assert.Contains(Manager_Table.GetText(Zelk.UI.ModeTexts.NewSeason), Said(player, 4));
        Assert.True(Player.Sees(EPanelType.Mode_Boss_RankReward));
        Assert.Equal((season + 1, false), (raid.pSeason, raid.pIsAggregating));
        player.Back();
        player.Back();
        player.Wait(10);
        Assert.False(Player.Sees(EPanelType.Mode_Boss_RankReward));
        Assert.True(Player.Sees(EPanelType.Mode_Boss));
    });

    /// <summary>
    /// A clock set back over midnight and the week's turn begins no day: the game asks the server, which keeps the day begun, and
    /// says nothing; set forward again to that day, it still says nothing.
    /// </summary>
    [Fact]
    public void AClockSetBackOverMidnightSaysNoNewDay() => Play(static run =>
    {
        Player player = run.Start(Profile.Stocked, options => options with { StartTime = s_monday.AddMinutes(10) });
        OpenRaidPage(player);
        int refreshes = Data.pDayRefreshCount;

        player.Game.Clock.Advance(TimeSpan.FromMinutes(-20));
        List<string> said = Said(player, 8);
        player.Game.Clock.Advance(TimeSpan.FromMinutes(21));
        said.AddRange(Said(player, 8));
        Assert.Equal(refreshes + 2, Data.pDayRefreshCount);
        Assert.DoesNotContain(Manager_Table.GetText(ClientTexts.Refreshed), said);
        Assert.DoesNotContain(Manager_Table.GetText(Zelk.UI.ModeTexts.NewSeason), said);
        Assert.False(Player.Sees(EPanelType.Event));
    });

    /// <summary>The short messages that come up in the seconds given.</summary>
    private static List<string> Said(Player player, float seconds)
    {
        HashSet<string> said = [];
        for (int frame = 0; frame < seconds * 60; frame++)
        {
            player.Wait(1 / 60f);
            said.UnionWith(Manager_UI.pInstance.GetPanel(EPanelType.SimpleMsg)!.Node.GetComponentsInChildren<Label>()
                .Where(label => label.Node.ActiveInHierarchy).Select(label => label.Text));
        }

        return [.. said];
    }

    /// <summary>From the logo to the raid's page, through the lobby and the modes.</summary>
    private static void OpenRaidPage(Player player)
    {
        player.EnterLobby();
        player.Tap(EPanelType.Lobby, "Mode");
        player.WaitFor(EPanelType.Mode);
        player.Tap(EPanelType.Mode, "Raid");
        player.WaitFor(EPanelType.Mode_Boss);
    }

    private static IEnumerable<string> Texts(EPanelType panel) =>
        Manager_UI.pInstance.GetPanel(panel)!.Node.GetComponentsInChildren<Label>().Select(label => label.Text);
}
