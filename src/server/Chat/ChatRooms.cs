using System.Text.RegularExpressions;
using Grpc.Core;
using ZelkServer.Shared.Formatters;
using ZelkServer.Shared.Hub;
using ZelkServer.Shared.Rpc;

namespace Velmoria.Server.Chat;

/// <summary>Who is in which room, and each room's latest lines. Chat is not stored: a restart empties the rooms.</summary>
internal sealed partial class ChatRooms
{
    private const int BacklogLength = 200;
    private const int MaxRoomsPerMember = 4;

    private readonly Lock _lock = new();
    private readonly Dictionary<string, Room> _rooms = [];

    /// <summary>Adds a member and sends it the backlog, in one step so that it neither misses a line nor gets one twice.</summary>
    public void Join(ChatMember member, string name)
    {
        Expect(RoomName().IsMatch(name), StatusCode.NotFound, "There is no such room.");
        lock (_lock)
        {
            Expect(member.Rooms.Count < MaxRoomsPerMember || member.Rooms.Contains(name), StatusCode.ResourceExhausted, "Too many rooms.");
            if (!_rooms.TryGetValue(name, out var room))
            {
                room = _rooms[name] = new Room();
            }

            member.Rooms.Add(name);
            room.Members.Add(member);
            var backlog = new RpcArguments<string, List<string>>(name, [.. room.Backlog]);
            member.Send(HubFrame.OneWay(ChatHubMethods.OnSendMsgs, backlog, Wire.Serializer));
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

    public void Say(ChatMember sender, string name, string line)
    {
        lock (_lock)
        {
            Expect(sender.Rooms.Contains(name), StatusCode.FailedPrecondition, "Join the room first.");
            var room = _rooms[name];
            room.Backlog.Enqueue(line);
            if (room.Backlog.Count > BacklogLength)
            {
                room.Backlog.Dequeue();
            }

            var frame = HubFrame.OneWay(ChatHubMethods.OnSendMsg, new RpcArguments<string, string>(name, line), Wire.Serializer);
            foreach (var member in room.Members)
            {
                member.Send(frame);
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
    [GeneratedRegex(@"^global_(ko|en|ja|de|chs|cht|vn|th|ru|it|fr|es|pt)\z")]
    private static partial Regex RoomName();

    private sealed class Room
    {
        public HashSet<ChatMember> Members { get; } = [];

        public Queue<string> Backlog { get; } = new();
    }
}
