/*
 * Builds hands at seat 1 by hand, gives the table a split or a swap, steps time through the
 * movement and checks where cards, panels and depths end up. The helpers mirror the two sides: one
 * creates the cards already on the table, the other the server's record listing all hands after
 * the split. Supplying a card is only recorded, not carried out, so hands hold just what the tests
 * and the split itself put there. The constructor resets the hands last, which gives the layout
 * that the depth and position checks start from.
 */
using System.Numerics;
using Client.Games.Blackjack;
using Client.Tests.Games.Blackjack.Support;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using static Client.Tests.Games.Blackjack.Support.TableFixtures;

namespace Client.Tests.Games.Blackjack;

/// <summary>
/// A split at the player's seat 1: the second card glides to a hand of its own, the first hand is dealt its new card
/// and the new hand's card is held for its turn (both dealt at once for aces); the hand in turn comes to the front,
/// and the hands' starting layout.
/// </summary>
public sealed class SplitTests : IDisposable
{
    private readonly BlackjackRig rig = new();
    private readonly BJ_manager table;
    private readonly RecordingSteps steps = new();

    public SplitTests()
    {
        table = rig.LoadTable();
        table.ReLoad_GameInfo(Room(eBlackjackRoundState.Play, 10), true);
        table.Seat(1, Entry(Me, 1).m_BaseUserData!, false, true);
        // A fresh recorder goes in after the room and the seating, so calls made by those do not
        // mix with the ones a test expects.
        table.Steps = steps;
        table.ReSetHands();
    }

    public void Dispose() => rig.Dispose();

    // The pair split, the cards the server dealt each hand after it, what is dealt at once and what is held.
    [Theory]
    [InlineData(8, 3, 2, new[] { "CardSupply(1, 3S, False, False, -1, False)" }, new[] { 2 })]
    [InlineData(1, 9, 13, new[] { "CardSupply(1, 9S, False, False, -1, False)", "CardSupply(1, 13S, False, False, 1, True)" }, new int[0])]
    public void A_split_deals_the_first_hand_at_once_and_holds_the_new_hands_card_unless_they_are_aces(int pair, int first, int second, string[] dealt, int[] held)
    {
        // For the eights, the record then gives 8-3 and 8-2: the 3 is supplied at once and the 2
        // held. For aces, the 9 and the 13 are both supplied and nothing is held.
        Deal(0, pair, pair);

        table.Split(Split(Hand(Card(pair), Card(first)), Hand(Card(pair), Card(second))));
        // Gives the second card time to finish its glide before its parent and scale are checked.
        rig.Pass(0.4f);

        Assert.Equal(dealt, steps.Named("CardSupply"));
        Assert.Equal(held, table.Split_NextCard.Select(card => (int)card.m_eRank));
        var moved = table.inGameObjs.userHands.Single(hand => hand.pos == 1 && hand.gameidx == 1);
        // The split card is the hand's only one, because even the aces' new card was recorded
        // rather than added.
        Assert.Equal(pair, (int)Assert.Single(moved.Cards).m_eRank);
        Assert.Equal(table.inGameObjs.UserInfoUIs[1].Gameinfos[1].CardPos, moved.CardObjs[0].Parent);
        Assert.Equal(Vector3.One, moved.CardObjs[0].Transform.LocalScale);
    }

    [Fact]
    public void A_resplit_holds_the_hands_cards_in_the_order_of_their_turns()
    {
        Deal(0, 8, 8);
        table.Split(Split(Hand(Card(8), Card(8)), Hand(Card(8), Card(2))));
        rig.Pass(0.4f);
        // The recorder did not really deal the first hand its second eight, so it is added here;
        // without it there would be no pair to split again.
        table.inGameObjs.userHands.Single(hand => hand.pos == 1 && hand.gameidx == 0).AddNew(Card(8), new Node("card"));

        table.Split(Split(Hand(Card(8), Card(4)), Hand(Card(8), Card(2)), Hand(Card(8), Card(6))));
        rig.Pass(0.4f);

        // The 2 was held by the first split. The second supplies the 4 to the first hand and adds
        // the 6 of the newest hand behind the 2, so the cards come out in hand order.
        Assert.Equal([2, 6], table.Split_NextCard.Select(card => (int)card.m_eRank));
    }

    [Fact]
    public void The_starting_layout_draws_a_lower_seat_over_a_higher_one_and_the_front_hand_over_the_others()
    {
        var seats = table.inGameObjs.UserInfoUIs;

        // The expected depths fit 19 less the seat number less the hand's place in its stack: seat
        // 0 in front gives 19, seat 4 in the fourth place 19 - 4 - 3 = 12.
        Assert.Equal(19, seats[0].Gameinfos[0].Layer!.Depth);
        Assert.Equal(12, seats[4].Gameinfos[3].Layer!.Depth);
        Assert.Equal(new Vector3(-35f, 285f, 0f), seats[2].Gameinfos[2].panel.Transform.LocalPosition);
        Assert.Equal([true, false, false, false], seats[2].Gameinfos.Select(BJ_manager.IsFront));
    }

    [Fact]
    public void A_rebuild_brings_the_hand_in_turn_to_the_front_at_once()
    {
        Deal(0, 8, 3);
        Deal(2, 8, 5);
        var hands = table.inGameObjs.UserInfoUIs[1].Gameinfos;

        // With true the swap is complete on return, so no time is stepped before the checks.
        table.SwapHands(1, 2, true);

        Assert.True(BJ_manager.IsFront(hands[2]));
        Assert.Equal(new Vector3(0f, 190f, 0f), hands[2].panel.Transform.LocalPosition);
        // The hands trade places: the former front hand takes the position the third hand has in
        // the starting layout, and a depth of 16 against the new front's 18.
        Assert.Equal(new Vector3(-35f, 285f, 0f), hands[0].panel.Transform.LocalPosition);
        Assert.Equal((18, 16), (hands[2].Layer!.Depth, hands[0].Layer!.Depth));
        Assert.Equal(-13.5f, hands[2].CardPos!.Transform.LocalPosition.X);
    }

    [Fact]
    public void The_swap_in_play_takes_a_fifth_of_a_second()
    {
        Deal(0, 8, 3);
        Deal(1, 8, 5);
        var hands = table.inGameObjs.UserInfoUIs[1].Gameinfos;

        table.SwapHands(1, 1, false);
        rig.Pass(0.1f);
        // Halfway through, the hand does not yet count as the front one, so code asking during the
        // movement still gets the old answer.
        Assert.False(BJ_manager.IsFront(hands[1]));
        rig.Pass(0.2f);

        Assert.True(BJ_manager.IsFront(hands[1]));
        Assert.Equal(new Vector3(0f, 190f, 0f), hands[1].panel.Transform.LocalPosition);
    }

    /// <summary>
    /// The order of the arguments sets the hand numbers, and each hand is listed with all its
    /// cards, not just the new one.
    /// </summary>
    private static CBlackjackPlayerInfo Split(params CBlackjackGame[] games) => new() { m_UserSeq = Me, m_Position = 1, m_vGames = [.. games] };

    /// <summary>
    /// Can be called again for the same hand, whose cards are then added to. One entry per seat and
    /// hand number must be kept, as the tests look hands up expecting exactly one match.
    /// </summary>
    private void Deal(int gameIdx, params int[] ranks)
    {
        var hand = table.inGameObjs.userHands.FirstOrDefault(hand => hand.pos == 1 && hand.gameidx == gameIdx);
        if (hand is null)
        {
            hand = new UserHands(1, gameIdx);
            table.inGameObjs.userHands.Add(hand);
        }

        var anchor = table.inGameObjs.UserInfoUIs[1].Gameinfos[gameIdx].CardPos!;
        foreach (int rank in ranks)
        {
            var card = new Node("card");
            // The node hangs on the hand's card anchor from the start, so a split has a real card
            // to move to another anchor.
            card.SetParent(anchor, false);
            hand.AddNew(Card(rank), card);
        }
    }
}
