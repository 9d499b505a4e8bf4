using Client.Net;
using Client.Services;
using Common.Protocol;

namespace Client.Tests.Startup.Support;

/// <summary>
/// Plays the lobby's login answer handler on every lobby packet table the sign-in installs: the session data it
/// needs is stored and, on the title, the hand-over to the lobby starts. A table that already has a handler for the
/// answer keeps it.
/// </summary>
internal sealed class LobbyLoginStandIn
{
    private CLobbyPROTOCOL_H? served;

    public List<PROTOCOL_L2C_LOGIN_RESP> Answers { get; } = [];

    /// <summary>Registers on a table installed since the last look.</summary>
    public void Serve()
    {
        if (LobbyTcpManager.m_LobbyPacketHandler is not { } table || ReferenceEquals(table, served))
        {
            return;
        }

        served = table;
        table.Register(ePROTOCOL_CATEGORY.CL_AUTH, (ushort)eLOBBY_AUTH.L2C_LOGIN_RESP, record =>
        {
            var answer = (PROTOCOL_L2C_LOGIN_RESP)record;
            Answers.Add(answer);
            if (answer.m_eResult != eResult_Lobby.SUCCESS || LobbyTcpManager.Instance is not { } lobby)
            {
                return;
            }

            lobby.userInfo = answer.m_UserInfo ?? new CUserInfo();
            LobbyTcpManager.m_bNeedNickSet = answer.m_bNeedNickSet;
            if (lobby.World.Scenes.Active.Name == SceneNames.Title)
            {
                ClientServices.SignIn?.RestartLoadLobbyCR();
            }
        });
    }
}
