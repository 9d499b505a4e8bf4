namespace Client.Games.Baccarat;

/// <summary>The seconds between two millisecond ticks of one baccarat record: the server's now and the end of what it announces.</summary>
public static class TickSpan
{
    /// <summary>
    /// From <paramref name="now"/> to <paramref name="end"/>, counted signed so an end already past reads as 0 s
    /// rather than wrapping round to some 10^16 s of unsigned difference.
    /// </summary>
    public static float Seconds(ulong now, ulong end) => end <= now ? 0f : (float)((end - now) * 0.001);
}
