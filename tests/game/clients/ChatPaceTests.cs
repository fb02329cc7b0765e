using Velmoria.Engine.Scenes;
using Velmoria.Engine.Timing;
using Velmoria.Tables.Rules;
using Velmoria.Tests;
using Zelk;
using Zelk.Common;
using ZelkServer.Shared.Hub;

namespace Velmoria.Game.Tests;

/// <summary>The game sends its own announcements at the chat's pace, which runs on the time it has counted and not on its date.</summary>
public sealed class ChatPaceTests : IDisposable
{
    private const int NameKey = 9020001;

    private static readonly SteppingClock s_clock = new(new DateTimeOffset(2030, 1, 2, 12, 0, 0, TimeSpan.Zero));
    private readonly Hub _hub = new();
    private readonly Task _serving;

    public ChatPaceTests()
    {
        // The client lives through every test, and keeps the pace of the lines that earlier ones sent, long whole again by then.
        s_clock.Advance(TimeSpan.FromMinutes(1));
        Time.Calendar = s_clock;
        _serving = ChatClient.pInstance.Serve(_hub, CancellationToken.None);
    }

    public void Dispose()
    {
        _hub.Disconnected.SetResult();
        _serving.GetAwaiter().GetResult();
        Time.Calendar = TimeProvider.System;
    }

    [Theory]
    [InlineData(-60)]
    [InlineData(60)]
    public void AnnouncementsQueuedBeforeTheClockIsSetGoOutAtThePaceAsBefore(int minutes)
    {
        int[] levels = [.. Enumerable.Range(1, ChatPace.Burst).Select(i => 5 * i)];
        string[] lines = [.. levels.Select(level => ChatLines.LevelUp("Ann", NameKey, level))];
        foreach (int level in levels)
        {
            ChatClient.pInstance.SendMsgWithCharLevelUp(EChatRoomType.Global, "Ann", NameKey, level);
        }

        // One line of the burst is left to the player, so the last waits for the allowance to grow.
        Assert.Equal(lines[..^1], _hub.Said);
        s_clock.SetBy(TimeSpan.FromMinutes(minutes));
        ((IUpdate)ChatClient.pInstance).OnUpdate();
        Assert.Equal(lines[..^1], _hub.Said);

        s_clock.Advance(ChatPace.Interval);
        ((IUpdate)ChatClient.pInstance).OnUpdate();
        Assert.Equal(lines, _hub.Said);
    }

    private sealed class Hub : IHub_Chat
    {
        public List<string> Said { get; } = [];

        public TaskCompletionSource Disconnected { get; } = new();

        public Task JoinAsync(string roomName) => Task.CompletedTask;

        public Task LeaveAsync(string roomName) => Task.CompletedTask;

        public Task SendMsgAsync(string roomName, string msg)
        {
            Said.Add(msg);
            return Task.CompletedTask;
        }

        public IHub_Chat FireAndForget() => this;

        public Task DisposeAsync() => Task.CompletedTask;

        public Task WaitForDisconnect() => Disconnected.Task;
    }
}
