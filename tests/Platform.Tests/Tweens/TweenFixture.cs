using Platform.Core;
using Platform.Tweens;

namespace Platform.Tests.Tweens;

/// <summary>A runner on a hand-driven clock: each frame advances real time and, times the scale, scaled time.</summary>
internal sealed class TweenFixture : ITweenTimeSource
{
    public TweenFixture() => Runner = new TweenRunner(this, Log);

    public TweenRunner Runner { get; }

    public RecordingLog Log { get; } = new();

    public double ScaledTime { get; private set; }

    public double RealTime { get; private set; }

    public double TimeScale { get; set; } = 1;

    /// <summary>Advances both clocks by one frame of <paramref name="seconds"/> and steps the runner.</summary>
    public void Frame(double seconds)
    {
        RealTime += seconds;
        ScaledTime += seconds * TimeScale;
        Runner.Step();
    }

    public void Frames(int count, double seconds)
    {
        for (int i = 0; i < count; i++)
        {
            Frame(seconds);
        }
    }
}
