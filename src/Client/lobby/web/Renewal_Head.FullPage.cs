/*
 * Opens one full-size page at a time and turns what that page reports into identity outcomes. Both
 * Create methods store the view in webViewObject through CreateFullView and then load it with
 * ShowIfMade. Reports arrive as page messages, among them the page's own address posted by
 * AddressScript, or as the loaded address. They act only if they come from the open view, name an
 * outcome and have the certification origin. A success updates m_iDanalAuth and logs in again; a
 * failure closes the page and can lead to a sign-out. CheckDanalAuth and ReAuth ask for the
 * identity check when it is missing.
 */
using Client.Framework;
using Client.Net;
using Client.Services;
using Platform.Core;
using Platform.Routines;
using Platform.UI.Controls;
using Platform.Web;

namespace Client.Lobby;

// The full-size page (notices, guides, terms, the point site, identity checks) with its help bar, the identity
// outcomes it reports by message or by the address it ends on, and the start-up identity check.
public sealed partial class Renewal_Head : ILobbyWebPages
{
    /// <summary>The title of the loss-limit change page; its outcome also flips or reports the loss-limit type.</summary>
    public const string LossLimitTitle = "칩 손실 제한 변경";

    /// <summary>The result the loss-limit panel is told when the identity check of a change fails.</summary>
    public const int LossLimitCheckFailed = 1108;

    /// <summary>Posts the page's own address back through the bridge; run at every page start.</summary>
    public const string AddressScript = "window.webkit.messageHandlers.bridge.postMessage(location.href);";

    private const int VariantBackBarMargin = 130;
    private const float SuccessToastSeconds = 3f;
    private const float IdentityToastSeconds = 4f;
    private const int IdentityToastDepth = 3000;
    private const float StopperSeconds = 4f;
    private const float ReAuthDelaySeconds = 0.5f;
    private const float SignOutSceneDelay = 1f;

    /// <summary>The names an outcome is found by: in a page's message, and in the address a page ended on.</summary>
    private static readonly OutcomeNames MessageNames = new("success", "error_adult", "error_over.php", "error_not_match");
    /// <summary>
    /// Compared with the path of a loaded address, where a success has to be the page success.php;
    /// in a message the bare word is enough.
    /// </summary>
    private static readonly OutcomeNames AddressNames = new("success.php", "error_adult.php", "error_over.php", "error_not_match.php");

    /// <summary>The open full-size page; at most one.</summary>
    public IWebView? webViewObject;

    /// <summary>The help bar over the full-size page.</summary>
    public Node? obj_helpTop;

    /// <summary>
    /// Tells the outcome handlers whether the page was a loss-limit change. It is set only when a
    /// page is really opened and stays after closing, so it can still be read once the view is
    /// gone.
    /// </summary>
    private string fullPageTitle = "";

    private static ScreenOrientation Orientation => ClientContext.Current.Device.Orientation;

    public bool LobbyPageOpen => webViewObject is not null;

    public bool LobbyPageCanGoBack => webViewObject?.CanGoBack ?? false;

    public void LobbyPageGoBack() => webViewObject?.GoBack();

    /// <summary>
    /// Leaves the screen orientation as it is; DestroyWebView is the close that also turns the
    /// screen back.
    /// </summary>
    public void CloseLobbyPage() => CloseFullPage();

    public void SetHelpTopClip(float width, float height)
    {
    }

    public void Create_WebView(string url, string title, bool backBar)
    {
        // A second request while a page is open is ignored, before the bar or the title of the
        // open page is touched.
        if (webViewObject is not null)
        {
            return;
        }

        // The bar is made before the view, so CreateFullView has to remove it again when no view
        // can be made.
        if (backBar)
        {
            CreateHelpTop(title);
        }

        fullPageTitle = title;
        // Declared before the callbacks so that they can capture the variable. They read it when
        // they run; a report that came during creation would find null and be dropped.
        IWebView? view = null;
        view = CreateFullView(new WebViewCallbacks
        {
            Message = page => OnFullPageReport(view, page.Text, page.Origin, MessageNames),
            Loaded = address => OnFullPageReport(view, address, WebOrigin.Of(address), AddressNames),
            Started = _ => view?.EvaluateJS(AddressScript),
        });
        ShowIfMade(view, url, backBar ? (int)WebTopBars.HelpBarHeight : 0);
    }

    public void CreateHelpTop(string title)
    {
        var bar = WebTopBars.Help(UiRoot(), title);
        obj_helpTop = bar;
        // Back walks through the page's history first and closes the page once there is nothing to
        // go back to.
        bar.FindChild("bt_back")?.GetBehaviour<Button>()?.OnClick.Set(() =>
        {
            PlayEffect(BasicClick);
            if (webViewObject is { CanGoBack: true } view)
            {
                view.GoBack();
            }
            else
            {
                CloseFullPage();
            }
        });
    }

    /// <summary>
    /// Closes the page and undoes the upright layout SendPacketDannal asked for. Landscape is
    /// requested before automatic rotation, so that the last request in force is the free one.
    /// </summary>
    public void DestroyWebView()
    {
        CloseFullPage();
        Orientation.Request(ScreenOrientation.Kind.LandscapeLeft);
        Orientation.Request(ScreenOrientation.Kind.AutoRotation);
    }

    /// <summary>The box of a failed verification; its button signs the player out and goes back to the title.</summary>
    public void ErrAcount(string body) => Presenter.CreateMessageBox(MessageBoxRequest.Small(1,
        Localize_manager.Localize(254, "본인인증"), body, [Ok()],
        [
            () =>
            {
                ClientContext.Current.Screens.SignIn?.OnSignOut();
                NetworkManager.Instance?.LoadSceneOnManager(SceneNames.Title, SignOutSceneDelay);
            },
        ],
        PopupNames.KeepOpen));

    /// <summary>Readies the screen for an identity page, which is laid out upright, and notes that one is open.</summary>
    public void SendPacketDannal()
    {
        World.Client().Device.Orientation.Request(ScreenOrientation.Kind.Portrait);
        if (LobbyTcpManager.Instance is { } lobby)
        {
            lobby.m_isDannalOpen = true;
        }
    }

    /// <summary>
    /// Any state but Success starts the question. Without a lobby manager the left side is null,
    /// which also differs from Success, so the player is asked then too.
    /// </summary>
    public void CheckDanalAuth()
    {
        if (LobbyTcpManager.Instance?.m_iDanalAuth != (int)LobbyTcpManager.DanalAuthState.Success)
        {
            StartRoutine(nameof(ReAuth));
        }
    }

    /// <summary>
    /// Asks the player to verify after half a second. The first button signs out and returns to the
    /// title, the second opens the renewal page in the web host.
    /// </summary>
    public IEnumerator<Wait> ReAuth()
    {
        yield return Wait.ForSeconds(ReAuthDelaySeconds);
        // Only the Ready state gets the text about the yearly check; any other state, or no lobby
        // manager, gets the general one.
        var body = LobbyTcpManager.Instance?.m_iDanalAuth == (int)LobbyTcpManager.DanalAuthState.Ready
            ? Localize_manager.Localize(1896, "웹 보드 게임은 게임 법에 따라 연 1회\r\n본인 확인을 시행하고 있습니다.\r\n게임 이용을 위해 본인확인을 하시겠습니까?")
            : Localize_manager.Localize(1891, "본인 인증이 필요합니다.\r\n본인 인증을 진행하시겠습니까?");
        // The address ends in the user's number, written in invariant digits: user 1234 gives a
        // path ending in /renew/1234.
        var renew = StaticStrings.ins?.api + "/certificategoogle/renew/" + LobbyTcpManager.m_userSeq.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Presenter.CreateMessageBox(new MessageBoxRequest(MESSAGE_TYPE.M, 2, Localize_manager.Localize(254, "본인인증"), body,
            [Localize_manager.Localize(256, "끝내기"), Ok()],
            [
                () =>
                {
                    ClientContext.Current.Screens.SignIn?.OnSignOut();
                    NetworkManager.Instance?.LoadSceneOnManager(SceneNames.Title, 0f);
                },
                () => SlotHost.web_certify(renew, true),
            ],
            name: PopupNames.KeepOpen));
    }

    /// <summary>The variant page: its own outcome handling, a failure signing out and returning to the title.</summary>
    public void Create_WebView_Join_Or_Check(string url, string title, bool backBar)
    {
        if (webViewObject is not null)
        {
            return;
        }

        fullPageTitle = title;
        IWebView? view = null;
        // There is no Loaded callback here. Addresses still arrive, because AddressScript posts
        // them as messages at each page start.
        view = CreateFullView(new WebViewCallbacks
        {
            Message = page => OnVariantMessage(view, page),
            Started = _ => view?.EvaluateJS(AddressScript),
        });
        // No help bar is made for this page; backBar only moves its top edge down by the fixed
        // margin.
        ShowIfMade(view, url, backBar ? VariantBackBarMargin : 0);
    }

    /// <summary>
    /// Waits as long as the failure toast is shown, then loads the title. Automatic login is turned
    /// off before the title scene is requested.
    /// </summary>
    public IEnumerator<Wait> Stopper()
    {
        yield return Wait.ForSeconds(StopperSeconds);
        LoginPrefs.TurnOffAutoLogin();
        NetworkManager.Instance?.LoadSceneOnManager(SceneNames.Title, 0f);
    }

    /// <summary>
    /// Uses the scene's own WebViewPrefab when it is set, otherwise the client's. Returns null when
    /// no browser can be made, after removing a help bar already put up; ShowIfMade then does
    /// nothing.
    /// </summary>
    private IWebView? CreateFullView(WebViewCallbacks callbacks)
    {
        var view = (WebViewPrefab ?? World.Client().Screens.WebViews).Create(callbacks);
        if (view is null)
        {
            Debug.LogWarning("no in-app browser to open a lobby page in");
            DestroyHelpTop();
            return null;
        }

        // Reports are compared with this field, so a view acts only from here until CloseFullPage
        // clears it.
        webViewObject = view;
        return view;
    }

    private static void ShowIfMade(IWebView? view, string url, int topMargin)
    {
        if (view is null)
        {
            return;
        }

        view.LoadURL(url);
        view.Visible = true;
        view.SetMargins(0, topMargin, 0, 0);
    }

    /// <summary>
    /// May be called with nothing open. Clearing the field lets the next page open and makes late
    /// reports of the destroyed view fail the identity test.
    /// </summary>
    private void CloseFullPage()
    {
        webViewObject?.Destroy();
        webViewObject = null;
        DestroyHelpTop();
    }

    private void DestroyHelpTop()
    {
        obj_helpTop?.Destroy();
        obj_helpTop = null;
    }

    private void OnFullPageReport(IWebView? view, string report, string? origin, OutcomeNames names)
    {
        // An address is cut to its path: one ending in /error_over.php?r=success becomes
        // /error_over.php and counts as a failure, because the query is gone.
        var text = IdentityOrigin.OutcomeText(report);
        var named = text.Contains(names.Success, StringComparison.Ordinal) || text.Contains("error", StringComparison.Ordinal);
        // The origin is tested last because Admits logs each refusal, and ordinary pages report
        // their address at every start and load. The view test also keeps one outcome from acting
        // twice: the first report closes the page, so the second no longer matches.
        if (view is null || !ReferenceEquals(view, webViewObject) || !named || !IdentityOrigin.Admits(origin))
        {
            return;
        }

        if (text.Contains(names.Success, StringComparison.Ordinal))
        {
            OnIdentitySuccess();
        }
        else if (text.Contains("error", StringComparison.Ordinal))
        {
            OnIdentityFailure(text, names);
        }
    }

    private void OnIdentitySuccess()
    {
        var lossLimit = fullPageTitle == LossLimitTitle;
        DestroyWebView();
        Presenter.CreatePopupBox(Localize_manager.Localize(1453, "인증이 완료되었습니다."), SuccessToastSeconds);
        // Without a lobby manager the player sees the toast, but no state is changed and nothing
        // is requested.
        if (LobbyTcpManager.Instance is not { } lobby)
        {
            return;
        }

        lobby.m_iDanalAuth = (int)LobbyTcpManager.DanalAuthState.Success;
        // A loss-limit change also asks for today's chip limit, ahead of the new login that every
        // success requests.
        if (lossLimit)
        {
            lobby.ReqTodayChipLimit();
        }

        lobby.ReqReLogin();
    }

    private void OnIdentityFailure(string text, OutcomeNames names)
    {
        var lossLimit = fullPageTitle == LossLimitTitle;
        DestroyWebView();
        if (lossLimit)
        {
            // The panel is told before any box appears, and for every failure, whichever name the
            // report carries.
            Profile?.LossLimitResult(LossLimitCheckFailed);
        }

        // Each of the three known failures opens a box whose button signs the player out. A report
        // that says only "error" closes the page without a box.
        if (text.Contains(names.Adult, StringComparison.Ordinal))
        {
            ErrAcount(Localize_manager.Localize(1923, "19세 미만은 게임을 이용할 수 없습니다.\r\n인증에 실패하였습니다."));
        }
        else if (text.Contains(names.Over, StringComparison.Ordinal))
        {
            ErrAcount(Localize_manager.Localize(1924, "본인인증 횟수를 초과하였습니다.\r\n(인증 가능 횟수 5회)"));
        }
        else if (text.Contains(names.NotMatch, StringComparison.Ordinal))
        {
            ErrAcount(Localize_manager.Localize(1925, "이전에 인증받은 사용자와 가입자 정보가 일치하지 않습니다.\r\n다시 시도해주세요."));
        }
    }

    private void OnVariantMessage(IWebView? view, WebPageMessage page)
    {
        var text = IdentityOrigin.OutcomeText(page.Text);
        var named = text.Contains("success", StringComparison.Ordinal) || text.Contains("error", StringComparison.Ordinal);
        // Same order as in OnFullPageReport: the logging origin test comes after the view and the
        // name have matched.
        if (view is null || !ReferenceEquals(view, webViewObject) || !named || !IdentityOrigin.Admits(page.Origin))
        {
            return;
        }

        if (text.Contains("success", StringComparison.Ordinal))
        {
            Presenter.CreatePopupBox(Localize_manager.Localize(39, "본인인증에 성공하였습니다."), IdentityToastSeconds, 0f, IdentityToastDepth);
            if (LobbyTcpManager.Instance is { } lobby)
            {
                lobby.m_iDanalAuth = (int)LobbyTcpManager.DanalAuthState.Success;
                lobby.ReqCheckDanalAuth();
                lobby.ReqReLogin();
            }

            DestroyWebView();
            return;
        }

        // The text holds "error" at this point, and the last entry of the failure table matches
        // that alone. So error_adult gives its own toast, while an unlisted error_x gives the
        // general one.
        if (IdentityOrigin.VariantFailure(text) is not { } failure)
        {
            return;
        }

        // The player is signed out at once, while the title is loaded only by Stopper, which
        // leaves time to read the toast.
        LoginPrefs.TurnOffAutoLogin();
        ClientContext.Current.Screens.SignIn?.OnSignOut();
        Presenter.CreatePopupBox(failure, IdentityToastSeconds, 0f, IdentityToastDepth);
        DestroyWebView();
        StartRoutine(Stopper(), nameof(Stopper));
    }

    /// <summary>The lobby serves the web-page slot while it lives, unless a stand-in already holds it.</summary>
    private void TakeWebPagesSlot()
    {
        // LoggingLobbyWebPages marks the slot as free, since GiveBackWebPagesSlot puts one there;
        // any other holder is left in place.
        if (World.Client().Screens.LobbyWebPages is LoggingLobbyWebPages)
        {
            World.Client().Screens.LobbyWebPages = this;
        }
    }

    /// <summary>
    /// Closes both the full-size and the slot-size page, then frees the slot. The slot is freed
    /// only if this lobby still holds it, so a later holder is not pushed out.
    /// </summary>
    private void GiveBackWebPagesSlot()
    {
        CloseFullPage();
        clear_web_view();
        if (ReferenceEquals(World.Client().Screens.LobbyWebPages, this))
        {
            World.Client().Screens.LobbyWebPages = new LoggingLobbyWebPages();
        }
    }

    /// <summary>
    /// Falls back to this component's own node when the scene has no node with the UI root tag.
    /// </summary>
    private Node UiRoot() => World.FindWithTag(PopupNames.UiRootTag) ?? Node;

    private sealed record OutcomeNames(string Success, string Adult, string Over, string NotMatch);
}
