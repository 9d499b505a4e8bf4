namespace Client.Services;

/// <summary>
/// The game connection's server-clock field. Depending on the game that wrote it last it holds the offset of
/// the device's wall clock from the server's, or a ticking copy of the server clock.
/// </summary>
public interface IGameServerClock
{
    int m_ServerTime { get; set; }
}
