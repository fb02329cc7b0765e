using Grpc.AspNetCore.Server.Model;

namespace Velmoria.Server.Hosting;

/// <summary>
/// One service of the contract, <typeparamref name="TService"/>, as a service of its own to gRPC, so that gRPC holds its bodies to
/// the largest that the game sends it and refuses a longer one before reading it.
/// </summary>
internal sealed class ServiceEndpoints<TService>(RpcEndpoints endpoints) : IServiceMethodProvider<ServiceEndpoints<TService>>
{
    public void OnServiceMethodDiscovery(ServiceMethodProviderContext<ServiceEndpoints<TService>> context) =>
        endpoints.AddTo(context, typeof(TService).Name);
}
