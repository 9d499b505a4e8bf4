/*
 * Drives the observer panel of a joined table and checks its mode, its visible buttons, its labels
 * and the requests that reach the rig's server side. A test moves the panel in one of three ways:
 * by calling its UpdateUI methods, by pressing its buttons, or by delivering a server record
 * through the rig. Sent pumps the connection before it counts, and Shown reduces the five buttons
 * to a string of ones and zeros. xUnit builds a new instance for each case, so the constructor's
 * join and its step past the first second come before every test, and Dispose ends that rig.
 */
using Client.Framework;
using Client.Games.Holba;
using Client.Net.Game;
using Client.Tests.Games.Holba.Support;
using Common.Protocol;
using Common.Util;
using Peers.Scenarios.Holba;
using Mode = Client.Games.Holba.UIGameObserveHolba.EObserveModeType;

namespace Client.Tests.Games.Holba;

/// <summary>
/// The observer panel at a joined table: the buttons each mode shows, the one-second debounce, the room master's
/// confirmation, the lone player's refusal and the observer count.
/// </summary>
public sealed class ObserverPanelTests : IDisposable
{
    private readonly HolbaRig rig = new();
    private readonly GameManagerHolba table;
    private readonly UIGameObserveHolba panel;

    public ObserverPanelTests()
    {
        // The join has to come first: the panel is reached through the table's uiManager, and both
        // are taken as non-null from here on.
        table = rig.JoinedTable();
        panel = table.uiManager!.gameObserve!;
        // Past the first second of the world, so the first press is never taken for a repeat.
        rig.Net.StepSeconds(1.1f);
    }

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Counts the requests of type T received since the rig was made, not since the last call, so a
    /// second request shows as 2. The three frames let the client send, and the condition that is
    /// never true makes the run last its whole 150 ms. A count of 0 therefore means nothing came in
    /// that time, not that the test looked too early.
    /// </summary>
    private int Sent<T>()
        where T : PROTOCOL_BASE
    {
        rig.Net.Host.Step(3);
        rig.Net.RunUntil(() => false, TimeSpan.FromMilliseconds(150));
        return rig.Received<T>().Count;
    }

    /// <summary>The panel's buttons on show, in field order: observe reservation, its cancel, join, seat reservation, its cancel.</summary>
    private string Shown => string.Concat(
        new[] { panel.buttonObserveReservation, panel.buttonObserveReservationCancel, panel.buttonGameJoin, panel.buttonGameJoinReservation, panel.buttonGameJoinReservationCancel }
            .Select(button => button!.Node.ActiveSelf ? '1' : '0'));

    /// <summary>
    /// Each row holds the text for a failure, the steps, the mode expected and the expected Shown
    /// string. "01000", for example, means that only the cancel of the observe reservation is
    /// visible. The steps take the panel as an argument because this data is static, while each
    /// case has a panel of its own. The rows about a seat reservation first put the panel in a full
    /// room, which is why taking the reservation back ends in Join_Res and not in Join.
    /// </summary>
    public static TheoryData<string, Action<UIGameObserveHolba>, Mode, string> Modes => new()
    {
        { "seated", p => p.UpdateUI_ObserveMode(false, false), Mode.Observe_Res, "10000" },
        { "seated, move to watching reserved", p => p.UpdateUI_ObserveReserve(true), Mode.Observe_Res_Cancel, "01000" },
        { "watching a room with a free seat", p => p.UpdateUI_ObserveMode(true, false), Mode.Join, "00100" },
        { "watching a full room", p => p.UpdateUI_ObserveMode(true, true), Mode.Join_Res, "00010" },
        { "seat reserved", p => { p.UpdateUI_ObserveMode(true, true); p.UpdateUI_JoinReserve(2); }, Mode.Join_Res_Cancel, "00001" },
        { "seat reservation taken back", p => { p.UpdateUI_ObserveMode(true, true); p.UpdateUI_JoinReserve(2); p.UpdateUI_JoinReserveCancel(); }, Mode.Join_Res, "00010" },
        { "seated from watching", p => { p.UpdateUI_ObserveMode(true, true); p.UpdateUI_JoinCompleted(); }, Mode.Observe_Res, "10000" },
    };

    [Theory]
    [MemberData(nameof(Modes))]
    public void Each_mode_shows_its_own_buttons(string why, Action<UIGameObserveHolba> step, Mode mode, string shown)
    {
        step(panel);

        // Mode and buttons are compared as one tuple inside Assert.True, because Assert.Equal
        // would leave no place for the row's text and the values found.
        Assert.True((mode, shown) == (panel.ObserveModeType, Shown), why + ": " + panel.ObserveModeType + " " + Shown);
    }

    [Fact]
    public void A_waiting_place_shows_its_number_and_watching_hides_the_emoticon_button()
    {
        panel.UpdateUI_ObserveMode(true, true);
        // The 3 given here is the place that the label below must name.
        panel.UpdateUI_JoinReserve(3);

        Assert.Equal("참여 대기중 (대기 3번)", panel.labelJoinReserveNumber!.Text);
        Assert.False(table.uiManager!.objBtnEmoticon!.ActiveSelf);
        // Taking the seat brings back the seated layout, and the emoticon button with it.
        panel.UpdateUI_JoinCompleted();
        Assert.True(table.uiManager.objBtnEmoticon.ActiveSelf);
    }

    [Fact]
    public void Two_presses_of_join_within_a_second_send_one_request_and_a_press_after_it_sends_another()
    {
        // Starts from a room with a free seat, where the join button is the one on show.
        panel.UpdateUI_ObserveMode(true, false);

        panel.OnClickJoin();
        // Half a second keeps the next press inside the one-second debounce.
        rig.Net.StepSeconds(0.5f);
        // Cleared by hand, because the first press has already been made and the flag could not
        // otherwise show what the second press does.
        table.isObserve2Join = false;
        panel.OnClickJoin();

        Assert.Equal(1, Sent<PROTOCOL_C2BH_PLAY_JOIN_REQ>());
        // The press the debounce dropped still says the coming seat is a watcher's join.
        Assert.True(table.isObserve2Join);
        // With the 0.5 s before it, this puts the next press at least 1.1 s after the one that was
        // sent, so the debounce lets it through.
        rig.Net.StepSeconds(0.6f);
        panel.OnClickJoin();
        Assert.Equal(2, Sent<PROTOCOL_C2BH_PLAY_JOIN_REQ>());
    }

    [Fact]
    public void The_room_master_with_others_seated_is_asked_first_and_only_his_confirmation_sends_the_move()
    {
        // Makes the rig's own player the room master. The bots are still seated, so the press
        // leads to the box and not to the refusal that a lone player gets.
        table.m_RoomMasterUserSeq = HolbaRoom.PlayerSeq;
        panel.UpdateUI_ObserveMode(false, false);

        panel.OnClickObserveReservation();

        var box = Assert.Single(rig.Screens.Boxes);
        Assert.Equal(("알림", "방장일 때 관전으로 이동하거나\r\n관전 예약 시 방장 권한을 잃게 됩니다.\r\n관전예약 하시겠습니까?"), (box.title, box.body));
        Assert.Equal(["취소", "확인"], box.btn_title);
        // Checked before the box is answered, to show that opening it sends nothing.
        Assert.Equal(0, Sent<PROTOCOL_C2BH_PLAY2OBSERVER_REQ>());
        // The calls follow the order of the button titles: 0 is the cancel and 1 the confirmation.
        box.calls[1]!();
        Assert.Equal(1, Sent<PROTOCOL_C2BH_PLAY2OBSERVER_REQ>());
    }

    [Fact]
    public void A_confirmation_given_after_the_move_was_reserved_sends_nothing()
    {
        table.m_RoomMasterUserSeq = HolbaRoom.PlayerSeq;
        panel.UpdateUI_ObserveMode(false, false);
        panel.OnClickObserveReservation();
        // The reservation arrives while the box is still open, so the panel has already gone to
        // Observe_Res_Cancel when the confirmation is pressed.
        panel.UpdateUI_ObserveReserve(true);

        Assert.Single(rig.Screens.Boxes).calls[1]!();

        Assert.Equal(0, Sent<PROTOCOL_C2BH_PLAY2OBSERVER_REQ>());
    }

    [Fact]
    public void A_player_alone_at_the_table_is_told_he_cannot_reserve_watching_and_nothing_is_sent()
    {
        // Stands up every bot of the scenario, which leaves the rig's player as the only one
        // seated.
        foreach (var (seq, _, _) in HolbaRoom.Bots)
        {
            table.StandUpOtherPlayer(seq, eRoomLeaveState.CompleteLeave, true);
        }

        panel.OnClickObserveReservation();

        // The whole list is compared, so a second toast would fail the test as well.
        Assert.Equal(["다른 플레이어가 없어\r\n관전 예약을 할 수 없습니다."], rig.Screens.Toasts);
        Assert.Equal(0, Sent<PROTOCOL_C2BH_PLAY2OBSERVER_REQ>());
    }

    [Fact]
    public void A_seated_player_among_others_reserves_the_move_and_its_cancel_sends_the_same_request()
    {
        panel.UpdateUI_ObserveMode(false, false);

        panel.OnClickObserveReservation();
        Assert.Equal(1, Sent<PROTOCOL_C2BH_PLAY2OBSERVER_REQ>());
        // Stands for the server's answer to the request above. It is this answer that takes the
        // panel to the cancel mode asserted next.
        rig.Deliver(new PROTOCOL_BH2C_PLAY2OBSERVER_RESP { m_bReserveObserve = true });
        Assert.Equal(Mode.Observe_Res_Cancel, panel.ObserveModeType);

        // Moves past the one-second debounce, so that the cancel is not dropped as a repeat of the
        // first press.
        rig.Net.StepSeconds(1.1f);
        panel.OnClickObserveReservationCancel();
        // Two in total: one from the reservation and one from its cancel. Both use the same record
        // type, so the count is what tells them apart.
        Assert.Equal(2, Sent<PROTOCOL_C2BH_PLAY2OBSERVER_REQ>());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    [InlineData(30)]
    public void The_observer_labels_follow_the_rooms_count(int watchers)
    {
        // Both times are set to the client's present server time, so the notice carries no turn
        // time still to run. The observer count is the only value that differs between the cases.
        rig.Deliver(new PROTOCOL_BH2C_ROOM_STATE_NTF { m_eRoundState = eBadugiHoldemRoundState.Wait, m_nObserverCount = watchers, m_ServerTime = Tcp_Manager.m_ServerTime, m_TurnEndTime = Tcp_Manager.m_ServerTime });
        rig.Net.Host.Step(2);

        // The panel holds several labels for the count, and each of them must follow it.
        Assert.All(panel.labelObserverNumber, label => Assert.Equal($"{watchers}명 관전 중", label!.Text));
    }

    [Fact]
    public void The_play_join_answers_number_moves_the_panel()
    {
        // The room is set as full first, so that losing the reservation has Join_Res to fall back
        // to.
        panel.UpdateUI_ObserveMode(true, true);

        // A positive number is the place in the queue and appears in the label. The -1 further
        // down ends the reservation.
        table.ReservePlayGame(4, null);
        Assert.Equal((Mode.Join_Res_Cancel, "참여 대기중 (대기 4번)"), (panel.ObserveModeType, panel.labelJoinReserveNumber!.Text));
        table.ReservePlayGame(-1, null);
        Assert.Equal(Mode.Join_Res, panel.ObserveModeType);
    }

    [Fact]
    public void The_watchers_leave_goes_out_at_once_with_both_room_buttons_off()
    {
        panel.OnClickObserveCancel();

        // Read before any frame is stepped, so the buttons must have been switched off within the
        // press itself and not by a later answer.
        Assert.Equal((false, false), (table.uiManager!.IsExitButtonEnabled, table.uiManager.IsChangeButtonEnabled));
        Assert.Equal(1, Sent<PROTOCOL_C2G_LEAVE_ROOM_REQ>());
    }

    [Fact]
    public void With_emoticons_off_the_seated_layout_keeps_the_emoticon_button_hidden()
    {
        // The preference has to be written before the layout is updated, since the update decides
        // whether the button shows. The waiting-place test above covers the other case, where the
        // seated layout brings the button back.
        ClientPrefs.Store.SetInt("game_emoticon", 0);

        panel.UpdateUI_ObserveMode(false, false);

        Assert.False(table.uiManager!.objBtnEmoticon!.ActiveSelf);
    }
}
