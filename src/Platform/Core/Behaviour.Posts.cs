using Platform.Routines;

namespace Platform.Core;

public abstract partial class Behaviour
{
    /// <summary>
    /// Hands <paramref name="work"/> to the main loop from any thread: it runs with the work posted to
    /// <see cref="World.Dispatcher"/> in a later frame, unless this behaviour has been destroyed by then, so a worker
    /// that finishes after its screen went away changes nothing. A behaviour no longer in a world drops the work.
    /// </summary>
    public void Post(Action work)
    {
        ArgumentNullException.ThrowIfNull(work);
        node?.World?.Dispatcher.Post(() =>
        {
            if (IsAlive)
            {
                work();
            }
        });
    }

    /// <summary>
    /// The result of <paramref name="pending"/>, handed to the main loop through <see cref="Post"/> once it has ended;
    /// a routine of this behaviour waits for it with <c>Wait.For</c> and reads it there.
    /// </summary>
    public Handoff<T> HandOff<T>(Task<T> pending)
    {
        ArgumentNullException.ThrowIfNull(pending);
        var handoff = new Handoff<T>();
        pending.ContinueWith(done => Post(() => handoff.Arrive(done)), CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
        return handoff;
    }
}
