/*
 * Runs the daily attendance rewards and the event-gem shop, and reports both to the client. The
 * two actions check that their event is running before they change the player's EventState, and
 * the Describe overloads turn that state and the settings into packets. Attendance keeps a running
 * total that CalendarDay wraps to the length of the ticket list, so the action and the day refresh
 * agree on the current calendar day.
 */
using Velmoria.Server.Settings;
using ZelkServer.Shared.Packets.Event;
using ZelkServer.Shared.Packets.Player;

namespace Velmoria.Server.Events;

/// <summary>The attendance calendar and the event-gem shop.</summary>
internal static class EventService
{
    private const int EventIsOver = 1;
    private const int AlreadyAttended = 2;
    private const int GemShopDayRolledOver = 2;

    /// <summary>The client always shows a countdown, so an event without an end is presented as rounds of this many days.</summary>
    private const int RoundDays = 28;

    [Answers(EErrorCode.Event__AttendanceTakeReward)]
    public static AttendanceTakeReward_Response EventAttendanceTakeReward(Call call)
    {
        var events = call.Player.Events;
        Require(IsAttendanceRunning(call), EventIsOver);
        Require(events.LastAttendedDay < call.Now.Day, AlreadyAttended);

        // The count goes up before CalendarDay reads it, so the result is the day being taken now
        // and at least 1, which keeps the index below in range.
        events.Attendances++;
        events.LastAttendedDay = call.Now.Day;
        var day = CalendarDay(call);
        var tickets = call.Settings.Attendance.Tickets[day - 1];
        call.Items.Add(EItemType.AdvancedGuardianTicket, tickets);
        return new AttendanceTakeReward_Response { pLastTakenRewardId = day, pTicketAdd = tickets };
    }

    [Answers(EErrorCode.Event__EventGemBuyShopItem)]
    public static EventGemBuyShopItem_Response EventGemBuyShopItem(Call call, int productId, int count)
    {
        Require(call.Settings.GemEvent.IsRunning(call.Now.Time), EventIsOver);
        call.RequireFreshDay(GemShopDayRolledOver);
        var product = Known(call.Settings.GemEvent.Products.Find(product => product.Id == productId));
        var bought = call.Player.Events.GemPurchases.Buy(productId, count, product.DailyLimit);
        // Widening count to long before the multiplication keeps a large order from wrapping into
        // a small or negative price.
        call.Items.Pay(EItemType.EventGem, (long)count * product.Price);

        // An overflow throws here instead of wrapping to a wrong amount.
        var gain = checked(count * product.Count);
        call.Items.Add(product.Item, gain);
        return new EventGemBuyShopItem_Response
        {
            pProductId = productId,
            pBoughtCount = bought,
            pEventGemRemain = call.Items[EItemType.EventGem],
            pItemType = product.Item.ToString(),
            pItemAddCount = gain,
        };
    }

    public static void Describe(Call call, DayRefresh_Response today)
    {
        var events = call.Player.Events;
        var gemEvent = call.Settings.GemEvent;

        // The client finds an event by its position, so both are always listed.
        today.pEventInfos =
        [
            Describe(call, 0, call.Settings.Attendance, IsAttendanceRunning(call)),
            Describe(call, 1, gemEvent, gemEvent.IsRunning(call.Now.Time) && gemEvent.Products.Count > 0),
        ];
        // Before the first reward the days passed are given as 1, as if the last had been taken
        // yesterday. After that they are the difference in days: last taken on day 100, day 103
        // gives 3 and day 100 gives 0.
        today.pPlayerEventAttendanceInfo = new PlayerEventAttendanceInfo
        {
            pLastTakenRewardId = CalendarDay(call),
            pLastTakenRewardPassedDay = events.Attendances == 0 ? 1 : Math.Max(0, call.Now.Day - events.LastAttendedDay),
        };
        today.pEventEventGemPurchaseHistoryItemInfos = [.. events.GemPurchases
            .Select(item => new EventEventGemPurchaseHistoryItemInfo { pProductId = item.Key, pBoughtCount = item.Value })];
    }

    public static void Describe(Call call, GetInfo_Response info)
    {
        // Ids count from 1 to match what CalendarDay returns.
        info.pEventAttendanceInfos = [.. call.Settings.Attendance.Tickets
            .Select((tickets, index) => new EventAttendanceInfo { pId = index + 1, pRewardTicket = tickets })];
        info.pEventEventGemShopItemInfos = call.Settings.GemEvent.Products.ConvertAll(product => new EventEventGemShopItemInfo
        {
            pProductId = product.Id,
            pItemType = product.Item.ToString(),
            pItemCount = product.Count,
            pBuyCount = product.DailyLimit,
            pPrice = product.Price,
        });
    }

    /// <summary>
    /// A stopped event shows 0 seconds, one with an end counts down to it, and an open-ended one
    /// counts down to the end of the current round.
    /// </summary>
    private static EventInfo Describe(Call call, int type, Period period, bool isRunning) => new()
    {
        pType = type,
        pRemainTime = !isRunning ? 0 : period.Until is { } end ? call.Now.SecondsUntil(end) : call.Now.SecondsToEndOfRound(RoundDays),
        pParams_Int = [],
        pParams_Float = [],
    };

    /// <summary>
    /// An empty ticket list counts as not running, so no reward is looked up in it.
    /// </summary>
    private static bool IsAttendanceRunning(Call call) =>
        call.Settings.Attendance.Tickets.Count > 0 && call.Settings.Attendance.IsRunning(call.Now.Time);

    /// <summary>The day, from 1, of the last reward taken; 0 before the first.</summary>
    private static int CalendarDay(Call call)
    {
        var (taken, length) = (call.Player.Events.Attendances, call.Settings.Attendance.Tickets.Count);
        // With 28 tickets, the 28th reward is day 28 and the 29th is day 1 again. The zero length
        // is caught first because the remainder would throw.
        return taken == 0 || length == 0 ? 0 : ((taken - 1) % length) + 1;
    }
}
