namespace Platform.Tweens;

/// <summary>
/// Tween arithmetic for unsigned 64-bit counts (money counters). Steps are whole numbers rounded toward the
/// start, so a count never shows its end value before it has ended; results saturate at 0 and at the maximum.
/// </summary>
public readonly struct CountMath : ITweenMath<ulong>
{
    public static ulong Blend(ulong from, ulong to, double t)
    {
        bool up = to >= from;
        ulong span = up ? to - from : from - to;
        double travel = span * t;
        ulong steps = Whole(Math.Abs(travel));
        if (t is >= 0 and < 1 && span > 0 && steps >= span)
        {
            // Rounding of very large spans must not reach the end early.
            steps = span - 1;
        }

        bool towardEnd = travel >= 0;
        return up == towardEnd ? SaturatingAdd(from, steps) : SaturatingSubtract(from, steps);
    }

    public static ulong Add(ulong value, ulong offset) => SaturatingAdd(value, offset);

    private static ulong Whole(double magnitude) => magnitude >= ulong.MaxValue ? ulong.MaxValue : (ulong)magnitude;

    private static ulong SaturatingAdd(ulong a, ulong b) => ulong.MaxValue - a < b ? ulong.MaxValue : a + b;

    private static ulong SaturatingSubtract(ulong a, ulong b) => b > a ? 0 : a - b;
}
