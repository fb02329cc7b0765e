namespace Velmoria.Contract.Generators;

/// <summary>One method of a service interface, which the client turns into one call at "Service/Name".</summary>
internal sealed record CallModel(
    string Name, string ReturnType, string ReplyType, EquatableArray<CallParameter> Parameters, SourcePlace Place);
