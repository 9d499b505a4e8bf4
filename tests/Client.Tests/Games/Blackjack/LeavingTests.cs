/*
 * Checks what the blackjack table does when players leave, watch or change rooms, and when a round
 * is cleared away. The constructor joins a table and fills it from a room; a test then seats
 * players, sets RoundState and bets by hand, calls the table and moves the manual clock. Results
 * are read from the seats, the toast, the routine fields co_observe and co_standup, and the
 * requests the scripted server received. Routines wait on the rig's clock, so time must be passed
 * before their effects are checked.
 */
using Client.Games.Blackjack;
using Client.Games.Blackjack.Menu;
using Client.Net.Game;
using Client.Tests.Games.Blackjack.Support;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using static Client.Tests.Games.Blackjack.Support.TableFixtures;

namespace Client.Tests.Games.Blackjack;

/// <summary>
/// Seats that empty and the table cleared, on the manual clock against the scripted game server: the refund in
/// betting, the join buttons, the watcher, the clean-up's timings and the withdrawals after it, the leave and watch
/// reservations and the move and new-room refusals.
/// </summary>
public sealed class LeavingTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test row, so no rig or table is shared between cases.
    /// </summary>
    private readonly BlackjackRig rig = new();
    private readonly BJ_manager table;

    public LeavingTests()
    {
        table = rig.JoinedTable();
        table.ReLoad_GameInfo(Room(), true);
    }

    public void Dispose() => rig.Dispose();

    private List<UserInfoUI> Seats => table.inGameObjs.UserInfoUIs;

    private string Toast => table.inGameObjs.SmallToast!.Text;

    /// <summary>
    /// While betting is open the four confirmed stakes come back: 30,000 + 2,000 + 3,000 + 4,000 =
    /// 39,000 on top of 1,000,000. In Play and Wait the money stays as it is, yet the bet records
    /// are dropped in all three rows.
    /// </summary>
    [Theory]
    [InlineData(eBlackjackRoundState.Betting, 1_000_000 + 30_000 + 2_000 + 3_000 + 4_000)]
    [InlineData(eBlackjackRoundState.Play, 1_000_000)]
    [InlineData(eBlackjackRoundState.Wait, 1_000_000)]
    public void The_players_seat_emptied_in_betting_gives_its_confirmed_stakes_back(eBlackjackRoundState state, long money)
    {
        SitMe(2);
        var bets = table.BetsAt(2)!;
        (bets.t_BetMoney, bets.t_PairBetMoney, bets.t_bust_it_money, bets.t_21_3_money) = (30_000, 2_000, 3_000, 4_000);
        Tcp_Manager.userData.m_GameMoney = 1_000_000;
        table.MyRoomData.RoundState = state;

        table.UpdateLeaveUserSlot(Me);

        Assert.Equal(money, Tcp_Manager.userData.m_GameMoney);
        Assert.Empty(table.MyBetMoneys);
    }

    /// <summary>
    /// The player sits at 1, so freed seats 0 and 2 are neighbours and open up, while 3 and 4 stay
    /// shut. In the third row he also holds seat 0 as an extra, and seat 2 still counts as beside
    /// his own.
    /// </summary>
    [Theory]
    [InlineData(0, false, true)]
    [InlineData(2, false, true)]
    [InlineData(2, true, true)]
    [InlineData(3, false, false)]
    [InlineData(4, false, false)]
    public void A_freed_seat_takes_presses_only_beside_the_players_own(int freed, bool holdingExtra, bool usable)
    {
        table.Seat(freed, Entry(Bot, freed).m_BaseUserData!, false, true);
        SitMe(1);
        if (holdingExtra)
        {
            table.Seat(0, Entry(Me, 0, clone: true).m_BaseUserData!, true, true);
        }

        table.UpdateLeaveUserSlot(Bot);

        Assert.Equal(usable, Usable(Seats[freed]));
        Assert.Equal(-1L, Seats[freed].seq);
    }

    [Fact]
    public void The_players_last_seat_emptied_mid_round_makes_him_a_watcher_at_once_and_leaves_his_cards()
    {
        table.Seat(4, Entry(Bot, 4).m_BaseUserData!, false, true);
        SitMe(1);
        var card = new Node("card", table.MainPanel!);
        table.inGameObjs.userHands[1].AddNew(Card(5), card);
        table.MyRoomData.RoundState = eBlackjackRoundState.Play;

        table.UpdateLeaveUserSlot(Me);

        Assert.True(table.inGameObjs.WatchPanel!.ActiveSelf);
        Assert.True(OptionInfo.Instance!.Observe_dim!.ActiveSelf);
        // Seat 4 is left out because the bot still holds it; his own former seat 1 opens with the
        // others.
        Assert.Equal([0, 1, 2, 3], Seats.Where(Usable).Select(seat => seat.index));
        Assert.True(card.IsAlive);
    }

    [Fact]
    public void A_seat_freed_while_the_player_watches_takes_presses_at_once()
    {
        SitMe(1);
        table.Seat(4, Entry(Bot, 4).m_BaseUserData!, false, true);
        table.UpdateLeaveUserSlot(Me);
        // Forced off, so the check at the end depends on the freeing itself turning the button on.
        Seats[4].JoinBtn!.SetState(Platform.UI.Controls.ButtonState.Disabled);

        table.UpdateLeaveUserSlot(Bot);

        Assert.True(Usable(Seats[4]));
    }

    [Fact]
    public void Clearing_the_table_removes_every_round_holder_and_resets_the_rounds_flags()
    {
        SitMe(2);
        // The round holders are made twice, since a clean-up that removed just the first match by
        // name would leave a second one for FindActive.
        foreach (var name in (string[])[.. BJ_manager.RoundHolders, .. BJ_manager.RoundHolders, BJ_manager.ShuffleCardObject])
        {
            _ = new Node(name, table.MainPanel!);
        }

        table.BetArrow.Add(new Node("arrow", table.MainPanel!));
        Seats[2].lBetMoney = 50_000;
        Seats[2].BetMoney!.Node.SetActive(true);
        (table.Spread, table.Fliped, table.Betting_Done, table.hasInsurance, table.Current_TurnPos, table.Current_turnGameIDX) = (true, true, true, true, 2, 1);

        table.RemoveObjects();

        Assert.All((string[])[.. BJ_manager.RoundHolders, BJ_manager.ShuffleCardObject], name => Assert.Null(rig.World.FindActive(name)));
        Assert.Empty(table.BetArrow);
        Assert.Equal((0L, false), (Seats[2].lBetMoney, Seats[2].BetMoney!.Node.ActiveSelf));
        // No turn is -1, because 0 is a real seat, while the game index goes back to 0.
        Assert.Equal((false, false, false, false, -1, 0), (table.Spread, table.Fliped, table.Betting_Done, table.hasInsurance, table.Current_TurnPos, table.Current_turnGameIDX));
    }

    /// <summary>
    /// With a delay of 6 seconds the cards turn at 3.5 and the table clears at 5; with 4, they turn
    /// at 2.5 and it clears at 4. With 2 or 0 the cards are not turned, which the rows write as -1,
    /// and the table clears when the delay ends.
    /// </summary>
    [Theory]
    [InlineData(6f, 3.5f, 5f)]
    [InlineData(4f, 2.5f, 4f)]
    [InlineData(2f, -1f, 2f)]
    [InlineData(0f, -1f, 0f)]
    public void The_round_clean_up_waits_by_the_result_time_and_turns_the_cards_away_only_with_enough_of_it(float delay, float flightAt, float clearedAfter)
    {
        var holder = new Node("Temp_Gain", table.MainPanel!);
        var card = new Node("card", table.MainPanel!);
        var face = card.AddBehaviour(new Platform.UI.Sprites.Sprite { SpriteName = "card_0_5" });
        table.inGameObjs.userHands[2].AddNew(Card(5), card);

        table.StartRoutine(table.DeleteObjects(delay, []));
        float passed = 0f;
        if (flightAt >= 0f)
        {
            // In the first row the face is checked at 3.4 seconds and the back at 3.9; passed
            // keeps the 3.9, so later waits still count from the routine's start.
            rig.Pass(flightAt - 0.1f);
            Assert.Equal("card_0_5", face.SpriteName);
            rig.Pass(0.5f);
            Assert.Equal("card_back", face.SpriteName);
            passed = flightAt + 0.4f;
        }

        if (clearedAfter > 0f)
        {
            // Brings the clock to 0.2 seconds before the clearing, 4.8 in the first row; the 0.4
            // that follows ends 0.2 after it.
            rig.Pass(clearedAfter - 0.2f - passed);
            Assert.True(holder.IsAlive);
        }

        rig.Pass(0.4f);
        Assert.False(holder.IsAlive);
        Assert.Equal(flightAt >= 0f ? "card_back" : "card_0_5", face.SpriteName);
    }

    [Fact]
    public void The_withdrawals_are_applied_after_the_clean_up_in_the_order_they_came()
    {
        SitMe(2);
        table.Seat(4, Entry(Bot, 4).m_BaseUserData!, false, true);
        // His two notices carry 700,000 and then 900,000, so the order in which they are applied
        // decides what he ends with.
        table.ReserveWithdrawEvent(new PROTOCOL_G2C_RESERVE_WITHDRAW_NTF { m_UserSeq = Me, m_Withdraw = 0, m_GameMoney = 700_000 });
        table.ReserveWithdrawEvent(new PROTOCOL_G2C_RESERVE_WITHDRAW_NTF { m_UserSeq = Me, m_Withdraw = 200_000, m_GameMoney = 900_000, m_SafeGold = 50_000 });
        table.ReserveWithdrawEvent(new PROTOCOL_G2C_RESERVE_WITHDRAW_NTF { m_UserSeq = Bot, m_Withdraw = 100_000, m_GameMoney = 3_000_000 });
        // Sequence 77 belongs to neither seated player: the notice must leave both seats' money
        // alone and still be removed from the list.
        table.ReserveWithdrawEvent(new PROTOCOL_G2C_RESERVE_WITHDRAW_NTF { m_UserSeq = 77, m_Withdraw = 100_000, m_GameMoney = 1 });
        Assert.Equal("500만", Seats[2].Money!.Text);

        table.StartRoutine(table.DeleteObjects(0f, []));
        rig.Pass(0.1f);

        Assert.Equal(("금고에서 출금이 완료되었습니다.", true), (table.Label_ReserveWithdraw!.Text, table.Label_ReserveWithdraw.Node.ActiveSelf));
        // 만 is ten thousand, so 900,000 reads 90만; before the clean-up the seat still showed 500만,
        // that is 5,000,000.
        Assert.Equal((900_000L, "90만"), (Tcp_Manager.userData.m_GameMoney, Seats[2].Money!.Text));
        Assert.Equal((3_000_000L, "300만"), (Seats[4].this_gold, Seats[4].Money!.Text));
        Assert.Empty(table.list_reservewithdraw);
    }

    /// <summary>
    /// A bet of 10,000 in Play keeps him seated either way: the answer changes the toast, the
    /// menu's label and the seat's mark, and no request to watch goes out.
    /// </summary>
    [Theory]
    [InlineData(true, "나가기 예약\n되었습니다.", "나가기\r\n예약", true)]
    [InlineData(false, "나가기 예약을\n취소 하였습니다.", "나가기", false)]
    public void A_leave_answer_with_a_bet_in_play_shows_the_reservation_or_its_cancellation(bool reserved, string toast, string label, bool mark)
    {
        SitMe(2);
        Seats[2].lBetMoney = 10_000;
        table.MyRoomData.RoundState = eBlackjackRoundState.Play;

        table.StartRoutine(table.Leave_Reserve(reserved));
        rig.Pass(0.3f);

        Assert.Equal((toast, label, mark), (Toast, OptionInfo.Instance!.EXIT_text!.Text, Seats[2].ExitReserve!.Node.ActiveSelf));
        Assert.Empty(rig.Received<PROTOCOL_C2BJ_OBSERVE_REQ>());
    }

    /// <summary>
    /// Without a bet, or with one while betting is still open, leaving takes two steps: a request
    /// to watch gives up the seat, and the leave request follows once the seat is emptied.
    /// </summary>
    [Theory]
    [InlineData(eBlackjackRoundState.Play, 0L)]
    [InlineData(eBlackjackRoundState.Betting, 10_000L)]
    public void A_leave_answer_without_a_bet_in_play_stands_up_and_asks_again_once_the_seats_are_gone(eBlackjackRoundState state, long bet)
    {
        SitMe(2);
        Seats[2].lBetMoney = bet;
        table.MyRoomData.RoundState = state;

        table.StartRoutine(table.Leave_Reserve(false));
        rig.WaitReceived<PROTOCOL_C2BJ_OBSERVE_REQ>();
        rig.Pass(0.3f);
        // The 0.3 seconds give a leave request sent too early time to show, as the seat is still
        // his here.
        Assert.Empty(rig.Received<PROTOCOL_C2G_LEAVE_ROOM_REQ>());

        table.UpdateLeaveUserSlot(Me);
        rig.WaitReceived<PROTOCOL_C2G_LEAVE_ROOM_REQ>();
    }

    /// <summary>
    /// Without a reserved leave, the request to watch is held back during Play and goes out once
    /// the state is Ready. With one, the call sends a leave request instead, and no request to
    /// watch follows.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_watch_reservation_asks_to_watch_at_the_next_betting_unless_a_leave_is_reserved(bool leaveReserved, bool watchSent)
    {
        SitMe(2);
        table.MyRoomData.RoundState = eBlackjackRoundState.Play;
        table.isReserve_Leave = leaveReserved;

        table.Reserve_Observe();
        rig.Pass(0.5f);
        Assert.Equal("관전 예약\n되었습니다.", Toast);
        Assert.Equal(leaveReserved, Sent<PROTOCOL_C2G_LEAVE_ROOM_REQ>());
        Assert.Empty(rig.Received<PROTOCOL_C2BJ_OBSERVE_REQ>());

        table.MyRoomData.RoundState = eBlackjackRoundState.Ready;
        rig.Pass(0.3f);
        Assert.Equal(watchSent, Sent<PROTOCOL_C2BJ_OBSERVE_REQ>());
        Assert.Null(table.co_observe);
    }

    [Fact]
    public void A_second_refused_watch_cancels_the_reservation()
    {
        SitMe(2);
        table.MyRoomData.RoundState = eBlackjackRoundState.Play;
        table.Reserve_Observe();
        // The same call withdraws the reservation while the first one is still waiting.
        table.Reserve_Observe();

        Assert.Equal(("관전 예약이\n취소 되었습니다.", null), (Toast, table.co_observe));
        // Leaves Play, which would release a waiting reservation, to show that the cancelled one
        // no longer sends anything.
        table.MyRoomData.RoundState = eBlackjackRoundState.Betting;
        rig.Pass(0.3f);
        Assert.Empty(rig.Received<PROTOCOL_C2BJ_OBSERVE_REQ>());
    }

    /// <summary>
    /// A refusal needs a seat, a bet and a state past betting together. The first row has all
    /// three; the later rows take away the state, the bet and the seat in turn.
    /// </summary>
    [Theory]
    [InlineData(true, eBlackjackRoundState.Play, 10_000L, "게임중 방을\n이동할 수 없습니다.")]
    [InlineData(true, eBlackjackRoundState.Betting, 10_000L, null)]
    [InlineData(true, eBlackjackRoundState.Play, 0L, null)]
    [InlineData(false, eBlackjackRoundState.Play, 10_000L, null)]
    public void The_move_button_is_refused_only_while_a_bet_is_in_play_after_betting(bool seated, eBlackjackRoundState state, long bet, string? refusal)
    {
        Stage(seated, state, bet);
        table.TryMoveRoom();
        rig.Pass(0.2f);

        Assert.Equal(refusal, refusal is null ? null : Toast);
        // A seated player who may move stands up first, so co_standup is set and no move request
        // is out yet; one without a seat sends it at once. The refused row gives neither.
        Assert.Equal((seated && refusal is null, !seated), (table.co_standup is not null, Sent<PROTOCOL_C2G_MOVE_ROOM_REQ>()));
        Assert.Equal(string.Empty, rig.Link.roomID);
    }

    /// <summary>
    /// Stricter than the move: a bet of 10,000 during Betting already blocks a new room, though it
    /// does not block a move. The same bet in Wait passes, and so does Play without a bet.
    /// </summary>
    [Theory]
    [InlineData(true, eBlackjackRoundState.Betting, 10_000L, "게임중 방을\n만들 수 없습니다.")]
    [InlineData(true, eBlackjackRoundState.Wait, 10_000L, null)]
    [InlineData(true, eBlackjackRoundState.Play, 0L, null)]
    public void The_new_room_button_is_refused_once_a_bet_is_placed_outside_the_wait(bool seated, eBlackjackRoundState state, long bet, string? refusal)
    {
        Stage(seated, state, bet);
        table.TryCreateRoom();

        // Set in the refused row too, so this flag alone does not tell whether the request went
        // ahead.
        Assert.True(table.isIngameCreate);
        Assert.Equal(refusal, refusal is null ? null : Toast);
        Assert.Equal(refusal is null, table.co_standup is not null);
        if (refusal is null)
        {
            rig.WaitReceived<PROTOCOL_C2BJ_OBSERVE_REQ>();
        }
    }

    /// <summary>
    /// Runs the network until the request arrives or 500 milliseconds are over, then counts again,
    /// so a false result comes after the full wait.
    /// </summary>
    private bool Sent<T>()
        where T : PROTOCOL_BASE
    {
        rig.Net.RunUntil(() => rig.Received<T>().Count > 0, TimeSpan.FromMilliseconds(500));
        return rig.Received<T>().Count > 0;
    }

    /// <summary>
    /// The bet is ignored when he has no seat, as in the move test's last row, while the round
    /// state is set in both cases.
    /// </summary>
    private void Stage(bool seated, eBlackjackRoundState state, long bet)
    {
        if (seated)
        {
            SitMe(2);
            Seats[2].lBetMoney = bet;
        }

        table.MyRoomData.RoundState = state;
    }

    private void SitMe(int pos) => table.Seat(pos, Entry(Me, pos).m_BaseUserData!, false, true);
}
