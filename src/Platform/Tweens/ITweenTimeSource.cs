namespace Platform.Tweens;

/// <summary>
/// The two clock readings a tween runner evaluates tweens against. Tweens record the reading at which they
/// start and compute their value from the reading now, so stepping a manual clock gives exact values.
/// </summary>
public interface ITweenTimeSource
{
    /// <summary>Seconds of scaled game time since start-up.</summary>
    double ScaledTime { get; }

    /// <summary>Seconds of real time since start-up, unaffected by the time scale.</summary>
    double RealTime { get; }
}
