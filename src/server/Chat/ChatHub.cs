using System.Collections.Concurrent;
using Grpc.Core;
using MessagePack;
using Velmoria.Server.Accounts;
using Velmoria.Server.Rankings;
using Velmoria.Server.Storage;
using Velmoria.Tables.Rules;
using ZelkServer.Shared.Formatters;
using ZelkServer.Shared.Hub;
using ZelkServer.Shared.Rpc;

namespace Velmoria.Server.Chat;

/// <summary>The chat hub: one duplex stream for each logged-in client.</summary>
internal sealed class ChatHub(World world, CancellationToken stopping)
{
    private readonly ChatRooms _rooms = new();
    private readonly ChatStreams _streams = new();
    private readonly ChatLineRules _rules = new(world.Tables);
    private readonly ChatAnnouncements _announcements = new(world.Tables);
    private readonly SenderPaces _pace = new(world.Clock);

    /// <summary>The accounts that have opened the chat, which stays open to them.</summary>
    private readonly ConcurrentDictionary<long, bool> _opened = new();

    /// <summary>How long a stream that the server has ended may take to read the frame on its way before its status.</summary>
    private static readonly TimeSpan EndingPatience = TimeSpan.FromSeconds(2);

    private const string NotOwnLine = "The line is too long, is not under your own name and rank, or tells of nothing that happened.";

    public async Task ServeAsync(IAsyncStreamReader<byte[]> frames, IServerStreamWriter<byte[]> replies, ServerCallContext call)
    {
        var bearer = Credentials.BearerOf(call);
        var sender = await SenderOfAsync(bearer);

        using var gone = CancellationTokenSource.CreateLinkedTokenSource(call.CancellationToken, stopping);
        using var reading = CancellationTokenSource.CreateLinkedTokenSource(gone.Token);
        var member = new ChatMember(reading, sender.Id);
        _streams.Take(member, call.RequestHeaders.GetValue(ChatHubMethods.GameRunHeader));
        Task? writing = null;
        try
        {
            // The client takes the headers as the sign that it is connected, and they would otherwise wait for the first frame.
            await call.WriteResponseHeadersAsync([]);
            writing = member.WriteAllAsync(replies, gone.Token);
            await foreach (var frame in frames.ReadAllAsync(reading.Token))
            {
                await HandleAsync(member, bearer, frame);
            }
        }
        catch (Exception e) when (e is OperationCanceledException or IOException)
        {
            // The client has gone, the server is stopping, or the server has ended the stream for a reason that it tells below.
        }
        finally
        {
            _rooms.LeaveAll(member);
            member.Close();
            await EndWritingAsync(writing, call);

            // Only now: until then, the stream still costs the server what the client has not read.
            _streams.Drop(member);
        }

        if (member.Ending is { } ending && !gone.IsCancellationRequested)
        {
            throw new RpcException(ending);
        }
    }

    /// <summary>
    /// Lets the frame on its way go out before the status, which cannot pass it; a write given up half-way would reset the stream
    /// instead. A client that reads none of it is reset after <see cref="EndingPatience"/>, which is all that its stream costs then.
    /// </summary>
    private static async Task EndWritingAsync(Task? writing, ServerCallContext call)
    {
        if (writing == null)
        {
            return;
        }

        await Task.WhenAny(writing, Task.Delay(EndingPatience));
        if (!writing.IsCompleted)
        {
            call.GetHttpContext().Abort();
        }

        await writing.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
    }

    private static (int? MessageId, int MethodId, ReadOnlyMemory<byte> Payload)? Split(byte[] frame)
    {
        try
        {
            var reader = new MessagePackReader(frame);
            var length = reader.ReadArrayHeader();
            int? messageId = length == HubFrame.ExchangeLength ? reader.ReadInt32() : null;
            var methodId = reader.ReadInt32();
            return length is HubFrame.ExchangeLength or HubFrame.OneWayLength
                ? (messageId, methodId, frame.AsMemory((int)reader.Consumed))
                : null;
        }
        catch (Exception e) when (Wire.IsMalformed(e))
        {
            return null;
        }
    }

    private static T Read<T>(ReadOnlyMemory<byte> payload) => Wire.TryRead(payload, out T? value) && value != null
        ? value
        : throw new RpcException(new Status(StatusCode.InvalidArgument, "The request cannot be read."));

    /// <summary>A frame that cannot be read is dropped, and so is the outcome of one that wants no answer.</summary>
    private async Task HandleAsync(ChatMember member, string? bearer, byte[] frame)
    {
        if (Split(frame) is not var (messageId, methodId, payload))
        {
            return;
        }

        Status? failure = null;
        try
        {
            await PerformAsync(member, bearer, methodId, payload);
        }
        catch (RpcException e)
        {
            failure = e.Status;
        }

        if (messageId is { } id)
        {
            member.Send(failure is { } status
                ? HubFrame.Error(id, status, null, Wire.Serializer)
                : HubFrame.Exchange(id, methodId, Nil.Default, Wire.Serializer));
        }
    }

    private async Task PerformAsync(ChatMember member, string? bearer, int methodId, ReadOnlyMemory<byte> payload)
    {
        switch (methodId)
        {
            case ChatHubMethods.JoinAsync:
                _rooms.Join(member, Read<string>(payload));
                break;
            case ChatHubMethods.LeaveAsync:
                _rooms.Leave(member, Read<string>(payload));
                break;
            case ChatHubMethods.SendMsgAsync:
                var request = Read<RpcArguments<string?, string?>>(payload);
                var room = request.Item1 ?? "";
                _rooms.ExpectMember(member, room);
                Refuse(!_pace.TryTake(member.AccountId), ChatRefusals.TooFast, "Too many lines: wait a moment.");
                var line = request.Item2 ?? "";

                // Looked up for every line, as the player may have changed name, rank or login since connecting. Reading a line
                // character by character costs far more than taking it in, so one longer than any the game writes is refused unread.
                var sender = await SenderOfAsync(bearer);
                Refuse(line.Length > _rules.LongestLineOf(sender), ChatRefusals.NotOwn, NotOwnLine);
                Refuse(
                    Announcements.Tagged(line) == null && !await HasOpenedChatAsync(member.AccountId, bearer),
                    ChatRefusals.NotOpened,
                    "The chat opens further on in the game.");
                Refuse(!ChatLineRules.IsPlainText(line), ChatRefusals.NotText, "The line holds a character that is not text.");
                line = ChatLineRules.WithBlanksCollapsed(line);

                var typed = Announcements.Tagged(line) != null ? await ClaimAsync(bearer, line) ? "" : null : _rules.TypedIn(line, sender);
                Refuse(typed == null, ChatRefusals.NotOwn, NotOwnLine);

                // Only what the sender typed: a name kept from before this rule is drawn cut off at its bounds, and its owner still speaks.
                Refuse(Marks.AreStacked(typed!), ChatRefusals.NotText, "A letter of the line carries too many marks.");
                _rooms.Say(member, room, line);
                break;
            default:
                throw new RpcException(new Status(StatusCode.Unimplemented, "The hub has no such method."));
        }
    }

    private static void Refuse(bool isRefused, StatusCode code, string detail)
    {
        if (isRefused)
        {
            throw new RpcException(new Status(code, detail));
        }
    }

    /// <summary>
    /// Whether the sender may type into the chat, by the rule by which the game offers it. The game's announcements are not typed, and
    /// pass on the server's own records of what they tell.
    /// </summary>
    private async Task<bool> HasOpenedChatAsync(long accountId, string? bearer)
    {
        if (_opened.ContainsKey(accountId))
        {
            return true;
        }

        var isOpen = await AsSenderAsync(bearer, db =>
        {
            var progress = PlayerJson.Read(Credentials.Authenticate(world, db, bearer, key: null));
            return world.Tables.ContentLocks.GetItem(ContentLocks.Chat) is { } row
                && ContentLocks.IsOpen(row, progress.Mission.Number, progress.Stages.IsOpen);
        });
        if (isOpen)
        {
            _opened[accountId] = true;
        }

        return isOpen;
    }

    /// <summary>Takes the event that an announcement tells of from the sender's records, which only an announcement reads.</summary>
    private Task<bool> ClaimAsync(string? bearer, string line) => AsSenderAsync(bearer, db =>
    {
        var account = Credentials.Authenticate(world, db, bearer, key: null);
        var progress = PlayerJson.Read(account);
        if (!_announcements.Claim(line, account.Name, progress))
        {
            return false;
        }

        db.Accounts.Save(account.Id, progress.Level, PlayerJson.Write(progress));
        return true;
    });

    /// <summary>
    /// The rank a line may show is the sender's rank now, or the one their client was last given, which it keeps showing for a while
    /// after the ranking has moved, or the one it has come to since by placing a better result in the list it was given.
    /// </summary>
    private Task<ChatSender> SenderOfAsync(string? bearer) => AsSenderAsync(bearer, db =>
    {
        var account = Credentials.Authenticate(world, db, bearer, key: null);
        var (score, rank) = Ranking.Place(db, account.Id, Board.Stage);
        var shown = world.ShownStageRanks.Of(account.Id, score, world.Now().Time);
        return new ChatSender(account.Name, (int)score.Value, [rank, .. shown]) { Id = account.Id };
    });

    private async Task<T> AsSenderAsync<T>(string? bearer, Func<Transaction, T> work)
    {
        try
        {
            return await world.Database.TransactAsync(work);
        }
        catch (RefusalException)
        {
            throw new RpcException(new Status(StatusCode.Unauthenticated, "Log in before using the chat."));
        }
        catch (Exception e) when (StorageFaults.IsUnwritable(e))
        {
            // Refused as a line, not by ending the stream: the game would connect again and again, and each time fill the log.
            world.StorageFaults.Unwritable(e);
            throw new RpcException(new Status(StatusCode.Unavailable, "The server cannot store anything just now."));
        }
        catch (UnreadableAccountException e)
        {
            world.StorageFaults.Unreadable(e);
            throw new RpcException(new Status(StatusCode.Unauthenticated, "The account cannot be read; log in again."));
        }
    }
}
