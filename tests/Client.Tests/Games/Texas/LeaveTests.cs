/*
 * Checks how a player gets away from a joined Texas table, from the press of the exit button to
 * the lobby or the closing of the client. Server answers are delivered through the rig, and the
 * requests that reach the other end are counted after a flush. Some tests ask to leave, some set
 * or cancel a reservation, and others call ExitGame with a leave state and follow what happens to
 * the room id, the link, the boxes and the scene. The constructor prepares a fresh table for each
 * case, with the exit button on.
 */
using Client.Games.Holdem;
using Client.Games.Texas;
using Client.Net.Game;
using Client.Services;
using Client.Tests.Games.Texas.Support;
using Common.Protocol;
using Common.Util;

namespace Client.Tests.Games.Texas;

/// <summary>Leaving a joined Texas table: the exit attempts and their guard, the reserved exit, and where each leave state takes the player.</summary>
public sealed class LeaveTests : IDisposable
{
    private readonly JoinedTable joined = new();
    private readonly CCFGame_B_TexasHoldem table;

    /// <summary>
    /// Turns the exit button on, since an exit press sends nothing while it is off, and lets 1.5
    /// seconds pass, more than the spacing of one second that presses are held to.
    /// </summary>
    public LeaveTests()
    {
        table = joined.Table;
        table.widget!.ActiveButtonExitRoom(true);
        joined.Step(1.5f);
    }

    /// <summary>
    /// The one condition that each case breaks before pressing exit; None breaks nothing and shows
    /// that the press works otherwise.
    /// </summary>
    public enum Hold
    {
        None,
        NotDrawn,
        ExitButtonOff,
        ChairChangeOpen,
        WatchPanelJustPressed,
    }

    public void Dispose() => joined.Dispose();

    /// <summary>
    /// Flushes first, so that requests still on their way are counted; without it a count of zero
    /// would prove nothing.
    /// </summary>
    private int LeaveRequests()
    {
        joined.Flush();
        return joined.Received<PROTOCOL_C2G_LEAVE_ROOM_REQ>();
    }

    private UIUserInfoHoldem MyPanel => table.MyPlayerData!.uiCtrUerInfo!;

    /// <summary>
    /// The gaps lie on both sides of one second: 0.9 swallows the second press and 1.1 lets it
    /// through. A gap of exactly one second is not pinned down.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1)]
    [InlineData(0.9f, 1)]
    [InlineData(1.1f, 2)]
    [InlineData(2f, 2)]
    public void Exit_presses_less_than_a_second_apart_send_one_leave_request(float gap, int requests)
    {
        table.TryGameExit();
        joined.Step(gap);
        table.TryGameExit();

        Assert.Equal(requests, LeaveRequests());
    }

    [Theory]
    [InlineData(Hold.None, 1)]
    [InlineData(Hold.NotDrawn, 0)]
    [InlineData(Hold.ExitButtonOff, 0)]
    [InlineData(Hold.ChairChangeOpen, 0)]
    [InlineData(Hold.WatchPanelJustPressed, 0)]
    public void An_exit_is_asked_only_from_a_drawn_room_with_the_exit_button_on_and_nothing_else_pressed(Hold hold, int requests)
    {
        var hud = table.widget!;
        switch (hold)
        {
            case Hold.NotDrawn:
                table.m_Join_Room_Draw_Check = false;
                break;
            case Hold.ExitButtonOff:
                hud.ActiveButtonExitRoom(false);
                break;
            case Hold.ChairChangeOpen:
                hud.ActiveChairChangePopup(true);
                break;
            case Hold.WatchPanelJustPressed:
                // Backdates the panel's last press to half a second ago instead of clicking, so no
                // request of the panel's own gets mixed in.
                hud.gameObserve!.lastButtonPressTime = (float)joined.Rig.World.Time.Time - 0.5f;
                break;
        }

        table.TryGameExit();

        Assert.Equal(requests, LeaveRequests());
    }

    [Fact]
    public void The_watch_panels_cancel_turns_both_room_out_buttons_off_and_asks_to_leave_at_once()
    {
        // The exit button is already on from the constructor; turning this one on too makes the
        // later check show a real change for both.
        table.widget!.ActiveButtonChangeRoom(true);

        // Two calls with no time between them give two requests, so the spacing that holds back
        // TryGameExit does not apply on this path.
        table.SendLeaveRoom_Force();
        table.SendLeaveRoom_Force();

        Assert.Equal((false, false), (table.widget.buttonExitRoom!.Enabled, table.widget.buttonChangeRoom!.Enabled));
        Assert.Equal(2, LeaveRequests());
    }

    [Fact]
    public void A_reserved_exit_shows_its_label_and_seat_mark_until_the_server_cancels_it()
    {
        var label = table.widget!.labelExitRoom[0]!;

        // The server's answer, not the player's press, sets the reservation: label, flag and seat
        // mark change together, and the same record with false turns all three back.
        joined.Rig.Deliver(new PROTOCOL_G2C_LEAVE_ROOM_RESP { m_bReserveLeave = true });

        Assert.Equal(("나가기예약", true, true), (label.Text, table.exit_reserve_state, MyPanel.IsActiveReserveExit()));

        joined.Rig.Deliver(new PROTOCOL_G2C_LEAVE_ROOM_RESP { m_bReserveLeave = false });

        Assert.Equal(("나가기", false, false), (label.Text, table.exit_reserve_state, MyPanel.IsActiveReserveExit()));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void A_reserved_exit_turns_a_reserved_move_to_watching_into_its_request(bool watchReserved, int requests)
    {
        // Set directly on the flags, so the request counted below can only come from the exit
        // reservation.
        table.WatchFlags.Is_reserve_observe = watchReserved;

        table.MyReserveExitRoom(true, false);

        joined.Flush();
        Assert.Equal(requests, joined.Received<PROTOCOL_C2TH_PLAY2OBSERVER_REQ>());
    }

    [Fact]
    public void My_fold_with_a_reserved_exit_leaves_the_table_for_the_lobby()
    {
        // The reservation has to be in place before the fold arrives, because it is what turns the
        // fold into a leave.
        joined.Rig.Deliver(new PROTOCOL_G2C_LEAVE_ROOM_RESP { m_bReserveLeave = true });
        var me = table.myPlayerSeq;

        // The fold comes as the server's notice of my own turn, with eBetting.Die as the bet; the
        // flop state keeps it in the middle of a hand.
        joined.Rig.Deliver(new PROTOCOL_TH2C_ROOM_STATE_NTF
        {
            m_eRoundState = eTexasHoldemRoundState.Flop,
            m_TurnUserSeq = me,
            m_BettingData = new CBettingDataEx { m_eBetting = eBetting.Die, m_UserBetMoney = 1_000, m_UserGameMoney = 10_000 },
        });
        joined.Step(0.1f);
        joined.Step(0.1f);

        Assert.Null(table.m_CurrentRoomID);
        joined.PumpToLobby();
    }

    [Theory]
    [InlineData(eRoomLeaveState.ReserveLeave, false)]
    [InlineData(eRoomLeaveState.CompleteLeave, false)]
    [InlineData(eRoomLeaveState.ForceLeave, false)]
    [InlineData(eRoomLeaveState.ForceLeaveUserNotControl, false)]
    [InlineData(eRoomLeaveState.Kicked, true)]
    public void A_leave_the_server_completed_goes_to_the_lobby_half_a_second_later(eRoomLeaveState reason, bool kicked)
    {
        // Cleared beforehand so that a true value afterwards can only come from ExitGame; of these
        // reasons, Kicked alone sets it.
        joined.Rig.Network.isKickedGame = false;

        table.ExitGame(reason);

        // The room id and the link's mark change at once, while the scene follows later: after 0.4
        // seconds the table is still showing, and PumpToLobby then waits for the change.
        Assert.Equal((null, true, kicked), (table.m_CurrentRoomID, joined.Rig.Link.m_Complete_Leave_Safe, joined.Rig.Network.isKickedGame));
        Assert.Empty(joined.Rig.Screens.Boxes);
        joined.Step(0.4f);
        Assert.Equal("Holdem", joined.Rig.World.Scenes.Active.Name);
        joined.PumpToLobby();
    }

    [Fact]
    public void The_forced_leave_waits_for_its_boxs_button_before_leaving()
    {
        // Delivered as the server's record, because the box belongs to the handling of that
        // record: ExitGame called directly with ForceLeave opens none and leaves straight away, as
        // the cases above show.
        joined.Rig.Deliver(new PROTOCOL_G2C_LEAVE_COMPLETE_NTF { m_LeaveReason = eRoomLeaveState.ForceLeave });
        // A full second is longer than the half-second delay of a completed leave, so a leave that
        // did not wait for the button would show here.
        joined.Step(1f);
        Assert.NotNull(table.m_CurrentRoomID);
        Assert.Equal("Holdem", joined.Rig.World.Scenes.Active.Name);

        joined.Rig.Screens.Boxes[0].calls[0]!();

        Assert.Null(table.m_CurrentRoomID);
        joined.PumpToLobby();
    }

    [Fact]
    public void The_loss_limit_closes_the_client_through_its_box()
    {
        table.ExitGame(eRoomLeaveState.ForceLeaveLoseChipExceedMaxValue);

        var box = Assert.Single(joined.Rig.Screens.Boxes);
        Assert.Equal((MESSAGE_TYPE.M, "손실 한도 초과", "손실 한도를 초과 하여\r\n게임을 종료합니다.", "확인"), (box.type, box.title, box.body, box.btn_title[0]));
        // The box alone must not end the client; the quit is requested only by its button.
        Assert.False(joined.Rig.World.QuitRequested);
        box.calls[0]!();
        Assert.True(joined.Rig.World.QuitRequested);
    }

    [Fact]
    public void Everyone_gone_closes_the_link_and_its_box_goes_to_the_lobby()
    {
        table.ExitGame(eRoomLeaveState.PlayerCountZero);

        var box = Assert.Single(joined.Rig.Screens.Boxes);
        // The text's "/r/n" is the client's written line break.
        Assert.Equal(
            (MESSAGE_TYPE.M, "알림", "모든 인원이 관전 또는 나가기를 선택하였습니다.\r\n타이틀 화면으로 이동합니다.", "확인", true),
            (box.type, box.title, box.body, box.btn_title[0], box.isFullDim));
        // The link closes without the button being pressed, so this wait comes before the callback
        // that goes to the lobby.
        joined.Rig.Pump(() => joined.Rig.Link.state != Tcp_Manager.ClientState.CONNECTED, "the link to close");
        box.calls[0]!();
        joined.PumpToLobby();
    }

    /// <summary>
    /// CancelLeave clears the room id and marks the link just as a completed leave does, but the
    /// player stays in the table's scene. With the id gone, neither call sends a request or opens a
    /// box, although the exit button was turned on by the constructor.
    /// </summary>
    [Fact]
    public void After_a_cancelled_leave_neither_the_exit_nor_the_room_change_asks_anything()
    {
        table.ExitGame(eRoomLeaveState.CancelLeave);

        Assert.Equal((null, true), (table.m_CurrentRoomID, joined.Rig.Link.m_Complete_Leave_Safe));
        table.TryGameExit();
        table.ChangeGameRoom();
        Assert.Equal(0, LeaveRequests());
        Assert.Equal(0, joined.Received<PROTOCOL_C2G_MOVE_ROOM_REQ>());
        Assert.Empty(joined.Rig.Screens.Boxes);
        // One second exceeds the half-second delay of the other leaves, which shows that no change
        // to the lobby was scheduled.
        joined.Step(1f);
        Assert.Equal("Holdem", joined.Rig.World.Scenes.Active.Name);
    }
}
