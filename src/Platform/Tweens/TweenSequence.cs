namespace Platform.Tweens;

/// <summary>
/// A timeline of tweens, pauses and callbacks that plays as one tween: steps follow one another, run side by side
/// or sit at a given time. Each step reads its start values when the timeline reaches it. The timeline is fixed
/// once the sequence has started. Passing a stretch of time visits the steps in order of where they begin.
/// </summary>
public sealed class TweenSequence : Tween
{
    private readonly List<Tween> steps = [];
    private double pausesEnd;
    private double lastStepPosition;
    private double frozenDuration = double.NaN;

    internal TweenSequence(TweenRunner runner)
        : base(runner, Ease.Linear)
    {
    }

    /// <summary>The end of the last step or pause.</summary>
    public override double Duration => double.IsNaN(frozenDuration) ? Measure() : frozenDuration;

    internal IReadOnlyList<Tween> Steps => steps;

    private protected override bool CanLoopIncrementally => false;

    /// <summary>Adds <paramref name="tween"/> after everything so far.</summary>
    public TweenSequence Then(Tween tween) => Place(tween, Duration);

    /// <summary>Adds <paramref name="tween"/> beside the previous step, starting when it starts.</summary>
    public TweenSequence With(Tween tween) => Place(tween, lastStepPosition);

    /// <summary>Adds <paramref name="tween"/> at <paramref name="time"/> seconds into the timeline.</summary>
    public TweenSequence At(double time, Tween tween) => Place(tween, TweenRunner.Seconds(time));

    /// <summary>Adds a pause of <paramref name="seconds"/> after everything so far.</summary>
    public TweenSequence Wait(double seconds)
    {
        RequireEditable();
        double start = Duration;
        pausesEnd = start + TweenRunner.Seconds(seconds);
        lastStepPosition = start;
        return this;
    }

    /// <summary>Runs <paramref name="callback"/> when the timeline reaches everything so far.</summary>
    public TweenSequence Then(Action callback) => Place(new CallbackStep(Runner, callback), Duration);

    /// <summary>Runs <paramref name="callback"/> when the timeline reaches <paramref name="time"/>.</summary>
    public TweenSequence At(double time, Action callback) => Place(new CallbackStep(Runner, callback), TweenRunner.Seconds(time));

    private protected override void OnReached() => frozenDuration = Measure();

    private protected override void ForgetRun()
    {
        base.ForgetRun();
        foreach (var step in steps)
        {
            step.ForgetRunOfStep();
        }
    }

    private protected override void Render(double previous, double current, bool loud)
    {
        double pass = Duration;
        int fromPass = PassAt(previous, pass);
        int toPass = PassAt(current, pass);
        double from = InnerTime(previous, fromPass, pass);
        double to = InnerTime(current, toPass, pass);
        if (fromPass == toPass || double.IsNegativeInfinity(current))
        {
            Visit(from, to, loud);
            return;
        }

        // Crossing into another pass: finish this one, carry the steps to where the new pass begins (a rewind
        // for a restarting loop), then play into the new pass. A rewind to before the start goes straight there.
        bool forward = current > previous;
        bool leavingUpward = forward != IsMirrored(fromPass);
        bool enteringUpward = forward != IsMirrored(toPass);
        double exit = leavingUpward ? pass : 0;
        double entry = enteringUpward ? double.NegativeInfinity : pass;
        Visit(from, exit, loud);
        if (!IsCut)
        {
            Visit(exit, entry, loud: false);
        }

        if (!IsCut)
        {
            Visit(entry, to, loud);
        }
    }

    private TweenSequence Place(Tween tween, double position)
    {
        RequireEditable();
        Adopt(tween);
        tween.AttachTo(this, position);
        int index = steps.Count;
        while (index > 0 && steps[index - 1].Position > position)
        {
            index--;
        }

        steps.Insert(index, tween);
        lastStepPosition = position;
        return this;
    }

    private void Adopt(Tween tween)
    {
        ArgumentNullException.ThrowIfNull(tween);
        if (tween.Runner != Runner)
        {
            throw new ArgumentException("The tween belongs to another runner.", nameof(tween));
        }

        if (tween.Parent is not null || tween.HasBegun || tween.IsKilled)
        {
            throw new ArgumentException("Only a fresh tween can join a sequence: this one is nested already, has played or was killed.", nameof(tween));
        }

        if (tween.IsEndless)
        {
            throw new ArgumentException("An endless tween cannot be a step of a sequence.", nameof(tween));
        }

        for (Tween? ancestor = this; ancestor is not null; ancestor = ancestor.Parent)
        {
            if (ancestor == tween)
            {
                throw new ArgumentException("A sequence cannot contain itself.", nameof(tween));
            }
        }
    }

    private void RequireEditable()
    {
        if (HasBegun || IsKilled || !double.IsNaN(frozenDuration))
        {
            throw new InvalidOperationException("A sequence cannot change once it has started or was killed.");
        }
    }

    private double Measure()
    {
        double end = pausesEnd;
        foreach (var step in steps)
        {
            end = Math.Max(end, step.Position + step.TotalDuration);
        }

        return end;
    }

    /// <summary>Time on the steps' timeline for a sequence time after the delay: mirrored on backward passes, eased.</summary>
    private double InnerTime(double time, int passIndex, double pass)
    {
        if (time <= 0 || pass <= 0)
        {
            // Before the start the raw time is kept (negative infinity means "never reached").
            return Math.Min(time, 0);
        }

        double inner = Math.Min(time - passIndex * pass, pass);
        if (IsMirrored(passIndex))
        {
            inner = pass - inner;
        }

        return Ease.Kind == EaseKind.Linear ? inner : pass * Math.Clamp(Ease.Evaluate(inner / pass), 0, 1);
    }

    private void Visit(double from, double to, bool loud)
    {
        if (to >= from)
        {
            for (int i = 0; i < steps.Count && !IsCut; i++)
            {
                VisitStep(steps[i], from, to, loud);
            }
        }
        else
        {
            // Backward, the earliest step writes last: it owns the earlier moment.
            for (int i = steps.Count - 1; i >= 0 && !IsCut; i--)
            {
                VisitStep(steps[i], from, to, loud);
            }
        }
    }

    private void VisitStep(Tween step, double from, double to, bool loud)
    {
        if (step.IsKilled)
        {
            return;
        }

        if (step.Target is { } target && !Runner.IsTargetAlive(target))
        {
            step.Kill();
            return;
        }

        step.Advance(from - step.Position, to - step.Position, loud);
    }
}
