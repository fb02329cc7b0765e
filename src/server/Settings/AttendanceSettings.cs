using System.ComponentModel;

namespace Velmoria.Server.Settings;

/// <summary>The attendance calendar, which starts over after its last day.</summary>
public sealed class AttendanceSettings : Period
{
    /// <summary>The advanced guardian tickets of each day, in whole weeks.</summary>
    [Description("The advanced guardian tickets of each day, in whole weeks; the calendar starts over after its last day.")]
    public List<int> Tickets { get; set; } = [];
}
