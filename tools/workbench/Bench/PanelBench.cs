using System.Diagnostics;
using System.Runtime;
using SkiaSharp;
using Velmoria.Desktop;
using Velmoria.Desktop.Window;
using Velmoria.Engine.Drawing;

namespace Velmoria.Workbench;

/// <summary>
/// Opens every panel for the first time in a fresh process, in the real window: the walks of <c>shots</c> reach most of them by taps,
/// and those that no walk reaches are shown on their own at the end. Each frame does what the window's own loop does, and counts
/// towards every panel that was loaded in it or first shown in the half second before it. Each panel's longest frame is split into the
/// game's own work, the drawing, the art drawn ahead, and the part of all that the JIT spent compiling on the main thread.
/// </summary>
internal static class PanelBench
{
    private const double StallMilliseconds = 50;
    private const int Listed = 15;
    private const int MethodsListed = 12;

    /// <param name="only">Part of a tour's name, to walk only those; the rest of the panels are then shown on their own.</param>
    /// <param name="listsJit">Lists, for each frame over the limit, the methods that the JIT compiled on the main thread in it.</param>
    public static int Run(string? only, bool listsJit)
    {
        using MainThreadJit? jit = listsJit ? new MainThreadJit() : null;
        var frames = new List<(DateTime Start, DateTime End)>();
        Launcher.PrimeInBackground();
        using var data = new ScratchFolder();
        using var window = new GameWindow(new SKSizeI(540, 960), waitsForScreen: false);
        using var game = new HeadlessGame(new HeadlessOptions(data.Path));
        var openings = new FirstOpenings();
        TimeSpan compiled = JitInfo.GetCompilationTime(currentThread: true);
        game.Stepped += worked =>
        {
            DateTime begun = DateTime.UtcNow - worked;
            long start = Stopwatch.GetTimestamp();
            window.Draw(View.Draw);
            TimeSpan drawn = Stopwatch.GetElapsedTime(start);
            window.WorkAhead(worked + drawn);
            TimeSpan ahead = Stopwatch.GetElapsedTime(start) - drawn;
            TimeSpan jitted = JitInfo.GetCompilationTime(currentThread: true) - compiled;
            compiled += jitted;
            frames.Add((begun, DateTime.UtcNow));
            openings.EndFrame(new FrameTimes(worked, drawn, ahead, jitted));
        };

        var player = new Player(game);
        Tour.RunAll(player, new Album(null), only);
        string[] walked = [.. openings.Opened.Select(opening => opening.Panel.ToString())];
        foreach (EPanelType panel in only is null ? openings.Unopened.ToArray() : [])
        {
            ShowAlone(player, panel);
        }

        FirstOpening[] worst = [.. openings.Opened.OrderByDescending(opening => opening.LongestMilliseconds)];
        foreach (FirstOpening opening in worst.Where((opening, i) => i < Listed || opening.LongestMilliseconds > StallMilliseconds))
        {
            FrameTimes times = opening.Longest;
            Console.WriteLine(FormattableString.Invariant(
                $"{opening.Panel,-34} {opening.LongestMilliseconds,7:F1} ms  frame {opening.LongestFrame,-5} game {times.Game.TotalMilliseconds,5:F1} draw {times.Draw.TotalMilliseconds,5:F1} ahead {times.Ahead.TotalMilliseconds,5:F1} jit {times.Jit.TotalMilliseconds,5:F1}{(walked.Contains(opening.Panel.ToString()) ? "" : "  (alone)")}"));
        }

        if (jit is not null)
        {
            ListJit(jit, [.. worst.Where(opening => opening.LongestMilliseconds > StallMilliseconds).Take(Listed)], frames);
        }

        Report.List("not opened", only is null ? openings.Unopened.Select(panel => panel.ToString()) : []);
        Report.List("error", game.Errors);
        double[] longest = [.. worst.Select(opening => opening.LongestMilliseconds).Order()];
        return Report.Finish(
            game.Errors.IsEmpty && (only is not null || !openings.Unopened.Any()),
            $"panels={worst.Length} over_50ms={longest.Count(ms => ms > StallMilliseconds)} worst_ms={longest.LastOrDefault():F1} median_ms={Samples.Percentile(longest, 50):F1} worst={worst.FirstOrDefault()?.Panel} alone={worst.Length - walked.Length}");
    }

    /// <summary>From the start of the game's work in the frame to the end of its drawing ahead.</summary>
    private static void ListJit(MainThreadJit jit, FirstOpening[] slow, List<(DateTime Start, DateTime End)> frames)
    {
        if (!jit.CanTell)
        {
            Console.WriteLine("jit: the main thread cannot be told apart here");
            return;
        }

        foreach (IGrouping<int, FirstOpening> frame in slow.GroupBy(opening => opening.LongestFrame))
        {
            MainThreadJit.Compiled[] compiled = jit.In(frames[frame.Key].Start, frames[frame.Key].End);
            Console.WriteLine(FormattableString.Invariant(
                $"frame {frame.Key} ({string.Join(", ", frame.Select(opening => opening.Panel))}): {compiled.Length} methods compiled in {compiled.Sum(method => method.Took.TotalMilliseconds):F1} ms"));
            foreach (MainThreadJit.Compiled method in compiled.Take(MethodsListed))
            {
                Console.WriteLine(FormattableString.Invariant($"  {method.Took.TotalMilliseconds,6:F2} ms  {method.Name}"));
            }
        }
    }

    /// <summary>For the few panels that only come up in moments that a walk cannot bring about.</summary>
    private static void ShowAlone(Player player, EPanelType panel)
    {
        Manager_UI.pInstance.ShowPanel(panel);
        player.Wait(0.5f);
        Manager_UI.pInstance.HidePanel(panel);
        player.Wait(0.1f);
    }

    /// <summary>Watches the panels come into being, frame by frame.</summary>
    private sealed class FirstOpenings
    {
        /// <summary>Half a second: a panel's show animation and what it starts.</summary>
        private const int FramesAfterShow = 30;

        private static readonly EPanelType[] Panels = [.. Enum.GetValues<EPanelType>().Where(panel => PanelPaths.Of(panel) is not null)];

        private readonly Dictionary<EPanelType, FirstOpening> _opened = [];
        private int _frame;

        public IEnumerable<FirstOpening> Opened => _opened.Values;

        public IEnumerable<EPanelType> Unopened => Panels.Where(panel => !_opened.ContainsKey(panel));

        public void EndFrame(FrameTimes times)
        {
            foreach (EPanelType type in Panels)
            {
                UIPanel_Base? panel = Manager_UI.pInstance?.FindPanel(type);
                if (!_opened.TryGetValue(type, out FirstOpening? opening))
                {
                    if (panel is null)
                    {
                        continue;
                    }

                    _opened[type] = opening = new FirstOpening(type, _frame);
                }

                if (opening.ShownAt is null && panel is { pIsShow: true })
                {
                    opening.ShownAt = _frame;
                }

                if (opening.LoadedAt == _frame || _frame - opening.ShownAt <= FramesAfterShow)
                {
                    opening.Count(_frame, times);
                }
            }

            _frame++;
        }
    }

    private readonly record struct FrameTimes(TimeSpan Game, TimeSpan Draw, TimeSpan Ahead, TimeSpan Jit)
    {
        public double Milliseconds => (Game + Draw + Ahead).TotalMilliseconds;
    }

    private sealed class FirstOpening(EPanelType panel, int loadedAt)
    {
        public EPanelType Panel { get; } = panel;

        public int LoadedAt { get; } = loadedAt;

        public int? ShownAt { get; set; }

        public double LongestMilliseconds { get; private set; }

        public int LongestFrame { get; private set; }

        public FrameTimes Longest { get; private set; }

        public void Count(int frame, FrameTimes times)
        {
            if (times.Milliseconds > LongestMilliseconds)
            {
                (LongestMilliseconds, LongestFrame, Longest) = (times.Milliseconds, frame, times);
            }
        }
    }
}
