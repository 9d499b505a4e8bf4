using Common.Protocol;
using Common.Util;
using Peers.House.Games;
using Peers.House.Games.Rules.Badugi;
using Peers.Log;
using Peers.Wire;
using S = Common.Util.eRoundState;

namespace Peers.Tests.House.Games.Badugi;

/// <summary>Low badugi games at the house's first chip table, among its regulars, with the house's clock hurried so a game takes a moment.</summary>
public sealed class BadugiGameTests : IDisposable
{
    private const long UserSeq = 831;
    private const string Key = "key-831";
    private static readonly S[] Road =
    [
        S.Ready, S.Start, S.Shuffle, S.Spread, S.FirstBetting, S.FirstExchangeCard, S.SecondBetting, S.SecondExchangeCard,
        S.ThirdBetting, S.ThirdExchangeCard, S.FourthBetting, S.Result,
    ];

    private readonly FakeLedger ledger = new();
    // The result's wait for every player's acknowledgement (15 s, under a second hurried) is held, so a loaded machine's
    // slow reads still find the game in its result; a test that lets results pass unanswered releases it.
    private readonly HeldTime clock = new(20, only: TimeSpan.FromSeconds(15));
    private readonly HouseGameServers servers;

    public BadugiGameTests()
    {
        TestCodecKeys.EnsureConfigured();
        servers = new HouseGameServers(ledger, new RequestLog(), new SeededRandom(31), clock);
    }

    public void Dispose() => servers.Dispose();

    [Fact]
    public void A_game_runs_from_the_antes_through_four_bettings_and_three_exchanges_to_the_result_and_the_next_starts_after_the_acknowledgement()
    {
        using var client = Seated();
        var states = new List<S>();
        var notices = new List<PROTOCOL_LB2C_ROOM_STATE_NTF>();
        var cards = new List<CCard>();
        PROTOCOL_LB2C_RESULT_REQ? result = null;
        var start = 0L;
        while (result is null)
        {
            switch (client.Read())
            {
                case PROTOCOL_LB2C_ROOM_STATE_NTF state:
                    notices.Add(state);
                    if (states.Count == 0 || states[^1] != state.m_eRoundState) states.Add(state.m_eRoundState);
                    if (state.m_eRoundState == S.Start) start = state.m_TotalBetMoney;
                    // My exchange turn: the round opens on me, or the one before me names me next.
                    if (state.m_eRoundState is S.FirstExchangeCard or S.SecondExchangeCard or S.ThirdExchangeCard
                        && (state.m_CardExchangeData?.m_NextUserSeq == UserSeq || (state.m_CardExchangeData is null && state.m_TurnUserSeq == UserSeq)))
                    {
                        // Two cards in the morning, a pass after.
                        var changed = state.m_eRoundState == S.FirstExchangeCard ? cards.Take(2).ToList() : [];
                        client.Send(new PROTOCOL_C2LB_EXCHANGE_CARD_REQ { m_UserSeq = UserSeq, m_bIsPass = changed.Count == 0, m_ExchangeCardList = changed });
                        var answer = client.NextOf<PROTOCOL_LB2C_EXCHANGE_CARD_RESP>();
                        Assert.Equal((eResult_Game.SUCCESS, changed.Count), (answer.m_eResult, answer.m_ExchangedCardList!.Count));
                        cards = [.. cards.Where(c => !changed.Contains(c)), .. answer.m_ExchangedCardList];
                        Assert.Equal(BadugiHandOf(cards), answer.m_MadeInfo!.m_eMade);
                    }

                    break;
                case PROTOCOL_LB2C_SEND_HANDS_REQ hands:
                    Assert.Equal(S.Spread, states[^1]);
                    cards = [.. hands.m_PlayerCardList!];
                    Assert.Equal(BadugiHandOf(cards), hands.m_MadeInfo!.m_eMade);
                    client.Send(new PROTOCOL_C2LB_SEND_HANDS_RESP { m_UserSeq = UserSeq });
                    break;
                case PROTOCOL_LB2C_BETTING_REQ turn:
                    client.Send(new PROTOCOL_C2LB_BETTING_RESP { m_UserSeq = UserSeq, m_eBetting = turn.m_CallMoney == 0 ? eBetting.Check : eBetting.Call });
                    break;
                case PROTOCOL_LB2C_RESULT_REQ answer:
                    result = answer;
                    break;
            }
        }

        // Regulars may fold everybody else out before the last round.
        Assert.Equal(Road.Take(states.Count - 1).Append(S.Result), states);
        Assert.True(states.Count >= 6, string.Join(", ", states));
        Assert.Equal(4, cards.Count);
        // Every player antes the 1,000 base bet, the boss first.
        var startBets = notices.Single(n => n.m_eRoundState == S.Start).m_StartBetMoneyList!;
        Assert.Contains(UserSeq, startBets.Select(b => b.m_UserSeq));
        Assert.Equal(Enumerable.Range(1, startBets.Count), startBets.Select(b => b.m_iOrder));
        Assert.All(startBets, b => Assert.Equal(BadugiHost.BaseBet, b.m_BetMoney));
        Assert.Equal(startBets.Count * BadugiHost.BaseBet, start);
        // Every action notice names the next seat; the round's last names none.
        foreach (var round in notices.Where(n => n.m_BettingData is not null || n.m_CardExchangeData is not null).GroupBy(n => n.m_eRoundState))
        {
            Assert.Equal(0, round.Last().m_BettingData?.m_NextUserSeq ?? round.Last().m_CardExchangeData!.m_NextUserSeq);
        }

        var lines = result.m_GameResultList!;
        Assert.Equal(startBets.Select(b => b.m_UserSeq).Order(), lines.Select(l => l.m_PlayerInfo!.m_UserSeq).Order());
        Assert.Equal(0, lines.Sum(l => l.m_ChangeMoney));
        var own = lines.Single(l => l.m_PlayerInfo!.m_UserSeq == UserSeq);
        Assert.Equal(FakeLedger.StartChips + own.m_ChangeMoney, ledger.Chips(UserSeq));
        Assert.Equal(FakeLedger.StartChips + own.m_ChangeMoney, own.m_PlayerInfo!.m_GameMoney);
        // The card list read again gives the hand as held.
        client.Send(new PROTOCOL_C2LB_CARD_LIST_REQ { m_UserSeq = UserSeq });
        var list = client.NextOf<PROTOCOL_LB2C_CARD_LIST_RESP>();
        Assert.Equal(cards.Select(c => (c.m_eRank, c.m_eCardSuits)), list.m_CardList!.Select(c => (c.m_eRank, c.m_eCardSuits)));
        // During the result it carries the result lines too, for a player who comes back to draw them.
        Assert.Equal(lines.Select(l => (l.m_PlayerInfo!.m_UserSeq, l.m_ChangeMoney, l.m_CardList!.Count)), list.m_GameResultList!.Select(l => (l.m_PlayerInfo!.m_UserSeq, l.m_ChangeMoney, l.m_CardList!.Count)));

        client.Send(new PROTOCOL_C2LB_RESULT_RESP { m_UserSeq = UserSeq });
        Assert.Equal(S.Wait, client.NextOf<PROTOCOL_LB2C_ROOM_STATE_NTF>().m_eRoundState);
        Assert.Equal(S.Ready, client.NextOf<PROTOCOL_LB2C_ROOM_STATE_NTF>().m_eRoundState);
    }

    [Fact]
    public void A_player_who_never_answers_is_checked_when_he_may_else_folded_and_passes_his_exchanges()
    {
        clock.Release();
        using var client = Seated();
        var mine = new List<PROTOCOL_LB2C_ROOM_STATE_NTF>();
        PROTOCOL_LB2C_RESULT_REQ? result = null;
        while (result is null)
        {
            switch (client.Read())
            {
                case PROTOCOL_LB2C_ROOM_STATE_NTF { m_TurnUserSeq: UserSeq } state when state.m_BettingData is not null || state.m_CardExchangeData is not null:
                    mine.Add(state);
                    break;
                case PROTOCOL_LB2C_RESULT_REQ answer:
                    result = answer;
                    break;
            }
        }

        Assert.NotEmpty(mine);
        Assert.All(mine, n =>
        {
            if (n.m_BettingData is { } bet) Assert.Contains(bet.m_eBetting, new[] { eBetting.Check, eBetting.Die });
            else Assert.Equal((true, 0), (n.m_CardExchangeData!.m_bIsPass, n.m_CardExchangeData.m_iExchangeCardCount));
        });
        var own = result.m_GameResultList!.Single(l => l.m_PlayerInfo!.m_UserSeq == UserSeq);
        if (mine.Any(n => n.m_BettingData?.m_eBetting == eBetting.Die))
        {
            // A folded hand loses and stays hidden.
            Assert.Equal((eOutcome.Lose, 0), (own.m_eOutcome, own.m_CardList!.Count));
        }
    }

    [Fact]
    public void An_exchange_out_of_turn_or_after_its_turn_ran_out_is_refused_as_out_of_the_games_state_and_one_of_cards_not_held_as_a_wrong_card_list()
    {
        clock.Release();
        using var client = Seated();
        // Between games nothing is in play: the newcomer's first beats deal no game.
        client.Send(Pass());
        Assert.Equal(eResult_Game.ERR_INVALID_GAME_STATE, client.NextOf<PROTOCOL_LB2C_EXCHANGE_CARD_RESP>().m_eResult);

        // His turn runs out and the table passes for him; the pass he sends after it is late, and out of turn as well.
        List<CCard> cards = [];
        ToMyExchangeTurn(client, cards);
        client.ReadUntil(record => record is PROTOCOL_LB2C_ROOM_STATE_NTF { m_TurnUserSeq: UserSeq, m_CardExchangeData: not null });
        client.Send(Pass());
        Assert.Equal(eResult_Game.ERR_INVALID_GAME_STATE, client.NextOf<PROTOCOL_LB2C_EXCHANGE_CARD_RESP>().m_eResult);

        ToMyExchangeTurn(client, cards);
        var notHeld = Enumerable.Range(0, 52).Select(i => new CCard((eCardRank)(1 + (i % 13)), new[] { eCardSuits.Spade, eCardSuits.Diamon, eCardSuits.Heart, eCardSuits.Club }[i / 13]))
            .First(c => !cards.Any(d => d.m_eRank == c.m_eRank && d.m_eCardSuits == c.m_eCardSuits));
        client.Send(new PROTOCOL_C2LB_EXCHANGE_CARD_REQ { m_UserSeq = UserSeq, m_ExchangeCardList = [notHeld] });
        Assert.Equal(eResult_Game.ERR_INVALID_CARD_LIST, client.NextOf<PROTOCOL_LB2C_EXCHANGE_CARD_RESP>().m_eResult);
        // The turn stays his: a pass is still taken.
        client.Send(Pass());
        Assert.Equal(eResult_Game.SUCCESS, client.NextOf<PROTOCOL_LB2C_EXCHANGE_CARD_RESP>().m_eResult);
    }

    private static PROTOCOL_C2LB_EXCHANGE_CARD_REQ Pass() => new() { m_UserSeq = UserSeq, m_bIsPass = true, m_ExchangeCardList = [] };

    /// <summary>Plays on, checking or calling, game after game, until an exchange turn is his, keeping <paramref name="cards"/> as dealt (he only ever passes).</summary>
    private static void ToMyExchangeTurn(GameClient client, List<CCard> cards)
    {
        client.ReadUntil(record =>
        {
            switch (record)
            {
                case PROTOCOL_LB2C_SEND_HANDS_REQ hands:
                    cards.Clear();
                    cards.AddRange(hands.m_PlayerCardList!);
                    break;
                case PROTOCOL_LB2C_BETTING_REQ turn:
                    client.Send(new PROTOCOL_C2LB_BETTING_RESP { m_UserSeq = UserSeq, m_eBetting = turn.m_CallMoney == 0 ? eBetting.Check : eBetting.Call });
                    break;
                case PROTOCOL_LB2C_ROOM_STATE_NTF { m_eRoundState: S.FirstExchangeCard or S.SecondExchangeCard or S.ThirdExchangeCard } state:
                    return state.m_CardExchangeData?.m_NextUserSeq == UserSeq || (state.m_CardExchangeData is null && state.m_TurnUserSeq == UserSeq);
            }

            return false;
        });
    }

    private static eMadeList BadugiHandOf(IReadOnlyList<CCard> cards) => global::Peers.House.Games.Hands.BadugiHand.Best(cards).Made;

    private GameClient Seated()
    {
        ledger.SignIn(UserSeq, Key);
        var client = new GameClient(servers.EndPointOf(eGameType.LowBadugi)!);
        Assert.Equal(eResult_Game.SUCCESS, client.LogIn(UserSeq, Key).m_eResult);
        client.Send(new PROTOCOL_C2G_JOIN_ROOM_REQ { m_UserSeq = UserSeq, m_bIsAutoJoin = true });
        Assert.Equal(eResult_Game.SUCCESS, client.NextOf<PROTOCOL_G2C_JOIN_ROOM_RESP>().m_eResult);
        return client;
    }
}
