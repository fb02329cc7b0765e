namespace Velmoria.Contract.Generators;

/// <summary>A service interface, read into plain values: what its client is called, where it goes and the calls it makes.</summary>
internal sealed record ServiceModel(
    string? Namespace,
    string InterfaceName,
    string InterfaceType,
    string Accessibility,
    EquatableArray<CallModel> Calls,
    EquatableArray<CallFault> Faults)
{
    /// <summary>"IService_Stage" is served by "Service_StageClient".</summary>
    public string ClientName => $"{InterfaceName.Substring(1)}Client";
}
