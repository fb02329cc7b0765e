namespace Velmoria.Tables.Rules;

/// <summary>What an announcement tells of a Legend guardian.</summary>
public enum EAnnouncement
{
    /// <summary>Gained from a draw or a box.</summary>
    Gain,

    /// <summary>Gained from a stage's box.</summary>
    GainStage,

    /// <summary>Raised to one of <see cref="Announcements.Levels"/>.</summary>
    LevelUp,
}
