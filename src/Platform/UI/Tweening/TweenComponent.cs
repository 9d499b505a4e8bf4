using Platform.Core;
using Platform.Tweens;

namespace Platform.UI.Tweening;

/// <summary>
/// An animation set up on a template node (a fade, a slide, a pop) that plays whenever the node is shown: turning
/// it on restarts it from its beginning, turning it off stops it where it is. It drives the world's tween engine
/// with a linear timeline from 0 (the "from" value) to 1 (the "to" value) and applies its own ease, so playing
/// it backwards retraces the same curve. Once-only tweens tell their <see cref="Finished"/> listeners and turn
/// themselves off.
/// </summary>
public abstract class TweenComponent : Behaviour
{
    private List<Action<TweenComponent>> finished = [];
    private Tween? running;
    private float position;
    private bool forward = true;
    private bool resuming;

    /// <summary>Seconds of one pass from "from" to "to".</summary>
    public double Duration { get; set; } = 1;

    /// <summary>Seconds before each start (not before a resumed play).</summary>
    public double Delay { get; set; }

    public Ease Ease { get; set; } = Ease.Linear;

    public TweenLoopStyle Style { get; set; }

    /// <summary>Plays on real time, so it goes on while the game is paused.</summary>
    public bool UsesRealTime { get; set; }

    /// <summary>Where the timeline is: 0 at "from", 1 at "to" (before the ease).</summary>
    public float Position => position;

    public bool IsPlayingForward => forward;

    /// <summary>Listeners told when a once-only tween reaches its end.</summary>
    public IList<Action<TweenComponent>> Finished => finished;

    /// <summary>Plays towards "to" from where it is now.</summary>
    public void PlayForward() => Play(towardsEnd: true);

    /// <summary>Plays back towards "from" from where it is now.</summary>
    public void PlayReverse() => Play(towardsEnd: false);

    /// <summary>Stops and shows the beginning of the current direction ("from" when playing forward).</summary>
    public void ResetToBeginning()
    {
        Stop();
        Seek(forward ? 0f : 1f);
    }

    /// <summary>Stops and shows the point <paramref name="timeline"/> (0 to 1) of the timeline.</summary>
    public void Seek(float timeline)
    {
        position = Math.Clamp(timeline, 0f, 1f);
        Apply((float)Ease.Evaluate(position));
    }

    /// <summary>Writes the value at <paramref name="eased"/> (0 = from, 1 = to; may overshoot with springy eases).</summary>
    protected abstract void Apply(float eased);

    protected override void OnEnabled()
    {
        if (resuming)
        {
            return;
        }

        Seek(forward ? 0f : 1f);
        StartTween(Delay);
    }

    protected override void OnDisabled() => Stop();

    protected override Behaviour CreateCopy()
    {
        var copy = (TweenComponent)base.CreateCopy();
        copy.finished = [.. finished];
        copy.running = null;
        return copy;
    }

    private void Play(bool towardsEnd)
    {
        forward = towardsEnd;
        if (!Enabled)
        {
            resuming = true;
            try
            {
                Enabled = true;
            }
            finally
            {
                resuming = false;
            }
        }

        if (IsActiveAndEnabled)
        {
            StartTween(0);
        }
    }

    private void StartTween(double delay)
    {
        Stop();
        if (this.WorldOrNull() == null)
        {
            return;
        }

        float end = forward ? 1f : 0f;
        var tweens = World.Tweens();
        var clock = UsesRealTime ? TweenClock.Real : TweenClock.Scaled;
        if (Style == TweenLoopStyle.Once)
        {
            double seconds = Duration * MathF.Abs(end - position);
            running = tweens.Float(position, end, seconds, Step).Eased(Ease.Linear).Delayed(delay).OnClock(clock).Targeting(this).WhenCompleted(OnFinished);
            return;
        }

        // Repeating styles always run whole passes over the timeline.
        float start = forward ? 0f : 1f;
        var mode = Style == TweenLoopStyle.PingPong ? LoopMode.Yoyo : LoopMode.Restart;
        running = tweens.Float(start, end, Duration, Step).Eased(Ease.Linear).Delayed(delay).Looping(-1, mode).OnClock(clock).Targeting(this);
    }

    private void Step(float timeline)
    {
        position = timeline;
        Apply((float)Ease.Evaluate(timeline));
    }

    private void Stop()
    {
        running?.Kill();
        running = null;
    }

    private void OnFinished()
    {
        running = null;
        Enabled = false;
        Listeners.Run(finished, this, this);
    }
}
