namespace Velmoria.Contract.Generators;

/// <summary>A parameter of a call: its type as the generated source writes it, and its name as an identifier.</summary>
internal sealed record CallParameter(string Type, string Name);
