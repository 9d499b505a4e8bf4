namespace Peers.Tests.House.Games;

/// <summary>
/// The real clock's time with no wait ever ending: the house's dealers never reach their first beat, so a test of
/// what happens between hands cannot be overtaken by a hand however long a loaded machine takes over it.
/// </summary>
internal sealed class StoppedTime : TimeProvider
{
    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period) => new Never();

    private sealed class Never : ITimer
    {
        public bool Change(TimeSpan dueTime, TimeSpan period) => true;

        public void Dispose()
        {
        }

        public ValueTask DisposeAsync() => ValueTask.CompletedTask;
    }
}
