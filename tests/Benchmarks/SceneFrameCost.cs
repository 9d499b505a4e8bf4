using System.Globalization;
using Client.Framework;

namespace Benchmarks;

/// <summary>
/// The window frame cost of every registered scene of the client, each in a fresh window host with the client
/// installed as a normal run installs it, paired with the trivial Raylib window timed in the same run, and the idle
/// title's CPU at the normal 60 fps pacing. Client arguments after the frame count (a <c>--settings PATH</c> naming
/// running servers) reach each run's start-up.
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
        string[] clientArgs = [.. args.Skip(2)];

        var baseline = WindowFrameCost.MeasureTrivialWindow(frames);
        var costs = ClientScenes.Names.Select(scene => WindowFrameCost.Measure(scene, host => Install(host, clientArgs), frames)).ToList();
        var idle = WindowFrameCost.Measure(ClientScenes.Title, host => Install(host, clientArgs), IdleFrames, IdleWarmUpFrames, paced: true);

        Console.WriteLine(FrameCost.Header);
        Console.WriteLine(baseline.Row(baseline));
        foreach (var cost in costs) Console.WriteLine(cost.Row(baseline));
        Console.WriteLine(idle.Row(baseline) + "   (title, idle at 60 fps)");

        var title = costs.Single(cost => cost.Screen == ClientScenes.Title);
        var busiest = costs.MaxBy(cost => cost.Times.Mean)!;
        var slow = costs.Where(cost => cost.Times.Mean > FrameBudgetMs).Select(cost => cost.Screen).ToList();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"title {title.Times.Mean / baseline.Times.Mean:0.00}x the trivial window (within 2x: {title.Times.Mean <= 2 * baseline.Times.Mean})"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"busiest {busiest.Screen} {busiest.Times.Mean / baseline.Times.Mean:0.00}x (within 3x: {busiest.Times.Mean <= 3 * baseline.Times.Mean})"));
        Console.WriteLine(slow.Count == 0 ? "every scene within a 60 fps frame" : "over a 60 fps frame: " + string.Join(", ", slow));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"idle title {idle.CoresBusy:0.000} cores (under one: {idle.CoresBusy < 1})"));
        return 0;
    }

    private static void Install(Platform.Hosting.WindowHost host, string[] clientArgs)
    {
        using (host.World.Enter()) Client.Program.Install(host, clientArgs);
    }
}
