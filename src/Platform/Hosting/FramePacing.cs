using Platform.Time;
using Raylib_cs;

namespace Platform.Hosting;

/// <summary>
/// The window host's frame clock. Raylib paces and polls only in the frames it shows; a frame that showed nothing
/// (a still screen) is paced here, sleeping out the rest of its slot instead of drawing, then the window's events are
/// taken as a shown frame takes them. Frame lengths are measured here too: Raylib's own figure spans every frame
/// since it last showed one.
/// </summary>
internal sealed class FramePacing
{
    private readonly StopwatchTimeSource clock = new();
    private double frameStart;

    /// <summary>Starts a frame; answers the seconds since the previous one started.</summary>
    public float NextFrame()
    {
        double now = clock.Seconds;
        float seconds = (float)(now - frameStart);
        frameStart = now;
        return seconds;
    }

    /// <summary>Ends a frame that showed nothing: waits for the end of its slot at <paramref name="framesPerSecond"/> (none at 0), then polls.</summary>
    public void FinishStillFrame(int framesPerSecond)
    {
        if (framesPerSecond > 0)
        {
            double rest = frameStart + 1.0 / framesPerSecond - clock.Seconds;
            if (rest > 0) Raylib.WaitTime(rest);
        }

        Raylib.PollInputEvents();
    }
}
