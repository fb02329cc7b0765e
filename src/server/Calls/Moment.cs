using Velmoria.Tables.Rules;
using ZelkServer.Shared.Packets;

namespace Velmoria.Server.Calls;

/// <summary>An instant on the server's calendar, whose weeks begin on Monday.</summary>
/// <param name="Time">The instant itself.</param>
/// <param name="DayStartHour">The hour, in UTC, at which a day begins.</param>
/// <param name="FirstDay">The day on which the server first ran; seasons and event rounds count from it.</param>
internal readonly record struct Moment(DateTimeOffset Time, int DayStartHour, int FirstDay)
{
    private const int DaysInWeek = 7;

    /// <summary>Days since 1 January of the year 1, which was a Monday.</summary>
    public int Day => (int)(Ticks / TimeSpan.TicksPerDay);

    public int Week => WeekOf(Day);

    /// <summary>The raid season, which lasts a week.</summary>
    public int Season => SeasonOn(Day);

    /// <summary>How long after a season's end its raid is tallied: battles begun before the end report, and none begins.</summary>
    public TimeSpan RaidTally { get; init; }

    /// <summary>The season whose raid is open, or being tallied: the one before <see cref="Season"/> for the tally after its end.</summary>
    public int RaidSeason => SeasonOn((int)((Ticks - RaidTally.Ticks) / TimeSpan.TicksPerDay));

    /// <summary>A season has ended and its raid is being tallied, so its ranking is not final yet and the next season not open.</summary>
    public bool IsTallying => RaidSeason < Season;

    /// <summary>While <see cref="IsTallying"/>, the seconds until the tally closes, rounded up, so at least 1; otherwise 0.</summary>
    public int SecondsToTallyEnd => IsTallying ? SecondsUntil(StartOf(WeekOf(Day) * DaysInWeek) + RaidTally) : 0;

    /// <summary>
    /// The last day that has begun for the player whose call this is, or 0. It lies ahead of <see cref="Day"/> when the clock has been
    /// set back since; that day does not begin again, and the player's next day begins once it is over.
    /// </summary>
    public int BegunDay { get; init; }

    /// <summary>The turn of the hour, at which the game forgets its rankings.</summary>
    public int SecondsToNextHour => SecondsToNext(RankingRefresh.Period.Ticks);

    public int SecondsToNextDay => SecondsToNext(TimeSpan.TicksPerDay);

    public int SecondsToNextWeek => SecondsToNext(DaysInWeek * TimeSpan.TicksPerDay);

    /// <summary>Tells <paramref name="reply"/> which day it is and how long the current hour, day and week have left, and gives it back.</summary>
    public T Stamp<T>(T reply) where T : IClockReply
    {
        reply.pRemainTimeOfHour = SecondsToNextHour;
        reply.pRemainTimeOfToday = BegunDay > Day ? SecondsUntil(StartOf(BegunDay + 1)) : SecondsToNextDay;
        reply.pRemainTimeOfWeek = SecondsToNextWeek;
        reply.pDay = Day;
        return reply;
    }

    private long Ticks => Time.UtcTicks - (DayStartHour * TimeSpan.TicksPerHour);

    public static int WeekOf(int day) => day / DaysInWeek;

    private int SeasonOn(int day) => Math.Max(1, WeekOf(day) - WeekOf(FirstDay) + 1);

    public DateTimeOffset StartOf(int day) => new((day * TimeSpan.TicksPerDay) + (DayStartHour * TimeSpan.TicksPerHour), TimeSpan.Zero);

    /// <summary>Rounded up, and 0 once <paramref name="end"/> has passed.</summary>
    public int SecondsUntil(DateTimeOffset end) => (int)Math.Clamp(Math.Ceiling((end - Time).TotalSeconds), 0, int.MaxValue);

    /// <summary>Seconds to the end of the current one of back-to-back rounds of <paramref name="days"/> days.</summary>
    public int SecondsToEndOfRound(int days) =>
        SecondsToNextDay + ((days - 1 - (Math.Max(0, Day - FirstDay) % days)) * (int)TimeSpan.SecondsPerDay);

    private int SecondsToNext(long period) => SecondsUntil(Time.AddTicks(period - (Ticks % period)));
}
