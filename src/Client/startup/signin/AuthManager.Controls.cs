using Client.Framework;
using Common.Protocol;
using Common.Util;

namespace Client.Startup;

// Sign-in operations no flow of the title calls; the title's controls may bind them.
public sealed partial class AuthManager
{
    /// <summary>Sends a world login built by the caller; only its acceptance does anything (the lobby opens).</summary>
    public void test_login(PROTOCOL_C2W_LOGIN_REQ record) => SendWorldLogin(record, result =>
    {
        if (result == eResult_World.SUCCESS)
        {
            Connect_TcpLobby();
        }

        login_pop_handler.instance?.act_repoter();
    });

    /// <summary>A Google world login for an account already known; the phone's Google service must be there.</summary>
    public void ReqLogin_Google(string userID, string email)
    {
        if (!GoogleAvailable(nameof(ReqLogin_Google)))
        {
            return;
        }

        CCF_M_IS_GOOGLE_AUTH = true;
        CCF_USER_UUID = email;
        var record = new PROTOCOL_C2W_LOGIN_REQ
        {
            m_eLoginType = eLoginType.Google,
            m_eOSType = eOSType.Android,
            m_sVersionCode = StaticStrings.ins?.version,
        };
        WorldLogin = record;
        SendWorldLogin(record, result =>
        {
            if (result == eResult_World.SUCCESS)
            {
                Connect_TcpLobby();
            }
            else
            {
                WorldLoginReactions.ShowRefusal(result, WorldLoginRoute.KnownGoogleAccount);
            }

            login_pop_handler.instance?.act_repoter();
        });
    }

    /// <summary>Removes the app's access to the Google account.</summary>
    public void OnDisconnect()
    {
        if (GoogleAvailable(nameof(OnDisconnect)))
        {
            World.Client().Device.GoogleSignIn.Disconnect();
        }
    }

    /// <summary>Opens the popup factory's id and password login box.</summary>
    public void TEstLogin() => MessageManager.Instance?.CreateLoginBox();

    private static bool GoogleAvailable(string operation)
    {
        if (ClientContext.Current.Device.GoogleSignIn.IsAvailable)
        {
            return true;
        }

        Debug.Write(LogSeverity.Warning, $"{operation}: Google sign-in is not available on this platform");
        return false;
    }
}
