namespace ZelkServer.Shared.Packets;

/// <summary>A reply that also tells the seconds until the server's next hour, day and week.</summary>
public interface IClockReply : IReply
{
    int pRemainTimeOfHour { get; set; }
    int pRemainTimeOfToday { get; set; }
    int pRemainTimeOfWeek { get; set; }

    /// <summary>The server's day, counted from its calendar's start; 0 from a server that does not tell it.</summary>
    int pDay { get; set; }
}
