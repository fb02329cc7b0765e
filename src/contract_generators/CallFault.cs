namespace Velmoria.Contract.Generators;

/// <summary>Why a member of a service interface cannot be a call.</summary>
internal sealed record CallFault(string Member, string Reason, SourcePlace Place);
