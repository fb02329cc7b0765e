using System.Collections.Concurrent;
using System.Diagnostics;
using SkiaSharp;
using Velmoria.Engine.Diagnostics;
using Velmoria.Engine.Downloads;
using Velmoria.Engine.Drawing;
using Velmoria.Engine.Hosting;
using Velmoria.Engine.Maths;
using Velmoria.Engine.Timing;
using Velmoria.Server.Hosting;
using Zelk.Common;
using ZelkServer.Shared.Rpc;

namespace Velmoria.Desktop.Headless;

/// <summary>
/// The real game and the real server without a window: fixed steps, seeded chance, and a clock that stands still while a call
/// is in flight. Input goes in through <c>Pointer</c> and <c>Keyboard</c>. The game's state is static, so a process can run only one.
/// </summary>
public sealed class HeadlessGame : IHost, IDisposable
{
    public const int FramesPerSecond = 60;

    private readonly PlayerFolder _folder;
    private readonly ServerLink _link;
    private readonly HeadlessOptions _options;
    private int _framesInFlight;

    public HeadlessGame(HeadlessOptions options)
    {
        _options = options;
        _folder = new PlayerFolder(options.DataFolder);
        Log.Written += OnLogged;
        EditorDebug.pListener = error => Errors.Enqueue($"{error}");
        Time.Calendar = Clock = new GameClock(options.StartTime);
        Rng.Seed(options.Seed);
        Screen.Resize(options.Width, options.Height);
        _link = options.RemoteServer is var (address, certificate)
            ? ServerLink.Remote(address, certificate)
            : ServerLink.Embedded(server => options.AdjustServer(server with { Time = Clock, DrawSeed = options.Seed }));
        Loop = new FrameLoop(this);
    }

    public FrameLoop Loop { get; }

    public GameClock Clock { get; }

    public GameServer Server => _link.Server ?? throw new InvalidOperationException("The server is not this game's own.");

    /// <summary>Every error that the engine, the game or the server has logged or swallowed.</summary>
    public ConcurrentQueue<string> Errors { get; } = new();

    public List<Uri> OpenedLinks { get; } = [];

    public bool HasQuit { get; private set; }

    public string SystemLanguage => _options.Language;

    public string Clipboard { get; set; } = "";

    /// <summary>After each step, with the time that the game itself worked in it: the frame, and the replies that came back.</summary>
    public event Action<TimeSpan>? Stepped;

    /// <summary>Starts the game at its logo. Until then the server's accounts can be prepared.</summary>
    public void Start()
    {
        Launcher.Start(_options.IsMetered);
        Launcher.Connect(_link);
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(1.0 / FramesPerSecond));
            long start = Stopwatch.GetTimestamp();
            Loop.Update(1f / FramesPerSecond);
            TimeSpan worked = Stopwatch.GetElapsedTime(start);
            _framesInFlight = RpcActivity.PendingCalls > 0 ? _framesInFlight + 1 : 0;
            if (_framesInFlight == 0 || _framesInFlight > _options.LagFrames)
            {
                worked += AwaitReplies();
            }

            Stepped?.Invoke(worked);
        }
    }

    /// <summary>Delivers the reply to every call in flight, without a frame passing.</summary>
    /// <returns>The time spent on the replies, without the wait for them.</returns>
    public TimeSpan AwaitReplies()
    {
        TimeSpan worked = TimeSpan.Zero;
        for (var wait = new SpinWait(); RpcActivity.PendingCalls + ContentClient.PendingOperations > 0; wait.SpinOnce())
        {
            long start = Stopwatch.GetTimestamp();
            Loop.Pump();
            worked += Stopwatch.GetElapsedTime(start);
        }

        return worked;
    }

    public void StopServer() => Task.Run(_link.Suspend).Wait();

    /// <summary>Brings a stopped server back, on its port and with its data.</summary>
    public GameServer StartServer()
    {
        // Off the main thread, which would otherwise wait for continuations that only it can run.
        Task.Run(_link.Resume).Wait();
        return Server;
    }

    /// <summary>Draws the present frame.</summary>
    public static SKImage Capture()
    {
        using SKSurface surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        View.Draw(surface.Canvas, SKRectI.Create(Screen.Width, Screen.Height));
        return surface.Snapshot();
    }

    public void Quit() => HasQuit = true;

    public bool OpenBrowser(Uri address)
    {
        OpenedLinks.Add(address);
        return true;
    }

    public void Dispose()
    {
        Loop.Dispose();
        _link.Dispose();
        Log.Written -= OnLogged;
        _folder.Dispose();
    }

    private void OnLogged(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
        {
            Errors.Enqueue(message);
        }
    }
}
