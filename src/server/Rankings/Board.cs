namespace Velmoria.Server.Rankings;

/// <summary>The rankings. The names are stored in the database.</summary>
internal enum Board
{
    Stage,
    Tower,
    Mine,
    Raid,
}
