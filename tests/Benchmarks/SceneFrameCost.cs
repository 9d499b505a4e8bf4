using System.Globalization;
using Client.Framework;

namespace Benchmarks;

/// <summary>
/// The window frame cost of every registered scene of the client, each in a fresh window host with the client
/// installed as a normal run installs it, paired with the trivial Raylib window timed just before and just after it
/// (the machine's load moves while a run goes on, so each scene is set against the yardstick of its own moment), and the idle
/// title's CPU at the normal 60 fps pacing. Client arguments after the frame count (a <c>--settings PATH</c> naming
/// running servers) reach each run's start-up; <c>--scenes A,B</c> among them times only those scenes (while working
/// on one screen), the title's idle figure still last. Beside the frame figures it prints each screen's resident
/// memory against the trivial window's and the frames over 1/60 s from the screen's build on.
/// </summary>
public static class SceneFrameCost
{
    public const string Mode = "--scene-frame-cost";

    private const double FrameBudgetMs = 1000.0 / 60.0;
    private const int IdleWarmUpFrames = 15 * 60;
    private const int IdleFrames = 10 * 60;

    // The longest a frame may take while a screen opens before a player sees it as a hitch.
    private const double HitchMs = 50;

    public static int Run(IReadOnlyList<string> args)
    {
        int frames = args.Count > 1 && int.TryParse(args[1], NumberStyles.None, CultureInfo.InvariantCulture, out int n) && n > 0 ? n : 600;
        var (scenes, clientArgs) = Scenes([.. args.Skip(2)]);
        string startLoad = SceneProcess.LoadAverage();

        // Each scene's yardstick is the trivial window timed just before it and just after it, their frames together:
        // one timed alone in a lull or a burst of the machine's other work moved its scene's ratio by a quarter or more.
        // Every one runs in a process of its own, so each resident figure is that screen's alone.
        var trivial = SceneProcess.Measure(SceneProcess.Trivial, frames, clientArgs);
        var pairs = new List<(FrameCost Baseline, FrameCost Cost)>();
        foreach (string scene in scenes)
        {
            var cost = SceneProcess.Measure(scene, frames, clientArgs);
            var after = SceneProcess.Measure(SceneProcess.Trivial, frames, clientArgs);
            var baseline = Joined(trivial, after);
            if (cost is not null && baseline is not null) pairs.Add((baseline, cost));
            trivial = after ?? trivial;
        }

        var idleBaseline = trivial;
        var idle = SceneProcess.Measure(SceneProcess.IdleTitle, frames, clientArgs);

        Console.WriteLine(FrameCost.Header + "  trivial ms");
        foreach (var (baseline, cost) in pairs) Console.WriteLine(cost.Row(baseline) + Yardstick(baseline));
        if (idle is not null && idleBaseline is not null) Console.WriteLine(idle.Row(idleBaseline) + Yardstick(idleBaseline) + "   (title, idle at 60 fps)");
        WindowFrameCost.PrintWays(pairs.Select(pair => pair.Cost));
        PrintMemoryAndOpenings(pairs);

        var slow = pairs.Where(pair => pair.Cost.Times.Mean > FrameBudgetMs).Select(pair => pair.Cost.Screen).ToList();
        if (pairs.Find(pair => pair.Cost.Screen == ClientScenes.Title) is { Cost: not null } title)
        {
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"title {Ratio(title):0.00}x the trivial window (within 2x: {Ratio(title) <= 2})"));
        }

        if (pairs.Count > 0)
        {
            var busiest = pairs.MaxBy(pair => Ratio(pair));
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"busiest {busiest.Cost.Screen} {Ratio(busiest):0.00}x (within 3x: {Ratio(busiest) <= 3})"));
            var heaviest = pairs.MaxBy(pair => MemoryRatio(pair));
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"heaviest {heaviest.Cost.Screen} {heaviest.Cost.Memory.ResidentMb:0} MB, {MemoryRatio(heaviest):0.00}x the trivial window (within 2x: {MemoryRatio(heaviest) <= 2})"));
            var hitch = pairs.MaxBy(pair => pair.Cost.Opening.Worst);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"longest opening frame {hitch.Cost.Screen} {hitch.Cost.Opening.Worst:0} ms (within {HitchMs} ms: {hitch.Cost.Opening.Worst <= HitchMs})"));
        }

        Console.WriteLine(slow.Count == 0 ? "every scene within a 60 fps frame" : "over a 60 fps frame: " + string.Join(", ", slow));
        if (idle is not null) Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"idle title {idle.CoresBusy:0.000} cores (under one: {idle.CoresBusy < 1})"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"load average at the start {startLoad}, at the end {SceneProcess.LoadAverage()}"));
        return 0;
    }

    /// <summary>The child process's side: one scene, the trivial window or the idle title, as the parent named it.</summary>
    public static int RunOne(IReadOnlyList<string> args) =>
        SceneProcess.Run(args,
            // A table that paints its pictures before it switches shows the screen before it meanwhile: its frames are
            // timed from the first one it holds, the frames before it counted among its opening ones.
            (scene, frames, clientArgs) => WindowFrameCost.Measure(scene, host => Install(host, clientArgs), frames, ready: world => world.Scenes.Active.Name == scene),
            clientArgs => WindowFrameCost.Measure(ClientScenes.Title, host => Install(host, clientArgs), IdleFrames, IdleWarmUpFrames, paced: true));

    /// <summary>
    /// Per scene: resident memory at the end against the trivial window's, the peak, and the frames over 1/60 s from
    /// the screen's build on with the longest.
    /// </summary>
    private static void PrintMemoryAndOpenings(IEnumerable<(FrameCost Baseline, FrameCost Cost)> pairs)
    {
        Console.WriteLine("screen                resident MB  trivial MB  memory ratio  peak MB  managed MB   opening frames  over 1/60 s  longest ms");
        foreach (var (baseline, cost) in pairs)
        {
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{cost.Screen,-21} {cost.Memory.ResidentMb,11:0} {baseline.Memory.ResidentMb,11:0} {MemoryRatio((baseline, cost)),13:0.00} {cost.Memory.PeakMb,8:0} {cost.Memory.ManagedMb,11:0} {cost.Opening.Count,16} {cost.Opening.Over(FrameBudgetMs),12} {cost.Opening.Worst,11:0}"));
        }

        // Which frames they were tells a build from its first drawn frame and from the harness's own turns.
        Console.WriteLine("opening frames over 1/60 s (frame number: ms, of which the main thread compiling code; * the frame that ends in the switch and the build):");
        foreach (var (_, cost) in pairs)
        {
            var over = cost.Opening.FramesOver(FrameBudgetMs).Select(frame =>
                string.Create(CultureInfo.InvariantCulture, $"{frame.Frame}{(frame.Frame == cost.HeldFromFrame ? "*" : "")}: {frame.Milliseconds:0}{Compiling(cost, frame.Frame)}"));
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{cost.Screen,-21} built in {cost.HeldFromFrame,3}  {string.Join(", ", over)}"));
        }
    }

    private static string Compiling(FrameCost cost, int frame) =>
        frame <= cost.OpeningCompiling.Length && cost.OpeningCompiling[frame - 1] >= 1
            ? string.Create(CultureInfo.InvariantCulture, $" ({cost.OpeningCompiling[frame - 1]:0})")
            : "";

    /// <summary>The trivial windows before and after a scene as one yardstick: their frames together, their memory averaged.</summary>
    private static FrameCost? Joined(FrameCost? before, FrameCost? after)
    {
        if (before is null || after is null) return before ?? after;
        return before with
        {
            Times = FrameTimes.Join(before.Times, after.Times),
            Memory = new ProcessMemory((before.Memory.ResidentMb + after.Memory.ResidentMb) / 2, Math.Max(before.Memory.PeakMb, after.Memory.PeakMb), (before.Memory.ManagedMb + after.Memory.ManagedMb) / 2),
        };
    }

    /// <summary>The scenes to time (every registered one unless <c>--scenes</c> names some) and the client's own arguments.</summary>
    private static (IReadOnlyList<string> Scenes, string[] ClientArgs) Scenes(string[] args)
    {
        int at = Array.IndexOf(args, "--scenes");
        if (at < 0 || at + 1 >= args.Length) return (ClientScenes.Names, args);
        var named = args[at + 1].Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        return ([.. ClientScenes.Names.Where(named.Contains)], [.. args.Take(at), .. args.Skip(at + 2)]);
    }

    private static double Ratio((FrameCost Baseline, FrameCost Cost) pair) => pair.Cost.Times.Mean / pair.Baseline.Times.Mean;

    private static double MemoryRatio((FrameCost Baseline, FrameCost Cost) pair) =>
        pair.Baseline.Memory.ResidentMb <= 0 ? 0 : pair.Cost.Memory.ResidentMb / pair.Baseline.Memory.ResidentMb;

    private static string Yardstick(FrameCost baseline) => string.Create(CultureInfo.InvariantCulture, $" {baseline.Times.Mean,11:0.00}");

    private static void Install(Platform.Hosting.WindowHost host, string[] clientArgs)
    {
        using (host.World.Enter()) Client.Program.InstallInWindow(host, clientArgs);
        // The screen timed is the run's start scene, which stands in for the screen opened from another.
        host.DrawsStartSceneAhead = true;
    }
}
