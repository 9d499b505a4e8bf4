using Client.Net;
using Common.Protocol;

namespace Client.Lobby;

/// <summary>What every family of lobby requests shares: the link it sends on, the player it stamps, the session and the refresh tags.</summary>
internal abstract class LobbyRequests(LobbyTcpManager lobby)
{
    protected static long UserSeq => LobbyTcpManager.m_userSeq;

    protected LobbyTcpManager Lobby => lobby;

    protected LobbySession Session => lobby.Session;

    protected PacketEnum Tags => lobby.Tags;

    /// <summary>Queues <paramref name="record"/> on the lobby link; with <paramref name="isLoadingUI"/> its answer is awaited behind the manual loading panel.</summary>
    protected void Send(PROTOCOL_BASE record, bool isLoadingUI) => lobby.SendDataToServer(record, isLoadingUI);
}
