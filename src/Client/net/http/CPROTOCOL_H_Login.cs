using System.Globalization;
using Client.Framework;
using Client.Net.Game;
using Common.Protocol;
using Common.Util;

namespace Client.Net;

/// <summary>
/// The handlers of the world server's account answers. A successful login hands the player's identity and the
/// lobby's address to the lobby connection; the results that end the session open the direct-logout box.
/// </summary>
public static class CPROTOCOL_H_Login
{
    public static eResult_World Login(PROTOCOL_W2C_LOGIN_RESP answer)
    {
        switch (answer.m_eResult)
        {
            case eResult_World.SUCCESS:
                StoreIdentity(answer);
                return eResult_World.SUCCESS;
            case eResult_World.ERR_WRONG_VERSION or eResult_World.ERR_ACCOUNT_DELETED or eResult_World.ERR_ACCOUNT_BLOCKED or eResult_World.ERR_CS_PROCESS:
                return answer.m_eResult;

            // The sign-in steps tell the player about a platform refusal and an account already withdrawn; folded into
            // 1 they would end silently. The own-account forms still read both as 1 (see IsPlainRefusal).
            case eResult_World.ERR_PLATFORM or eResult_World.ERR_ACCOUNT_ALREADY_DELETED:
                return answer.m_eResult;
            default:
                return PublicResult(answer.m_eResult);
        }
    }

    /// <summary>
    /// A login refusal that the own-account forms answer as they answer 1: the results that the login handler passes on
    /// only for the sign-in steps' own messages.
    /// </summary>
    public static bool IsPlainRefusal(eResult_World result) =>
        result is eResult_World.ERR_UNDEFINE or eResult_World.ERR_PLATFORM or eResult_World.ERR_ACCOUNT_ALREADY_DELETED;

    public static eResult_World Withraw(PROTOCOL_W2C_CANCEL_WITHRAW_RESP answer) =>
        answer.m_eResult is eResult_World.SUCCESS or eResult_World.ERR_ACCOUNT_ALREADY_DELETED ? answer.m_eResult : PublicResult(answer.m_eResult);

    public static eResult_World Option(PROTOCOL_W2C_SAVE_PUSH_OPTION_RESP answer) =>
        answer.m_eResult == eResult_World.SUCCESS ? eResult_World.SUCCESS : PublicResult(answer.m_eResult);

    public static eResult_World UpdatgeSiteClause(PROTOCOL_W2C_UPDATE_SITE_CLAUSE_RESP answer) =>
        answer.m_eResult == eResult_World.SUCCESS ? eResult_World.SUCCESS : PublicResult(answer.m_eResult);

    /// <summary>The results every answer shares: 1, 2, 3 and 10004 end the session and come back as they are; the rest count as 1.</summary>
    private static eResult_World PublicResult(eResult_World result)
    {
        if (result is eResult_World.ERR_UNDEFINE or eResult_World.ERR_DB or eResult_World.ERR_SESSION or eResult_World.ERR_CAN_NOT_FIND_LOBBY)
        {
            LobbyTcpManager.Instance?.DirectLogoutPopup((int)result);
            return result;
        }

        return eResult_World.ERR_UNDEFINE;
    }

    private static void StoreIdentity(PROTOCOL_W2C_LOGIN_RESP answer)
    {
        NetworkManager.userInfo.userSeq = unchecked((ulong)answer.m_UserSeq);
        Tcp_Manager.userData.m_UserSeq = answer.m_UserSeq;
        LobbyTcpManager.m_userSeq = answer.m_UserSeq;
        LobbyTcpManager.m_userKey = answer.m_sKey;
        if (answer.m_eLoginState is eLoginState.Normal or eLoginState.Created)
        {
            LobbyTcpManager.m_bNeedNickSet = answer.m_eLoginState == eLoginState.Created;
        }

        if (LobbyTcpManager.Instance is not { } lobby)
        {
            Debug.Write(LogSeverity.Error, "world login answered with no lobby connection manager to take the lobby's address");
            return;
        }

        lobby.m_Login_ServerInfo = new NetworkManager.GameServerInfo
        {
            serverIP = answer.m_sLobbyIp,
            serverPort = answer.m_sLobbyPort.ToString(CultureInfo.InvariantCulture),
        };
        lobby.m_bSiteClause = answer.m_bSiteClause;
    }
}
