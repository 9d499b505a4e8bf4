using System.Diagnostics;
using System.Text.Json;

namespace Benchmarks;

/// <summary>
/// Runs one measurement of the scene harness (a scene, the trivial window or the idle title) in a process of its own
/// and reads its figures back: a screen's resident memory is then its own, not what the screens before it left in the
/// same runtime, and the trivial window's is that of a bare process with a window.
/// </summary>
public static class SceneProcess
{
    public const string Mode = "--scene-frame-cost-process";
    public const string Trivial = "(trivial)";
    public const string IdleTitle = "(idle title)";

    private const string FiguresLine = "scene figures: ";
    private static readonly TimeSpan Bound = TimeSpan.FromMinutes(15);

    /// <summary>Measures <paramref name="what"/> in a child process; null (with the reason on the console) when it failed.</summary>
    public static FrameCost? Measure(string what, int frames, IReadOnlyList<string> clientArgs)
    {
        using var child = Process.Start(ChildOfThis([Mode, frames.ToString(System.Globalization.CultureInfo.InvariantCulture), what, .. clientArgs]))!;
        var output = child.StandardOutput.ReadToEndAsync();
        if (!child.WaitForExit(Bound))
        {
            child.Kill(entireProcessTree: true);
            Console.WriteLine($"{what}: its process did not end within {Bound.TotalMinutes} minutes");
            return null;
        }

        string? figures = output.Result.Split('\n').LastOrDefault(line => line.StartsWith(FiguresLine, StringComparison.Ordinal));
        if (child.ExitCode != 0 || figures is null)
        {
            Console.WriteLine($"{what}: its process ended with {child.ExitCode} and no figures");
            return null;
        }

        return JsonSerializer.Deserialize<Figures>(figures[FiguresLine.Length..])!.ToCost();
    }

    /// <summary>This benchmark program started again with <paramref name="args"/>, its output read by the caller.</summary>
    public static ProcessStartInfo ChildOfThis(IEnumerable<string> args)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true, UseShellExecute = false };
        // Run as "dotnet Benchmarks.dll", the child needs the assembly named again; run by its own launcher, it does not.
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath!) == "dotnet") start.ArgumentList.Add(typeof(SceneProcess).Assembly.Location);
        foreach (string arg in args) start.ArgumentList.Add(arg);
        return start;
    }

    /// <summary>The machine's load averages over 1, 5 and 15 minutes, as figures are given with.</summary>
    public static string LoadAverage()
    {
        try
        {
            return string.Join(' ', File.ReadAllText("/proc/loadavg").Split(' ').Take(3));
        }
        catch (IOException)
        {
            return "unknown";
        }
    }

    /// <summary>The child's side: measures what the parent named and prints its figures on one line.</summary>
    public static int Run(IReadOnlyList<string> args, Func<string, int, string[], FrameCost> measureScene, Func<string[], FrameCost> measureIdle)
    {
        int frames = int.Parse(args[1], System.Globalization.CultureInfo.InvariantCulture);
        string what = args[2];
        string[] clientArgs = [.. args.Skip(3)];
        var cost = what switch
        {
            Trivial => WindowFrameCost.MeasureTrivialWindow(frames),
            IdleTitle => measureIdle(clientArgs),
            _ => measureScene(what, frames, clientArgs),
        };
        Console.WriteLine(FiguresLine + JsonSerializer.Serialize(Figures.Of(cost)));
        return 0;
    }

    /// <summary>A frame cost as it crosses between the processes (the ways' row already written out).</summary>
    private sealed record Figures(
        string Screen, double[] Times, double DrawCalls, double KeptCalls, double BlendedPixels, double FullScreenLayers,
        double Passes, double Copies, double Meshes, double MainSeconds, double OtherSeconds, double Cores, string WaysRow,
        double ResidentMb, double PeakMb, double ManagedMb, double[] Opening, double[] OpeningCompiling, int HeldFromFrame)
    {
        public static Figures Of(FrameCost cost) => new(
            cost.Screen, cost.Times.InOrder, cost.DrawCalls, cost.KeptCalls, cost.BlendedPixels, cost.FullScreenLayers,
            cost.RenderTexturePasses, cost.CanvasCopies, cost.MeshParts, cost.CpuPerFrame.MainSeconds, cost.CpuPerFrame.OtherSeconds,
            cost.CoresBusy, cost.Ways.Row(cost.Screen), cost.Memory.ResidentMb, cost.Memory.PeakMb, cost.Memory.ManagedMb, cost.Opening.InFrameOrder, cost.OpeningCompiling, cost.HeldFromFrame);

        public FrameCost ToCost() => new(
            Screen, new FrameTimes(Times), DrawCalls, KeptCalls, BlendedPixels, FullScreenLayers, Passes, Copies, Meshes,
            new ThreadCpu(MainSeconds, OtherSeconds), Cores, new FrameBreakdown())
        {
            Memory = new ProcessMemory(ResidentMb, PeakMb, ManagedMb),
            Opening = new FrameTimes(Opening),
            OpeningCompiling = OpeningCompiling,
            HeldFromFrame = HeldFromFrame,
            WaysRow = WaysRow,
        };
    }
}
