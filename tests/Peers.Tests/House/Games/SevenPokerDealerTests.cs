/*
 * Each test plays through a real client connection: Seated signs the player in at the fake ledger,
 * logs in and joins a table, and the test then reads the dealer's records in order and answers
 * them. Money is checked in the records sent to the player and in the ledger's list of settled
 * hands. Reading uses records up, and Until and NextState drop whatever they pass over, so the
 * waits must follow the order in which the dealer sends. A request left unanswered is decided by
 * the dealer when its time runs out.
 */
using Common.Protocol;
using Common.Util;
using Peers.House.Games;
using Peers.Log;
using Peers.Wire;
using S = Common.Util.eSevenPokerRoundState;

namespace Peers.Tests.House.Games;

/// <summary>Hands of the house's Seven Poker dealer over its own server, with the house's clock hurried so a hand takes a moment.</summary>
public sealed class SevenPokerDealerTests : IDisposable
{
    private const long UserSeq = 401;
    private const long LateSeq = 402;
    private readonly FakeLedger ledger = new();
    private readonly HouseGameServers servers;

    /// <summary>
    /// xunit runs this and Dispose around each test, so every test has its own servers and an empty
    /// ledger.
    /// </summary>
    public SevenPokerDealerTests()
    {
        TestCodecKeys.EnsureConfigured();
        servers = new HouseGameServers(ledger, new RequestLog(), new SeededRandom(21), new HurriedTime(20));
    }

    public void Dispose() => servers.Dispose();

    [Fact]
    public void A_hand_runs_from_the_start_bets_to_the_result_pays_through_the_ledger_and_the_next_starts_after_the_acknowledgement()
    {
        using var client = Seated();
        var states = new List<S>();
        PROTOCOL_SP2C_RESULT_REQ? result = null;
        var bettingRequests = 0;
        // Records that match no case are read and ignored. Only the result ends the loop.
        while (result is null)
        {
            switch (client.Read())
            {
                case PROTOCOL_SP2C_ROOM_STATE_NTF state:
                    // A state can be announced several times in a row, so only changes are kept.
                    // The count is tested first because states[^1] throws on an empty list.
                    if (states.Count == 0 || states[^1] != state.m_eRoundState) states.Add(state.m_eRoundState);
                    break;
                // Only the deal of four cards asks for a choice. Deals of any other size fall past
                // this pattern and get no answer.
                case PROTOCOL_SP2C_SPREAD_CARD_REQ { m_CardList.Count: 4 } spread:
                    Assert.Equal(S.Spread, states[^1]);
                    client.Send(new PROTOCOL_C2SP_THROW_OPEN_CARD_REQ { m_UserSeq = UserSeq, m_ThrowCard = spread.m_CardList[3], m_OpenCard = spread.m_CardList[0] });
                    break;
                case PROTOCOL_SP2C_BETTING_REQ turn:
                    bettingRequests++;
                    // He checks when nothing is owed and otherwise calls, never folding, so he
                    // stays in until the result.
                    client.Send(new PROTOCOL_C2SP_BETTING_RESP { m_UserSeq = UserSeq, m_eBetting = turn.m_CallMoney == 0 ? eBetting.Check : eBetting.Call });
                    break;
                case PROTOCOL_SP2C_RESULT_REQ answer:
                    result = answer;
                    break;
            }
        }

        // Four betting rounds, each after a spread and its completion. The comparison is exact, so
        // a new or reordered state in the dealer must be added here.
        S[] road = [S.Ready, S.Start, S.Spread, S.ThrowNOpenCard, S.ThrowComplete,
            S.FirstSpread, S.CompleteFirstSpread, S.FirstBetting, S.SecondSpread, S.CompleteSecondSpread, S.SecondBetting,
            S.ThirdSpread, S.CompleteThirdSpread, S.ThirdBetting, S.FourthSpread, S.CompleteFourthSpread, S.FourthBetting, S.Result];
        Assert.Equal(road, states);
        Assert.InRange(bettingRequests, 1, 40);
        var lines = result.m_GameResultList!;
        Assert.Equal(3, lines.Count);
        // The three changes cancel out: what the winner gains is what the other two lose.
        Assert.Equal(0, lines.Sum(l => l.m_ChangeMoney));
        var own = lines.Single(l => l.m_PlayerInfo!.m_UserSeq == UserSeq);
        // Four cards dealt, one thrown, then one from each of the four later spreads: 4 - 1 + 4 =
        // 7.
        Assert.Equal(7, own.m_CardList!.Count);
        // One entry for three players: only the human's change goes through the ledger, not the
        // bots'.
        Assert.Equal([(UserSeq, eGameType.SevenPoker, own.m_ChangeMoney, own.m_eOutcome == eOutcome.Win)], ledger.Settled);
        Assert.Equal(1_000_000 + own.m_ChangeMoney, own.m_PlayerInfo!.m_GameMoney);

        client.Send(new PROTOCOL_C2SP_RESULT_RESP { m_UserSeq = UserSeq });
        Assert.Equal(S.Wait, NextState(client).m_eRoundState);
        Assert.Equal(S.Ready, NextState(client).m_eRoundState);
    }

    [Fact]
    public void A_throw_of_a_card_the_player_was_not_dealt_is_refused_and_a_missed_choice_throws_the_first_card_and_opens_the_second()
    {
        using var client = Seated();
        PROTOCOL_SP2C_SPREAD_CARD_REQ spread;
        // Any other record becomes an empty request through ?? new(), which fails the four-card
        // pattern, so the loop reads on.
        while ((spread = client.Read() as PROTOCOL_SP2C_SPREAD_CARD_REQ ?? new()).m_CardList is not { Count: 4 }) { }
        // Walks a full deck, with i % 13 giving the rank and i / 13 the suit: i = 14 is rank 2 of
        // the second suit. Only four cards are excluded, so First always finds one.
        var notDealt = Enumerable.Range(0, 52).Select(i => new CCard((eCardRank)(1 + i % 13), new[] { eCardSuits.Spade, eCardSuits.Diamon, eCardSuits.Heart, eCardSuits.Club }[i / 13]))
            .First(c => !spread.m_CardList.Any(d => d.m_eRank == c.m_eRank && d.m_eCardSuits == c.m_eCardSuits));

        client.Send(new PROTOCOL_C2SP_THROW_OPEN_CARD_REQ { m_UserSeq = UserSeq, m_ThrowCard = notDealt, m_OpenCard = spread.m_CardList[0] });

        // Nothing more is sent after this refusal, so the dealer has to make the choice when the
        // time runs out.
        Assert.NotEqual(eResult_Game.SUCCESS, Until<PROTOCOL_SP2C_THROW_OPEN_CARD_RESP>(client).m_eResult);
        PROTOCOL_SP2C_ROOM_STATE_NTF complete;
        while ((complete = NextState(client)).m_eRoundState != S.ThrowComplete) { }
        var open = complete.m_OpenCardList!.Single(o => o.m_UserSeq == UserSeq).m_OpenCardList!;
        // Index 1 is the second card dealt. Rank and suit are compared because the card arrives in
        // a different record.
        Assert.Equal((spread.m_CardList[1].m_eRank, spread.m_CardList[1].m_eCardSuits), (open[0].m_eRank, open[0].m_eCardSuits));
    }

    [Fact]
    public void A_player_whose_link_goes_at_his_first_turn_loses_his_start_bet_and_the_hand_ends_without_him()
    {
        // There is no using here, because closing the link in mid-hand is the step under test.
        var client = Seated();
        var spread = Until<PROTOCOL_SP2C_SPREAD_CARD_REQ>(client);
        client.Send(new PROTOCOL_C2SP_THROW_OPEN_CARD_REQ { m_UserSeq = UserSeq, m_ThrowCard = spread.m_CardList![0], m_OpenCard = spread.m_CardList[1] });
        // Waiting for his turn makes sure the start bet is already in and the dealer is waiting
        // for him when the link goes.
        Until<PROTOCOL_SP2C_BETTING_REQ>(client);

        client.Dispose();

        // No client is left to read from and the hand ends on the server's side, so the ledger is
        // polled for up to ten seconds.
        Assert.True(SpinWait.SpinUntil(() => ledger.Settled.Count > 0, TimeSpan.FromSeconds(10)), "the hand was not settled");
        Assert.Equal([(UserSeq, eGameType.SevenPoker, -1_000L, false)], ledger.Settled);
    }

    [Fact]
    public void A_seated_player_left_below_the_start_bet_hears_the_next_hand_dealt_without_him()
    {
        // 1,500 covers one start bet of 1,000 and leaves 500, too little for the next hand.
        using var client = Seated(gold: 1_500);
        var spread = Until<PROTOCOL_SP2C_SPREAD_CARD_REQ>(client);
        client.Send(new PROTOCOL_C2SP_THROW_OPEN_CARD_REQ { m_UserSeq = UserSeq, m_ThrowCard = spread.m_CardList![0], m_OpenCard = spread.m_CardList[1] });
        Until<PROTOCOL_SP2C_BETTING_REQ>(client);
        // Folding at the first turn keeps the loss to the start bet alone.
        client.Send(new PROTOCOL_C2SP_BETTING_RESP { m_UserSeq = UserSeq, m_eBetting = eBetting.Die });
        Until<PROTOCOL_SP2C_RESULT_REQ>(client);
        client.Send(new PROTOCOL_C2SP_RESULT_RESP { m_UserSeq = UserSeq });
        Assert.Equal([(UserSeq, eGameType.SevenPoker, -1_000L, false)], ledger.Settled);

        PROTOCOL_SP2C_ROOM_STATE_NTF ready;
        while ((ready = NextState(client)).m_eRoundState != S.Ready) { }
        // The two bets are those of the bots.
        Assert.Equal(2, ready.m_StartBetMoneyList!.Count);
        Assert.DoesNotContain(ready.m_StartBetMoneyList, bet => bet.m_UserSeq == UserSeq);
        // LastOrDefault gives null on the empty list, so the loop reads at least once. It stops
        // with the result as the last element, which the final check relies on.
        var heard = new List<PROTOCOL_BASE>();
        while (heard.LastOrDefault() is not PROTOCOL_SP2C_RESULT_REQ) heard.Add(client.Read()!);
        Assert.DoesNotContain(heard, record => record is PROTOCOL_SP2C_SPREAD_CARD_REQ or PROTOCOL_SP2C_BETTING_REQ);
        Assert.DoesNotContain(((PROTOCOL_SP2C_RESULT_REQ)heard[^1]).m_GameResultList!, line => line.m_PlayerInfo!.m_UserSeq == UserSeq);
    }

    [Fact]
    public void Someone_who_sits_down_mid_hand_is_shown_the_round_and_stakes_and_the_others_hear_the_same_round()
    {
        using var first = Seated();
        // Seeing the cards dealt proves that the hand is running before the second player joins.
        Until<PROTOCOL_SP2C_SPREAD_CARD_REQ>(first);
        ledger.SignIn(LateSeq, "key-402");
        using var late = new GameClient(servers.EndPointOf(eGameType.SevenPoker)!);
        late.LogIn(LateSeq, "key-402");

        late.Send(new PROTOCOL_C2G_JOIN_ROOM_REQ { m_UserSeq = LateSeq });

        var joined = late.Next<PROTOCOL_G2C_JOIN_ROOM_RESP>();
        var room = Assert.IsType<CSevenPokerRoomData>(joined.m_JoinRoomData);
        // The round can move on while the latecomer logs in, so a range is accepted. It relies on
        // the numeric order of the enum.
        Assert.InRange(room.m_eRoundState, S.Spread, S.Result);
        // Three start bets of 1,000. The first player never answers the deal, and the total holds
        // only while no betting has taken place.
        Assert.Equal(3_000, room.m_TotalBetMoney);
        var stakes = joined.m_PlayerInfoList!.Select(p => (CSevenPokerPlayerInfo)p.m_PlayerInfo!).ToDictionary(p => p.m_UserSeq);
        Assert.Equal(0, stakes[LateSeq].m_BetMoney);
        Assert.All(stakes.Values.Where(p => p.m_UserSeq != LateSeq), p => Assert.Equal(1_000, p.m_BetMoney));
        // The three players in the hand hold the orders 1 to 3, sorted here because the list may
        // come in any sequence.
        Assert.Equal([1, 2, 3], stakes.Values.Where(p => p.m_UserSeq != LateSeq).Select(p => p.m_iOrder).Order());
        var told = Until<PROTOCOL_G2C_ROOM_NTF>(first);
        Assert.NotEqual(S.Wait, ((CSevenPokerRoomData)told.m_RoomData!).m_eRoundState);
    }

    private static PROTOCOL_SP2C_ROOM_STATE_NTF NextState(GameClient client) => Until<PROTOCOL_SP2C_ROOM_STATE_NTF>(client);

    private static T Until<T>(GameClient client) where T : PROTOCOL_BASE
    {
        while (true)
            if (client.Read() is T wanted) return wanted;
    }

    /// <summary>
    /// The ledger must know the key before the login uses it, and the login must succeed before the
    /// join. The caller owns the returned client and has to dispose of it.
    /// </summary>
    private GameClient Seated(long gold = 1_000_000)
    {
        ledger.SignIn(UserSeq, "key-401", gold: gold);
        var client = new GameClient(servers.EndPointOf(eGameType.SevenPoker)!);
        Assert.Equal(eResult_Game.SUCCESS, client.LogIn(UserSeq, "key-401").m_eResult);
        client.Send(new PROTOCOL_C2G_JOIN_ROOM_REQ { m_UserSeq = UserSeq });
        Assert.Equal(eResult_Game.SUCCESS, client.Next<PROTOCOL_G2C_JOIN_ROOM_RESP>().m_eResult);
        return client;
    }
}
