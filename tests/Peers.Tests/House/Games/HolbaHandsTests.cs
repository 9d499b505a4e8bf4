/*
 * Checks whole Holba hands from a player's end of the link. The constructor starts the house's
 * servers on a hurried clock, signs one player in and puts him in room 1-1; each test then reads
 * what the house sends him. PlayHand gathers the state notices of one hand, from Ready to Wait,
 * while answering his turns. BetOnce plays on, across hands if need be, until one chosen bet is
 * played, and returns the sums around it. Both read the same client, so a record taken by one call
 * is gone for the next.
 */
using Common.Protocol;
using Common.Util;
using Peers.House.Games;
using Peers.Log;
using Peers.Wire;

namespace Peers.Tests.House.Games;

/// <summary>
/// The house's Holba hands on a clock twenty times faster: the thirteen states in order while a player sits, the
/// start bets and the dealer chair, each turn announced with its end time, the player's own turns, the room read in
/// a hand, and the regulars between hands.
/// </summary>
public sealed class HolbaHandsTests : IDisposable
{
    private const long Player = 501;
    /// <summary>
    /// Paid by each seat at Start, and the measure of the blinds: 10,000 for the small one and
    /// 20,000 for the big one, on top of the ante.
    /// </summary>
    private const long BaseBet = 10_000;

    private static readonly eBadugiHoldemRoundState[] Order =
    [
        eBadugiHoldemRoundState.Ready, eBadugiHoldemRoundState.Start, eBadugiHoldemRoundState.Blind, eBadugiHoldemRoundState.Blind_Betting,
        eBadugiHoldemRoundState.OpenCommunity, eBadugiHoldemRoundState.Morning_Exchange, eBadugiHoldemRoundState.Morning_Betting,
        eBadugiHoldemRoundState.Afternoon_Exchange, eBadugiHoldemRoundState.Afternoon_Betting, eBadugiHoldemRoundState.Evening_Exchange,
        eBadugiHoldemRoundState.Evening_Betting, eBadugiHoldemRoundState.Result, eBadugiHoldemRoundState.Wait,
    ];

    private readonly FakeLedger ledger = new();
    private readonly HouseGameServers servers;
    private readonly GameClient client;

    /// <summary>
    /// The key is put in the ledger before the client logs in with it, and the join answer is read
    /// before a test begins, so a test starts with the player already in the room.
    /// </summary>
    public HolbaHandsTests()
    {
        TestCodecKeys.EnsureConfigured();
        servers = new HouseGameServers(ledger, new RequestLog(), new SeededRandom(11), new HurriedTime(20));
        ledger.SignIn(Player, "key");
        client = new GameClient(servers.EndPointOf(eGameType.BadugiHoldem)!);
        client.LogIn(Player, "key");
        client.Send(new PROTOCOL_C2BH_JOIN_ROOM_REQ { m_RoomInfoID = 1, m_sRoomId = "1-1" });
        client.NextOf<PROTOCOL_BH2C_JOIN_ROOM_RESP>();
    }

    public void Dispose()
    {
        client.Dispose();
        servers.Dispose();
    }

    /// <summary>Plays one hand, answering every turn of mine with <paramref name="answer"/>; the notices in order.</summary>
    private List<PROTOCOL_BH2C_ROOM_STATE_NTF> PlayHand(Func<PROTOCOL_BASE, PROTOCOL_BASE?> answer, List<PROTOCOL_BASE>? asked = null, List<PROTOCOL_BASE>? others = null)
    {
        var notices = new List<PROTOCOL_BH2C_ROOM_STATE_NTF>();
        // The count bounds the reads, empty ones included, so that a hand that stalls ends in the
        // exception below and not in an endless loop.
        for (int i = 0; i < 2_000; i++)
        {
            var record = client.Read();
            if (record is PROTOCOL_BH2C_ROOM_STATE_NTF notice)
            {
                // A hand already under way, or the Wait that closes the last one, is passed over
                // until a Ready comes, so the list starts at a hand's first state. Only notices
                // are dropped here: a request read meanwhile is still answered and recorded.
                if (notices.Count == 0 && notice.m_eRoundState != eBadugiHoldemRoundState.Ready) continue;
                notices.Add(notice);
                if (notice.m_eRoundState == eBadugiHoldemRoundState.Wait) return notices;
            }
            else if (record is PROTOCOL_BH2C_BETTING_REQ or PROTOCOL_BH2C_EXCHANGE_REQ)
            {
                // Recorded before the answer is worked out, so a turn that is left to run out (a
                // null answer) still counts as asked.
                asked?.Add(record);
                if (answer(record) is { } reply) client.Send(reply);
            }
            else if (record is not null)
            {
                others?.Add(record);
            }
        }

        throw new Xunit.Sdk.XunitException("no hand came to its end");
    }

    /// <summary>
    /// Anything but a betting request gets an exchange of no cards, which is a pass; PlayHand hands
    /// over only the two kinds of request.
    /// </summary>
    private static PROTOCOL_BASE? Check(PROTOCOL_BASE asked) => asked is PROTOCOL_BH2C_BETTING_REQ
        ? new PROTOCOL_C2BH_BETTING_RESP { m_eBetting = eBetting.Check }
        : new PROTOCOL_C2BH_EXCHANGE_RESP { m_ExchangeCardList = [], m_ExchangeIndexList = [] };

    [Fact]
    public void A_hand_runs_through_the_thirteen_states_in_order_with_every_seat_posting_the_base_bet_at_start()
    {
        var notices = PlayHand(Check);

        // A state is announced many times, once or more for each turn, so repeats are dropped and
        // the states are compared by first appearance.
        Assert.Equal(Order, notices.Select(n => n.m_eRoundState).Distinct());
        var start = notices.First(n => n.m_eRoundState == eBadugiHoldemRoundState.Start);
        // Two regulars and the player sit in room 1-1, so three antes of 10,000 make the pot of
        // 30,000 checked below.
        Assert.Equal(3, start.m_StartBetMoneyList!.Count);
        Assert.All(start.m_StartBetMoneyList, bet => Assert.Equal(BaseBet, bet.m_BetMoney));
        Assert.Contains(start.m_StartBetMoneyList, bet => bet.m_UserSeq == Player);
        Assert.Equal(3 * BaseBet, start.m_TotalBetMoney);
    }

    [Fact]
    public void Every_turn_is_announced_with_its_end_and_my_own_turns_are_asked_of_me_fifteen_and_ten_seconds_ahead()
    {
        var asked = new List<PROTOCOL_BASE>();
        var notices = PlayHand(Check, asked);

        // A betting request at least once in each of the four betting rounds (again after a raise), one exchange request in each of the three exchanges.
        Assert.True(asked.OfType<PROTOCOL_BH2C_BETTING_REQ>().Count() >= 4);
        Assert.Equal(3, asked.OfType<PROTOCOL_BH2C_EXCHANGE_REQ>().Count());
        // The blind round opens with the small blind (the base bet) and the big blind (twice it) of the two seats
        // left of the dealer, the big blind naming the next seat, whose turn ends 15 s ahead.
        var blinds = notices.Where(n => n.m_eRoundState == eBadugiHoldemRoundState.Blind_Betting).Take(2).ToList();
        // The bet money is the seat's total in the hand, ante included: 10,000 + 10,000 = 20,000
        // after the small blind, and 10,000 + 20,000 = 30,000 after the big one.
        Assert.Equal([(eBetting.SmallBlind, 2 * BaseBet), (eBetting.BigBlind, 3 * BaseBet)], blinds.Select(n => (n.m_BettingData!.m_eBetting, n.m_BettingData.m_UserBetMoney)));
        // Past the two blinds, the third notice of the round must belong to the seat that the big
        // blind named as next.
        Assert.Equal(blinds[1].m_BettingData!.m_NextUserSeq, notices.Where(n => n.m_eRoundState == eBadugiHoldemRoundState.Blind_Betting).Skip(2).First().m_TurnUserSeq);
        Assert.InRange(blinds[1].m_TurnEndTime - blinds[1].m_ServerTime, 14, 16);
        // A notice without exchange data announces a turn, while one with it reports an exchange
        // already made; only the first kind has the ten seconds still ahead of it.
        var exchange = notices.First(n => n.m_eRoundState == eBadugiHoldemRoundState.Morning_Exchange && n.m_CardExchangeData is null);
        Assert.InRange(exchange.m_TurnEndTime - exchange.m_ServerTime, 9, 11);

        // My check is played as a check when nothing is due and as a call otherwise.
        var requests = asked.OfType<PROTOCOL_BH2C_BETTING_REQ>().ToList();
        // Blinds are posted without a request, so they are left out; what remains pairs off with
        // the requests in order, and comparing the two sequences checks their number as well.
        var mine = notices.Where(n => n.m_TurnUserSeq == Player && n.m_BettingData is { m_eBetting: not (eBetting.SmallBlind or eBetting.BigBlind) }).ToList();
        Assert.Equal(requests.Select(r => r.m_CallMoney == 0 ? eBetting.Check : eBetting.Call), mine.Select(n => n.m_BettingData!.m_eBetting));
        // My exchanges of no card are passes.
        var passes = notices.Where(n => n.m_CardExchangeData is not null && n.m_TurnUserSeq == Player).ToList();
        Assert.Equal(3, passes.Count);
        Assert.All(passes, n => Assert.Equal((true, 0), (n.m_CardExchangeData!.m_bIsPass, n.m_CardExchangeData.m_iExchangeCardCount)));
    }

    [Fact]
    public void A_turn_i_let_run_out_is_checked_for_me_when_nothing_is_due_and_folded_otherwise()
    {
        var asked = new List<PROTOCOL_BASE>();
        // The lambda's own parameter is the single request, not the list outside it. A betting
        // request gets no reply, so its time runs out, while exchanges are still passed to keep
        // the hand moving.
        var notices = PlayHand(asked => asked is PROTOCOL_BH2C_BETTING_REQ ? null : Check(asked), asked);

        var requests = asked.OfType<PROTOCOL_BH2C_BETTING_REQ>().ToList();
        var mine = notices.Where(n => n.m_TurnUserSeq == Player && n.m_BettingData is { m_eBetting: not (eBetting.SmallBlind or eBetting.BigBlind) }).ToList();
        Assert.Equal(requests.Select(r => r.m_CallMoney == 0 ? eBetting.Check : eBetting.Die), mine.Select(n => n.m_BettingData!.m_eBetting));
        // The first request with money due folds the hand, so it must be the last one. With calls
        // of 0, 0 and 20,000, SkipWhile leaves the third, Skip(1) leaves nothing, and the
        // predicate that takes anything finds no record.
        Assert.DoesNotContain(requests.SkipWhile(r => r.m_CallMoney == 0).Skip(1), _ => true);
    }

    /// <summary>
    /// Plays my turns as checks (calls when due) and passes until a betting request that <paramref name="when"/>
    /// takes, answers it with <paramref name="kind"/>, and returns the pot and call I was asked with, my total
    /// bet before it and the notice of what was played.
    /// </summary>
    private (long Pot, long Due, long Before, CBettingDataEx Played) BetOnce(eBetting kind, long raise, Func<PROTOCOL_BH2C_BETTING_REQ, bool> when)
    {
        // The pot and my total follow the notices as they come, and the tuple below stays null
        // until the chosen request has been answered.
        long pot = 0, myTotal = 0;
        (long Pot, long Due, long Before)? sent = null;
        // The bound is wider than PlayHand's because the wanted request may not turn up in the
        // first hand.
        for (int i = 0; i < 6_000; i++)
        {
            switch (client.Read())
            {
                case PROTOCOL_BH2C_ROOM_STATE_NTF notice:
                    pot = notice.m_TotalBetMoney;
                    // The antes open a new hand, so my total starts again from mine and nothing is
                    // carried over from the hand before.
                    if (notice.m_StartBetMoneyList?.Find(bet => bet.m_UserSeq == Player) is { } ante)
                    {
                        myTotal = ante.m_BetMoney;
                    }

                    if (notice.m_TurnUserSeq == Player && notice.m_BettingData is { } data)
                    {
                        // Once the chosen answer is sent, my next bet that is not a blind is its
                        // outcome. A blind only moves my total on.
                        if (sent is { } asked && data.m_eBetting is not (eBetting.SmallBlind or eBetting.BigBlind))
                        {
                            return (asked.Pot, asked.Due, asked.Before, data);
                        }

                        // Takes in blinds and the ordinary calls made on the way: an ante of
                        // 10,000 followed by my small blind gives 20,000.
                        myTotal = data.m_UserBetMoney;
                    }

                    break;
                // This guarded case has to stand before the plain one for the same type; a request
                // it does not take falls through to an ordinary check or call.
                case PROTOCOL_BH2C_BETTING_REQ request when sent is null && when(request):
                    // Captured before the reply goes out, so the sums are those the bet is worked
                    // out from and not those it leads to.
                    sent = (pot, request.m_CallMoney, myTotal);
                    client.Send(new PROTOCOL_C2BH_BETTING_RESP { m_eBetting = kind, m_RaiseMoney = raise });
                    break;
                case PROTOCOL_BH2C_BETTING_REQ request:
                    client.Send(new PROTOCOL_C2BH_BETTING_RESP { m_eBetting = request.m_CallMoney == 0 ? eBetting.Check : eBetting.Call });
                    break;
                case PROTOCOL_BH2C_EXCHANGE_REQ exchange:
                    client.Send(Check(exchange)!);
                    break;
            }
        }

        throw new Xunit.Sdk.XunitException($"no turn of mine took {kind}");
    }

    /// <summary>
    /// With a pot of 60,000 and a call of 20,000, a Quarter puts in 80,000 / 4 + 20,000 = 40,000, a
    /// Harf 60,000 and a Full 60,000 + 40,000 = 100,000: the share is taken of the pot with the
    /// call already in it. Where the kind sent and the kind played differ, the house has turned the
    /// bet into a call or a check.
    /// </summary>
    public static TheoryData<eBetting, long, bool, eBetting, Func<long, long, long>> Bets => new()
    {
        // kind sent, amount over the call, whether a call is due, kind played, what I put in from pot P and call C
        { eBetting.Quarter, 0, true, eBetting.Quarter, (p, c) => ((p + c) / 4) + c },
        { eBetting.Harf, 0, true, eBetting.Harf, (p, c) => ((p + c) / 2) + c },
        { eBetting.Full, 0, true, eBetting.Full, (p, c) => p + (2 * c) },
        { eBetting.Raise, 7_000, true, eBetting.Raise, (_, c) => c + 7_000 },
        { eBetting.Call, 0, true, eBetting.Call, (_, c) => c },
        { eBetting.Check, 0, true, eBetting.Call, (_, c) => c },
        { eBetting.Bbing, 0, false, eBetting.Bbing, (_, _) => BaseBet },
        { eBetting.Bbing, 0, true, eBetting.Call, (_, c) => c },
        { eBetting.Max, 0, false, eBetting.Check, (_, _) => 0 },
        { eBetting.Die, 0, true, eBetting.Die, (_, _) => 0 },
    };

    [Theory]
    [MemberData(nameof(Bets))]
    public void My_bet_is_played_by_its_kind_and_amount_and_one_that_cannot_be_taken_is_a_call_or_a_check(
        eBetting kind, long raise, bool due, eBetting played, Func<long, long, long> put)
    {
        // Passes over requests until one has money due, or has none, as the row demands; the
        // earlier ones are checked or called.
        var (pot, call, before, data) = BetOnce(kind, raise, request => (request.m_CallMoney > 0) == due);

        Assert.Equal(played, data.m_eBetting);
        // The notice gives my total for the hand, so what this bet put in is added to the total
        // from before it. For a fold or a check the two are equal.
        Assert.Equal(before + put(pot, call), data.m_UserBetMoney);
    }

    [Fact]
    public void After_my_fold_nothing_more_is_asked_of_me_in_the_hand_and_an_all_in_puts_in_all_i_have_left()
    {
        BetOnce(eBetting.Die, 0, _ => true);
        var rest = new List<PROTOCOL_BASE>();
        // The var pattern matches null as well, so an empty read goes on with the loop; only the
        // Wait notice or the bound ends it.
        for (int i = 0; i < 2_000 && client.Read() is var record && record is not PROTOCOL_BH2C_ROOM_STATE_NTF { m_eRoundState: eBadugiHoldemRoundState.Wait }; i++)
        {
            if (record is not null)
            {
                rest.Add(record);
            }
        }

        Assert.DoesNotContain(rest, record => record is PROTOCOL_BH2C_BETTING_REQ or PROTOCOL_BH2C_EXCHANGE_REQ);

        // The folded hand has been read to its Wait, so the first request met here belongs to a
        // later hand, in which the player is dealt in again.
        var (_, _, _, allIn) = BetOnce(eBetting.AllIn, 0, _ => true);
        Assert.Equal((eBetting.AllIn, 0L), (allIn.m_eBetting, allIn.m_UserGameMoney));
    }

    [Fact]
    public void The_dealer_chair_moves_on_from_hand_to_hand()
    {
        // The first notice kept is the hand's Ready, so the dealer is read as the hand opens.
        var first = PlayHand(Check)[0].m_DealerChair;
        var second = PlayHand(Check)[0].m_DealerChair;

        Assert.NotEqual(first, second);
        // Room 1-1 has five seats, numbered from 1.
        Assert.All(new[] { first, second }, chair => Assert.InRange(chair, 1, 5));
    }

    [Fact]
    public void The_room_read_in_a_hand_tells_its_state_the_seat_in_turn_and_the_start_bets()
    {
        // Stops at my first betting request and leaves it unanswered, so my turn is still running
        // when the room is read.
        for (int i = 0; i < 2_000 && client.Read() is not PROTOCOL_BH2C_BETTING_REQ; i++)
        {
        }

        client.Send(new PROTOCOL_C2G_ROOM_INFO_REQ { m_UserSeq = Player });
        var info = client.NextOf<PROTOCOL_G2C_ROOM_INFO_RESP>();

        var room = Assert.IsType<CBadugiHoldemRoomData>(info.m_RoomData);
        Assert.Equal((eBadugiHoldemRoundState.Blind_Betting, Player), (room.m_eRoundState, info.m_UserSeq));
        Assert.True(info.m_iTurnEndTimeStamp > info.m_CurrentServerTime);
        var me = (CBadugiHoldemPlayerInfo)info.m_PlayerInfoList!.Single(p => p.m_PlayerInfo!.m_UserSeq == Player).m_PlayerInfo!;
        // The ante, with the small or the big blind when my seat posted one.
        Assert.Contains(me.m_BetMoney, new[] { BaseBet, 2 * BaseBet, 3 * BaseBet });
        Assert.False(me.m_bIsDie);
        // The room gives the seat in turn by its order in the round, which must be mine while my
        // request is open.
        Assert.Equal(me.m_iOrder, (int)room.m_eRoundTurn);
        Assert.Single(info.m_PlayerInfoList!, p => ((CBadugiHoldemPlayerInfo)p.m_PlayerInfo!).m_IsDealer);
    }

    [Fact]
    public void Regulars_stand_up_and_sit_down_between_hands_and_the_player_hears_of_each()
    {
        var others = new List<PROTOCOL_BASE>();
        // Filters the list afresh at each call, so the loop sees what the last hand added.
        List<PROTOCOL_BASE> Comings() => [.. others.Where(r => r is PROTOCOL_G2C_LEAVE_NTF or PROTOCOL_G2C_ROOM_NTF)];
        // Regulars need not move after each hand, so up to ten are played, stopping at the first
        // coming or going.
        for (int hand = 0; hand < 10 && Comings().Count == 0; hand++)
        {
            PlayHand(Check, others: others);
        }

        var comings = Comings();
        // Take(1) leaves one record at most, so Single fails only when nobody came or went in the
        // ten hands.
        var change = Assert.Single(comings.Take(1));
        // A regular who stands up is named in a leave notice and one who sits down in a room
        // notice, so the id is read from whichever came first.
        long regular = change is PROTOCOL_G2C_LEAVE_NTF left ? left.m_LeavePlayerDataList![0].m_LeaveUserSeq : ((PROTOCOL_G2C_ROOM_NTF)change).m_ChangePlayer![0].m_PlayerInfo!.m_UserSeq;
        Assert.True(regular >= Peers.House.Games.Rooms.BotRoster.FirstBotSeq);
    }
}
