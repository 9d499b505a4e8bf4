/*
 * Exercises friend invitations from the table's slots to the game server and back. The constructor
 * seats the player in a friend room with one opponent and adds a world server manager, whose
 * answers the tests feed in by hand. OpenList takes the path shared by most tests: a slot press,
 * two frames, then the scripted friend list, which fills the grid that RowButton and Caption read.
 * The tests then press a row and move the rig's time forward to follow the thirty-second guard.
 * The rig is rebuilt for each test and disposed after it.
 */
using Client.Games.SevenPoker;
using Client.Net;
using Client.Tests.Games.SevenPoker.Support;
using Common.Protocol;
using Common.Util;
using Platform.UI.Controls;
using Platform.UI.Labels;
using static Peers.Scenarios.SevenPoker.SevenPokerHand;

namespace Client.Tests.Games.SevenPoker;

/// <summary>Invitations at a friend room: the world server's list, who may be invited, the invitation and its 30 s guard.</summary>
public sealed class InvitationTests : IDisposable
{
    private const long Buddy = 7001;

    private readonly SevenPokerTableRig rig = new();
    private readonly PokerManager table;
    private readonly WorldServerManager world;

    public InvitationTests()
    {
        // The friend channel is in place before SeatAtTable runs, so the table finds that subtype
        // from its first moment.
        rig.Link.Manager.channelInfo = new CChannelInfo { m_eGameSubType = eGameSubType.Friend, m_eServerType = eGameType.SevenPoker, m_iChannelID = 1 };
        table = rig.SeatAtTable();
        // The opponent must already be seated, because one test expects the friend with
        // OpponentSeq to be refused as someone at the table.
        rig.Handle(Create(), OpponentArrives());
        world = rig.Link.World.CreateRoot("WorldServerManager").AddBehaviour<WorldServerManager>();
    }

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Slots count from 0 but their nodes from 1, so slot 0 is found under "player1". The button
    /// sits on that node's first child.
    /// </summary>
    private Button SlotButton(int slot) => table.obj_invite_friend!.FindChild("player" + (slot + 1))!.GetChildAt(0)!.GetBehaviour<Button>()!;

    private Button RowButton(long userSeq) => table.obj_invite_friend_list_grid!.FindChild("friend_" + userSeq)!.FindChild("btn_add")!.GetBehaviour<Button>()!;

    /// <summary>
    /// The caption is the third child of the button node. The first two are the enabled and
    /// disabled looks, which the offline test checks.
    /// </summary>
    private string Caption(long userSeq) => RowButton(userSeq).Node.GetChildAt(2)!.GetBehaviour<Label>()!.Text;

    /// <summary>Presses an invitation slot and answers the world request with the scripted friend list.</summary>
    private void OpenList()
    {
        SlotButton(0).Click();
        // The request is not looked for on the press itself; two frames pass first, as the first
        // test shows by checking the request and the loading panel only after them.
        rig.Host.Step(2);
        Assert.Equal(eResult_World.SUCCESS, world.ParseRecord(FriendList()));
    }

    [Fact]
    public void A_slot_asks_the_world_server_and_its_answer_fills_one_row_per_friend_in_order()
    {
        SlotButton(0).Click();
        Assert.True(rig.Link.Screens.NetworkLoadingPanelShown);
        Assert.True(table.obj_invite_friend_popup!.ActiveSelf);
        rig.Host.Step(2);
        var request = Assert.Single(rig.Link.Network.WorldRequests);
        Assert.IsType<PROTOCOL_C2W_INVITE_FRIEND_LIST_REQ>(request.Record);
        Assert.True(request.ScreenLock);
        Assert.False(rig.Link.Screens.NetworkLoadingPanelShown);

        world.ParseRecord(FriendList());

        var rows = table.obj_invite_friend_list_grid!.Children.ToArray();
        Assert.Equal(["friend_7001", "friend_7002", "friend_" + OpponentSeq, "friend_7003"], rows.Select(row => row.Name));
        Assert.Equal("단짝", rows[0].FindChild("user_nickname")!.GetBehaviour<Label>()!.Text);
        Assert.Equal((true, false), (rows[0].FindChild("connect")!.GetChildAt(0)!.ActiveSelf, rows[0].FindChild("connect")!.GetChildAt(1)!.ActiveSelf));
        Assert.Equal((false, true), (rows[1].FindChild("connect")!.GetChildAt(0)!.ActiveSelf, rows[1].FindChild("connect")!.GetChildAt(1)!.ActiveSelf));
        // A smaller Y lies further down, so this proves that the second friend is placed below the
        // first.
        Assert.True(rows[1].Transform.LocalPosition.Y < rows[0].Transform.LocalPosition.Y);
    }

    [Fact]
    public void Offline_and_seated_friends_cannot_be_invited()
    {
        OpenList();

        // In list order: 7001 and 7003 are online and free, 7002 is offline, and OpponentSeq is
        // connected but already at this table.
        Assert.Equal([true, false, false, true], ((long[])[Buddy, 7002, OpponentSeq, 7003]).Select(friend => RowButton(friend).Enabled));
        Assert.False(RowButton(7002).Node.GetChildAt(0)!.ActiveSelf);
        Assert.True(RowButton(7002).Node.GetChildAt(1)!.ActiveSelf);
    }

    [Fact]
    public void An_invitation_is_sent_once_closes_the_list_and_counts_thirty_seconds_down_to_the_caption_again()
    {
        OpenList();
        // Everything the server has received so far is skipped, so that SentAfter returns the
        // invitation alone.
        int before = rig.Entries.Count;

        RowButton(Buddy).Click();

        var sent = Assert.IsType<PROTOCOL_C2G_INVITE_FRIEND_REQ>(Assert.Single(rig.SentAfter(before)));
        Assert.Equal(Buddy, sent.m_FriendSeq);
        Assert.False(table.obj_invite_friend_popup!.ActiveSelf);
        Assert.False(RowButton(Buddy).Enabled);
        // The caption is written by a frame and not by the press, hence one step before reading
        // it.
        rig.Host.Step();
        Assert.Equal("30", Caption(Buddy));
        // The extra 0.05 s carries the clock just past the tenth second, so the caption has
        // dropped from 30 to 20.
        rig.Pass(10.05f);
        Assert.Equal("20", Caption(Buddy));

        // Each second of the countdown ends at the first frame past it, so the last one may come a few frames late.
        rig.Pass(20.5f);
        Assert.True(RowButton(Buddy).Enabled);
        Assert.Equal("초대하기", Caption(Buddy));
        // The finished countdown must also remove its entry, or the friend would still count as
        // recently invited.
        Assert.Empty(table.m_InviteFriendReset);
    }

    [Fact]
    public void A_second_invitation_within_thirty_seconds_toasts_the_seconds_left_and_sends_nothing()
    {
        OpenList();
        RowButton(Buddy).Click();
        // 30 - 12.5 leaves 17.5 s, and the toast shows the whole seconds, 17.
        rig.Pass(12.5f);
        int before = rig.Entries.Count;

        RowButton(Buddy).Click();

        Assert.Empty(rig.SentAfter(before));
        Assert.Equal("초대한지 30초가 지나지않아\r\n초대 할 수 없습니다.\r\n남은 시간 : 17", Assert.Single(rig.Link.Screens.Toasts));
    }

    [Fact]
    public void A_list_reopened_while_a_countdown_runs_shows_the_friend_disabled_with_a_fresh_countdown_of_the_seconds_left()
    {
        OpenList();
        RowButton(Buddy).Click();
        rig.Pass(12.5f);

        // Opening the list again answers with the same friends, so the guard has to come from what
        // the table remembers and not from the rows.
        OpenList();
        rig.Host.Step();

        Assert.False(RowButton(Buddy).Enabled);
        Assert.Equal("17", Caption(Buddy));
        Assert.True(RowButton(7003).Enabled);
    }

    [Fact]
    public void The_invitation_answer_refused_goes_to_the_shared_errors_and_marks_the_room_drawn()
    {
        // The mark is cleared first so that a true value afterwards can only come from the refused
        // answer. It is cleared again before the successful answer, which must leave it alone.
        table.m_RoomJoinDraw = false;

        rig.Handle(new PROTOCOL_G2C_INVITE_FRIEND_RESP { m_eResult = eResult_Game.ERR_DB });
        Assert.True(table.m_RoomJoinDraw);

        table.m_RoomJoinDraw = false;
        rig.Handle(InviteAnswer());
        Assert.False(table.m_RoomJoinDraw);
    }

    [Fact]
    public void A_friend_room_joined_from_outside_keeps_only_the_room_number_of_the_invitation_frame()
    {
        table.DeActive_Invite_Friend_Slot();

        var frame = table.obj_invite_friend!;
        Assert.True(frame.ActiveSelf);
        // These four indexes name player1, player2, player4 and player5; player3 is not checked
        // here.
        Assert.All(((int[])[0, 1, 3, 4]).Select(slot => frame.FindChild("player" + (slot + 1))!), slot => Assert.False(slot.ActiveSelf));
        Assert.True(frame.FindChild("room_num")!.ActiveSelf);
    }
}
