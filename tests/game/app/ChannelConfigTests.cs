/*
 * Checks how the key and value pairs of a channel's configuration are read: the tester list, the
 * maintenance switch and text, and the notices by language. Both Read helpers build a config for
 * device DEV-1 running version 12, and the shorter one assumes English. Missing keys are allowed,
 * so each test passes just the pairs it is about.
 */
using Velmoria.Tables;
using Zelk;

namespace Velmoria.Game.Tests;

public sealed class ChannelConfigTests
{
    private const string Device = "DEV-1";

    /// <summary>
    /// Semicolons, commas and line breaks separate entries, and a lone carriage return inside an
    /// entry is dropped. Whole entries are compared, so DEV-10 does not let DEV-1 in.
    /// </summary>
    [Theory]
    [InlineData("OTHER;DEV-1", true)]
    [InlineData("OTHER,DEV-1", true)]
    [InlineData("OTHER\r\nDEV-1\r\n", true)]
    [InlineData("DE\rV-1", true)]
    [InlineData("DEV-10;OTHER", false)]
    [InlineData("", false)]
    public void ATesterDeviceMayPlayAnOldVersion(string testers, bool isTester)
    {
        ChannelConfig config = Read(("tester", testers), ("version_aos", "13"));
        // The config asks for 13 and the app is 12, so it is outdated unless the device is a
        // tester's.
        Assert.Equal(!isTester, config.pIsOutdated);
    }

    [Theory]
    [InlineData("TRUE", true)]
    [InlineData("true", true)]
    [InlineData("yes", false)]
    public void OnlyTrueInAnyCaseMeansMaintenance(string value, bool isMaintenance) =>
        Assert.Equal(isMaintenance, Read(("maintenance", value)).pIsMaintenance);

    /// <summary>
    /// The value holds backslashes and letters, not control characters, and they have to come out
    /// as a real line break.
    /// </summary>
    [Fact]
    public void TheMaintenanceTextBreaksItsWrittenOutLines() =>
        Assert.Equal("Closed\r\ntoday", Read(("maintenance_msg_en", @"Closed\r\ntoday")).pMaintenanceMessage);

    /// <summary>
    /// None and the undefined 99 have no notice keys, so the earlier texts must stay rather than be
    /// blanked.
    /// </summary>
    [Theory]
    [InlineData(ELanguageType.English, "News", "Today")]
    [InlineData(ELanguageType.Japanese, "Nyusu", "Kyo")]
    [InlineData(ELanguageType.None, "earlier", "earlier too")]
    [InlineData((ELanguageType)99, "earlier", "earlier too")]
    public void ALanguageWithoutNoticesKeepsTheNoticesThatWereThere(ELanguageType language, string notice, string inGameNotice)
    {
        // A state of its own, so that these notices reach no other test.
        var data = new GlobalData();
        (data.pDataChannel.pStrNoticeTitle, data.pDataChannel.pStrInGameNotice) = ("earlier", "earlier too");
        (string, string)[] pairs = [("notice_en", "News"), ("ingame_notice_en", "Today"), ("notice_jp", "Nyusu"), ("ingame_notice_jp", "Kyo")];

        Read(language, pairs).ApplyTo(data);
        Assert.Equal((notice, inGameNotice), (data.pDataChannel.pStrNoticeTitle, data.pDataChannel.pStrInGameNotice));
    }

    private static ChannelConfig Read(params (string Key, string Value)[] pairs) => Read(ELanguageType.English, pairs);

    private static ChannelConfig Read(ELanguageType language, params (string Key, string Value)[] pairs) =>
        new(pairs.ToDictionary(pair => pair.Key, pair => pair.Value), Device, 12, language);
}
