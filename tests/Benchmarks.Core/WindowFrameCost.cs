using System.Diagnostics;
using System.Globalization;
using Platform.Core;
using Platform.Hosting;
using Platform.UI.Gallery;

namespace Benchmarks;

/// <summary>
/// Times whole frames of the filled gallery (500 widgets, 100 running tweens) in the real window host: update,
/// drawing through the GPU renderer (the software one under Xvfb) and the buffer swap, without the 60 fps wait.
/// BenchmarkDotNet cannot drive a window that owns its loop, so this harness counts the frames itself.
/// </summary>
public static class WindowFrameCost
{
    public const string Mode = "--window-frame-cost";

    private const string SceneName = "gallery-filled";

    /// <summary>
    /// Runs <paramref name="frames"/> timed frames after <paramref name="warmUpFrames"/> left out of the figures
    /// (the first paints of every sprite and glyph upload textures) and returns their durations.
    /// </summary>
    public static FrameTimes Measure(int frames, int warmUpFrames = 30)
    {
        var clock = new FrameClock();
        var host = new WindowHost(new WindowHostOptions { FrameLimit = warmUpFrames + frames + 1, Unpaced = true, Title = "Frame cost" }, new RecordingLog());
        host.World.Scenes.Register(SceneName, world =>
        {
            Gallery.Build(world).AddBehaviour(clock);
            BenchmarkGallery.Fill(world);
        });
        host.Run(SceneName);
        return new FrameTimes(clock.Durations.Skip(warmUpFrames).ToArray());
    }

    public static int Run(IReadOnlyList<string> args)
    {
        int frames = args.Count > 1 && int.TryParse(args[1], NumberStyles.None, CultureInfo.InvariantCulture, out int n) && n > 0 ? n : 2000;
        var times = Measure(frames);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"Gallery, {BenchmarkGallery.WidgetCount} widgets, {BenchmarkGallery.TweenCount} tweens, window host: {times.Count} frames, mean {times.Mean:0.000} ms, 95th percentile {times.Percentile(0.95):0.000} ms, worst {times.Worst:0.000} ms"));
        return 0;
    }

    /// <summary>Notes the time at every update; the gap between two updates is one whole frame.</summary>
    private sealed class FrameClock : Behaviour
    {
        private long last;

        public List<double> Durations { get; } = [];

        protected override void OnUpdate()
        {
            long now = Stopwatch.GetTimestamp();
            if (last != 0) Durations.Add(Stopwatch.GetElapsedTime(last, now).TotalMilliseconds);
            last = now;
        }
    }
}
