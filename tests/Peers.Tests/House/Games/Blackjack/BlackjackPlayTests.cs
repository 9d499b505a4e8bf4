/*
 * Plays scripted blackjack rounds through a real client and checks the judging and side bet tables
 * directly. A wire test calls Dealt, which stacks the shoe, seats the player and ends the betting;
 * then Turn and Act walk through the hands, and DealerAndResult reads on to the settlement. These
 * helpers consume records from one stream, so they must be called in the order the server sends
 * its notices. The shoe field links a test to the servers, which are built before the test picks
 * its cards. Money is checked against the opening 1,000,000, in the result and often in the ledger
 * too.
 */
using Common.Protocol;
using Common.Util;
using Peers.House.Games;
using Peers.House.Games.Rules.Blackjack;
using Peers.Log;
using Peers.Wire;

namespace Peers.Tests.House.Games.Blackjack;

/// <summary>
/// The house's blackjack play at the wire with its shoe stacked, on a clock hurried ten times: the turns, the five
/// actions and what a hand does not allow, the dealer's peek and draws, and the round settled into the account. The
/// player sits alone at seat 2 of a room he made, channel 10001, betting 20,000; the shoe deals his first card, the
/// dealer's up card, his second, the dealer's hidden card, then every card drawn in turn.
/// </summary>
public sealed class BlackjackPlayTests : IDisposable
{
    private const uint Channel = 10001;
    /// <summary>
    /// The insurance rows spell out amounts derived from this bet, such as -20,000 and -10,000, so
    /// they must change along with it.
    /// </summary>
    private const long Bet = 20_000;

    private readonly FakeLedger ledger = new();
    private readonly HouseGameServers servers;
    /// <summary>
    /// Clients opened by Dealt, kept here so that the tests need not dispose them one by one.
    /// </summary>
    private readonly List<GameClient> clients = [];
    /// <summary>
    /// Position in the shoe, counted from 0, to the card that lies there. Dealt replaces the whole
    /// dictionary.
    /// </summary>
    private IReadOnlyDictionary<int, CCard> shoe = new Dictionary<int, CCard>();

    public BlackjackPlayTests()
    {
        TestCodecKeys.EnsureConfigured();
        // The deck source gets a function and not the dictionary itself, so it sees the shoe that
        // Dealt assigns later. Passing the field's value here would leave it with the empty one.
        servers = new HouseGameServers(ledger, new RequestLog(), new StackedDeckSource(new SeededRandom(7), () => shoe, 6), new HurriedTime(10));
    }

    public void Dispose()
    {
        // The clients are closed before the servers they are connected to.
        foreach (var client in clients)
        {
            client.Dispose();
        }

        servers.Dispose();
    }

    [Fact]
    public void Eights_split_one_hand_doubled_to_21_the_other_stood_and_the_dealer_busting_pays_both_hands_by_their_stakes()
    {
        // The player gets 8 and 8 against 6 up and 10 hidden. The split hands draw 3 and 2, the
        // double draws 10 for 21, and the dealer's 16 draws 9 and busts with 25.
        var me = Dealt(61, 8, 6, 8, 10, 3, 2, 10, 9);

        Assert.Equal((2, 0), Turn(me));
        var split = Act(me, eBlackjackAction.eSplit);
        Assert.Equal(["8 3", "8 2"], Hands(split));
        Assert.Equal(2 * Bet, split.m_BetMoney);
        var doubled = Act(me, eBlackjackAction.eDoubleDown);
        Assert.Equal(["8 3 10", "8 2"], Hands(doubled));
        Assert.True(doubled.m_vGames![0].m_bDoubleDown);
        // No stand is sent for the doubled hand: its one card ends it, and the turn moves on to
        // hand 1 of the same seat.
        Assert.Equal((2, 1), Turn(me));
        Act(me, eBlackjackAction.eStay);

        var (dealer, result) = DealerAndResult(me);
        // The dealer's hand is announced twice, first with the hidden card turned up and then with
        // the card he drew.
        Assert.Equal([2, 3], dealer.Select(hand => hand.Count));
        Assert.Equal([eOutcome.DealerBust, eOutcome.DealerBust], result.m_vGames!.Select(game => game.m_Result));
        // The doubled hand wins 40,000 and the other 20,000, together three bets.
        Assert.Equal(3 * Bet, result.m_ChangeMoney);
        Assert.Equal(1_000_000 + (3 * Bet), ledger.Gold(61));
    }

    // Hits until the hand busts: the turn passes without a stand, and the bust loses its stake.
    [Fact]
    public void A_hit_past_21_ends_the_hand_and_loses_it_whatever_the_dealer_then_makes()
    {
        // The player's 10 and 5 draw 9 for 24. The last 10 lies ready for the dealer, whose 6 and
        // 10 make 16.
        var me = Dealt(62, 10, 6, 5, 10, 9, 10);

        Turn(me);
        Assert.Equal(["10 5 9"], Hands(Act(me, eBlackjackAction.eHit)));
        var (_, result) = DealerAndResult(me);

        Assert.Equal(eOutcome.Bust, Assert.Single(result.m_vGames!).m_Result);
        Assert.Equal(-Bet, result.m_ChangeMoney);
    }

    // What each hand in turn refuses with 1114: a surrender of a split hand, a double of three cards, a split of no pair.
    [Theory]
    [InlineData(new[] { 8, 7, 8, 10, 2, 3 }, new[] { eBlackjackAction.eSplit, eBlackjackAction.eSurrender })]
    [InlineData(new[] { 5, 7, 4, 10, 2 }, new[] { eBlackjackAction.eHit, eBlackjackAction.eDoubleDown })]
    [InlineData(new[] { 5, 7, 4, 10 }, new[] { eBlackjackAction.eSplit })]
    public void An_action_the_hand_does_not_allow_is_refused(int[] ranks, eBlackjackAction[] actions)
    {
        var me = Dealt(63, ranks);
        Turn(me);
        // All actions but the last must succeed, as they bring the hand into the state under test:
        // 5 and 4 hit with 2, for example, make the three cards that can't be doubled.
        foreach (var action in actions[..^1])
        {
            Act(me, action);
        }

        // Sent without Act, which would fail on any answer but success.
        me.Send(new PROTOCOL_C2BJ_PLAY_ACTION_REQ { m_eAction = actions[^1] });

        Assert.Equal(eResult_Game.ERR_INVALID_ACTION, me.NextOf<PROTOCOL_BJ2C_PLAY_ACTION_RESP>().m_eResult);
    }

    [Fact]
    public void A_turn_left_unanswered_stands()
    {
        var me = Dealt(64, 10, 9, 7, 8);

        // Nothing is sent after the turn opens, so the stand announced next comes from the turn
        // running out on the hurried clock.
        Turn(me);

        var notice = me.NextOf<PROTOCOL_BJ2C_PLAY_ACTION_NTF>();
        Assert.Equal(eBlackjackAction.eStay, notice.m_eAction);
    }

    [Fact]
    public void A_dealer_blackjack_found_by_the_peek_is_shown_whole_and_ends_the_round_before_any_turn()
    {
        // The dealer shows a king and hides an ace, so his 21 stands against the player's 19.
        var me = Dealt(65, 10, 13, 9, 1);

        var states = new List<eBlackjackRoundState>();
        PROTOCOL_BJ2C_DEALER_CARD_NTF? dealer = null;
        PROTOCOL_BJ2C_RESULT_NTF? result = null;
        // Records are read one at a time so that a turn notice anywhere before the result fails
        // the test. Of several dealer notices the last would be kept.
        while (result is null)
        {
            switch (me.Read())
            {
                case PROTOCOL_BJ2C_ROUND_STATE_NTF state:
                    states.Add(state.m_RoundState);
                    break;
                case PROTOCOL_BJ2C_PLAYTURN_NTF:
                    Assert.Fail("no turn is played against a dealer blackjack");
                    break;
                case PROTOCOL_BJ2C_DEALER_CARD_NTF notice:
                    dealer = notice;
                    break;
                case PROTOCOL_BJ2C_RESULT_NTF notice:
                    result = notice;
                    break;
            }
        }

        Assert.Equal([eBlackjackRoundState.SpreadCard, eBlackjackRoundState.CheckDealerBJ], states);
        Assert.Equal(2, dealer!.m_Dealer!.m_Hands!.Count);
        Assert.Equal(eOutcome.Lose, Assert.Single(result.m_vResult!).m_vGames![0].m_Result);
    }

    // The dealer's hidden card, whether the player insures, and what the round changes of his money (a bet of 20,000,
    // insurance 10,000 paying 2:1 against a dealer blackjack).
    [Theory]
    [InlineData(13, true, 0L)]
    [InlineData(13, false, -20_000L)]
    [InlineData(7, true, -10_000L)]
    public void An_ace_up_asks_for_insurance_that_costs_half_the_bet_and_pays_two_to_one_on_a_dealer_blackjack(int hidden, bool insure, long change)
    {
        // The player holds 18. With a hidden king the dealer has blackjack: the lost 20,000 is
        // made good by the insurance's 20,000, or not at all if he declined. With a hidden 7 the
        // dealer has 18 too, so the bet is a draw and just the 10,000 insurance is lost. The 2
        // behind stays undrawn, as it would give the dealer 20.
        var me = Dealt(66, 9, 1, 9, hidden, 2);

        Assert.Equal(2, me.NextOf<PROTOCOL_BJ2C_INSURANCE_REQ>().m_nPos);
        me.Send(new PROTOCOL_C2BJ_INSURANCE_RESP { m_nPos = 2, m_bAgree = insure });
        var done = me.NextOf<PROTOCOL_BJ2C_INSURANCE_DONE>();
        // The bet is already off the balance here, so it reads 970,000 with insurance and 980,000
        // without.
        Assert.Equal((eResult_Game.SUCCESS, 1_000_000 - Bet - (insure ? Bet / 2 : 0)), (done.m_eResult, done.m_GameMoney));
        Assert.Equal(insure ? Bet / 2 : 0, me.NextOf<PROTOCOL_BJ2C_INSURANCE_NTF>().m_InsuranceMoney);
        // A turn comes only when the dealer has no blackjack; with the king the round goes
        // straight to its result.
        if (hidden != 13)
        {
            Turn(me);
            Act(me, eBlackjackAction.eStay);
        }

        Assert.Equal(change, DealerAndResult(me).Result.m_ChangeMoney);
        Assert.Equal(1_000_000 + change, ledger.Gold(66));
    }

    [Fact]
    public void A_blackjack_against_an_ace_is_offered_even_money_which_pays_one_to_one_at_once()
    {
        // Both sides hold ace and king. Without even money this would be a draw that returns just
        // the stake, so the win below can come only from the accepted offer.
        var me = Dealt(67, 1, 1, 13, 13);

        Assert.Equal(2, me.NextOf<PROTOCOL_BJ2C_EVENMONEY_REQ>().m_nPos);
        me.Send(new PROTOCOL_C2BJ_EVENMONEY_RESP { m_nPos = 2, m_bAgree = true });

        // The balance holds the returned stake and the 20,000 won before the dealer's cards and
        // the result are read.
        Assert.Equal(1_000_000 + Bet, me.NextOf<PROTOCOL_BJ2C_EVENMONEY_DONE>().m_GameMoney);
        var result = DealerAndResult(me).Result;
        Assert.Equal((eOutcome.Win, Bet), (result.m_vGames![0].m_Result, result.m_ChangeMoney));
        Assert.Equal(1_000_000 + Bet, ledger.Gold(67));
    }

    [Fact]
    public void An_insurance_question_left_unanswered_is_refused_when_the_state_ends()
    {
        var me = Dealt(68, 9, 1, 9, 7);

        me.NextOf<PROTOCOL_BJ2C_INSURANCE_REQ>();

        // Silence counts as a refusal: the notice names seat 2 with no insurance money. The late
        // acceptance sent next must then be turned down.
        Assert.Equal((2, 0L), Decision(me.NextOf<PROTOCOL_BJ2C_INSURANCE_NTF>()));
        me.Send(new PROTOCOL_C2BJ_INSURANCE_RESP { m_nPos = 2, m_bAgree = true });
        Assert.Equal(eResult_Game.ERR_INVALID_GAME_STATE, me.NextOf<PROTOCOL_BJ2C_INSURANCE_DONE>().m_eResult);
    }

    private static (int, long) Decision(PROTOCOL_BJ2C_INSURANCE_NTF notice) => (notice.m_nPosition, notice.m_InsuranceMoney);

    // A hand's total and cards, whether it is the seat's only hand, surrendered, and the dealer's total and blackjack:
    // the outcome and what comes back of a 1,000 stake.
    [Theory]
    [InlineData(20, 2, true, false, 19, false, eOutcome.Win, 2_000)]
    [InlineData(21, 2, true, false, 21, false, eOutcome.BlackJack, 2_500)]
    [InlineData(21, 2, false, false, 20, false, eOutcome.Win, 2_000)]
    [InlineData(21, 2, true, false, 21, true, eOutcome.Draw, 1_000)]
    [InlineData(20, 3, true, false, 21, true, eOutcome.Lose, 0)]
    [InlineData(18, 2, true, false, 18, false, eOutcome.Draw, 1_000)]
    [InlineData(12, 2, true, false, 23, false, eOutcome.DealerBust, 2_000)]
    [InlineData(22, 3, true, false, 23, false, eOutcome.Bust, 0)]
    [InlineData(16, 2, true, true, 20, false, eOutcome.Surrender, 500)]
    [InlineData(17, 2, true, false, 19, false, eOutcome.Lose, 0)]
    public void A_hand_is_judged_against_the_dealer_and_paid_by_its_stake(int total, int cards, bool onlyHand, bool surrendered, int dealer, bool dealerBlackjack, eOutcome outcome, long back) =>
        Assert.Equal((outcome, back), BlackjackHand.Judge(total, cards, onlyHand, surrendered, 1_000, dealer, dealerBlackjack));

    // Two cards (rank and suit letter) and what Perfect Pairs makes of them, and its multiple.
    [Theory]
    [InlineData("8S", "8C", eBJPair.Coloured, 10)]
    [InlineData("8S", "8S", eBJPair.Perpect, 30)]
    [InlineData("8S", "8H", eBJPair.Mixed, 5)]
    [InlineData("8S", "9S", eBJPair.NONE, 0)]
    public void Perfect_pairs_tell_a_pair_by_its_colours(string a, string b, eBJPair pair, int times)
    {
        // Equal ranks make the pair and the suits grade it: the same suit twice is perfect, spade
        // with club shares a colour, spade with heart is mixed.
        Assert.Equal(pair, SideBets.Pair([Card(a), Card(b)]));
        Assert.Equal(times, SideBets.PairTimes(pair));
    }

    // The two cards and the dealer's up card, what 21+3 makes of them, and its multiple.
    [Theory]
    [InlineData("2S", "9S", "13S", e21Plus3Rank.FLUSH, 5)]
    [InlineData("1H", "2S", "3D", e21Plus3Rank.STRAIGHT, 10)]
    [InlineData("12H", "13S", "1D", e21Plus3Rank.STRAIGHT, 10)]
    [InlineData("7H", "7S", "7D", e21Plus3Rank.THREE_OF_A_KIND, 30)]
    [InlineData("9C", "10C", "11C", e21Plus3Rank.STRAIGHT_FLUSH, 40)]
    [InlineData("7H", "7H", "7H", e21Plus3Rank.SUITED_THREE_OF_A_KIND, 100)]
    [InlineData("2H", "7S", "13D", e21Plus3Rank.NONE, 0)]
    public void Twenty_one_plus_three_reads_the_three_cards_as_a_poker_hand(string a, string b, string up, e21Plus3Rank rank, int times)
    {
        // The ace counts low in 1-2-3 and high in 12-13-1. Three equal cards of one suit must be
        // read as the suited three of a kind, not as a flush or a plain three.
        Assert.Equal(rank, SideBets.TwentyOnePlusThree([Card(a), Card(b)], Card(up)));
        Assert.Equal(times, SideBets.TwentyOnePlusThreeTimes(rank));
    }

    // The dealer's card count and total, and the Bust It multiple: nothing unless he busted.
    [Theory]
    [InlineData(3, 22, 1)]
    [InlineData(4, 24, 2)]
    [InlineData(5, 23, 9)]
    [InlineData(6, 22, 50)]
    [InlineData(7, 25, 100)]
    [InlineData(8, 22, 250)]
    [InlineData(4, 21, 0)]
    public void Bust_it_pays_by_the_cards_the_dealer_busts_with(int cards, int total, int times) =>
        Assert.Equal(times, SideBets.BustItTimes(cards, total));

    /// <summary>
    /// The last character is the suit and all before it the rank, so "13S" is the king of spades
    /// and "10C" the ten of clubs. Any letter other than S, H or D gives a club.
    /// </summary>
    private static CCard Card(string text) => new((eCardRank)int.Parse(text[..^1], System.Globalization.CultureInfo.InvariantCulture), text[^1] switch
    {
        'S' => eCardSuits.Spade,
        'H' => eCardSuits.Heart,
        'D' => eCardSuits.Diamon,
        _ => eCardSuits.Club,
    });

    /// <summary>The player at his table with the shoe stacked to <paramref name="ranks"/> (suits alternating so no pair is perfect), bet placed and betting ended.</summary>
    private GameClient Dealt(long userSeq, params int[] ranks)
    {
        eCardSuits[] suits = [eCardSuits.Spade, eCardSuits.Heart, eCardSuits.Club, eCardSuits.Diamon];
        // Suits go by position: a player's first two cards lie at 0 and 2 and so are a spade and a
        // club, which makes a pair of eights coloured at best. The shoe is set before the room is
        // made.
        shoe = ranks.Select((rank, i) => (i, card: new CCard((eCardRank)rank, suits[i % 4]))).ToDictionary(pair => pair.i, pair => pair.card);
        ledger.SignIn(userSeq, $"key-{userSeq}", $"손님{userSeq}", 1_000_000);
        var client = new GameClient(servers.EndPointOf(eGameType.BlackJack)!);
        clients.Add(client);
        Assert.Equal(eResult_Game.SUCCESS, client.LogIn(userSeq, $"key-{userSeq}").m_eResult);
        client.Send(new PROTOCOL_C2BJ_JOIN_ROOM_REQ { m_UserSeq = userSeq, m_RoomInfoID = Channel, m_sRoomId = "create" });
        Assert.Equal(eResult_Game.SUCCESS, client.NextOf<PROTOCOL_BJ2C_JOIN_ROOM_RESP>().m_eResult);
        // State notices are read away until betting opens, so that the bet isn't sent too early.
        while (client.NextOf<PROTOCOL_BJ2C_ROUND_STATE_NTF>().m_RoundState != eBlackjackRoundState.Betting)
        {
        }

        client.Send(new PROTOCOL_C2BJ_BETTING_REQ { m_nPos = 2, m_BetMoney = Bet });
        Assert.Equal(eResult_Game.SUCCESS, client.NextOf<PROTOCOL_BJ2C_BETTING_RESP>().m_eResult);
        // Ends the betting at once instead of waiting for its time to run out. No answer is read
        // here; the caller's next read meets what the deal brings.
        client.Send(new PROTOCOL_C2BJ_BETTING_END_REQ());
        return client;
    }

    /// <summary>
    /// Waits for the next turn notice and uses it up, giving the seat and the index of the hand:
    /// (2, 0), then (2, 1) after a split.
    /// </summary>
    private static (int Pos, int Hand) Turn(GameClient client)
    {
        var turn = client.NextOf<PROTOCOL_BJ2C_PLAYTURN_NTF>();
        return (turn.m_nTurnIdx, turn.m_TurnGameIdx);
    }

    /// <summary>
    /// Plays an action that must succeed and returns the player as the notice after the answer
    /// shows him, with the new cards and stakes. Reading that notice here also keeps it from being
    /// taken for the next action's.
    /// </summary>
    private static CBlackjackPlayerInfo Act(GameClient client, eBlackjackAction action)
    {
        client.Send(new PROTOCOL_C2BJ_PLAY_ACTION_REQ { m_eAction = action });
        var answer = client.NextOf<PROTOCOL_BJ2C_PLAY_ACTION_RESP>();
        Assert.Equal((eResult_Game.SUCCESS, action), (answer.m_eResult, answer.m_eAction));
        return client.NextOf<PROTOCOL_BJ2C_PLAY_ACTION_NTF>().m_Player!;
    }

    /// <summary>
    /// One string per hand with the ranks as numbers and no suits, so a split pair of eights reads
    /// "8 3", "8 2".
    /// </summary>
    private static string[] Hands(CBlackjackPlayerInfo player) =>
        [.. player.m_vGames!.Select(game => string.Join(" ", game.m_Hands!.Select(card => (int)card.m_eRank)))];

    /// <summary>
    /// Collects the dealer's hand from each notice, in order, until the result arrives. Other
    /// records are dropped on the way, so turns and answers a test needs must be read before. The
    /// result must hold exactly one player, as he sits alone.
    /// </summary>
    private static (List<List<CCard>> Dealer, CBlackjackResult Result) DealerAndResult(GameClient client)
    {
        var dealer = new List<List<CCard>>();
        while (true)
        {
            switch (client.Read())
            {
                case PROTOCOL_BJ2C_DEALER_CARD_NTF notice:
                    dealer.Add(notice.m_Dealer!.m_Hands!);
                    break;
                case PROTOCOL_BJ2C_RESULT_NTF result:
                    return (dealer, Assert.Single(result.m_vResult!));
            }
        }
    }
}
