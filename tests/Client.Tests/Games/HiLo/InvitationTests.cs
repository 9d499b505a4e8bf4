using Client.Games.HiLo;
using Client.Net;
using Client.Tests.Games.HiLo.Support;
using Common.Protocol;
using Common.Util;
using Platform.UI.Controls;
using Platform.UI.Labels;
using static Peers.Scenarios.HiLo.HiLoHand;

namespace Client.Tests.Games.HiLo;

/// <summary>Invitations at a Hi-Lo friend room: the world server's list through the Hi-Lo handler, who may be invited, the 30 s block.</summary>
public sealed class InvitationTests : IDisposable
{
    private const long Buddy = 7001;

    private readonly HiLoTableRig rig = new();
    private readonly HL_manager table;
    private readonly WorldServerManager world;

    public InvitationTests()
    {
        rig.Link.Manager.channelInfo = new CChannelInfo { m_eGameSubType = eGameSubType.Friend, m_eServerType = eGameType.HighLow, m_iChannelID = 1 };
        table = rig.SeatAtTable();
        rig.Handle(Create(Player), Notice(Room(), Opponent));
        world = rig.Link.World.CreateRoot("WorldServerManager").AddBehaviour<WorldServerManager>();
    }

    public void Dispose() => rig.Dispose();

    private Button SlotButton(int slot) => table.obj_invite_friend!.FindChild("player" + (slot + 1))!.GetChildAt(0)!.GetBehaviour<Button>()!;

    private Button RowButton(long userSeq) => table.obj_invite_friend_list_grid!.FindChild("friend_" + userSeq)!.FindChild("btn_add")!.GetBehaviour<Button>()!;

    private string Caption(long userSeq) => RowButton(userSeq).Node.GetChildAt(2)!.GetBehaviour<Label>()!.Text;

    private int Invitations(int skip) => rig.SentAfter(skip).OfType<PROTOCOL_C2G_INVITE_FRIEND_REQ>().Count();

    /// <summary>Presses an invitation slot and answers the world request with the scripted friend list.</summary>
    private void OpenList()
    {
        SlotButton(0).Click();
        rig.Host.Step(2);
        Assert.Equal(eResult_World.SUCCESS, world.ParseRecord(FriendList()));
    }

    [Fact]
    public void A_slot_asks_the_world_server_and_the_hilo_handler_fills_the_list_with_offline_and_seated_friends_not_invitable()
    {
        SlotButton(3).Click();
        rig.Host.Step(2);
        Assert.IsType<PROTOCOL_C2W_INVITE_FRIEND_LIST_REQ>(Assert.Single(rig.Link.Network.WorldRequests).Record);

        Assert.Equal(eResult_World.SUCCESS, world.ParseRecord(FriendList()));

        Assert.Equal(["friend_7001", "friend_7002", "friend_" + OpponentSeq, "friend_7003"], table.obj_invite_friend_list_grid!.Children.Select(row => row.Name));
        Assert.Equal([true, false, false, true], ((long[])[Buddy, 7002, OpponentSeq, 7003]).Select(friend => RowButton(friend).Enabled));
    }

    [Fact]
    public void A_refused_list_answers_one_and_fills_nothing()
    {
        OpenList();
        int rows = table.obj_invite_friend_list_grid!.ChildCount;

        Assert.Equal(eResult_World.ERR_UNDEFINE, world.ParseRecord(new PROTOCOL_W2C_INVITE_FRIEND_LIST_RESP { m_eResult = eResult_World.ERR_DB }));
        Assert.Equal(rows, table.obj_invite_friend_list_grid.ChildCount);
    }

    [Fact]
    public void An_invitation_sends_its_friend_and_blocks_that_friend_for_thirty_seconds_of_game_time_with_the_seconds_left_toasted()
    {
        OpenList();
        int before = rig.SentAfter(0).Count;

        RowButton(Buddy).Click();
        Assert.Equal(Buddy, Assert.IsType<PROTOCOL_C2G_INVITE_FRIEND_REQ>(Assert.Single(rig.SentAfter(before))).m_FriendSeq);
        Assert.False(table.obj_invite_friend_popup!.ActiveSelf);
        rig.Pass(12.5f);
        RowButton(Buddy).Click();

        Assert.Equal(1, Invitations(before));
        Assert.Equal("초대한지 30초가 지나지않아\r\n초대 할 수 없습니다.\r\n남은 시간 : 17", Assert.Single(rig.Link.Screens.Toasts));
    }

    [Fact]
    public void A_list_reopened_ten_seconds_after_an_invitation_counts_that_friend_down_from_twenty_and_only_once()
    {
        OpenList();
        RowButton(Buddy).Click();

        // The press, and the list's answer two frames after it, come ten seconds after the invitation.
        rig.Pass(9.95f);
        OpenList();
        rig.Host.Step();
        Assert.False(RowButton(Buddy).Enabled);
        Assert.Equal("20", Caption(Buddy));
        rig.Pass(5.05f);
        Assert.Equal("15", Caption(Buddy));

        rig.Pass(15.5f);
        Assert.True(RowButton(Buddy).Enabled);
        Assert.Equal("초대하기", Caption(Buddy));
    }

    [Fact]
    public void An_invitation_after_a_stale_entry_blocks_for_a_full_thirty_seconds()
    {
        OpenList();
        RowButton(Buddy).Click();
        rig.Pass(1f);

        // A reopen stops the running countdowns; one stopped before its end leaves its entry behind.
        OpenList();
        table.StopRoutines(nameof(HL_manager.CountInviteDown));
        rig.Pass(31f);
        OpenList();
        Assert.True(RowButton(Buddy).Enabled);
        int before = rig.SentAfter(0).Count;
        RowButton(Buddy).Click();
        rig.Pass(5f);
        OpenList();
        RowButton(Buddy).Click();

        Assert.Equal(1, Invitations(before));
        Assert.False(RowButton(Buddy).Enabled);
    }
}
