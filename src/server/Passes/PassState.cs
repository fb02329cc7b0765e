namespace Velmoria.Server.Passes;

/// <summary>A player's claims on the three pass tracks.</summary>
public sealed class PassState
{
    public HashSet<EPassType> Premium { get; set; } = [];

    /// <summary>What was taken, by track and then by the key of the step.</summary>
    public Dictionary<EPassType, Dictionary<int, PassClaims>> Claims { get; set; } = [];
}
