namespace Velmoria.Engine.Routines;

/// <summary>The clock by which a routine is resumed.</summary>
public enum Segment
{
    /// <summary>Every frame; waits count scaled time.</summary>
    Frame,

    /// <summary>Every frame; waits count real time.</summary>
    RealTime,

    /// <summary>At most every quarter of a real second.</summary>
    Slow,
}
