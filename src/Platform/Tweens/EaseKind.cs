namespace Platform.Tweens;

/// <summary>
/// The standard easing shapes a tween can follow. "In" starts slowly, "Out" ends slowly, "InOut" does both;
/// <see cref="Curve"/> follows a keyframed <see cref="EaseCurve"/> instead of a formula.
/// </summary>
public enum EaseKind
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuart,
    OutQuart,
    InOutQuart,
    InQuint,
    OutQuint,
    InOutQuint,
    InSine,
    OutSine,
    InOutSine,
    InExpo,
    OutExpo,
    InOutExpo,
    InCirc,
    OutCirc,
    InOutCirc,
    InBack,
    OutBack,
    InOutBack,
    InElastic,
    OutElastic,
    InOutElastic,
    InBounce,
    OutBounce,
    InOutBounce,
    Curve,
}
