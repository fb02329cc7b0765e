using System.Security.Cryptography;
using Grpc.Core;
using Velmoria.Tables.Rules;
using ZelkServer.Shared.Hub;
using ZelkServer.Shared.Rpc;

namespace Zelk.Common;

/// <summary>Stays connected to the chat hub, in the rooms of the player's language and guild. Nothing ever waits for it.</summary>
public class ChatClient : PersistentSingleton<ChatClient>, IHubReceiver_Chat, IUpdate
{
    private static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan ReconnectDelay = TimeSpan.FromSeconds(2);

    /// <summary>The lines of the burst that announcements leave, so that what the player types next is not refused as too fast.</summary>
    private const int LinesLeftToThePlayer = 1;

    /// <summary>Names this running game to the hub on each stream it opens, so that a reconnect is told from a second game of the account.</summary>
    private readonly string _run = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(16));

    private CancellationTokenSource? _shutdownCancellation;
    private string? _loginToken;
    private IHub_Chat? _hub;
    private bool _isJoinedGlobal;
    private bool _isJoinedGuild;
    private string _roomNameGlobal = "";
    private string _roomNameGuild = "";

    /// <summary>The announcements waiting for the pace to let them through, oldest first, and whether the first is being sent.</summary>
    private Queue<(EChatRoomType Room, string Line)> _announcements = new();
    private bool _isAnnouncing;

    /// <summary>
    /// When the hub will let this player's next burst through again, as far as this game has sent; nothing before a line. It is a
    /// moment of the game's elapsed time, as the hub's pace is of the server's, so that setting either's date holds nothing back.
    /// </summary>
    private TimeSpan? _paceWhole;

    private static GlobalData_Chat ChatLog => GlobalData.pInstance.pDataChat;

    /// <summary>Starts connecting. The hub knows a player by their login, so a later call has an effect only after a new one.</summary>
    public void Init(string strHost, int port)
    {
        string? token = AuthenticationTokenStorage.pCurrent.pToken;
        if (_shutdownCancellation == null || token != _loginToken)
        {
            Disconnect();
            _loginToken = token;
            _shutdownCancellation = new CancellationTokenSource();
            Forget(StayConnected(strHost, port, _shutdownCancellation.Token));
        }
    }

    /// <summary>Enters both rooms afresh, so that a change of language or guild takes effect.</summary>
    public void Join()
    {
        Forget(JoinBoth());

        async Task JoinBoth()
        {
            await Join(EChatRoomType.Global);
            await Join(EChatRoomType.Guild);
        }
    }

    public async Task Join(EChatRoomType roomType)
    {
        if (_hub is not { } hub)
        {
            return;
        }

        await Leave(roomType);
        int guildKey = GlobalData.pInstance.pDataGuild.pServerKey;
        if (roomType == EChatRoomType.Global)
        {
            await hub.JoinAsync(_roomNameGlobal = "global_" + Manager_Table.GetLanguageCode());
            _isJoinedGlobal = true;
        }
        else if (roomType == EChatRoomType.Guild && guildKey != GlobalData_Guild.NoGuild)
        {
            await hub.JoinAsync(_roomNameGuild = $"guild_{guildKey}");
            _isJoinedGuild = true;
        }
    }

    public async Task Leave(EChatRoomType roomType)
    {
        if (_hub != null && roomType == EChatRoomType.Global && _isJoinedGlobal)
        {
            await _hub.LeaveAsync(_roomNameGlobal);
            _isJoinedGlobal = false;
        }
        else if (_hub != null && roomType == EChatRoomType.Guild && _isJoinedGuild)
        {
            await _hub.LeaveAsync(_roomNameGuild);
            _roomNameGuild = "";
            _isJoinedGuild = false;
        }
    }

    /// <summary>
    /// The line reaches the log when the hub sends it back. When the hub refuses it, or the chat is down and it is lost,
    /// <paramref name="onRefused"/> hears with what status (<see cref="StatusCode.Unavailable"/> for the chat being down).
    /// </summary>
    public void SendMsg(EChatRoomType roomType, string? msg, Action<StatusCode>? onRefused = null)
    {
        if (string.IsNullOrWhiteSpace(msg) || roomType is not (EChatRoomType.Global or EChatRoomType.Guild))
        {
            return;
        }

        if (_hub == null)
        {
            onRefused?.Invoke(StatusCode.Unavailable);
            return;
        }

        _paceWhole = ChatPace.Take(_paceWhole, ChatPace.Now(Time.Calendar)) ?? _paceWhole;
        Forget(Send(_hub, roomType, msg), onRefused);
    }

    public void SendMsgWithCharGain(EChatRoomType roomType, string playerName, int charNameKey)
    {
        Announce(roomType, ChatLines.Gain(playerName, charNameKey));
    }

    public void SendMsgWithCharGainStage(EChatRoomType roomType, string playerName, int stageNum, int charNameKey)
    {
        Announce(roomType, ChatLines.GainStage(playerName, stageNum, charNameKey));
    }

    public void SendMsgWithCharLevelUp(EChatRoomType roomType, string playerName, int charNameKey, int charLevel)
    {
        Announce(roomType, ChatLines.LevelUp(playerName, charNameKey, charLevel));
    }

    public void OnSendMsg(string roomName, string msg)
    {
        if (GetRoomType(roomName) is not EChatRoomType.None and var roomType)
        {
            string line = ReplaceSpecialText(msg);
            ChatLog.InsertMsg(line);
            Tracker<OnChatMsg>.Track(new(roomType, line));
        }
    }

    /// <summary>A room's backlog replaces the whole log, which the two rooms share.</summary>
    public void OnSendMsgs(string roomName, List<string> msgs)
    {
        if (GetRoomType(roomName) is not EChatRoomType.None and var roomType)
        {
            List<string> lines = msgs.ConvertAll(ReplaceSpecialText);
            ChatLog.ClearMsgs();
            lines.ForEach(ChatLog.InsertMsg);
            Tracker<OnChatMsgs>.Track(new(roomType, lines));
        }
    }

    public EChatRoomType GetRoomType(string roomName)
    {
        string name = roomName.Trim();
        return name == _roomNameGlobal ? EChatRoomType.Global : name == _roomNameGuild ? EChatRoomType.Guild : EChatRoomType.None;
    }

    public string ReplaceSpecialText(string text) => ChatLines.Render(text);

    protected override void OnDestroy() => Disconnect();

    private Task Send(IHub_Chat hub, EChatRoomType roomType, string msg) =>
        hub.SendMsgAsync(roomType == EChatRoomType.Guild ? _roomNameGuild : _roomNameGlobal, msg.Trim());

    /// <summary>
    /// A player may earn more announcements at once than the hub lets through in a burst, as with a ten-draw, so they wait their turn
    /// at its pace, in order, rather than being refused, and leave a line of the burst to the player. Those still waiting when the chat
    /// goes down are lost with it.
    /// </summary>
    private void Announce(EChatRoomType roomType, string line)
    {
        if (_hub != null && roomType is EChatRoomType.Global or EChatRoomType.Guild)
        {
            _announcements.Enqueue((roomType, line));
            SendNextAnnouncement();
        }
    }

    /// <summary>The pace lets a line through at a moment and not at a frame, so it is tried in every frame.</summary>
    void IUpdate.OnUpdate() => SendNextAnnouncement();

    private async void SendNextAnnouncement()
    {
        TimeSpan now = ChatPace.Now(Time.Calendar);
        if (_isAnnouncing || _hub is not { } hub || !_announcements.TryPeek(out var next)
            || ChatPace.Take(_paceWhole, now, LinesLeftToThePlayer) is not { } whole)
        {
            return;
        }

        (_isAnnouncing, _paceWhole) = (true, whole);
        Queue<(EChatRoomType Room, string Line)> waiting = _announcements;
        try
        {
            await Send(hub, next.Room, next.Line);
            waiting.TryDequeue(out _);
        }
        catch (RpcException refusal) when (refusal.StatusCode == ChatRefusals.TooFast)
        {
            // Lines of this player's that this game has not counted, as from another of its devices: tried again a moment later.
            _paceWhole = ChatPace.Refused(now);
        }
        catch (Exception failure)
        {
            Log.Warning($"An announcement was not sent: {failure.Message}");
            waiting.TryDequeue(out _);
        }
        finally
        {
            _isAnnouncing = false;
        }
    }

    private static async void Forget(Task request, Action<StatusCode>? onRefused = null)
    {
        try
        {
            await request;
        }
        catch (OperationCanceledException)
        {
            // We closed the connection ourselves.
        }
        catch (RpcException refusal) when (onRefused != null)
        {
            Log.Info($"A chat line was refused: {refusal.Status.Detail}");
            onRefused(refusal.StatusCode);
        }
        catch (Exception exception)
        {
            Log.Warning($"A chat request was lost: {exception.Message}");
        }
    }

    private async Task StayConnected(string host, int port, CancellationToken cancellation)
    {
        using RpcChannel channel = RpcChannelProvider.Default.Open(host, port);
        while (true)
        {
            IHub_Chat? hub = await Connect(channel, cancellation);
            cancellation.ThrowIfCancellationRequested();
            if (hub != null)
            {
                await Serve(hub, cancellation);
            }

            await Task.Delay(hub == null ? RetryDelay : ReconnectDelay, Time.Calendar, cancellation);
        }
    }

    /// <summary>Uses a connected hub until its connection ends, or until <paramref name="cancellation"/> has replaced it.</summary>
    internal async Task Serve(IHub_Chat hub, CancellationToken cancellation)
    {
        _hub = hub;
        Log.Info("chat server connection is established.");
        Join();
        await hub.WaitForDisconnect();
        cancellation.ThrowIfCancellationRequested();
        Log.Info("disconnected from the server.");
        DropHub();
    }

    internal async Task<IHub_Chat?> Connect(RpcChannel channel, CancellationToken cancellation)
    {
        Log.Info("Connecting to the chat server...");
        var headers = new Metadata { { ChatHubMethods.GameRunHeader, _run } };
        AuthenticationTokenStorage.pCurrent.AddHeader(headers);
        try
        {
            return await RpcClient.ConnectAsync<IHub_Chat, IHubReceiver_Chat>(channel, this, headers, Log.Exception, cancellation);
        }
        catch (Exception exception)
        {
            cancellation.ThrowIfCancellationRequested();
            Log.Error(exception.Message);
            Log.Info("Failed to connect to the chat server. Retry after 5 seconds...");
            return null;
        }
    }

    // Cancelling also ends the hub's call.
    private void Disconnect()
    {
        _shutdownCancellation?.Cancel();
        _shutdownCancellation?.Dispose();
        _shutdownCancellation = null;
        DropHub();
    }

    private void DropHub()
    {
        _hub = null;
        _announcements = new();
        _isJoinedGlobal = _isJoinedGuild = false;
    }
}
