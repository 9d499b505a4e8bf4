/*
 * Plays a new player's ways into a low badugi room through the headless client, then checks both
 * the table it shows and the requests the house logged. The constructor builds a house and a rig
 * wired to it for each test. A test signs in a new id, presses its way to a room and waits, mostly
 * in Entered, until the table reports the join. GameRecords then gives the game server's log in
 * arrival order, waiting for the last expected request. Some tests also compare what the client
 * did with the house's own rooms, read through the games field.
 */
using Client.Framework;
using Client.Games.Badugi;
using Client.Lobby;
using Client.Rooms;
using Client.Tests.Games.Badugi.Support;
using Client.Tests.House.Support;
using Client.Tests.Startup.Support;
using Common.Protocol;
using Common.Util;
using Peers.House;
using Peers.House.Games;
using Peers.House.Games.Rooms;
using Peers.House.Games.Rules.Badugi;

namespace Client.Tests.Games.Badugi;

/// <summary>
/// A newcomer's road into a low badugi room, headless against the house: a new id signed in, the low badugi card
/// of the front page and a chip channel of its page pressed, then the house's table. The house's records are
/// checked in the order the client sent them.
/// </summary>
public sealed class HouseRoadTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so every test gets its own directory
    /// and starts without the accounts another test made.
    /// </summary>
    private readonly string data = Directory.CreateTempSubdirectory("badugi-road-").FullName;
    private readonly HouseHost house;
    /// <summary>
    /// Null until the house calls the factory passed to it in the constructor; tests read it only
    /// after a table is entered or the gold rows have shown.
    /// </summary>
    private HouseGameServers? games;
    private readonly StartupRig rig;

    public HouseRoadTests()
    {
        // The house comes first because the rig takes its peers from it, and the account popups
        // need the rig's world.
        house = new HouseHost(data, (ledger, log) => games = new HouseGameServers(ledger, log));
        rig = new StartupRig(peers: house.Peers, realPopups: true);
        AccountPopups.Install(rig.World);
    }

    public void Dispose()
    {
        // Torn down in reverse: the client goes while its house still stands, and the directory
        // goes last, once the house that works in it is disposed. The delete is recursive because
        // a directory with files in it would otherwise throw.
        rig.Dispose();
        house.Dispose();
        Directory.Delete(data, recursive: true);
    }

    [Fact]
    public void A_chip_channel_seats_the_newcomer_at_the_bottom_among_the_houses_regulars_and_offers_the_room_change_3_s_later()
    {
        HouseNewcomer.EnterLobby(rig, house, "badugifan", "바둑이팬");
        // Nothing is pressed until message_count is back at zero, so the road starts with the
        // nickname notice gone.
        Assert.True(rig.RunUntil(() => ClientContext.Current.Screens.Game.message_count == 0, TimeSpan.FromSeconds(10)), "the nickname notice stayed");

        rig.Host.ClickNode("Badugi_Button");
        rig.StepSeconds(0.5f);
        var channels = Renewal_Head.instance!.B_Middle.Children
            .Where(node => node.ActiveSelf && node.GetBehaviour<Channel_Info>() is { Channel_S_Type: eGameSubType.Normal, Channel_Type: eGameType.LowBadugi }).ToList();
        // A dimmed channel is one the newcomer's money does not fit. The count in the exception
        // tells two failures apart: 0 means the page showed no chip channels, a higher number
        // means all of them were dimmed.
        var channel = channels.FirstOrDefault(node => !node.GetBehaviour<Channel_Info>()!.IsDimmed)
            ?? throw new InvalidOperationException($"no chip channel the newcomer's money fits among {channels.Count}");
        rig.Host.ClickNode(channel);
        // Arguments are evaluated left to right, so the message is put together after the wait has
        // ended and shows the state at that moment. Room list requests are left out to keep them
        // from filling the 30 places.
        Assert.True(rig.RunUntil(() => badugi_manager.Instance is { ReadRoomInfo: true, m_GameJoinSuccess: true }, TimeSpan.FromSeconds(30)),
            "the table never entered its room; the house heard: " + string.Join(", ", house.Log.Records<PROTOCOL_BASE>().Where(r => r is not PROTOCOL_C2HTL_ROOM_LIST_REQ).Select(r => r.GetType().Name).TakeLast(30))
            + "\n" + string.Join("\n", rig.LogLines.TakeLast(20)));

        var table = badugi_manager.Instance!;
        // Me_Index is -1 for somebody without a chair, so this check has to come before it is used
        // as an index below.
        Assert.True(table.Me_Index >= 0, "the newcomer holds no seat");
        var mine = table.User_UI[table.Me_Index];
        // Me_Index counts the table's seats, obj_player_index the places on the screen. Whichever
        // seat the house gave him, his own panel must be place 0, under the node "player3".
        Assert.Equal(0, mine.obj_player_index);
        Assert.Equal("player3", mine.Player_UI_Area!.Parent!.Name);
        // The house's regulars are told from people by their User_Seq, which starts at
        // FirstBotSeq.
        var regulars = table.User.Where(seat => seat.User_Seq >= BotRoster.FirstBotSeq).ToList();
        Assert.Equal(3, regulars.Count);
        // A turn_ID above zero marks a taken seat; empty ones have no name or flag to compare.
        foreach (int seat in Enumerable.Range(0, badugi_manager.SeatCount).Where(i => table.User[i].turn_ID > 0))
        {
            var info = table.User_UI[seat].player_info!;
            Assert.Equal(table.User[seat].User_Name, info.FindChild("username")!.GetBehaviour<Platform.UI.Labels.Label>()!.Text);
            Assert.Equal("kr", info.FindChild("flag")!.GetBehaviour<Platform.UI.Sprites.Sprite>()!.SpriteName);
        }

        // The only human at the table is its room master.
        Assert.True(table.User[table.Me_Index].RoomMaster);
        Assert.True(mine.player_info!.FindChild("master_icon")!.ActiveSelf);
        Assert.True(table.obj_Ui_Popup!.FindChild("wait")!.ActiveSelf);
        // Only the end of the rule text is compared, so whatever stands before the slash is left
        // open.
        Assert.EndsWith(" / 1000칩", table.obj_Ui_Popup.FindDescendant("game_rule")!.GetBehaviour<Platform.UI.Labels.Label>()!.Text, StringComparison.Ordinal);

        var menu = InfoUI_Manager.Current!;
        // The two steps stand on either side of the 3 s mark: after 2 s the room change must still
        // be closed, after 2 + 1.5 = 3.5 s it must be open. A longer first step would let the
        // check for closed fail.
        rig.StepSeconds(2f);
        Assert.False(menu.m_InfoUI_changeroomButton);
        rig.StepSeconds(1.5f);
        Assert.True(menu.m_InfoUI_changeroomButton);

        // A press on a regular's plate opens his record of today.
        int regular = Array.FindIndex(table.User, seat => seat.User_Seq >= BotRoster.FirstBotSeq);
        rig.Host.ClickNode(table.User_UI[regular].player_info!.FindChild("frame")!);
        Assert.True(table.User_UI[regular].Info_Popup!.ActiveSelf);

        // Other lobby requests are filtered out, but these two are compared as a whole list, so a
        // repeated or swapped request fails.
        Assert.Equal([typeof(PROTOCOL_C2L_ROOMLIST_REQ), typeof(PROTOCOL_C2L_CHANNEL_INFO_REQ)],
            house.Log.Records<PROTOCOL_BASE>("lobby").Where(r => r is PROTOCOL_C2L_ROOMLIST_REQ or PROTOCOL_C2L_CHANNEL_INFO_REQ).Select(r => r.GetType()));
        Assert.Equal(eGameSubType.Normal, Assert.Single(house.Log.Records<PROTOCOL_C2L_ROOMLIST_REQ>("lobby")).m_eSubType);
        // The list must match exactly: a second join or ready already logged would fail it as
        // surely as a missing one.
        Assert.Equal([typeof(PROTOCOL_C2G_LOGIN_REQ), typeof(PROTOCOL_C2G_JOIN_ROOM_REQ), typeof(PROTOCOL_C2G_JOIN_COMPLETE_NTF), typeof(PROTOCOL_C2LB_READY_REQ)],
            GameRecords(4));
        // A press on a channel joins with the automatic flag set; a press on a listed row sends it
        // cleared, with that row's number.
        Assert.True(Assert.Single(house.Log.Records<PROTOCOL_C2G_JOIN_ROOM_REQ>()).m_bIsAutoJoin);
    }

    [Fact]
    public void The_one_to_one_panel_creates_a_gold_room_of_two_chairs_where_a_regular_sits_opposite()
    {
        OpenBadugiPage("badugi11", "일대일팬");
        var panel = OpenOneToOnePanel();
        rig.Host.ClickNode(panel.Make_btn!);
        var table = Entered();

        var made = Assert.Single(house.Log.Records<RPOTOCOL_C2G_CREATE_ROOM_REQ>());
        // The one-to-one panel and the gold page's room maker send the same request type; the flag
        // and the two chairs are what mark this one.
        Assert.Equal((true, 2), (made.m_b1vs1, made.m_nMaxMember));
        Assert.Equal([typeof(PROTOCOL_C2G_LOGIN_REQ), typeof(RPOTOCOL_C2G_CREATE_ROOM_REQ), typeof(PROTOCOL_C2G_JOIN_COMPLETE_NTF), typeof(PROTOCOL_C2LB_READY_REQ)], GameRecords(4));
        Assert.Equal(eGameSubType.GoldGame, table.Baduki_RoomType);
        AssertRegularOpposite(table);
        // 1억 is 100,000,000, the most that can be bet in this mode.
        Assert.Equal("1대1 모드는 최대 1억까지 베팅이 가능합니다.", table.limit_string());
    }

    [Fact]
    public void The_gold_friend_panel_creates_a_room_with_its_seed_members_and_maximum_bet()
    {
        OpenBadugiPage("badugifr", "친구팬");
        var head = Renewal_Head.instance!;
        // The entry wanted here is the active child that carries no Channel_Info, unlike the
        // channels beside it. The same test finds the next entry on the gold page, and a frame is
        // stepped after each press before the screen is read again.
        rig.Host.ClickNode(head.B_Middle.Children.First(node => node.ActiveSelf && node.GetBehaviour<Channel_Info>() is null));
        rig.Host.Step();
        rig.Host.ClickNode(head.GB_Middle.Children.First(node => node.ActiveSelf && node.GetBehaviour<Channel_Info>() is null));
        rig.Host.Step();
        var rooms = Room_Info_Ctrl.instance!;
        rig.Host.ClickNode(rooms.badugi_gold_friend_make!);
        var maker = Gold_friend_maker.instance!;
        // Indexes count from zero: the second seed button stands for 500 and the third member
        // button for 4, the values expected in the request below.
        rig.Host.ClickNode(maker.seed_golds_btn[1].Node);
        rig.Host.ClickNode(maker.member_btn[2].Node);
        // The field is pressed before typing so that the text goes into it, and a frame runs
        // before the create button is pressed.
        rig.Host.ClickNode(maker.max_betting_input!.Node);
        rig.Host.TypeText("20000");
        rig.Host.Step();
        rig.Host.ClickNode(maker.Create_btn!);
        var table = Entered();

        var made = Assert.Single(house.Log.Records<PROTOCOL_C2G_CREATE_FRIEND_GOLD_ROOM_REQ>());
        Assert.Equal((500L, 4, 20_000UL), (made.m_nSeedMoney, made.m_nMaxMember, made.m_nMaxBetAmount));
        Assert.Equal([typeof(PROTOCOL_C2G_LOGIN_REQ), typeof(PROTOCOL_C2G_CREATE_FRIEND_GOLD_ROOM_REQ), typeof(PROTOCOL_C2G_JOIN_COMPLETE_NTF), typeof(PROTOCOL_C2LB_READY_REQ)],
            GameRecords(4));
        Assert.Equal(eGameSubType.FriendGold, table.Baduki_RoomType);
    }

    [Fact]
    public void The_pages_quick_entry_joins_a_listed_room_of_the_chip_channel_the_money_fits()
    {
        OpenBadugiPage("badugiqk", "빠른팬");
        rig.Host.ClickNode(Room_Info_Ctrl.instance!.Badugi_Quick_button!);
        var table = Entered();

        var lists = house.Log.Records<PROTOCOL_C2L_ROOMLIST_REQ>("lobby");
        Assert.Equal(eGameSubType.Normal, Assert.Single(lists).m_eSubType);
        var asked = Assert.Single(house.Log.Records<PROTOCOL_C2L_CHANNEL_INFO_REQ>("lobby"));
        // 5,000,000,000 chips: only the third chip channel's range (100,000,000 to 10,000,000,000) holds them.
        Assert.Equal((eGameSubType.Normal, 3u), (asked.m_GameSubType, asked.m_iChannelId));
        Assert.Equal([typeof(PROTOCOL_C2G_LOGIN_REQ), typeof(PROTOCOL_C2G_JOIN_ROOM_REQ), typeof(PROTOCOL_C2G_JOIN_COMPLETE_NTF), typeof(PROTOCOL_C2LB_READY_REQ)], GameRecords(4));
        var join = Assert.Single(house.Log.Records<PROTOCOL_C2G_JOIN_ROOM_REQ>());
        // The room asked for must be one the house really keeps for chips, so a made-up number or
        // a gold room's number fails.
        Assert.Contains(join.m_sRoomId, games!.RoomsOf(eGameType.LowBadugi).Where(room => room.Plan.Money == TableMoney.Chip).Select(room => room.RoomId));
        Assert.Equal(eGameSubType.Normal, table.Baduki_RoomType);
    }

    [Fact]
    public void A_room_listed_on_the_gold_page_is_joined_by_its_number()
    {
        OpenGoldPage("badugigl", "골드팬");
        var head = Renewal_Head.instance!;
        rig.Host.ClickNode(head.GB_Middle.Children.First(node => node.ActiveSelf && node.GetBehaviour<Channel_Info>() is { IsDimmed: false }));
        var rooms = Room_Info_Ctrl.instance!;
        // The rows show only some time after the channel is pressed, so the search for one room
        // waits until there are any.
        Assert.True(rig.RunUntil(() => Rows(rooms).Any(), TimeSpan.FromSeconds(10)), "the gold channel's rooms never showed");
        // The gold table of five chairs, where the house's regulars sit.
        var gold = games!.RoomsOf(eGameType.LowBadugi).Single(room => room.Plan is { Money: TableMoney.Gold, Kind: RoomKind.Open }).RoomId;
        // Single makes the test fail both when the room is not listed and when it is listed twice.
        var row = Rows(rooms).Single(r => r.My_Room_ID == gold);
        var number = row.My_Room_ID;
        rig.Host.ClickNode(row.Node);
        Entered();

        // The gold road may ask for lists more than once, so repeats are dropped. Distinct keeps
        // first appearances in order, which still proves that a room list was asked for before any
        // channel; the last request of each kind is checked next.
        Assert.Equal([typeof(PROTOCOL_C2L_ROOMLIST_REQ), typeof(PROTOCOL_C2L_CHANNEL_INFO_REQ)],
            house.Log.Records<PROTOCOL_BASE>("lobby").Where(r => r is PROTOCOL_C2L_ROOMLIST_REQ or PROTOCOL_C2L_CHANNEL_INFO_REQ).Select(r => r.GetType()).Distinct());
        Assert.Equal(eGameSubType.GoldGame, house.Log.Records<PROTOCOL_C2L_ROOMLIST_REQ>("lobby")[^1].m_eSubType);
        Assert.Equal(4u, house.Log.Records<PROTOCOL_C2L_CHANNEL_INFO_REQ>("lobby")[^1].m_iChannelId);
        Assert.Equal([typeof(PROTOCOL_C2G_LOGIN_REQ), typeof(PROTOCOL_C2G_JOIN_ROOM_REQ), typeof(PROTOCOL_C2G_JOIN_COMPLETE_NTF), typeof(PROTOCOL_C2LB_READY_REQ)], GameRecords(4));
        var join = Assert.Single(house.Log.Records<PROTOCOL_C2G_JOIN_ROOM_REQ>());
        Assert.Equal((number, false), (join.m_sRoomId, join.m_bIsAutoJoin));
    }

    [Fact]
    public void The_gold_pages_room_maker_creates_a_gold_room()
    {
        OpenGoldPage("badugimk", "방장팬");
        BadugiHouseEntry.MakeGoldRoom(rig);
        var table = Entered();

        Assert.Equal([typeof(PROTOCOL_C2G_LOGIN_REQ), typeof(RPOTOCOL_C2G_CREATE_ROOM_REQ), typeof(PROTOCOL_C2G_JOIN_COMPLETE_NTF), typeof(PROTOCOL_C2LB_READY_REQ)], GameRecords(4));
        // Creating a gold room here uses the one-to-one panel's request type, so the cleared flag
        // is what tells the two roads apart.
        Assert.False(Assert.Single(house.Log.Records<RPOTOCOL_C2G_CREATE_ROOM_REQ>()).m_b1vs1);
        Assert.Equal(eGameSubType.GoldGame, table.Baduki_RoomType);
    }

    [Fact]
    public void The_one_to_one_panels_quick_join_seats_the_player_at_the_one_to_one_table_by_itself()
    {
        OpenBadugiPage("badugi1q", "일대일빠른");
        var panel = OpenOneToOnePanel();
        rig.Host.ClickNode(panel.Q_Join_btn!);
        var table = Entered();

        Assert.Equal([typeof(PROTOCOL_C2G_LOGIN_REQ), typeof(PROTOCOL_C2G_JOIN_ROOM_REQ), typeof(PROTOCOL_C2G_JOIN_COMPLETE_NTF), typeof(PROTOCOL_C2LB_READY_REQ)], GameRecords(4));
        var join = Assert.Single(house.Log.Records<PROTOCOL_C2G_JOIN_ROOM_REQ>());
        Assert.True(join.m_bIsAutoJoin);
        AssertRegularOpposite(table);
        // Single relies on the house keeping exactly one one-to-one room. Finding his User_Seq
        // among its seats shows that the automatic join led there and not to another gold table.
        Assert.Contains(table.User[table.Me_Index].User_Seq, games!.RoomsOf(eGameType.LowBadugi).Single(room => room.Plan.Kind == RoomKind.OneToOne).Seats().Select(seat => seat.UserSeq));
    }

    [Fact]
    public void The_gold_friend_panel_joins_the_room_whose_number_is_typed()
    {
        OpenGoldPage("badugifj", "친구입장");
        BadugiHouseEntry.JoinGoldFriendRoomByNumber(rig, BadugiHost.GoldFriendRoom);
        var table = Entered();

        Assert.Equal(10014u, house.Log.Records<PROTOCOL_C2L_CHANNEL_INFO_REQ>("lobby")[^1].m_iChannelId);
        Assert.Equal([typeof(PROTOCOL_C2G_LOGIN_REQ), typeof(PROTOCOL_C2G_JOIN_ROOM_REQ), typeof(PROTOCOL_C2G_JOIN_COMPLETE_NTF), typeof(PROTOCOL_C2LB_READY_REQ)], GameRecords(4));
        // The typed number must arrive unchanged as the room id of the only join.
        Assert.Equal(BadugiHost.GoldFriendRoom, Assert.Single(house.Log.Records<PROTOCOL_C2G_JOIN_ROOM_REQ>()).m_sRoomId);
        Assert.Equal(eGameSubType.FriendGold, table.Baduki_RoomType);
    }

    /// <summary>A regular sits down opposite a lone player at the house's next beat, which the room notice tells the table.</summary>
    private void AssertRegularOpposite(badugi_manager table) =>
        Assert.True(rig.RunUntil(() => table.User.Count(seat => seat.turn_ID > 0) == 2, TimeSpan.FromSeconds(15)), "no regular sat down opposite");

    private static IEnumerable<Room_Info> Rows(Room_Info_Ctrl rooms) => BadugiHouseEntry.GoldRows();

    private void OpenGoldPage(string id, string nickname) => BadugiHouseEntry.OpenGoldPage(rig, house, id, nickname);

    private Badugi_OneVsOne OpenOneToOnePanel() => BadugiHouseEntry.OpenOneToOnePanel(rig);

    private void OpenBadugiPage(string id, string nickname) => BadugiHouseEntry.OpenBadugiPage(rig, house, id, nickname);

    /// <summary>
    /// Waits until the table has both read its room and had its join accepted, then checks that the
    /// player sits at screen place 0. It is for seated players only: a watcher's Me_Index of -1
    /// would throw at the lookup.
    /// </summary>
    private badugi_manager Entered()
    {
        Assert.True(rig.RunUntil(() => badugi_manager.Instance is { ReadRoomInfo: true, m_GameJoinSuccess: true }, TimeSpan.FromSeconds(30)),
            "the table never entered its room; the house heard: " + string.Join(", ", house.Log.Records<PROTOCOL_BASE>().Where(r => r is not PROTOCOL_C2HTL_ROOM_LIST_REQ)
                .Select(r => r.GetType().Name).TakeLast(12)) + "\n" + string.Join("\n", rig.LogLines.TakeLast(12)));
        var table = badugi_manager.Instance!;
        Assert.Equal(0, table.User_UI[table.Me_Index].obj_player_index);
        return table;
    }

    /// <summary>The records the game server got, waiting (bounded) for <paramref name="atLeast"/>: the readiness leaves after the seat, and a busy machine delivers it a moment later.</summary>
    private List<Type> GameRecords(int atLeast = 0)
    {
        // Reads the log afresh on each call, so the wait below sees new arrivals. Keep-alives are
        // dropped because they could fall anywhere between the requests and upset the exact lists.
        List<Type> Got() => [.. house.Log.Records<PROTOCOL_BASE>($"house-{eGameType.LowBadugi}").Where(r => r is not PROTOCOL_C2G_KEEP_ALIVE_NTF).Select(r => r.GetType())];
        // Running out of time is not a failure here: the shorter list is returned, and the
        // caller's comparison shows which request is missing. With atLeast at 0 the condition
        // holds from the start.
        WindowPace.Until(rig, () => Got().Count >= atLeast, TimeSpan.FromSeconds(10));
        return Got();
    }
}
