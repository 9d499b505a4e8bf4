/*
 * Maps a tween's progress to its blend by switching on the ease kind; it holds no state, so equal
 * inputs give equal results. Ease.Evaluate calls in for the formula kinds and sends Curve to its
 * keyframes instead. Progress at or beyond either end is answered before the switch, while in
 * between the back and elastic shapes can leave the range 0 to 1. The three bounce kinds share
 * OutBounce, mirrored or halved.
 */
namespace Platform.Tweens;

/// <summary>The closed forms of the standard easing shapes, evaluated in double precision.</summary>
internal static class EaseFormulas
{
    /// <summary>The overshoot of the back shapes: a pull of about 10 % past the ends.</summary>
    public const double BackOvershoot = 1.70158;

    /// <summary>
    /// InOutBack halves its result, so it needs a stronger pull: about 2.595 here dips 0.2 before
    /// halving and so still overshoots by about 0.1.
    /// </summary>
    private const double BackInOutOvershoot = BackOvershoot * 1.525;
    /// <summary>
    /// Multiplies 10t, so one full swing takes 0.3 of the progress.
    /// </summary>
    private const double ElasticPhase = 2 * Math.PI / 3;
    /// <summary>
    /// Multiplies 20t, so one full swing takes 0.225 of the progress.
    /// </summary>
    private const double ElasticInOutPhase = 2 * Math.PI / 4.5;
    /// <summary>
    /// This is 2.75 squared, which makes the first bounce arc reach exactly 1 at t = 1/2.75.
    /// </summary>
    private const double BounceScale = 7.5625;
    private const double BounceSpan = 2.75;

    public static double Evaluate(EaseKind kind, double t)
    {
        // Pin the ends so a tween lands exactly on its values whatever the shape's rounding.
        if (t <= 0)
        {
            // Without this, InExpo would start at 2^-10, about 0.001.
            return 0;
        }

        if (t >= 1)
        {
            return 1;
        }

        // InOut kinds squeeze the In shape into the first half and its mirror into the second:
        // InOutQuad gives 0.125 at 0.25 and 0.875 at 0.75. A kind with no arm, Curve included,
        // throws here, so only for progress between the ends.
        return kind switch
        {
            EaseKind.Linear => t,
            EaseKind.InQuad => t * t,
            EaseKind.OutQuad => 1 - Pow(1 - t, 2),
            EaseKind.InOutQuad => t < 0.5 ? 2 * t * t : 1 - Pow(2 - 2 * t, 2) / 2,
            EaseKind.InCubic => Pow(t, 3),
            EaseKind.OutCubic => 1 - Pow(1 - t, 3),
            EaseKind.InOutCubic => t < 0.5 ? 4 * Pow(t, 3) : 1 - Pow(2 - 2 * t, 3) / 2,
            EaseKind.InQuart => Pow(t, 4),
            EaseKind.OutQuart => 1 - Pow(1 - t, 4),
            EaseKind.InOutQuart => t < 0.5 ? 8 * Pow(t, 4) : 1 - Pow(2 - 2 * t, 4) / 2,
            EaseKind.InQuint => Pow(t, 5),
            EaseKind.OutQuint => 1 - Pow(1 - t, 5),
            EaseKind.InOutQuint => t < 0.5 ? 16 * Pow(t, 5) : 1 - Pow(2 - 2 * t, 5) / 2,
            EaseKind.InSine => 1 - Math.Cos(t * Math.PI / 2),
            EaseKind.OutSine => Math.Sin(t * Math.PI / 2),
            EaseKind.InOutSine => (1 - Math.Cos(Math.PI * t)) / 2,
            EaseKind.InExpo => Math.Pow(2, 10 * t - 10),
            EaseKind.OutExpo => 1 - Math.Pow(2, -10 * t),
            EaseKind.InOutExpo => t < 0.5 ? Math.Pow(2, 20 * t - 10) / 2 : (2 - Math.Pow(2, 10 - 20 * t)) / 2,
            EaseKind.InCirc => 1 - Math.Sqrt(1 - t * t),
            EaseKind.OutCirc => Math.Sqrt(1 - Pow(t - 1, 2)),
            EaseKind.InOutCirc => t < 0.5 ? (1 - Math.Sqrt(1 - Pow(2 * t, 2))) / 2 : (Math.Sqrt(1 - Pow(2 - 2 * t, 2)) + 1) / 2,
            EaseKind.InBack => (BackOvershoot + 1) * Pow(t, 3) - BackOvershoot * t * t,
            EaseKind.OutBack => 1 + (BackOvershoot + 1) * Pow(t - 1, 3) + BackOvershoot * Pow(t - 1, 2),
            EaseKind.InOutBack => t < 0.5
                ? Pow(2 * t, 2) * ((BackInOutOvershoot + 1) * 2 * t - BackInOutOvershoot) / 2
                : (Pow(2 * t - 2, 2) * ((BackInOutOvershoot + 1) * (2 * t - 2) + BackInOutOvershoot) + 2) / 2,
            EaseKind.InElastic => -Math.Pow(2, 10 * t - 10) * Math.Sin((10 * t - 10.75) * ElasticPhase),
            EaseKind.OutElastic => Math.Pow(2, -10 * t) * Math.Sin((10 * t - 0.75) * ElasticPhase) + 1,
            EaseKind.InOutElastic => t < 0.5
                ? -(Math.Pow(2, 20 * t - 10) * Math.Sin((20 * t - 11.125) * ElasticInOutPhase)) / 2
                : Math.Pow(2, 10 - 20 * t) * Math.Sin((20 * t - 11.125) * ElasticInOutPhase) / 2 + 1,
            EaseKind.InBounce => 1 - OutBounce(1 - t),
            EaseKind.OutBounce => OutBounce(t),
            EaseKind.InOutBounce => t < 0.5 ? (1 - OutBounce(1 - 2 * t)) / 2 : (1 + OutBounce(2 * t - 1)) / 2,
            _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "No formula for this ease."),
        };
    }

    /// <summary>
    /// Multiplies repeatedly, so negative bases keep their sign for odd powers; power must be at
    /// least 1, and callers pass 2 to 5.
    /// </summary>
    private static double Pow(double value, int power)
    {
        double result = value;
        for (int i = 1; i < power; i++)
        {
            result *= value;
        }

        return result;
    }

    // Four parabolic arcs, each lower than the last, meeting the ground at 1/2.75, 2/2.75, 2.5/2.75 and 1.
    private static double OutBounce(double t)
    {
        if (t < 1 / BounceSpan)
        {
            return BounceScale * t * t;
        }

        if (t < 2 / BounceSpan)
        {
            // Centres t on this arc's lowest point, where the value is 0.75; t = 0.5 becomes about
            // -0.045 and gives 0.765625.
            t -= 1.5 / BounceSpan;
            return BounceScale * t * t + 0.75;
        }

        if (t < 2.5 / BounceSpan)
        {
            t -= 2.25 / BounceSpan;
            return BounceScale * t * t + 0.9375;
        }

        // The last arc is 0.25/2.75 wide and dips only to 0.984375, so it climbs back to 1 at t =
        // 1.
        t -= 2.625 / BounceSpan;
        return BounceScale * t * t + 0.984375;
    }
}
