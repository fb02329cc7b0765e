using System.Diagnostics;
using System.Globalization;
using SkiaSharp;
using Velmoria.Desktop.Window;
using Velmoria.Engine.Drawing;

namespace Velmoria.Workbench;

/// <summary>
/// Times the heaviest battle in the real window, with the frame cap off. The floor is the same frames' images and texts, recorded and
/// drawn again straight to the same surface, with none of the game or the engine behind them.
/// </summary>
internal static class FrameBench
{
    private const int WarmUpFrames = 900;
    private const int Frames = 1800;
    private const int FloorSamples = 20;
    private const int FloorRepeats = 15;

    public static int Run()
    {
        double firstFrame = TimeFirstFrame();
        using var data = new ScratchFolder();
        using var window = new GameWindow(new SKSizeI(540, 960), waitsForScreen: false);
        using var game = new HeadlessGame(new HeadlessOptions(data.Path));
        var player = new Player(game);
        player.StartAs(Profile.Stocked);
        player.EnterBattle(EContentType.Stage);
        HeaviestBattle.SetUp(game);
        Play(game, window, new double[WarmUpFrames], new double[WarmUpFrames]);

        double[] updates = new double[Frames], frames = new double[Frames];
        (long allocated, int collections) = (GC.GetAllocatedBytesForCurrentThread(), GC.CollectionCount(2));
        Play(game, window, updates, frames);
        (allocated, collections) = (GC.GetAllocatedBytesForCurrentThread() - allocated, GC.CollectionCount(2) - collections);
        long megabytes = Environment.WorkingSet >> 20;
        double[] floor = [.. Enumerable.Range(0, FloorSamples).SelectMany(_ => TimeFloor(game, window))];

        Report.List("error", game.Errors);
        return Report.Finish(
            game.Errors.IsEmpty,
            $"frame_ms={Samples.Percentile(frames, 50):F2} p99_ms={Samples.Percentile(frames, 99):F2} floor_ms={Samples.Percentile(floor, 50):F2} update_ms={Samples.Percentile(updates, 50):F2} alloc_per_frame={allocated / Frames} gen2={collections} rss_mb={megabytes} first_frame_s={firstFrame:F2}");
    }

    private static void Play(HeadlessGame game, GameWindow window, double[] updates, double[] frames)
    {
        for (int i = 0; i < frames.Length; i++)
        {
            long start = Stopwatch.GetTimestamp();
            game.Step();
            updates[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            window.Draw(View.Draw);
            frames[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
    }

    private static double[] TimeFloor(HeadlessGame game, GameWindow window)
    {
        game.Step(HeadlessGame.FramesPerSecond / 2);
        using var recorder = new SKPictureRecorder();
        SKRectI view = SKRectI.Create(Screen.Width, Screen.Height);
        View.Draw(recorder.BeginRecording(view), view);
        using SKPicture images = recorder.EndRecording();
        return [.. Enumerable.Range(0, FloorRepeats).Select(_ =>
        {
            long start = Stopwatch.GetTimestamp();
            window.Draw((canvas, _) => canvas.DrawPicture(images));
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        })];
    }

    /// <summary>Starts the game itself on an empty data folder, and reads the figure from its log.</summary>
    private static double TimeFirstFrame()
    {
        using var data = new ScratchFolder();
        string log = Path.Combine(data.Path, "game.log");
        string? Note() => File.Exists(log) ? File.ReadLines(log).FirstOrDefault(line => line.Contains(GameWindow.FirstFrameNote)) : null;

        using Process game = Process.Start("dotnet", [typeof(GameWindow).Assembly.Location, "--data", data.Path, "--size", "540x960"]);
        while (Note() is null && !game.WaitForExit(TimeSpan.FromSeconds(2)))
        {
        }

        game.Kill();
        game.WaitForExit();
        return Note() is { } note ? double.Parse(note.Split(' ')[^1], CultureInfo.InvariantCulture) : double.NaN;
    }
}
