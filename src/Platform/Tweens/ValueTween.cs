namespace Platform.Tweens;

/// <summary>
/// A tween of one value written through a setter: from a start value (given, or read through a getter when the
/// tween is first reached) to an end value (or by an offset from the start), one pass eased, looped as set.
/// A pass ends exactly on its end value whatever the rounding of the blend on the way.
/// </summary>
internal sealed class ValueTween<T, TMath> : Tween
    where TMath : struct, ITweenMath<T>
{
    private readonly Func<T>? read;
    private readonly Action<T> write;
    private readonly T endOrOffset;
    private readonly double duration;
    private T from;
    private T to;
    private bool relative;
    private bool captured;

    public ValueTween(TweenRunner runner, Func<T>? read, T from, Action<T> write, T to, double duration)
        : base(runner, runner.DefaultEase)
    {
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

    private protected override void Render(double previous, double current, bool loud) => write(ValueAt(current));

    private T ValueAt(double time)
    {
        if (!IsEndless && time >= duration * Loops)
        {
            return EndValue();
        }

        if (time <= 0)
        {
            return from;
        }

        if (duration <= 0)
        {
            return to;
        }

        int pass = PassAt(time, duration);
        double progress = (time - pass * duration) / duration;
        double blend = Ease.Evaluate(IsMirrored(pass) ? 1 - progress : progress);
        return BlendAt(LoopMode == LoopMode.Incremental ? pass + blend : blend);
    }

    private T EndValue() => LoopMode switch
    {
        LoopMode.Yoyo => (Loops & 1) == 0 ? from : to,
        LoopMode.Incremental => BlendAt(Loops),
        _ => to,
    };

    private T BlendAt(double t) => t == 0 ? from : t == 1 ? to : TMath.Blend(from, to, t);
}
