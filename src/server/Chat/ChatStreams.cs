using Grpc.Core;
using ZelkServer.Shared.Hub;

namespace Velmoria.Server.Chat;

/// <summary>
/// The hub's streams of each account: one for each running game, as the same account may play on two machines or from two data folders.
/// A game names itself by <see cref="ChatHubMethods.GameRunHeader"/>, so that when its connection has dropped unseen its new stream is
/// taken and the old one ended, never the other way round. A game that names itself not (an older one) cannot be told from another, so
/// once the account holds all its streams, its oldest unnamed stream gives way to the new one.
/// </summary>
internal sealed class ChatStreams
{
    /// <summary>The most games of one account that chat at once.</summary>
    internal const int MaxGamesPerAccount = 4;

    /// <summary>Longer than any name that a game gives itself.</summary>
    internal const int MaxRunLength = 64;

    internal static readonly Status Replaced = new(StatusCode.Aborted, "The same game has connected again.");

    private readonly Lock _lock = new();

    /// <summary>
    /// For each account its streams, oldest first. One that has given way still counts while it ends, which may take a moment for a
    /// client that reads nothing, so that opening stream after stream holds no more of them than the account may have.
    /// </summary>
    private readonly Dictionary<long, List<Held>> _held = [];

    /// <summary>Takes a new stream of the member's account, or refuses it by throwing.</summary>
    public void Take(ChatMember member, string? run)
    {
        if (run is { Length: > MaxRunLength })
        {
            throw new RpcException(new Status(StatusCode.InvalidArgument, "The game names itself at too great a length."));
        }

        lock (_lock)
        {
            if (!_held.TryGetValue(member.AccountId, out var streams))
            {
                streams = _held[member.AccountId] = [];
            }

            var live = streams.Where(stream => !stream.IsEnding).ToList();
            var replaced = run == null ? null : live.Find(stream => stream.Run == run);
            if (replaced == null && live.Count >= MaxGamesPerAccount)
            {
                replaced = run == null ? live.Find(stream => stream.Run == null) : null;
            }

            if ((replaced == null && live.Count >= MaxGamesPerAccount) || streams.Count - live.Count >= MaxGamesPerAccount)
            {
                throw new RpcException(new Status(StatusCode.ResourceExhausted, $"The account chats from {MaxGamesPerAccount} games already."));
            }

            streams.Add(new Held(run, member));

            // Within the lock: a stream that has ended and been dropped has let go of what ending it uses, and one still held has not.
            if (replaced != null)
            {
                replaced.IsEnding = true;
                replaced.Member.End(Replaced);
            }
        }
    }

    /// <summary>Forgets a stream that has ended.</summary>
    public void Drop(ChatMember member)
    {
        lock (_lock)
        {
            if (_held.TryGetValue(member.AccountId, out var streams)
                && streams.RemoveAll(stream => stream.Member == member) > 0 && streams.Count == 0)
            {
                _held.Remove(member.AccountId);
            }
        }
    }

    private sealed record Held(string? Run, ChatMember Member)
    {
        public bool IsEnding { get; set; }
    }
}
