using Client.Net;
using Common.Protocol;

namespace Client.Lobby;

/// <summary>The lobby requests of the relogin and the connection and identity checks.</summary>
internal sealed class LobbyAuthRequests(LobbyTcpManager lobby) : LobbyRequests(lobby)
{
    /// <inheritdoc cref="LobbyTcpManager.ReqReLogin"/>
    public void ReqReLogin() => Send(new PROTOCOL_C2L_RELOGIN_REQ { m_UserSeq = UserSeq }, true);

    /// <inheritdoc cref="LobbyTcpManager.ReqCheckConnect"/>
    public void ReqCheckConnect() => Send(new PROTOCOL_C2L_CHECK_CONNECT_REQ { m_UserSeq = UserSeq }, false);

    /// <inheritdoc cref="LobbyTcpManager.ReqCheckDanalAuth"/>
    public void ReqCheckDanalAuth() => Send(new PROTOCOL_C2L_CHECK_CERTIFICATION_REQ { m_UserSeq = UserSeq }, false);
}
