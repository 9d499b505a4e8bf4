/*
 * Feeds the table the three records about leaving: the answer to the own request, the notice that
 * the own leave is complete, and the notice about players at the table. Table seats four players
 * and moves the round into betting, then each test hands one record to rig.Handle and reads the
 * exit marks, the seats and the flags on the link and network. One test calls the packet handler
 * directly because a room move is in progress. Util.Change_Room and NetworkManager.userInfo are
 * static, so the constructor sets them before each test.
 */
using Client.Framework;
using Client.Games.Badugi;
using Client.Net;
using Client.Tests.Games.Badugi.Support;
using Common.Protocol;
using Common.Util;
using Platform.Audio;

namespace Client.Tests.Games.Badugi;

/// <summary>The own leave answered, the own leave completed, and the notice of players reserving, cancelling or completing their leave.</summary>
public sealed class LeaveHandlerTests : IDisposable
{
    /// <summary>
    /// The player at seat 3, as Table numbers him: 100 + 3 + 1.
    /// </summary>
    private const long Other = 104;
    private readonly BadugiTableRig rig = new();

    public LeaveHandlerTests()
    {
        Util.Change_Room = false;
        // The own number is held unsigned here and signed in the rig; the unchecked cast keeps the
        // same bits whatever the sign.
        NetworkManager.userInfo.userSeq = unchecked((ulong)BadugiTableRig.PlayerSeq);
    }

    public void Dispose()
    {
        // Static state outlives the test, and one test here sets it to true.
        Util.Change_Room = false;
        rig.Dispose();
    }

    /// <summary>Me at seat 1, others at seats 0, 3 and 4, everybody in the game; the boss at <paramref name="boss"/>.</summary>
    private badugi_manager Table(int boss = -1)
    {
        var table = rig.Start();
        rig.Seat(-1);
        // Everyone sits down while the round waits, and only then does it move to betting, so the
        // leaves arrive in the middle of a game.
        table.RoundState = eRoundState.Wait;
        rig.SeatDrawn(1, BadugiTableRig.PlayerSeq);
        foreach (int seat in new[] { 0, 3, 4 })
        {
            // Seat 0 gets 101, seat 3 gets 104 and seat 4 gets 105; seat 2 stays empty.
            rig.SeatDrawn(seat, 100 + seat + 1);
        }

        table.RoundState = eRoundState.SecondBetting;
        if (boss >= 0)
        {
            // The flag and the icon are separate state, so both are set to give a table where they
            // agree. The default of -1 leaves the table without a boss.
            table.User[boss].Boss = true;
            table.ui_Boss_Icon(boss);
        }

        return table;
    }

    private Client.Tests.Net.Game.Support.FakeNetwork Network => rig.Link.Network;

    private static PROTOCOL_G2C_LEAVE_NTF Leave(long seq, eRoomLeaveState state) =>
        new() { m_LeavePlayerDataList = [new CLeaveRoomPlayerData { m_LeaveUserSeq = seq, m_LeaveState = state }] };

    /// <summary>
    /// A seat without a plate, or a plate without the mark, counts as unmarked.
    /// </summary>
    private static bool Mark(badugi_manager table, int seat) => table.User_UI[seat].Player_UI_Area?.FindChild(badugi_manager.ExitMark)?.ActiveSelf == true;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_leave_answer_shows_the_own_mark_by_the_reservation_and_sets_the_leave_flags_from_it(bool reserved)
    {
        var table = Table();
        // The seat's flag and the answer's carry the same value. The mark and both leave flags
        // must follow it, while m_drawingCompleted ends true in either case.
        table.User[1].User_Exit = reserved;
        rig.Link.Manager.m_drawingCompleted = false;

        rig.Handle(new PROTOCOL_G2C_LEAVE_ROOM_RESP { m_bReserveLeave = reserved });

        Assert.Equal((reserved, reserved, reserved, true),
            (Mark(table, 1), rig.Link.Manager.m_Complete_Leave_Safe, rig.Link.Manager.m_CompleteLeave, rig.Link.Manager.m_drawingCompleted));
    }

    [Fact]
    public void A_refused_leave_goes_to_the_shared_errors_and_shows_no_mark()
    {
        var table = Table();
        table.User[1].User_Exit = true;

        // The seat and the answer both say reserved, so only the refused result can be what keeps
        // the mark hidden.
        rig.Handle(new PROTOCOL_G2C_LEAVE_ROOM_RESP { m_eResult = eResult_Game.ERR_NOT_IN_ROOM, m_bReserveLeave = true });

        Assert.False(Mark(table, 1));
        Assert.True(rig.Link.Manager.m_drawingCompleted);
    }

    // The reason, then the three lobby flags it sets: vote-kicked, nobody left, the day's loss passed.
    public static TheoryData<eRoomLeaveState, bool, bool, bool> Reasons => new()
    {
        { eRoomLeaveState.Kicked, true, false, false },
        { eRoomLeaveState.PlayerCountZero, false, true, false },
        { eRoomLeaveState.ForceLeaveLoseChipExceedMaxValue, false, false, true },
        { eRoomLeaveState.CompleteLeave, false, false, false },
        { eRoomLeaveState.ForceLeave, false, false, false },
    };

    [Theory]
    [MemberData(nameof(Reasons))]
    public void The_complete_notice_sets_the_lobby_s_flag_of_its_reason_clears_every_seat_and_leaves(eRoomLeaveState reason, bool kicked, bool empty, bool overLimit)
    {
        var table = Table();
        rig.LoadTips();

        rig.Handle(new PROTOCOL_G2C_LEAVE_COMPLETE_NTF { m_LeaveReason = reason });

        Assert.Equal((kicked, empty, overLimit), (Network.m_VoteKicked, Network.PlayerCountZero, Network.m_isForceLeaveLoseChipExceedMaxValue));
        // Leaving replaces the seats with an empty array, so no seat may be read by index after
        // this point.
        Assert.Empty(table.User);
        Assert.True(rig.Link.Manager.m_Complete_Leave_Safe);
        // With seats present even ForceLeave opens no box; the next test covers the same reason
        // before the seats exist.
        Assert.Empty(rig.Link.Screens.Boxes);
    }

    [Theory]
    [InlineData(eRoomLeaveState.ForceLeave, true)]
    [InlineData(eRoomLeaveState.CompleteLeave, false)]
    public void Before_the_seats_exist_a_player_forced_out_for_sitting_out_is_told_why_before_leaving(eRoomLeaveState reason, bool told)
    {
        // Start without Seat or SeatDrawn, so the notice arrives before there are any seats.
        var table = rig.Start();
        rig.LoadTips();

        rig.Handle(new PROTOCOL_G2C_LEAVE_COMPLETE_NTF { m_LeaveReason = reason });

        // When the player is told why, the leave waits for his answer to the box; for the other
        // reason it is done at once.
        Assert.Equal(!told, rig.Link.Manager.m_Complete_Leave_Safe);
        if (told)
        {
            var box = Assert.Single(rig.Link.Screens.Boxes);
            Assert.Equal((Client.Services.MESSAGE_TYPE.S, "알림", "게임 시작 후 3회 이상 참여하지 않아 로비로 이동되었습니다.", "확인"), (box.type, box.title, box.body, box.btn_title[0]));
            // Runs the callback of the box's first button, as pressing it would, and only then is
            // the leave complete.
            box.calls[0]!();
            Assert.True(rig.Link.Manager.m_Complete_Leave_Safe);
        }
    }

    [Fact]
    public void Another_player_s_reservation_plays_the_exit_effect_and_shows_his_mark_until_he_cancels()
    {
        var table = Table();
        var world = rig.Host.World;
        // The effect is registered under its folder before the manager is created and the notice
        // handled, so there is a clip to play and its name can be found among the recorded
        // playbacks.
        world.Audio().Library.Register(SoundManager.EffectFolder, AudioClip.Silent(badugi_manager.ReserveLeaveSound, 1f));
        world.CreateRoot(nameof(SoundManager)).AddBehaviour<SoundManager>();

        rig.Handle(Leave(104, eRoomLeaveState.ReserveLeave));
        // A reservation only marks the seat: the player still holds it, which is why his number is
        // checked too.
        Assert.Equal((true, true, Other), (Mark(table, 3), table.User[3].User_Exit, table.User[3].User_Seq));
        Assert.Contains(badugi_manager.ReserveLeaveSound, ((RecordingAudioOutput)world.Audio().Output).Playbacks.Select(playback => playback.ClipName));

        rig.Handle(Leave(104, eRoomLeaveState.CancelLeave));
        Assert.Equal((false, false), (Mark(table, 3), table.User[3].User_Exit));
    }

    // The leave state of another seat: whether it goes.
    [Theory]
    [InlineData(eRoomLeaveState.CompleteLeave, true)]
    [InlineData(eRoomLeaveState.ForceLeaveLoseChipExceedMaxValue, true)]
    [InlineData(eRoomLeaveState.ForceLeaveUserNotControl, true)]
    [InlineData(eRoomLeaveState.PlayerCountZero, true)]
    [InlineData(eRoomLeaveState.Kicked, true)]
    [InlineData(eRoomLeaveState.ForceLeave, false)]
    public void Another_seat_goes_on_every_completed_or_forced_leave_but_the_plain_forced_one(eRoomLeaveState state, bool goes)
    {
        var table = Table();

        rig.Handle(Leave(104, state));

        // A cleared seat has the number 0. The own seat must not change, whatever happens to the
        // other one.
        Assert.Equal(goes ? 0 : Other, table.User[3].User_Seq);
        Assert.Equal(BadugiTableRig.PlayerSeq, table.User[1].User_Seq);
        // PlayerCountZero raises its lobby flag even when the notice names another player, whereas
        // another player's kick or passed loss limit leaves the own flags alone.
        Assert.Equal(state == eRoomLeaveState.PlayerCountZero, Network.PlayerCountZero);
        Assert.False(Network.m_VoteKicked || Network.m_isForceLeaveLoseChipExceedMaxValue);
    }

    // The leave state of the own seat, whether he had reserved, then: does the table leave, and the flags it sets.
    public static TheoryData<eRoomLeaveState, bool, bool, bool, bool> OwnLeaves => new()
    {
        { eRoomLeaveState.CompleteLeave, false, false, false, false },
        { eRoomLeaveState.CompleteLeave, true, true, false, false },
        { eRoomLeaveState.Kicked, false, true, true, false },
        { eRoomLeaveState.ForceLeaveLoseChipExceedMaxValue, false, true, false, true },
    };

    [Theory]
    [MemberData(nameof(OwnLeaves))]
    public void The_own_seat_goes_on_a_completed_leave_only_when_reserved_and_on_a_forced_one_with_its_lobby_flag(eRoomLeaveState state, bool reserved, bool leaves,
        bool kicked, bool overLimit)
    {
        var table = Table();
        rig.LoadTips();
        // Only the CompleteLeave rows turn on this flag: without a reservation the player stays
        // seated, with one he leaves. The other two reasons take him out though nothing was
        // reserved.
        table.User[1].User_Exit = reserved;

        rig.Handle(Leave(BadugiTableRig.PlayerSeq, state));

        Assert.Equal(leaves, rig.Link.Manager.m_Complete_Leave_Safe);
        // The length is tested first because a finished leave empties the array, and reading seat
        // 1 would then throw.
        Assert.Equal(!leaves, table.User.Length > 1 && table.User[1].User_Seq == BadugiTableRig.PlayerSeq);
        Assert.Equal((kicked, overLimit), (Network.m_VoteKicked, Network.m_isForceLeaveLoseChipExceedMaxValue));
    }

    [Fact]
    public void A_player_forced_out_for_not_acting_is_sent_to_the_title_through_the_undefined_error()
    {
        var table = Table();
        // Set to true beforehand, so that finding it false afterwards shows that the handler ended
        // the move.
        Util.Change_Room = true;

        // Called as the packet table would outside a move: during one the table lets no leave notice through.
        PacketHandler_Baduki.Handler_CSC_ROOM_LEAVE_BROADCAST_REQ(Leave(BadugiTableRig.PlayerSeq, eRoomLeaveState.ForceLeaveUserNotControl));

        Assert.True(table.m_Complete_JoinRoom_Raw);
        Assert.False(Util.Change_Room);
    }

    // The boss's seat, the seats out of this game, then who holds the mark once the boss has gone.
    public static TheoryData<int, int[], int> Bosses => new()
    {
        { 0, [], 1 },
        { 3, [], 4 },
        { 4, [], 0 },
        { 4, [0], 1 },
        { 3, [4, 0], 1 },
    };

    [Theory]
    [MemberData(nameof(Bosses))]
    public void The_boss_mark_passes_to_the_next_seat_in_the_game_round_the_table(int boss, int[] sittingOut, int next)
    {
        var table = Table(boss);
        foreach (int seat in sittingOut)
        {
            // The player keeps his seat but is out of this game, so the mark must pass him by.
            // With the boss at 3 and seats 4 and 0 out, the search wraps round the table and ends
            // at 1.
            table.User[seat].Room_User_Data!.User_Live_State = false;
        }

        // Read before the notice, since the leave clears the seat that holds it.
        long seq = table.User[boss].User_Seq;
        bool mine = boss == 1;
        rig.Handle(Leave(seq, eRoomLeaveState.CompleteLeave));

        Assert.True(table.User[next].Boss);
        Assert.True(table.User_UI[next].player_info!.FindChild("boss_icon")!.ActiveSelf);
        // Exactly one occupied seat may hold the flag, so it is not enough for the next seat to
        // gain it.
        Assert.Single(table.User, seat => seat.Boss && seat.User_Seq != 0 && (mine || seat.User_Seq != seq));
    }
}
