namespace Client.Services;

/// <summary>The server-clock field kept in memory until the game connection manager provides its own.</summary>
public sealed class GameServerClockField : IGameServerClock
{
    public int m_ServerTime { get; set; }
}
