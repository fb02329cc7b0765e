namespace Zelk.Common;

/// <summary>Timestamps, and seconds as display text: one formatter for each layout that a timer can have.</summary>
public static class TimeUtils
{
    private const int Minute = 60;
    private const int Hour = 3600;
    private const int Day = 86400;

    // Looked up at every call, because the language can change.
    private static string DayWord => Manager_Table.GetText(9000118);
    private static string HourWord => Manager_Table.GetText(9000119);
    private static string MinuteWord => Manager_Table.GetText(9000120);
    private static string SecondWord => Manager_Table.GetText(9000121);
    private static string EndedText => Manager_Table.GetText(9000122);
    private static string LeftWord => Manager_Table.GetText(9000123);

    /// <summary>Seconds since 1970 on the local wall clock.</summary>
    public static int GetCurrentTimestamp() => GetTimestamp(Time.LocalNow);

    public static int GetTimestamp(DateTime dateTime) => GetTimestampSubtract(dateTime, DateTime.UnixEpoch);

    public static int GetTimestampSubtract(DateTime date_1, DateTime date_2) => (int)(date_1 - date_2).TotalSeconds;

    /// <summary>"3h left"; without the last word when the caller has a <paramref name="postString"/> of its own.</summary>
    public static string GetRemainTimeString(long tick, string? postString = null)
    {
        return tick <= 0 ? EndedText : postString == null ? $"{LargestUnit(tick)} {LeftWord}" : LargestUnit(tick);
    }

    /// <summary>"3h".</summary>
    public static string GetRemainTimeString_Simple(long tick) => tick < 0 ? "" : LargestUnit(tick);

    /// <summary>"3h", or "02:05" within the last hour.</summary>
    public static string GetRemainTimeString_2(int tick) => tick >= Hour ? LargestUnit(tick) : MinutesSeconds(tick);

    /// <summary>"3h", or "02 : 05" within the last hour.</summary>
    public static string GetRemainTimeString_3(int tick) => tick >= Hour ? LargestUnit(tick) : MinutesSeconds(tick, " : ");

    /// <summary>"02:05"; whole hours are dropped.</summary>
    public static string GetRemainTimeString_4(int tick) => MinutesSeconds(tick);

    /// <summary>"01:02:05", or "02:05" within the last hour.</summary>
    public static string GetRemainTimeString_5(int tick) => tick is < 0 or >= Hour ? HoursMinutesSeconds(tick) : MinutesSeconds(tick);

    /// <summary>As <see cref="GetRemainTimeString_2"/>, but empty once the time is up.</summary>
    public static string GetRemainTimeString_6(int tick) => tick <= 0 ? "" : GetRemainTimeString_2(tick);

    /// <summary>"01 : 02 : 05".</summary>
    public static string GetRemainTimeString_7(int tick) => HoursMinutesSeconds(tick, " : ");

    /// <summary>"01:02:05".</summary>
    public static string GetRemainTimeString_8(int tick) => HoursMinutesSeconds(tick);

    /// <summary>"02 : 05"; whole hours are dropped.</summary>
    public static string GetRemainTimeString_9(int tick) => MinutesSeconds(tick, " : ");

    /// <summary>"3 h"; empty below a minute.</summary>
    public static string GetRemainTimeString_10(long tick) => tick < Minute ? "" : LargestUnit(tick, " ");

    /// <summary>"3 h", down to "59 s".</summary>
    public static string GetRemainTimeString_11(long tick) => LargestUnit(tick, " ");

    /// <summary>"2d", or "24:00:00" and less within the last day.</summary>
    public static string GetRemainTimeString_12(int tick) => tick > Day ? LargestUnit(tick) : HoursMinutesSeconds(tick);

    public static string GetRemainTimeString_13(int tick) => GetRemainTimeString_5(tick);

    /// <summary>The two largest units: "1d 01h", "01h 01m", "00m 59s".</summary>
    public static string GetRemainTimeString_14(int tick)
    {
        tick = Math.Max(tick, 0);
        return tick switch
        {
            >= Day => $"{tick / Day}{DayWord} {tick % Day / Hour:00}{HourWord}",
            >= Hour => $"{tick / Hour:00}{HourWord} {tick % Hour / Minute:00}{MinuteWord}",
            _ => $"{tick / Minute:00}{MinuteWord} {tick % Minute:00}{SecondWord}",
        };
    }

    /// <summary>"1d 01h left".</summary>
    public static string GetRemainTimeString_15(int tick) => $"{GetRemainTimeString_14(tick)} {LeftWord}";

    private static string LargestUnit(long tick, string gap = "") => tick switch
    {
        >= Day => $"{tick / Day}{gap}{DayWord}",
        >= Hour => $"{tick / Hour}{gap}{HourWord}",
        >= Minute => $"{tick / Minute}{gap}{MinuteWord}",
        _ => $"{tick}{gap}{SecondWord}",
    };

    private static string MinutesSeconds(int tick, string separator = ":")
    {
        tick = Math.Max(tick, 0);
        return $"{tick % Hour / Minute:00}{separator}{tick % Minute:00}";
    }

    private static string HoursMinutesSeconds(int tick, string separator = ":")
    {
        tick = Math.Max(tick, 0);
        return $"{tick / Hour:00}{separator}{tick % Hour / Minute:00}{separator}{tick % Minute:00}";
    }
}
