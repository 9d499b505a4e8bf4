/*
 * Recovers accounts in two ways. The panels wired by WireRecovery open the operator's pages in the
 * system browser through Find_id_pw, with ResetPayload carrying the reset panel's fields. In the
 * in-app way Create_WebView_FIND opens a page, OnVerificationMessage takes verify_key from its
 * messages, and Req_Id_List or Req_Pw_change then posts that key, so the verification has to come
 * first. DestroyWebView ends the in-app page and raises Go_next_web, which the join form's web
 * registration waits for. ChangePWConfirm closes the browser way after a password change was
 * reported.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;
using Client.Framework;
using Client.Lobby;
using Client.Net;
using Client.Services;
using Platform.Core;
using Platform.Routines;
using Platform.UI.Controls;
using Platform.Web;

namespace Client.Startup;

// Account recovery: the find-id and reset-password panels hand the work to the operator's pages in the system
// browser; the in-app verification with its two web account API calls is the other way the scene may attach.
public sealed partial class login_pop_handler
{
    public const string FindAccountsPath = "/api/find/accounts";
    public const string FindResetPath = "/api/find/reset";

    private const float RecoveryToastSeconds = 1.5f;
    private const int RecoveryToastDepth = 500;
    private const float VerificationToastSeconds = 4f;
    private const int VerificationToastDepth = 3000;
    /// <summary>
    /// As long as VerificationToastSeconds, so the failure toast has its time before the title
    /// scene is loaded.
    /// </summary>
    private const float StopperSeconds = 4f;
    private const int BackButtonTopMargin = 130;
    /// <summary>
    /// The length of "yyyy-MM-dd HH:mm:ss" (10 + 1 + 8); what follows it, such as a fraction of a
    /// second, is cut off the row.
    /// </summary>
    private const int JoinDateLength = 19;

    /// <summary>The messages of the in-app verification page, the first that matches deciding; "verify_key" comes before them.</summary>
    private static readonly (string Name, int Id, string Korean)[] VerificationFailures =
    [
        ("error_auth", 1440, "본인인증에 실패하였습니다."),
        ("error_adult", 1441, "19세 미만은 게임을 이용할 수 없습니다.\r\n인증에 실패하였습니다."),
        ("error_not_match", 1442, "이전에 인증받은 사용자와 가입자 정보가\r\n일치하지 않습니다.\r\n\r\n다시 시도해주세요."),
        ("error_over", 1477, "본인인증 횟수를 초과하였습니다.\r\n(인증 가능 횟수 5회)"),
        ("error", 1444, "본인인증에 실패하였습니다\r\n자세한 내용은 고객센터로 문의바랍니다"),
    ];

    // A quoted local part or dot-separated atoms, "@", then a bracketed IPv4 address or a dotted domain name.
    private static readonly Regex EmailAddress = new(
        """^("(?:[^"\\\r\n]|\\.)+"|[A-Za-z0-9!#$%&'*+/=?^_`{|}~-]+(?:\.[A-Za-z0-9!#$%&'*+/=?^_`{|}~-]+)*)@"""
        + """(\[(?:(?:25[0-5]|2[0-4][0-9]|1[0-9][0-9]|[1-9]?[0-9])\.){3}(?:25[0-5]|2[0-4][0-9]|1[0-9][0-9]|[1-9]?[0-9])\]|(?:[A-Za-z0-9](?:[A-Za-z0-9-]*[A-Za-z0-9])?\.)+[A-Za-z]{2,})\z""",
        RegexOptions.CultureInvariant, TimeSpan.FromSeconds(1));

    /// <summary>
    /// Applied to the e-mail field on every change, so white space is gone before the payload is
    /// built or the address is tested.
    /// </summary>
    private static readonly Regex EmailSpaces = new(@"\s", RegexOptions.CultureInvariant, TimeSpan.FromSeconds(1));

    /// <summary>The login form's ways to the find-id and reset-password panels.</summary>
    public Button? Find_J_P { get; set; }

    public Button? Change_J_P { get; set; }

    public Node? Find_Master { get; set; }

    public Node? Change_Master { get; set; }

    public Node? Find_Id_head { get; set; }

    public Node? Find_PW_head { get; set; }

    public Node? F_id1_Head { get; set; }

    public Node? F_id2_Head { get; set; }

    public Node? F_Id2_list_parent { get; set; }

    public Node? F_Id2_Default_notice { get; set; }

    public Node? F_Id2_Not_our_friend { get; set; }

    public Node? F_pw1_Head { get; set; }

    public Node? F_pw2_Head { get; set; }

    public TextInput? F_pw1_field { get; set; }

    public TextInput? F_email1_field { get; set; }

    public Button? F_Id1_Phone_check { get; set; }

    public Button? F_pw1_confirm { get; set; }

    public Button? F_Id2_Back_btn { get; set; }

    public Button? Find_EXIT { get; set; }

    public Button? Change_EXIT { get; set; }

    /// <summary>The key the in-app verification reported last; a secret.</summary>
    public string verify_key { get; private set; } = "";

    /// <summary>
    /// Set together with verify_key when the in-app page reports a key.
    /// </summary>
    public bool Is_Verified { get; private set; }

    /// <summary>The in-app verification page while it is open.</summary>
    public IWebView? webViewObject { get; private set; }

    /// <summary>What makes the in-app verification page.</summary>
    public IWebViews? WebViewPrefab { get; set; }

    /// <summary>Opens the account-finding page (true) or the password-change page with the reset payload (false).</summary>
    public void Find_id_pw(bool is_id)
    {
        Go_next_web = false;
        OpenOutside(is_id
            ? StaticStrings.ins?.api + "/certificategoogle/findaccount"
            : StaticStrings.ins?.api + "/certificategoogle/changepw/" + ResetPayload());
    }

    /// <summary>The password-change page's payload: {"account","password"} (the e-mail rides in "password") as UTF-8 in base64url without padding.</summary>
    public string ResetPayload()
    {
        var change = new ReqChangePW { account = F_pw1_field?.Value ?? "", password = F_email1_field?.Value ?? "" };
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
        {
            writer.WriteStartObject();
            writer.WriteString(nameof(ReqChangePW.account), change.account);
            writer.WriteString(nameof(ReqChangePW.password), change.password);
            writer.WriteEndObject();
        }

        var json = buffer.ToArray();
        return Convert.ToBase64String(json).TrimEnd('=').Replace('+', '-').Replace('/', '_');
    }

    /// <summary>The reset panel's confirm: an id of 4 to 12 characters opens the password-change page.</summary>
    public void OnResetConfirm()
    {
        var id = F_pw1_field?.Value ?? "";
        // Tests the length alone: 3 or 13 text units, or an empty field, show the toast and leave
        // the browser closed.
        if (id.Length is < IdMinLength or > IdMaxLength)
        {
            Screens.CreatePopupBox(Localize_manager.Localize(1468, "아이디를 확인 해주세요."), RecoveryToastSeconds, 0f, RecoveryToastDepth);
            return;
        }

        Find_id_pw(false);
        PlayClick();
    }

    /// <summary>Whether the reset panel's e-mail field holds an e-mail address.</summary>
    public bool examine_id_email() => EmailAddress.IsMatch(F_email1_field?.Value ?? "");

    /// <summary>
    /// Puts both recovery panels back to their first step and hides them. It leaves Front_master
    /// alone, so a caller that wants the login form back must show it, as CloseRecoveryPanel does.
    /// </summary>
    public void Set_default()
    {
        Find_Master?.SetActive(false);
        Change_Master?.SetActive(false);
        F_Id2_Not_our_friend?.SetActive(false);
        foreach (var shown in new[] { Find_Id_head, Find_PW_head, F_pw1_Head, F_id1_Head })
        {
            shown?.SetActive(true);
        }

        F_pw2_Head?.SetActive(false);
        F_id2_Head?.SetActive(false);
    }

    /// <summary>
    /// Opens the same address as Find_id_pw(false) but also closes the panels and leaves a message
    /// box whose button quits the app.
    /// </summary>
    public void sending_change_pw()
    {
        OpenOutside(StaticStrings.ins?.api + "/certificategoogle/changepw/" + ResetPayload());
        Find_Master?.SetActive(false);
        Change_Master?.SetActive(false);
        Screens.CreateMessageBox(MessageBoxRequest.Small(1, "알림", "변경 완료", [Localize_manager.Localize(326, "확인")], [Quit]));
    }

    /// <summary>Opens the in-app verification page; its messages report the key or the failure.</summary>
    public void Create_WebView_FIND(string url, string title, bool backButton)
    {
        // One page at a time: a call made while a page is open does nothing, and DestroyWebView
        // clears the way for the next.
        if (webViewObject is not null)
        {
            return;
        }

        // Declared before it is assigned because the callbacks below capture the variable. A
        // message that arrives while Create is still running sees null and is ignored by
        // OnVerificationMessage.
        IWebView? view = null;
        view = (WebViewPrefab ?? World.Client().Screens.WebViews).Create(new WebViewCallbacks
        {
            Message = page => OnVerificationMessage(view, page),
            Started = _ => view?.EvaluateJS(Renewal_Head.AddressScript),
        });
        // webViewObject stays null here, so a later call can try again.
        if (view is null)
        {
            Debug.Write(LogSeverity.Warning, "no in-app browser for the recovery verification");
            return;
        }

        // Stored before the address is loaded, because OnVerificationMessage drops messages from a
        // view that is not the current one.
        webViewObject = view;
        view.LoadURL(url);
        view.Visible = true;
        view.SetMargins(0, backButton ? BackButtonTopMargin : 0, 0, 0);
    }

    public void DestroyWebView()
    {
        // Raised even when no page is open; a Register_Send_data routine held at its "200" answer
        // goes on from here.
        Go_next_web = true;
        webViewObject?.Destroy();
        // The order matters: landscape is requested first, and automatic rotation is the request
        // that comes last.
        World.Client().Device.Orientation.Request(ScreenOrientation.Kind.LandscapeLeft);
        World.Client().Device.Orientation.Request(ScreenOrientation.Kind.AutoRotation);
        // With the reference gone, a late message from the destroyed page fails the comparison in
        // OnVerificationMessage, and a new page may be opened.
        webViewObject = null;
    }

    public IEnumerator<Wait> Stopper()
    {
        yield return Wait.ForSeconds(StopperSeconds);
        NetworkManager.Instance?.LoadSceneOnManager(SceneNames.Title, 0f);
    }

    /// <summary>Lists the accounts the verified player holds.</summary>
    public IEnumerator<Wait> Req_Id_List()
    {
        using var www = RecoveryPost(FindAccountsPath);
        yield return Wait.For(www);
        // A failed request or an unreadable body ends the routine without changing the panel or
        // showing a message.
        if (www.Reply.Outcome != WebOutcome.Done || WebAccountAnswer.Read(www.Reply.Body) is not { } answer)
        {
            yield break;
        }

        switch (answer.Code)
        {
            // The second step and its list are made visible before the rows are added. Codes
            // without a case here leave the panel as it is.
            case "200":
                F_id2_Head?.SetActive(true);
                F_id1_Head?.SetActive(false);
                F_Id2_list_parent?.SetActive(true);
                ShowAccounts(answer.Root);
                break;
            case "401" or "406" or "500":
                Screens.CreateMessageBox(MessageBoxRequest.Small(1, Localize_manager.Localize(170, "알림"),
                    Localize_manager.Localize(981, "통신에 에러가 발생 하였습니다\r\n관리자에게 문의해주세요."),
                    [Localize_manager.Localize(326, "확인")], [ToTitle]));
                break;
        }
    }

    /// <summary>Starts a password reset for the verified player; the change itself is finished from the registered e-mail.</summary>
    public IEnumerator<Wait> Req_Pw_change(string id, string email)
    {
        using var www = RecoveryPost(FindResetPath);
        yield return Wait.For(www);
        if (www.Reply.Outcome != WebOutcome.Done)
        {
            yield break;
        }

        // An unreadable body gives a null answer and so takes the else branch, the same as a
        // refusal, while a failed request has already ended the routine without a message.
        if (WebAccountAnswer.Read(www.Reply.Body)?.Code == "200")
        {
            Find_Master?.SetActive(false);
            Change_Master?.SetActive(false);
            Screens.CreateMessageBox(MessageBoxRequest.Small(1, Localize_manager.Localize(170, "알림"),
                Localize_manager.Localize(982, "앱 종료 후 등록된 이메일에서\r\n비밀번호를 변경 해주세요"),
                [Localize_manager.Localize(326, "확인")], [Quit]));
        }
        else
        {
            Screens.CreateMessageBox(MessageBoxRequest.Small(1, Localize_manager.Localize(170, "알림"),
                Localize_manager.Localize(2228, "입력된 정보가 올바르지 않습니다."), ["확인"], [ToTitle]));
        }
    }

    /// <summary>
    /// Runs by name through CallMethodLater, after the "change_pw" link or a return to the
    /// foreground with isPWChange set. The flag is lowered first so that a later return does not
    /// announce the change again.
    /// </summary>
    private void ChangePWConfirm()
    {
        isPWChange = false;
        Find_Master?.SetActive(false);
        Change_Master?.SetActive(false);
        Front_master?.SetActive(true);
        Screens.CreateMessageBox(MessageBoxRequest.Small(1, "비밀번호 변경", "변경이 완료되었습니다.", [Localize_manager.Localize(326, "확인")], [null]));
    }

    private void OnVerificationMessage(IWebView? view, WebPageMessage page)
    {
        var text = page.Text;
        var named = text.Contains("verify_key", StringComparison.Ordinal) || text.Contains("error", StringComparison.Ordinal);
        // Goes on only for a message that names a key or an error, comes from the page now open,
        // and has an origin that IdentityOrigin.Admits accepts.
        if (view is null || !ReferenceEquals(view, webViewObject) || !named || !IdentityOrigin.Admits(page.Origin))
        {
            return;
        }

        if (text.Contains("verify_key", StringComparison.Ordinal))
        {
            Is_Verified = true;
            // Takes what follows the last "=", so "verify_key=ab12" gives "ab12". Without a "="
            // LastIndexOf is -1 and the whole text is taken.
            verify_key = text[(text.LastIndexOf('=') + 1)..];
            Debug.Secrets.Register(verify_key);
            DestroyWebView();
            return;
        }

        // The plain "error" is part of the other names and must stay last, or it would hide their
        // messages. A text that gets this far contains "error", so one entry does match.
        foreach (var (name, id, korean) in VerificationFailures)
        {
            if (text.Contains(name, StringComparison.Ordinal))
            {
                // Done before Stopper loads the title scene, so that the automatic login is
                // already off when that scene starts.
                LoginPrefs.TurnOffAutoLogin();
                Screens.CreatePopupBox(Localize_manager.Localize(id, korean), VerificationToastSeconds, 0f, VerificationToastDepth);
                DestroyWebView();
                StartRoutine(Stopper(), nameof(Stopper));
                return;
            }
        }
    }

    private void ShowAccounts(JsonElement root)
    {
        // Without a list parent or a "data" array no row is made, and the second step stays
        // visible with an empty list.
        if (F_Id2_list_parent is not { } parent || !root.TryGetProperty("data", out var data) || data.ValueKind != JsonValueKind.Array)
        {
            return;
        }

        var index = 0;
        foreach (var entry in data.EnumerateArray())
        {
            // Member needs an object, so other entries are skipped. They are not counted either,
            // which keeps the row numbers running 1, 2, 3 without gaps.
            if (entry.ValueKind != JsonValueKind.Object)
            {
                continue;
            }

            index++;
            // Rows are added to what the parent already holds; the back button's handler is what
            // removes them.
            var row = new Node("List_prf", parent).AddBehaviour<Find_Info_prf_ID>();
            row.Index = index.ToString(CultureInfo.InvariantCulture);
            row.ID = Member(entry, "userid");
            row.Status = Member(entry, "status");
            var created = Member(entry, "created_date");
            // Cut only when longer than 19 characters, since a slice beyond the end of a shorter
            // text would throw.
            row.Join_date = created.Length > JoinDateLength ? created[..JoinDateLength] : created;
        }
    }

    /// <summary>
    /// Builds the request for both API calls; the caller waits for it and disposes it. verify_key
    /// is read here, so it must have been reported before the call and is empty until then.
    /// </summary>
    private WebRequest RecoveryPost(string path) =>
        WebRequest.Form(NetworkManager.Instance ?? (Behaviour)this, StaticStrings.ins?.account_Main + path,
        [
            new("cp_code", PartnerCode),
            new("verify_key", verify_key),
        ], WebRequest.StandardTimeOut);

    /// <summary>
    /// A button that is null at this moment stays unwired, while the panels and heads are read when
    /// the click happens.
    /// </summary>
    private void WireRecovery()
    {
        Find_J_P?.OnClick.Set(WithClick(() => OpenRecoveryPanel(Find_Master)));
        Change_J_P?.OnClick.Set(WithClick(() => OpenRecoveryPanel(Change_Master)));
        F_Id1_Phone_check?.OnClick.Set(() =>
        {
            Find_id_pw(true);
            PlayClick();
        });
        F_pw1_confirm?.OnClick.Set(OnResetConfirm);
        F_Id2_Back_btn?.OnClick.Set(() =>
        {
            F_id1_Head?.SetActive(true);
            F_id2_Head?.SetActive(false);
            // Walks a copy of the children, so destroying a row cannot disturb the enumeration.
            foreach (var row in F_Id2_list_parent?.Children.ToArray() ?? [])
            {
                row.Destroy();
            }

            F_Id2_Default_notice?.SetActive(true);
            PlayClick();
        });
        Find_EXIT?.OnClick.Set(() => CloseRecoveryPanel(Find_Master, F_id2_Head, F_id1_Head));
        Change_EXIT?.OnClick.Set(() => CloseRecoveryPanel(Change_Master, F_pw2_Head, F_pw1_Head));
        F_email1_field?.Changed.Add(field => field.Value = EmailSpaces.Replace(field.Value, ""));
    }

    /// <summary>
    /// Hides the login form first; CloseRecoveryPanel is the counterpart that brings it back.
    /// </summary>
    private void OpenRecoveryPanel(Node? panel)
    {
        Front_master?.SetActive(false);
        panel?.SetActive(true);
    }

    /// <summary>
    /// Returns the closed panel to its first step and shows the login form; Set_default then does
    /// the same reset for the other panel, so both open at step one next time.
    /// </summary>
    private void CloseRecoveryPanel(Node? panel, Node? second, Node? first)
    {
        Front_master?.SetActive(true);
        panel?.SetActive(false);
        second?.SetActive(false);
        first?.SetActive(true);
        Set_default();
        PlayClick();
    }

    /// <summary>
    /// Gives "" for a missing member and for one that is not a string. Unlike the reader of the
    /// answer's "code", it does not accept numbers, so a numeric value leaves its column empty.
    /// </summary>
    private static string Member(JsonElement entry, string name) =>
        entry.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.String ? value.GetString() ?? "" : "";

    private static void Quit() => World.Current?.RequestQuit();

    /// <summary>
    /// Loads the same scene as Stopper, but without the delay, because the player has already
    /// answered a message box.
    /// </summary>
    private static void ToTitle() => NetworkManager.Instance?.LoadSceneOnManager(SceneNames.Title, 0f);

    /// <summary>The password-change page's payload, in this member order.</summary>
    public sealed class ReqChangePW
    {
        /// <summary>
        /// The property name is also the JSON key, through nameof in ResetPayload, so renaming it
        /// changes what the password-change page receives.
        /// </summary>
        public string account { get; set; } = "";

        public string password { get; set; } = "";
    }
}

/// <summary>One found account's row: its number, id, status and join date and time.</summary>
public sealed class Find_Info_prf_ID : Behaviour
{
    /// <summary>
    /// The one-based position in the list, written in invariant digits by ShowAccounts.
    /// </summary>
    public string Index { get; set; } = "";

    public string ID { get; set; } = "";

    public string Status { get; set; } = "";

    public string Join_date { get; set; } = "";
}
