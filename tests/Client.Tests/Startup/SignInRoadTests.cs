using Client.Framework;
using Client.Net;
using Client.Scenes;
using Client.Startup;
using Client.Tests.Framework.Support;
using Client.Tests.Startup.Support;
using Common.Protocol;
using Common.Util;
using Peers.Scenarios;

namespace Client.Tests.Startup;

/// <summary>The whole road against the loopback servers: splash, title, a sign-in, the world login, the lobby login and the lobby scene.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class SignInRoadTests : IDisposable
{
    private const string SuccessToast = "로그인에 성공했습니다.\r\n로비로 넘어갑니다.";

    private readonly StartupRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_cold_start_grows_the_splash_in_then_opens_the_title_whose_road_ends_in_the_enabled_sign_in_buttons()
    {
        rig.Host.LoadScene(ClientScenes.Grade);
        rig.Host.Step();
        var splash = rig.World.FindActive(GradeScene.SplashName)!;
        Assert.Equal(GradeScene.StartScale, splash.Transform.LocalScale.X, 3);

        rig.StepSeconds(GradeManager.ScaleSeconds);
        Assert.Equal(1f, splash.Transform.LocalScale.X);
        rig.StepSeconds(GradeManager.ShowSeconds - GradeManager.ScaleSeconds - 2 * rig.Host.FrameSeconds);
        Assert.Equal(ClientScenes.Grade, rig.ActiveScene);
        Assert.True(rig.Host.StepUntil(() => rig.ActiveScene == ClientScenes.Title, maxFrames: 3), "the title did not load after 1.5 s");
        Assert.True(rig.RunUntil(() => rig.Popup.Cheif_btn_cat is { ActiveSelf: true }), "the sign-in buttons did not show");

        Assert.True(rig.Auth.CCF_OBJ_BTN_GUESTLOGIN!.IsEnabled);
        Assert.False(rig.World.FindIncludingInactive(TitleScene.ProgressName)!.ActiveSelf);
        Assert.False(rig.Auth.CCF_OBJ_BTN_GOOGLELOGIN!.Node.ActiveSelf);
        Assert.False(rig.Auth.CCF_OBJ_BTN_ZELMORALOGIN!.Node.ActiveSelf);
        Assert.False(PermissionCheck.instance!.IsPanelShown);
        Assert.Empty(rig.Screens.Boxes);
    }

    [Fact]
    public void The_typed_own_account_goes_to_the_world_server_and_on_through_the_lobby_login_into_the_lobby()
    {
        rig.StartTitle();
        rig.Click(rig.Popup.Btn_platform!);
        Assert.True(rig.Popup.Chief_Obj!.ActiveSelf);
        rig.Type(rig.Popup.Id_field!, "tester01");
        rig.Type(rig.Popup.Pw_field!, "password12");
        rig.Click(rig.Popup.login!);

        Assert.True(rig.RunUntil(() => rig.ActiveScene == ClientScenes.Lobby), "the lobby did not load");
        var login = Assert.Single(rig.Records<PROTOCOL_C2W_LOGIN_REQ>("world"));
        var account = Assert.IsType<PROTOCOL_C2W_LOGIN_ACCOUNT_REQ>(login);
        Assert.Equal((ePROTOCOL_CATEGORY.CW_AUTH, (ushort)11), (account.m_Category, account.m_PacketIndex));
        Assert.Equal((eLoginType.Quorvel, "tester01", "password12", ProjectManager.clientVersion),
            (account.m_eLoginType, account.m_Account, account.m_Password, account.m_sVersionCode));
        AssertLobbyLogin();
        Assert.Contains(rig.Requests.Snapshot(), e => e.Http?.Path == "/api/user/maintenance");
        // The desktop is the PC market: the login form keeps no credentials there.
        Assert.False(OwnAccountCredentials.TryRead(out _, out _));
    }

    [Fact]
    public void A_guest_sign_in_sends_the_guest_record_and_takes_the_same_road_into_the_lobby()
    {
        rig.StartTitle();
        rig.Click(rig.Auth.CCF_OBJ_BTN_GUESTLOGIN!);

        Assert.True(rig.RunUntil(() => rig.ActiveScene == ClientScenes.Lobby), "the lobby did not load");
        var guest = Assert.IsType<PROTOCOL_C2W_LOGIN_GUEST_REQ>(Assert.Single(rig.Records<PROTOCOL_C2W_LOGIN_REQ>("world")));
        Assert.Equal((eLoginType.Guest, eOSType.Android, ProjectManager.clientVersion), (guest.m_eLoginType, guest.m_eOSType, guest.m_sVersionCode));
        Assert.Equal(eLoginType.Guest, ProjectManager.Instance.LoginType);
        AssertLobbyLogin();
    }

    private void AssertLobbyLogin()
    {
        var lobbyLogin = Assert.Single(rig.Records<PROTOCOL_C2L_LOGIN_REQ>("lobby"));
        Assert.Equal((GuestLobbyScenario.GuestUserSeq, LobbyTcpManager.m_userKey), (lobbyLogin.m_UserSeq, lobbyLogin.m_sKey));
        Assert.Equal((eResult_Lobby.SUCCESS, GuestLobbyScenario.GuestNickname), (rig.LobbyLink.Login_info!.m_eResult, rig.LobbyLink.userInfo.m_sNickname));
        Assert.Contains((SuccessToast, 1f, 0), rig.Screens.Toasts);
        Assert.Equal(1, rig.Screens.PlayTimeRestarts);
        Assert.Empty(rig.Screens.Boxes);
    }
}
