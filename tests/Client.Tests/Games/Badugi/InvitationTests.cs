/*
 * Checks how a Badugi friend room invites friends, from the seat buttons to the rows of the friend
 * list. FriendRoom seats the players and opens the popup, and most tests go on from the table it
 * returns. The world server's answers are handed straight to WorldServerManager.ParseRecord, which
 * fills table.m_FriendManagerList; Row can find a friend only after that. Requests are read back
 * from the rig's network and sent records, and rig.Pass moves the time on which the 30 second rest
 * depends.
 */
using Client.Games.Badugi;
using Client.Net;
using Client.Tests.Games.Badugi.Support;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.UI.Controls;
using Platform.UI.Labels;

namespace Client.Tests.Games.Badugi;

/// <summary>A friend room's master invites friends into its empty seats: the seat buttons, the world server's list, the 30 s rest.</summary>
public sealed class InvitationTests : IDisposable
{
    /// <summary>
    /// This player sits at seat 2 in FriendRoom and is also put in a friend list, which gives the
    /// case of a friend who is online but already at the table.
    /// </summary>
    private const long Seated = 303;
    private const long Online = 7001;
    private const long Away = 7002;

    private readonly BadugiTableRig rig = new();
    private readonly WorldServerManager world;

    public InvitationTests()
    {
        rig.Start();
        rig.Link.Manager.channelInfo = new CChannelInfo { m_eGameSubType = eGameSubType.FriendGold, m_eServerType = eGameType.LowBadugi, m_iChannelID = 1 };
        // The manager lives in the rig's own world, so an answer parsed by it reaches the table
        // that the same rig started.
        world = rig.Link.World.CreateRoot("WorldServerManager").AddBehaviour<WorldServerManager>();
    }

    public void Dispose() => rig.Dispose();

    /// <summary>Me at seat 0, one other player at seat 2 (the slot of invite button 5); the popup opened as the answers would.</summary>
    private badugi_manager FriendRoom(eGameSubType room = eGameSubType.FriendGold, bool master = true)
    {
        var table = rig.Table;
        rig.Seat(-1, room);
        rig.SeatDrawn(0, BadugiTableRig.PlayerSeq);
        rig.SeatDrawn(2, Seated);
        // Being master is stated twice, as the seat's flag and as the popup's argument. Both come
        // from one parameter so that they agree.
        table.User[0].RoomMaster = master;
        table.ui_Friend_popup("4321", master);
        return table;
    }

    /// <summary>
    /// A missing popup or button gives null, which Shown reads as not shown, so rooms without
    /// invitations need no separate check.
    /// </summary>
    private static Node? Button(badugi_manager table, int number) => table.Obj_Friend?.FindDescendant("bt_invite" + number);

    /// <summary>
    /// Needs the node and its ancestors to be active: a row's button inside a closed list counts as
    /// not shown.
    /// </summary>
    private static bool Shown(Node? node) => node is { ActiveInHierarchy: true };

    // A row's own widgets, whether its list is open or not.
    private static bool Up(Node? node) => node is { ActiveSelf: true };

    private static string Text(Node? node) => node?.GetBehaviour<Label>()?.Text ?? "";

    private static void Press(Node? node) => node!.GetBehaviour<Button>()!.Click();

    /// <summary>
    /// The result is left at its default, which ParseRecord answers with SUCCESS.
    /// </summary>
    private static PROTOCOL_W2C_INVITE_FRIEND_LIST_RESP List(params CFriendBaseInfo[] friends) => new() { m_InviteFriendInfoList = [.. friends] };

    private static CFriendBaseInfo Friend(long seq, bool online) => new() { m_UserSeq = seq, m_sNickName = "f" + seq, m_bIsConnecting = online, m_iCostume = 1 };

    /// <summary>
    /// Fails on a missing row and on a doubled one, so each lookup also proves that the friend has
    /// exactly one row.
    /// </summary>
    private static badugi_manager.CB_InviteFriendManager Row(badugi_manager table, long seq) => Assert.Single(table.m_FriendManagerList, row => row.friend_seq == seq);

    /// <summary>
    /// The rows change one condition at a time: both friend room types with a master, a friend room
    /// without one, then two other room types whose master still gets no buttons.
    /// </summary>
    [Theory]
    [InlineData(eGameSubType.FriendGold, true, true)]
    [InlineData(eGameSubType.Friend, true, true)]
    [InlineData(eGameSubType.Friend, false, false)]
    [InlineData(eGameSubType.GoldGame, true, false)]
    [InlineData(eGameSubType.Normal, true, false)]
    public void Only_a_friend_rooms_master_gets_invite_buttons_and_only_on_the_empty_seats(eGameSubType room, bool master, bool offered)
    {
        var table = FriendRoom(room, master);

        // Seats 1, 3 and 4 are empty: buttons 4, 1 and 2; seat 2 is taken: button 5.
        Assert.Equal((offered, offered, offered, false),
            (Shown(Button(table, 4)), Shown(Button(table, 1)), Shown(Button(table, 2)), Shown(Button(table, 5))));
        Assert.Equal(offered ? "NO.4321" : "", Text(table.obj_Ui_Popup?.FindChild("roomnum")));
        // This node follows the room type alone: it shows in a Friend room even for a player who
        // is not master, and stays hidden in FriendGold.
        Assert.Equal(room == eGameSubType.Friend, Shown(table.obj_Ui_Popup?.FindChild("friend_condition")));
    }

    [Fact]
    public void A_seat_that_fills_hides_its_button_and_shows_it_again_once_cleared()
    {
        var table = FriendRoom();

        // Seat 1 is the slot of button 4, so drawing a player there must hide that button with no
        // further call.
        rig.SeatDrawn(1, 304);
        Assert.False(Shown(Button(table, 4)));

        // Putting a fresh user into the array runs no table code, so the buttons have to be
        // updated by the call that follows.
        table.User[1] = new badugi_manager.CB_UserManager();
        table.ui_Friend_Update_invite();
        Assert.True(Shown(Button(table, 4)));
    }

    [Fact]
    public void An_invite_button_asks_the_world_server_for_the_friends_with_the_screen_locked()
    {
        var table = FriendRoom();

        Press(Button(table, 1));

        var (record, screenLock, _) = Assert.Single(rig.Link.Network.WorldRequests);
        Assert.Equal((BadugiTableRig.PlayerSeq, true), (Assert.IsType<PROTOCOL_C2W_INVITE_FRIEND_LIST_REQ>(record).m_UserSeq, screenLock));
    }

    [Fact]
    public void The_list_offers_online_friends_and_rests_the_offline_and_the_seated_ones()
    {
        var table = FriendRoom();

        // Three cases in one list: online, offline, and online but seated at this table.
        Assert.Equal(eResult_World.SUCCESS, world.ParseRecord(List(Friend(Online, true), Friend(Away, false), Friend(Seated, true))));

        Assert.True(Shown(table.Obj_Friend?.FindChild(badugi_manager.FriendListName)));
        var online = Row(table, Online);
        Assert.Equal((true, false, true, false), (Shown(online.btn_add), Shown(online.btn_notConect), Shown(online.connect_on), Shown(online.connect_off)));
        var away = Row(table, Away);
        Assert.Equal((false, true, false, true), (Shown(away.btn_add), Shown(away.btn_notConect), Shown(away.connect_on), Shown(away.connect_off)));
        // Being online is not enough: the friend at seat 2 gets the resting button, with the
        // invitation text on it and no countdown number.
        var seated = Row(table, Seated);
        Assert.Equal((false, true, "초대하기"), (Shown(seated.btn_add), Shown(seated.btn_notConect), Text(seated.btn_notConect?.FindChild("add_text"))));
        Assert.Equal("f" + Online, Text(online.friend_obj?.FindDescendant("user_nickname")));
    }

    [Fact]
    public void A_later_list_updates_the_known_rows_instead_of_adding_rows()
    {
        var table = FriendRoom();
        world.ParseRecord(List(Friend(Online, true)));

        world.ParseRecord(List(Friend(Online, false)));

        var row = Row(table, Online);
        Assert.Equal((false, true, true), (Shown(row.btn_add), Shown(row.btn_notConect), Shown(row.connect_off)));
        // Row has already shown one entry in the manager list; this shows that no second node was
        // added to the grid either.
        Assert.Single(table.m_Friend_Grid!.Children);
    }

    /// <summary>
    /// The refused answer carries an online friend, so an empty row list proves that the result
    /// stopped it and not a lack of friends. ERR_DB comes back from ParseRecord as ERR_SESSION,
    /// while an empty success stays SUCCESS.
    /// </summary>
    [Theory]
    [InlineData(eResult_World.ERR_DB, eResult_World.ERR_SESSION)]
    [InlineData(eResult_World.SUCCESS, eResult_World.SUCCESS)]
    public void A_refused_or_empty_list_leaves_the_list_closed(eResult_World answer, eResult_World returned)
    {
        var table = FriendRoom();

        Assert.Equal(returned, world.ParseRecord(new PROTOCOL_W2C_INVITE_FRIEND_LIST_RESP { m_eResult = answer, m_InviteFriendInfoList = answer == eResult_World.SUCCESS ? [] : [Friend(Online, true)] }));

        Assert.Empty(table.m_FriendManagerList);
        Assert.False(Shown(table.Obj_Friend?.FindChild(badugi_manager.FriendListName)));
    }

    [Fact]
    public void An_invited_friend_rests_for_30_seconds_counted_down_on_his_row()
    {
        var table = FriendRoom();
        world.ParseRecord(List(Friend(Online, true)));
        var row = Row(table, Online);
        // Counted before the press, so that only what is sent afterwards is looked at.
        int sent = rig.SentAfter(0).Count;

        Press(row.btn_add);
        rig.Pass(0.05f);

        Assert.Equal(Online, Assert.Single(rig.SentAfter(sent).OfType<PROTOCOL_C2G_INVITE_FRIEND_REQ>()).m_FriendSeq);
        // Inviting closes the list, so the row's widgets are read with Up from here on; Shown
        // would be false for them whatever their own state.
        Assert.False(Shown(table.Obj_Friend?.FindChild(badugi_manager.FriendListName)));
        var label = row.btn_notConect?.FindChild("add_text");
        Assert.Equal(("30", false, true), (Text(label), Up(row.btn_add), Up(row.btn_notConect)));
        // In running time: 0.05 s shows 30, 1.05 s shows 29, 29.05 s shows 1, and 30.05 s frees
        // the row with friend_time at 0.
        rig.Pass(1f);
        Assert.Equal("29", Text(label));
        rig.Pass(28f);
        Assert.Equal(("1", false), (Text(label), Up(row.btn_add)));
        rig.Pass(1f);
        Assert.Equal((true, false, 0), (Up(row.btn_add), Up(row.btn_notConect), row.friend_time));
    }

    [Fact]
    public void Stopping_every_invitation_frees_every_row_at_once()
    {
        var table = FriendRoom();
        world.ParseRecord(List(Friend(Online, true), Friend(7003, true)));
        table.Button_invite_Add(Online);
        table.Button_invite_Add(7003);
        rig.Pass(3f);

        table.AllStopInvite();
        // Two more seconds pass after the stop, so a countdown still running would have had time
        // to change its row again.
        rig.Pass(2f);

        Assert.All(table.m_FriendManagerList, row => Assert.Equal((0, true, false, true), (row.friend_time, row.delay_invite is null, Up(row.btn_notConect), Up(row.btn_add))));
    }

    [Theory]
    [InlineData(eResult_Game.SUCCESS, true)]
    [InlineData(eResult_Game.ERR_UNDEFINE, false)]
    public void Only_an_accepted_invitation_tells_the_link_the_table_is_done(eResult_Game result, bool done)
    {
        FriendRoom();
        // Cleared first, so that a true value afterwards can only come from handling the answer. A
        // refused invitation leaves it false and opens no message box.
        rig.Link.Manager.m_drawingCompleted = false;

        rig.Handle(new PROTOCOL_G2C_INVITE_FRIEND_RESP { m_eResult = result });

        Assert.Equal(done, rig.Link.Manager.m_drawingCompleted);
        Assert.Empty(rig.Link.Screens.Boxes);
    }

    [Fact]
    public void The_empty_slots_buttons_come_back_on_a_press_of_the_room_number_the_right_hand_pair_sharing_one()
    {
        var table = FriendRoom();
        rig.SeatDrawn(3, 305);

        // The node to press is room_num; roomnum, read in an earlier test, is the label with the
        // number.
        Press(table.obj_Ui_Popup?.FindChild("room_num"));

        // Slot 3 is taken, slot 4 empty: the right-hand button still shows, for slot 4.
        Assert.Equal((true, true, false, true), (Shown(table.Invite_btns[0]), Shown(table.Invite_btns[2]), Shown(table.Invite_btns[3]), Shown(table.Invite_parent)));
        // The shared button asks for the friend list just as the numbered seat buttons do.
        Press(table.Invite_btns[0]);
        Assert.IsType<PROTOCOL_C2W_INVITE_FRIEND_LIST_REQ>(Assert.Single(rig.Link.Network.WorldRequests).Record);
    }
}
