using System.Globalization;
using Client.Framework;

namespace Benchmarks;

/// <summary>
/// The window frame cost of every registered scene of the client, each in a fresh window host with the client
/// installed as a normal run installs it, paired with the trivial Raylib window timed just before and just after it
/// (the machine's load moves while a run goes on, so each scene is set against the yardstick of its own moment), and the idle
/// title's CPU at the normal 60 fps pacing. Client arguments after the frame count (a <c>--settings PATH</c> naming
/// running servers) reach each run's start-up; <c>--scenes A,B</c> among them times only those scenes (while working
/// on one screen), the title's idle figure still last.
/// </summary>
public static class SceneFrameCost
{
    public const string Mode = "--scene-frame-cost";

    private const double FrameBudgetMs = 1000.0 / 60.0;
    private const int IdleWarmUpFrames = 15 * 60;
    private const int IdleFrames = 10 * 60;

    public static int Run(IReadOnlyList<string> args)
    {
        int frames = args.Count > 1 && int.TryParse(args[1], NumberStyles.None, CultureInfo.InvariantCulture, out int n) && n > 0 ? n : 600;
        var (scenes, clientArgs) = Scenes([.. args.Skip(2)]);

        // Each scene's yardstick is the trivial window timed just before it and just after it, their frames together:
        // one timed alone in a lull or a burst of the machine's other work moved its scene's ratio by a quarter or more.
        var trivial = WindowFrameCost.MeasureTrivialWindow(frames);
        var pairs = new List<(FrameCost Baseline, FrameCost Cost)>();
        foreach (string scene in scenes)
        {
            var cost = WindowFrameCost.Measure(scene, host => Install(host, clientArgs), frames);
            var after = WindowFrameCost.MeasureTrivialWindow(frames);
            pairs.Add((trivial with { Times = FrameTimes.Join(trivial.Times, after.Times) }, cost));
            trivial = after;
        }

        var idleBaseline = trivial;
        var idle = WindowFrameCost.Measure(ClientScenes.Title, host => Install(host, clientArgs), IdleFrames, IdleWarmUpFrames, paced: true);

        Console.WriteLine(FrameCost.Header + "  trivial ms");
        foreach (var (baseline, cost) in pairs) Console.WriteLine(cost.Row(baseline) + Yardstick(baseline));
        Console.WriteLine(idle.Row(idleBaseline) + Yardstick(idleBaseline) + "   (title, idle at 60 fps)");
        WindowFrameCost.PrintWays(pairs.Select(pair => pair.Cost));

        var slow = pairs.Where(pair => pair.Cost.Times.Mean > FrameBudgetMs).Select(pair => pair.Cost.Screen).ToList();
        if (pairs.Find(pair => pair.Cost.Screen == ClientScenes.Title) is { Cost: not null } title)
        {
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"title {Ratio(title):0.00}x the trivial window (within 2x: {Ratio(title) <= 2})"));
        }

        if (pairs.Count > 0)
        {
            var busiest = pairs.MaxBy(pair => Ratio(pair));
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"busiest {busiest.Cost.Screen} {Ratio(busiest):0.00}x (within 3x: {Ratio(busiest) <= 3})"));
        }

        Console.WriteLine(slow.Count == 0 ? "every scene within a 60 fps frame" : "over a 60 fps frame: " + string.Join(", ", slow));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"idle title {idle.CoresBusy:0.000} cores (under one: {idle.CoresBusy < 1})"));
        return 0;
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

    private static string Yardstick(FrameCost baseline) => string.Create(CultureInfo.InvariantCulture, $" {baseline.Times.Mean,11:0.00}");

    private static void Install(Platform.Hosting.WindowHost host, string[] clientArgs)
    {
        using (host.World.Enter()) Client.Program.Install(host, clientArgs);
    }
}
