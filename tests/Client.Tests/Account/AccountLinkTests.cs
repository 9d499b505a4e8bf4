/*
 * Drives the login, nickname and coupon popups through their own inputs and buttons while
 * AccountLinkRig supplies the servers, the secret store and the log. A login test scripts the
 * world server's answer, opens and fills the box, clicks, and runs the client until a popup
 * appears or the box goes away. It then checks the request sent, the stored id and password, and
 * the files on disk. The order matters: answers must be scripted before the click that triggers
 * the request.
 */
using System.Text;
using Client.Framework;
using Client.Tests.Account.Support;
using Client.Tests.Popups.Support;
using Common.Protocol;
using Common.Util;
using Peers.Http;
using Platform.Core;
using Platform.Secrets;

namespace Client.Tests.Account;

/// <summary>The account popups against the loopback world and lobby servers, in the title scene.</summary>
public sealed class AccountLinkTests : IDisposable
{
    private const string TypedId = "player01";
    private const string TypedPassword = "Pa55-word!한글";

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so the rig and its stores are
    /// not shared between cases; Dispose releases it after each.
    /// </summary>
    private readonly AccountLinkRig net = new();

    private MemorySecretStore Secrets => net.Secrets;

    private FakeSignInAccount Account => net.Account;

    private Node Container => net.Container;

    private MessageManager Manager => net.Manager;

    public void Dispose() => net.Dispose();

    [Fact]
    public void A_login_through_the_box_puts_the_typed_credentials_on_the_wire_and_keeps_the_password_out_of_every_file()
    {
        AnswerLogins(eResult_World.SUCCESS);
        var box = OpenAndType();

        AccountRig.ButtonIn(box, AccountNames.LoginButton).Click();
        // Checked before the client runs on, so the click itself must switch the button off; that
        // keeps a second click from sending another login.
        Assert.False(AccountRig.ButtonIn(box, AccountNames.LoginButton).IsEnabled);
        // The box closing marks the end of the login, so the checks below wait for it.
        Assert.True(net.RunUntil(() => !box.IsAlive));

        var sent = Assert.IsType<PROTOCOL_C2W_LOGIN_ACCOUNT_REQ>(net.Requests.WaitFor(e => e.Peer == "world", AccountLinkRig.Bound).Record);
        Assert.Equal((101, 11, eLoginType.Quorvel, TypedId, TypedPassword), ((int)sent.m_Category, (int)sent.m_PacketIndex, sent.m_eLoginType, sent.m_Account, sent.m_Password));
        Assert.Equal(TypedId, Assert.IsType<PROTOCOL_C2W_LOGIN_ACCOUNT_REQ>(Account.WorldLogin).m_Account);
        // The two halves are kept apart: the id goes to the plain preferences, the password only
        // to the secret store.
        Assert.Equal((TypedId, TypedPassword), (ClientPrefs.Store.GetString("id"), Secrets.Get("pwd")));
        Assert.Equal((1, false), (net.SignIn.LobbyConnects, Account.CCF_M_IS_GOOGLE_AUTH));
        Assert.Equal(0, MessageManager.message_count);
        Assert.Empty(FilesHolding(TypedPassword));
        Assert.DoesNotContain(net.LogLines, l => l.Contains(TypedPassword, StringComparison.Ordinal));
    }

    /// <summary>
    /// The login result selects the toast text; the rest of the outcome is the same for both
    /// refusals.
    /// </summary>
    [Theory]
    [InlineData(eResult_World.ERR_ACCOUNT_BLOCKED, "사용이 정지된 계정입니다.\r\n고객센터로 문의해주시기 바랍니다.\r\n(" + AccountLinkRig.SupportMail + ")")]
    [InlineData(eResult_World.ERR_CS_PROCESS, "잠시 접속이 차단된 계정입니다.\r\n자세한 내용은 대표 메일을 통해\r\n문의해주시기 바랍니다.\r\n\r\n대표메일: " + AccountLinkRig.SupportMail)]
    public void A_refused_login_is_told_stores_nothing_and_leaves_the_box_open_with_its_button_off(eResult_World result, string toast)
    {
        AnswerLogins(result);
        var box = OpenAndType();

        AccountRig.ButtonIn(box, AccountNames.LoginButton).Click();
        Assert.True(net.RunUntil(() => Container.FindChild("popup_xsmall(Clone)") is not null));

        Assert.Equal(toast, PopupRig.LabelText(Container.FindChild("popup_xsmall(Clone)")!, "text"));
        Assert.True(box.IsAlive);
        Assert.False(AccountRig.ButtonIn(box, AccountNames.LoginButton).IsEnabled);
        // Credentials are stored only on success, so after a refusal neither store may hold what
        // was typed.
        Assert.Null(Secrets.Get("pwd"));
        Assert.False(ClientPrefs.Store.HasKey("id"));
        Assert.Empty(FilesHolding(TypedPassword));
    }

    [Fact]
    public void An_account_in_deletion_may_cancel_the_deletion_and_then_signs_in_again()
    {
        AnswerLogins(eResult_World.ERR_ACCOUNT_DELETED);
        net.Peers.World.Script.On<PROTOCOL_C2W_CANCEL_WITHRAW_REQ>(_ => HttpAnswer.Record(new PROTOCOL_W2C_CANCEL_WITHRAW_RESP { m_eResult = eResult_World.SUCCESS }));
        var box = OpenAndType();
        AccountRig.ButtonIn(box, AccountNames.LoginButton).Click();
        Assert.True(net.RunUntil(() => Container.FindChild("popup_s(Clone)") is not null));
        var question = Container.FindChild("popup_s(Clone)")!;
        Assert.Equal("탈퇴 처리 중인 계정입니다.\r\n계정 탈퇴를 취소하시겠습니까?", PopupRig.LabelText(question, PopupNames.Body));

        // Pressing this button answers the question and sends the cancel request checked next,
        // which must carry the account's UUID and the current login type.
        PopupRig.Press(PopupRig.ButtonOf(question, 2, 1));

        var cancel = net.Sent<PROTOCOL_C2W_CANCEL_WITHRAW_REQ>("world");
        Assert.Equal((Account.CCF_USER_UUID, ProjectManager.Instance.LoginType), (cancel.m_sUuid, cancel.m_eLoginType));
        Assert.True(net.RunUntil(() => Container.FindChild("popup_xsmall(Clone)") is not null));
        Assert.Equal("탈퇴 신청이 철회되었습니다. 데이터 호출을 위해 다시 로그인합니다.", PopupRig.LabelText(Container.FindChild("popup_xsmall(Clone)")!, "text"));
        // The world script still answers logins with ERR_ACCOUNT_DELETED, so no login has
        // succeeded and the password must not have been kept.
        Assert.Null(Secrets.Get("pwd"));
    }

    [Fact]
    public void A_password_an_earlier_version_kept_in_plain_preferences_moves_to_the_secret_store_when_the_box_opens()
    {
        // The old state has to be in place before CreateLoginBox, because opening the box is what
        // moves the password.
        ClientPrefs.Store.SetString("id", TypedId);
        ClientPrefs.Store.SetString("pwd", TypedPassword);
        ClientPrefs.Store.Save();

        Manager.CreateLoginBox();

        var box = Container.FindChild("popup_login(Clone)")!;
        Assert.Equal((TypedId, TypedPassword), (AccountRig.InputIn(box, AccountNames.IdInput).Value, AccountRig.InputIn(box, AccountNames.PasswordInput).Value));
        // The label shows one star per UTF-16 character, so the 12 typed characters give 12 stars,
        // while the input's value stays the real text.
        Assert.Equal(new string('*', TypedPassword.Length), PopupRig.LabelText(box.FindDescendant(AccountNames.PasswordInput)!, "text"));
        Assert.Equal(TypedPassword, Secrets.Get("pwd"));
        Assert.False(ClientPrefs.Store.HasKey("pwd"));
        // Removing the key from memory is not enough: the preferences on disk must no longer
        // contain the password either.
        Assert.Empty(FilesHolding(TypedPassword));
    }

    [Fact]
    public void The_nickname_and_coupon_boxes_send_what_passed_their_checks_to_the_lobby_server()
    {
        // Both requests below go to the lobby server, so the connection has to exist before either
        // OK button is clicked.
        net.ConnectLobby();
        var nickname = Manager.CreateNickNameSetPopup("닉네임 변경", "", 2, true)!;
        AccountRig.InputIn(nickname, AccountNames.Input).Value = "두글";
        AccountRig.ButtonIn(nickname.FindDescendant(AccountNames.TwoButtons)!, AccountNames.OkButton).Click();
        Manager.CreateCouponSetPopup("쿠폰", "");
        var coupon = Container.FindChild("popup_coupon(Clone)")!;
        AccountRig.InputIn(coupon, AccountNames.Input).Value = "ABCDEFGH12";
        AccountRig.ButtonIn(coupon.FindDescendant(AccountNames.TwoButtons)!, AccountNames.OkButton).Click();

        Assert.Equal("두글", net.Sent<PROTOCOL_C2L_UPDATE_NICKNAME_REQ>("lobby").m_sNickname);
        // The coupon is typed without separators and sent in groups of four joined by hyphens: 10
        // characters become 4, 4 and 2.
        Assert.Equal("ABCD-EFGH-12", net.Sent<PROTOCOL_C2L_USE_COUPON_REQ>("lobby").m_sCoupon);
    }

    /// <summary>
    /// Lists the files at any depth under the user data folder whose raw bytes contain the text as
    /// UTF-8 or UTF-16. Both are searched because the same text has different bytes in each, and a
    /// file in the other encoding would be missed.
    /// </summary>
    private static List<string> FilesHolding(string secret)
    {
        var utf8 = Encoding.UTF8.GetBytes(secret);
        var utf16 = Encoding.Unicode.GetBytes(secret);
        // The "is var" pattern always matches; it only names the bytes so that one read serves
        // both searches.
        return [.. Directory.EnumerateFiles(ClientContext.Current.Folders.UserData, "*", SearchOption.AllDirectories)
            .Where(path => File.ReadAllBytes(path) is var bytes && (bytes.AsSpan().IndexOf(utf8) >= 0 || bytes.AsSpan().IndexOf(utf16) >= 0))];
    }

    /// <summary>
    /// Scripts the world server to answer logins with the given result. Only SUCCESS carries a real
    /// user number, other results carry 0; the remaining values are the same either way, so a
    /// refusal has to be recognised from m_eResult.
    /// </summary>
    private void AnswerLogins(eResult_World result) =>
        net.Peers.World.Script.On<PROTOCOL_C2W_LOGIN_REQ>(_ => HttpAnswer.Record(new PROTOCOL_W2C_LOGIN_RESP
        {
            m_eResult = result,
            m_UserSeq = result == eResult_World.SUCCESS ? AccountLinkRig.UserSeq : 0,
            m_eLoginState = eLoginState.Normal,
            m_sLobbyIp = "127.0.0.1",
            m_sLobbyPort = 40123,
            m_sKey = AccountLinkRig.SessionKey,
        }));

    /// <summary>
    /// Leaves the box filled but not submitted, so the caller decides when to click. The box is
    /// looked up without running a frame, which relies on CreateLoginBox attaching it to the
    /// container at once.
    /// </summary>
    private Node OpenAndType()
    {
        Manager.CreateLoginBox();
        var box = Container.FindChild("popup_login(Clone)")!;
        AccountRig.InputIn(box, AccountNames.IdInput).Value = TypedId;
        AccountRig.InputIn(box, AccountNames.PasswordInput).Value = TypedPassword;
        return box;
    }
}
