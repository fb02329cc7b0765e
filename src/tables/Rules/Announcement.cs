namespace Velmoria.Tables.Rules;

/// <summary>
/// One announcement: its player, the text key of the guardian's name, and the stage its box was opened on (a stage gain) or the level
/// reached (a level), otherwise 0.
/// </summary>
public readonly record struct Announcement(EAnnouncement Kind, string Player, int NameKey, int Value);
