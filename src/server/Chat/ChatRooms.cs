using System.Text.RegularExpressions;
using Grpc.Core;
using ZelkServer.Shared.Formatters;
using ZelkServer.Shared.Hub;
using ZelkServer.Shared.Rpc;

namespace Velmoria.Server.Chat;

/// <summary>Who is in which room, and each room's latest lines. Chat is not stored: a restart empties the rooms.</summary>
internal sealed partial class ChatRooms
{
    internal const int BacklogLength = 200;
    private const int MaxRoomsPerMember = 4;

    /// <summary>The most of a room's backlog that lines of one sender may fill, so that a newcomer sees more than one talker.</summary>
    internal const int MaxBacklogPerSender = BacklogLength / 4;

    private readonly Lock _lock = new();
    private readonly Dictionary<string, Room> _rooms = [];

    /// <summary>
    /// Adds a member and sends it the backlog, in one step so that it neither misses a line nor gets one twice. A member already in the
    /// room has had the backlog and every line since, and is sent nothing.
    /// </summary>
    public void Join(ChatMember member, string name)
    {
        Expect(RoomName().IsMatch(name), StatusCode.NotFound, "There is no such room.");
        lock (_lock)
        {
            if (member.Rooms.Contains(name))
            {
                return;
            }

            Expect(member.Rooms.Count < MaxRoomsPerMember, StatusCode.ResourceExhausted, "Too many rooms.");
            if (!_rooms.TryGetValue(name, out var room))
            {
                room = _rooms[name] = new Room();
            }

            member.Rooms.Add(name);
            room.Members.Add(member);
            member.Send(room.BacklogFrame ??= HubFrame.OneWay(
                ChatHubMethods.OnSendMsgs,
                new RpcArguments<string, List<string>>(name, room.Backlog.ConvertAll(said => said.Line)),
                Wire.Serializer));
        }
    }

    public void Leave(ChatMember member, string name)
    {
        lock (_lock)
        {
            if (member.Rooms.Remove(name))
            {
                _rooms[name].Members.Remove(member);
            }
        }
    }

    public void LeaveAll(ChatMember member)
    {
        lock (_lock)
        {
            foreach (var name in member.Rooms.ToList())
            {
                Leave(member, name);
            }
        }
    }

    public void ExpectMember(ChatMember member, string name)
    {
        lock (_lock)
        {
            Expect(member.Rooms.Contains(name), StatusCode.FailedPrecondition, "Join the room first.");
        }
    }

    public void Say(ChatMember sender, string name, string line)
    {
        lock (_lock)
        {
            ExpectMember(sender, name);
            var room = _rooms[name];
            var backlog = room.Backlog;
            room.BacklogFrame = null;
            backlog.Add((sender.AccountId, line));
            if (backlog.Count(said => said.Sender == sender.AccountId) > MaxBacklogPerSender)
            {
                backlog.RemoveAt(backlog.FindIndex(said => said.Sender == sender.AccountId));
            }

            if (backlog.Count > BacklogLength)
            {
                backlog.RemoveAt(0);
            }

            var frame = HubFrame.OneWay(ChatHubMethods.OnSendMsg, new RpcArguments<string, string>(name, line), Wire.Serializer);
            foreach (var member in _rooms[name].Members)
            {
                member.SendLine(frame);
            }
        }
    }

    private static void Expect(bool isMet, StatusCode code, string detail)
    {
        if (!isMet)
        {
            throw new RpcException(new Status(code, detail));
        }
    }

    /// <summary>One room for each language; there are no guilds.</summary>
    /// <summary>The most code units of a room's name.</summary>
    internal static int LongestName => "global_".Length + Languages.All.Max(language => Languages.GetCode(language).Length);

    [GeneratedRegex(@"^global_(ko|en|ja|de|chs|cht|vn|th|ru|it|fr|es|pt)\z")]
    private static partial Regex RoomName();

    private sealed class Room
    {
        public HashSet<ChatMember> Members { get; } = [];

        /// <summary>The latest lines, oldest first, with the accounts that sent them.</summary>
        public List<(long Sender, string Line)> Backlog { get; } = [];

        /// <summary>
        /// The backlog as it is sent, made at the first join after a line and shared by every join until the next, so that joining
        /// over and over costs the server no new frame.
        /// </summary>
        public byte[]? BacklogFrame { get; set; }
    }
}
