/*
 * Checks the easing functions in two groups. Formula eases are compared with a table of known
 * values and tested at both ends, while key-based curves are evaluated directly or converted to an
 * ease. Both kinds end up behind the same Evaluate call, which takes progress and returns the
 * eased value.
 */
using Platform.Tweens;

namespace Platform.Tests.Tweens;

public sealed class EaseTests
{
    /// <summary>
    /// Each row holds the kind, the progress and the expected value. The in-out rows cover one half
    /// of the shape: InOutQuad at 0.25 is 2 * 0.25² = 0.125, and at 0.75 it is 1 - 2 * 0.25² =
    /// 0.875.
    /// </summary>
    public static TheoryData<EaseKind, double, double> KnownValues => new()
    {
        { EaseKind.Linear, 0.3, 0.3 },
        { EaseKind.InQuad, 0.5, 0.25 },
        { EaseKind.OutQuad, 0.5, 0.75 },
        { EaseKind.InOutQuad, 0.25, 0.125 },
        { EaseKind.InOutQuad, 0.75, 0.875 },
        { EaseKind.InCubic, 0.5, 0.125 },
        { EaseKind.OutCubic, 0.5, 0.875 },
        { EaseKind.InOutCubic, 0.25, 0.0625 },
        { EaseKind.InQuart, 0.5, 0.0625 },
        { EaseKind.OutQuart, 0.5, 0.9375 },
        { EaseKind.InOutQuart, 0.25, 0.03125 },
        { EaseKind.InQuint, 0.5, 0.03125 },
        { EaseKind.OutQuint, 0.5, 0.96875 },
        { EaseKind.InOutQuint, 0.75, 0.984375 },
        { EaseKind.InSine, 0.5, 1 - 0.70710678118654757 },
        { EaseKind.OutSine, 0.5, 0.70710678118654757 },
        { EaseKind.InOutSine, 0.5, 0.5 },
        { EaseKind.InExpo, 0.5, 0.03125 },
        { EaseKind.OutExpo, 0.5, 0.96875 },
        { EaseKind.InOutExpo, 0.25, 0.015625 },
        { EaseKind.InCirc, 0.5, 0.1339745962155614 },
        { EaseKind.OutCirc, 0.5, 0.8660254037844386 },
        { EaseKind.InOutCirc, 0.25, 0.0669872981077807 },
        { EaseKind.InBack, 0.5, -0.0876975 },
        { EaseKind.OutBack, 0.5, 1.0876975 },
        { EaseKind.InOutBack, 0.25, -0.09968184375 },
        { EaseKind.OutElastic, 0.5, 1.015625 },
        { EaseKind.InElastic, 0.5, -0.015625 },
        { EaseKind.InOutElastic, 0.75, 0.988030555576266 },
        { EaseKind.OutBounce, 0.5, 0.765625 },
        { EaseKind.InBounce, 0.5, 0.234375 },
        { EaseKind.InOutBounce, 0.25, 0.1171875 },
    };

    /// <summary>
    /// Built from the enum itself, so a kind added later gets its end points tested without an edit
    /// here.
    /// </summary>
    public static TheoryData<EaseKind> Formulas => [.. Enum.GetValues<EaseKind>().Where(k => k != EaseKind.Curve)];

    [Theory]
    [MemberData(nameof(KnownValues))]
    public void Standard_shapes_give_their_known_values(EaseKind kind, double t, double expected) =>
        Assert.Equal(expected, ((Ease)kind).Evaluate(t), 9);

    [Theory]
    [MemberData(nameof(Formulas))]
    public void Every_shape_starts_at_zero_and_lands_exactly_on_one(EaseKind kind)
    {
        Ease ease = kind;
        // Compares without a tolerance, because a rounding error at either end would leave a
        // finished tween slightly off its target.
        Assert.Equal(0.0, ease.Evaluate(0));
        Assert.Equal(1.0, ease.Evaluate(1));
    }

    [Fact]
    public void A_curve_spans_its_keys_and_holds_its_end_values_outside_them()
    {
        // The later key is passed first, so First and Last also prove that the curve orders its
        // keys by time.
        var curve = new EaseCurve(new CurveKey(1.5f, 4f), new CurveKey(0.2f, 2f));

        Assert.Equal(0.2f, curve.First.Time);
        Assert.Equal(1.5f, curve.Last.Time);
        Assert.Equal(1.3f, curve.Length, 5);
        Assert.Equal(2.0, curve.Evaluate(-1));
        Assert.Equal(4.0, curve.Evaluate(9));
    }

    [Fact]
    public void A_curve_used_as_an_ease_maps_progress_over_its_span()
    {
        // Straight segments through (0, 0), (0.5, 0.8), (1, 1): fast first half, slow second.
        Ease ease = EaseCurve.Straight((0f, 0f), (0.5f, 0.8f), (1f, 1f));

        // A quarter is half way along the first segment, 0.8 / 2 = 0.4; three quarters is half way
        // along the second, 0.8 + 0.2 / 2 = 0.9.
        Assert.Equal(0.4, ease.Evaluate(0.25), 6);
        Assert.Equal(0.8, ease.Evaluate(0.5), 6);
        Assert.Equal(0.9, ease.Evaluate(0.75), 6);
    }

    [Fact]
    public void A_curve_with_flat_keys_is_smooth_between_them()
    {
        var curve = new EaseCurve(new CurveKey(0f, 0f), new CurveKey(2f, 1f));

        Assert.Equal(0.5, curve.Evaluate(1), 9);
        // With flat tangents the segment follows 3u² - 2u³. Time 0.5 in a span of 2 gives u =
        // 0.25, so 0.1875 - 0.03125 = 0.15625.
        Assert.Equal(0.15625, curve.Evaluate(0.5), 9);
    }
}
