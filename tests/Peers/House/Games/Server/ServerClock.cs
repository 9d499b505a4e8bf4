namespace Peers.House.Games.Server;

/// <summary>The game servers' clock as their records carry it: whole seconds since 1970 in an int.</summary>
internal static class ServerClock
{
    public static int Now() => (int)DateTimeOffset.UtcNow.ToUnixTimeSeconds();
}
