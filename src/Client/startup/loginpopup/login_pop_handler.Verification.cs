using Client.Framework;
using Client.Net;
using Common.Protocol;
using Common.Util;
using Platform.Core;

namespace Client.Startup;

// The round trip through the identity-verification page: open it in the system browser, notice the player's return
// (the app back in the foreground, or the page's deep link), then register the account and log it in.
public sealed partial class login_pop_handler
{
    /// <summary>How long after the return the registration starts; a foreground return and a deep link within it run it once.</summary>
    public const float ReturnDelay = 0.3f;

    private const float CertOverToastSeconds = 4f;
    private const int CertOverToastDepth = 3000;

    private static readonly MessageTable<login_pop_handler> Calls = new MessageTable<login_pop_handler>()
        .On(nameof(certificated), static p => p.certificated())
        .On(nameof(ChangePWConfirm), static p => p.ChangePWConfirm());

    public string temp_id { get; private set; } = "";

    public string temp_pw { get; private set; } = "";

    public string TEMP_certify_key { get; private set; } = "";

    /// <summary>A verification page was opened and the app has not come back to the foreground since.</summary>
    public bool certify_flag { get; private set; }

    /// <summary>The password-change page reported a change.</summary>
    public bool isPWChange { get; private set; }

    protected override MessageTable? Messages => Calls;

    /// <summary>Opens a verification page in the system browser, keeping what the registration on return needs.</summary>
    public void Create_WebView_Join_Or_Check(string url, string title, bool backButton, string id, string pw, string temp_certify_key)
    {
        Debug.Secrets.Register(pw);
        Debug.Secrets.Register(temp_certify_key);
        certify_flag = true;
        temp_id = id;
        temp_pw = pw;
        TEMP_certify_key = temp_certify_key;
        OpenOutside(url);
    }

    /// <summary>A link back into the app: "certificated" registers, "change_pw" confirms a password change, "find_id" and others do nothing.</summary>
    public void recive_action(string address)
    {
        if (address.Contains("certificated", StringComparison.Ordinal))
        {
            CallMethodLater(nameof(certificated), ReturnDelay);
        }
        else if (address.Contains("find_id", StringComparison.Ordinal))
        {
        }
        else if (address.Contains("change_pw", StringComparison.Ordinal))
        {
            isPWChange = true;
            CallMethodLater(nameof(ChangePWConfirm), ReturnDelay);
        }
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused)
        {
            return;
        }

        if (certify_flag)
        {
            certify_flag = false;
            CallMethodLater(nameof(certificated), ReturnDelay);
        }

        if (isPWChange)
        {
            CallMethodLater(nameof(ChangePWConfirm), ReturnDelay);
        }
    }

    private void certificated()
    {
        certify_r = TEMP_certify_key;
        if (NetworkManager.Instance is not { } network)
        {
            return;
        }

        if (google_info is { } google)
        {
            var regist = new PROTOCOL_C2W_REGIST_GOOGLE_REQ
            {
                m_UUID = google.m_UUID,
                m_IdToken = google.m_IdToken,
                m_Key = certify_r,
                m_eLoginType = eLoginType.Google,
                m_eOSType = eOSType.Android,
            };
            Screens.Loading_Panel_Manual?.SetActive(true);
            network.StartRoutine(network.Cor_Send_WorldServer(regist, result => OnGoogleRegistered(network, google, result), true, true), nameof(NetworkManager.Cor_Send_WorldServer));
            return;
        }

        var id = temp_id;
        var pw = temp_pw;
        var account = new PROTOCOL_C2W_REGIST_ACCOUNT_REQ
        {
            m_eLoginType = eLoginType.Quorvel,
            m_eOSType = eOSType.Android,
            m_Key = certify_r,
            m_Account = id,
            m_Password = pw,
        };
        var login = new PROTOCOL_C2W_LOGIN_ACCOUNT_REQ
        {
            m_Account = id,
            m_Password = pw,
            m_sVersionCode = ProjectManager.clientVersion,
            m_eLoginType = eLoginType.Quorvel,
            m_eOSType = eOSType.Android,
        };
        network.StartRoutine(network.Cor_REGI_WorldServer(account, result =>
        {
            if (result == eResult_World.ERR_ACCOUNT_ALREADY)
            {
                AnswerToast(1478, "중복된 아이디 입니다.\r\n 아이디를 다시 입력해주세요");
            }
            else if (result == eResult_World.SUCCESS)
            {
                ProjectManager.Instance.LoginType = eLoginType.Quorvel;
                AuthManager.SendWorldLogin(login, answer => OnWorldAnswer(answer, OwnAccountRoute.LoginForm, id, pw));
            }
        }, true, true), nameof(NetworkManager.Cor_REGI_WorldServer));
    }

    private void OnGoogleRegistered(NetworkManager network, PROTOCOL_C2W_LOGIN_GOOGLE_REQ google, eResult_World result)
    {
        Screens.Loading_Panel_Manual?.SetActive(false);
        switch (result)
        {
            case eResult_World.ERR_ACCOUNT_CERT_OVER:
                LoginPrefs.TurnOffAutoLogin();
                Screens.CreatePopupBox(Localize_manager.Localize(1477, "본인인증 횟수를 초과하였습니다.\r\n(인증 가능 횟수 5회)"), CertOverToastSeconds, 0f, CertOverToastDepth);
                break;
            case eResult_World.ERR_ACCOUNT_ALREADY:
                AnswerToast(1478, "중복된 아이디 입니다.\r\n 아이디를 다시 입력해주세요");
                break;
            case eResult_World.SUCCESS:
                var login = new PROTOCOL_C2W_LOGIN_GOOGLE_REQ
                {
                    m_eLoginType = eLoginType.Google,
                    m_eOSType = eOSType.Android,
                    m_sVersionCode = StaticStrings.ins?.version,
                    m_UUID = google.m_UUID,
                    m_IdToken = google.m_IdToken,
                };
                network.StartRoutine(network.google_Cor_Send_WorldServer(login), nameof(NetworkManager.google_Cor_Send_WorldServer));
                break;
        }
    }

    /// <summary>An operator page goes to the system browser; only absolute http or https addresses, as one argument.</summary>
    private static void OpenOutside(string url)
    {
        if (ClientContext.Current.Device.Browser is { } browser)
        {
            browser.OpenURL(url);
        }
        else
        {
            Debug.Write(LogSeverity.Warning, "no system browser to open an operator page");
        }
    }
}
