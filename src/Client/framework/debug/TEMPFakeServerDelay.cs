using Platform.Routines;

namespace Client.Framework;

/// <summary>Runs an action one second of real time later, as a slow server would answer; the first one made is <see cref="delay"/>.</summary>
public sealed class TEMPFakeServerDelay : DevelopmentTool
{
    private const float DelaySeconds = 1f;

    /// <summary>The first delay made in this client; null before one.</summary>
    public static TEMPFakeServerDelay? delay
    {
        get => ClientContext.Current.Instances.Get<TEMPFakeServerDelay>();
        private set => ClientContext.Current.Instances.Set(value);
    }

    public void Run(Action action) => StartRoutine(After(action), nameof(Run));

    protected override void OnToolCreated() => delay ??= this;

    protected override void OnDestroyed() => World.Client().Instances.Clear(this);

    private static IEnumerator<Wait> After(Action action)
    {
        yield return Wait.ForRealSeconds(DelaySeconds);
        action();
    }
}
