using ZelkServer.Shared.Rpc;

namespace ZelkServer.Shared.Services;

/// <summary>Makes this contract's clients known to <see cref="RpcClient"/>, which sees to it before it makes its first client.</summary>
public static class RpcClientRegistration
{
    private static bool isRegistered;

    public static void Register()
    {
        if (isRegistered)
        {
            return;
        }

        isRegistered = true;
        RpcClient.Providers = RpcClient.Providers.Add(RpcClientFactoryProvider.Instance);
    }
}
