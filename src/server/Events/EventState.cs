namespace Velmoria.Server.Events;

/// <summary>A player's share in the events.</summary>
public sealed class EventState
{
    /// <summary>Attendance rewards ever taken.</summary>
    public int Attendances { get; set; }

    public int LastAttendedDay { get; set; }

    /// <summary>Today's purchases in the event-gem shop, by product id.</summary>
    public Dictionary<int, int> GemPurchases { get; set; } = [];
}
