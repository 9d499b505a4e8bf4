namespace Platform.Audio;

/// <summary>
/// Runs the sound library's device opening on a helper thread and waits for it a bounded time, because some drivers
/// block when no sound server runs. The library keeps one device for the whole process: an opening that outlives its
/// wait still runs on, so no other opening starts beside it on the same state until it has ended, and a device it
/// opens after its wait is closed again, since nobody uses it.
/// </summary>
internal sealed class DeviceOpening
{
    private readonly object gate = new();
    private Thread? late;

    /// <summary>What <paramref name="open"/> answered within <paramref name="timeout"/>.</summary>
    /// <exception cref="InvalidOperationException">The opening failed, did not answer in time, or an earlier one is still running.</exception>
    public bool Run(Func<bool> open, Action close, TimeSpan timeout)
    {
        var attempt = new Attempt();
        var opener = new Thread(() => Open(attempt, open, close))
        {
            IsBackground = true,
            Name = "audio device open",
        };
        lock (gate)
        {
            if (late is { IsAlive: true }) throw new InvalidOperationException("an earlier opening of the audio device has not ended");
            late = null;
        }

        opener.Start();
        if (!opener.Join(timeout))
        {
            lock (gate)
            {
                // An opening that ends while the wait gives up still counts: its device is used, not left open.
                if (!attempt.Ended)
                {
                    attempt.GivenUp = true;
                    late = opener;
                    throw new InvalidOperationException($"the audio driver did not answer within {timeout.TotalSeconds:0} s");
                }
            }
        }

        return attempt.Failure == null ? attempt.Ready : throw new InvalidOperationException(attempt.Failure.Message, attempt.Failure);
    }

    private void Open(Attempt attempt, Func<bool> open, Action close)
    {
        // An exception escaping a thread would end the process; it is carried back instead.
        try
        {
            bool opened = open();
            lock (gate)
            {
                attempt.Ready = opened;
                attempt.Ended = true;
                if (attempt.GivenUp && opened) close();
            }
        }
        catch (Exception exception)
        {
            lock (gate)
            {
                attempt.Failure = exception;
                attempt.Ended = true;
            }
        }
    }

    private sealed class Attempt
    {
        public bool Ready;
        public bool Ended;
        public bool GivenUp;
        public Exception? Failure;
    }
}
