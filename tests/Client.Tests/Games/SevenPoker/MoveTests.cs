/*
 * Checks the button that moves a player to another room, from its timed appearance to the table
 * rebuilt for the new room. Joined seats the player and handles the join without letting time
 * pass, so each test chooses its own waiting time. The rig's passes drive the delays, while the
 * server clock is a static value that the constructor sets for the round states. Shown stands for
 * a button that is both visible and enabled; tests for a hidden button mostly look at its node
 * alone.
 */
using Client.Games.Common;
using Client.Games.SevenPoker;
using Client.Tests.Games.SevenPoker.Support;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.UI.Labels;
using static Client.Net.Game.Tcp_Manager;
using static Peers.Scenarios.SevenPoker.SevenPokerHand;
using S = Common.Util.eSevenPokerRoundState;

namespace Client.Tests.Games.SevenPoker;

/// <summary>The move button: when it shows, what a press sends, and the table rebuilt for the room the answer names.</summary>
public sealed class MoveTests : IDisposable
{
    private readonly SevenPokerTableRig rig = new();

    /// <summary>
    /// The clock is static and shared with other test classes, so it is set anew before each test.
    /// </summary>
    public MoveTests() => m_ServerTime = ServerTime;

    public void Dispose() => rig.Dispose();

    private static bool Shown(PokerManager table) => table.obj_bt_out!.Node.ActiveSelf && table.obj_bt_out.Enabled;

    private PokerManager Joined()
    {
        var table = rig.SeatAtTable();
        rig.Handle(Join());
        return table;
    }

    [Fact]
    public void The_move_button_stays_hidden_until_two_seconds_after_the_join_is_drawn()
    {
        var table = rig.SeatAtTable();
        Assert.False(table.obj_bt_out!.Node.ActiveSelf);
        // One second before the join shows where the delay starts: after the next 1.8 s the table
        // is 2.8 s old, yet the button is hidden because the join is only 1.8 s old.
        rig.Pass(1f);
        rig.Handle(Join());
        rig.Pass(1.8f);
        Assert.False(Shown(table));

        rig.Pass(0.3f);
        Assert.True(Shown(table));
    }

    [Fact]
    public void The_round_states_hide_it_at_once_and_show_it_half_a_second_after_the_wait()
    {
        var table = Joined();
        // Passes the two-second delay after the join, so the button is showing when the round
        // states arrive.
        rig.Pass(2.2f);

        rig.Handle(State(S.Ready, m_ServerTime));
        Assert.False(table.obj_bt_out!.Node.ActiveSelf);
        rig.Handle(State(S.Wait, m_ServerTime));
        // Splits the half second: hidden 0.3 s after the wait, shown at 0.6 s.
        rig.Pass(0.3f);
        Assert.False(table.obj_bt_out.Node.ActiveSelf);
        rig.Pass(0.3f);
        Assert.True(Shown(table));
    }

    [Fact]
    public void Hidden_with_a_delay_it_is_offered_again_three_seconds_later_and_shows_half_a_second_after()
    {
        var table = Joined();
        rig.Pass(2.2f);

        table.Active_Move_Room_Btn(false, true);
        // The two delays add up to 3.5 s, so the button is still hidden at 3.3 s and must show by
        // 3.6 s.
        rig.Pass(3.3f);
        Assert.False(table.obj_bt_out!.Node.ActiveSelf);
        rig.Pass(0.3f);
        Assert.True(Shown(table));
    }

    [Fact]
    public void A_press_during_a_game_hides_the_button_and_sends_nothing()
    {
        var table = Joined();
        rig.Pass(2.2f);
        table.m_GameStart = true;
        int before = rig.Entries.Count;

        table.obj_bt_out!.Click();

        Assert.Empty(rig.SentAfter(before));
        Assert.False(table.obj_bt_out.Node.ActiveSelf);
        Assert.False(table.obj_bt_out.Enabled);
        // The mark stays set because no request went out. The press between games, which does send
        // one, clears it.
        Assert.True(table.m_RoomJoinDraw);
    }

    [Fact]
    public void A_press_between_games_puts_up_the_loading_panel_and_asks_for_another_room()
    {
        var table = Joined();
        rig.Pass(2.2f);
        int before = rig.Entries.Count;

        table.obj_bt_out!.Click();

        Assert.IsType<PROTOCOL_C2G_MOVE_ROOM_REQ>(Assert.Single(rig.SentAfter(before)));
        Assert.True(rig.Link.Screens.NetworkLoadingPanelShown);
        Assert.False(table.m_RoomJoinDraw);
    }

    [Fact]
    public void The_move_answer_shows_the_tip_page_for_a_second_locks_the_leave_button_for_two_and_rebuilds_the_table_for_the_new_room()
    {
        // The template needs a child named by TipLabel that carries a label, since the tip page is
        // built from this node.
        rig.Link.Network.obj_page_loading = rig.Link.World.Templates.Register("Test/page_loading", () =>
        {
            var page = new Node("page");
            new Node(LoadingTipPage.TipLabel, page).AddBehaviour(new Label());
            return page;
        });
        var table = Joined();
        rig.Pass(2.2f);
        table.obj_bt_out!.Click();
        // Taken before the answer, because the rebuild destroys this node and puts another in its
        // place.
        var oldScreen = table.Node.GetChildAt(0);

        rig.Handle(MoveToSecondRoom());

        var uiRoot = rig.Host.World.FindWithTag(LoadingTipPage.UiRootTag)!;
        Assert.NotNull(uiRoot.FindChild(LoadingTipPage.Name));
        Assert.Equal(SecondRoomId, table.m_CurrentRoomID);
        Assert.False(oldScreen!.IsAlive);
        // The sequence numbers are sorted before comparing, so the test does not depend on the
        // order of the seats. The first room's opponent must be gone.
        Assert.Equal([PlayerSeq, ThirdSeq], table.m_PlayerInfo_dict.Values.Select(player => player.m_UserSeq).Order());
        Assert.Equal(PokerManager.MySlot, table.Find_Mapping_PlayerInfo(PlayerSeq));
        Assert.False(table.obj_bt_close!.Enabled);

        // At 1.1 s the tip page is gone but the leave button is still locked; at 2.1 s the lock
        // has ended too.
        rig.Pass(1.1f);
        Assert.Null(uiRoot.FindChild(LoadingTipPage.Name));
        Assert.False(table.obj_bt_close.Enabled);
        rig.Pass(1f);
        Assert.True(table.obj_bt_close.Enabled);
    }

    [Fact]
    public void In_a_friend_room_the_button_never_shows_and_a_press_sends_nothing()
    {
        // Replaces the channel before the table is seated, so the join already happens in a friend
        // room.
        rig.Link.Manager.channelInfo = new CChannelInfo { m_eGameSubType = eGameSubType.Friend, m_iChannelID = 1 };
        var table = Joined();
        rig.Pass(2.2f);
        rig.Handle(State(S.Wait, m_ServerTime));
        table.Active_Move_Room_Btn(false, true);
        // Four seconds outlast every delay that brings the button up elsewhere, the longest being
        // 3.5 s.
        rig.Pass(4f);
        Assert.False(table.obj_bt_out!.Node.ActiveSelf);

        int before = rig.Entries.Count;
        // Calls the handler directly, since a hidden button could keep the press from reaching it
        // and so hide a missing guard.
        table.OnClick_Room_Change();
        Assert.Empty(rig.SentAfter(before));
    }

    [Fact]
    public void In_a_gold_room_the_move_state_leaves_the_button_as_it_is()
    {
        var table = Joined();
        table.m_is_Chip_Game = false;
        bool shown = table.obj_bt_out!.Node.ActiveSelf;

        // Asks for the opposite of the current state, so that any effect at all would be seen.
        table.Active_Out(!shown);
        rig.Pass(2.5f);

        Assert.Equal(shown, table.obj_bt_out.Node.ActiveSelf);
    }
}
