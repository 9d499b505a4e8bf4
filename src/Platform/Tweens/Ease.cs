namespace Platform.Tweens;

/// <summary>
/// How a tween's progress through one pass maps to its blend between start and end: one of the standard
/// shapes, or a keyframed curve set on a template. A small value type so that tweens carry it without allocating.
/// </summary>
public readonly struct Ease : IEquatable<Ease>
{
    private Ease(EaseKind kind, EaseCurve? curve)
    {
        Kind = kind;
        Curve = curve;
    }

    public EaseKind Kind { get; }

    /// <summary>The keyframes followed when <see cref="Kind"/> is <see cref="EaseKind.Curve"/>.</summary>
    public EaseCurve? Curve { get; }

    public static Ease Linear => new(EaseKind.Linear, null);

    public static implicit operator Ease(EaseKind kind) =>
        kind == EaseKind.Curve ? throw new ArgumentException("A curve ease needs its keyframes; use Ease.Of(curve).", nameof(kind)) : new Ease(kind, null);

    public static implicit operator Ease(EaseCurve curve) => Of(curve);

    public static Ease Of(EaseCurve curve) => new(EaseKind.Curve, curve ?? throw new ArgumentNullException(nameof(curve)));

    /// <summary>The blend at progress <paramref name="t"/> in [0, 1]; standard shapes give exactly 0 at 0 and 1 at 1.</summary>
    public double Evaluate(double t) => Kind == EaseKind.Curve ? Curve!.EvaluateProgress(t) : EaseFormulas.Evaluate(Kind, t);

    public bool Equals(Ease other) => Kind == other.Kind && ReferenceEquals(Curve, other.Curve);

    public override bool Equals(object? obj) => obj is Ease other && Equals(other);

    public override int GetHashCode() => HashCode.Combine(Kind, Curve);

    public static bool operator ==(Ease left, Ease right) => left.Equals(right);

    public static bool operator !=(Ease left, Ease right) => !left.Equals(right);

    public override string ToString() => Kind.ToString();
}
