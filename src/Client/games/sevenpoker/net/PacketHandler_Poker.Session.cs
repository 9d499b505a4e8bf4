using Client.Framework;
using Client.Net.Game;
using Common.Protocol;

namespace Client.Games.SevenPoker;

// Login and echo of the game server.
public static partial class PacketHandler_Poker
{
    public const string TableScene = "Poker";

    public static void Handler_CSC_AUTH_ECHO_RESP(PROTOCOL_G2C_ECHO_RESP _packet)
    {
        ArgumentNullException.ThrowIfNull(_packet);
        if (_packet.m_eResult != eResult_Game.SUCCESS)
        {
            Utility.Exception_InGameError(_packet.m_eResult);
        }

        if (Connection is { } connection)
        {
            connection.m_drawingCompleted = true;
        }
    }

    /// <summary>
    /// A successful login starts the server clock in place of any running one, keeps the user data and loads the
    /// table scene. The load comes last: the table's join waits only for the socket, so a scene loaded earlier could
    /// send its entry request before the user data that stamps it is set.
    /// </summary>
    public static void Handler_CSC_AUTH_LOGIN_RESP(PROTOCOL_G2C_LOGIN_RESP _packet)
    {
        ArgumentNullException.ThrowIfNull(_packet);
        var connection = Connection;
        if (_packet.m_eResult != eResult_Game.SUCCESS)
        {
            Utility.Exception_InGameError(_packet.m_eResult);
        }
        else if (connection is not null)
        {
            connection.StartCheckServerTime(_packet.m_ServerTime);
            Tcp_Manager.userData = _packet.m_UserData ?? new CUserData();
            connection.SetActive_LoadingUI(false);
        }

        if (connection is null)
        {
            return;
        }

        connection.m_drawingCompleted = true;
        if (_packet.m_eResult == eResult_Game.SUCCESS)
        {
            connection.StartRoutine(Utility.LoadAsyncScene(TableScene), nameof(Utility.LoadAsyncScene));
        }
    }
}
