using System.Globalization;
using System.Threading.Channels;
using Grpc.Core;
using ZelkServer.Shared.Hub;
using ZelkServer.Shared.Rpc;

namespace Velmoria.Server.Tests;

public sealed class ChatTests : TestServer
{
    private const string Room = "global_en";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    [Fact]
    public async Task A_line_reaches_its_room_with_the_sender_and_later_arrivals_get_the_backlog()
    {
        var (mira, miraHears) = await Connect("Mira");
        var (oren, orenHears) = await Connect("Oren");
        await mira.JoinAsync(Room);
        await oren.JoinAsync("global_de");
        Assert.Empty(await miraHears.Next());
        Assert.Empty(await orenHears.Next());

        var lines = Enumerable.Range(0, 205).Select(i => $"Mira: {i}").ToList();
        foreach (var line in lines)
        {
            await mira.SendMsgAsync(Room, line);
            Assert.Equal([line], await miraHears.Next());
        }

        await oren.LeaveAsync("global_de");
        await oren.JoinAsync(Room);
        Assert.Equal(lines[^200..], await orenHears.Next());
        await oren.FireAndForget().SendMsgAsync(Room, "Oren: hello");
        Assert.Equal(["Oren: hello"], await miraHears.Next());
    }

    [Fact]
    public async Task Only_lines_under_the_senders_own_name_are_passed_on()
    {
        var (hub, _) = await Connect("Mira");
        await hub.JoinAsync(Room);
        var longest = new string('a', Tables.Int(Tuning.ChatMaxLength));
        var fortieth = string.Format(CultureInfo.InvariantCulture, Tables.Texts.Require(9000438)._english, 40);
        var farBehind = string.Format(CultureInfo.InvariantCulture, Tables.Texts.Require(9000438)._english, 12345);
        string[] fair =
        [
            $"{Tables.Texts.GetItem(9000437)?._english}Mira: hi", "<color=#F20102>[1st]</color>Mira: Oren: hi",
            $"[{fortieth}]Mira: {longest}", $"[{farBehind}]Mira: hi",
            "#CharGain,Mira,9020001", "#CharGainStage,Mira,3,9020001", "#CharLevelUp,Mira,9020001,5",
        ];
        string[] forged =
        [
            "Oren: hi", "Oren: Mira: hi", "AMira: hi", "[Oren]Mira: hi", "<size=99>Mira: hi", "Mira: hi\nOren: hi", $"Mira: {longest}a",
            "#CharGain,Oren,9020001", "#CharGain,Mira,Oren: hi", "",
        ];
        foreach (var line in fair)
        {
            await hub.SendMsgAsync(Room, line);
        }

        foreach (var line in forged)
        {
            await AssertFails(StatusCode.PermissionDenied, hub.SendMsgAsync(Room, line));
        }
    }

    [Fact]
    public async Task Rooms_must_exist_be_joined_and_be_few()
    {
        var (hub, _) = await Connect("Mira");
        await AssertFails(StatusCode.FailedPrecondition, hub.SendMsgAsync(Room, "Mira: hi"));
        await AssertFails(StatusCode.NotFound, hub.JoinAsync("guild_1"));
        await AssertFails(
            StatusCode.ResourceExhausted, Task.WhenAll("ko ja de fr es".Split(' ').Select(code => hub.JoinAsync($"global_{code}"))));
    }

    [Fact]
    public async Task The_hub_wants_a_live_login()
    {
        using var anonymous = Channel.CallInvoker.AsyncDuplexStreamingCall(ChatHubMethods.Connect, null, default);
        await AssertFails(StatusCode.Unauthenticated, anonymous.ResponseStream.MoveNext());

        var guest = await NewGuest();
        var hub = await RpcClient.ConnectAsync<IHub_Chat, IHubReceiver_Chat>(Channel, new Listener(), guest.Headers);
        await hub.JoinAsync(Room);
        await LogIn(guest.Token);
        await AssertFails(StatusCode.Unauthenticated, hub.SendMsgAsync(Room, "Hero1: hi"));
    }

    [Fact]
    public async Task Unreadable_frames_are_dropped_and_the_stream_goes_on()
    {
        var guest = await NewGuest();
        using var call = Channel.CallInvoker.AsyncDuplexStreamingCall(ChatHubMethods.Connect, null, new CallOptions(guest.Headers));
        byte[] deep = [.. Convert.FromHexString("92D2AB71420C93A0A0"), .. Enumerable.Repeat<byte>(0x91, 1_000_000), 0xc0];
        foreach (var frame in new byte[][] { [], [0xc1], [0x93, 0x01], deep, Convert.FromHexString("9307CE518F8C84A178") })
        {
            await call.RequestStream.WriteAsync(frame);
        }

        // Only the last, a leave with message id 7, is answered.
        Assert.True(await call.ResponseStream.MoveNext());
        Assert.Equal("9307CE518F8C84C0", Convert.ToHexString(call.ResponseStream.Current));
    }

    [Fact]
    public async Task Stopping_the_server_ends_the_connection()
    {
        var (hub, _) = await Connect("Mira");
        await Server.DisposeAsync();
        await hub.WaitForDisconnect().WaitAsync(Patience);
        await AssertFails(StatusCode.Unavailable, hub.JoinAsync(Room));
    }

    private static async Task AssertFails(StatusCode code, Task request) =>
        Assert.Equal(code, (await Assert.ThrowsAsync<RpcException>(() => request)).StatusCode);

    private async Task<(IHub_Chat Hub, Listener Listener)> Connect(string name)
    {
        var (guest, listener) = (await NewGuest(), new Listener());
        await guest.Player.NameChange(guest.Key, name).Ok();

        // Without the test runner's context, which would deliver the broadcasts in any order.
        return (await Task.Run(() => RpcClient.ConnectAsync<IHub_Chat, IHubReceiver_Chat>(Channel, listener, guest.Headers)), listener);
    }

    private sealed class Listener : IHubReceiver_Chat
    {
        private readonly Channel<List<string>> _heard = System.Threading.Channels.Channel.CreateUnbounded<List<string>>();

        public void OnSendMsgs(string roomName, List<string> msgs) => _heard.Writer.TryWrite(msgs);

        public void OnSendMsg(string roomName, string msg) => _heard.Writer.TryWrite([msg]);

        public Task<List<string>> Next() => _heard.Reader.ReadAsync().AsTask().WaitAsync(Patience);
    }
}
