namespace Velmoria.Server.Guardians;

/// <summary>A guardian that a player owns.</summary>
public sealed class Guardian
{
    public int Level { get; set; } = 1;

    /// <summary>Spare copies, which pay for levels.</summary>
    public int Cards { get; set; }
}
