/*
 * HouseRoom's methods are called directly here, and the tests check their answers, the seats and
 * the records three recording humans received. Room builds the usual HiLo table, and a test passes
 * its own RoomPlan when it needs another kind. Nothing runs by itself: BeginHand and EndHand open
 * and close a hand, and each Tend call is one beat of the table's upkeep, so the order of these
 * calls decides what a test sees.
 */
using Common.Protocol;
using Common.Util;
using Peers.House.Games;
using Peers.House.Games.Rooms;
using Peers.House.Games.Rules.HiLo;

namespace Peers.Tests.House.Games;

/// <summary>
/// A house table's room master and its regulars: the longest-seated human is master and everyone hears when that
/// changes; only he forces players out, with a ticket; a one-to-one table brings a regular to a lone player and waits
/// for the master's start; a full table's regular gives his chair to the queue; a player in a hand cannot move out.
/// </summary>
public sealed class RoomMasterTests
{
    /// <summary>
    /// The account number of the regular seated first. Tests kick it and expect it in leave
    /// notices, so they depend on how the room numbers its regulars.
    /// </summary>
    private const long Bot = BotRoster.FirstBotSeq + 1;

    /// <summary>
    /// xunit creates a new instance of the class for each test case, so these members start with
    /// empty record lists. The order in which a test enters them decides who is master and who only
    /// watches.
    /// </summary>
    private readonly RecordingMember first = Member(71);
    private readonly RecordingMember second = Member(72);
    private readonly RecordingMember watcher = Member(73);

    private static RecordingMember Member(long userSeq) => new(new HouseSeat(userSeq, $"손님{userSeq}", 50_000, 3, 2));

    // Three chairs, one regular at chair 1: two humans sit, the third watches.
    private static HouseRoom Room(RoomPlan? plan = null)
    {
        var room = new HouseRoom(HiLoHost.Game, plan ?? new RoomPlan(3, 1), 1, new SeededRandom(3));
        // The room calls this hook for the record that tells a player he was seated from the
        // queue. The full table test looks for that record.
        room.SeatedFromQueueNotice = userSeq => new PROTOCOL_HL2C_PLAY_JOIN_NTF { m_UserSeq = userSeq };
        return room;
    }

    /// <summary>
    /// Single throws unless the player is listed exactly once, so a false answer also proves that
    /// he is in the view.
    /// </summary>
    private static bool FlaggedMaster(RoomView view, long userSeq) =>
        view.Players.Single(p => p.m_PlayerInfo!.m_UserSeq == userSeq).m_PlayerInfo!.m_bRoomMaster;

    [Fact]
    public void The_first_human_seated_is_master_and_when_he_leaves_the_next_longest_seated_is_named_to_everyone_left()
    {
        var room = Room();
        room.Enter(first, out var firstView);
        room.Enter(second, out var secondView);
        room.Enter(watcher, out _);

        Assert.True(FlaggedMaster(firstView!, 71));
        // The regular was at the table before either human and is still not flagged, so being
        // seated first counts among humans only.
        Assert.Equal((true, false, false), (FlaggedMaster(secondView!, 71), FlaggedMaster(secondView!, 72), FlaggedMaster(secondView!, Bot)));
        // Entering changed no master, so nothing was announced. The newcomer learns who is master
        // from the flag in his view.
        Assert.Empty(second.Received.OfType<PROTOCOL_G2C_ROOM_MASTER_NTF>());

        // No hand is running, so 71 goes at once and the notices can be checked without EndHand.
        room.RequestLeave(first);

        Assert.Equal(72, room.Master);
        Assert.Equal(72, Assert.Single(second.Received.OfType<PROTOCOL_G2C_ROOM_MASTER_NTF>()).m_MasterUserSeq);
        Assert.Equal(72, Assert.Single(watcher.Received.OfType<PROTOCOL_G2C_ROOM_MASTER_NTF>()).m_MasterUserSeq);
        Assert.True(FlaggedMaster(room.ViewFor(72)!, 72));
    }

    [Fact]
    public void A_table_of_a_game_without_masters_names_none()
    {
        var room = new HouseRoom(Peers.House.Games.Rules.SevenPoker.SevenPokerHost.Game, "room-1", new SeededRandom(3));
        room.Enter(first, out var view);

        // Zero is the answer when there is no master, even with a human seated.
        Assert.Equal(0, room.Master);
        Assert.False(FlaggedMaster(view!, 71));
    }

    /// <summary>
    /// In turn: a seated player who is not master, a watcher, a master without a ticket, a target
    /// who is not at the table, and the master naming himself.
    /// </summary>
    public static TheoryData<long, long, bool, eResult_Game> Refusals => new()
    {
        // kicker, target, whether he holds a ticket, the answer
        { 72, 71, true, eResult_Game.ERR_NO_PERMISSION },
        { 73, Bot, true, eResult_Game.ERR_NO_PERMISSION },
        { 71, 72, false, eResult_Game.ERR_NOT_ENOUGHT_ITEM },
        { 71, 555, true, eResult_Game.ERR_NOT_FIND_PLAYER },
        { 71, 71, true, eResult_Game.ERR_NOT_FIND_PLAYER },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_forced_exit_is_refused_to_anyone_but_the_master_without_a_ticket_or_a_target_and_spends_nothing(long kicker, long target, bool holdsTicket, eResult_Game expected)
    {
        var room = Room();
        room.Enter(first, out _);
        room.Enter(second, out _);
        room.Enter(watcher, out _);
        var spent = 0;

        // The function stands for spending a ticket: without one, && stops before the increment,
        // otherwise spent goes up and the answer is true. Rows that hold a ticket must still end
        // at 0, so the kicker and the target have to be checked before it is called.
        var result = room.Kick(kicker, target, () => holdsTicket && ++spent > 0);

        Assert.Equal(expected, result);
        Assert.Equal(0, spent);
        // The regular, 71 and 72 keep their chairs. The watcher is not among the seats.
        Assert.Equal(3, room.Seats().Count);
    }

    [Fact]
    public void Between_hands_the_master_forces_a_player_out_at_once_for_a_ticket_and_he_may_not_come_back()
    {
        var room = Room();
        room.Enter(first, out _);
        room.Enter(second, out _);
        var spent = 0;

        Assert.Equal(eResult_Game.SUCCESS, room.Kick(71, 72, () => ++spent > 0));

        Assert.Equal(1, spent);
        Assert.Equal(eRoomLeaveState.Kicked, Assert.Single(second.Received.OfType<PROTOCOL_G2C_LEAVE_COMPLETE_NTF>()).m_LeaveReason);
        var told = Assert.Single(Assert.Single(first.Received.OfType<PROTOCOL_G2C_LEAVE_NTF>()).m_LeavePlayerDataList!);
        Assert.Equal((72, eRoomLeaveState.Kicked), (told.m_LeaveUserSeq, told.m_LeaveState));
        // Only two of the three chairs are taken now, so this refusal comes from the earlier kick
        // and not from a full table.
        Assert.Equal(eResult_Game.ERR_KICKED_ROOM, room.Enter(second, out _));
    }

    [Fact]
    public void During_a_hand_a_forced_exit_waits_for_its_end_and_the_same_player_is_forced_out_once()
    {
        var room = Room();
        room.Enter(first, out _);
        var spent = 0;
        room.BeginHand();

        // Success here means accepted, not done: the regular keeps his chair until EndHand. The
        // repeated call gets its own error and costs nothing, so one ticket covers both calls.
        Assert.Equal(eResult_Game.SUCCESS, room.Kick(71, Bot, () => ++spent > 0));
        Assert.Equal(eResult_Game.ERR_ALREADY_KICK, room.Kick(71, Bot, () => ++spent > 0));
        Assert.Contains(room.Seats(), s => s.UserSeq == Bot);
        room.EndHand();

        Assert.Equal(1, spent);
        Assert.DoesNotContain(room.Seats(), s => s.UserSeq == Bot);
        var told = Assert.Single(Assert.Single(first.Received.OfType<PROTOCOL_G2C_LEAVE_NTF>()).m_LeavePlayerDataList!);
        Assert.Equal((Bot, eRoomLeaveState.Kicked), (told.m_LeaveUserSeq, told.m_LeaveState));
    }

    [Fact]
    public void A_player_in_the_hand_cannot_move_out_while_a_watcher_can_and_the_others_hear_the_mover_left()
    {
        var room = Room();
        room.Enter(first, out _);
        room.Enter(second, out _);
        room.Enter(watcher, out _);
        room.BeginHand();

        Assert.False(room.MoveOut(72));
        Assert.True(room.MoveOut(73));

        // The mover gets no completion notice of his own, while those who stay hear an ordinary
        // leave. Single below also shows that the refused move of 72 was announced to nobody.
        Assert.Empty(watcher.Received.OfType<PROTOCOL_G2C_LEAVE_COMPLETE_NTF>());
        Assert.Equal(73, Assert.Single(first.Received.OfType<PROTOCOL_G2C_LEAVE_NTF>()).m_LeavePlayerDataList![0].m_LeaveUserSeq);
        Assert.Null(room.ViewFor(73));
    }

    [Fact]
    public void A_one_to_one_table_brings_a_regular_to_a_lone_player_lets_him_go_once_nobody_sits_and_deals_on_the_masters_start_only()
    {
        // Two chairs and no regulars at the start, so 71 sits alone until Tend brings him an
        // opponent.
        var room = Room(new RoomPlan(2, 0, RoomKind.OneToOne));
        room.Enter(first, out var view);
        Assert.True(view!.Room.m_b1vs1);
        Assert.Equal(2, view.Room.m_iMaxMember);

        room.Tend();

        Assert.Equal(2, Assert.Single(first.Received.OfType<PROTOCOL_G2C_ROOM_NTF>()).m_ChangePlayer!.Count);
        Assert.False(room.TakeStart());
        // The regular is seated but is not master, so his request must not start a hand.
        Assert.False(room.AskStart(room.Seats().Single(s => s.IsBot).UserSeq));
        Assert.True(room.AskStart(71));
        // TakeStart uses up the request: the first call answers true, the second false, so each
        // hand needs a new start from the master.
        Assert.Equal([true, false], new[] { room.TakeStart(), room.TakeStart() });

        room.RequestLeave(first);
        room.Tend();

        Assert.Empty(room.Seats());
    }

    [Fact]
    public void An_ordinary_table_deals_without_a_start_and_refuses_one()
    {
        var room = Room();
        room.Enter(first, out _);

        // 71 is master here, so the refusal comes from the kind of table and not from his rank.
        Assert.False(room.AskStart(71));
        Assert.True(room.TakeStart());
    }

    [Fact]
    public void At_a_full_table_the_longest_seated_regular_gives_his_chair_to_the_first_in_the_queue_a_beat_later_and_the_regulars_return_once_nobody_is_left()
    {
        // Regulars hold both chairs, so 71 enters without one and has to queue. The 1 he gets back
        // is his place in the queue.
        var room = Room(new RoomPlan(2, 2, RoomKind.Full));
        room.Enter(first, out _);
        Assert.Equal(1, room.AskForChair(71));

        // Seating takes two beats: after the first Tend he is still without a chair, after the
        // second he has one.
        room.Tend();
        Assert.DoesNotContain(room.Seats(), s => s.UserSeq == 71);
        room.Tend();

        Assert.Contains(room.Seats(), s => s.UserSeq == 71);
        Assert.Equal(71, Assert.Single(first.Received.OfType<PROTOCOL_HL2C_PLAY_JOIN_NTF>()).m_UserSeq);
        Assert.Equal(Bot, Assert.Single(first.Received.OfType<PROTOCOL_G2C_LEAVE_NTF>()).m_LeavePlayerDataList![0].m_LeaveUserSeq);

        room.RequestLeave(first);
        room.Tend();

        // One Tend after the last human leaves is enough to bring the table back to its two
        // regulars.
        Assert.Equal(2, room.Seats().Count(s => s.IsBot));
    }
}
