using ZelkServer.Shared.Packets.Channel;

namespace ZelkServer.Shared.Services;

/// <summary>What a client asks before it logs in: configuration, server addresses, the content address and the table keys.</summary>
public interface IService_Channel
{
    Task<GetConfig_Response> GetConfig();

    Task<GetServerList_Response> GetServerList(string osType, int version);

    Task<GetCdnInfo_Response> GetCdnInfo(string osType, int version);

    Task<Table_GetCryptoInfos_Response> Table_GetCryptoInfos(string strTableVersions);
}
