/*
 * Passes local notifications to the device's service, which is looked up on each use; where there
 * is none, nothing is scheduled. Init opens the channel and clears what was scheduled, once per
 * run. SendPush_Day works out a delay and hands it to SendPush.
 */
namespace Zelk;

/// <summary>The game's local notifications, all on one channel.</summary>
public static class Manager_PushNotification
{
    private const string ChannelId = "channel";
    private const int ReminderTitleKey = 9000351;
    private const int ReminderTextKey = 9000352;
    private const int SecondsPerDay = 86400;

    /// <summary>The daily reminder comes nine hours into the server's day.</summary>
    private const int ReminderSecondOfDay = 32400;

    private static bool isInit;

    private static INotifications? pService => PlatformServices.pCurrent.pNotifications;

    public static void Init()
    {
        if (!isInit)
        {
            pService?.OpenChannel(ChannelId, "Velmoria", "description");
            CancelAll();
            isInit = true;
        }
    }

    public static void CancelAll() => pService?.CancelAll();

    public static void SendPush(int addSecond, string strTitle, string strMsg) =>
        Log.Guard(() => pService?.Schedule(ChannelId, Time.LocalNow.AddSeconds(addSecond), strTitle, strMsg));

    public static void SendPush_Day()
    {
        // With 72000 seconds left today the sum is 104400, more than a day, so the reminder comes
        // in 18000 seconds, still today. With 36000 left it comes in 68400, tomorrow.
        int untilTomorrows = (int)GlobalData.pInstance._remainTimeOfToday + ReminderSecondOfDay;
        SendPush(
            untilTomorrows > SecondsPerDay ? untilTomorrows - SecondsPerDay : untilTomorrows,
            Manager_Table.GetText(ReminderTitleKey),
            Manager_Table.GetText(ReminderTextKey));
    }
}
