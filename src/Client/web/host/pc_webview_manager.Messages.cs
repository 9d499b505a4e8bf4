using System.Globalization;
using Client.Framework;
using Client.Lobby;
using Client.Net;
using Client.Services;
using Client.Startup;
using Platform.Routines;
using Platform.UI.Controls;
using Platform.Web;

namespace Client.Web;

// What the pages post: the slot page's exit word and its JSON reports, and the identity pages' result words
// inside the lobby and during sign-up at the title; then the virtual keyboard, which no view's focus notice reaches.
public sealed partial class pc_webview_manager
{
    private const float SlotToastSeconds = 1.5f;
    private const int SlotToastDepth = 500;
    private const float IdentityToastSeconds = 4f;
    private const int IdentityToastDepth = 3000;
    private const float StopperSeconds = 4f;
    private const string SlotPortraitPref = "slot_portait";

    /// <summary>The identity pages' result words in the order they are looked for, after "success", with the lobby's texts.</summary>
    private static readonly (string Word, string Text)[] IdentityFailures =
    [
        ("error_auth", "본인인증에 실패하였습니다."),
        ("error_adult", "19세 미만은 게임을 이용할 수 없습니다.\r\n인증에 실패하였습니다."),
        ("error_not_match", "이전에 인증받은 사용자와 가입자 정보가 일치하지 않습니다..\r\n다시 시도해주세요."),
        ("error_over", "본인인증 횟수를 초과하였습니다.\r\n(신규 계정 생성은 5개까지 가능)"),
        ("error", "본인인증에 실패하였습니다\r\n자세한 내용은 고객센터로 문의바랍니다."),
    ];

    private const string TitleNotMatchText = "이전에 인증받은 사용자와 가입자 정보가\r\n일치하지 않습니다.\r\n다시 시도해주세요.";

    private static ScreenOrientation Orientation => ClientContext.Current.Device.Orientation;

    /// <summary>The slot-size view's messages: exactly "EXIT" leaves the game for the slot list as the slot lobby's back button does.</summary>
    public void CB_parser_slot(string message)
    {
        if (message == "EXIT")
        {
            SlotBack()?.GetBehaviour<Button>()?.Click();
        }
    }

    /// <summary>A slot page's JSON report ("error", "close" with the gold after the game, "open"); a text that is no JSON object is ignored.</summary>
    public void CB_parser_slot_test(string message)
    {
        if (webview_info.Read(message) is not { } info)
        {
            return;
        }

        switch (info.type)
        {
            case "error":
                is_in_slot = false;
                clear_web_view();
                Presenter.CreatePopupBox(Localize_manager.Localize(1439, OpeningFailedText), SlotToastSeconds, 0f, SlotToastDepth);
                LobbyTcpManager.Instance?.ReqReLogin();
                break;
            case "close":
                is_in_slot = false;
                if (Orientation.IsPortrait)
                {
                    Orientation.Request(ScreenOrientation.Kind.LandscapeLeft);
                }

                if (target_web_view_prf is { } closed)
                {
                    // Below the lobby's top bar, which is 90 of the 720 screen units high.
                    closed.TopEdgeOffset = -(int)Math.Floor(World.Viewport.ScreenHeight / 720f * 90f);
                    closed.DragMode = WebDragMode.DragToScroll;
                }

                ShowReportedGold(info.gold);
                break;
            case "open":
                is_in_slot = true;
                if (target_web_view_prf is { } opened)
                {
                    opened.TopEdgeOffset = 0;
                    opened.DragMode = WebDragMode.DragWithinPage;
                }

                if (ClientPrefs.Store.GetInt(SlotPortraitPref) == 1 && !Orientation.IsPortrait)
                {
                    Orientation.Request(ScreenOrientation.Kind.Portrait);
                }

                break;
        }
    }

    /// <summary>An identity page's result inside the lobby; only the certification site is listened to.</summary>
    public void CB_parser_certify(WebPageMessage page)
    {
        if (!FromCertification(page))
        {
            return;
        }

        if (page.Text.Contains("success", StringComparison.Ordinal))
        {
            Presenter.CreatePopupBox("본인인증에 성공하였습니다.", IdentityToastSeconds, 0f, IdentityToastDepth);
            if (LobbyTcpManager.Instance is { } lobby)
            {
                lobby.m_iDanalAuth = (int)LobbyTcpManager.DanalAuthState.Success;
                lobby.ReqCheckDanalAuth();
                lobby.ReqReLogin();
            }

            clear_web_view();
            return;
        }

        if (FailureText(page.Text, inLobby: true) is { } text)
        {
            LoginPrefs.TurnOffAutoLogin();
            ClientContext.Current.Screens.SignIn?.OnSignOut();
            FailIdentity(text);
        }
    }

    /// <summary>An identity page's result during sign-up at the title: a success finishes the sign-up with the new account.</summary>
    public void CB_certify_from_title(WebPageMessage page, string id, string pw)
    {
        if (!FromCertification(page))
        {
            return;
        }

        if (page.Text.Contains("success", StringComparison.Ordinal))
        {
            if (id.Length > 0 && pw.Length > 0 && login_pop_handler.instance is { } popup)
            {
                popup.On_Success_join_with_verify(id, pw);
            }

            clear_web_view();
            return;
        }

        if (FailureText(page.Text, inLobby: false) is { } text)
        {
            LoginPrefs.TurnOffAutoLogin();
            FailIdentity(text);
        }
    }

    /// <summary>Returns to the title 4 s later, with automatic login off.</summary>
    public IEnumerator<Wait> Stopper()
    {
        yield return Wait.ForSeconds(StopperSeconds);
        LoginPrefs.TurnOffAutoLogin();
        NetworkManager.Instance?.LoadSceneOnManager(SceneNames.Title, 0f);
    }

    public void virtual_keyboard_activity(WebInputFocus focus)
    {
        switch (focus)
        {
            case WebInputFocus.TextField:
                Act_keyboard();
                break;
            case WebInputFocus.None:
                deact_keyboard();
                break;
        }
    }

    /// <summary>
    /// Shows the keyboard field for the page's focused input: the page's text is selected and the field's (empty)
    /// text is pasted over it through the world's clipboard, from which the field then takes its text, so page and
    /// field start alike.
    /// </summary>
    public void Act_keyboard()
    {
        target_web_view?.SelectAll();
        target_web_view?.SendKey("");
        input_parent?.SetActive(true);
        if (Virtual_keyboard_F is { } field)
        {
            field.Value = "";
            World.Clipboard.Text = field.Value;
            target_web_view?.Paste();
            field.Value = World.Clipboard.Text;
            field.Focus();
        }
    }

    public void deact_keyboard()
    {
        if (Virtual_keyboard_F is { } field)
        {
            field.Value = "";
        }

        input_parent?.SetActive(false);
    }

    public void check_string() => target_web_view?.CopySelection();

    private static bool FromCertification(WebPageMessage page)
    {
        if (IdentityOrigin.Admits(page.Origin))
        {
            return true;
        }

        Debug.LogWarning($"an identity result from {page.Origin ?? "no web page"} was dropped: it is not the certification site");
        return false;
    }

    private static string? FailureText(string message, bool inLobby)
    {
        foreach (var (word, text) in IdentityFailures)
        {
            if (message.Contains(word, StringComparison.Ordinal))
            {
                return !inLobby && word == "error_not_match" ? TitleNotMatchText : text;
            }
        }

        return null;
    }

    private void FailIdentity(string text)
    {
        Presenter.CreatePopupBox(text, IdentityToastSeconds, 0f, IdentityToastDepth);
        clear_web_view();
        StartRoutine(Stopper(), nameof(Stopper));
    }

    /// <summary>A whole, non-negative gold the page reports goes to the player, the top bar and the lobby's gold label; anything else changes nothing.</summary>
    private void ShowReportedGold(string? gold)
    {
        if (string.IsNullOrEmpty(gold) || gold == "null")
        {
            return;
        }

        if (!long.TryParse(gold, NumberStyles.None, CultureInfo.InvariantCulture, out var amount))
        {
            Debug.LogWarning("a slot page reported a gold that is not a whole non-negative number; the gold is kept");
            return;
        }

        if (Head is not { } head)
        {
            return;
        }

        head.set_user_gold(amount);
        if (head.slot_web_view_top is { } top)
        {
            refresh_top_gold(top, amount);
        }

        head.ShowGoldLabel(Util.GetLimitNumber(amount.ToString(CultureInfo.InvariantCulture)) + " 골드");
    }

    /// <summary>A slot page's JSON report: its kind and the gold after the game as text.</summary>
    public sealed record webview_info(string type, int code, string? gold)
    {
        public static webview_info? Read(string text) =>
            SlotPageReport.Read(text) is { } report ? new webview_info(report.Type ?? "", 0, report.Gold) : null;
    }
}
