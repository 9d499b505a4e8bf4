using Common.Protocol;

namespace Client.Net;

public sealed partial class LobbyTcpManager
{
    /// <summary>Asks for the account, records and day data again, as after a table or a web page.</summary>
    public void ReqReLogin() => SendDataToServer(new PROTOCOL_C2L_RELOGIN_REQ { m_UserSeq = m_userSeq }, true);

    /// <summary>Asks the server whether the session is still alive; the answer comes without the loading panel.</summary>
    public void ReqCheckConnect() => SendDataToServer(new PROTOCOL_C2L_CHECK_CONNECT_REQ { m_UserSeq = m_userSeq }, false);

    /// <summary>Asks for the state of the player's identity verification.</summary>
    public void ReqCheckDanalAuth() => SendDataToServer(new PROTOCOL_C2L_CHECK_CERTIFICATION_REQ { m_UserSeq = m_userSeq }, false);
}
