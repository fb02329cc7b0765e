using Grpc.Core;

namespace ZelkServer.Shared.Rpc;

/// <summary>A call on its way through a client's filters.</summary>
public sealed class RequestContext(string methodPath, Metadata headers)
{
    /// <summary>The service and the method, as in "IService_Stage/StageEnter".</summary>
    public string MethodPath { get; } = methodPath;

    /// <summary>The client's header collection: what a filter adds goes out with every later call too.</summary>
    public Metadata Headers { get; } = headers;
}
