namespace Platform.Core;

/// <summary>
/// The one meeting point between worker threads and the tree: socket and HTTP threads post work here and the
/// main loop runs it early in the next frame, in posting order. Posting is safe from any thread.
/// </summary>
public sealed class MainThreadDispatcher
{
    private readonly object gate = new();
    private List<Action> incoming = [];
    private List<Action> running = [];
    private int pendingCount;

    public void Post(Action work)
    {
        ArgumentNullException.ThrowIfNull(work);
        lock (gate)
        {
            incoming.Add(work);
            pendingCount = incoming.Count;
        }
    }

    internal void Drain(ILog log)
    {
        // Checked without the lock when empty: this runs every frame and is empty almost always.
        if (Volatile.Read(ref pendingCount) == 0)
        {
            return;
        }

        lock (gate)
        {
            (incoming, running) = (running, incoming);
            pendingCount = 0;
        }

        foreach (var work in running)
        {
            try
            {
                work();
            }
            catch (Exception exception)
            {
                log.Write(LogLevel.Error, $"Posted main-thread work threw: {exception}");
            }
        }

        running.Clear();
    }
}
