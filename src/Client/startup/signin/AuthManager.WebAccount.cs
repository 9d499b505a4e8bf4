using System.Text.Json;
using Client.Framework;
using Client.Net;
using Client.Services;
using Common.Protocol;
using Common.Util;
using Platform.Web;

namespace Client.Startup;

// The operator's web-account page in an in-app browser. The page's messages are trusted only when the origin the
// browser itself reports for them is the web lobby's site, and an address the page asks to open leaves the app only
// when it is an absolute http or https address.
public sealed partial class AuthManager
{
    /// <summary>The query the web-account login page is opened with.</summary>
    public const string WebAccountQuery = "?cp_code=7442&login_type=0";

    /// <summary>Top margin of a page shown with a back button above it, in pixels.</summary>
    public const int BackButtonMargin = 130;

    /// <summary>Run in every page as it starts loading: it posts the page's own address back through the bridge.</summary>
    public const string AddressScript = "window.webkit.messageHandlers.bridge.postMessage(location.href);";

    private const string AccessKeyMessage = "access_key";
    private const string OpenUrlMessage = "openUrl";

    // The frame in which the back key closed the page; that press belongs to the page, whoever sees it later.
    private long pageClosedByBackFrame = -1;

    /// <summary>The open web-account page, or none.</summary>
    public IWebView? webViewObject { get; private set; }

    /// <summary>Whether this frame's back press is the web-account page's: it is open, or the press has just closed it.</summary>
    public bool BackKeyTakenByPage => webViewObject is not null || pageClosedByBackFrame == World.Time.FrameCount;

    /// <summary>The web-account button: a new sign-in through the operator's login page.</summary>
    public void OpenWebAccountPage()
    {
        CCF_IS_LOGOUT = false;
        SetLoginEmail(LoginPrefs.NoEmail);
        ProjectManager.Instance.LoginType = eLoginType.Quorvel;
        Create_WebView(StaticStrings.ins?.account_login_url + WebAccountQuery, "", false);
    }

    /// <summary>Opens the page in the in-app browser; nothing while a page is open already.</summary>
    public void Create_WebView(string url, string title, bool useBackButton)
    {
        if (webViewObject is not null)
        {
            return;
        }

        IWebView? view = null;
        view = World.Client().Screens.WebViews.Create(new WebViewCallbacks
        {
            Message = message => OnPageMessage(view, message),
            Started = _ => view?.EvaluateJS(AddressScript),
        });
        if (view is null)
        {
            Debug.Write(LogSeverity.Warning, "no in-app browser to show the web-account page");
            return;
        }

        webViewObject = view;
        view.LoadURL(url);
        view.Visible = true;
        view.SetMargins(0, useBackButton ? BackButtonMargin : 0, 0, 0);
    }

    /// <summary>Closes the page, if one is open.</summary>
    public void DestroyWebView()
    {
        var view = webViewObject;
        webViewObject = null;
        view?.Destroy();
    }

    /// <summary>The lobby took the login with the identity check passed: the page has done its work.</summary>
    public void LoginSuccess_MoveLobby() => DestroyWebView();

    /// <summary>
    /// The web-account world login of a page message: a JSON object whose "status" tells whether the page signed the
    /// player in and whose "userid" names the account. False when the message is not such an object.
    /// </summary>
    public bool SendPacketZelmora(string message)
    {
        if (!TryReadObject(message, out var page))
        {
            return false;
        }

        if (!page.TryGetProperty("status", out var status) || status.ValueKind is not (JsonValueKind.True or JsonValueKind.False) || !status.GetBoolean())
        {
            Screens.CreatePopupBox(Localize_manager.Localize(2189, "로그인에 실패하였습니다.\r\n아이디 / 비밀번호 확인 후 \r\n다시 로그인해주세요"), 1.5f);
            return true;
        }

        var userId = page.TryGetProperty("userid", out var id) && id.ValueKind == JsonValueKind.String ? id.GetString() ?? "" : "";
        var record = new PROTOCOL_C2W_LOGIN_REQ
        {
            m_eLoginType = eLoginType.Quorvel,
            m_eOSType = eOSType.Android,
            m_sVersionCode = StaticStrings.ins?.version,
        };
        WorldLogin = record;
        CCF_USER_UUID = userId;
        SendWorldLogin(record, result => OnWebAccountWorldLogin(result, userId));
        return true;
    }

    /// <summary>Opens the page message's "url" in the system browser when it is an absolute http or https address.</summary>
    public void openURL(string message)
    {
        if (!TryReadObject(message, out var page) || !page.TryGetProperty("url", out var url) || url.ValueKind != JsonValueKind.String
            || !WebAddress.TryParse(url.GetString(), out var address))
        {
            Debug.Write(LogSeverity.Warning, "a page asked to open something that is not an http or https address; ignored");
            return;
        }

        if (World.Client().Device.Browser is { } browser)
        {
            browser.OpenURL(address.AbsoluteUri);
        }
        else
        {
            Debug.Write(LogSeverity.Warning, "no system browser to open a page's address");
        }
    }

    private void OnWebAccountWorldLogin(eResult_World result, string userId)
    {
        if (result != eResult_World.SUCCESS)
        {
            SetLoginEmail(LoginPrefs.NoEmail);
            WorldLoginReactions.ShowRefusal(result, WorldLoginRoute.WebAccount);
            return;
        }

        SetLoginEmail(userId);
        OpenLobbyAfterWorldLogin();
    }

    private void OnPageMessage(IWebView? view, WebPageMessage page)
    {
        if (view is null || !ReferenceEquals(view, webViewObject))
        {
            return;
        }

        // Only the operator's own pages may sign the player in or send them elsewhere.
        string message = page.Text;
        if (!WebAddress.IsOnSite(page.Origin, StaticStrings.ins?.account_Main))
        {
            Debug.Write(LogSeverity.Warning, "a page message from outside the web lobby's site was ignored");
            return;
        }

        if (message.Contains(AccessKeyMessage, StringComparison.Ordinal))
        {
            if (SendPacketZelmora(message))
            {
                DestroyWebView();
            }
        }
        else if (message.Contains(OpenUrlMessage, StringComparison.Ordinal))
        {
            openURL(message);
        }
    }

    private static bool TryReadObject(string message, out JsonElement page)
    {
        try
        {
            using var document = JsonDocument.Parse(message);
            page = document.RootElement.Clone();
            return page.ValueKind == JsonValueKind.Object;
        }
        catch (JsonException)
        {
            page = default;
            return false;
        }
    }
}
