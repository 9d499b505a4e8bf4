/*
 * Plays hole cards at two seats of a CardRig, mine and another player's, and checks sprites,
 * frames, labels, sounds and calls to the host. My cards must be given with SetCardInfo before
 * they are dealt, since they supply the faces to turn up. A made hand takes two calls:
 * CheckMyMadeChange stores it, and SetApplyReservation shows and speaks it. Movement happens only
 * while rig.Run advances the clock.
 */
using System.Numerics;
using Client.Games.Tournament.Table;
using Client.Tests.Games.Tournament.Table.Support;
using Common.Protocol;
using Common.Util;
using static Client.Tests.Games.Tournament.Table.Support.CardRig;

namespace Client.Tests.Games.Tournament.Table.Cards;

/// <summary>A seat's hole cards on the manual clock: the deal and my turn-up, the pocket rank, my made hand, folds and the result.</summary>
public sealed class HoleCardTests
{
    private static readonly CCard AceHearts = Card(eCardRank.Ace, eCardSuits.Heart);
    private static readonly CCard KingHearts = Card(eCardRank.King, eCardSuits.Heart);

    /// <summary>
    /// Deals to both seats after giving me the cards passed in, or the ace and king of hearts when
    /// none are passed. The caller owns the rig and must dispose it.
    /// </summary>
    private static CardRig Dealt(params CCard[] mine)
    {
        var rig = new CardRig();
        rig.Mine.SetCardInfo(mine.Length > 0 ? [.. mine] : [AceHearts, KingHearts]);
        rig.Deal(Me);
        rig.Deal(Other);
        return rig;
    }

    /// <summary>
    /// A trailing s means one suit. King then ace of hearts is not listed as KAs, so the reversed
    /// AKs is found and scores 10. When neither order is listed, the name keeps the order of the
    /// cards and the score is 2, as with 72 and 27s.
    /// </summary>
    public static TheoryData<CCard, CCard, string, int> PocketRanks => new()
    {
        // card 0, card 1, the name found, its score
        { AceHearts, KingHearts, "AKs", 10 },
        { KingHearts, AceHearts, "AKs", 10 },
        { Card(eCardRank.Ace, eCardSuits.Spade), KingHearts, "AK", 9 },
        { Card(eCardRank.Seven, eCardSuits.Club), Card(eCardRank.Seven, eCardSuits.Diamon), "77", 6 },
        { Card(eCardRank.Seven, eCardSuits.Club), Card(eCardRank.Two, eCardSuits.Diamon), "72", 2 },
        { Card(eCardRank.Two, eCardSuits.Club), Card(eCardRank.Seven, eCardSuits.Club), "27s", 2 },
    };

    [Theory]
    [MemberData(nameof(PocketRanks))]
    public void My_two_cards_look_up_their_own_order_first_then_the_other_and_an_unlisted_hand_scores_two(CCard first, CCard second, string name, int score)
    {
        using var rig = new CardRig();

        // The rank is worked out as soon as the cards are given, so nothing is dealt and no time
        // passes in this test.
        rig.Mine.SetCardInfo([first, second]);

        Assert.Equal((name, score), (rig.Mine.poketRank, rig.Mine.poketScore));
    }

    [Fact]
    public void The_badge_and_the_rank_popup_wait_for_both_of_my_cards_to_land()
    {
        using var rig = new CardRig();
        rig.Mine.SetCardInfo([AceHearts, KingHearts]);
        rig.Mine.CheckMyMadeChange(Made(eTexasHoldemMadeList.Top, AceHearts));

        rig.Seats.Slots.DealHoleCard(Me, 0);
        rig.Run(0.5f);
        Assert.False(rig.Mine.rankUI!.objPoketRank!.ActiveSelf, "one card landed: no badge yet");
        rig.Seats.Slots.DealHoleCard(Me, 1);
        // At this check card 0 has had its full 0.6 s and card 1 only 0.1 s, so a badge that
        // followed the first card alone would show up here.
        rig.Run(0.1f);
        Assert.False(rig.Mine.rankUI.objPoketRank.ActiveSelf, "the second card is still in flight");
        // My card's sequence ends once it has flown (0.2 s) and turned up (0.4 s).
        rig.Run(0.55f);

        Assert.True(rig.Mine.rankUI.objPoketRank.ActiveSelf);
        // The host's call carries both the name and the score of the pocket hand.
        Assert.Contains("rank AKs 10", rig.Host.Calls);
    }

    [Fact]
    public void A_dealt_card_flies_from_the_dealer_to_its_place_and_only_mine_turns_face_up_after_its_timer()
    {
        using var rig = new CardRig();
        rig.Mine.SetCardInfo([AceHearts, KingHearts]);

        rig.Seats.Slots.DealHoleCard(Other, 1);
        rig.Seats.Slots.DealHoleCard(Me, 0);
        var mine = rig.Mine.objCardList[0];
        var theirs = rig.Theirs.objCardList[1];
        // Read before the clock moves: a dealt card starts its flight nearly transparent.
        Assert.Equal(0.2f, theirs.cardWidget!.Alpha);
        rig.Run(0.5f);

        // Card 1 of another seat rests 35 to the right of card 0, still its back; mine shows its back until 0.6 s.
        Assert.Equal(new Vector3(35f, 0f, 0f), theirs.Node.Transform.LocalPosition);
        Assert.Equal("card_back_2", theirs.cardSprite!.SpriteName);
        Assert.Equal("card_back_2", mine.cardSprite!.SpriteName);
        // Brings the total to 0.65 s, just past the 0.6 s at which my card turns up.
        rig.Run(0.15f);
        Assert.Equal(mine.cardSpriteName, mine.cardSprite.SpriteName);
        // Without this check the comparison above would also pass if my card's own name were still
        // that of the back.
        Assert.NotEqual("card_back_2", mine.cardSpriteName);
    }

    /// <summary>
    /// The angle falls by 20 degrees per slot from -100 at slot 0 to -160 at slot 3. Slot 4 gives
    /// 180, the same direction as -180, and the fall goes on through 160 at slot 5 to 100 at slot
    /// 8. Slot 9 lies outside that run and gives no tilt.
    /// </summary>
    [Theory]
    // slot, start rotation
    [InlineData(0, -100f)]
    [InlineData(1, -120f)]
    [InlineData(2, -140f)]
    [InlineData(3, -160f)]
    [InlineData(4, 180f)]
    [InlineData(5, 160f)]
    [InlineData(8, 100f)]
    [InlineData(9, 0f)]
    public void A_dealt_card_leaves_the_dealer_tilted_by_its_seats_slot(int slot, float degrees)
    {
        Assert.Equal(degrees, HT_UserSlot.GetThrowCardStartRotate(slot));
    }

    [Fact]
    public void My_made_hand_is_spoken_once_when_it_improves_and_not_again_for_the_same_hand()
    {
        using var rig = Dealt();
        var pair = Made(eTexasHoldemMadeList.OnePair, AceHearts, Card(eCardRank.Ace, eCardSuits.Club));

        rig.Mine.CheckMyMadeChange(pair);
        rig.Mine.SetApplyReservation();
        Assert.Contains(rig.Playing, clip => clip.EndsWith("07_poker_onepair", StringComparison.Ordinal));
        // The first clip has to end before the repeat is tested, otherwise Playing would not be
        // empty even though nothing new was spoken.
        rig.Run(3f);
        rig.Mine.CheckMyMadeChange(pair);
        rig.Mine.SetApplyReservation();
        Assert.Empty(rig.Playing);
        // Two pair beats the stored pair, so it is spoken, and its label names both ranks, the ace
        // first.
        rig.Mine.CheckMyMadeChange(Made(eTexasHoldemMadeList.TwoPair, AceHearts, Card(eCardRank.Ace, eCardSuits.Club), KingHearts, Card(eCardRank.King, eCardSuits.Club)));
        rig.Mine.SetApplyReservation();

        Assert.Contains(rig.Playing, clip => clip.EndsWith("08_poker_twopair", StringComparison.Ordinal));
        Assert.Equal("A,K 투페어", rig.Mine.labelMade!.Text);
    }

    [Theory]
    // the round state, whether the made label and the HUD's made popup show
    [InlineData(eTournamentRoundState.Flop, true)]
    [InlineData(eTournamentRoundState.River, true)]
    [InlineData(eTournamentRoundState.Result, false)]
    [InlineData(eTournamentRoundState.Showdown, false)]
    public void My_made_hand_is_named_only_up_to_the_river(eTournamentRoundState state, bool named)
    {
        using var rig = Dealt();
        // The state must be set before the made hand is checked. In Result and Showdown the same
        // pair neither lights my label nor reaches the host.
        rig.Host.RoundState = state;

        rig.Mine.CheckMyMadeChange(Made(eTexasHoldemMadeList.OnePair, AceHearts, Card(eCardRank.Ace, eCardSuits.Club)));
        rig.Mine.SetApplyReservation();

        Assert.Equal(named, rig.Mine.labelMade!.Node.ActiveSelf);
        Assert.Equal(named, rig.Host.Calls.Contains("made OnePair"));
    }

    [Fact]
    public void My_card_of_the_made_hand_keeps_its_frame_until_the_reservation_is_applied()
    {
        using var rig = Dealt();
        // The pair uses my king, which is card 1, so only that card may be framed. SetEffect alone
        // leaves the frame off, and applying the reservation turns it on.
        rig.Mine.CheckMyMadeChange(Made(eTexasHoldemMadeList.OnePair, KingHearts, Card(eCardRank.King, eCardSuits.Club)));

        rig.Mine.SetEffect();
        Assert.False(rig.Mine.objCardList[1].madeFrameSprite!.Node.ActiveSelf);
        rig.Mine.SetApplyReservation();

        Assert.Equal([false, true], rig.Mine.objCardList.Select(card => card.madeFrameSprite!.Node.ActiveSelf));
    }

    [Fact]
    public void After_my_fold_a_tap_on_my_cards_toggles_between_my_faces_and_the_backs_and_does_nothing_while_I_play()
    {
        using var rig = Dealt();
        // ToList takes the names now. A lazy query would read the sprites again at each comparison
        // and follow the very change being tested.
        var faces = rig.Mine.objCardList.Select(card => card.cardSprite!.SpriteName).ToList();

        rig.Mine.Show_when_click_in_fold();
        Assert.Equal(faces, rig.Mine.objCardList.Select(card => card.cardSprite!.SpriteName));

        // The cards are turned over and the seat is marked as folded before any tap counts. After
        // the 0.5 s turn the first tap brings the faces back and the second returns the cards to
        // their folded look.
        rig.Mine.When_fold_card_reverse();
        rig.Mine.SetDie(true);
        rig.Run(0.5f);
        Assert.All(rig.Mine.objCardList, card => Assert.True(card.is_fold && card.dimSprite!.Node.ActiveSelf));
        rig.Mine.Show_when_click_in_fold();
        Assert.Equal(faces, rig.Mine.objCardList.Select(card => card.cardSprite!.SpriteName));
        rig.Mine.Show_when_click_in_fold();
        Assert.All(rig.Mine.objCardList, card => Assert.True(card.is_fold));
    }

    [Fact]
    public void Another_players_fold_throws_his_cards_faded_to_the_pile()
    {
        using var rig = Dealt();

        rig.Theirs.DieThrowCard();
        rig.Run(0.6f);

        Assert.All(rig.Theirs.objCardList, card => Assert.Equal(0f, card.cardWidget!.Alpha, 2));
        // Only the height of the second card is compared with the pile, to one decimal place.
        Assert.Equal(rig.Host.DieCardPoint.Y, rig.Theirs.objCardList[1].Node.Transform.Position.Y, 1);
    }

    [Fact]
    public void A_loss_without_a_made_hand_leaves_the_seat_as_it_was_and_a_win_with_one_names_it()
    {
        using var rig = Dealt();
        // Both flags are saved first because the rule is that a loss without a made hand changes
        // nothing, not that the flags are off.
        var before = (rig.Theirs.labelMade!.Node.ActiveSelf, rig.Theirs.resultMadeInfoObj!.ActiveSelf);

        rig.Theirs.SetResultCardMadeLabel(eOutcome.Lose, null);
        Assert.Equal(before, (rig.Theirs.labelMade.Node.ActiveSelf, rig.Theirs.resultMadeInfoObj.ActiveSelf));
        // With a made hand even a loss is named. At the other seat the text goes to the result
        // info and labelMade stays off, while my win below uses labelMade.
        rig.Theirs.SetResultCardMadeLabel(eOutcome.Lose, Made(eTexasHoldemMadeList.Triple, Card(eCardRank.Seven, eCardSuits.Club), Card(eCardRank.Seven, eCardSuits.Heart), Card(eCardRank.Seven, eCardSuits.Spade)));
        Assert.Equal((false, true, "7 트리플"), (rig.Theirs.labelMade.Node.ActiveSelf, rig.Theirs.resultMadeInfoObj.ActiveSelf, rig.Theirs.resultMadeInfoLabel!.Text));
        rig.Mine.SetResultCardMadeLabel(eOutcome.Win, Made(eTexasHoldemMadeList.OnePair, AceHearts, Card(eCardRank.Ace, eCardSuits.Club)));

        Assert.True(rig.Mine.labelMade!.Node.ActiveSelf);
        Assert.Equal("A 원페어", rig.Mine.labelMade.Text);
    }

    [Theory]
    // outcome, frames shown on the won cards
    [InlineData(eOutcome.Win, true)]
    [InlineData(eOutcome.Draw, true)]
    [InlineData(eOutcome.Lose, false)]
    public void A_shown_hand_turns_up_and_frames_its_winning_cards_only_when_it_won_or_drew(eOutcome outcome, bool framed)
    {
        using var rig = Dealt();
        // The made pair joins the first hole card with a Seven of Spades that is not in this hand,
        // so at most one of the two cards can be framed. A loser's cards turn up just the same,
        // but without the frame.
        var hole = new List<CCard> { Card(eCardRank.Seven, eCardSuits.Club), Card(eCardRank.Two, eCardSuits.Heart) };

        rig.Theirs.SetResultCards(new CTournamentGameResult
        {
            m_PlayerInfo = new CTournamentPlayer { user_seq = Other },
            m_eOutcome = outcome,
            m_CardList = hole,
            m_MadeInfo = Made(eTexasHoldemMadeList.OnePair, hole[0], Card(eCardRank.Seven, eCardSuits.Spade)),
        }, handShown: true);

        Assert.Equal(["card_3_7", "card_2_2"], rig.Theirs.objCardList.Select(card => card.cardSprite!.SpriteName));
        Assert.Equal([framed, false], rig.Theirs.objCardList.Select(card => card.madeFrameSprite!.Node.ActiveSelf));
    }
}
