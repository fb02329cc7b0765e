namespace Velmoria.Server.Passes;

/// <summary>The rewards of one pass step.</summary>
[Flags]
public enum PassClaims
{
    None = 0,
    Free = 1,

    /// <summary>The free reward a second time, after an advert.</summary>
    Ad = 2,

    Premium = 4,
}
