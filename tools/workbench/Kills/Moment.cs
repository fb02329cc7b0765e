namespace Velmoria.Workbench;

/// <summary>When a kill lands: the kinds of work that a player's machine may be in the middle of as it dies.</summary>
internal enum Moment
{
    Download,
    Purchase,
    Battle,
    Saving,
    Result,
}
