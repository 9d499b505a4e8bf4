namespace Platform.Tweens;

/// <summary>A point on a sequence's timeline that runs a callback when the sequence passes it going forward.</summary>
internal sealed class CallbackStep : Tween
{
    public CallbackStep(TweenRunner runner, Action callback)
        : base(runner, Ease.Linear)
    {
        ArgumentNullException.ThrowIfNull(callback);
        AddCompleted(callback);
    }

    public override double Duration => 0;

    private protected override void Render(double previous, double current, bool loud)
    {
    }
}
