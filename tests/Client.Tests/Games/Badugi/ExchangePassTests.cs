/*
 * Checks when the player's exchange request leaves and what it carries. The constructor puts the
 * table in the first exchange with the turn at seat 1, and Notice then plays the server's word
 * that seat 1 has exchanged or that the turn is on the player. Tests reserve a choice first or let
 * the turn open, then advance the rig's time and look at Requests just before and just after the
 * expected moment.
 */
using Client.Framework;
using Client.Games.Badugi;
using Client.Tests.Games.Badugi.Support;
using Common.Protocol;
using Common.Util;
using static Client.Net.Game.Tcp_Manager;

namespace Client.Tests.Games.Badugi;

/// <summary>The player's exchange turn at seat 0 of drawn panels in the morning exchange, seat 1 exchanging before him: the pass its end sends, a choice reserved ahead of it, the turn opening after the other's exchange.</summary>
public sealed class ExchangePassTests : IDisposable
{
    private const long OtherSeq = 101;

    private readonly BadugiTableRig rig = new();
    private readonly badugi_manager table;

    public ExchangePassTests()
    {
        table = rig.Start();
        rig.Seat(-1);
        rig.SeatDrawn(0, BadugiTableRig.PlayerSeq);
        rig.SeatDrawn(1, OtherSeq);
        // The seats are drawn from a watcher's start, so the player's own index and Me mark are
        // set by hand here. The round and turn come after, with the turn at seat 1 so that the
        // player's buttons make reservations.
        table.Me_Index = 0;
        table.User[0].Me = true;
        table.m_Complete_JoinRoom_Raw = true;
        table.RoundState = eRoundState.FirstExchangeCard;
        table.m_Betting_Turn = 1;
        // A static of Tcp_Manager, so it is set for every test and cannot carry over a value left
        // by an earlier one.
        m_ServerTime = 0;
    }

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Rebuilt from the whole record on each read, so a value taken before rig.Pass does not go
    /// stale in later asserts.
    /// </summary>
    private List<PROTOCOL_C2LB_EXCHANGE_CARD_REQ> Requests => [.. rig.SentAfter(0).OfType<PROTOCOL_C2LB_EXCHANGE_CARD_REQ>()];

    private static int Now => Util.GetNowTime();

    /// <summary>
    /// The turn defaults to the other player, as in a notice reporting his exchange; the next
    /// player is then named by m_NextUserSeq in the exchange data. A null exchange with the
    /// player's own number stands for the round opening on him.
    /// </summary>
    private void Notice(CLowBadugiCardExchangeData? exchange, long turn = OtherSeq) => rig.Handle(new PROTOCOL_LB2C_ROOM_STATE_NTF
    {
        m_eRoundState = eRoundState.FirstExchangeCard, m_TurnUserSeq = turn, m_CardExchangeData = exchange, m_TurnEndTime = Now + 10, m_StartBetMoneyList = [],
    });

    [Fact]
    public void An_exchange_turn_that_runs_out_sends_a_pass()
    {
        // Gives him the turn with a clock ending 5 after now. No request has gone at 2.8 s and the
        // pass has gone by 3.2 s, so it leaves ahead of the clock's end.
        table.m_Betting_Turn = 0;
        table.ChipTime_DateTime(Now + 5);
        rig.Pass(2.8f);
        Assert.Empty(Requests);

        rig.Pass(0.4f);
        var pass = Assert.Single(Requests);
        Assert.Equal((BadugiTableRig.PlayerSeq, true, 0), (pass.m_UserSeq, pass.m_bIsPass, pass.m_ExchangeCardList!.Count));
        Assert.Equal(System_Game_Card.Pass, table.User_UI[0].CardBetting);
        Assert.True(table.m_CardChange_Send);
    }

    /// <summary>A choice reserved ahead of the turn, and how many cards the seat before changed: sent 0.6 s a card after his exchange, 0.7 s after his pass.</summary>
    [Theory]
    [InlineData(true, 2, 1.2f)]
    [InlineData(false, 3, 1.8f)]
    [InlineData(true, 0, 0.7f)]
    public void A_reserved_choice_is_sent_by_itself_after_the_seat_before_him(bool pass, int count, float delay)
    {
        if (pass)
        {
            table.Button_Pass();
        }
        else
        {
            table.Button_Change();
        }

        Assert.True(pass ? table.m_ReserveExchange_NotCard : table.m_ReserveExchange_Card);
        Assert.Empty(Requests);

        Notice(new CLowBadugiCardExchangeData { m_NextUserSeq = BadugiTableRig.PlayerSeq, m_iExchangeCardCount = count, m_bIsPass = count == 0 });
        Assert.Equal(pass ? System_Game_Card.Pass : System_Game_Card.Change, table.User_UI[0].CardBetting);
        // Checks a window of 0.15 s on either side of the expected delay. For three cards that is
        // 3 × 0.6 = 1.8 s: nothing at 1.65 s, the request sent by 1.95 s.
        rig.Pass(delay - 0.15f);
        Assert.Empty(Requests);
        rig.Pass(0.3f);
        Assert.Equal(pass, Assert.Single(Requests).m_bIsPass);
    }

    [Fact]
    public void A_reserved_change_is_sent_six_tenths_of_a_second_after_the_round_opens_on_him()
    {
        table.Button_Change();
        Notice(null, BadugiTableRig.PlayerSeq);
        rig.Pass(0.45f);
        Assert.Empty(Requests);

        rig.Pass(0.3f);
        var change = Assert.Single(Requests);
        // No cards were picked, so the request is a change with an empty list. It is told from a
        // pass by m_bIsPass, not by the card count.
        Assert.Equal((false, 0), (change.m_bIsPass, change.m_ExchangeCardList!.Count));
    }

    [Fact]
    public void Without_a_reservation_his_turn_opens_with_its_clock_once_his_cards_have_landed()
    {
        // With the card animation unfinished the turn waits, and its clock stays hidden even after
        // the notice. Setting the flag lets it open within 0.2 s, and without a reservation
        // nothing is sent.
        table.m_Card_Share_AniEND = false;
        Notice(new CLowBadugiCardExchangeData { m_NextUserSeq = BadugiTableRig.PlayerSeq, m_iExchangeCardCount = 1 });
        rig.Pass(0.3f);
        Assert.False(table.User_UI[0].Turn_progress!.ActiveSelf);

        table.m_Card_Share_AniEND = true;
        rig.Pass(0.2f);
        Assert.Equal(0, table.m_Betting_Turn);
        Assert.True(table.User_UI[0].Turn_progress!.ActiveSelf);
        Assert.Empty(Requests);
    }

    [Fact]
    public void A_pass_reserved_refuses_card_picks_and_a_second_choice()
    {
        // Four real cards are dealt so that the refused pick has something to act on and does not
        // fail merely for lack of a hand.
        table.User_UI[0].Card = [.. Enumerable.Range(0, 4).Select(i => new badugi_manager.CB_CardManager { Card_num = i, CardRank = i + 1, CardSuits = 1 })];
        table.Button_Pass();

        table.Button_Card(new Platform.Core.Node("card1"));
        table.Button_Change();

        // A list that was never created counts as empty here, since either way no card has been
        // picked.
        Assert.Empty(table.User_UI[0].Change_Card ?? []);
        Assert.False(table.m_ReserveExchange_Card);
    }
}
