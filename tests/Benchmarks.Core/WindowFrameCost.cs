using System.Diagnostics;
using System.Globalization;
using Platform.Core;
using Platform.Hosting;
using Platform.UI.Gallery;
using Raylib_cs;

namespace Benchmarks;

/// <summary>
/// Times whole frames of a screen in the real window host: update, drawing through the GPU renderer (the software
/// one under Xvfb) and the buffer swap, without the 60 fps wait, and counts what each frame asked the rasteriser for
/// and the CPU its threads used. BenchmarkDotNet cannot drive a window that owns its loop, so this harness counts the
/// frames itself. Every figure is paired with a trivial Raylib window timed in the same run, since the machine's
/// load moves both alike.
/// </summary>
public static class WindowFrameCost
{
    public const string Mode = "--window-frame-cost";
    public const string GalleryScreen = "gallery-filled";
    public const int WarmUpFrames = 30;

    /// <summary>
    /// Runs <paramref name="frames"/> timed frames of <paramref name="scene"/> after <paramref name="warmUpFrames"/> left
    /// out of the figures (the first paints of every sprite and glyph upload textures). <paramref name="prepare"/> sets
    /// the host up before it runs (registers the scene). Paced, the frames keep the 60 fps cadence, as a player's do.
    /// A screen that builds itself over time first is given <paramref name="ready"/>: the warm-up frames count from
    /// the first frame it holds.
    /// </summary>
    public static FrameCost Measure(string scene, Action<WindowHost> prepare, int frames, int warmUpFrames = WarmUpFrames, bool paced = false, Func<World, bool>? ready = null)
    {
        var timed = Run(scene, prepare, frames, warmUpFrames, paced, ready, observe: false);
        // The counters walk a frame's calls once more inside the frame: they are gathered in a second run of the same
        // stepped frames, so they do not add to the times they explain. A paced run is timed for its CPU alone.
        var observed = paced ? timed : Run(scene, prepare, frames, warmUpFrames, paced, ready, observe: true);
        return timed.Result(scene, observed);
    }

    private static FrameMeter Run(string scene, Action<WindowHost> prepare, int frames, int warmUpFrames, bool paced, Func<World, bool>? ready, bool observe)
    {
        // Each frame steps the game 1/60 s, as a player's 60 fps frames do: the timed frames then show the same stretch
        // of a screen however loaded the machine is (stepped by the clock, a slow run timed less of a screen's opening
        // and more of what follows).
        var host = new WindowHost(new WindowHostOptions
        {
            FrameLimit = ready is null ? warmUpFrames + frames + 1 : null,
            Unpaced = !paced,
            Title = "Frame cost",
            StepsByFrame = true,
            ScreenshotPath = observe ? null : ScreenshotOf(scene),
        }, new RecordingLog());
        prepare(host);
        // Unpaced, every frame is drawn, so a still screen is timed as a screen that just changed; paced, still frames
        // are left undrawn as in a player's run.
        var meter = new FrameMeter(host, warmUpFrames, frames, redrawStill: !paced, ready ?? (static _ => true), observe);
        using (host.World.Enter())
        {
            var clock = host.World.CreateRoot("FrameMeter");
            clock.MarkPersistent();
            clock.AddBehaviour(meter);
        }

        host.Run(scene);
        return meter;
    }

    /// <summary>
    /// Where the last timed frame of <paramref name="scene"/> is photographed: a PNG named after it in the folder
    /// <see cref="ScreenshotsVariable"/> names, or nowhere. Every frame steps the game alike, so two builds' photographs
    /// of a screen show the same moment and can be compared pixel for pixel.
    /// </summary>
    private static string? ScreenshotOf(string scene) =>
        Environment.GetEnvironmentVariable(ScreenshotsVariable) is { Length: > 0 } folder ? Path.Combine(folder, scene + ".png") : null;

    /// <summary>The environment variable naming the folder the timed screens' last frames are photographed into.</summary>
    public const string ScreenshotsVariable = "FRAME_COST_SCREENSHOTS";

    /// <summary>The filled gallery (500 widgets, 100 running tweens), the platform's own busy screen.</summary>
    public static FrameCost MeasureGallery(int frames, int warmUpFrames = WarmUpFrames) =>
        Measure(GalleryScreen, host => host.World.Scenes.Register(GalleryScreen, world =>
        {
            Gallery.Build(world);
            BenchmarkGallery.Fill(world);
        }), frames, warmUpFrames);

    /// <summary>
    /// The yardstick: a bare Raylib window drawing what any window draws (a clear, one rectangle, a line of text),
    /// unpaced, timed like the screens.
    /// </summary>
    public static FrameCost MeasureTrivialWindow(int frames, int warmUpFrames = WarmUpFrames)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(1280, 720, "Trivial window");
        Raylib.SetTargetFPS(0);
        try
        {
            var durations = new List<double>(frames);
            var opening = new List<double>(warmUpFrames + frames);
            Dictionary<string, long> cpuStart = [];
            long wallStart = 0, last = 0;
            for (int frame = 0; frame <= warmUpFrames + frames; frame++)
            {
                long now = Stopwatch.GetTimestamp();
                if (frame == warmUpFrames)
                {
                    cpuStart = ThreadCpu.Snapshot();
                    wallStart = now;
                }
                else if (frame > warmUpFrames)
                {
                    durations.Add(Stopwatch.GetElapsedTime(last, now).TotalMilliseconds);
                }

                if (frame > 0) opening.Add(Stopwatch.GetElapsedTime(last, now).TotalMilliseconds);

                last = now;
                if (frame == warmUpFrames + frames) break;
                Raylib.BeginDrawing();
                Raylib.ClearBackground(Color.DarkGreen);
                Raylib.DrawRectangle(100, 100, 400, 200, Color.Gold);
                Raylib.DrawText("Trivial window", 120, 320, 40, Color.White);
                Raylib.EndDrawing();
            }

            var cpu = ThreadCpu.Since(cpuStart);
            double wall = Stopwatch.GetElapsedTime(wallStart, last).TotalSeconds;
            return new FrameCost("trivial window", new FrameTimes([.. durations]), 3, 0, 0, 1, 0, 0, 0,
                new ThreadCpu(cpu.MainSeconds / frames, cpu.OtherSeconds / frames), Cores(cpu, wall), new FrameBreakdown())
            {
                Memory = ProcessMemory.Now(),
                Opening = new FrameTimes([.. opening]),
            };
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    /// <summary>
    /// Times the filled gallery and each of <paramref name="screens"/> (measured by the caller, which knows how to build
    /// them), each beside the trivial window timed just before it.
    /// </summary>
    public static int Run(IReadOnlyList<string> args, params IReadOnlyList<Func<int, FrameCost>> screens)
    {
        int frames = args.Count > 1 && int.TryParse(args[1], NumberStyles.None, CultureInfo.InvariantCulture, out int n) && n > 0 ? n : 2000;
        var pairs = new List<(FrameCost Baseline, FrameCost Cost)> { (MeasureTrivialWindow(frames), MeasureGallery(frames)) };
        pairs.AddRange(screens.Select(measure => (MeasureTrivialWindow(frames), measure(frames))));
        Console.WriteLine(FrameCost.Header + "  trivial ms");
        foreach (var (baseline, cost) in pairs)
        {
            Console.WriteLine(cost.Row(baseline) + string.Create(CultureInfo.InvariantCulture, $" {baseline.Times.Mean,11:0.00}"));
        }

        PrintWays(pairs.Select(pair => pair.Cost));
        return 0;
    }

    /// <summary>How each screen's frames were drawn, below the table of figures.</summary>
    public static void PrintWays(IEnumerable<FrameCost> costs)
    {
        Console.WriteLine("frames drawn each way (mean ms and blended pixels of one), and those over a 60 fps frame:");
        foreach (var cost in costs) Console.WriteLine(cost.WaysRow ?? cost.Ways.Row(cost.Screen));
    }

    internal static double Cores(ThreadCpu cpu, double wallSeconds) =>
        wallSeconds <= 0 ? 0 : (cpu.MainSeconds + cpu.OtherSeconds) / wallSeconds;

    /// <summary>Notes the time at every update (the gap between two is one whole frame) and the counters over the timed frames.</summary>
    private sealed class FrameMeter(WindowHost host, int warmUpFrames, int frames, bool redrawStill, Func<World, bool> ready, bool observe) : Behaviour
    {
        private readonly List<double> durations = new(frames);
        private readonly List<double> opening = new(warmUpFrames + frames);
        private ProcessMemory memory;
        private long openingLast;
        private readonly List<double> openingCompiling = new(warmUpFrames + frames);
        private double compiledBefore;
        private int heldFromFrame = 1;
        private bool finished;
        private readonly DrawCounters counters = new();
        private readonly FrameBreakdown ways = new();
        private int updates;
        private double lastBlended;
        private long last, wallStart, wallEnd;
        private Dictionary<string, long> cpuStart = [];
        private ThreadCpu cpu;
        private int passesStart, passesEnd, copiesStart, copiesEnd;
        private long meshesStart, meshesEnd, keptStart, keptEnd;

        /// <summary>The figures of these timed frames, with the drawing counters of <paramref name="observed"/>, the same frames observed.</summary>
        public FrameCost Result(string screen, FrameMeter observed)
        {
            int counted = Math.Max(durations.Count, 1), seen = Math.Max(observed.durations.Count, 1);
            var drawn = observed.counters;
            double wall = Stopwatch.GetElapsedTime(wallStart, wallEnd).TotalSeconds;
            return new FrameCost(screen, new FrameTimes([.. durations]),
                (double)drawn.DrawCalls / seen, (double)(keptEnd - keptStart) / counted, drawn.BlendedPixels / seen, (double)drawn.FullScreenLayers / seen,
                (double)(passesEnd - passesStart) / counted, (double)(copiesEnd - copiesStart) / counted, (double)(meshesEnd - meshesStart) / counted,
                new ThreadCpu(cpu.MainSeconds / counted, cpu.OtherSeconds / counted), Cores(cpu, wall), ways.WithPixelsOf(observed.ways))
            {
                Memory = memory,
                Opening = new FrameTimes([.. opening]),
                OpeningCompiling = [.. openingCompiling],
                HeldFromFrame = heldFromFrame,
            };
        }

        protected override void OnUpdate()
        {
            long now = Stopwatch.GetTimestamp();
            // The first update comes in the frame that builds the screen, before the build: every gap from it on is a
            // frame the player would have waited through, the ones before the screen holds itself included.
            // How much of each was the main thread compiling code it ran for the first time.
            double compiled = System.Runtime.JitInfo.GetCompilationTime(currentThread: true).TotalMilliseconds;
            if (openingLast != 0 && !finished)
            {
                opening.Add(Stopwatch.GetElapsedTime(openingLast, now).TotalMilliseconds);
                openingCompiling.Add(compiled - compiledBefore);
            }

            openingLast = now;
            compiledBefore = compiled;
            if (updates == 0 && !ready(World))
            {
                return;
            }

            // The gap this update ends is the frame that switched to the screen and built it.
            if (updates == 0) heldFromFrame = opening.Count;

            var renderer = host.Renderer!;
            if (updates == warmUpFrames)
            {
                cpuStart = ThreadCpu.Snapshot();
                wallStart = now;
                (passesStart, copiesStart, meshesStart, keptStart) = (renderer.TexturePasses, renderer.CanvasCopies, renderer.MeshPartsDrawn, renderer.KeptCallsShown);
                if (observe) renderer.Observer = counters;
                renderer.RedrawStill = redrawStill;
            }
            else if (updates > warmUpFrames && updates <= warmUpFrames + frames)
            {
                double milliseconds = Stopwatch.GetElapsedTime(last, now).TotalMilliseconds;
                durations.Add(milliseconds);
                ways.Add(FrameBreakdown.WayOf(renderer.LastFrameUse), milliseconds, counters.BlendedPixels - lastBlended);
                if (updates == warmUpFrames + frames)
                {
                    cpu = ThreadCpu.Since(cpuStart);
                    wallEnd = now;
                    (passesEnd, copiesEnd, meshesEnd, keptEnd) = (renderer.TexturePasses, renderer.CanvasCopies, renderer.MeshPartsDrawn, renderer.KeptCallsShown);
                    renderer.Observer = null;
                    memory = ProcessMemory.Now();
                    finished = true;
                    World.RequestQuit();
                }
            }

            lastBlended = counters.BlendedPixels;
            last = now;
            updates++;
        }
    }
}
