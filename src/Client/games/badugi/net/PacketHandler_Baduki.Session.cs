using Client.Framework;
using Client.Net.Game;
using Common.Protocol;

namespace Client.Games.Badugi;

// The game server's login and echo answers.
public static partial class PacketHandler_Baduki
{
    /// <summary>The scene the login loads; the PC market loads its own variant of it.</summary>
    public const string TableScene = "Baduki";

    /// <summary>
    /// A successful login keeps the user data and the offset of the device's clock from the server's, then loads the
    /// table scene on the game link, which outlives the scenes; a failed one goes to the shared errors.
    /// </summary>
    public static void Handler_CSC_AUTH_LOGIN_RESP(PROTOCOL_BASE packet)
    {
        if (As<PROTOCOL_G2C_LOGIN_RESP>(packet) is not { } login)
        {
            return;
        }

        if (login.m_eResult != eResult_Game.SUCCESS)
        {
            Failed(login.m_eResult);
            return;
        }

        Tcp_Manager.userData = login.m_UserData ?? new CUserData();
        Util.Set_ServerTime(login.m_ServerTime);
        Connection?.StartRoutine(Utility.LoadAsyncScene(TableScene), nameof(Utility.LoadAsyncScene));
    }

    /// <summary>A failed echo is handled as a failed login; a good one does nothing.</summary>
    public static void Handler_CSC_AUTH_ECHO_RESP(PROTOCOL_BASE packet)
    {
        if (As<PROTOCOL_G2C_ECHO_RESP>(packet) is { m_eResult: not eResult_Game.SUCCESS } echo)
        {
            Failed(echo.m_eResult);
        }
    }
}
