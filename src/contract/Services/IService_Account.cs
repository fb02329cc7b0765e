using ZelkServer.Shared.Packets.Account;

namespace ZelkServer.Shared.Services;

/// <summary>The login, which hands out the key and the bearer token of every other game call.</summary>
public interface IService_Account
{
    Task<Login_Response> Login(Login packetLogin);
}
