namespace Platform.Tweens;

public abstract partial class Tween
{
    /// <summary>Whether the tween can loop incrementally (a value tween can; a sequence cannot).</summary>
    private protected virtual bool CanLoopIncrementally => true;

    internal void SetDelay(double seconds) => Delay = TweenRunner.Seconds(seconds);

    internal void SetLoops(int count, LoopMode mode)
    {
        if (mode == LoopMode.Incremental && !CanLoopIncrementally)
        {
            throw new ArgumentException($"{GetType().Name} cannot loop incrementally.", nameof(mode));
        }

        Loops = count < 0 ? -1 : Math.Max(count, 1);
        LoopMode = mode;
    }

    internal void SetEase(Ease ease) => Ease = ease;

    internal void SetId(string? id) => Id = id;

    internal void SetTarget(object? target) => Target = target;

    internal void SetKeepAfterCompletion(bool keep) => KeepsAfterCompletion = keep;

    internal void SetClock(TweenClock clock)
    {
        Clock = clock;
        if (double.IsNegativeInfinity(LastTime))
        {
            // Not stepped since it was made or restarted: its start was read on the old clock; read it on the new one.
            StartTime = Runner.Now(clock);
        }
    }

    /// <summary>Makes the end value an offset from the start value read when the tween is reached.</summary>
    internal virtual void UseOffset() =>
        throw new InvalidOperationException($"{GetType().Name} has no value to offset; only value tweens can be relative.");

    internal void AddStarted(Action callback) => started += callback;

    internal void AddUpdated(Action callback) => updated += callback;

    internal void AddCompleted(Action callback) => completed += callback;
}
