/*
 * Drives a whole BJ_manager through its start against scripted peers and checks what it sends,
 * which box it raises and which scene it loads. Each test first sets the lobby flags, link fields
 * and server scripts, because LoadTable sets off the entry that reads them, and then pumps frames
 * until a message or a box appears. The rig holds the world, link, peers and screens; the test
 * framework makes a new instance per case, so each case has its own rig and Dispose closes it.
 */
using Client.Games.Blackjack;
using Client.Tests.Games.Blackjack.Support;
using Common.Protocol;
using Common.Util;
using Peers.Http;
using Peers.Tcp;
using Peers.Scenarios.Texas;

namespace Client.Tests.Games.Blackjack;

/// <summary>The table's start: one controller per scene, the wait for the link, the join or the new room through the directory, and the pause rule.</summary>
public sealed class TableEntryTests : IDisposable
{
    private readonly BlackjackRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_second_controller_destroys_itself_and_the_first_stays_the_instance()
    {
        var first = rig.LoadTable();
        var second = rig.World.CreateRoot("BJ_manager").AddBehaviour<BJ_manager>();
        // Frames must run before the check, to give the second controller's destruction time to
        // take effect.
        rig.Net.Host.Step(2);

        Assert.Same(first, BJ_manager.Instance);
        Assert.False(second.IsAlive);
    }

    [Theory]
    [InlineData("", "auto")]
    [InlineData("10001-2", "10001-2")]
    public void Nothing_is_sent_before_the_link_is_up_then_the_join_names_the_chosen_room_or_auto(string chosen, string sent)
    {
        // With no room chosen the join must say "auto"; a chosen id must go out as it is.
        rig.Link.roomID = chosen;
        rig.LoadTable();
        rig.Pass(1f);
        // A full second of frames has passed without a link, so an empty list shows the controller
        // waiting and not merely slow.
        Assert.Empty(rig.Received<PROTOCOL_BASE>());

        rig.Connect();
        rig.WaitReceived<PROTOCOL_C2BJ_JOIN_ROOM_REQ>();

        var join = Assert.Single(rig.Received<PROTOCOL_C2BJ_JOIN_ROOM_REQ>());
        // The last value is the room size, which stays 0 when joining a room that was not asked
        // for as new.
        Assert.Equal((sent, BlackjackRig.Channel, Client.Tests.Net.Support.NetFixture.UserSeq, 0), (join.m_sRoomId, join.m_RoomInfoID, join.m_UserSeq, join.m_nMaxMember));
    }

    /// <summary>
    /// A wanted size of 1 travels as 1, while 5, as many as the table's seats, is sent as 0.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(5, 0)]
    public void A_new_room_asks_the_directory_connects_to_its_server_and_joins_create_with_the_size_it_asked_for(int wanted, int sent)
    {
        rig.Lobby.m_isBlackJackCreateRoom = true;
        rig.Link.etc_roommake_info.m_nMaxMember = wanted;
        rig.Link.isReconnect_loading = true;
        // The directory's answer names the scripted game server's port, so the join can only
        // arrive if the controller connects to the address it was given. This case never calls
        // rig.Connect itself.
        TexasRoom.ScriptDirectory(rig.Net.Peers.RoomDirectory, rig.Net.Peers.Game.Port);
        rig.LoadTable();
        rig.WaitReceived<PROTOCOL_C2BJ_JOIN_ROOM_REQ>();

        var ask = Assert.Single(rig.Net.Requests.Records<PROTOCOL_C2HTL_CREATE_SERVER_INFO_REQ>());
        Assert.Equal((eGameType.BlackJack, eGameSubType.GoldGame), (ask.m_GameType, ask.m_SubType));
        var join = Assert.Single(rig.Received<PROTOCOL_C2BJ_JOIN_ROOM_REQ>());
        Assert.Equal(("create", sent, BlackjackRig.Channel), (join.m_sRoomId, join.m_nMaxMember, join.m_RoomInfoID));
        // The request to create is used up by the successful entry, so a later load of the table
        // would not create another room.
        Assert.False(rig.Lobby.m_isBlackJackCreateRoom);
        Assert.Equal(Client.Net.Game.Tcp_Manager.ClientState.CONNECTED, rig.Link.state);
    }

    public static TheoryData<string> Failures => ["transport", "status", "body", "result"];

    /// <summary>
    /// Four ways to fail at different depths: no connection, an HTTP error status, a body that is
    /// not a proper record, and a proper record whose result is an error. They must all end alike
    /// for the player.
    /// </summary>
    [Theory]
    [MemberData(nameof(Failures))]
    public void A_directory_that_fails_refuses_or_answers_nonsense_ends_in_the_create_failure_box_that_leads_to_the_lobby(string failure)
    {
        rig.Lobby.m_isBlackJackCreateRoom = true;
        rig.Link.isReconnect_loading = true;
        var directory = rig.Net.Peers.RoomDirectory.Script;
        // The failure has to be in place before LoadTable, which is what leads to the directory
        // being asked.
        switch (failure)
        {
            case "transport":
                rig.Net.Strings.http_lobby = "http://127.0.0.1:1/rooms";
                break;
            case "status":
                directory.On<PROTOCOL_C2HTL_CREATE_SERVER_INFO_REQ>(_ => HttpAnswer.Empty(503));
                break;
            case "body":
                directory.On<PROTOCOL_C2HTL_CREATE_SERVER_INFO_REQ>(_ => HttpAnswer.Bytes([1, 2, 3, 4, 5]));
                break;
            default:
                directory.On<PROTOCOL_C2HTL_CREATE_SERVER_INFO_REQ>(_ => HttpAnswer.Record(new PROTOCOL_HTL2C_CREATE_SERVER_INFO_RESP { m_eResult = eResult_Lobby.ERR_UNDEFINE }));
                break;
        }

        rig.LoadTable();
        rig.Pump(() => rig.Screens.Boxes.Count > 0, "the create-failure box");

        var box = Assert.Single(rig.Screens.Boxes);
        Assert.Equal(("방 생성", "실패하였습니다.\r\n다시 시도해주세요.", "확인", true), (box.title, box.body, box.btn_title[0], box.isFullDim));
        // The loading panel must be gone, or it would remain over the failure box.
        Assert.Null(rig.Link.obj_loadingPanel_network);
        Assert.Empty(rig.Received<PROTOCOL_C2BJ_JOIN_ROOM_REQ>());
        // Runs the box's first button callback directly, as a press would, and so leads on to the
        // lobby.
        box.calls[0]!();
        Assert.True(rig.Link.m_Complete_Leave_Safe);
        Assert.Equal(["2.Lobby"], rig.Screens.SceneLoads);
    }

    /// <summary>
    /// Ten seconds is still a short pause and eleven is not, so the two cases sit on either side of
    /// the limit.
    /// </summary>
    [Theory]
    [InlineData(10, true)]
    [InlineData(11, false)]
    public void Back_within_ten_seconds_asks_for_the_room_and_later_gives_the_link_up_with_the_box_to_the_title(int away, bool shortPause)
    {
        // The server's room information after the pause: the room as it is now, with a player who sat down meanwhile.
        rig.Net.Peers.Game.Script.Replies.On<PROTOCOL_C2G_ROOM_INFO_REQ>(request =>
            [Do.Send(new PROTOCOL_G2C_ROOM_INFO_RESP { m_RoomData = TableFixtures.Room(), m_PlayerInfoList = [TableFixtures.Entry(TableFixtures.Bot, 3)], m_UserSeq = request.m_UserSeq })]);
        rig.Connect();
        rig.LoadTable();
        rig.WaitReceived<PROTOCOL_C2BJ_JOIN_ROOM_REQ>();

        rig.Net.Host.Loop.NotifyPause(true);
        // Moves the rig's clock between the pause and the return, so the absence takes no real
        // time.
        rig.Net.Clock.UtcNow += TimeSpan.FromSeconds(away);
        rig.Net.Host.Loop.NotifyPause(false);

        if (shortPause)
        {
            rig.WaitReceived<PROTOCOL_C2G_ROOM_INFO_REQ>();
            Assert.Equal(Client.Tests.Net.Support.NetFixture.UserSeq, rig.Received<PROTOCOL_C2G_ROOM_INFO_REQ>()[0].m_UserSeq);
            // The Bot at seat 3 appears only in the scripted room answer, so finding him there
            // proves the table was rebuilt from it.
            rig.Pump(() => rig.Table.inGameObjs.UserInfoUIs is { Count: 5 } seats && seats[3].seq == TableFixtures.Bot, "the table rebuilt from the room information");
            Assert.Equal("10001-1", rig.Table.MyRoomData.ID);
            Assert.Empty(rig.Screens.Boxes);
            return;
        }

        var box = Assert.Single(rig.Screens.Boxes);
        Assert.Equal(("네트워크 오류", BJ_manager.LinkLostBoxName, false), (box.title, box.name, box.isFullDim));
        // The link is already given up when the box appears, before its button is pressed.
        Assert.NotEqual(Client.Net.Game.Tcp_Manager.ClientState.CONNECTED, rig.Link.state);
        box.calls[0]!();
        Assert.Equal(["1.Title"], rig.Screens.SceneLoads);
    }

    [Fact]
    public void The_reserved_withdrawal_button_opens_the_panel_seeded_with_the_rooms_minimum_bet()
    {
        var table = rig.LoadTable();
        rig.Net.Host.Step(2);
        // Feeds the room straight to the table, so no server is needed; its minimum bet of 10,000
        // is the seed expected in the panel below.
        table.ReLoad_GameInfo(Support.TableFixtures.Room(), true);
        table.btn_ReserveWithdraw!.Click();

        var panel = Client.Shop.ReserveWithdrawManager.Instance!;
        Assert.Equal((true, 10_000L), (panel.go_Main.ActiveSelf, panel.nSeedMoney));
    }

    /// <summary>
    /// The last digit of the sprite follows the cards left, and the cases bracket both changes: 212
    /// still gives 1 and 211 gives 2, then 111 still gives 2 and 110 gives 3. The digit after "bj"
    /// follows the deck, and no deck shares 1 with the basic one.
    /// </summary>
    [Theory]
    [InlineData("", 312, "common_cardshoe_bj1_1")]
    [InlineData("로열 패키지", 212, "common_cardshoe_bj2_1")]
    [InlineData("슈퍼 패키지", 211, "common_cardshoe_bj3_2")]
    [InlineData("명품 패키지", 111, "common_cardshoe_bj4_2")]
    [InlineData("기본 카드", 110, "common_cardshoe_bj1_3")]
    public void The_shoe_shows_the_players_deck_design_and_how_full_it_is(string deck, int cards, string sprite)
    {
        Assert.Equal(sprite, BJ_manager.ShoeSpriteName(deck, cards));
    }
}
