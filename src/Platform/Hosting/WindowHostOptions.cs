namespace Platform.Hosting;

/// <summary>How the window host opens its window and when it stops on its own.</summary>
public sealed record WindowHostOptions
{
    public string Title { get; init; } = "Card Client";

    /// <summary>Initial client size of the window in pixels; the window stays resizable.</summary>
    public int Width { get; init; } = 1280;

    public int Height { get; init; } = 720;

    /// <summary>Stop after this many drawn frames (the start scene is loaded before the first one).</summary>
    public int? FrameLimit { get; init; }

    /// <summary>Draw frames as fast as the machine allows, without the wait for the 60 fps pace, so a frame's own cost can be timed.</summary>
    public bool Unpaced { get; init; }

    /// <summary>
    /// Advance every frame exactly 1/60 s whatever the time it took, so a run shows the same frames however fast the
    /// machine is: a screenshot after a number of frames, or frames timed one by one.
    /// </summary>
    public bool StepsByFrame { get; init; }

    /// <summary>Write the canvas as a PNG here once the frame limit is reached; the frames then step by frame (<see cref="StepsByFrame"/>).</summary>
    public string? ScreenshotPath { get; init; }
}
