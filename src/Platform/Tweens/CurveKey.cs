namespace Platform.Tweens;

/// <summary>
/// One keyframe of an <see cref="EaseCurve"/>: a value at a time, with the slopes at which the curve
/// arrives at and leaves the key (value per unit of time).
/// </summary>
public readonly record struct CurveKey(float Time, float Value, float InSlope = 0f, float OutSlope = 0f);
