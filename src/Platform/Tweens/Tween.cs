using Platform.Routines;

namespace Platform.Tweens;

/// <summary>
/// A change over time, kept as plain data — where it started on its clock, its delay, one pass's duration,
/// ease, loops and callbacks — and evaluated from the clock's reading each frame, so a manual clock gives exact
/// values. It is also the handle callers keep: to kill it, complete it, restart it or nest it in a sequence.
/// A tween plays by itself from the next runner step unless it is placed in a sequence before then.
/// </summary>
public abstract partial class Tween : IWaitable
{
    private Action? started;
    private Action? updated;
    private Action? completed;
    private bool killed;
    private bool startReported;
    private bool driven;
    private bool stepping;
    private bool completeRequested;
    private bool restartRequested;

    private protected Tween(TweenRunner runner, Ease ease)
    {
        Runner = runner;
        Ease = ease;
        Clock = runner.DefaultClock;
        StartTime = runner.Now(Clock);
    }

    /// <summary>Free text naming the tween, to ask whether one is running and to kill or complete it by name.</summary>
    public string? Id { get; private set; }

    /// <summary>The object the tween animates; the tween dies silently once the runner finds it gone.</summary>
    public object? Target { get; private set; }

    /// <summary>Seconds before the first pass starts; the start value is read when it has passed.</summary>
    public double Delay { get; private set; }

    /// <summary>Number of passes; -1 for endless.</summary>
    public int Loops { get; private set; } = 1;

    public LoopMode LoopMode { get; private set; }

    public Ease Ease { get; private set; }

    /// <summary>The clock a tween that is not nested runs on; a nested tween follows its sequence.</summary>
    public TweenClock Clock { get; private set; }

    /// <summary>Whether the tween stays alive, at its end, after it completes, so that it can be restarted.</summary>
    public bool KeepsAfterCompletion { get; private set; }

    /// <summary>Seconds of one pass, delay excluded.</summary>
    public abstract double Duration { get; }

    public bool IsEndless => Loops < 0;

    /// <summary>Delay plus all passes; infinite for an endless tween.</summary>
    public double TotalDuration => IsEndless ? double.PositiveInfinity : Delay + Duration * Loops;

    /// <summary>True once a tween that is not nested has reached its end (or was completed).</summary>
    public bool IsComplete { get; private set; }

    /// <summary>Not killed, and not yet discarded after completing.</summary>
    public bool IsAlive => !killed && (Parent is { } parent ? parent.IsAlive : !IsComplete || KeepsAfterCompletion);

    /// <summary>Alive and still to reach its end: what a routine waiting on the tween waits for to turn false.</summary>
    public bool IsPlaying => !killed && (Parent is { } parent ? parent.IsPlaying : !IsComplete);

    /// <summary>For a routine waiting on the tween: it ended, was completed or was killed.</summary>
    bool IWaitable.IsFinished => !IsPlaying;

    internal TweenRunner Runner { get; }

    internal TweenSequence? Parent { get; private set; }

    /// <summary>Where the tween begins on its sequence's timeline.</summary>
    internal double Position { get; private set; }

    /// <summary>Clock reading at which a tween that is not nested began (or was restarted).</summary>
    internal double StartTime { get; private set; }

    /// <summary>Local time the tween was last brought to; negative infinity before its first step.</summary>
    internal double LastTime { get; private set; } = double.NegativeInfinity;

    internal bool IsKilled => killed;

    /// <summary>Killed itself, or inside a sequence that was.</summary>
    internal bool IsCut => killed || (Parent?.IsCut ?? false);

    /// <summary>Stepped at least once (a restart does not undo this), or reached by its sequence.</summary>
    internal bool HasBegun => driven || startReported;

    /// <summary>Stops the tween where it is. Its completion callback does not run.</summary>
    public void Kill() => killed = true;

    /// <summary>
    /// Jumps to the end (an endless tween to the end of its current pass), runs the callbacks it passes and its
    /// completion callback, then discards the tween unless it is kept. A tween whose target is gone is killed instead.
    /// </summary>
    public void Complete()
    {
        RequireTopLevel(nameof(Complete));
        if (!IsPlaying)
        {
            return;
        }

        if (stepping)
        {
            completeRequested = true;
            return;
        }

        if (Target is { } target && !Runner.IsTargetAlive(target))
        {
            Kill();
            return;
        }

        Drive(IsEndless ? EndOfCurrentPass() : TotalDuration, loud: true);
        if (killed)
        {
            return;
        }

        if (IsEndless)
        {
            try
            {
                completed?.Invoke();
            }
            catch
            {
                killed = true;
                throw;
            }
        }

        IsComplete = true;
        completeRequested = false;
    }

    /// <summary>
    /// Plays again from the beginning, delay included. Values already read at the first start are kept, so
    /// everything returns to where it began.
    /// </summary>
    public void Restart()
    {
        RequireTopLevel(nameof(Restart));
        if (!IsAlive)
        {
            return;
        }

        if (stepping)
        {
            restartRequested = true;
            return;
        }

        if (startReported)
        {
            Drive(double.NegativeInfinity, loud: false);
        }

        ForgetRun();
        IsComplete = false;
        completeRequested = false;
        restartRequested = false;
        LastTime = double.NegativeInfinity;
        StartTime = Runner.Now(Clock);
    }

    public override string ToString() =>
        $"{(this is TweenSequence ? "Sequence" : "Tween")}{(Id is null ? "" : $" '{Id}'")}{(Target is null ? "" : $" on {Target}")}";

    /// <summary>One runner step of a tween that is not nested: bring it to the clock's reading now.</summary>
    internal void Step()
    {
        double now = Runner.Now(Clock) - StartTime;
        Drive(now, loud: true);
        if (killed)
        {
            return;
        }

        if (restartRequested)
        {
            Restart();
        }
        else if (completeRequested)
        {
            completeRequested = false;
            Complete();
        }
        else if (now >= TotalDuration)
        {
            IsComplete = true;
        }
    }

    /// <summary>
    /// Moves the tween from local time <paramref name="previous"/> to <paramref name="current"/> (0 is where it
    /// begins, before its delay). It writes only when that span touches its own, so tweens of one sequence that
    /// share a property do not overwrite each other; <paramref name="loud"/> is false while a looping sequence
    /// rewinds, when callbacks stay silent.
    /// </summary>
    internal void Advance(double previous, double current, bool loud)
    {
        double end = TotalDuration;
        bool forward = current >= previous;
        if (forward ? current < Delay || previous >= end || (current == previous && startReported) : previous < Delay || current > end)
        {
            return;
        }

        if (!startReported)
        {
            startReported = true;
            started?.Invoke();
            OnReached();
        }

        Render(previous - Delay, current - Delay, loud);
        if (IsCut)
        {
            return;
        }

        updated?.Invoke();
        if (loud && forward && current >= end && previous < end)
        {
            completed?.Invoke();
        }
    }

    internal void AttachTo(TweenSequence parent, double position)
    {
        Parent = parent;
        Position = position;
    }

    internal void ForgetRunOfStep() => ForgetRun();

    /// <summary>Called the first time the tween is reached, after its start callback: read start values here.</summary>
    private protected virtual void OnReached()
    {
    }

    /// <summary>Shows the tween at a local time measured from the end of its delay (it may lie outside the tween).</summary>
    private protected abstract void Render(double previous, double current, bool loud);

    /// <summary>Clears what a run has reported, so a restart reports it again.</summary>
    private protected virtual void ForgetRun() => startReported = false;

    /// <summary>Index of the pass that local time <paramref name="time"/> (after the delay) falls in; a pass includes its end.</summary>
    private protected int PassAt(double time, double pass)
    {
        if (time <= 0 || pass <= 0)
        {
            return 0;
        }

        double index = Math.Ceiling(time / pass) - 1;
        return IsEndless ? (int)Math.Min(index, int.MaxValue) : (int)Math.Min(index, Loops - 1);
    }

    /// <summary>Whether pass <paramref name="index"/> runs backward (the odd passes of a yoyo).</summary>
    private protected bool IsMirrored(int index) => LoopMode == LoopMode.Yoyo && (index & 1) == 1;

    private double EndOfCurrentPass()
    {
        double pass = Duration;
        return Delay + pass * (PassAt(LastTime - Delay, pass) + 1);
    }

    private void RequireTopLevel(string operation)
    {
        if (Parent is not null)
        {
            throw new InvalidOperationException($"{operation} acts on the sequence that holds this tween, not on the tween itself.");
        }
    }

    // Brings a tween that is not nested to a local time. If a callback or setter throws, the tween is killed so
    // that it cannot throw again every frame, and the exception goes on to whoever drove the step.
    private void Drive(double time, bool loud)
    {
        driven = true;
        stepping = true;
        try
        {
            Advance(LastTime, time, loud);
            LastTime = time;
        }
        catch
        {
            killed = true;
            throw;
        }
        finally
        {
            stepping = false;
        }
    }
}
