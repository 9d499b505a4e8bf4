using Client.Framework;
using Client.Net.Game;
using Common.Protocol;

namespace Client.Games.HiLo;

// Login and echo of the game server.
public static partial class PacketHandler_HighLow
{
    public const string TableScene = "Highlow";

    /// <summary>The login's table load waits this long, in scaled time.</summary>
    public const float SceneLoadDelay = 0.5f;

    public static void Handler_CSC_AUTH_ECHO_RESP(PROTOCOL_G2C_ECHO_RESP _packet)
    {
        ArgumentNullException.ThrowIfNull(_packet);
        Succeeded(_packet.m_eResult);
        if (Connection is { } connection)
        {
            connection.m_drawingCompleted = true;
        }
    }

    /// <summary>
    /// A successful login keeps the offset of the device's clock from the server's (never ticked afterwards), the
    /// user data, and loads the table scene half a second later; the user data is set before the load so the table's
    /// entry request carries it.
    /// </summary>
    public static void Handler_CSC_AUTH_LOGIN_RESP(PROTOCOL_G2C_LOGIN_RESP _packet)
    {
        ArgumentNullException.ThrowIfNull(_packet);
        var connection = Connection;
        if (Succeeded(_packet.m_eResult))
        {
            Util.Set_ServerTime(_packet.m_ServerTime);
            Tcp_Manager.userData = _packet.m_UserData ?? new CUserData();
            connection?.StartRoutine(Utility.LoadAsyncScene(TableScene, SceneLoadDelay), nameof(Utility.LoadAsyncScene));
            connection?.SetActive_LoadingUI(false);
        }

        if (connection is not null)
        {
            connection.m_drawingCompleted = true;
        }
    }

    /// <summary>The current server time: the device's clock less the offset the login stored.</summary>
    public static int ServerNow => Util.GetNowTime() - Tcp_Manager.m_ServerTime;

    /// <summary>Seconds left until the server end time <paramref name="endTime"/>; zero or negative once passed.</summary>
    public static int Remaining(int endTime) => endTime - ServerNow;
}
