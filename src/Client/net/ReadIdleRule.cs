namespace Client.Net;

/// <summary>
/// Tells when a server has stopped talking: no byte for <see cref="SilenceLimit"/>, or the same partial frame held
/// for <see cref="PartialFrameLimit"/> (a length prefix and then silence, or a frame trickled a byte at a time). The
/// receive thread reports each read; a main-loop routine ticks the rule once a real second and closes the link as
/// lost when it expires. A blocked read cannot notice either case itself, and keep-alives going out prove nothing
/// about the way back.
/// </summary>
public sealed class ReadIdleRule
{
    /// <summary>Two of the lobby's keep-alive periods without a byte.</summary>
    public static readonly TimeSpan SilenceLimit = 2 * LobbyTcpManager.KeepAlivePeriod;

    /// <summary>Far beyond the time any real frame (tens of kilobytes) takes to arrive whole.</summary>
    public static readonly TimeSpan PartialFrameLimit = TimeSpan.FromSeconds(30);

    /// <summary>How often the main loop ticks the rule, in real seconds.</summary>
    public const float TickSeconds = 1f;

    // Written by the receive thread.
    private int heard;
    private int boundaries;
    private volatile bool partialHeld;

    // Main loop only.
    private TimeSpan silent;
    private TimeSpan partialAge;
    private int boundariesSeen;

    /// <summary>On the receive thread, after a read and the frames taken from it.</summary>
    public void Heard(int bufferedAfterTaking, bool tookFrame)
    {
        Volatile.Write(ref heard, 1);
        if (tookFrame || bufferedAfterTaking == 0)
        {
            Interlocked.Increment(ref boundaries);
        }

        partialHeld = bufferedAfterTaking > 0;
    }

    /// <summary>Starts afresh for a new link.</summary>
    public void Reset()
    {
        Volatile.Write(ref heard, 0);
        partialHeld = false;
        boundariesSeen = Volatile.Read(ref boundaries);
        silent = TimeSpan.Zero;
        partialAge = TimeSpan.Zero;
    }

    /// <summary>On the main loop, after <paramref name="elapsed"/>; the reason the link is lost, or null while it is not.</summary>
    public string? Tick(TimeSpan elapsed)
    {
        silent = Interlocked.Exchange(ref heard, 0) == 1 ? TimeSpan.Zero : silent + elapsed;
        int seen = Volatile.Read(ref boundaries);
        partialAge = partialHeld && seen == boundariesSeen ? partialAge + elapsed : TimeSpan.Zero;
        boundariesSeen = seen;
        if (silent >= SilenceLimit)
        {
            return $"no byte from the server for {silent.TotalSeconds:0} s";
        }

        return partialAge >= PartialFrameLimit ? $"a partial frame held for {partialAge.TotalSeconds:0} s" : null;
    }
}
