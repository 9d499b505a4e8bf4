using System.Globalization;
using Platform.Rendering;

namespace Benchmarks;

/// <summary>How the window renderer drew a timed frame.</summary>
public enum FrameWay
{
    /// <summary>As usual: the kept picture, the calls after it and the kept cover, drawn whole.</summary>
    Usual,

    /// <summary>Whole into the kept frame, so the next frames can be patches of it.</summary>
    Whole,

    /// <summary>Only the boxes that changed, into the kept frame.</summary>
    Patch,
}

/// <summary>
/// The timed frames of one screen sorted by the way they were drawn, with the time and blended pixels of each way,
/// and the frames that missed a 60 fps frame on their own (a picture painted, a screen built): a mean frame cost
/// that grew shows here whether more frames lost their patch, the patches grew, or one frame stalled.
/// </summary>
public sealed class FrameBreakdown
{
    public const double BudgetMilliseconds = 1000.0 / 60.0;

    private readonly Way[] ways = new Way[Enum.GetValues<FrameWay>().Length];

    public int Frames { get; private set; }

    public int SlowFrames { get; private set; }

    public double SlowMilliseconds { get; private set; }

    public double TotalMilliseconds { get; private set; }

    /// <summary>The way a frame was drawn, from the kept frame's decision the renderer drew it by.</summary>
    public static FrameWay WayOf(KeptFrameUse use) => use switch
    {
        KeptFrameUse.Patch => FrameWay.Patch,
        KeptFrameUse.Whole => FrameWay.Whole,
        _ => FrameWay.Usual,
    };

    public void Add(FrameWay way, double milliseconds, double blendedPixels)
    {
        ref var tally = ref ways[(int)way];
        tally = new Way(tally.Frames + 1, tally.Milliseconds + milliseconds, tally.BlendedPixels + blendedPixels);
        Frames++;
        TotalMilliseconds += milliseconds;
        if (milliseconds > BudgetMilliseconds)
        {
            SlowFrames++;
            SlowMilliseconds += milliseconds;
        }
    }

    /// <summary>
    /// These frames' times with the blended pixels of <paramref name="observed"/>, the same frames drawn again with
    /// the counters watching (which would have slowed them).
    /// </summary>
    public FrameBreakdown WithPixelsOf(FrameBreakdown observed)
    {
        var joined = new FrameBreakdown { Frames = Frames, SlowFrames = SlowFrames, SlowMilliseconds = SlowMilliseconds, TotalMilliseconds = TotalMilliseconds };
        for (int i = 0; i < ways.Length; i++)
        {
            var seen = observed.ways[i];
            joined.ways[i] = ways[i] with { BlendedPixels = seen.Frames == 0 ? 0 : seen.BlendedPixels / seen.Frames * ways[i].Frames };
        }

        return joined;
    }

    /// <summary>Frames drawn <paramref name="way"/>, with their mean time and blended pixels.</summary>
    public (int Frames, double MeanMilliseconds, double MeanBlendedPixels) Of(FrameWay way)
    {
        var tally = ways[(int)way];
        return tally.Frames == 0 ? (0, 0, 0) : (tally.Frames, tally.Milliseconds / tally.Frames, tally.BlendedPixels / tally.Frames);
    }

    /// <summary>One line: each way's frames, mean time and blended pixels, then the slow frames and how much of the mean frame they make.</summary>
    public string Row(string screen)
    {
        var line = new System.Text.StringBuilder(string.Create(CultureInfo.InvariantCulture, $"{screen,-21}"));
        foreach (var way in Enum.GetValues<FrameWay>())
        {
            var (frames, ms, pixels) = Of(way);
            line.Append(CultureInfo.InvariantCulture, $"  {way.ToString().ToLowerInvariant()} {frames,4} ({ms,6:0.00} ms, {pixels / 1e6,5:0.00} M px)");
        }

        double share = Frames == 0 ? 0 : SlowMilliseconds / Frames;
        line.Append(CultureInfo.InvariantCulture, $"  over 60 fps {SlowFrames,3} ({SlowMilliseconds,7:0} ms, {share,5:0.00} ms of the mean)");
        return line.ToString();
    }

    private readonly record struct Way(int Frames, double Milliseconds, double BlendedPixels);
}
