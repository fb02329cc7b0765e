namespace Zelk;

/// <summary>What the game keeps of the channel server's configuration. A new login does not reset it.</summary>
public class GlobalData_Channel
{
    public string pAdsAppID { get; set; } = "";
    public bool pIsTester_Ads { get; set; }

    /// <summary>Whether the lobby's menu offers the coupon entry.</summary>
    public bool pIsCoupon { get; set; }

    /// <summary>Until when the start-up notice is shown.</summary>
    public DateTime pNoticeDate { get; set; }

    public string pStrNoticeTitle { get; set; } = "";
    public DateTime pInGameNoticeDateFrom { get; set; }
    public DateTime pInGameNoticeDateTo { get; set; }
    public string pStrInGameNotice { get; set; } = "";
}
