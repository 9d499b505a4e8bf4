namespace Platform.Tweens;

/// <summary>
/// A tween of one value written through a setter: from a start value (given, or read through a getter when the
/// tween is first reached) to an end value (or by an offset from the start), one pass eased, looped as set.
/// A pass ends exactly on its end value whatever the rounding of the blend on the way. An optional shape adds
/// an offset to the blended value by eased progress (the arcs of a jump, the jolts of a shake).
/// </summary>
internal sealed class ValueTween<T, TMath> : Tween
    where TMath : struct, ITweenMath<T>
{
    private readonly Func<T>? read;
    private readonly Action<T> write;
    private readonly T endOrOffset;
    private readonly double duration;
    private readonly Func<T, double, T>? shape;
    private T from;
    private T to;
    private bool relative;
    private bool captured;

    public ValueTween(TweenRunner runner, Func<T>? read, T from, Action<T> write, T to, double duration, Func<T, double, T>? shape = null)
        : base(runner, runner.DefaultEase)
    {
        this.shape = shape;
        this.read = read;
        this.from = from;
        this.write = write ?? throw new ArgumentNullException(nameof(write));
        endOrOffset = to;
        this.to = to;
        this.duration = duration;
    }

    public override double Duration => duration;

    internal override void UseOffset() => relative = true;

    private protected override void OnReached()
    {
        // Read once: a restart or a later loop replays the same values.
        if (captured)
        {
            return;
        }

        captured = true;
        if (read is not null)
        {
            from = read();
        }

        to = relative ? TMath.Add(from, endOrOffset) : endOrOffset;
    }

    private protected override void Render(double previous, double current, bool loud)
    {
        var (value, blend) = ValueAt(current);
        write(shape is null ? value : shape(value, blend));
    }

    /// <summary>The value at a time after the delay, with the eased progress of its pass.</summary>
    private (T Value, double Blend) ValueAt(double time)
    {
        if (!IsEndless && time >= duration * Loops)
        {
            return (EndValue(), (Loops & 1) == 0 && LoopMode == LoopMode.Yoyo ? 0 : 1);
        }

        if (time <= 0)
        {
            return (from, 0);
        }

        if (duration <= 0)
        {
            return (to, 1);
        }

        int pass = PassAt(time, duration);
        double progress = (time - pass * duration) / duration;
        double blend = Ease.Evaluate(IsMirrored(pass) ? 1 - progress : progress);
        return (BlendAt(LoopMode == LoopMode.Incremental ? pass + blend : blend), blend);
    }

    private T EndValue() => LoopMode switch
    {
        LoopMode.Yoyo => (Loops & 1) == 0 ? from : to,
        LoopMode.Incremental => BlendAt(Loops),
        _ => to,
    };

    private T BlendAt(double t) => t == 0 ? from : t == 1 ? to : TMath.Blend(from, to, t);
}
