namespace Velmoria.Workbench;

/// <summary>What a <see cref="CareerBot"/> got done in one sitting.</summary>
public sealed class CareerDay
{
    /// <summary>The chapters, in the order played, and whether each was won.</summary>
    public List<(int Chapter, bool IsWin)> Chapters { get; } = [];

    /// <summary>The sitting ended early, with nothing left to play.</summary>
    public bool RanOutOfStamina { get; set; }

    public bool HasShopped { get; set; }

    /// <summary>A gate that is lost is not tried again on the same day.</summary>
    public bool HasLostGate { get; set; }
}
