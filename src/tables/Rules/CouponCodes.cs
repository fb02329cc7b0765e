namespace Velmoria.Tables.Rules;

/// <summary>
/// How long a coupon's code may be: the server's settings name none longer, and the game's coupon field takes no more, so that what a
/// player types always reaches the server and is answered, known or not.
/// </summary>
public static class CouponCodes
{
    public const int LongestCode = 32;
}
