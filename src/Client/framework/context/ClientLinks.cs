using Client.Services;

namespace Client.Framework;

/// <summary>The client's connections as the rest of the client reaches them; each is null while its manager does not exist.</summary>
public sealed class ClientLinks
{
    /// <summary>The lobby session; null while no lobby connection manager exists.</summary>
    public ILobbySession? Lobby { get; set; }

    /// <summary>The lobby connection manager as the game side uses it; null while none exists.</summary>
    public ILobbyTcpManager? LobbyLink { get; set; }

    /// <summary>The network manager as the game side uses it; null while none exists.</summary>
    public INetworkManager? Network { get; set; }

    public IGameServerClock GameServerClock { get; set; } = new GameServerClockField();

    public IInternetReachability Reachability { get; set; } = new LocalNetworkReachability();

    /// <summary>The jackpot counter; null while none exists.</summary>
    public IJackpotCounter? Jackpot { get; set; }
}
