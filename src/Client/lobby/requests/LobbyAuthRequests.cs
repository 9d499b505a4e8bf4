using Client.Net;
using Common.Protocol;

namespace Client.Lobby;

/// <summary>The lobby requests of the relogin and the connection and identity checks.</summary>
internal sealed class LobbyAuthRequests(LobbyTcpManager lobby) : LobbyRequests(lobby)
{
    /// <summary>Asks for the account, records and day data again, as after a table or a web page.</summary>
    public void ReqReLogin() => Send(new PROTOCOL_C2L_RELOGIN_REQ { m_UserSeq = UserSeq }, true);

    /// <summary>Asks the server whether the session is still alive; the answer comes without the loading panel.</summary>
    public void ReqCheckConnect() => Send(new PROTOCOL_C2L_CHECK_CONNECT_REQ { m_UserSeq = UserSeq }, false);

    /// <summary>Asks for the state of the player's identity verification.</summary>
    public void ReqCheckDanalAuth() => Send(new PROTOCOL_C2L_CHECK_CERTIFICATION_REQ { m_UserSeq = UserSeq }, false);
}
