/*
 * Feeds single server records to a baccarat table through BaccaratRig and checks the flags, seats,
 * labels, boxes and toasts they leave behind. A test first brings the table up, with Joined() for
 * a table already in its room or LoadTable() when the join answer itself is under test. It then
 * hands over a record with Deliver and asserts straight after, with no waiting in between. The
 * room under test seats two regulars, in slots 1 and 4, while the player himself watches.
 */
using Client.Games.Baccarat;
using Client.Net.Game;
using Client.Tests.Games.Baccarat.Support;
using Common.Protocol;
using Common.Util;

namespace Client.Tests.Games.Baccarat;

/// <summary>The baccarat handlers with several outcomes, each against a joined table fed records as the link's dispatch hands them over.</summary>
public sealed class HandlerTests : IDisposable
{
    /// <summary>
    /// xUnit builds the class anew for each test case, so a case starts with a rig of its own and
    /// Dispose tears it down.
    /// </summary>
    private readonly BaccaratRig rig = new();

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(10_000u, false)]
    [InlineData(9_999u, true)]
    public void A_refused_join_ends_in_the_room_join_box_in_a_stadium_channel_and_goes_on_as_joined_elsewhere(uint selected, bool joined)
    {
        // Stops short of Joined(), because the refused join answer must be the first one the table
        // gets.
        var table = rig.LoadTable();
        rig.Lobby.m_SelectBaccaratChannelID = selected;
        // This routine never ends by itself, so IsFinished at the end can only mean that it was
        // stopped from outside.
        var running = table.StartRoutine(Forever(), "running");

        rig.Deliver(new PROTOCOL_BC2C_JOIN_ROOM_RESP { m_eResult = eResult_Game.ERR_JOIN_ROOM });

        Assert.Equal(joined, table.join_room_rdy);
        // The box must show exactly when the table does not count as joined: channel 10,000 gives
        // the box and no join, channel 9,999 gives a join and no box, both from the same
        // ERR_JOIN_ROOM.
        Assert.Equal(!joined, rig.Screens.Boxes.Any(b => b.title == "방 참가" && b.body == "실패하였습니다.\r\n다시 시도해주세요."));
        Assert.True(running.IsFinished);
    }

    [Fact]
    public void A_join_answer_draws_the_room_with_its_regulars_and_me_watching()
    {
        var table = rig.Joined();

        // Seats come in slot order, and an empty one carries the user number -1.
        Assert.Equal(
            [(BC_PlayerSlot.eState.EMPTY, -1), (BC_PlayerSlot.eState.ON, 9_000_000_001), (BC_PlayerSlot.eState.EMPTY, -1), (BC_PlayerSlot.eState.EMPTY, -1),
             (BC_PlayerSlot.eState.ON, 9_000_000_004), (BC_PlayerSlot.eState.EMPTY, -1), (BC_PlayerSlot.eState.EMPTY, -1)],
            table.Seats());
        Assert.True(table.playerWait);
        Assert.True(table.slotMgr!.waitSlot!.Node.ActiveSelf);
        Assert.Equal(("바카라손", "300만"), (table.slotMgr.waitSlot.nickLabel!.Text, table.slotMgr.waitSlot.haveMoney!.Text));
        // Only the start of the label is fixed here; whatever follows the room number is left
        // open.
        Assert.StartsWith("바카라 입문 · 일반 · 1001번 방", table.uiMgr!.roomLabel!.Text, StringComparison.Ordinal);
        Assert.Equal((1_000_000, 1_000_000), (table.maxBetMoneyTieNPair, table.maxBetMoneyBonus));
    }

    [Fact]
    public void A_room_whose_minimum_bet_has_no_row_in_the_room_table_gives_limits_of_zero()
    {
        var table = rig.Joined();
        var room = BaccaratRig.Room();
        // The joined table already holds limits of 1,000,000, so the zeros below show that they
        // were overwritten and not merely left unset.
        room.m_MinBetMoney = 12_345;

        table.SetRoomInfo(room, false);

        Assert.Equal((0, 0), (table.maxBetMoneyTieNPair, table.maxBetMoneyBonus));
    }

    /// <summary>
    /// The last two reasons expect all three flags down, which guards against a reason raising a
    /// flag that belongs to another.
    /// </summary>
    public static TheoryData<eRoomLeaveState, bool, bool, bool> LeaveReasons => new()
    {
        // reason, the lose-chip flag, player count zero, vote kicked
        { eRoomLeaveState.ForceLeaveLoseChipExceedMaxValue, true, false, false },
        { eRoomLeaveState.PlayerCountZero, false, true, false },
        { eRoomLeaveState.Kicked, false, false, true },
        { eRoomLeaveState.ForceLeaveUserNotControl, false, false, false },
        { eRoomLeaveState.ForceLeave, false, false, false },
    };

    [Theory]
    [MemberData(nameof(LeaveReasons))]
    public void A_leave_complete_turns_the_pending_flags_into_received_ones_and_sets_only_its_reasons_lobby_flag(eRoomLeaveState reason, bool loseChip, bool zero, bool kicked)
    {
        var table = rig.Joined();
        // Only the create request is pending, so only its received flag may rise; both change-room
        // flags must stay down.
        table.bSendCreateRoom = true;

        rig.Deliver(new PROTOCOL_G2C_LEAVE_COMPLETE_NTF { m_LeaveReason = reason });

        Assert.Equal((true, false, false, false), (table.bRecvCreateRoom, table.bSendCreateRoom, table.bChangeEnterRoom, table.bChangeRoom));
        Assert.Equal((loseChip, zero, kicked), (rig.Network.m_isForceLeaveLoseChipExceedMaxValue, rig.Network.PlayerCountZero, rig.Network.m_VoteKicked));
        Assert.Equal(BaccaratScene.SceneName, rig.World.Scenes.Active.Name);
    }

    [Fact]
    public void The_leave_notice_marks_reserved_and_cancelled_leaves_and_empties_a_completed_ones_seat_but_passes_over_my_own()
    {
        var table = rig.Joined();
        // Makes the rig's player the signed-in user, so that the CompleteLeave entry with this
        // number in the second notice counts as my own.
        Tcp_Manager.userData.m_UserSeq = BaccaratRig.PlayerSeq;
        CLeaveRoomPlayerData Leave(long seq, eRoomLeaveState state) => new() { m_LeaveUserSeq = seq, m_LeaveState = state };

        // Both regulars reserve first: slot 4 then has a mark for the cancel to take away, while
        // slot 1 keeps its mark to show that a notice touches only the users it lists.
        rig.Deliver(new PROTOCOL_G2C_LEAVE_NTF { m_LeavePlayerDataList = [Leave(9_000_000_001, eRoomLeaveState.ReserveLeave), Leave(9_000_000_004, eRoomLeaveState.ReserveLeave)] });
        rig.Deliver(new PROTOCOL_G2C_LEAVE_NTF { m_LeavePlayerDataList = [Leave(9_000_000_004, eRoomLeaveState.CancelLeave), Leave(BaccaratRig.PlayerSeq, eRoomLeaveState.CompleteLeave)] });

        Assert.True(table.slotMgr!.slot[1].reserve_exit!.ActiveSelf);
        Assert.False(table.slotMgr.slot[4].reserve_exit!.ActiveSelf);
        // My own completed leave in the notice must not change the scene.
        Assert.Equal(BaccaratScene.SceneName, rig.World.Scenes.Active.Name);

        rig.Deliver(new PROTOCOL_G2C_LEAVE_NTF { m_LeavePlayerDataList = [Leave(9_000_000_004, eRoomLeaveState.CompleteLeave)] });
        Assert.Equal((BC_PlayerSlot.eState.EMPTY, -1L), table.Seats().ElementAt(4));
    }

    [Fact]
    public void A_betting_answer_of_a_watcher_shows_only_the_notice()
    {
        rig.Joined();

        rig.Deliver(new PROTOCOL_BC2C_BETTING_RESP { m_eResult = eResult_Game.ERR_NOT_GAME_PLAYER, m_GameMoney = 1 });

        // The whole toast list is compared, so a second toast would fail the test as well.
        Assert.Equal(["관전 중에는 배팅할 수 없습니다."], rig.Screens.Toasts);
    }

    [Fact]
    public void A_room_information_answer_without_a_baccarat_room_shows_its_codes_error_and_applies_nothing()
    {
        var table = rig.Joined();
        // ToList fixes the seats as they are before the answer; a lazily read sequence would
        // compare the table with itself.
        var seatsBefore = table.Seats().ToList();

        rig.Deliver(new PROTOCOL_G2C_ROOM_INFO_RESP { m_eResult = eResult_Game.ERR_NOT_IN_ROOM, m_PlayerInfoList = [] });

        // The answer carries an empty player list, so the regulars still sitting in slots 1 and 4
        // show that it was not applied.
        Assert.Equal(seatsBefore, table.Seats());
        Assert.Equal(BaccaratRig.RoomId, table.roomInfo!.m_RoomId);
        Assert.Single(rig.Screens.Boxes);
    }

    [Theory]
    [InlineData(eResult_Game.ERR_INVALID_GAME_STATE, "게임중 방을 나갈 수 없습니다.")]
    public void A_leave_refused_during_a_round_shows_its_notice(eResult_Game code, string notice)
    {
        rig.Joined();

        rig.Deliver(new PROTOCOL_G2C_LEAVE_ROOM_RESP { m_eResult = code });

        Assert.Contains(notice, rig.Screens.Toasts);
    }

    /// <summary>
    /// Yields once a frame without end, for tests that need a routine still running when a record
    /// arrives.
    /// </summary>
    private static IEnumerator<Platform.Routines.Wait> Forever()
    {
        while (true)
        {
            yield return Platform.Routines.Wait.NextFrame;
        }
    }
}
