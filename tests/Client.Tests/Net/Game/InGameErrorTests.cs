using Client.Framework;
using Client.Services;
using Client.Tests.Net.Game.Support;
using Common.Protocol;
using Platform.Core;
using static Client.Net.Game.Tcp_Manager;

namespace Client.Tests.Net.Game;

public sealed class InGameErrorTests : IDisposable
{
    private const string Notice = "알림";
    private const string NetworkFailed = "서버 접속에 실패하였습니다.\r\n네트워크 연결 상태 확인을 부탁드립니다.";
    private const string NoRoom = "존재하지 않는 방입니다.\r\n다시 확인해 주세요.";

    private readonly GameLinkRig rig = new();

    public InGameErrorTests()
    {
        // Closing the game socket always clears the tournament login, so the flag shows whether it was closed.
        rig.LobbyLink.Is_tournament_login = true;
    }

    public void Dispose() => rig.Dispose();

    public static TheoryData<int, string, string, string, bool, bool> Boxes => new()
    {
        { 1, Notice, NetworkFailed, "1.Title", true, true },
        { 2, Notice, NetworkFailed, "1.Title", true, true },
        { 3, Notice, NetworkFailed, "1.Title", true, true },
        { 4, Notice, NetworkFailed, "1.Title", true, true },
        { 8, Notice, NetworkFailed, "1.Title", true, true },
        { 9, Notice, NetworkFailed, "1.Title", true, true },
        { 5, Notice, "보유하신 금액을 \r\n확인해 주시기 바랍니다.", "2.Lobby", true, false },
        { 1000, "중복접속 알림", "동일한 아이디로 다른 기기에서\r\n게임에 접속 하였습니다.\r\n\r\n현재 접속을 종료합니다.", "1.Title", true, true },
        { 1001, Notice, NoRoom, "2.Lobby", true, false },
        { 1003, Notice, NoRoom, "2.Lobby", true, false },
        { 1005, Notice, NoRoom, "2.Lobby", true, false },
        { 1002, Notice, "방에 인원이 가득찼습니다.\r\n다른 방을 이용해 주세요.", "2.Lobby", true, false },
        { 1004, Notice, NetworkFailed, "2.Lobby", true, false },
        { 1100, Notice, NetworkFailed, "2.Lobby", true, false },
        { 1107, Notice, NetworkFailed, "2.Lobby", true, false },
        { 1108, Notice, NetworkFailed, "2.Lobby", true, false },
        { 1110, Notice, "일일 손실한도를 초과하여 \r\n 게임을 이용할수 없습니다.\r\n일일한도 초과 시 24시간동안 게임 이용이 제한됩니다.", "logout", true, false },
    };

    [Theory]
    [MemberData(nameof(Boxes))]
    public void Each_box_code_closes_what_it_must_before_its_box_whose_button_leads_away(
        int code, string title, string body, string leadsTo, bool closesGame, bool closesLobby)
    {
        Utility.Exception_InGameError((eResult_Game)code);

        Assert.True(rig.Manager.m_PacketError);
        Assert.Equal(closesGame, !rig.LobbyLink.Is_tournament_login);
        Assert.Equal(closesLobby ? [false] : [], rig.LobbyLink.Closes);
        var box = Assert.Single(rig.Screens.Boxes);
        Assert.Equal((MESSAGE_TYPE.M, 1, title, body), (box.type, box.btnCount, box.title, box.body));
        Assert.Equal(["확인"], box.btn_title);
        Assert.Equal((true, false, true), (box.isDestory, box.closeButton, box.isFullDim));
        Assert.Empty(rig.Screens.Toasts);
        Assert.Equal(code == 1110, rig.Network.m_isForceLeaveLoseChipExceedMaxValue);

        rig.Screens.Press(0);
        Assert.Equal(leadsTo == "logout" ? [] : [leadsTo], rig.Screens.SceneLoads);
        Assert.Equal(leadsTo == "logout" ? 1 : 0, rig.LobbyLink.Logouts);
    }

    public static TheoryData<int, string> Toasts => new()
    {
        { 1101, "플레이어와 뱅커를 동시에 배팅할 수 없습니다." },
        { 1102, "비어있는 자리를 선택해 주시기 바랍니다." },
        { 1103, "관전 중에는 배팅을 할 수 없습니다." },
        { 1104, "최대 배팅을 초과하였습니다." },
        { 1105, "보유골드를 초과하여 배팅할 수 없습니다." },
        { 1112, "참가중인 유저가 자신밖에 없어서\r\n관전을 할 수 없습니다." },
    };

    [Theory]
    [MemberData(nameof(Toasts))]
    public void Each_toast_code_shows_its_toast_and_leaves_the_table_as_it_is(int code, string text)
    {
        Utility.Exception_InGameError((eResult_Game)code);

        Assert.Equal([text], rig.Screens.Toasts);
        Assert.Empty(rig.Screens.Boxes);
        Assert.True(rig.LobbyLink.Is_tournament_login);
        Assert.True(rig.Manager.m_PacketError);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(10)]
    [InlineData(999)]
    [InlineData(1006)]
    [InlineData(1099)]
    [InlineData(1106)]
    [InlineData(1109)]
    [InlineData(1111)]
    [InlineData(1113)]
    [InlineData(-1)]
    public void Any_other_code_only_marks_the_packet_error(int code)
    {
        Utility.Exception_InGameError((eResult_Game)code);

        Assert.True(rig.Manager.m_PacketError);
        Assert.Empty(rig.Screens.Boxes);
        Assert.Empty(rig.Screens.Toasts);
        Assert.True(rig.LobbyLink.Is_tournament_login);
        Assert.Empty(rig.LobbyLink.Closes);
    }

    [Fact]
    public void Session_errors_hide_and_forget_the_tables_loading_panel_and_the_money_error_hides_the_shared_panels()
    {
        var tablePanel = rig.World.CreateRoot("table loading");
        rig.Manager.obj_loadingPanel_network = tablePanel;
        var manualPanel = rig.World.CreateRoot("manual loading");
        rig.Network.obj_Loading_panel_Not_Auto_TurnOFF = manualPanel;
        rig.Screens.NetworkLoadingPanelShown = true;

        Utility.Exception_InGameError(eResult_Game.ERR_SESSION);
        Assert.False(tablePanel.ActiveSelf);
        Assert.Null(rig.Manager.obj_loadingPanel_network);
        Assert.True(manualPanel.ActiveSelf);

        Utility.Exception_InGameError(eResult_Game.ERR_GAME_MONEY_NOT_MATCHED);
        Assert.False(manualPanel.ActiveSelf);
        Assert.False(rig.Screens.NetworkLoadingPanelShown);
    }

    [Fact]
    public void A_game_error_on_a_live_link_closes_it_before_the_box_is_shown()
    {
        rig.ConnectAndLogIn(GAME_TYPE.SEVEN_POKER);

        Utility.Exception_InGameError(eResult_Game.ERR_NOT_EXISTED_ROOM);

        Assert.Null(socket_);
        Assert.Equal(ClientState.DISCONNECTED, rig.Manager.state);
        Assert.True(rig.Manager.isReconnect_loading);
    }

    [Fact]
    public void Without_any_manager_an_error_shows_its_box_and_does_not_throw()
    {
        rig.Manager.Node.DestroyNow();
        ClientContext.Current.Links.LobbyLink = null;
        ClientContext.Current.Links.Network = null;

        Utility.Exception_InGameError(eResult_Game.ERR_LOSE_CHIP_EXCEED_MAX_VALUE);
        rig.Screens.Press(0);

        Assert.Single(rig.Screens.Boxes);
    }

    [Theory]
    [InlineData("lotteryPage(Clone)", true)]
    [InlineData("nick_popup(Clone)", true)]
    [InlineData("timeBonus_popup(Clone)", true)]
    [InlineData("popup_go_to_title", true)]
    [InlineData("dont_destory_popup", true)]
    [InlineData("dim_panel", true)]
    [InlineData("popup_xsmall(Clone)", true)]
    [InlineData("popup_login(Clone)", true)]
    [InlineData("popup_s(Clone)", false)]
    [InlineData("Not_Network_popup", false)]
    [InlineData("nick_popup", false)]
    public void The_back_key_spares_exactly_the_listed_popups(string name, bool kept) =>
        Assert.Equal(kept, Utility.isDontDestoryMessageBox(name));

    [Fact]
    public void The_phone_toast_is_an_ordinary_toast_on_the_desktop()
    {
        Utility.CreatePopup_Android("복사되었습니다.");

        Assert.Equal(["복사되었습니다."], rig.Screens.Toasts);
    }

    [Fact]
    public void Object_searches_walk_the_whole_subtree_depth_first_inactive_objects_included()
    {
        var root = new Node("panel");
        var hidden = new Node("group", root);
        var button = new Node("button", hidden);
        var label = new Node("label", button);
        var panelAgain = new Node("panel", root);
        var second = new Node("button", root);
        hidden.SetActive(false);
        rig.World.Add(root);

        Assert.Same(root, Util.OBJ_FindChild(root, "panel"));
        Assert.Same(button, Util.OBJ_FindChild(root, "button"));
        Assert.Null(Util.OBJ_FindChild(root, "missing"));
        Assert.Equal([button, second], Util.OBJ_FindChild_List(root, "button"));
        Assert.Empty(Util.OBJ_FindChild_List(root, "missing"));
        Assert.Equal([hidden, button, label, second], Util.Select_FindChild_List(root, includeInactive: true));
        Assert.Equal([second], Util.Select_FindChild_List(root, includeInactive: false));
        Assert.Equal([hidden, label], Util.Select_FindChild_Remove_List(root, "button"));
        Assert.DoesNotContain(panelAgain, Util.Select_FindChild_List(root, includeInactive: true));
    }
}
