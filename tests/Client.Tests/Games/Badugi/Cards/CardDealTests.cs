/*
 * Runs the card deal step by step on the rig's manual clock and checks its order, its timing, the
 * final look of the hands and the hand answer sent back. The constructor starts a table with
 * nobody seated, and Seats then draws the players a test needs. A test either fills the hands with
 * blank cards and calls Card_Share itself, or hands over a SEND_HANDS request that starts the
 * deal. A card counts as dealt once its Card_obj is bound, which is what the order and timing
 * checks watch for.
 */
using Client.Games.Badugi;
using Client.Tests.Games.Badugi.Support;
using Common.Protocol;
using Common.Util;
using Platform.UI.Sprites;

namespace Client.Tests.Games.Badugi.Cards;

/// <summary>The deal on the manual clock: its order round the table from the boss, the player's hand face up and sorted with its picks, and the hand answer.</summary>
public sealed class CardDealTests : IDisposable
{
    private readonly BadugiTableRig rig = new();
    private readonly badugi_manager table;

    public CardDealTests()
    {
        table = rig.Start();
        rig.Seat(-1);
        table.m_Complete_JoinRoom_Raw = true;
    }

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Draws the listed seats and marks which one is the player. The player's seat gets PlayerSeq
    /// and any other gets 100 plus its index, so seat 3 becomes 103. Passing -1 for me leaves the
    /// client a watcher, and no user is marked.
    /// </summary>
    private void Seats(int me, params int[] playing)
    {
        foreach (int seat in playing)
        {
            rig.SeatDrawn(seat, seat == me ? BadugiTableRig.PlayerSeq : 100 + seat);
        }

        table.Me_Index = me;
        if (me >= 0)
        {
            table.User[me].Me = true;
        }
    }

    /// <summary>
    /// Counted afresh on each read over everything sent so far, so a test can expect 0 before the
    /// deal and 1 after it.
    /// </summary>
    private int SentHandAnswers => rig.SentAfter(0).OfType<PROTOCOL_C2LB_SEND_HANDS_RESP>().Count();

    // The seats in the order their first cards were bound, stepping the clock finely.
    private List<int> FirstRoundOrder(int seats)
    {
        var order = new List<int>();
        // At most 200 steps of 0.005 s, one second in all. A deal that stalls therefore returns a
        // short list and fails the comparison instead of looping forever.
        for (int step = 0; step < 200 && order.Count < seats; step++)
        {
            // Seats found in the same step are added by index, so a step must stay shorter than
            // the gap between two cards or the true order would be lost.
            for (int seat = 0; seat < table.User_UI.Length; seat++)
            {
                if (!order.Contains(seat) && table.User_UI[seat].Card is { Count: > 0 } hand && hand[0].Card_obj is not null)
                {
                    order.Add(seat);
                }
            }

            rig.Host.StepSeconds(0.005f);
        }

        return order;
    }

    /// <summary>
    /// The last row has its boss at seat 1, which is not playing: the deal starts at the next
    /// playing seat above, 2, and wraps to 0. With no boss it starts from the lowest playing seat.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { 0, 3, 4 }, new[] { 3, 4, 0 })]
    [InlineData(-1, new[] { 1, 2, 4 }, new[] { 1, 2, 4 })]
    [InlineData(4, new[] { 0, 1, 2, 3, 4 }, new[] { 4, 0, 1, 2, 3 })]
    [InlineData(1, new[] { 0, 2 }, new[] { 2, 0 })]
    public void The_deal_goes_up_by_seat_index_from_the_boss_and_wraps(int boss, int[] playing, int[] order)
    {
        Seats(-1, playing);
        foreach (int seat in playing)
        {
            // Four blanks with number -1 and no object yet: the deal binds the objects.
            table.User_UI[seat].Card = [.. Enumerable.Range(0, 4).Select(_ => new badugi_manager.CB_CardManager { Card_num = -1 })];
        }

        if (boss >= 0)
        {
            table.User[boss].Boss = true;
        }

        table.RoundState = eRoundState.Start;
        table.Card_Share();

        Assert.Equal(order, FirstRoundOrder(playing.Length));
    }

    [Fact]
    public void Empty_seats_cost_no_time_and_a_watcher_is_dealt_face_down_and_still_answers_the_hand()
    {
        Seats(-1, 0, 3);
        foreach (int seat in new[] { 0, 3 })
        {
            table.User_UI[seat].Card = [.. Enumerable.Range(0, 4).Select(_ => new badugi_manager.CB_CardManager { Card_num = -1 })];
        }

        table.RoundState = eRoundState.Start;
        table.Card_Share();
        // Four rounds of two cards, 0.03 s a card and 0.03 s a round: the last card sets off at 0.3 s.
        float elapsed = 0f;
        // Seat 3 is dealt last in each round, so its fourth card is the last of all. Before it
        // come seven cards and three round gaps, 7 × 0.03 + 3 × 0.03 = 0.3 s. Charging for the
        // empty seats 1 and 2 would add 4 × 2 × 0.03 = 0.24 s and leave the range.
        while (table.User_UI[3].Card![3].Card_obj is null && elapsed < 2f)
        {
            rig.Host.StepSeconds(0.005f);
            elapsed += 0.005f;
        }

        Assert.InRange(elapsed, 0.28f, 0.34f);
        rig.Pass(2f);
        Assert.True(table.m_Card_Share_AniEND && table.Me_Card_ani);
        Assert.All(new[] { 0, 3 }.SelectMany(seat => table.User_UI[seat].Card!), card =>
            Assert.StartsWith(badugi_manager.CardBack, card.Card_obj!.GetBehaviour<Sprite>()!.SpriteName, StringComparison.Ordinal));
        // The answer is sent once for the table, not once per dealt hand.
        Assert.Equal(1, SentHandAnswers);
    }

    [Fact]
    public void A_seated_player_left_out_of_the_deal_does_not_hold_it_up()
    {
        Seats(0, 0, 2);
        // The player has a seat but no part in the hand and no cards, so waiting for his cards to
        // land would never end.
        table.User[0].InGame = false;
        table.User_UI[2].Card = [.. Enumerable.Range(0, 4).Select(_ => new badugi_manager.CB_CardManager { Card_num = -1 })];
        table.RoundState = eRoundState.Spread;

        table.Card_Share();
        rig.Pass(3f);

        Assert.Equal(1, SentHandAnswers);
    }

    [Fact]
    public void His_dealt_hand_lands_face_up_sorted_by_rank_with_the_cards_outside_his_made_hand_picked_and_is_answered_once()
    {
        Seats(0, 0, 1);
        // 9, A, 5, A by rank: the two aces make no badugi together.
        CCard[] dealt = [new(eCardRank.Nine, eCardSuits.Heart), new(eCardRank.Ace, eCardSuits.Club), new(eCardRank.Five, eCardSuits.Spade), new(eCardRank.Ace, eCardSuits.Heart)];
        // The made hand holds three of the four cards and leaves out the ace of hearts, which is
        // the one expected among the picks.
        var made = new CMadeInfo { m_eMade = eMadeList.Base, m_eMadeRankList = [dealt[1], dealt[2], dealt[0]] };

        rig.Handle(new PROTOCOL_LB2C_SEND_HANDS_REQ { m_PlayerCardList = [.. dealt], m_MadeInfo = made });
        // Receiving the request only starts the deal: the answer must wait until the cards have
        // landed.
        Assert.Equal(0, SentHandAnswers);
        rig.Pass(3f);

        var hand = table.User_UI[0].Card!;
        Assert.Equal([1, 1, 5, 9], hand.Select(card => card.CardRank));
        // Equal ranks keep their dealt order: the ace of clubs before the ace of hearts.
        Assert.Equal([(int)eCardSuits.Club, (int)eCardSuits.Heart], hand.Take(2).Select(card => card.CardSuits));
        Assert.Equal(["card1", "card2", "card3", "card4"], hand.Select(card => card.Card_obj!.Name));
        // The names read card, suit column, rank. The ace of clubs is card_3_1 and the nine of
        // hearts card_2_9.
        Assert.Equal(["card_3_1", "card_2_1", "card_0_5", "card_2_9"], hand.Select(card => card.Card_obj!.GetBehaviour<Sprite>()!.SpriteName));
        Assert.Equal([0f, 57f, 114f, 171f], hand.Select(card => card.Card_obj!.Transform.LocalPosition.X));
        // Card numbers run 13 to a suit: hearts are column 2, so their ace is 13 × 2 + 1 - 1 = 26.
        Assert.Equal([26], table.User_UI[0].Change_Card!.Select(card => card.Card_num));
        Assert.Equal(1, SentHandAnswers);
    }
}
