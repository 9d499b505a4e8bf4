using System.Numerics;
using Client.Framework;
using Platform.Core;
using Platform.UI;
using Platform.UI.Controls;
using static Client.Startup.TitleKit;

namespace Client.Startup;

/// <summary>Builds the title's sign-in popup: the sign-in button row, the notices of running sign-ins and the own-account panel with its login, join and recovery pages.</summary>
internal static class LoginPopupView
{
    public const string PopupName = "LoginPopup";
    public const string OwnAccountPanelName = "Chief_Obj";
    public const string OwnAccountButtonName = "Btn_platform";
    public const string LoginButtonName = "login";
    public const string IdFieldName = "Id_field";
    public const string PasswordFieldName = "Pw_field";
    public const string AutoLoginName = "Auto";
    public const string JoinButtonName = "Join_us";
    public const string FindIdButtonName = "Find_J_P";
    public const string ResetButtonName = "Change_J_P";

    /// <summary>Draws the own-account panel above the title, below the overlays and boxes.</summary>
    private const int PanelDepth = 50;

    /// <summary>How far right of the card's centre the login fields sit, leaving room for their captions.</summary>
    private const float FormOffset = 40f;

    public static login_pop_handler Build(Node loginRoot)
    {
        var node = Place(loginRoot, PopupName);
        var row = Place(node, AuthManager.MainButtonsName, y: -170f);
        row.AddBehaviour(new CenteredLine());
        // The desktop's first way in, so it carries the gold of the row's main button.
        var ownAccount = PushButton(row, OwnAccountButtonName, "계정 로그인", primary: true);
        var webAccount = PushButton(row, AuthManager.WebAccountButtonName, "웹 계정 로그인", primary: false);
        var google = PushButton(row, AuthManager.GoogleButtonName, "Google 로그인", primary: false);
        var apple = PushButton(row, SignInView.AppleButtonName, "Apple 로그인", primary: false);
        // Usable once the version check has passed.
        webAccount.IsEnabled = google.IsEnabled = false;
        row.SetActive(false);

        var googleNotice = Words(node, "google_login_notice", "구글 계정으로 로그인하는 중입니다…", TitleLook.CaptionSize, TitleLook.Gold, y: -240f).Node;
        googleNotice.SetActive(false);
        var appleLoading = Words(node, "iOSLoading", "Apple 계정으로 로그인하는 중입니다…", TitleLook.CaptionSize, TitleLook.Gold, y: -240f).Node;
        appleLoading.SetActive(false);

        var panel = BuildOwnAccountPanel(node, out var card, out var form);
        var popup = node.AddBehaviour(new login_pop_handler
        {
            Cheif_btn_cat = row,
            Btn_platform = ownAccount,
            google_temp = google,
            google_login_notice = googleNotice,
            objPlatformiOS = apple.Node,
            iOSLoading = appleLoading,
            Chief_Obj = panel,
            Cheif_EXT = form.FindChild(PopupNames.CloseButton)?.GetBehaviour<Button>(),
            Front_master = form,
            Id_field = form.FindChild(IdFieldName)?.GetBehaviour<TextInput>(),
            Pw_field = form.FindChild(PasswordFieldName)?.GetBehaviour<TextInput>(),
            Auto = form.FindChild(AutoLoginName)?.GetBehaviour<Button>(),
            Auto_check = form.FindChild(AutoLoginName)?.FindChild("tick"),
            login = form.FindChild(LoginButtonName)?.GetBehaviour<Button>(),
            Join_us = form.FindChild(JoinButtonName)?.GetBehaviour<Button>(),
            Find_J_P = form.FindChild(FindIdButtonName)?.GetBehaviour<Button>(),
            Change_J_P = form.FindChild(ResetButtonName)?.GetBehaviour<Button>(),
        });
        AccountPanelsView.BuildJoin(card, popup);
        AccountPanelsView.BuildRecovery(card, popup);
        return popup;
    }

    /// <summary>
    /// The own-account panel: a card whose pages take turns on it, the login form first (the id and password fields,
    /// the automatic-login choice, the login button and the ways to join or recover an account).
    /// </summary>
    private static Node BuildOwnAccountPanel(Node parent, out Node card, out Node form)
    {
        var panel = Place(parent, OwnAccountPanelName);
        panel.AddBehaviour(new Panel { Depth = PanelDepth });
        Dim(panel, -20);
        // Between the notice banner above and the toasts below, so a server notice or a login toast covers none of it.
        card = PopupKit.Card(panel, "card", new Vector2(600f, 420f)).Node;
        card.Transform.LocalPosition = new Vector3(0f, 15f, 0f);

        form = AccountPanelsView.Page(card, "Front_master", "계정 로그인", FormOffset);
        // No length cap on the fields: the login button's checks tell the player what is wrong.
        var id = Field(form, IdFieldName, "아이디", 96f, password: false);
        var password = Field(form, PasswordFieldName, "비밀번호", 36f, password: true);
        // The fields sit right of centre to leave room for their captions; the rest is centred on the card.
        Box(form, "rule_hint", "아이디 4~12자 · 비밀번호 8~18자 (영문, 숫자, 한글)", TitleLook.SmallSize, TitleLook.Muted, new Vector2(420f, 24f), x: -FormOffset, y: -6f);
        var auto = TickBox(form, AutoLoginName, "자동 로그인", -FormOffset - 70f, -46f);
        auto.AddBehaviour(new Button());
        var login = PushButton(form, LoginButtonName, "로그인", primary: true, width: 300f, x: -FormOffset, y: -104f);
        var ways = new[] { (JoinButtonName, "회원가입"), (FindIdButtonName, "아이디 찾기"), (ResetButtonName, "비밀번호 찾기") };
        for (var i = 0; i < ways.Length; i++)
        {
            PushButton(form, ways[i].Item1, ways[i].Item2, primary: false, width: 170f, x: -FormOffset + ((i - 1) * 185f), y: -168f);
        }

        form.AddBehaviour(new FormKeys { Fields = { id, password }, Confirm = login });
        panel.SetActive(false);
        return panel;
    }
}
