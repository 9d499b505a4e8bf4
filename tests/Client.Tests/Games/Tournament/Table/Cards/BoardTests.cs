/*
 * Reveals community cards through a CardRig and checks which are face up, where they lie and which
 * are framed at chosen moments. Reveal queues the cards' tweens on one sequence, and nothing plays
 * until a test moves the clock with rig.Run. Elapsed time therefore adds up across the Run calls
 * of a test.
 */
using Client.Games.Holdem;
using Client.Games.Tournament.Table;
using Client.Tests.Games.Tournament.Table.Support;
using Common.Protocol;
using Common.Util;
using Platform.Tweens;
using static Client.Tests.Games.Tournament.Table.Support.CardRig;

namespace Client.Tests.Games.Tournament.Table.Cards;

/// <summary>The board on the manual clock: the flop, turn and river sequences, the gap filling, the made frames and the reset.</summary>
public sealed class BoardTests
{
    /// <summary>
    /// The position in this array is also the place on the board: 0 to 2 are the flop, 3 the turn
    /// and 4 the river. Reveal uses one index for both.
    /// </summary>
    private static readonly CCard[] Street =
    [
        Card(eCardRank.Ace, eCardSuits.Spade), Card(eCardRank.King, eCardSuits.Club), Card(eCardRank.Seven, eCardSuits.Diamon),
        Card(eCardRank.Two, eCardSuits.Heart), Card(eCardRank.Nine, eCardSuits.Club),
    ];

    /// <summary>
    /// SetCommunityCard runs for each index while the sequence is being built, so the cards are in
    /// the board's list before the clock moves. Only their tweens wait for one another.
    /// </summary>
    private static TweenSequence Reveal(CardRig rig, params int[] indexes)
    {
        var sequence = rig.Seats.World.Tweens().Sequence();
        foreach (var index in indexes)
        {
            sequence.Then(rig.Board.SetCommunityCard(index, CardTH.From(Street[index])));
        }

        return sequence;
    }

    /// <summary>
    /// Comparing the two names alone would also pass while both were still unset, so the prefix
    /// requires that a card name has been given.
    /// </summary>
    private static bool FaceUp(HT_UIPlayerCard card) => card.cardSprite!.SpriteName == card.cardSpriteName && card.cardSpriteName.StartsWith("card_", StringComparison.Ordinal);

    [Fact]
    public void The_flop_slides_in_card_by_card_to_its_places_each_turning_up_as_its_own_tween_ends()
    {
        using var rig = new CardRig();

        Reveal(rig, 0, 1, 2);
        rig.Run(0.45f);
        var cards = rig.Board.communityCardList;
        Assert.True(FaceUp(cards[0]));
        Assert.False(FaceUp(cards[1]));
        rig.Run(0.8f);

        Assert.Equal([0f, TournamentBoardTemplate.CardGap, 2 * TournamentBoardTemplate.CardGap], cards.Select(card => card.Node.Transform.LocalPosition.X));
        Assert.All(cards, card => Assert.True(FaceUp(card)));
        Assert.Equal(["CommunityCard_0", "CommunityCard_1", "CommunityCard_2"], cards.Select(card => card.Node.Name));
    }

    [Theory]
    // the street, its card's index, when it is face up at the latest, a moment before which it is still down
    [InlineData("turn", 3, 1.2f, 0.95f)]
    [InlineData("river", 4, 1.8f, 1.55f)]
    public void The_turn_and_the_river_narrow_after_sliding_in_and_turn_up_only_then(string street, int index, float upBy, float downAt)
    {
        using var rig = new CardRig();
        // Puts down the cards before this one, 0 to 2 for the turn and 0 to 3 for the river, and
        // the 3 s let them finish so that the next timing starts from rest.
        Reveal(rig, [.. Enumerable.Range(0, index)]);
        rig.Run(3f);

        Reveal(rig, index);
        rig.Run(downAt);
        var card = rig.Board.communityCardList[index];
        Assert.False(FaceUp(card), $"the {street} is up too soon");
        // Adds up to 0.05 s past the limit: the turn is checked at 0.95 + 0.25 + 0.05 = 1.25 s.
        rig.Run(upBy - downAt + 0.05f);

        Assert.True(FaceUp(card), $"the {street} is not up after {upBy} s");
        Assert.Equal(1f, card.Node.Transform.LocalScale.X, 3);
    }

    [Fact]
    public void A_turn_revealed_over_two_flop_cards_fills_the_gap_with_an_unseen_copy_and_lands_at_its_own_place()
    {
        using var rig = new CardRig();
        Reveal(rig, 0, 1);
        rig.Run(1f);

        // Index 3 arrives while the row holds two cards, so place 2 is filled with a transparent
        // copy of the same Two of Hearts. List index and board place stay equal, which puts the
        // turn at three gaps.
        Reveal(rig, 3);
        rig.Run(2f);

        var cards = rig.Board.communityCardList;
        Assert.Equal(4, cards.Count);
        Assert.Equal(0f, cards[2].cardWidget!.Alpha);
        Assert.True(cards[2].IsEqualCard(eCardRank.Two, eCardSuits.Heart));
        Assert.Equal(3 * TournamentBoardTemplate.CardGap, cards[3].Node.Transform.LocalPosition.X);
        Assert.True(FaceUp(cards[3]));
    }

    [Fact]
    public void An_empty_row_holds_no_card_and_resets_quietly_and_a_frame_beyond_the_row_is_ignored()
    {
        using var rig = new CardRig();
        Assert.False(rig.Board.IsEqualCard(eCardRank.Ace, eCardSuits.Spade));
        rig.Board.ResetInit();
        Reveal(rig, 0, 1, 2);
        rig.Run(1.5f);

        // Three cards lie on the board, so index 4 has no card and must not throw. Index 1 is only
        // reserved: its frame stays off until ApplyReservation.
        rig.Board.SetMadeFrame(4);
        rig.Board.SetMadeFrame(1);
        Assert.All(rig.Board.communityCardList, card => Assert.False(card.madeFrameSprite!.Node.ActiveSelf));
        rig.Board.ApplyReservation();

        Assert.Equal([false, true, false], rig.Board.communityCardList.Select(card => card.madeFrameSprite!.Node.ActiveSelf));
        Assert.True(rig.Board.IsEqualCard(eCardRank.King, eCardSuits.Club));
        rig.Board.ResetInit();
        Assert.Equal(0, rig.Board.coms_count);
    }
}
