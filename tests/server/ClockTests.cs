using ZelkServer.Shared.Packets.Player;

namespace Velmoria.Server.Tests;

/// <summary>A server whose clock has been set back after some play, as a restart on a machine whose clock ran ahead.</summary>
public sealed class ClockTests : TestServer
{
    [Fact]
    public async Task A_server_restarted_hours_back_says_so_charges_stamina_from_then_on_and_begins_no_day_twice()
    {
        // Thursday 01:00: the day has begun for the guest, who spends some stamina.
        Clock.Advance(TimeSpan.FromHours(13));
        var guest = await NewGuest();
        await guest.Stage.StageEnter(guest.Key, 1).Ok();
        var charge = (await guest.Info()).pPlayerEtcInfo.pStaminaPassedTime;
        var guests = Guests(await guest.Player.DayRefresh(guest.Key).Ok());
        Assert.Empty(Warnings);

        // Wednesday 22:00.
        await Stop();
        Clock.SetBy(TimeSpan.FromHours(-3));
        await Start();
        guest = await LogIn(guest.Token);
        Assert.Contains("03:00:00", Assert.Single(Warnings));

        Clock.Advance(TimeSpan.FromMinutes(10));
        Assert.Equal(charge + 600, (await guest.Info()).pPlayerEtcInfo.pStaminaPassedTime);
        var day = await guest.Player.DayRefresh(guest.Key).Ok();
        Assert.Equal((guests, (int)TimeSpan.FromHours(25).Add(TimeSpan.FromMinutes(50)).TotalSeconds), (Guests(day), day.pRemainTimeOfToday));

        // Thursday again, which has begun already; Friday begins as it would have.
        Clock.Advance(TimeSpan.FromHours(2));
        day = await guest.Player.DayRefresh(guest.Key).Ok();
        Assert.Equal((guests, (int)TimeSpan.FromMinutes((23 * 60) + 50).TotalSeconds), (Guests(day), day.pRemainTimeOfToday));
        Clock.Advance(TimeSpan.FromMinutes((23 * 60) + 50));
        day = await guest.Player.DayRefresh(guest.Key).Ok();
        Assert.NotEqual(guests, Guests(day));
        Assert.Equal(86_400, day.pRemainTimeOfToday);
        Assert.Single(Warnings);
    }

    private static string Guests(DayRefresh_Response day) =>
        string.Join(",", day.pShopSpacePubInfos.Select(slot => $"{slot.pCharacterDataKey}x{slot.pSoulStoneCount}"));
}
