namespace Peers;

/// <summary>How long a peer runs when its owner names no lifetime: long enough for any test, short enough that a leaked peer ends by itself.</summary>
public static class PeerLifetime
{
    public static readonly TimeSpan Default = TimeSpan.FromMinutes(10);
}
