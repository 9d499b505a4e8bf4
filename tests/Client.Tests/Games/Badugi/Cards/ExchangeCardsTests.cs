/*
 * Plays the first exchange round with the player at seat 0 holding four known cards, from picking
 * cards to the arrival of new ones. Button_Card picks a card and Button_Change sends the request
 * and moves the discards away, after which an EXCHANGE_CARD answer brings the replacements.
 * Another player's exchange arrives as a room state notice instead. The tests advance the clock
 * between these steps and then read the sent messages, the card nodes, the round's count label and
 * the voices played.
 */
using Client.Games.Badugi;
using Client.Tests.Games.Badugi.Support;
using Common.Protocol;
using Common.Util;
using Platform.UI.Sprites;

namespace Client.Tests.Games.Badugi.Cards;

/// <summary>His exchange in turn at seat 0 in the morning: the request's list, the discards' and kept cards' names, places and depths, the new cards and their voices.</summary>
public sealed class ExchangeCardsTests : IDisposable
{
    private readonly BadugiTableRig rig = new();
    private readonly badugi_manager table;
    /// <summary>
    /// The same list object as the seat's Card, so cards removed or added by the table show up here
    /// without reading it again.
    /// </summary>
    private readonly List<badugi_manager.CB_CardManager> hand;

    public ExchangeCardsTests()
    {
        table = rig.Start();
        rig.Seat(-1);
        rig.SeatDrawn(0, BadugiTableRig.PlayerSeq);
        rig.SeatDrawn(1, 101);
        table.Me_Index = 0;
        table.User[0].Me = true;
        table.m_Complete_JoinRoom_Raw = true;
        // The exchange round and the turn at seat 0 are set here, so that each test can press the
        // buttons straight away.
        table.RoundState = eRoundState.FirstExchangeCard;
        table.m_Betting_Turn = 0;
        var ui = table.User_UI[0];
        // A, 3, 8, K of spades, hearts, clubs, diamonds in their places.
        (int Rank, int Suit)[] cards = [(1, 1), (3, 4), (8, 8), (13, 2)];
        // Suits are given as eCardSuits values, 1, 2, 4 and 8, and not as columns 0 to 3.
        // CardNumber turns them into card numbers.
        hand = ui.Card = [.. cards.Select((card, k) => new badugi_manager.CB_CardManager
        {
            CardRank = card.Rank, CardSuits = card.Suit, Card_num = badugi_manager.CardNumber(new CCard((eCardRank)card.Rank, (eCardSuits)card.Suit)),
            Card_obj = ui.player_Hand_Card!.FindChild("card" + (k + 1)),
        })];
        // Leaves the nodes as a finished deal would: 57 apart from X = 0, and visible.
        for (int k = 0; k < 4; k++)
        {
            hand[k].Card_obj!.Transform.LocalPosition = new System.Numerics.Vector3(57f * k, 0f, 0f);
            hand[k].Card_obj!.SetActive(true);
        }
    }

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Fails unless exactly one exchange request has been sent, so each use also guards against a
    /// double send.
    /// </summary>
    private PROTOCOL_C2LB_EXCHANGE_CARD_REQ Request => Assert.Single(rig.SentAfter(0).OfType<PROTOCOL_C2LB_EXCHANGE_CARD_REQ>());

    [Fact]
    public void A_change_sends_the_picks_in_picking_order_and_the_discards_wait_at_the_right_end_while_the_kept_cards_close_up()
    {
        var king = hand[3].Card_obj!;
        var three = hand[1].Card_obj!;
        // The king is picked before the three, the reverse of their order in the hand, so picking
        // order and hand order can be told apart.
        table.Button_Card(king);
        table.Button_Card(three);

        table.Button_Change();
        rig.Pass(0.5f);

        Assert.Equal([(eCardRank.King, eCardSuits.Diamon), (eCardRank.Three, eCardSuits.Heart)], Request.m_ExchangeCardList!.Select(card => (card.m_eRank, card.m_eCardSuits)));
        Assert.False(Request.m_bIsPass);
        // The first discard takes the fourth place, the second the third, each behind the one after it.
        Assert.Equal(("card4", 171f, 28, false), (king.Name, king.Transform.LocalPosition.X, king.GetBehaviour<Sprite>()!.Depth, king.ActiveSelf));
        // The three moves from the second place, X = 57, to the third at 114. Depth goes with the
        // place, 22 for the first and 2 more for each further one, which gives 26.
        Assert.Equal(("card3", 114f, 26, false), (three.Name, three.Transform.LocalPosition.X, three.GetBehaviour<Sprite>()!.Depth, three.ActiveSelf));
        // The discards have left the list while their nodes remain, hidden. The eight closes up
        // from X = 114 to 57 and takes the name and depth of the second place.
        Assert.Equal([(1, "card1", 0f, 22), (8, "card2", 57f, 24)], hand.Select(card => (card.CardRank, card.Card_obj!.Name, card.Card_obj.Transform.LocalPosition.X, card.Card_obj.GetBehaviour<Sprite>()!.Depth)));
        Assert.True(table.m_CardChange_Send);
    }

    [Fact]
    public void A_change_of_nothing_picked_is_sent_as_a_change_and_shows_the_pass_mark()
    {
        // The recorder is set up before the button is pressed, so that the voice falls within its
        // watch.
        var sounds = new BadugiSounds(rig.Host.World, badugi_manager.StayVoice);
        table.User_UI[0].Change_Card?.Clear();

        table.Button_Change();
        rig.Pass(0.2f);

        // An empty list does not turn the request into a pass: the pass flag stays false and only
        // the display treats it as one.
        Assert.Equal((false, 0), (Request.m_bIsPass, Request.m_ExchangeCardList!.Count));
        Assert.Contains(badugi_manager.StayVoice, sounds.Played);
        Assert.True(table.User_UI[0].Player_UI_Area!.FindDescendant("bet_pass1")!.ActiveSelf);
        // Brings the time to 1.5 s after the press, when the pass mark has gone and the count "0"
        // has taken its place.
        rig.Pass(1.3f);
        Assert.Equal(("0", true, false), (Count(0, 1), table.User_UI[0].Player_UI_Area!.FindDescendant("text_turn1")!.ActiveSelf,
            table.User_UI[0].Player_UI_Area!.FindDescendant("bet_pass1")!.ActiveSelf));
    }

    /// <summary>
    /// Rounds count from 1, as in the node names. The text is read whether or not the label is
    /// visible, so visibility needs its own check.
    /// </summary>
    private string Count(int seat, int round) => table.User_UI[seat].Player_UI_Area!.FindDescendant("text_turn" + round)!.GetBehaviour<Platform.UI.Labels.Label>()!.Text;

    [Theory]
    [InlineData(1, "V_UM_17_baduki_onecut")]
    [InlineData(2, "V_UM_16_baduki_twocut")]
    [InlineData(3, "V_UM_15_baduki_threecut")]
    [InlineData(4, "V_UM_14_baduki_box")]
    public void His_change_is_counted_with_its_voice_by_the_number_of_cards(int count, string voice)
    {
        // The slice leaves out entry 0 and watches the voices from index 1 on.
        var sounds = new BadugiSounds(rig.Host.World, badugi_manager.ChangeVoices[1..]);
        foreach (var card in hand.Take(count))
        {
            table.Button_Card(card.Card_obj!);
        }

        table.Button_Change();
        rig.Pass(0.5f);

        // Sounds other than voices are filtered out by prefix. Comparing with a one-item list also
        // catches a voice played twice.
        Assert.Equal([voice], sounds.Played.Where(name => name.StartsWith("V_UM", StringComparison.Ordinal)));
        Assert.Equal(count.ToString(System.Globalization.CultureInfo.InvariantCulture), Count(0, 1));
    }

    [Fact]
    public void Another_player_s_change_counts_without_a_voice_and_takes_his_cards_from_the_right_end_of_his_hand()
    {
        var sounds = new BadugiSounds(rig.Host.World, badugi_manager.ChangeVoices[1..]);
        var other = table.User_UI[1];
        other.Card = [.. Enumerable.Range(0, 4).Select(k => new badugi_manager.CB_CardManager { Card_num = -1, Card_obj = other.player_Hand_Card!.FindChild("card" + (k + 1)) })];
        // The nodes are copied out before the exchange, because the hand's own cards change during
        // it and would no longer lead to the discarded ones.
        var objects = other.Card.Select(card => card.Card_obj!).ToList();
        objects.ForEach(node => node.SetActive(true));
        table.m_Betting_Turn = 1;

        // Sequence 101 is seat 1, whose turn has just ended with two cards changed, and the next
        // turn is the player's.
        rig.Handle(new PROTOCOL_LB2C_ROOM_STATE_NTF
        {
            m_eRoundState = eRoundState.FirstExchangeCard, m_TurnUserSeq = 101, m_StartBetMoneyList = [],
            m_CardExchangeData = new CLowBadugiCardExchangeData { m_NextUserSeq = BadugiTableRig.PlayerSeq, m_iExchangeCardCount = 2 },
        });
        rig.Pass(0.2f);

        Assert.Equal(["card1", "card2", "card3", "card4"], objects.Select(node => node.Name));
        // His card values are unknown here, so the count alone decides: 4 - 2 = 2 cards stay and
        // the two at the right end are hidden.
        Assert.Equal([true, true, false, false], objects.Select(node => node.ActiveSelf));
        Assert.Equal("2", Count(1, 1));
        Assert.Empty(sounds.Played);
        rig.Pass(1.5f);
        // By 1.7 s two cards have come back and the hand is whole again.
        Assert.Equal(4, other.Card.Count);
        Assert.All(other.Card, card => Assert.True(card.Card_obj is { ActiveSelf: true }));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_answer_s_new_cards_come_to_the_free_places_and_without_a_made_hand_nothing_is_dealt(bool made)
    {
        table.Button_Card(hand[3].Card_obj!);
        table.Button_Change();
        // Lets the discard finish first, so the hand is down to three cards and the fourth place
        // is free when the answer comes.
        rig.Pass(0.5f);

        rig.Handle(new PROTOCOL_LB2C_EXCHANGE_CARD_RESP
        {
            m_ExchangedCardList = [new(eCardRank.Two, eCardSuits.Diamon)],
            m_MadeInfo = made ? new CMadeInfo { m_eMade = eMadeList.Made, m_eMadeRankList = [new(eCardRank.Ace, eCardSuits.Spade), new(eCardRank.Two, eCardSuits.Diamon), new(eCardRank.Three, eCardSuits.Heart), new(eCardRank.Eight, eCardSuits.Club)] } : null,
        });
        rig.Pass(3f);

        // The new card joins the list in both cases. What the missing made hand holds back is its
        // node and its deal.
        Assert.Equal(4, hand.Count);
        var newcomer = hand.Single(card => card.CardRank == 2);
        if (made)
        {
            Assert.Equal(["card_1_2"], [newcomer.Card_obj!.GetBehaviour<Sprite>()!.SpriteName]);
            // The two arrives at the free fourth place and is then sorted in between the ace and
            // the three.
            Assert.Equal([1, 2, 3, 8], hand.Select(card => card.CardRank));
            Assert.Equal(System_Game_Genealogy.Made, table.User_UI[0].Genealogy);
        }
        else
        {
            Assert.Null(newcomer.Card_obj);
        }
    }
}
