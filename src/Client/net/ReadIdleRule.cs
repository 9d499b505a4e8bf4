namespace Client.Net;

/// <summary>
/// Tells when a server has stopped halfway through a frame: the same partial frame held for
/// <see cref="PartialFrameLimit"/> (a length prefix and then silence, or a frame trickled a byte at a time). The
/// receive thread reports each read; a main-loop routine ticks the rule once a real second and closes the link as
/// lost when it expires, since a blocked read cannot notice it itself. Silence between frames is not a fault in
/// itself: the keep-alives are notices that no server answers, so a quiet lobby or table may hear nothing for
/// minutes. It is one while the table waits on the server: nothing heard for <see cref="SilentWaitLimit"/> of
/// waiting is a server that stopped.
/// </summary>
public sealed class ReadIdleRule
{
    /// <summary>Far beyond the time any real frame (tens of kilobytes) takes to arrive whole.</summary>
    public static readonly TimeSpan PartialFrameLimit = TimeSpan.FromSeconds(30);

    /// <summary>As long as a frame may take: the server that owes the next record has had the time to begin it.</summary>
    public static readonly TimeSpan SilentWaitLimit = PartialFrameLimit;

    /// <summary>How often the main loop ticks the rule, in real seconds.</summary>
    public const float TickSeconds = 1f;

    // Written by the receive thread.
    private int boundaries;
    private int reads;
    private volatile bool partialHeld;

    // Main loop only.
    private TimeSpan partialAge;
    private int boundariesSeen;
    private TimeSpan silentWait;
    private int readsSeen;

    /// <summary>How many reads the receive thread has reported so far.</summary>
    public int Reads => Volatile.Read(ref reads);

    /// <summary>On the receive thread, after a read and the frames taken from it.</summary>
    public void Heard(int bufferedAfterTaking, bool tookFrame)
    {
        Interlocked.Increment(ref reads);
        if (tookFrame || bufferedAfterTaking == 0)
        {
            Interlocked.Increment(ref boundaries);
        }

        partialHeld = bufferedAfterTaking > 0;
    }

    /// <summary>Starts afresh for a new link.</summary>
    public void Reset()
    {
        partialHeld = false;
        boundariesSeen = Volatile.Read(ref boundaries);
        partialAge = TimeSpan.Zero;
        readsSeen = Volatile.Read(ref reads);
        silentWait = TimeSpan.Zero;
    }

    /// <summary>
    /// On the main loop, after <paramref name="elapsed"/>, of which the table waited on the server throughout when
    /// <paramref name="awaited"/>; the reason the link is lost, or null while it is not.
    /// </summary>
    public string? Tick(TimeSpan elapsed, bool awaited = false)
    {
        int seen = Volatile.Read(ref boundaries);
        partialAge = partialHeld && seen == boundariesSeen ? partialAge + elapsed : TimeSpan.Zero;
        boundariesSeen = seen;
        int read = Volatile.Read(ref reads);
        silentWait = awaited && read == readsSeen ? silentWait + elapsed : TimeSpan.Zero;
        readsSeen = read;
        if (partialAge >= PartialFrameLimit)
        {
            return $"a partial frame held for {partialAge.TotalSeconds:0} s";
        }

        // Ticks come a second apart at most every second, so a wait just over the limit is one tick over it.
        return silentWait > SilentWaitLimit ? $"nothing heard for {silentWait.TotalSeconds:0} s while the table waited on the server" : null;
    }
}
