/*
 * Integer keys under which the lobby home's widgets name their texts. A key either goes straight
 * to a layout call, as with Input(HomeTexts.CouponCode), or is turned into a string by UIText.Of
 * or Manager_Table.GetText. Since they are constants, the compiler copies each value into the code
 * that uses it, so an assembly that refers to them must be rebuilt after a number changes.
 */
namespace Zelk;

/// <summary>The text keys of the lobby's home.</summary>
public static class HomeTexts
{
    public const int CouponUsed = 9000333;
    /// <summary>
    /// This key and the other refusal texts are chosen in UICom_Lobby_Coupon.Explain(), while
    /// CouponUsed is the toast after a success.
    /// </summary>
    public const int CouponUnknown = 9000334;
    public const int CouponExpired = 9000335;
    public const int CouponRunOut = 9000336;
    public const int CouponAlreadyUsed = 9000337;
    public const int ClearsNeeded = 9000455;
    public const int RepeatBonus = 9000456;
    public const int RepeatExtraCard = 9000457;
    public const int SkipChapter = 9000951;
    public const int DropsOfChapter = 9001258;
    public const int ExpPerWave = 9001259;
    public const int CouponTooEarly = 9001333;

    public const int Pass = 9120010;
    public const int Event = 9120011;
    public const int Rank = 9120012;
    public const int Mail = 9120013;
    public const int Bag = 9120014;
    public const int Modes = 9120015;
    public const int Start = 9120016;
    public const int Skip = 9120017;
    /// <summary>
    /// Stands in the profile where the rank number would be, for a rank of 0 or below.
    /// </summary>
    public const int Unranked = 9120018;

    public const int Missions = 9125000;
    public const int Go = 9125001;
    public const int Claim = 9125002;
    public const int FinalReward = 9125003;
    public const int MissionLocked = 9125004;
    public const int Chapters = 9125005;
    public const int Select = 9125006;
    public const int Drops = 9125007;
    public const int RepeatRewards = 9125008;
    public const int TotalClears = 9125009;
    public const int Gold = 9125010;
    public const int Exp = 9125011;
    public const int Scrolls = 9125012;
    public const int GuardianCards = 9125013;
    public const int DropHint = 9125014;
    public const int SkipHint = 9125020;
    public const int ChatHint = 9125021;
    public const int Notice = 9125022;
    public const int Settings = 9125023;
    public const int Community = 9125024;
    public const int Coupon = 9125025;
    public const int CouponHint = 9125026;
    public const int CouponCode = 9125027;
    public const int Redeem = 9125028;
    public const int NoAds = 9125029;
    public const int LegendPick = 9125030;
    public const int MoreOffers = 9125031;
    public const int AdFree = 9125032;
    public const int NoChat = 9125033;
    public const int ChatTooFast = 9125034;
    public const int ChatNotSent = 9125035;
    public const int ChatNotText = 9125036;
    /// <summary>
    /// This text takes an argument: UICom_Lobby_Chat passes Marks.MostOnALetter along with the key.
    /// </summary>
    public const int ChatStackedMarks = 9125037;
}
