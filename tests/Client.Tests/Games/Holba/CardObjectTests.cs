/*
 * Exercises Holba's card objects and hands through cards built from a template under a bare screen
 * root, with no table or server. xUnit makes a new instance for each test, so the framework state,
 * its clock and the screen root are fresh each time and disposed afterwards. NewCard gives a card
 * with no suit or rank, and Holding puts a value on it. The timed tests start a tween, step the
 * host's frames through Seconds, and read sprite names, alpha, scale or position on either side of
 * the moment a change is due.
 */
using System.Numerics;
using Client.Games.Holba;
using Client.Games.Holdem;
using Client.Tests.Framework.Support;
using Common.Protocol;
using Common.Util;
using Platform.Core;

namespace Client.Tests.Games.Holba;

/// <summary>The table's card objects on a manual clock: codes, equality and order, backs, depths, highlights, throw angles and the moves' times.</summary>
public sealed class CardObjectTests : IDisposable
{
    private const float Frame = 1f / 60f;

    private readonly FrameworkState state = new();
    private readonly Node screen;

    public CardObjectTests() => screen = state.World.CreateRoot("screen");

    public void Dispose() => state.Dispose();

    /// <summary>
    /// The card comes back without a suit or rank, which the hand test relies on for its unknown
    /// card.
    /// </summary>
    private ObjectCard_Holba NewCard(ECardTypeTh type = ECardTypeTh.Other)
    {
        var card = HolbaCardTemplate.Card(screen, "card", HolbaCardTemplate.MyCardSize);
        card.SetCardType(type);
        return card;
    }

    /// <summary>
    /// Returns the card it was given so calls can be nested. The sprite name is the same for each
    /// card, so only suit and rank tell them apart.
    /// </summary>
    private static ObjectCard_Holba Holding(ObjectCard_Holba card, eCardSuits suit, eCardRank rank)
    {
        card.SetCard(new CardTH { card = new CCard { m_eCardSuits = suit, m_eRank = rank }, m_2DSpriteName = "face" });
        return card;
    }

    /// <summary>Frames of a sixtieth of a second, so that each step of a sequence begins on time.</summary>
    private void Seconds(float seconds) => state.Host.Step((int)MathF.Round(seconds * 60f));

    /// <summary>
    /// Suits take blocks of 13 in the order spade, diamond, heart, club, and ranks count from the
    /// ace at 0. The king of diamonds is 13 + 12 = 25 and the two of hearts 26 + 1 = 27.
    /// </summary>
    public static TheoryData<eCardSuits, eCardRank, int> Codes => new()
    {
        { eCardSuits.Spade, eCardRank.Ace, 0 },
        { eCardSuits.Diamon, eCardRank.King, 25 },
        { eCardSuits.Heart, eCardRank.Two, 27 },
        { eCardSuits.Club, eCardRank.King, 51 },
    };

    [Theory]
    [MemberData(nameof(Codes))]
    public void A_card_takes_its_code_from_its_suit_block_and_rank(eCardSuits suit, eCardRank rank, int code)
    {
        Assert.Equal(code, Holding(NewCard(), suit, rank).card_num);
    }

    [Fact]
    public void Cards_are_equal_by_rank_alone_and_a_hand_sorts_by_rank_from_the_ace_then_by_suit()
    {
        var fiveOfClubs = Holding(NewCard(), eCardSuits.Club, eCardRank.Five);
        var aceOfHearts = Holding(NewCard(), eCardSuits.Heart, eCardRank.Ace);
        var fiveOfSpades = Holding(NewCard(), eCardSuits.Spade, eCardRank.Five);
        List<ObjectCard_Holba> hand = [fiveOfClubs, aceOfHearts, fiveOfSpades];

        hand.Sort((a, b) => a.CompareTo(b));

        // Compared by reference, because the two fives are equal to each other and a default
        // comparison would pass with them swapped.
        Assert.Equal([aceOfHearts, fiveOfSpades, fiveOfClubs], hand, ReferenceEqualityComparer.Instance);
        Assert.True(fiveOfClubs.Equals(fiveOfSpades));
        Assert.False(fiveOfClubs.Equals(aceOfHearts));
        Assert.False(fiveOfClubs.Equals((object?)null));
        Assert.False(fiveOfClubs.Equals("5"));
        // A positive result puts a null before any card.
        Assert.Equal(1, fiveOfClubs.CompareTo(null));
    }

    [Theory]
    [InlineData("card_back_b", "card_back_b")]
    [InlineData("card_back_g", "card_back_g")]
    [InlineData("card_back_c", "card_back_c")]
    [InlineData("card_back", "card_back")]
    [InlineData("card_back_x", "card_back")]
    [InlineData(null, "card_back")]
    public void Only_the_three_deck_backs_are_shown_as_named_any_other_shows_the_plain_back(string? deckBack, string shown)
    {
        Assert.Equal(shown, ObjectCard_Holba.MappedBack(deckBack));
    }

    /// <summary>
    /// Slots 9 and -1 stand for chairs outside the table's range, which give no turn instead of
    /// failing.
    /// </summary>
    [Theory]
    [InlineData(0, -100f)]
    [InlineData(4, 180f)]
    [InlineData(8, 100f)]
    [InlineData(9, 0f)]
    [InlineData(-1, 0f)]
    public void A_throw_starts_turned_by_the_angle_of_its_chair_slot(int slot, float angle)
    {
        Assert.Equal(angle, ObjectCard_Holba.GetThrowCardStartRotate(slot));
    }

    [Fact]
    public void Later_cards_lie_over_earlier_ones_and_each_back_over_its_face()
    {
        var card = NewCard();

        card.SetCardIndex(2);

        Assert.Equal((30, 31, 32), (card.cardSprite!.Depth, card.cardFrame!.Depth, card.cardBack!.Depth));
    }

    [Fact]
    public void A_chosen_card_stands_up_in_its_frame_and_a_card_without_frame_or_back_keeps_its_flag_alone()
    {
        var framed = NewCard();
        framed.SetActiveMadeEffect(true);
        Assert.True(framed.cardFrame!.Node.ActiveSelf);
        Assert.Equal(new Vector3(0f, 15f, 0f), framed.RootObject!.Transform.LocalPosition);
        framed.SetActiveMadeEffect(false);
        Assert.Equal(Vector3.Zero, framed.RootObject.Transform.LocalPosition);

        // With frame and back both null, the calls below must still run: the flag is set, but the
        // card isn't raised by 15.
        var bare = NewCard();
        bare.cardFrame!.Node.Destroy();
        bare.cardFrame = null;
        bare.cardBack = null;
        bare.SetActiveMadeEffect(true);
        bare.ShowCardBack(true);
        Assert.True(bare.isMadeEffect);
        Assert.Equal(Vector3.Zero, bare.RootObject!.Transform.LocalPosition);
    }

    [Fact]
    public void A_hand_gives_no_card_outside_it_and_is_empty_while_a_card_is_unknown()
    {
        var hand = new PlayerCard_Holba();
        // A hand with no cards at all doesn't count as empty; the test looks for a held card whose
        // value is unknown.
        Assert.False(hand.IsEmptyCard());
        hand.cards.AddRange([Holding(NewCard(), eCardSuits.Spade, eCardRank.Two), Holding(NewCard(), eCardSuits.Heart, eCardRank.Nine), NewCard()]);
        Assert.True(hand.IsEmptyCard());

        Assert.Null(hand.GetCardObject(3));
        Assert.Null(hand.GetCardObject(-1));
        // Index 3 is past the three cards held, so the value is dropped and the third card stays
        // unknown. Index 2 then fills it.
        hand.SetCardInfo(false, new CardTH { card = new CCard { m_eCardSuits = eCardSuits.Club, m_eRank = eCardRank.King } }, 3);
        Assert.True(hand.IsEmptyCard());
        hand.SetCardInfo(false, new CardTH { card = new CCard { m_eCardSuits = eCardSuits.Club, m_eRank = eCardRank.King } }, 2);
        Assert.False(hand.IsEmptyCard());

        hand.cards[0].SetActiveMadeEffect(true);
        hand.cards[2].SetActiveMadeEffect(true);
        Assert.Equal([0, 2], hand.change_activated_card_idx());
        // Folding also drops the choice of cards to exchange.
        hand.DieFlip();
        Assert.Empty(hand.change_activated_card());
    }

    [Fact]
    public void A_thrown_card_flies_in_0_16_s_shows_its_face_then_and_grows_to_full_size_by_0_32_s()
    {
        var card = NewCard();
        card.RootObject!.Transform.LocalPosition = new Vector3(200f, 300f, 0f);
        card.SetPlayerCardTween(4, 0, false);

        // Halfway it flies small, turning from the seat's 180 degrees.
        Seconds(0.08f);
        Assert.Equal(0.2f, card.RootObject.Transform.LocalScale.X);
        float z = card.RootObject.Transform.LocalEulerAngles.Z;
        // Brings the angle into -180 to 180 and takes its size: 270 gives 810 % 360 = 90, then
        // -90, so 90. A result strictly between 0 and 180 shows the turn has begun and not ended.
        Assert.InRange(MathF.Abs((((z % 360f) + 540f) % 360f) - 180f), 1f, 179f);
        // Seconds rounds to whole frames: 5 and then 4 make 9, just short of 0.16 s (9.6 frames).
        // The next two frames pass it.
        Seconds(0.08f - Frame);
        Assert.Equal(0f, card.cardSprite!.Alpha);
        Seconds(2 * Frame);
        Assert.Equal(1f, card.cardSprite.Alpha);
        Assert.True(card.RootObject.Transform.LocalPosition.Length() < 1f);
        Seconds(0.16f);
        Assert.Equal(1f, card.RootObject.Transform.LocalScale.X, 0.01f);
    }

    [Fact]
    public void My_thrown_card_shrinks_to_nothing_then_turns_face_up_by_0_52_s()
    {
        var card = NewCard(ECardTypeTh.My);
        card.cardSpriteName = "card_2_13";
        card.ShowCardBack(true);
        card.SetPlayerCardTween(4, 0, false);

        Seconds(0.32f);
        // 0.32 s rounds down to 19 frames, slightly before the shrink ends, hence the wide
        // tolerance. The face must not show yet, as it is swapped in only once the card has shrunk
        // away.
        Assert.Equal(0f, card.RootObject!.Transform.LocalScale.X, 0.05f);
        Assert.NotEqual("card_2_13", card.cardSprite!.SpriteName);
        Seconds(0.2f + (2 * Frame));
        Assert.Equal(("card_2_13", false), (card.cardSprite.SpriteName, card.cardBack!.Node.ActiveSelf));
        Assert.Equal(1f, card.RootObject.Transform.LocalScale.X, 0.01f);
    }

    [Fact]
    public void The_community_card_fades_in_as_a_back_shows_its_face_at_0_9_s_and_ends_at_full_width_at_1_1_s()
    {
        var card = NewCard(ECardTypeTh.Dealer);
        card.cardSpriteName = "card_0_1";
        bool done = false;
        card.TweenShowDealerCard(() => done = true);

        // A sequence begins on the frame after it is made: a frame either side of each time.
        Seconds(0.9f - Frame);
        Assert.Equal("card_back", card.cardSprite!.SpriteName);
        // Goes from frame 53 to 56, across the 54 frames of 0.9 s. The 12 more below reach 68,
        // past the 66 of 1.1 s.
        Seconds(3 * Frame);
        Assert.Equal("card_0_1", card.cardSprite.SpriteName);
        Seconds(0.2f);
        Assert.True(done);
        Assert.Equal(1f, card.RootObject!.Transform.LocalScale.X, 0.01f);
    }

    [Fact]
    public void A_community_turn_cut_short_leaves_the_card_at_full_width()
    {
        var card = NewCard(ECardTypeTh.Dealer);
        card.TweenShowDealerCard(null);
        Seconds(0.6f);
        // Proves the turn is really under way; otherwise the full width checked after Init would
        // show nothing.
        Assert.True(card.RootObject!.Transform.LocalScale.X < 0.9f);

        card.Init();

        // Checked without another step, so Init has to restore the width at once.
        Assert.Equal(1f, card.RootObject.Transform.LocalScale.X);
    }

    [Fact]
    public void An_exchanged_card_leaves_as_its_back_in_0_18_s_shrinking_and_fading_to_half()
    {
        var card = NewCard();
        card.ShowCardBack(true);
        var flight = card.CardChangeSendTween(2);

        // One frame lets the sequence begin. The face is hidden from then on, so only the back is
        // seen flying off.
        Seconds(Frame);
        Assert.Equal(0f, card.cardSprite!.Alpha);
        Seconds(0.18f);
        Assert.False(flight.IsPlaying);
        Assert.Equal((0f, 0.5f), (card.RootObject!.Transform.LocalScale.X, card.cardBack!.Alpha), new FloatPairComparer());
    }

    /// <summary>
    /// Tuples compare exactly by default, while a tween's end values may be a hair off, so each
    /// half may differ by up to 0.01.
    /// </summary>
    private sealed class FloatPairComparer : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) x, (float, float) y) => MathF.Abs(x.Item1 - y.Item1) < 0.01f && MathF.Abs(x.Item2 - y.Item2) < 0.01f;

        /// <summary>
        /// Pairs that count as equal must share a hash, and with a tolerance no rounding guarantees
        /// that, so one constant serves for all.
        /// </summary>
        public int GetHashCode((float, float) obj) => 0;
    }
}
