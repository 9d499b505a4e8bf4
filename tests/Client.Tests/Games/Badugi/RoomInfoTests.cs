/*
 * Checks how the badugi table rebuilds itself from a room-information answer. The answers are
 * built by Answer and Entry and reach the table in three ways: straight into Read_Room_Info,
 * through rig.Handle, or by calling the packet handler itself when the test must look at what the
 * handler leaves queued. Chairs in an answer count from 1 while the table's seats count from 0, so
 * chair 4 is read back as User[3]. The constructor starts the table and sets the loss limits
 * before an answer is read, because the bet amounts are worked out from them.
 */
using Client.Framework;
using Client.Games.Badugi;
using Client.Services;
using Client.Tests.Games.Badugi.Support;
using Common.Protocol;
using Common.Util;

namespace Client.Tests.Games.Badugi;

/// <summary>The room information read again: every seat rebuilt, the limits and bet amounts, the seat in turn, and the own betting turn given back.</summary>
public sealed class RoomInfoTests : IDisposable
{
    /// <summary>
    /// Passed through without conversion: the tests read the same number back as m_JoinTurnUserTime
    /// and as the m_BettingEndTime of a rebuilt request.
    /// </summary>
    private const int TurnEnd = 1_700_000_123;
    private readonly BadugiTableRig rig = new();
    private readonly badugi_manager table;

    public RoomInfoTests()
    {
        table = rig.Start();
        rig.Seat(-1);
        ClientContext.Current.Data.LossLimits = new Limits();
    }

    public void Dispose() => rig.Dispose();

    /// <summary>A daily loss limit of 1,000 and a one-game limit of 500.</summary>
    private sealed class Limits : Constans_numbers
    {
        public override long long_Get_Daily_loose_chip_limit() => 1_000;

        public override long long_Get_Loose_limit_at_one_game() => 500;
    }

    /// <summary>
    /// The chair is 1-based, and −1 stands for a watcher. The bet is what the player has already
    /// put into this game, so it lowers what he may still bet.
    /// </summary>
    private static CRoomUserData Entry(long seq, int chair, long money = 70_000, long bet = 0, bool master = false) => new()
    {
        m_PlayerInfo = new CLowBadugiPlayerInfo { m_UserSeq = seq, m_iChair = chair, m_sNickname = "p" + seq, m_GameMoney = money, m_sNation = "KR", m_BetMoney = bet, m_bRoomMaster = master },
        m_BaseUserData = new CBaseUserData(),
    };

    /// <summary>
    /// The room's own cap of 9,000 is far above the one-game limit of 500, which lets the tests
    /// tell from the result which of the two was applied. The turn belongs to the player whose
    /// sequence is turnSeq; the default 0 matches none of the entries used here.
    /// </summary>
    private static PROTOCOL_G2C_ROOM_INFO_RESP Answer(eRoundState state, long turnSeq = 0, long pot = 0, params CRoomUserData[] players) => new()
    {
        m_RoomData = new CLowBadugiRoomData
        {
            m_RoomId = "42", m_eRoundState = state, m_eGameSubType = eGameSubType.Normal, m_TotalBetMoney = pot, m_MinBetMoney = 100, m_RaiseMoney = 300,
            m_MaxBetAmount = 9_000, m_eBetType = eRoomBetType.BadugiBase,
        },
        m_PlayerInfoList = [.. players],
        m_UserSeq = turnSeq,
        m_iTurnEndTimeStamp = TurnEnd,
    };

    /// <summary>
    /// Takes a copy under the queue's own lock, so the assertions work on a fixed list and not on a
    /// queue that may change while it is read.
    /// </summary>
    private List<PROTOCOL_BASE> ImmediateQueue()
    {
        var link = rig.Link.Manager;
        lock (link.m_Receive_lockObject_instancly)
        {
            return [.. link.m_Recv_packet_instancly_queue];
        }
    }

    [Fact]
    public void Every_seat_is_rebuilt_from_the_answer_and_watchers_dropped()
    {
        // Seat index 2 is drawn beforehand for the same player 103 who comes back in the answer,
        // to show that a panel is replaced even when its player stays.
        rig.SeatDrawn(2, 103);
        var stale = table.User_UI[2].Player_UI_Area!;

        table.Read_Room_Info((CLowBadugiRoomData)Answer(eRoundState.Wait).m_RoomData!, Answer(eRoundState.Wait, players:
            [Entry(BadugiTableRig.PlayerSeq, 2), Entry(103, 3, master: true), Entry(900, -1)]));

        // The old panel is looked at after one step of the host, so a removal carried out during
        // the step counts as done.
        rig.Host.Step();
        Assert.False(stale.IsAlive);
        Assert.NotSame(stale, table.User_UI[2].Player_UI_Area);
        // Chairs 2 and 3 become indexes 1 and 2. The entry on chair −1 gets no seat and is left
        // out of both counts below, which give 2 for three entries.
        Assert.Equal((1, 103L, BadugiTableRig.PlayerSeq), (table.Me_Index, table.User[2].User_Seq, table.User[1].User_Seq));
        Assert.NotNull(table.User_UI[1].Player_UI_Area);
        Assert.NotNull(table.User_UI[2].Player_UI_Area);
        Assert.Equal(2, table.m_PlayerInfoList.Count);
        Assert.Equal(2, table.room_Data.m_iMemberCount);
        Assert.True(table.User_UI[2].player_info!.FindChild("master_icon")!.ActiveSelf);
        Assert.Equal((PLAY_OBSERVER.PLAY, OBSERVER_STATE.InGamePLAYER), (table.UserState, table.UserState_Change));
        // The maximum is the one-game loss limit of 500 and not the room's cap of 9,000.
        Assert.Equal((100L, 500L, 500L), (table.MIN_MONEY.Single(), table.MAX_MONEY[0], table.MAX_MONEY[1]));
    }

    [Fact]
    public void A_player_on_a_chair_outside_one_to_five_changes_no_seat_and_the_rest_of_the_room_loads()
    {
        // Chairs 6 and 0 would give the indexes 5 and −1, both outside the seats. The valid entry
        // comes first, and ReadRoomInfo at the end shows that the bad ones did not stop the load.
        var answer = Answer(eRoundState.Wait, players: [Entry(BadugiTableRig.PlayerSeq, 1), Entry(106, 6), Entry(107, 0)]);

        var failure = Record.Exception(() => rig.Handle(answer));

        Assert.Null(failure);
        Assert.DoesNotContain(table.User, seat => seat.User_Seq is 106 or 107);
        Assert.Equal(BadugiTableRig.PlayerSeq, table.User[0].User_Seq);
        Assert.True(table.ReadRoomInfo);
    }

    // The day's result, the seat's bet, the seat's money: the quarter, half and maximum amounts (pot 1,000).
    public static TheoryData<long, long, long, long[]> Amounts => new()
    {
        { 0, 0, 70_000, [250, 500, 500] },
        { 0, 200, 70_000, [250, 300, 300] },
        { -900, 0, 70_000, [99, 99, 99] },
        { -900, 40, 70_000, [59, 59, 59] },
        { -200, 0, 70_000, [250, 500, 500] },
        { 0, 0, 120, [250, 500, 120] },
    };

    /// <summary>
    /// With a pot of 1,000 the quarter is 250 and the half 500. The one-game limit less the seat's
    /// bet caps all three amounts: 500 − 200 = 300. After a loss of 900 only 100 of the daily 1,000
    /// is left, below 500, so the cap is one less than the rest after the bet: 100 − 40 − 1 = 59. A
    /// loss of 200 leaves 800, which changes nothing. The seat's money lowers the maximum alone:
    /// with 120 the quarter and half stay at 250 and 500.
    /// </summary>
    [Theory]
    [MemberData(nameof(Amounts))]
    public void Every_seat_s_bet_amounts_follow_the_limits_and_the_player_s_own_day(long today, long bet, long money, long[] quarterHalfMax)
    {
        // The day's result belongs to the player and is read from the lobby link, yet it limits
        // the amounts of seat 4 as well, so it has to be set before the answer is handled.
        rig.Link.LobbyLink.m_userInitInfo = new CUserInitInfo { m_TodayChip = today };
        var answer = Answer(eRoundState.SecondBetting, pot: 1_000, players: [Entry(BadugiTableRig.PlayerSeq, 1), Entry(104, 4, money, bet)]);

        rig.Handle(answer);

        var amounts = table.User[3].Room_User_Data!.Button_money;
        // The first three amounts are the same in every row: the limits act from index 3 on.
        Assert.Equal([100L, 300L, 600L], amounts.Take(3));
        Assert.Equal(quarterHalfMax, (long[])[amounts[3], amounts[4], amounts[5]]);
        Assert.Equal(amounts[5], amounts[6]);
        Assert.Equal(bet, table.User[3].Room_User_Data!.total_Betting_moeny);
        Assert.Equal(9_000UL, rig.Link.LobbyLink.m_MaxBetAmount);
    }

    [Fact]
    public void In_a_friend_room_the_maximum_is_what_the_room_s_cap_leaves()
    {
        table.Friend_chip = true;
        var answer = Answer(eRoundState.SecondBetting, pot: 2_000, players: [Entry(104, 4, 70_000, 1_500)]);

        rig.Handle(answer);

        // 9,000 − 1,500 already bet = 7,500, which the seat's 70,000 covers. The one-game limit of
        // 500 does not apply in a friend room.
        Assert.Equal(7_500L, table.User[3].Room_User_Data!.Button_money[5]);
    }

    [Theory]
    [InlineData(eRoundState.SecondExchangeCard, true, false)]
    [InlineData(eRoundState.FourthBetting, true, false)]
    [InlineData(eRoundState.Result, false, true)]
    [InlineData(eRoundState.Wait, false, false)]
    public void The_seat_in_turn_and_its_end_are_taken_in_a_betting_or_exchange_round_and_the_result_is_joined_as_such(eRoundState state, bool turn, bool result)
    {
        // Set beforehand so that its clearing can be seen: joining at the result turns it off, the
        // other states leave it on.
        table.m_AlluiClear = true;
        rig.Handle(Answer(state, 104, players: [Entry(BadugiTableRig.PlayerSeq, 1), Entry(104, 4)]));

        // Player 104 on chair 4 is index 3. In the other states the turn and its end keep 0
        // although the answer names him.
        Assert.Equal(turn ? (3, TurnEnd) : (0, 0), (table.m_Betting_Turn, table.m_JoinTurnUserTime));
        Assert.Equal((result, !result), (table.m_Result_JoinCheck, table.m_AlluiClear));
        Assert.Equal(state, table.RoundState);
    }

    // The round, whether the turn is mine, whether a request was kept: the request put back (none, the kept one, a new call-only one).
    public static TheoryData<eRoundState, bool, bool, string> Recoveries => new()
    {
        { eRoundState.ThirdBetting, true, false, "new" },
        { eRoundState.ThirdBetting, true, true, "kept" },
        { eRoundState.ThirdBetting, false, true, "none" },
        { eRoundState.ThirdExchangeCard, true, true, "none" },
    };

    /// <summary>
    /// A request is put back when the round is a betting round and the turn is the player's. A kept
    /// request goes back as the same object and its slot is emptied, so it cannot be given back
    /// twice. Without one, a call-only request is made with the answer's turn end and no amounts.
    /// In the other cases the kept request stays where it was.
    /// </summary>
    [Theory]
    [MemberData(nameof(Recoveries))]
    public void The_own_betting_turn_is_given_back_in_a_betting_round_with_the_kept_request_or_a_call_only_one(eRoundState state, bool mine, bool kept, string put)
    {
        var held = new PROTOCOL_LB2C_BETTING_REQ { m_BettingEndTime = 77, m_CallMoney = 300 };
        table.Betting_syn_packet = kept ? held : null;
        // The betting handler would take what is put back; with the room's state loaded it stays queued for the test.
        var answer = Answer(state, mine ? BadugiTableRig.PlayerSeq : 104, players: [Entry(BadugiTableRig.PlayerSeq, 1), Entry(104, 4)]);

        PacketHandler_Baduki.Handler_CSC_ROOM_READ_ROOM_INFO_RESP(answer);

        var queued = ImmediateQueue().OfType<PROTOCOL_LB2C_BETTING_REQ>().ToList();
        switch (put)
        {
            case "none":
                Assert.Empty(queued);
                Assert.Equal(kept ? held : null, table.Betting_syn_packet);
                break;
            case "kept":
                Assert.Same(held, Assert.Single(queued));
                Assert.Null(table.Betting_syn_packet);
                break;
            default:
                var fresh = Assert.Single(queued);
                Assert.Equal((true, TurnEnd, 0L, 0L), (fresh.m_bIsOnlyCall, fresh.m_BettingEndTime, fresh.m_CallMoney, fresh.m_RaiseMoney));
                break;
        }
    }

    /// <summary>
    /// The flags are lowered first, so the handler itself must have raised all three. Notices that
    /// wait for the loaded room depend on m_Complete_JoinRoom_Raw.
    /// </summary>
    [Fact]
    public void The_reload_is_released_last_with_the_drawing_marked_complete()
    {
        table.ReadRoomInfo = false;
        table.m_Complete_JoinRoom_Raw = false;
        rig.Link.Manager.m_drawingCompleted = false;

        PacketHandler_Baduki.Handler_CSC_ROOM_READ_ROOM_INFO_RESP(Answer(eRoundState.Wait, players: [Entry(BadugiTableRig.PlayerSeq, 1)]));

        Assert.True(table.ReadRoomInfo && table.m_Complete_JoinRoom_Raw && rig.Link.Manager.m_drawingCompleted);
        Assert.NotNull(table.ui_RoomChange_Coroutine);
    }

    /// <summary>
    /// A refusal must end the room move and mark the drawing complete, while ReadRoomInfo stays
    /// false because no room was read.
    /// </summary>
    [Fact]
    public void A_refused_answer_goes_to_the_shared_errors_and_ends_the_move()
    {
        Util.Change_Room = true;
        table.ReadRoomInfo = false;

        PacketHandler_Baduki.Handler_CSC_ROOM_READ_ROOM_INFO_RESP(new PROTOCOL_G2C_ROOM_INFO_RESP { m_eResult = eResult_Game.ERR_NOT_IN_ROOM });

        Assert.False(Util.Change_Room || table.ReadRoomInfo);
        Assert.True(rig.Link.Manager.m_drawingCompleted);
    }
}
