using System.Globalization;

namespace Benchmarks;

/// <summary>What the timed frames of one screen cost, per frame: time, the rasteriser's work and the CPU.</summary>
public sealed record FrameCost(
    string Screen,
    FrameTimes Times,
    double DrawCalls,
    double KeptCalls,
    double BlendedPixels,
    double FullScreenLayers,
    double RenderTexturePasses,
    double CanvasCopies,
    double MeshParts,
    ThreadCpu CpuPerFrame,
    double CoresBusy,
    FrameBreakdown Ways)
{
    /// <summary>The process's resident memory at the end of the timed frames, and its peak.</summary>
    public ProcessMemory Memory { get; init; }

    /// <summary>Every frame from the one that built the screen to the last timed one, warm-up frames included: where a screen's opening hitches show.</summary>
    public FrameTimes Opening { get; init; } = new([]);

    /// <summary>Of each opening frame (in the order of <see cref="Opening"/>'s frames), the milliseconds the main thread spent compiling code.</summary>
    public double[] OpeningCompiling { get; init; } = [];

    /// <summary>The number of the opening frame (the first 1) that ended in the switch to the screen and its build; the frames before it showed the screen before.</summary>
    public int HeldFromFrame { get; init; } = 1;

    /// <summary>How the frames were drawn, written out where they were measured (in another process); null to write it from <see cref="Ways"/>.</summary>
    public string? WaysRow { get; init; }

    public const string Header = "screen                 mean ms   p95 ms  ratio  calls   kept  blended px  full  passes  copies  meshes  main ms  raster ms  cores";

    /// <summary>One row of the table, with the mean frame as a multiple of <paramref name="baseline"/>'s.</summary>
    public string Row(FrameCost baseline) => string.Create(CultureInfo.InvariantCulture,
        $"{Screen,-21} {Times.Mean,8:0.00} {Times.Percentile(0.95),8:0.00} {Times.Mean / baseline.Times.Mean,6:0.00} {DrawCalls,6:0} {KeptCalls,6:0} {BlendedPixels,11:0} {FullScreenLayers,5:0.0} {RenderTexturePasses,7:0.00} {CanvasCopies,7:0.00} {MeshParts,7:0} {CpuPerFrame.MainSeconds * 1000,8:0.00} {CpuPerFrame.OtherSeconds * 1000,10:0.00} {CoresBusy,6:0.00}");
}
