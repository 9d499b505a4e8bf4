namespace Platform.Tweens;

/// <summary>Which clock a tween runs on: the game's scaled time, which time scale 0 halts, or real time.</summary>
public enum TweenClock
{
    Scaled,
    Real,
}
