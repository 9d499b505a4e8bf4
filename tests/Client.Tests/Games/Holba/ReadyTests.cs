/*
 * Follows a table from its first drawing through the change from one game to the next. Apply
 * delivers a room state and steps two frames, and the tests then move the world's time and read
 * the room buttons or count the requests received. Several of them go through Result before Wait,
 * because the end of a game is what starts the timed lock and lets a chosen betting option take
 * effect.
 */
using Client.Games.Holba;
using Client.Net;
using Client.Net.Game;
using Client.Tests.Games.Holba.Support;
using Common.Protocol;
using Common.Util;
using Peers.Scenarios.Holba;

namespace Client.Tests.Games.Holba;

/// <summary>
/// Between games and after a snapshot: the join-complete after the first drawn table, the room buttons' lock in
/// Wait, the one-member room's re-read, the reserved exit and a betting option chosen during a game.
/// </summary>
public sealed class ReadyTests : IDisposable
{
    private readonly HolbaRig rig = new();
    private readonly GameManagerHolba table;

    public ReadyTests() => table = rig.JoinedTable();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Both times equal the client's server time, so a state carries no turn time still to run and
    /// the steps of the tests alone decide what happens.
    /// </summary>
    private static PROTOCOL_BH2C_ROOM_STATE_NTF State(eBadugiHoldemRoundState state) => new()
    {
        m_eRoundState = state,
        m_ServerTime = Tcp_Manager.m_ServerTime,
        m_TurnEndTime = Tcp_Manager.m_ServerTime,
    };

    private void Apply(eBadugiHoldemRoundState state)
    {
        rig.Deliver(State(state));
        rig.Net.Host.Step(2);
    }

    private (bool Exit, bool Change) RoomButtons => (table.uiManager!.IsExitButtonEnabled, table.uiManager.IsChangeButtonEnabled);

    [Fact]
    public void The_join_tells_the_server_it_is_complete_once_after_the_room_is_read_and_a_later_read_does_not()
    {
        // Waits for the notice before the order is read, as it is the last of the three records.
        rig.Pump(() => rig.Received<PROTOCOL_C2G_JOIN_COMPLETE_NTF>().Count == 1, "the join-complete");
        var order = rig.Net.Requests.Snapshot()
            .Where(entry => entry.Peer == "game" && entry.Record is PROTOCOL_C2BH_JOIN_ROOM_REQ or PROTOCOL_C2G_ROOM_INFO_REQ or PROTOCOL_C2G_JOIN_COMPLETE_NTF)
            .Select(entry => entry.Record!.GetType())
            .ToList();
        Assert.Equal([typeof(PROTOCOL_C2BH_JOIN_ROOM_REQ), typeof(PROTOCOL_C2G_ROOM_INFO_REQ), typeof(PROTOCOL_C2G_JOIN_COMPLETE_NTF)], order);

        // Reads the room a second time without a new join, which must not report the join as
        // complete again.
        table.RushIntoGame(false);
        rig.Pump(() => rig.Received<PROTOCOL_C2G_ROOM_INFO_REQ>().Count == 2, "the room read again");
        rig.Pump(() => table.m_Join_Room_Draw_Check, "the room drawn again");
        // Three more frames give an unwanted second notice the time to appear.
        rig.Net.Host.Step(3);
        Assert.Single(rig.Received<PROTOCOL_C2G_JOIN_COMPLETE_NTF>());
    }

    [Fact]
    public void Back_in_Wait_a_seated_player_cannot_leave_or_change_room_for_six_seconds_from_a_second_after_the_notice()
    {
        Apply(eBadugiHoldemRoundState.Result);
        Apply(eBadugiHoldemRoundState.Wait);
        Assert.Equal((true, true), RoomButtons);

        // The lock runs from about 1 s to 7 s after the notice. The checks fall at 1.2 s, at 1.2 +
        // 5.5 = 6.7 s and at 6.7 + 0.6 = 7.3 s, so they lie just inside its start, just inside its
        // end and just past it.
        rig.Net.StepSeconds(1.2f);
        Assert.Equal((false, false), RoomButtons);
        rig.Net.StepSeconds(5.5f);
        Assert.Equal((false, false), RoomButtons);
        rig.Net.StepSeconds(0.6f);
        Assert.Equal((true, true), RoomButtons);
    }

    [Fact]
    public void A_game_starting_during_the_lock_keeps_the_buttons_off_when_the_lock_ends()
    {
        Apply(eBadugiHoldemRoundState.Result);
        Apply(eBadugiHoldemRoundState.Wait);
        rig.Net.StepSeconds(3f);
        // Ready comes 3 s into the wait, while the lock is on. The check at 8 s is past its end
        // near 7 s, so what still holds the buttons off is the game and not the lock.
        Apply(eBadugiHoldemRoundState.Ready);

        rig.Net.StepSeconds(5f);
        Assert.Equal((false, false), RoomButtons);
    }

    [Fact]
    public void A_second_Wait_notice_starts_no_second_lock()
    {
        Apply(eBadugiHoldemRoundState.Result);
        Apply(eBadugiHoldemRoundState.Wait);
        rig.Net.StepSeconds(4f);
        // A second lock started here, at 4 s, would last until about 11 s. The buttons are back on
        // at 4 + 3.5 = 7.5 s, so only the first one ran.
        Apply(eBadugiHoldemRoundState.Wait);

        rig.Net.StepSeconds(3.5f);
        Assert.Equal((true, true), RoomButtons);
    }

    [Fact]
    public void A_one_member_room_reads_the_room_half_a_second_into_the_blind_round_once_a_game()
    {
        int before = rig.Received<PROTOCOL_C2G_ROOM_INFO_REQ>().Count;
        // The drawn room has more members, so the count is set by hand to bring about the lone
        // member's case.
        table.m_CurrentMemberCount = 1;

        Apply(eBadugiHoldemRoundState.Blind_Betting);
        // Stops short of the half second, to show that the read is delayed and not sent along with
        // the state.
        rig.Net.StepSeconds(0.3f);
        Assert.Equal(before, rig.Received<PROTOCOL_C2G_ROOM_INFO_REQ>().Count);
        rig.Pump(() => rig.Received<PROTOCOL_C2G_ROOM_INFO_REQ>().Count == before + 1, "the lone member's read");
        rig.Pump(() => table.m_CurrentMemberCount == HolbaRoom.Bots.Length + 1, "the room drawn from its answer");

        // The answer has just restored the true count. Without setting it back to 1, the missing
        // second read would prove only that the room has several members.
        table.m_CurrentMemberCount = 1;
        Apply(eBadugiHoldemRoundState.Result);
        rig.Net.StepSeconds(1f);
        Assert.Equal(before + 1, rig.Received<PROTOCOL_C2G_ROOM_INFO_REQ>().Count);

        Apply(eBadugiHoldemRoundState.Wait);
        // Wait has ended the game, so one more read is allowed. This time it follows Result, with
        // no blind round before it.
        table.m_CurrentMemberCount = 1;
        Apply(eBadugiHoldemRoundState.Result);
        rig.Pump(() => rig.Received<PROTOCOL_C2G_ROOM_INFO_REQ>().Count == before + 2, "the next game's read");
    }

    [Fact]
    public void A_room_of_several_members_is_not_read_in_the_blind_round()
    {
        int before = rig.Received<PROTOCOL_C2G_ROOM_INFO_REQ>().Count;

        Apply(eBadugiHoldemRoundState.Blind_Betting);
        rig.Net.StepSeconds(1f);

        Assert.Equal(before, rig.Received<PROTOCOL_C2G_ROOM_INFO_REQ>().Count);
    }

    [Theory]
    [InlineData(true, "나가기예약")]
    [InlineData(false, "나가기")]
    public void The_leave_answer_names_the_exit_button_and_marks_my_seat_by_the_reservation(bool reserved, string caption)
    {
        // The opposite answer goes first, so the caption and the mark found below must come from
        // the second one and not from how the table started.
        rig.Deliver(new PROTOCOL_G2C_LEAVE_ROOM_RESP { m_bReserveLeave = !reserved });
        rig.Deliver(new PROTOCOL_G2C_LEAVE_ROOM_RESP { m_bReserveLeave = reserved });

        Assert.Equal(caption, table.uiManager!.ExitCaption);
        Assert.Equal(reserved, table.GetPlayerArea(HolbaRoom.PlayerSeq)!.leaveReserveSpr!.ActiveSelf);
    }

    [Fact]
    public void A_betting_option_chosen_during_a_game_takes_effect_at_the_next_Wait()
    {
        table.battingOption = CommonDefine.eBattingOption.option_1;
        table.isChangeBattingOptoin = true;
        table.nextBattingOption = CommonDefine.eBattingOption.option_2;

        // Result still belongs to the running game, so the option stays as it was. The change to
        // Wait is what puts the next one in its place.
        Apply(eBadugiHoldemRoundState.Result);
        Assert.Equal(CommonDefine.eBattingOption.option_1, table.battingOption);
        Apply(eBadugiHoldemRoundState.Wait);
        Assert.Equal(CommonDefine.eBattingOption.option_2, table.battingOption);
    }
}
