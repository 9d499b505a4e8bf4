namespace Client.Net;

/// <summary>
/// Tells when a server has stopped halfway through a frame: the same partial frame held for
/// <see cref="PartialFrameLimit"/> (a length prefix and then silence, or a frame trickled a byte at a time). The
/// receive thread reports each read; a main-loop routine ticks the rule once a real second and closes the link as
/// lost when it expires, since a blocked read cannot notice it itself. Silence between frames is not a fault: the
/// keep-alives are notices that no server answers, so a quiet lobby or table may hear nothing for minutes.
/// </summary>
public sealed class ReadIdleRule
{
    /// <summary>Far beyond the time any real frame (tens of kilobytes) takes to arrive whole.</summary>
    public static readonly TimeSpan PartialFrameLimit = TimeSpan.FromSeconds(30);

    /// <summary>How often the main loop ticks the rule, in real seconds.</summary>
    public const float TickSeconds = 1f;

    // Written by the receive thread.
    private int boundaries;
    private volatile bool partialHeld;

    // Main loop only.
    private TimeSpan partialAge;
    private int boundariesSeen;

    /// <summary>On the receive thread, after a read and the frames taken from it.</summary>
    public void Heard(int bufferedAfterTaking, bool tookFrame)
    {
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
    }

    /// <summary>On the main loop, after <paramref name="elapsed"/>; the reason the link is lost, or null while it is not.</summary>
    public string? Tick(TimeSpan elapsed)
    {
        int seen = Volatile.Read(ref boundaries);
        partialAge = partialHeld && seen == boundariesSeen ? partialAge + elapsed : TimeSpan.Zero;
        boundariesSeen = seen;
        return partialAge >= PartialFrameLimit ? $"a partial frame held for {partialAge.TotalSeconds:0} s" : null;
    }
}
