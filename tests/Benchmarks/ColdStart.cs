using System.Diagnostics;
using System.Globalization;
using Client.Framework;
using Platform.Core;
using Platform.Hosting;
using Raylib_cs;

namespace Benchmarks;

/// <summary>
/// Cold start: a fresh process started again and again, timed from its start to the end of its first drawn frame,
/// the client (started as a player's run starts it, on its start scene) in turns with the trivial Raylib window, so
/// each pair meets the same moment of the machine's load. Prints each pair, the median of each and their ratio.
/// </summary>
public static class ColdStart
{
    public const string Mode = "--cold-start";
    public const string ProcessMode = "--cold-start-process";

    private const string FirstFrameLine = "first frame drawn";
    private static readonly TimeSpan Bound = TimeSpan.FromMinutes(5);

    public static int Run(IReadOnlyList<string> args)
    {
        int runs = args.Count > 1 && int.TryParse(args[1], NumberStyles.None, CultureInfo.InvariantCulture, out int n) && n > 0 ? n : 10;
        string[] clientArgs = [.. args.Skip(2)];
        var trivial = new List<double>();
        var client = new List<double>();
        Console.WriteLine("run  trivial ms  client ms  ratio  load");
        for (int run = 1; run <= runs; run++)
        {
            double? bare = FirstFrame("trivial", clientArgs), started = FirstFrame("client", clientArgs);
            if (bare is not { } b || started is not { } c) continue;
            trivial.Add(b);
            client.Add(c);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{run,3} {b,11:0} {c,10:0} {c / b,6:0.00}  {SceneProcess.LoadAverage().Split(' ')[0]}"));
        }

        if (trivial.Count == 0) return 1;
        double medianTrivial = Median(trivial), medianClient = Median(client);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"median: trivial {medianTrivial:0} ms, client {medianClient:0} ms, {medianClient / medianTrivial:0.00}x (within 2x: {medianClient <= 2 * medianTrivial})"));
        return 0;
    }

    /// <summary>The child's side: opens the trivial window or the client, says so once its first frame is drawn, and ends.</summary>
    public static int RunOne(IReadOnlyList<string> args)
    {
        if (args[1] == "trivial")
        {
            Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
            Raylib.InitWindow(1280, 720, "Trivial window");
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.DarkGreen);
            Raylib.DrawRectangle(100, 100, 400, 200, Color.Gold);
            Raylib.DrawText("Trivial window", 120, 320, 40, Color.White);
            Raylib.EndDrawing();
            Say();
            Raylib.CloseWindow();
            return 0;
        }

        var host = new WindowHost(new WindowHostOptions { FrameLimit = 600, Title = "Cold start" }, new RecordingLog());
        using (host.World.Enter())
        {
            Client.Program.InstallInWindow(host, [.. args.Skip(2)]);
            var watch = host.World.CreateRoot("ColdStart");
            watch.MarkPersistent();
            watch.AddBehaviour(new FirstFrameWatch(host));
        }

        host.Run(ClientScenes.Start);
        return 0;
    }

    private static double? FirstFrame(string what, string[] clientArgs)
    {
        var start = SceneProcess.ChildOfThis([ProcessMode, what, .. clientArgs]);
        long started = Stopwatch.GetTimestamp();
        using var child = Process.Start(start)!;
        double? firstFrame = null;
        var reading = Task.Run(() =>
        {
            while (child.StandardOutput.ReadLine() is { } line)
            {
                if (firstFrame is null && line == FirstFrameLine) firstFrame = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
            }
        });
        if (!child.WaitForExit(Bound))
        {
            child.Kill(entireProcessTree: true);
            Console.WriteLine($"{what}: its process did not end within {Bound.TotalMinutes} minutes");
            return null;
        }

        reading.Wait(Bound);
        if (firstFrame is null) Console.WriteLine($"{what}: its process ended with {child.ExitCode} before a first frame");
        return firstFrame;
    }

    private static void Say()
    {
        Console.WriteLine(FirstFrameLine);
        Console.Out.Flush();
    }

    private static double Median(List<double> values)
    {
        var sorted = values.Order().ToArray();
        return sorted.Length % 2 == 1 ? sorted[sorted.Length / 2] : (sorted[(sorted.Length / 2) - 1] + sorted[sorted.Length / 2]) / 2;
    }

    /// <summary>
    /// Says so at the first update after the window first showed a frame: a start scene is drawn ahead over its first
    /// frames, which show nothing.
    /// </summary>
    private sealed class FirstFrameWatch(WindowHost host) : Behaviour
    {
        protected override void OnUpdate()
        {
            if (host.Renderer is not { Presents: > 0 }) return;
            Say();
            World.RequestQuit();
        }
    }
}
