using Client.Framework;
using Client.Games.Holba;
using Client.Lobby;
using Client.Rooms;
using Client.Tests.Games.Holba.Support;
using Client.Tests.House.Support;
using Client.Tests.Startup.Support;
using Common.Protocol;
using Peers.House;
using Platform.Core;

namespace Client.Tests.Games.Holba;

/// <summary>
/// The roads a newcomer takes to a Holba table at the house, headless and through the screens alone: the
/// "홀덤바둑이" card and a row of the first gold channel's list, the list's quick join, or the create panel's
/// five-seat room through the room directory.
/// </summary>
public sealed class LobbyRoadTests : IDisposable
{
    private const string HousePeer = "house-BadugiHoldem";

    private readonly string data = Directory.CreateTempSubdirectory("holba-road-").FullName;

    public void Dispose() => Directory.Delete(data, recursive: true);

    [Fact]
    public void A_newcomer_opens_the_holba_card_presses_a_room_of_the_first_gold_channel_and_reaches_the_drawn_table()
    {
        using var house = new HouseHost(data);
        using var rig = new StartupRig(peers: house.Peers, realPopups: true);
        AccountPopups.Install(rig.World);
        HouseNewcomer.EnterLobby(rig, house, "holbaroad", "홀바손님");

        rig.Click(Renewal_Head.instance!.Holdem_Badugi_Button);
        Room_Info? row = null;
        Assert.True(WindowPace.Until(rig, () => (row = rig.World.FindAll<Room_Info>().FirstOrDefault(r => r.My_Room_ID == "1-2" && r.Node.ActiveInHierarchy)) is not null, TimeSpan.FromSeconds(10)),
            "the Holba page did not list the house's seven-seat room of the first channel");
        rig.Click(row!.Enter_Button);

        Assert.True(WindowPace.Until(rig, () => GameManagerHolba.Instance is { m_Join_Room_Draw_Check: true }, TimeSpan.FromSeconds(20)), "the Holba table was not drawn");
        Assert.Equal(SceneNameRules.Holba, rig.ActiveScene);
        // The hold'em framework loads the Holba resource group only for this game name.
        Assert.Equal("Holba", Client.Framework.ProjectManager.Instance.GameType);
        var sent = Sent(house);
        Assert.IsType<PROTOCOL_C2G_LOGIN_REQ>(sent[0]);
        // The generic join and the Holba join go out together at the scene's entry, in either order.
        Assert.Contains(sent[1..3], r => r is PROTOCOL_C2BH_JOIN_ROOM_REQ);
        Assert.Contains(sent[1..3], r => r is PROTOCOL_C2G_JOIN_ROOM_REQ);
        Assert.IsType<PROTOCOL_C2G_ROOM_INFO_REQ>(sent[3]);
        var join = Assert.Single(house.Log.Records<PROTOCOL_C2BH_JOIN_ROOM_REQ>(HousePeer));
        Assert.Equal((1u, "1-2"), (join.m_RoomInfoID, join.m_sRoomId));
        Assert.Single(house.Log.Records<PROTOCOL_C2G_JOIN_ROOM_REQ>(HousePeer));
        Assert.Equal(7, GameManagerHolba.Instance!.m_iMaxMember);

        // An emoticon reaches the house; its button comes back three seconds after the answer.
        var screen = GameManagerHolba.Instance.uiManager!;
        HolbaPacket_Send.Send_Emoticon(3);
        Assert.False(screen.IsEmoticonButtonActive);
        Assert.True(WindowPace.Until(rig, () => house.Log.Records<PROTOCOL_C2G_EMOTICON_REQ>(HousePeer).Count == 1, TimeSpan.FromSeconds(5)), "the emoticon did not reach the house");
        Assert.Equal(3, Assert.Single(house.Log.Records<PROTOCOL_C2G_EMOTICON_REQ>(HousePeer)).m_iEmoticonID);
        rig.StepSeconds(2.5f);
        Assert.False(screen.IsEmoticonButtonActive);
        rig.StepSeconds(1f);
        Assert.True(screen.IsEmoticonButtonActive);

        // The menu slides out with its room buttons and back, by presses on its button.
        var menuButton = screen.objRootMenu!.Parent!.FindChild("btn_menu")!;
        rig.Click(menuButton);
        rig.StepSeconds(0.4f);
        Assert.True(screen.objRootMenu.ActiveSelf);
        Assert.True(screen.buttonExitRoom!.Node.ActiveInHierarchy);
        rig.Click(menuButton);
        rig.StepSeconds(0.4f);
        Assert.False(screen.objRootMenu.ActiveSelf);
    }

    [Fact]
    public void A_newcomer_who_comes_back_to_a_room_in_a_hand_reads_it_and_then_asks_for_the_cards()
    {
        // The house's hands four times faster, so that a hand is under way soon after the newcomer sits.
        using var house = new HouseHost(data, (ledger, log) => new global::Peers.House.Games.HouseGameServers(ledger, log, global::Peers.House.Games.Cards.SecureRandomSource.Instance, new global::Peers.House.Games.HurriedTime(4)));
        using var rig = new StartupRig(peers: house.Peers, realPopups: true);
        AccountPopups.Install(rig.World);
        HouseNewcomer.EnterLobby(rig, house, "holbaback", "다시손님");

        HolbaHouseRoad.EnterRoom(rig, "1-2");
        var table = GameManagerHolba.Instance!;
        Assert.True(WindowPace.Until(rig, () => table.m_CurrentRoundState != Common.Util.eBadugiHoldemRoundState.Wait, TimeSpan.FromSeconds(20)), "no hand began at the room");
        Assert.Empty(house.Log.Records<PROTOCOL_C2BH_CARD_LIST_REQ>(HousePeer));
        // He comes back while the room is in a hand; should the hand he left have ended meanwhile, the room is dealt
        // afresh on his return (he acknowledges the deal and asks nothing), and he goes out and comes back again.
        var again = new List<Type>();
        for (int visit = 0; visit < 4 && !again.Contains(typeof(PROTOCOL_C2BH_CARD_LIST_REQ)); visit++)
        {
            // Folded, he leaves at once and the regulars play the hand on without him.
            var current = GameManagerHolba.Instance!;
            var fold = current.uiManager!.bettingMgr!.objBtnFold!;
            Assert.True(WindowPace.Until(rig, () => current.MyPlayer?.statusInfo.isDie == true || (current.isMyBettingTurn && fold.IsOnActive()), TimeSpan.FromSeconds(40)), "no turn of his came to fold in");
            if (current.MyPlayer?.statusInfo.isDie != true) rig.Click(fold.OnObject.Parent!);
            Assert.True(WindowPace.Until(rig, () => current.MyPlayer?.statusInfo.isDie == true && current.uiManager!.IsExitButtonEnabled, TimeSpan.FromSeconds(20)), "his fold did not take");
            current.uiManager!.OnClickGameExit();
            Assert.True(WindowPace.Until(rig, () => rig.ActiveScene != SceneNameRules.Holba && Renewal_Head.instance is { Holdem_Badugi_Button.ActiveInHierarchy: true }, TimeSpan.FromSeconds(30)), "the lobby did not come back");

            int sentBefore = Sent(house).Count;
            // Back in the lobby its Holba page is open again: the first channel's button lists the rooms.
            rig.StepSeconds(1f);
            HolbaHouseRoad.EnterRoom(rig, "1-2", () => Renewal_Head.instance!.HB_channels[0]);
            Assert.True(WindowPace.Until(rig, () => Sent(house)[sentBefore..].Any(r => r is PROTOCOL_C2BH_CARD_LIST_REQ or PROTOCOL_C2BH_SPREAD_CARD_RESP), TimeSpan.FromSeconds(20)),
                "the table neither asked for the hand's cards nor was dealt");
            rig.StepSeconds(1f);
            again = Sent(house)[sentBefore..].Where(r => r is PROTOCOL_C2BH_JOIN_ROOM_REQ or PROTOCOL_C2G_ROOM_INFO_REQ or PROTOCOL_C2BH_CARD_LIST_REQ).Select(r => r.GetType()).ToList();
        }

        Assert.Equal([typeof(PROTOCOL_C2BH_JOIN_ROOM_REQ), typeof(PROTOCOL_C2G_ROOM_INFO_REQ), typeof(PROTOCOL_C2BH_CARD_LIST_REQ)], again);
    }

    [Fact]
    public void The_create_panels_five_seat_room_loads_the_table_at_once_and_joins_create_after_the_directorys_servers_login()
    {
        using var house = new HouseHost(data);
        using var rig = new StartupRig(peers: house.Peers, realPopups: true);
        AccountPopups.Install(rig.World);
        HouseNewcomer.EnterLobby(rig, house, "holbamake", "방장손님");

        rig.Click(Renewal_Head.instance!.Holdem_Badugi_Button);
        Assert.True(WindowPace.Until(rig, () => Room_Info_Ctrl.instance?.HB_Create_btn is { ActiveInHierarchy: true }, TimeSpan.FromSeconds(10)), "the Holba page showed no create button");
        rig.Click(Room_Info_Ctrl.instance!.HB_Create_btn!);
        var maker = Default_Room_Maker.instance!;
        Assert.True(WindowPace.Until(rig, () => maker.HB_Create is { ActiveInHierarchy: true }, TimeSpan.FromSeconds(5)), "the Holba create panel did not open");
        rig.Click(maker.HB_seed_btn!);
        rig.Click(maker.HB_seed_parent!.Children[0]);
        rig.Click(maker.HB_Five_btn!);
        rig.Click(maker.HB_Create!);

        Assert.True(WindowPace.Until(rig, () => GameManagerHolba.Instance is { m_Join_Room_Draw_Check: true }, TimeSpan.FromSeconds(20)), "the new Holba room was not drawn");
        var asked = Assert.Single(house.Log.Records<PROTOCOL_C2HTL_CREATE_SERVER_INFO_REQ>());
        Assert.Equal(Common.Util.eGameType.BadugiHoldem, asked.m_GameType);
        var sent = Sent(house);
        Assert.IsType<PROTOCOL_C2G_LOGIN_REQ>(sent[0]);
        var join = Assert.IsType<PROTOCOL_C2BH_JOIN_ROOM_REQ>(Assert.Single(sent, r => r is PROTOCOL_C2BH_JOIN_ROOM_REQ));
        Assert.Equal(("create", 5, 1u), (join.m_sRoomId, join.m_nMaxMember, join.m_RoomInfoID));
        Assert.Equal(5, GameManagerHolba.Instance!.m_iMaxMember);
    }

    [Fact]
    public void The_lists_quick_join_asks_to_start_and_seats_the_newcomer_in_the_best_room_he_may_enter()
    {
        using var house = new HouseHost(data);
        using var rig = new StartupRig(peers: house.Peers, realPopups: true);
        AccountPopups.Install(rig.World);
        HouseNewcomer.EnterLobby(rig, house, "holbaquick", "빠른손님");

        rig.Click(Renewal_Head.instance!.Holdem_Badugi_Button);
        Assert.True(WindowPace.Until(rig, () => Room_Info_Ctrl.instance?.HB_Quick_button is { ActiveInHierarchy: true }, TimeSpan.FromSeconds(10)), "the Holba page showed no quick join");
        rig.Click(Room_Info_Ctrl.instance!.HB_Quick_button!);
        Node? confirm = null;
        Assert.True(WindowPace.Until(rig, () => (confirm = StartBoxConfirm(rig)) is not null, TimeSpan.FromSeconds(10)), "the quick join asked nothing");
        // The box pops in; the press waits until it stands.
        rig.StepSeconds(0.5f);
        rig.Click(confirm!);

        Assert.True(WindowPace.Until(rig, () => GameManagerHolba.Instance is { m_Join_Room_Draw_Check: true }, TimeSpan.FromSeconds(20)), "the quick join did not reach a drawn table");
        // The best room the newcomer may enter, or a new one when the lists name none he may.
        var join = Assert.Single(house.Log.Records<PROTOCOL_C2BH_JOIN_ROOM_REQ>(HousePeer));
        Assert.Matches("^([123]-[12]|create)$", join.m_sRoomId);
        Assert.Equal(join.m_sRoomId == "create" ? 1 : 0, house.Log.Records<PROTOCOL_C2HTL_CREATE_SERVER_INFO_REQ>().Count);
    }

    /// <summary>The confirm button (the second of two) of the box on show, once it stands.</summary>
    private static Node? StartBoxConfirm(StartupRig rig) =>
        rig.World.Roots.Select(root => root.FindDescendant(PopupNames.ButtonGroup(2))).FirstOrDefault(g => g is { ActiveInHierarchy: true })?.GetChild(1);

    /// <summary>What the newcomer's client sent the house's Holba server, keep-alives left out, in order.</summary>
    private static List<PROTOCOL_BASE> Sent(HouseHost house) =>
        [.. house.Log.Records<PROTOCOL_BASE>(HousePeer).Where(r => r is not PROTOCOL_C2G_KEEP_ALIVE_NTF)];
}
