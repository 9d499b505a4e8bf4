/*
 * Checks the hand result popup through a card rig whose time the tests advance by hand. WithBoard
 * first deals the community cards and lets them land, then Popup.Init receives the made hand, the
 * money won, the seconds left and the outcome. The board must be dealt before Init, because the
 * popup's cards depend on what lies on the table. Effects and closing are then observed by running
 * frames between assertions.
 */
using Client.Games.Holdem;
using Client.Tests.Games.Tournament.Table.Support;
using Common.Protocol;
using Common.Util;
using Platform.Tweens;
using static Client.Tests.Games.Tournament.Table.Support.CardRig;

namespace Client.Tests.Games.Tournament.Table.Cards;

/// <summary>The hand result popup: the hand named or the walkover, the board copied and framed, the effects and the close on its own time.</summary>
public sealed class ResultPopupTests
{
    private static readonly CCard[] Board =
    [
        Card(eCardRank.Ace, eCardSuits.Spade), Card(eCardRank.Ace, eCardSuits.Club), Card(eCardRank.King, eCardSuits.Diamon),
        Card(eCardRank.King, eCardSuits.Heart), Card(eCardRank.Two, eCardSuits.Club),
    ];

    /// <summary>
    /// Chains the deals so that the cards land one after another, then runs four seconds so the
    /// board is settled before a test opens the popup. The caller disposes the rig.
    /// </summary>
    private static CardRig WithBoard(int cards)
    {
        var rig = new CardRig();
        var sequence = rig.Seats.World.Tweens().Sequence();
        for (var i = 0; i < cards; i++)
        {
            sequence.Then(rig.Board.SetCommunityCard(i, CardTH.From(Board[i])));
        }

        rig.Run(4f);
        return rig;
    }

    /// <summary>
    /// Must stay below Board, since static fields initialise in textual order. The hand holds
    /// Board[0] to Board[3] plus an ace of hearts that is not on the board, so only the two of
    /// clubs, Board[4], is left out.
    /// </summary>
    private static readonly CTexasHoldemMadeInfo FullHouse = Made(eTexasHoldemMadeList.FullHouse, Board[0], Board[1], Card(eCardRank.Ace, eCardSuits.Heart), Board[2], Board[3]);

    [Fact]
    public void A_walkover_reads_as_a_forfeit_win_without_leaves_or_effects_and_still_copies_the_board()
    {
        using var rig = WithBoard(5);

        rig.Popup.Init(FullHouse, 1_500, 5f, eOutcome.Walkover);

        // The full house passed in is ignored for the label: the outcome decides the text.
        Assert.Equal("기 권 승", rig.Popup.labelWinCardMade!.Text);
        Assert.Equal("1500", rig.Popup.labelWinMoney!.Text);
        Assert.False(rig.Popup.result_leaf_L!.ActiveSelf || rig.Popup.result_leaf_R!.ActiveSelf || rig.Popup.greateEffectObj!.ActiveSelf);
        Assert.All(rig.Popup.effectList, effect => Assert.False(effect?.ActiveSelf == true));
        Assert.All(rig.Popup.winCardList, card => Assert.True(card.Node.ActiveSelf));
    }

    [Theory]
    // made hand, effect entry, large effect
    [InlineData(eTexasHoldemMadeList.TwoPair, -1, false)]
    [InlineData(eTexasHoldemMadeList.Triple, 2, false)]
    [InlineData(eTexasHoldemMadeList.FullHouse, 5, false)]
    [InlineData(eTexasHoldemMadeList.FourCard, 6, true)]
    [InlineData(eTexasHoldemMadeList.LoyalStraightFlush, 8, true)]
    public void A_strong_hand_flares_its_own_effect_for_two_real_seconds_and_four_of_a_kind_up_the_large_one(eTexasHoldemMadeList made, int entry, bool great)
    {
        using var rig = WithBoard(5);
        rig.Seats.World.Time.TimeScale = 4f;

        // Thirty seconds keep the popup open throughout, even when counted at the fourfold speed.
        rig.Popup.Init(Made(made, Board[0], Board[1]), 3_000, 30f, eOutcome.Win);
        rig.Run(0.1f);
        // Gathers the indexes of the lit effects, so a second effect lit by mistake would also
        // fail the test. Empty entries count as unlit.
        var shown = rig.Popup.effectList.Select((effect, i) => effect?.ActiveSelf == true ? i : -1).Where(i => i >= 0).ToList();

        Assert.Equal(entry < 0 ? [] : [entry], shown);
        Assert.Equal(great, rig.Popup.greateEffectObj!.ActiveSelf);
        Assert.True(rig.Popup.result_leaf_L!.ActiveSelf && rig.Popup.result_leaf_R!.ActiveSelf);
        // The game runs four times quicker, and the effect still keeps its two seconds of real time.
        rig.Run(1.7f);
        // At 1.8 seconds the effect is still lit; at 2.1, below, it is gone. For the row with -1
        // the index is raised to 0, and that entry must be unlit.
        Assert.Equal(entry >= 0, rig.Popup.effectList.ElementAtOrDefault(Math.Max(entry, 0))?.ActiveSelf == true);
        rig.Run(0.3f);
        Assert.DoesNotContain(rig.Popup.effectList, effect => effect?.ActiveSelf == true);
    }

    [Fact]
    public void The_full_house_is_named_in_full_over_the_board_with_its_cards_framed_and_the_rest_dimmed()
    {
        using var rig = WithBoard(5);

        rig.Popup.Init(FullHouse, 3_000, 5f, eOutcome.Win);

        Assert.Equal("A,K 풀하우스", rig.Popup.labelWinCardMade!.Text);
        Assert.Equal([true, true, true, true, false], rig.Popup.winCardList.Select(card => card.madeFrameSprite!.Node.ActiveSelf));
        Assert.Equal([false, false, false, false, true], rig.Popup.winCardList.Select(card => card.dimSprite!.Node.ActiveSelf));
    }

    [Theory]
    // board cards on the table, result cards shown
    [InlineData(3, 3)]
    [InlineData(2, 0)]
    public void Only_the_board_on_the_table_is_shown_and_nothing_before_the_flop(int onTable, int shown)
    {
        using var rig = WithBoard(onTable);

        rig.Popup.Init(FullHouse, 3_000, 5f, eOutcome.Win);

        // Three cards are shown as they lie, while two give none rather than two.
        Assert.Equal(shown, rig.Popup.winCardList.Count(card => card.Node.ActiveSelf));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-2f)]
    public void A_popup_with_no_time_left_closes_on_the_next_frame(float remain)
    {
        using var rig = WithBoard(3);

        rig.Popup.Init(FullHouse, 3_000, remain, eOutcome.Win);
        // Init leaves the popup open even with zero or negative time; the closing needs a frame.
        Assert.True(rig.Popup.Node.ActiveSelf);
        rig.Run(0.01f);

        Assert.False(rig.Popup.Node.ActiveSelf);
    }

    [Fact]
    public void A_popup_closes_once_its_seconds_have_passed()
    {
        using var rig = WithBoard(3);

        rig.Popup.Init(FullHouse, 3_000, 6f, eOutcome.Win);
        // Brackets the limit of 6 seconds: open at 5.9, closed by 6.1.
        rig.Run(5.9f);
        Assert.True(rig.Popup.Node.ActiveSelf);
        rig.Run(0.2f);

        Assert.False(rig.Popup.Node.ActiveSelf);
    }
}
