namespace Peers.House.Games.Server;

/// <summary>The game servers' clock as their records carry it: whole seconds since 1970 in an int, read from the time the servers are given.</summary>
internal sealed class ServerClock(TimeProvider time)
{
    public int Now() => (int)time.GetUtcNow().ToUnixTimeSeconds();
}
