namespace Platform.Tweens;

/// <summary>
/// A keyframed curve used as an ease, as templates set them for chip flights: between two keys the curve is a
/// cubic Hermite segment shaped by the keys' slopes; before the first key and after the last it holds their values.
/// As an ease, a tween's progress from 0 to 1 runs over the curve's time span from the first key to the last.
/// </summary>
public sealed class EaseCurve
{
    private readonly CurveKey[] keys;

    /// <summary>Keys in any order; they are kept sorted by time. At least one key is required.</summary>
    public EaseCurve(params CurveKey[] keys)
    {
        ArgumentNullException.ThrowIfNull(keys);
        if (keys.Length == 0)
        {
            throw new ArgumentException("A curve needs at least one key.", nameof(keys));
        }

        this.keys = [.. keys.OrderBy(k => k.Time)];
    }

    public IReadOnlyList<CurveKey> Keys => keys;

    public CurveKey First => keys[0];

    public CurveKey Last => keys[^1];

    /// <summary>Time of the last key minus time of the first.</summary>
    public float Length => Last.Time - First.Time;

    /// <summary>A curve through the points with straight segments between them (each slope is its segment's).</summary>
    public static EaseCurve Straight(params (float Time, float Value)[] points)
    {
        var sorted = points.OrderBy(p => p.Time).ToArray();
        var keys = new CurveKey[sorted.Length];
        for (int i = 0; i < sorted.Length; i++)
        {
            float inSlope = i > 0 ? Slope(sorted[i - 1], sorted[i]) : 0f;
            float outSlope = i < sorted.Length - 1 ? Slope(sorted[i], sorted[i + 1]) : 0f;
            keys[i] = new CurveKey(sorted[i].Time, sorted[i].Value, inSlope, outSlope);
        }

        return new EaseCurve(keys);

        static float Slope((float Time, float Value) a, (float Time, float Value) b) =>
            b.Time > a.Time ? (b.Value - a.Value) / (b.Time - a.Time) : 0f;
    }

    /// <summary>The curve's value at <paramref name="time"/>.</summary>
    public double Evaluate(double time)
    {
        if (time <= keys[0].Time)
        {
            return keys[0].Value;
        }

        if (time >= keys[^1].Time)
        {
            return keys[^1].Value;
        }

        int next = 1;
        while (keys[next].Time < time)
        {
            next++;
        }

        var a = keys[next - 1];
        var b = keys[next];
        double span = b.Time - a.Time;
        if (span <= 0)
        {
            return b.Value;
        }

        double s = (time - a.Time) / span;
        double s2 = s * s;
        double s3 = s2 * s;
        return (2 * s3 - 3 * s2 + 1) * a.Value
            + (s3 - 2 * s2 + s) * span * a.OutSlope
            + (-2 * s3 + 3 * s2) * b.Value
            + (s3 - s2) * span * b.InSlope;
    }

    /// <summary>The curve's value at a tween progress in [0, 1], mapped over the span of the keys.</summary>
    public double EvaluateProgress(double progress) => Evaluate(First.Time + progress * Length);
}
