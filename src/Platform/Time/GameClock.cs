namespace Platform.Time;

/// <summary>
/// The two clocks of the main loop, kept apart: scaled game time (multiplied by <see cref="TimeScale"/>, halted
/// at 0, each frame's step clamped so a stall does not jump every timer) and real time (wall-clock seconds since
/// start-up that the time scale never slows). Values change only at the start of a frame, so every reader in a
/// frame sees the same time.
/// </summary>
public sealed class GameClock
{
    private const float SmoothingFactor = 0.2f;

    private readonly IRealTimeSource realTimeSource;
    private readonly double realTimeOrigin;
    private float timeScale = 1f;
    private double fixedAccumulator;

    public GameClock(IRealTimeSource realTimeSource)
    {
        this.realTimeSource = realTimeSource;
        realTimeOrigin = realTimeSource.Seconds;
    }

    /// <summary>Scaled seconds since start-up.</summary>
    public double Time { get; private set; }

    /// <summary>Scaled seconds of this frame (clamped, then scaled).</summary>
    public float DeltaTime { get; private set; }

    /// <summary>Seconds of this frame as the host measured them, unclamped and unscaled.</summary>
    public float UnscaledDeltaTime { get; private set; }

    /// <summary>A moving average of <see cref="DeltaTime"/>, for gauges that should not jitter.</summary>
    public float SmoothDeltaTime { get; private set; }

    /// <summary>Real seconds since start-up, as read at the start of this frame.</summary>
    public double RealTime { get; private set; }

    /// <summary>Real seconds since start-up right now, for measuring within a frame.</summary>
    public double RealTimeNow => realTimeSource.Seconds - realTimeOrigin;

    /// <summary>Frames started so far; the first frame is number 1.</summary>
    public long FrameCount { get; private set; }

    public float TimeScale
    {
        get => timeScale;
        set
        {
            if (!(value >= 0f) || float.IsInfinity(value))
            {
                throw new ArgumentOutOfRangeException(nameof(value), value, "The time scale must be a finite number of at least 0.");
            }

            timeScale = value;
        }
    }

    /// <summary>The frame rate the window host aims for.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Period of the fixed step in scaled seconds.</summary>
    public float FixedStep { get; set; } = 0.02f;

    /// <summary>The longest scaled step one frame may take before scaling.</summary>
    public float MaxDeltaTime { get; set; } = 1f / 3f;

    /// <summary>Starts a frame: advances both clocks and returns how many fixed steps fall in it.</summary>
    internal int BeginFrame(float unscaledDelta)
    {
        float measured = float.IsFinite(unscaledDelta) && unscaledDelta > 0f ? unscaledDelta : 0f;
        FrameCount++;
        UnscaledDeltaTime = measured;
        DeltaTime = Math.Min(measured, MaxDeltaTime) * timeScale;
        Time += DeltaTime;
        RealTime = RealTimeNow;
        SmoothDeltaTime = FrameCount == 1 ? DeltaTime : SmoothDeltaTime + (DeltaTime - SmoothDeltaTime) * SmoothingFactor;

        fixedAccumulator += DeltaTime;
        int steps = 0;
        while (FixedStep > 0f && fixedAccumulator + 1e-7 >= FixedStep)
        {
            fixedAccumulator -= FixedStep;
            steps++;
        }

        return steps;
    }
}
