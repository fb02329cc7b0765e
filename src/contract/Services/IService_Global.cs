/*
 * Declares the coupon call, which answers with a bare int.
 */
namespace ZelkServer.Shared.Services;

/// <summary>Coupons.</summary>
public interface IService_Global
{
    Task<int> CouponUse(long packetSecretKey, string couponCode);
}
