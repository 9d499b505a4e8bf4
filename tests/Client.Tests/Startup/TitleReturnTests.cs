/*
 * Checks which message box the title scene shows for a reason left over from the previous session
 * or for the service state it downloads at start. The tests about leftovers start the title once,
 * set a field on the network objects and load the title scene again, which reads the field and
 * clears it. The service tests instead change the server-info document or override an HTTP path
 * before the first load, then step frames until a box appears. Boxes are read from the rig's
 * screens and answered with StartupPresenter.Press.
 */
using Client.Framework;
using Client.Net;
using Client.Services;
using Client.Startup;
using Client.Tests.Startup.Support;
using Common.Protocol;
using Peers.Http;

namespace Client.Tests.Startup;

/// <summary>What the title tells the player when they come back to it, and what each state of the service shows when the title starts.</summary>
public sealed class TitleReturnTests : IDisposable
{
    private readonly StartupRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Rows pair a kick reason with the box size and exact body expected. The title and the single
    /// button are the same for these reasons, so the test holds them itself.
    /// </summary>
    public static TheoryData<PROTOCOL_L2C_KICK_NTF.eKick, MESSAGE_TYPE, string> Kicks => new()
    {
        { PROTOCOL_L2C_KICK_NTF.eKick.Duplicated, MESSAGE_TYPE.S, "중복 접속으로 인해 연결이 끊어졌습니다.\r\n다시 로그인 시도 바랍니다." },
        { PROTOCOL_L2C_KICK_NTF.eKick.Ban, MESSAGE_TYPE.M, "해당 계정은 게임불량이용으로 인해 정지중입니다.\r\n내용소명 및 자세한 문의는 1:1문의를 이용해주세요\r\n감사합니다." },
        { PROTOCOL_L2C_KICK_NTF.eKick.BanCS, MESSAGE_TYPE.M, "잠시 접속이 차단된 계정입니다.\r\n자세한 내용은 대표 메일을 통해\r\n문의해주시기 바랍니다.\r\n\r\n대표메일: " + StartupRig.SupportMail },
        { PROTOCOL_L2C_KICK_NTF.eKick.ExchangeCoin, MESSAGE_TYPE.M, "동일한 아이디로 이미 접속중입니다.\r\n로그인을 종료합니다." },
    };

    /// <summary>A server-info document, the box the title shows for it (kind, title, body) and whether the sign-in buttons still come.</summary>
    public static TheoryData<int, string?, string?, MESSAGE_TYPE, string, string, bool> ServiceStates => new()
    {
        { 1, "오후 2시까지 점검합니다.", null, MESSAGE_TYPE.M, "[알림]", "오후 2시까지 점검합니다.", false },
        { 1, null, null, MESSAGE_TYPE.M, "[알림]", "점검중 입니다.\r\n앱을 종료합니다.", false },
        { 0, "주말 이벤트가 시작되었습니다.", null, MESSAGE_TYPE.M, "[알림]", "주말 이벤트가 시작되었습니다.", true },
        { 2, "서비스 준비 중입니다.", null, MESSAGE_TYPE.M, "서버 공지", "서비스 준비 중입니다.", false },
        { 0, null, "999.0.0", MESSAGE_TYPE.S, "알림", "원활한 게임 진행을 위하여\r\n최신버전을 다운 받으세요.", false },
    };

    [Theory]
    [MemberData(nameof(Kicks))]
    public void A_kick_reason_is_shown_once_on_the_next_title_and_signs_the_player_out(PROTOCOL_L2C_KICK_NTF.eKick kick, MESSAGE_TYPE kind, string body)
    {
        // The first start creates the NetworkManager instance that carries the reason; the second
        // load of the title is the visit that has to report it.
        rig.StartTitle();
        NetworkManager.Instance!.eKick = kick;
        rig.Host.LoadScene(ClientScenes.Title);
        rig.Host.Step();

        var box = rig.Screens.OnlyBox;
        Assert.Equal((kind, "알림", body, 1), (box.type, box.title, box.body, box.btnCount));
        // The button has no callback, so pressing it can do no more than dismiss the box.
        Assert.Null(box.calls[0]);
        // Clearing the reason is what keeps the box from coming back: the later load finds None
        // and the box count stays at one.
        Assert.Equal(PROTOCOL_L2C_KICK_NTF.eKick.None, NetworkManager.Instance.eKick);
        Assert.True(rig.Auth.CCF_IS_LOGOUT);
        Assert.Equal(LoginPrefs.NoEmail, rig.State.Prefs.GetString(LoginPrefs.LoginEmail));

        rig.Host.LoadScene(ClientScenes.Title);
        rig.Host.Step();
        Assert.Single(rig.Screens.Boxes);
    }

    [Fact]
    public void A_connection_the_lobby_server_ended_is_reported_once_on_the_next_title()
    {
        rig.StartTitle();
        // The flag is set by hand in place of a real disconnect, so the test covers how the title
        // reports it and not how the link detects it.
        rig.LobbyLink.m_isReceivePakcetLength_0 = true;
        rig.Host.LoadScene(ClientScenes.Title);
        rig.Host.Step();

        var box = rig.Screens.OnlyBox;
        Assert.Equal((MESSAGE_TYPE.S, "네트워크 연결 확인", "서버 접속에 실패하였습니다.\r\n네트워크 연결 상태를 확인해 주세요."), (box.type, box.title, box.body));
        Assert.False(rig.LobbyLink.m_isReceivePakcetLength_0);
        rig.Host.LoadScene(ClientScenes.Title);
        rig.Host.Step();
        Assert.Single(rig.Screens.Boxes);
    }

    [Fact]
    public void Every_visit_of_the_title_allows_the_daily_refill_message_again()
    {
        // Stored before the title starts, so the "true" read afterwards can only have been written
        // by the start itself.
        rig.State.Prefs.SetString(LoginManager.DayRefillKey, "false");
        rig.StartTitle();

        Assert.Equal("true", rig.State.Prefs.GetString(LoginManager.DayRefillKey));
        Assert.Empty(rig.Screens.Boxes);
    }

    [Theory]
    [MemberData(nameof(ServiceStates))]
    public void Every_state_of_the_service_shows_its_box_when_the_title_starts(int status, string? notice, string? version, MESSAGE_TYPE kind, string title, string body, bool signInFollows)
    {
        // The document has to be filled in before the scene loads, since the title fetches it
        // while starting. A null notice or version is a case of its own: status 1 without a notice
        // falls back to the built-in maintenance text.
        rig.Peers.Document.ServerStatus = status;
        rig.Peers.Document.ServerNotice = notice;
        rig.Peers.Document.Version = version;
        rig.Host.LoadScene(ClientScenes.Title);

        Assert.True(rig.RunUntil(() => rig.Screens.Boxes.Count > 0), "no box was shown");
        // The first box is taken without requiring it to be the sole one, as the start may go on
        // after showing it.
        var box = rig.Screens.Boxes[0];
        Assert.Equal((kind, title, body), (box.type, box.title, box.body));
        // RunUntil returns whether the condition was met, so its result is compared with the
        // expected flag. Absence can only be watched for a while, hence 0.4 seconds when no
        // buttons are expected and the full bound when they are.
        Assert.Equal(signInFollows, rig.RunUntil(() => rig.Popup.Cheif_btn_cat is { ActiveSelf: true }, signInFollows ? StartupRig.Bound : TimeSpan.FromSeconds(0.4)));
    }

    [Fact]
    public void A_content_download_that_fails_shows_the_network_box_kept_through_the_back_key_whose_button_tries_again()
    {
        // The 503 has to be used up by the time the button is pressed, because the same download
        // must then succeed for the sign-in buttons to appear.
        rig.Peers.Http.Override("/cdn/", HttpAnswer.Text("busy", 503));
        rig.Host.LoadScene(ClientScenes.Title);
        Assert.True(rig.RunUntil(() => rig.Screens.Boxes.Count > 0), "no box was shown");

        var box = rig.Screens.OnlyBox;
        Assert.Equal((MESSAGE_TYPE.S, "네트워크", "네트워크 상태를 확인해주세요.", "dont_destory_popup"), (box.type, box.title, box.body, box.name));
        StartupPresenter.Press(box, 0);
        Assert.True(rig.RunUntil(() => rig.Popup.Cheif_btn_cat is { ActiveSelf: true }), "the retried download did not reach the sign-in buttons");
    }

    [Fact]
    public void A_server_info_document_that_cannot_be_fetched_ends_in_the_box_that_quits()
    {
        // Ten failing answers leave room for repeated requests, so a retry within that number
        // cannot succeed and hide the error box.
        rig.Peers.Http.Override("/version/", HttpAnswer.Text("gone", 500), times: 10);
        rig.Host.LoadScene(ClientScenes.Title);

        Assert.True(rig.RunUntil(() => rig.Screens.Boxes.Count > 0), "no box was shown");
        var box = rig.Screens.OnlyBox;
        Assert.Equal((MESSAGE_TYPE.M, "네트워크", "서버 정보를 다운로드하지 못했습니다.\r\n네트워크를 확인해주세요."), (box.type, box.title, box.body));
        StartupPresenter.Press(box, 0);
        Assert.True(rig.World.QuitRequested);
    }
}
