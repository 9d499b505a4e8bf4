/*
 * Drives the whole client against an in-process house, from the lobby to a joined baccarat table,
 * and compares the records the house logged with the expected road. Each test starts a HouseHost
 * on a temporary directory, hands its peers to a StartupRig, installs the account popups and
 * enters the lobby as a newcomer. It then presses buttons, or sets the lobby's choice by hand, and
 * waits with WindowPace.Until for BaccaratMgr to report join_room_rdy. Entry() filters the log
 * down to the entry records, whose order is the main thing checked.
 */
using Client.Framework;
using Client.Games.Baccarat;
using Client.Lobby;
using Client.Net;
using Client.Rooms;
using Client.Tests.House.Support;
using Client.Tests.Startup.Support;
using Common.Protocol;
using Common.Util;
using Peers.House;

namespace Client.Tests.Games.Baccarat;

/// <summary>
/// The roads a newcomer takes to a baccarat room at the house, headless: the sign-in form, the baccarat card and a
/// listed room's row (the select road, which connects again from the table), and the create and "auto" roads the
/// room choice leaves for the table; each road's records in the order the house got them.
/// </summary>
public sealed class LobbyRoadTests : IDisposable
{
    private const string HousePeer = "house-Baccarat";

    /// <summary>
    /// Entry() keeps only these types, so other traffic cannot upset the order checks. A new kind
    /// of entry record has to be added here before a test can see it.
    /// </summary>
    private static readonly Type[] EntryRecords =
    [
        typeof(PROTOCOL_C2HTL_SELECT_SERVER_INFO_REQ), typeof(PROTOCOL_C2HTL_CREATE_SERVER_INFO_REQ), typeof(PROTOCOL_C2HTL_SERVER_INFO_REQ),
        typeof(PROTOCOL_C2G_LOGIN_REQ), typeof(PROTOCOL_C2BC_JOIN_ROOM_REQ), typeof(PROTOCOL_C2BC_JOIN_PLAY_REQ), typeof(PROTOCOL_C2BC_OBSERVE_REQ),
    ];

    /// <summary>
    /// A directory for each test case, so that no account or room carries over from one case to the
    /// next.
    /// </summary>
    private readonly string data = Directory.CreateTempSubdirectory("baccarat-road-").FullName;

    /// <summary>
    /// Runs after the test method, when its using declarations have already disposed the rig and
    /// then the house, so neither is still working in the directory.
    /// </summary>
    public void Dispose() => Directory.Delete(data, recursive: true);

    [Fact]
    public void A_newcomer_presses_a_listed_squeeze_room_reaches_the_table_watching_takes_a_free_seat_by_mouse_watches_from_the_menu_and_sits_again()
    {
        // The house comes before the rig because the rig is built on its peers; disposal runs the
        // other way round, client first.
        using var house = new HouseHost(data);
        using var rig = new StartupRig(peers: house.Peers, realPopups: true);
        AccountPopups.Install(rig.World);
        HouseNewcomer.EnterLobby(rig, house, "bacroad", "바카라손");

        rig.Click(Renewal_Head.instance!.Bacarrat_Button);
        // Declared outside the wait so that the row found by the condition can be pressed
        // afterwards. If the wait fails, the message lists the rows that were there and whether
        // they were active.
        Room_Info? row = null;
        Assert.True(WindowPace.Until(rig, () => (row = rig.World.FindAll<Room_Info>().FirstOrDefault(r => r.My_Room_ID == "1101" && r.Node.ActiveInHierarchy)) is not null, TimeSpan.FromSeconds(10)),
            "the baccarat page did not list the house's squeeze room: " + string.Join(", ", rig.World.FindAll<Room_Info>().Select(r => $"{r.My_Room_ID}/{r.Node.ActiveInHierarchy}")));
        rig.Click(row!.Enter_Button);

        // The manager is taken from Instance only after the wait, since it exists only once the
        // table's scene is up.
        Assert.True(WindowPace.Until(rig, () => BaccaratMgr.Instance is { join_room_rdy: true }, TimeSpan.FromSeconds(20)), "the table did not join");
        var table = BaccaratMgr.Instance!;

        // Joining a listed room opens the score board over the felt; its close button shuts it.
        var strip = table.uiMgr!.scoreHistory!;
        Assert.True(strip.isScorePopupOpen && strip.scorePopup!.Node.ActiveInHierarchy);
        rig.Click(strip.scorePopup.Node.FindChild("close")!);
        Assert.False(strip.isScorePopupOpen);
        Assert.True(table.playerWait);
        Assert.Equal(3, table.slotMgr!.slot.Count(s => s.curState == BC_PlayerSlot.eState.ON));
        var free = table.slotMgr.slot.First(s => s.curState == BC_PlayerSlot.eState.EMPTY);
        rig.Click(free.emptyObj!);
        // The seat is taken only when the house has answered, hence a wait and not a direct
        // assertion.
        Assert.True(WindowPace.Until(rig, () => table.myslot == free.slotIndex, TimeSpan.FromSeconds(5)), "the press took no seat");

        // The menu's watch entry, then a seat again.
        var menu = Client.Games.Blackjack.Menu.OptionInfo.Instance!;
        // The menu takes presses only once btn_rdy is up, so pressing earlier could be lost.
        Assert.True(WindowPace.Until(rig, () => menu.btn_rdy, TimeSpan.FromSeconds(5)), "the menu did not open up");
        rig.Click(menu.obj_menu_open!);
        // Looked up after the menu is opened, and only among active nodes, because the search by
        // name also reaches hidden buttons.
        rig.Click(rig.World.FindAll<Platform.UI.Controls.Button>().First(b => b.Node.Name == "btn_watch" && b.Node.ActiveInHierarchy));
        Assert.True(WindowPace.Until(rig, () => table.playerWait, TimeSpan.FromSeconds(5)), "the menu's watch did not make me watch");
        Assert.False(table.bSetWatchMode);
        rig.Click(free.emptyObj!);
        // The seat is the same one as before, so its number alone could be left over from the
        // first sitting; playerWait must be down as well.
        Assert.True(WindowPace.Until(rig, () => table.myslot == free.slotIndex && !table.playerWait, TimeSpan.FromSeconds(5)), "no seat again after watching");

        // The directory request and login appear twice, as the table connects again on the select
        // road. After the one room join come the first seat, the watch from the menu and the
        // second seat.
        Assert.Equal(
            [typeof(PROTOCOL_C2HTL_SELECT_SERVER_INFO_REQ), typeof(PROTOCOL_C2G_LOGIN_REQ), typeof(PROTOCOL_C2HTL_SELECT_SERVER_INFO_REQ), typeof(PROTOCOL_C2G_LOGIN_REQ),
             typeof(PROTOCOL_C2BC_JOIN_ROOM_REQ), typeof(PROTOCOL_C2BC_JOIN_PLAY_REQ), typeof(PROTOCOL_C2BC_OBSERVE_REQ), typeof(PROTOCOL_C2BC_JOIN_PLAY_REQ)],
            Entry(house).Select(r => r.GetType()));
        // Two logins must still lead to a single join.
        var join = Assert.Single(house.Log.Records<PROTOCOL_C2BC_JOIN_ROOM_REQ>(HousePeer));
        Assert.Equal(("1101", eBaccaratMode.Normal_Squeeze), (join.m_sRoomId, join.m_eMode));
        Assert.Equal("1101", table.roomInfo!.m_RoomId);
    }

    /// <summary>
    /// The join carries the word "create" or "auto" in place of a room number; the house picks the
    /// room and its answer brings the real one.
    /// </summary>
    public static TheoryData<bool, Type, string> RoomChoices => new()
    {
        // create asked, the directory's request, the join's room id
        { true, typeof(PROTOCOL_C2HTL_CREATE_SERVER_INFO_REQ), "create" },
        { false, typeof(PROTOCOL_C2HTL_SERVER_INFO_REQ), "auto" },
    };

    [Theory]
    [MemberData(nameof(RoomChoices))]
    public void The_create_and_auto_roads_ask_the_directory_connect_log_in_and_join_in_the_chosen_mode(bool create, Type request, string roomId)
    {
        using var house = new HouseHost(data);
        using var rig = new StartupRig(peers: house.Peers, realPopups: true);
        AccountPopups.Install(rig.World);
        HouseNewcomer.EnterLobby(rig, house, create ? "baccreate" : "bacauto", create ? "새방손" : "아무방손");
        // From here to the scene load the test sets by hand what a room choice leaves behind. It
        // has to be in place before the load, because the table starts its road from it.
        var lobby = LobbyTcpManager.Instance!;
        // The same number must come back as the join's m_RoomInfoID, and the room then has a
        // minimum bet of 100,000.
        lobby.Current_ID = 10_001;
        // Decides which of the two directory requests the table sends.
        lobby.m_isBaccaratCreateRoom = create;
        Client.Framework.ProjectManager.Instance.gameDetailType = (int)eBaccaratMode.Normal_Squeeze;
        var link = Client.Net.Game.Tcp_Manager.Instance!;
        link.roomID = string.Empty;
        link.isReconnect_loading = true;

        rig.World.Scenes.Load(BaccaratScene.SceneName);

        Assert.True(WindowPace.Until(rig, () => BaccaratMgr.Instance is { join_room_rdy: true }, TimeSpan.FromSeconds(20)), "the table did not join");
        // One login only, unlike the select road, since the lobby made no connection to the game
        // beforehand.
        Assert.Equal([request, typeof(PROTOCOL_C2G_LOGIN_REQ), typeof(PROTOCOL_C2BC_JOIN_ROOM_REQ)], Entry(house).Select(r => r.GetType()));
        var join = Assert.Single(house.Log.Records<PROTOCOL_C2BC_JOIN_ROOM_REQ>(HousePeer));
        Assert.Equal((roomId, eBaccaratMode.Normal_Squeeze, 10_001u), (join.m_sRoomId, join.m_eMode, join.m_RoomInfoID));
        Assert.Equal((eBaccaratMode.Normal_Squeeze, 100_000L), (BaccaratMgr.Instance!.roomInfo!.m_eMode, BaccaratMgr.Instance.roomInfo.m_MinBetMoney));
        // With "auto" the room must be one of these four listed ones; with "create" it must be
        // none of them, which shows that a new room was made.
        Assert.Equal(create, !new[] { "2001", "2101", "2201", "2301" }.Contains(BaccaratMgr.Instance.roomInfo.m_RoomId));
    }

    /// <summary>The create panel's mode and squeeze presses, and the mode the table must be created in.</summary>
    public static TheoryData<bool, bool, eBaccaratMode> CreatePanelModes => new()
    {
        { false, false, eBaccaratMode.Normal },
        { false, true, eBaccaratMode.Normal_Squeeze },
        { true, false, eBaccaratMode.Super6 },
        { true, true, eBaccaratMode.Super6_Squeeze },
    };

    [Theory]
    [MemberData(nameof(CreatePanelModes))]
    public void A_newcomer_makes_a_room_in_each_mode_from_the_create_panel_by_mouse_and_the_new_table_joins_in_that_mode(bool super6, bool squeeze, eBaccaratMode mode)
    {
        using var house = new HouseHost(data);
        using var rig = new StartupRig(peers: house.Peers, realPopups: true);
        AccountPopups.Install(rig.World);
        HouseNewcomer.EnterLobby(rig, house, "bacmaker", "방장손");

        rig.Click(Renewal_Head.instance!.Bacarrat_Button);
        // The page fills in after the press, so the button counts only once it is active on
        // screen.
        Assert.True(WindowPace.Until(rig, () => Room_Info_Ctrl.instance?.Bacarrat_Create_btn is { ActiveInHierarchy: true }, TimeSpan.FromSeconds(10)), "the baccarat page shows no create button");
        rig.Click(Room_Info_Ctrl.instance!.Bacarrat_Create_btn!);
        var maker = Default_Room_Maker.instance!;
        rig.Click(maker.B_Seed_select!);
        // Inactive rows are left out, so the last entry is the last stake a player can actually
        // see.
        var seeds = maker.B_Seed_Parent!.Children.Where(row => row.ActiveSelf).ToList();
        Assert.NotEmpty(seeds);
        // The highest stake, so that squeeze is allowed.
        rig.Click(seeds[^1]);
        // Mode and squeeze are pressed in every case, even where the panel may already stand that
        // way, so the result does not depend on its defaults.
        rig.Click(super6 ? maker.B_Super_6_btn! : maker.B_Normal_mode_btn!);
        rig.Click(squeeze ? maker.B_Use_btn! : maker.B_Not_btn!);
        rig.Click(maker.B_Create_btn!);

        Assert.True(WindowPace.Until(rig, () => BaccaratMgr.Instance is { join_room_rdy: true }, TimeSpan.FromSeconds(20)), "the new table did not join");
        Assert.Equal([typeof(PROTOCOL_C2HTL_CREATE_SERVER_INFO_REQ), typeof(PROTOCOL_C2G_LOGIN_REQ), typeof(PROTOCOL_C2BC_JOIN_ROOM_REQ)], Entry(house).Select(r => r.GetType()));
        var join = Assert.Single(house.Log.Records<PROTOCOL_C2BC_JOIN_ROOM_REQ>(HousePeer));
        // The word "create" is the same for all four cases; only the mode tells them apart, first
        // in the request and then in the room that was joined.
        Assert.Equal(("create", mode), (join.m_sRoomId, join.m_eMode));
        Assert.Equal(mode, BaccaratMgr.Instance!.roomInfo!.m_eMode);

        // The first press on a free seat takes it: the quick join comes inside the scene change's loading overlay, which must not outlast it.
        var table = BaccaratMgr.Instance;
        var free = table.slotMgr!.slot.First(s => s.curState == BC_PlayerSlot.eState.EMPTY);
        // The seat is pressed straight after the join, with no score board to shut first as on the
        // listed road.
        rig.Click(free.emptyObj!);
        Assert.True(WindowPace.Until(rig, () => table.myslot == free.slotIndex, TimeSpan.FromSeconds(5)), "the first press on a free seat took no seat");
    }

    public static TheoryData<eBaccaratMode> Modes => new() { eBaccaratMode.Normal, eBaccaratMode.Normal_Squeeze, eBaccaratMode.Super6, eBaccaratMode.Super6_Squeeze };

    [Theory]
    [MemberData(nameof(Modes))]
    public void The_multi_room_screen_lists_every_modes_rooms_and_a_rows_join_press_reaches_that_room_in_its_own_mode(eBaccaratMode mode)
    {
        using var house = new HouseHost(data);
        using var rig = new StartupRig(peers: house.Peers, realPopups: true);
        AccountPopups.Install(rig.World);
        HouseNewcomer.EnterLobby(rig, house, "bacmulti", "멀티손");

        rig.Click(Renewal_Head.instance!.Bacarrat_Button);
        // Waits for the room list itself, as the multi-room screen is opened from this page and
        // needs rooms to show.
        Assert.True(WindowPace.Until(rig, () => LobbyTcpManager.Instance?.Baccarat_list is { Count: > 0 }, TimeSpan.FromSeconds(10)), "the baccarat page got no rooms");
        rig.Click(rig.World.FindAll<Platform.UI.Controls.Button>().First(b => b.Node.Name == "Stadium_button" && b.Node.ActiveInHierarchy));
        var stadium = rig.World.FindAll<UIBaccaratStadium>().Single();
        Assert.True(WindowPace.Until(rig, () => stadium.ChannelUnitList.Count > 0, TimeSpan.FromSeconds(5)), "the multi-room screen listed no room");
        // A row knows only its index into createRoomDataList, so the mode is read from there.
        // Order() sorts by enum value, and the expected list has to stand in that order too.
        var listed = stadium.ChannelUnitList.Select(u => stadium.createRoomDataList[u.roomIndex].roomData.m_eMode).Distinct().Order();
        Assert.Equal([eBaccaratMode.Normal, eBaccaratMode.Normal_Squeeze, eBaccaratMode.Super6, eBaccaratMode.Super6_Squeeze], listed);

        // A function and not a variable: each call searches the list afresh, so a row replaced in
        // the meantime is not held on to. Full rooms are passed over, as their join could not
        // succeed.
        UIBaccaratStadiumChannelUnit Row() => stadium.ChannelUnitList.First(u => stadium.createRoomDataList[u.roomIndex].roomData.m_eMode == mode && !u.isFullRoom);
        // Rows below the list's window are scrolled up into it first, as a player turns the wheel over the list.
        WindowPace.Until(rig, () => false, TimeSpan.FromSeconds(1));
        // The list is located only after the idle second above, whose condition is never true and
        // which therefore always runs its full time. The pointer must rest on the list for the
        // wheel to reach it.
        Assert.True(rig.World.ScreenLocator!.TryLocate(stadium.channelListScrollView!.Node, out var list));
        rig.Host.MovePointer(list);
        // Two turns for each row above the wanted one: index 3 gives six turns, index 0 none.
        for (int turn = 0; turn < 2 * Row().roomIndex; turn++)
        {
            // One notch down for a single frame, then back to zero; left set, it would go on
            // scrolling. The six frames after it let the list move before the next turn.
            rig.Host.SetWheel(-1f);
            rig.Host.Step();
            rig.Host.SetWheel(0f);
            rig.Host.Step(6);
        }

        // Searched again after the scrolling, so that the press goes to the row as it now stands.
        var row = Row();
        rig.Click(row.btnJoinOn!);

        Assert.True(WindowPace.Until(rig, () => BaccaratMgr.Instance is { join_room_rdy: true }, TimeSpan.FromSeconds(20)), "the table did not join " + row.roomID + " " + row.Node.ActiveInHierarchy);
        var join = Assert.Single(house.Log.Records<PROTOCOL_C2BC_JOIN_ROOM_REQ>(HousePeer));
        Assert.Equal((row.roomID, mode), (join.m_sRoomId, join.m_eMode));
        // The join record shows what was asked for; this shows that the house's answer put the
        // table in that same room and mode.
        Assert.Equal((row.roomID, mode), (BaccaratMgr.Instance!.roomInfo!.m_RoomId, BaccaratMgr.Instance.roomInfo.m_eMode));
    }

    /// <summary>
    /// Takes the log in its own order and from all peers, because the directory requests do not go
    /// to the game's peer. OfType also drops log entries that carry no record.
    /// </summary>
    private static List<PROTOCOL_BASE> Entry(HouseHost house) =>
        [.. house.Log.Snapshot().Select(e => e.Record).OfType<PROTOCOL_BASE>().Where(r => EntryRecords.Contains(r.GetType()))];
}
