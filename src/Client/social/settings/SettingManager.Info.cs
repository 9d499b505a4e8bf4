/*
 * Handles the settings screen's information and account buttons. Press maps a button type to its
 * action: a web page, a message box, a toast, a clipboard copy or a version check. Pages go
 * through OpenPage to the lobby's web pages, the same object checkWb closes them on. Withdrawal
 * takes two steps: AccountInfoPopup asks and has the lobby send the request, then GetAccountDelete
 * turns the result code into the next box. Logging out likewise waits for the player's
 * confirmation before the lobby is called.
 */
using Client.Framework;
using Client.Net;
using Client.Services;
using Common.Util;

namespace Client.Social;

// The information buttons, the account deletion and the logout.
public sealed partial class SettingManager
{
    /// <summary>
    /// Compared as an exact string in GuidePath; any other version gets the live guide.
    /// </summary>
    public const string DevGuideVersion = "9.9.9";

    /// <summary>
    /// Shared with the password form's toasts in the other half of the class.
    /// </summary>
    private const float ToastSeconds = 1.5f;

    /// <summary>
    /// Read from the current client context at each use instead of being cached, so a call goes to
    /// the presenter that is current at that moment.
    /// </summary>
    private static INetworkPresenter Presenter => ClientContext.Current.Screens.Presenter;

    /// <summary>The content server's guide page: the development one for the development build's version.</summary>
    public static string GuidePath(string version) => ContentPage(version == DevGuideVersion ? "/Guide/DEV/ko/gameInfo.html" : "/Guide/LIVE/ko/gameInfo.html");

    /// <summary>A page on the content server, whose base ends with the separator the path begins with.</summary>
    private static string ContentPage(string path) => (StaticStrings.ins?.cdn_URL ?? "").TrimEnd('/') + path;

    /// <summary>Opens the notice list, whose address carries the session key (masked in the log).</summary>
    public void OnClickNotice() => OpenPage(StaticStrings.ins?.NoticeList ?? "", Localize_manager.Localize(368, "공지사항"));

    /// <summary>Closes the lobby's web page when one is open.</summary>
    public void checkWb()
    {
        // The open test comes first, so calling this with no page showing does nothing.
        var pages = World.Client().Screens.LobbyWebPages;
        if (pages.LobbyPageOpen)
        {
            pages.CloseLobbyPage();
        }
    }

    /// <summary>
    /// Labels and handlers pair up by index: the first button cancels and has no handler, the
    /// second sends the withdrawal request. The lobby is looked up when the button is pressed, and
    /// without one the press sends nothing.
    /// </summary>
    public void AccountInfoPopup() => Presenter.CreateMessageBox(new MessageBoxRequest(
        MESSAGE_TYPE.M,
        2,
        Localize_manager.Localize(1868, "게임 데이터를 삭제합니다."),
        Localize_manager.Localize(1869, "게임에서 탈퇴하면 게임 내 모든 보유 재화를 포함한 모든 데이터가 삭제되며, 어떠한 경우라도 환불 및 복구가 불가능합니다. 탈퇴 유예 기간은 7일이며, 유예 기간동안 탈퇴 철회가 가능합니다. 정말 탈퇴를 진행하시겠습니까?"),
        [Localize_manager.Localize(1870, "탈퇴 취소"), Localize_manager.Localize(1871, "탈퇴 진행")],
        [null, () => Lobby?.ReqWithraw()]));

    /// <summary>The withdrawal answer: done, the player leaves for the title; an account already being withdrawn is offered its recovery.</summary>
    public void GetAccountDelete(int result)
    {
        var close = Localize_manager.Localize(708, "닫기");
        // Only 0 counts as done. Any other value falls through to the recovery offer below, so a
        // new result code would need its own branch before that.
        if (result == 0)
        {
            // The box has one button, so leaving through Directout is tied to the player closing
            // it, not to the answer's arrival.
            Presenter.CreateMessageBox(MessageBoxRequest.Small(1,
                Localize_manager.Localize(1872, "게임 탈퇴 완료"),
                Localize_manager.Localize(1873, "게임에서 탈퇴하였습니다.\r\n탈퇴 완료는 7일이 경과된 시점이며, 완료 처리 전까지 탈퇴를 철회할 수 있습니다."),
                [close],
                [() => Lobby?.Directout()]));
            return;
        }

        // Taken once and captured by both handlers below; it may be null, in which case the
        // sign-in steps are skipped but the cancel packet is still sent.
        var signIn = World.Client().Screens.SignIn;
        Presenter.CreateMessageBox(MessageBoxRequest.Small(2,
            "",
            Localize_manager.Localize(1874, "탈퇴 처리가 진행 중인 계정입니다.\r\n탈퇴를 철회하고, 계정을 복구하시겠습니까?"),
            [close, Localize_manager.Localize(326, "확인")],
            [
                () =>
                {
                    // Declining recovery signs a Google login out first; other login types go
                    // straight to enabling the login button.
                    if (ProjectManager.Instance.LoginType == eLoginType.Google)
                    {
                        signIn?.OnSignOut();
                    }

                    signIn?.OnEnableLoginButton();
                },
                () =>
                {
                    // Accepting enables the login button without a sign-out, then asks the server
                    // to cancel the withdrawal.
                    signIn?.OnEnableLoginButton();
                    Presenter.SendPacketDeleteAccount_Cancel();
                },
            ]));
    }

    /// <summary>Asks whether to log out; confirmed, the lobby logs out.</summary>
    public void Logout()
    {
        // Set as the question is put, before the player has answered. With no network manager the
        // step is skipped and the question is still asked.
        if (NetworkManager.Instance is { } network)
        {
            network.Is_onestore_rdy = true;
        }

        MessageManager.Instance?.CreateLogOutPopup(Localize_manager.Localize(336, "게임에서 로그아웃하시겠습니까?"), () => Lobby?.ReqLogOut());
    }

    /// <summary>URL-escapes <paramref name="text"/>, writing spaces as "%20".</summary>
    public static string Escape_URL(string text) => Uri.EscapeDataString(text).Replace("+", "%20", StringComparison.Ordinal);

    /// <summary>Says the button is not ready yet.</summary>
    public static void Pressed_Setting(BUTTON_TYPE type) =>
        Presenter.CreatePopupBox(Localize_manager.Localize(1575, "{0} 버튼은 준비중입니다.", type.ToString()), ToastSeconds);

    /// <summary>
    /// A type without a case here does nothing; Pressed_Setting is not called as a fallback.
    /// </summary>
    private void Press(BUTTON_TYPE type)
    {
        var strings = StaticStrings.ins;
        switch (type)
        {
            case BUTTON_TYPE.MORE_VIEW:
                OnClickNotice();
                break;
            case BUTTON_TYPE.UPDATE:
                // The check runs as a routine on the network manager, so without one the button
                // has no effect. The "latest version" toast is handed over as a callback rather
                // than shown here.
                if (NetworkManager.Instance is { } network)
                {
                    network.StartRoutine(network.Cor_CheckClientVersion(ProjectManager.clientVersion,
                        () => Presenter.CreatePopupBox(Localize_manager.Localize(1574, "최신 버전입니다."), ToastSeconds)), nameof(NetworkManager.Cor_CheckClientVersion));
                }

                break;
            case BUTTON_TYPE.TERM:
                // ContentPage trims the base's trailing slashes, so a base of "cdn/" gives
                // "cdn/Guide/Termsofservice.txt" with a single separator.
                OpenPage(ContentPage("/Guide/Termsofservice.txt"), Localize_manager.Localize(330, "이용약관"));
                break;
            case BUTTON_TYPE.privacy:
                OpenPage(ContentPage("/Guide/PrivacyPolicy.txt"), Localize_manager.Localize(330, "이용약관"));
                break;
            case BUTTON_TYPE.CS:
                SupportBox();
                break;
            case BUTTON_TYPE.GAME_GUIDE:
                // This address is used whole, without ContentPage; missing settings give an empty
                // address.
                OpenPage(strings?.GameInfo ?? "", Localize_manager.Localize(369, "게임 가이드"));
                break;
            case BUTTON_TYPE.COUPON:
                MessageManager.Instance?.CreateCouponSetPopup(Localize_manager.Localize(320, "쿠폰 등록"), Localize_manager.Localize(1890, "쿠폰 번호를 입력하세요."));
                break;
            case BUTTON_TYPE.ACCOUNT_INFO:
                AccountInfoPopup();
                break;
            case BUTTON_TYPE.ACCOUNT_CHANGE:
                // Changing account is the logout itself, with the same confirmation.
                Logout();
                break;
            case BUTTON_TYPE.KAKAO:
                World.Clipboard.Text = World.Client().Settings.KakaoText;
                Presenter.CreatePopupBox(Localize_manager.Localize(2143, "클립보드에 복사되었습니다."), ToastSeconds);
                break;
        }
    }

    private void SupportBox()
    {
        // Read once, so the address shown in the default text and the one copied on confirming are
        // the same value.
        var mail = World.Client().Settings.SupportMail;
        Presenter.CreateMessageBox(MessageBoxRequest.Small(1,
            Localize_manager.Localize(1885, "고객 지원"),
            Localize_manager.Localize(1886, "문의하기 : " + mail + "\r\n※확인을 누르면 메일 주소가 복사 됩니다."),
            [Localize_manager.Localize(326, "확인")],
            [() => World.Clipboard.Text = mail]));
    }

    /// <summary>
    /// The shared way to a web page from these buttons, so a change to how pages open belongs here.
    /// </summary>
    private void OpenPage(string url, string title) => World.Client().Screens.LobbyWebPages.Create_WebView(url, title, true);
}
