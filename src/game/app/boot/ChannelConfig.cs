using System.Globalization;

namespace Zelk;

/// <summary>The channel server's configuration pairs, read for one device, version and language. A missing key reads as empty.</summary>
public sealed class ChannelConfig(Dictionary<string, string> pairs, string deviceId, int version, ELanguageType language)
{
    public bool pIsMaintenance => Get("maintenance").Equals("true", StringComparison.OrdinalIgnoreCase);

    public string pMaintenanceMessage => WithLineBreaks(GetTranslated("maintenance_msg_"));

    /// <summary>Too old to play; a tester's device may play with any version.</summary>
    public bool pIsOutdated => !IsContainsDUID(Get("tester")) && version < Get("version_aos").AsInt();

    public string pMarketUrl => Get("marketurl_aos");

    public string pWebClientId => Get("webClientId");

    public void ApplyTo(GlobalData data)
    {
        GlobalData_Channel channel = data.pDataChannel;
        channel.pAdsAppID = Get("ads_app_id");
        channel.pIsTester_Ads = IsContainsDUID(Get("ads_tester")) || ListsVersion("devtest_version_aos");
        channel.pIsCoupon = !ListsVersion("use_coupon_ignore_version_aos");
        channel.pNoticeDate = GetDate("notice_to");
        channel.pInGameNoticeDateFrom = GetDate("ingame_notice_from");
        channel.pInGameNoticeDateTo = GetDate("ingame_notice_to");

        // Notices are written in the game's languages only; with any other the texts stay as they were, rather than turn English.
        if (Languages.All.Contains(language))
        {
            channel.pStrNoticeTitle = WithLineBreaks(GetTranslated("notice_"));
            channel.pStrInGameNotice = GetTranslated("ingame_notice_");
        }

        data.pDataShop.SetProductIds(Get("use_inapp_productIds_aos"));
        data.pSaveCrypto = pairs.GetValueOrDefault("saveFileCrypto", data.pSaveCrypto);
    }

    private static string WithLineBreaks(string text) => text.Replace(@"\r\n", "\r\n", StringComparison.Ordinal);

    private string Get(string key) => pairs.GetValueOrDefault(key) ?? "";

    // These keys alone spell Japanese "jp".
    private string GetTranslated(string prefix) =>
        Get(prefix + (language == ELanguageType.Japanese ? "jp" : Manager_Table.GetLanguageCode(language)));

    private DateTime GetDate(string key) => DateTime.TryParse(Get(key), CultureInfo.InvariantCulture, out DateTime date) ? date : DateTime.MinValue;

    private bool ListsVersion(string key) => Get(key).Split(',').Any(entry => entry.AsInt() == version);

    private bool IsContainsDUID(string strDeviceIds) =>
        strDeviceIds.Replace("\r", "", StringComparison.Ordinal).Split(';', ',', '\n').Contains(deviceId);
}
