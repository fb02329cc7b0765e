using ZelkServer.Shared.Packets.Store;

namespace ZelkServer.Shared.Services;

/// <summary>
/// Grants store products. No payment is taken: this stands in for a platform store, and a server may have it switched off.
/// </summary>
public interface IService_Store
{
    /// <summary>
    /// Grants the product with the <c>EShopProductID</c> name <paramref name="productId"/>, once for each purchase id (1 to 64 characters).
    /// Refusals: 1 the day has rolled over, 2 the store is switched off, 3 sold out or not on offer,
    /// 4 a limited offer that is not running (its time has run out).
    /// </summary>
    Task<StorePurchase_Response> StorePurchase(long packetSecretKey, string purchaseId, string productId);
}
