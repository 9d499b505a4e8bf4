/*
 * Plays whole blackjack rounds against running game servers and checks the notices, the answers
 * and the money left in an in-memory ledger. A test joins one or two clients, waits with NextState
 * for the round state it needs, sends its requests and reads on. Reading uses up a client's
 * records, so the order of the reads matters, and each client has its own stream. Bets leave the
 * account when they are taken, and the result notice carries the net change; Until adds up these
 * changes so that a test can work out the final gold without knowing the cards.
 */
using Common.Protocol;
using Common.Util;
using Peers.House.Games;
using Peers.Log;
using Peers.Wire;

namespace Peers.Tests.House.Games.Blackjack;

/// <summary>
/// The house's blackjack rounds at the wire, on a clock hurried ten times (the ticks told stay the true ones): the
/// states and their lengths, betting within the room's limits, leaving and watching by round state, moving room and
/// the reserved withdrawal. Channel 10001 bets from 10,000 to 1,000,000 with side bets up to 100,000.
/// </summary>
public sealed class BlackjackRoundTests : IDisposable
{
    private const uint Channel = 10001;

    private readonly FakeLedger ledger = new();
    private readonly HouseGameServers servers;
    private readonly List<GameClient> clients = [];

    public BlackjackRoundTests()
    {
        TestCodecKeys.EnsureConfigured();
        // The hurried clock lets a 15 second betting state pass in a second and a half, which
        // keeps tests that wait for whole rounds short.
        servers = new HouseGameServers(ledger, new RequestLog(), new SeededRandom(9), new HurriedTime(10));
    }

    public void Dispose()
    {
        foreach (var client in clients)
        {
            client.Dispose();
        }

        servers.Dispose();
    }

    [Fact]
    public void A_room_nobody_bets_in_goes_from_ready_to_fifteen_seconds_of_betting_and_back_to_ready()
    {
        var me = Joined(51, "create");

        Assert.Equal(3_000L, Length(NextState(me, eBlackjackRoundState.Ready)));
        Assert.Equal(15_000L, Length(NextState(me, eBlackjackRoundState.Betting)));
        // Takes the very next state notice instead of calling NextState, which would pass over any
        // play state in between and hide it.
        var next = me.NextOf<PROTOCOL_BJ2C_ROUND_STATE_NTF>();
        Assert.Equal(eBlackjackRoundState.Ready, next.m_RoundState);
    }

    [Fact]
    public void A_round_with_a_bet_passes_the_play_states_and_is_settled_into_the_account_at_its_end()
    {
        var me = Joined(52, "create");
        NextState(me, eBlackjackRoundState.Betting);
        me.Send(new PROTOCOL_C2BJ_BETTING_REQ { m_nPos = 2, m_BetMoney = 20_000, m_PairBetMoney = 5_000 });
        // The stakes are taken at once: 1,000,000 - 20,000 - 5,000 = 975,000, in the answer and in
        // the ledger alike.
        Assert.Equal((eResult_Game.SUCCESS, 975_000L), Answer(me));
        Assert.Equal(975_000L, ledger.Gold(52));
        me.Send(new PROTOCOL_C2BJ_BETTING_END_REQ());

        var states = new List<eBlackjackRoundState>();
        PROTOCOL_BJ2C_RESULT_NTF? result = null;
        // Reads until the next round opens, which may be with Ready or with Shuffle. While the
        // list is empty LastOrDefault gives the enum's zero value, so the loop is entered only if
        // that value is neither of the two.
        while (states.LastOrDefault() is not (eBlackjackRoundState.Ready or eBlackjackRoundState.Shuffle))
        {
            switch (me.Read())
            {
                case PROTOCOL_BJ2C_ROUND_STATE_NTF state:
                    states.Add(state.m_RoundState);
                    break;
                // The result is picked up in the same loop as the states, because a record once
                // read cannot be read again.
                case PROTOCOL_BJ2C_RESULT_NTF results:
                    result = results;
                    break;
            }
        }

        Assert.Equal(eBlackjackRoundState.SpreadCard, states[0]);
        // The last state is the one that ended the loop, so the one before it must be Result. For
        // SpreadCard, Result, Ready, skipping 3 - 2 = 1 leaves Result first.
        Assert.Equal([eBlackjackRoundState.Result], states.Skip(states.Count - 2).Take(1));
        var mine = Assert.Single(result!.m_vResult!);
        // The table settles the chips on its spots by the stakes the result carries.
        Assert.Equal((20_000L, 5_000L), (mine.m_Player!.m_BetMoney, mine.m_Player.m_PairBetMoney));
        // The change is net of the stakes and is counted from the gold before the bet. If both
        // stakes are lost it is -25,000, and the account stays at the 975,000 it had after
        // betting.
        Assert.Equal(1_000_000L + mine.m_ChangeMoney, ledger.Gold(52));
        Assert.Equal(ledger.Gold(52), mine.m_Player!.m_GameMoney);
    }

    [Fact]
    public void Once_every_seated_player_has_ended_the_betting_closes_a_second_later_and_not_at_once()
    {
        var me = Joined(49, "create");
        // The notice is kept because its server tick is the start of the time measured below.
        var betting = NextState(me, eBlackjackRoundState.Betting);
        me.Send(new PROTOCOL_C2BJ_BETTING_REQ { m_nPos = 2, m_BetMoney = 20_000 });
        Answer(me);
        me.Send(new PROTOCOL_C2BJ_BETTING_END_REQ());
        Assert.True(me.NextOf<PROTOCOL_BJ2C_BETTING_END_RESP>().m_bBettingEnd);

        // The ticks are the true clock's: the house's second on a clock hurried ten times is a tenth of one, and its
        // 15 s betting a second and a half.
        long ran = (long)(NextState(me, eBlackjackRoundState.SpreadCard).m_ServerTick - betting.m_ServerTick);
        // At least 100 ms shows that the close was not immediate, and less than 1,500 ms shows
        // that it did not wait for the full betting time.
        Assert.InRange(ran, 100L, 1_500L - 1);
    }

    [Fact]
    public void A_round_with_a_bet_deals_two_cards_to_the_seat_and_the_dealer_draws_to_17_from_his_hidden_card()
    {
        var me = Joined(53, "create");
        NextState(me, eBlackjackRoundState.Betting);
        me.Send(new PROTOCOL_C2BJ_BETTING_REQ { m_nPos = 2, m_BetMoney = 20_000 });
        Answer(me);
        me.Send(new PROTOCOL_C2BJ_BETTING_END_REQ());

        var deal = me.NextOf<PROTOCOL_BJ2C_ROOM_INFO_NTF>();
        var player = Assert.Single(deal.m_Players!);
        // The player is dealt in at seat 2 with a single hand of two cards.
        Assert.Equal((2, 2), (player.m_Position, Assert.Single(player.m_vGames!).m_Hands!.Count));
        // The deal shows only one of the dealer's cards, though both have left the deck.
        var upCard = Assert.Single(deal.m_RoomData!.m_Dealer!.m_Hands!);
        // 312 is six packs of 52. Four cards are gone: two to the player and two to the dealer,
        // the hidden one included.
        Assert.Equal(312 - 4, deal.m_RoomData.m_nDeckCount);

        // The hidden card comes first, then one drawn card a notice until the result.
        var seen = new List<List<CCard>>();
        // The player sends nothing during play, and the round still has to reach its result. Every
        // dealer notice on the way is kept in order.
        for (var record = me.Read(); record is not PROTOCOL_BJ2C_RESULT_NTF; record = me.Read())
        {
            if (record is PROTOCOL_BJ2C_DEALER_CARD_NTF notice)
            {
                seen.Add(notice.m_Dealer!.m_Hands!);
            }
        }

        Assert.Equal(2, seen[0].Count);
        // The card shown at the deal stays first in the dealer's hand, and the hidden one is added
        // behind it.
        Assert.Equal((upCard.m_eRank, upCard.m_eCardSuits), (seen[0][0].m_eRank, seen[0][0].m_eCardSuits));
        // Each notice holds the whole hand so far, so the sizes rise by one from two: three
        // notices must have 2, 3 and 4 cards.
        Assert.Equal(Enumerable.Range(2, seen.Count), seen.Select(hand => hand.Count));
        var dealer = seen[^1];
        int total = Peers.House.Games.Rules.Blackjack.BlackjackHand.Total(dealer);
        // The dealer draws at 16 at most, and a card adds ten at most where an ace as eleven would
        // go over, so 26 is the highest total he can reach.
        Assert.InRange(total, 17, 26);
        // Without its last card the hand must have been at 16 or less, or that card would not have
        // been drawn. A hand of two cards had no draw to check.
        Assert.True(Peers.House.Games.Rules.Blackjack.BlackjackHand.Total(dealer.Take(dealer.Count - 1)) <= 16 || dealer.Count == 2, "he draws only at 16 or less");
    }

    // Ranks of a hand and its best total: an ace counts eleven while the hand stays at 21 or under.
    [Theory]
    [InlineData(new[] { 1, 6 }, 17)]
    [InlineData(new[] { 1, 6, 10 }, 17)]
    [InlineData(new[] { 1, 1, 9 }, 21)]
    [InlineData(new[] { 13, 12, 2 }, 22)]
    [InlineData(new[] { 14, 5 }, 16)]
    public void A_hands_total_counts_court_cards_ten_and_one_ace_eleven_where_it_fits(int[] ranks, int total) =>
        Assert.Equal(total, Peers.House.Games.Rules.Blackjack.BlackjackHand.Total(ranks.Select(rank => new CCard((eCardRank)rank, eCardSuits.Heart))));

    /// <summary>
    /// The cases sit on both sides of each limit: the least and greatest main bet, the greatest of
    /// each side bet, a negative stake, no stake at all, and a purse one short of the bet. A side
    /// bet without a main bet is accepted, so the minimum applies only to a main bet that is
    /// actually placed.
    /// </summary>
    [Theory]
    [InlineData(10_000, 0, 0, 0, 200_000, eResult_Game.SUCCESS)]
    [InlineData(1_000_000, 100_000, 100_000, 100_000, 2_000_000, eResult_Game.SUCCESS)]
    [InlineData(0, 100_000, 0, 0, 200_000, eResult_Game.SUCCESS)]
    [InlineData(9_999, 0, 0, 0, 200_000, eResult_Game.ERR_INVALID_BET_MONEY)]
    [InlineData(1_000_001, 0, 0, 0, 2_000_000, eResult_Game.ERR_INVALID_BET_MONEY)]
    [InlineData(10_000, 100_001, 0, 0, 200_000, eResult_Game.ERR_INVALID_BET_MONEY)]
    [InlineData(10_000, 0, 100_001, 0, 200_000, eResult_Game.ERR_INVALID_BET_MONEY)]
    [InlineData(10_000, 0, 0, 100_001, 200_000, eResult_Game.ERR_INVALID_BET_MONEY)]
    [InlineData(10_000, -1, 0, 0, 200_000, eResult_Game.ERR_INVALID_BET_MONEY)]
    [InlineData(0, 0, 0, 0, 200_000, eResult_Game.ERR_INVALID_BET_MONEY)]
    [InlineData(20_000, 0, 0, 0, 19_999, eResult_Game.ERR_NOT_ENOUGH_GOLD)]
    public void A_bet_is_taken_within_the_rooms_limits_and_the_players_money(long main, long pair, long plus21, long bustIt, long gold, eResult_Game expected)
    {
        var me = Joined(53, "create", gold);
        NextState(me, eBlackjackRoundState.Betting);
        me.Send(new PROTOCOL_C2BJ_BETTING_REQ { m_nPos = 2, m_BetMoney = main, m_PairBetMoney = pair, m_21Plus3 = plus21, m_BurstIt = bustIt });

        // A refused bet takes nothing, and its answer still carries the untouched gold. The
        // largest accepted case takes 1,000,000 + 3 x 100,000 = 1,300,000 and leaves 700,000 of
        // 2,000,000.
        long taken = expected == eResult_Game.SUCCESS ? main + pair + plus21 + bustIt : 0;
        Assert.Equal((expected, gold - taken), Answer(me));
        Assert.Equal(gold - taken, ledger.Gold(53));
    }

    [Fact]
    public void A_second_main_bet_counts_toward_the_rooms_maximum_and_the_others_see_the_seats_totals()
    {
        // With 3,000,000 he can pay for every bet here, so the refusal below comes from the room's
        // limit and not from his purse.
        var me = Joined(54, "10001-1", 3_000_000);
        var other = Joined(55, "10001-1");
        NextState(me, eBlackjackRoundState.Betting);
        me.Send(new PROTOCOL_C2BJ_BETTING_REQ { m_nPos = 2, m_BetMoney = 600_000 });
        Assert.Equal(eResult_Game.SUCCESS, Answer(me).Result);
        // 600,000 + 400,001 is one over the maximum of 1,000,000, while the next bet of 400,000
        // meets it exactly.
        me.Send(new PROTOCOL_C2BJ_BETTING_REQ { m_nPos = 2, m_BetMoney = 400_001 });
        Assert.Equal(eResult_Game.ERR_INVALID_BET_MONEY, Answer(me).Result);
        me.Send(new PROTOCOL_C2BJ_BETTING_REQ { m_nPos = 2, m_BetMoney = 400_000, m_BurstIt = 1_000 });
        // 3,000,000 - 600,000 - 400,000 - 1,000 = 1,999,000; the refused bet in between has cost
        // nothing.
        Assert.Equal((eResult_Game.SUCCESS, 1_999_000L), Answer(me));

        // Waits for the notice with the full 1,000,000, passing over the one for the first
        // 600,000. The notice gives the seat's total and not the last bet alone.
        var seen = NextBet(other, 54, notice => notice.m_BetMoney == 1_000_000);
        Assert.Equal((2, 1_000_000L, 1_000L, 1_999_000L), (seen.m_nPosition, seen.m_BetMoney, seen.m_BustItBetMoney, seen.m_GameMoney));
    }

    [Fact]
    public void Regulars_bet_the_minimum_when_betting_opens()
    {
        var me = Joined(56, "10001-1");
        NextState(me, eBlackjackRoundState.Betting);

        var first = me.NextOf<PROTOCOL_BJ2C_BETTING_NTF>();
        // The player has not bet, so this bet comes from a regular, known by an id of
        // 9,000,000,000 or more, far above the ids the tests give their players.
        Assert.True(first.m_UserSeq >= 9_000_000_000);
        Assert.Equal(10_000L, first.m_BetMoney);
    }

    [Fact]
    public void Cancelling_gives_this_rounds_bets_back_and_shows_the_seat_without_chips()
    {
        var me = Joined(57, "create");
        NextState(me, eBlackjackRoundState.Betting);
        me.Send(new PROTOCOL_C2BJ_BETTING_REQ { m_nPos = 2, m_BetMoney = 30_000 });
        Answer(me);

        me.Send(new PROTOCOL_C2BJ_BETTING_CANCEL_REQ());
        // The condition on zero chips passes over any earlier notice that still shows the 30,000.
        Assert.Equal(0L, NextBet(me, 57, notice => notice.m_BetMoney == 0).m_BetMoney);
        var cancelled = me.NextOf<PROTOCOL_BJ2C_BETTING_CANCEL_RESP>();
        Assert.Equal((eResult_Game.SUCCESS, 1_000_000L), (cancelled.m_eResult, cancelled.m_GameMoney));
        Assert.Equal(1_000_000L, ledger.Gold(57));
    }

    [Fact]
    public void A_leave_with_a_bet_in_play_is_reserved_a_second_cancels_and_a_third_leaves_at_the_rounds_end()
    {
        var me = Joined(58, "10001-1");
        var other = Joined(59, "10001-1");
        NextState(me, eBlackjackRoundState.Betting);
        me.Send(new PROTOCOL_C2G_LEAVE_ROOM_REQ());
        // Before he has bet, the request is answered without a reservation and he stays in the
        // room: he bets next, and the first leave notice the other player reads about him is the
        // later ReserveLeave.
        Assert.False(me.NextOf<PROTOCOL_G2C_LEAVE_ROOM_RESP>().m_bReserveLeave);
        me.Send(new PROTOCOL_C2BJ_BETTING_REQ { m_nPos = 2, m_BetMoney = 10_000 });
        Answer(me);
        // The bet is now in play, so from here a request to leave can only be reserved for the end
        // of the round.
        NextState(me, eBlackjackRoundState.Play);

        // Each request turns the reservation over: on, off, on. Select runs as the assertion walks
        // through it, so every answer is read before the next request goes out.
        Assert.Equal([true, false, true], Enumerable.Range(0, 3).Select(_ =>
        {
            me.Send(new PROTOCOL_C2G_LEAVE_ROOM_REQ());
            return me.NextOf<PROTOCOL_G2C_LEAVE_ROOM_RESP>().m_bReserveLeave;
        }));
        // The other player hears all three changes in order, then the real departure at the
        // round's end. These reads use up only his stream, so the player's own result is still
        // waiting for Until below.
        Assert.Equal([eRoomLeaveState.ReserveLeave, eRoomLeaveState.CancelLeave, eRoomLeaveState.ReserveLeave, eRoomLeaveState.CompleteLeave],
            Enumerable.Range(0, 4).Select(_ => LeaveOf(other, 58)));
        var (left, change) = Until<PROTOCOL_G2C_LEAVE_COMPLETE_NTF>(me, 58);
        Assert.Equal(eRoomLeaveState.CompleteLeave, left.m_LeaveReason);
        // The change already contains the lost or won stake, so it is added to the gold he joined
        // with and not to what was left after the bet.
        Assert.Equal(1_000_000L + change, ledger.Gold(58));
    }

    [Fact]
    public void A_watcher_leaves_at_once()
    {
        var me = Joined(60, "create");
        // Watching gives up the seat, and with no bet in play there is nothing to wait for, so the
        // request to leave is carried out and not reserved.
        me.Send(new PROTOCOL_C2BJ_OBSERVE_REQ());
        Assert.Equal(eResult_Game.SUCCESS, me.NextOf<PROTOCOL_BJ2C_OBSERVE_RESP>().m_eResult);

        me.Send(new PROTOCOL_C2G_LEAVE_ROOM_REQ());
        Assert.False(me.NextOf<PROTOCOL_G2C_LEAVE_ROOM_RESP>().m_bReserveLeave);
        Assert.Equal(eRoomLeaveState.CompleteLeave, me.NextOf<PROTOCOL_G2C_LEAVE_COMPLETE_NTF>().m_LeaveReason);
    }

    [Fact]
    public void Watching_in_betting_returns_the_bets_and_frees_the_seats_while_in_play_it_is_refused()
    {
        var me = Joined(61, "10001-1");
        var other = Joined(62, "10001-1");
        NextState(me, eBlackjackRoundState.Betting);
        me.Send(new PROTOCOL_C2BJ_BETTING_REQ { m_nPos = 2, m_BetMoney = 10_000 });
        Answer(me);
        other.Send(new PROTOCOL_C2BJ_BETTING_REQ { m_nPos = 1, m_BetMoney = 10_000 });
        Answer(other);
        // Waits until the betting has closed, because watching is allowed during betting and
        // refused once the cards are being dealt.
        NextState(other, eBlackjackRoundState.SpreadCard);
        other.Send(new PROTOCOL_C2BJ_OBSERVE_REQ());
        Assert.Equal(eResult_Game.ERR_INVALID_GAME_STATE, other.NextOf<PROTOCOL_BJ2C_OBSERVE_RESP>().m_eResult);

        // The first Betting notice was already read above, so this one opens the second round.
        // What the first round's 10,000 bet won or lost is collected on the way.
        var (_, change) = Until<PROTOCOL_BJ2C_ROUND_STATE_NTF>(me, 61, state => state.m_RoundState == eBlackjackRoundState.Betting);
        me.Send(new PROTOCOL_C2BJ_BETTING_REQ { m_nPos = 2, m_BetMoney = 40_000 });
        Answer(me);
        me.Send(new PROTOCOL_C2BJ_OBSERVE_REQ());
        Assert.Equal(eResult_Game.SUCCESS, me.NextOf<PROTOCOL_BJ2C_OBSERVE_RESP>().m_eResult);
        // The 40,000 of the second round has come back in full, so only the first round's change
        // separates the gold from the starting 1,000,000.
        Assert.Equal(1_000_000L + change, ledger.Gold(61));
        // To the others a player who turns to watching looks like one who has left, since his seat
        // is free again.
        Assert.Equal(eRoomLeaveState.CompleteLeave, LeaveOf(other, 61));
    }

    [Fact]
    public void A_watcher_moves_to_another_room_of_the_channel_and_sits_there_a_seated_player_is_refused()
    {
        var me = Joined(63, "10001-1");
        // He still holds a seat, which is enough for a refusal even though he has no bet.
        me.Send(new PROTOCOL_C2G_MOVE_ROOM_REQ());
        Assert.Equal(eResult_Game.ERR_MOVE_ROOM, me.NextOf<PROTOCOL_G2C_MOVE_ROOM_RESP>().m_eResult);

        me.Send(new PROTOCOL_C2BJ_OBSERVE_REQ());
        me.NextOf<PROTOCOL_BJ2C_OBSERVE_RESP>();
        me.Send(new PROTOCOL_C2G_MOVE_ROOM_REQ());
        var moved = me.NextOf<PROTOCOL_G2C_MOVE_ROOM_RESP>();
        // The move leads to the other listed room of the same channel.
        Assert.Equal((eResult_Game.SUCCESS, "10001-2"), (moved.m_eResult, moved.m_MoveRoomData!.m_RoomId));
        // Being in the new room's player list shows that he has been given a seat there and is no
        // longer only watching.
        Assert.Contains(moved.m_PlayerInfoList!, entry => entry.m_BaseUserData!.m_UserSeq == 63);
    }

    [Fact]
    public void A_reserved_withdrawal_is_paid_at_the_rounds_end_when_the_safe_holds_it()
    {
        var me = Joined(64, "create");
        ledger.SetSafe(64, 300_000);
        // The safe is checked when the withdrawal is reserved: 400,000 is more than the 300,000 it
        // holds, while 200,000 is accepted.
        me.Send(new PROTOCOL_C2G_RESERVE_WITHDRAW_REQ { m_Withdraw = 400_000 });
        Assert.Equal(eResult_Game.ERR_NOT_ENOUGH_GOLD, me.NextOf<PROTOCOL_G2C_RESERVE_WITHDRAW_RESP>().m_eResult);
        me.Send(new PROTOCOL_C2G_RESERVE_WITHDRAW_REQ { m_Withdraw = 200_000 });
        Assert.Equal(200_000L, me.NextOf<PROTOCOL_G2C_RESERVE_WITHDRAW_RESP>().m_Withdraw);

        NextState(me, eBlackjackRoundState.Betting);
        me.Send(new PROTOCOL_C2BJ_BETTING_REQ { m_nPos = 2, m_BetMoney = 10_000 });
        Answer(me);
        // Until counts only the results it reads before the notice, so the sum below also needs
        // the result to be sent ahead of the payment.
        var (paid, change) = Until<PROTOCOL_G2C_RESERVE_WITHDRAW_NTF>(me, 64);
        // 1,000,000 + 200,000 + the round's change is in the account, and 300,000 - 200,000 =
        // 100,000 stays in the safe.
        Assert.Equal((64L, 200_000L, 1_200_000L + change, 100_000L), (paid.m_UserSeq, paid.m_Withdraw, paid.m_GameMoney, paid.m_SafeGold));
        Assert.Equal(1_200_000L + change, ledger.Gold(64));
    }

    [Fact]
    public void A_player_who_sits_out_three_rounds_in_a_row_is_sent_out_and_an_extra_seat_without_a_bet_is_given_up()
    {
        var me = Joined(65, "create");
        me.Send(new PROTOCOL_C2BJ_JOIN_PLAY_CLONE_REQ { m_nPosition = 3 });
        me.NextOf<PROTOCOL_BJ2C_JOIN_PLAY_CLONE_RESP>();
        NextState(me, eBlackjackRoundState.Betting);
        // Only seat 2 gets a bet. Extra seat 3 is left without one and is given up when the
        // betting ends, while the player himself stays.
        me.Send(new PROTOCOL_C2BJ_BETTING_REQ { m_nPos = 2, m_BetMoney = 10_000 });
        Answer(me);
        me.Send(new PROTOCOL_C2BJ_BETTING_END_REQ());
        Assert.Equal(3, me.NextOf<PROTOCOL_BJ2C_LEAVE_CLONE_NTF>().m_nPosition);

        // The round above had a bet, so the count of idle rounds starts here. Ending the betting
        // without a stake does not count as taking part.
        for (int round = 0; round < 3; round++)
        {
            NextState(me, eBlackjackRoundState.Betting);
            me.Send(new PROTOCOL_C2BJ_BETTING_END_REQ());
        }

        Assert.Equal(eRoomLeaveState.ForceLeave, me.NextOf<PROTOCOL_G2C_LEAVE_COMPLETE_NTF>().m_LeaveReason);
    }

    /// <summary>
    /// The length comes from the two ticks inside the notice and not from the time the test waited,
    /// so it shows the true length in milliseconds even on the hurried clock.
    /// </summary>
    private static long Length(PROTOCOL_BJ2C_ROUND_STATE_NTF notice) => (long)(notice.m_NextTick - notice.m_ServerTick);

    /// <summary>
    /// Passes over other states until the wanted one comes. Notices already read are gone, so
    /// asking for a state that has just been read waits for the next round's. After 40 notices it
    /// gives up, so a state that never comes fails the test and does not loop without end.
    /// </summary>
    private static PROTOCOL_BJ2C_ROUND_STATE_NTF NextState(GameClient client, eBlackjackRoundState state)
    {
        for (int i = 0; i < 40; i++)
        {
            var notice = client.NextOf<PROTOCOL_BJ2C_ROUND_STATE_NTF>();
            if (notice.m_RoundState == state)
            {
                return notice;
            }
        }

        throw new Xunit.Sdk.XunitException($"no {state} came");
    }

    /// <summary>
    /// Regulars and other players bet as well, so a notice counts only if it is about the given
    /// player and also meets the condition.
    /// </summary>
    private static PROTOCOL_BJ2C_BETTING_NTF NextBet(GameClient client, long userSeq, Func<PROTOCOL_BJ2C_BETTING_NTF, bool> wanted)
    {
        for (int i = 0; i < 40; i++)
        {
            var notice = client.NextOf<PROTOCOL_BJ2C_BETTING_NTF>();
            if (notice.m_UserSeq == userSeq && wanted(notice))
            {
                return notice;
            }
        }

        throw new Xunit.Sdk.XunitException($"no such bet of {userSeq} came");
    }

    /// <summary>The next leave notice about <paramref name="userSeq"/>, passing over the regulars who get up meanwhile.</summary>
    private static eRoomLeaveState LeaveOf(GameClient client, long userSeq)
    {
        for (int i = 0; i < 40; i++)
        {
            // Only the first leaver in a notice is looked at.
            var leaver = client.NextOf<PROTOCOL_G2C_LEAVE_NTF>().m_LeavePlayerDataList![0];
            if (leaver.m_LeaveUserSeq == userSeq)
            {
                return leaver.m_LeaveState;
            }
        }

        throw new Xunit.Sdk.XunitException($"no leave of {userSeq} came");
    }

    /// <summary>Reads up to the next <typeparamref name="T"/> that <paramref name="wanted"/> takes, adding up what the results meanwhile settled for <paramref name="userSeq"/>.</summary>
    private static (T Record, long Change) Until<T>(GameClient client, long userSeq, Func<T, bool>? wanted = null)
        where T : PROTOCOL_BASE
    {
        long change = 0;
        // The limit is higher than in the helpers above because here every record of any kind
        // counts toward it, not only notices of one type.
        for (int i = 0; i < 400; i++)
        {
            switch (client.Read())
            {
                // Without a condition the call yields null, and null != false is true, so the
                // first T is taken. This case stands before the result case, so a result notice
                // that is itself the wanted record is returned and not added to the sum.
                case T record when wanted?.Invoke(record) != false:
                    return (record, change);
                case PROTOCOL_BJ2C_RESULT_NTF result:
                    // Adds up all the player's entries in the result. A round in which he has none
                    // adds 0.
                    change += result.m_vResult!.Where(entry => entry.m_Player!.m_UserSeq == userSeq).Sum(entry => entry.m_ChangeMoney);
                    break;
            }
        }

        throw new Xunit.Sdk.XunitException($"no {typeof(T).Name} came");
    }

    /// <summary>
    /// Reads the answer to one bet, with the gold left after it. Tests that ignore the value still
    /// call it, to be sure that the bet has been handled before they go on.
    /// </summary>
    private static (eResult_Game Result, long Money) Answer(GameClient client)
    {
        var answer = client.NextOf<PROTOCOL_BJ2C_BETTING_RESP>();
        return (answer.m_eResult, answer.m_GameMoney);
    }

    /// <summary>
    /// Signs the account in at the ledger first, since the login is checked against it, then logs
    /// in and joins. Both steps are asserted, so a test never goes on with a client outside the
    /// room.
    /// </summary>
    private GameClient Joined(long userSeq, string room, long gold = 1_000_000)
    {
        ledger.SignIn(userSeq, $"key-{userSeq}", $"손님{userSeq}", gold);
        var client = new GameClient(servers.EndPointOf(eGameType.BlackJack)!);
        clients.Add(client);
        Assert.Equal(eResult_Game.SUCCESS, client.LogIn(userSeq, $"key-{userSeq}").m_eResult);
        client.Send(new PROTOCOL_C2BJ_JOIN_ROOM_REQ { m_UserSeq = userSeq, m_RoomInfoID = Channel, m_sRoomId = room });
        Assert.Equal(eResult_Game.SUCCESS, client.NextOf<PROTOCOL_BJ2C_JOIN_ROOM_RESP>().m_eResult);
        return client;
    }
}
