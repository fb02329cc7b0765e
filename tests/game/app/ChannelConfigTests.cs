using Velmoria.Tables;
using Zelk;

namespace Velmoria.Game.Tests;

public sealed class ChannelConfigTests
{
    private const string Device = "DEV-1";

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
        Assert.Equal(!isTester, config.pIsOutdated);
    }

    [Theory]
    [InlineData("TRUE", true)]
    [InlineData("true", true)]
    [InlineData("yes", false)]
    public void OnlyTrueInAnyCaseMeansMaintenance(string value, bool isMaintenance) =>
        Assert.Equal(isMaintenance, Read(("maintenance", value)).pIsMaintenance);

    [Fact]
    public void TheMaintenanceTextBreaksItsWrittenOutLines() =>
        Assert.Equal("Closed\r\ntoday", Read(("maintenance_msg_en", @"Closed\r\ntoday")).pMaintenanceMessage);

    private static ChannelConfig Read(params (string Key, string Value)[] pairs) =>
        new(pairs.ToDictionary(pair => pair.Key, pair => pair.Value), Device, 12, ELanguageType.English);
}
