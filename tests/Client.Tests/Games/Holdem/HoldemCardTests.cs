/*
 * Tests the pooled Hold'em card and player objects: card faces from template rows, depths,
 * placing, deal and reveal animations, and return to the pool. The constructor sets up the table
 * pool first and then installs a template table with two rows, the ace of spades and the king of
 * hearts; another card has no face to show. Spawn prepares a card the way the tests need it, and
 * Wait steps frames until an animation should be at a known point. Deal tests also need seats,
 * since a hole card is parented to its player's seat.
 */
using System.Numerics;
using Client.Games.Holdem;
using Client.Tests.Framework.Support;
using Client.Tests.Games.Holdem.Support;
using Common.Protocol;
using Common.Util;
using Platform.Pooling;

namespace Client.Tests.Games.Holdem;

public sealed class HoldemCardTests : IDisposable
{
    private readonly HoldemTableRig rig = new();
    private readonly ObjectPool pool;
    private readonly FakeHoldemTemplates templates = new();

    public HoldemCardTests()
    {
        pool = rig.PoolTableObjects();
        templates.Cards.Add(new(1, eCardSuits.Spade, eCardRank.Ace, "mat_s1", m_2DSpriteName: "card_0_1"));
        templates.Cards.Add(new(2, eCardSuits.Heart, eCardRank.King, "mat_h13", m_2DSpriteName: "card_2_13"));
        rig.Context.Games.HoldemTemplates = templates;
    }

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Rounds up to whole frames at 60 a second, so checks close to a deadline keep 0.05 seconds of
    /// margin.
    /// </summary>
    private void Wait(float seconds) => rig.Scene.Host.Step((int)MathF.Ceiling(seconds * 60f));

    private static CCard Card(eCardSuits suit, eCardRank rank) => new() { m_eCardSuits = suit, m_eRank = rank };

    /// <summary>
    /// Init comes first because pooled cards are reused; the type and index then decide the card's
    /// depths, place and animation, so they are set before a test does anything else.
    /// </summary>
    private CCFObjectCardHoldem Spawn(ECardTypeTh type, int index)
    {
        var card = pool.Spawn<CCFObjectCardHoldem>(CCFObjectCardHoldem.TemplateName)!;
        card.Init();
        card.SetCardType(type);
        card.SetCardIndex(index);
        return card;
    }

    /// <summary>The card's z angle nearest to <paramref name="expected"/> among its turns.</summary>
    private static float Angle(CCFObjectCardHoldem card, float expected)
    {
        // Angles that differ by whole turns are equal, but the transform may report another turn
        // than the test expects. For z 240 and expected -120 the difference is 360, which reduces
        // to 0, and the result is -120. Adding 540 before the second remainder keeps the value
        // positive, so the distance ends up between -180 and 180.
        float z = card.Node.Transform.LocalEulerAngles.Z;
        return expected + (((z - expected) % 360f) + 540f) % 360f - 180f;
    }

    [Fact]
    public void A_card_record_takes_its_row_a_high_ace_found_as_the_ace_and_a_card_without_a_row_shows_the_back_logged_once()
    {
        // The template row is stored under Ace, so a HighAce has to be mapped to it before the
        // lookup.
        var ace = CardTH.From(Card(eCardSuits.Spade, eCardRank.HighAce));
        Assert.Equal(("mat_s1", "card_0_1"), (ace.m_MaterialName, ace.m_2DSpriteName));

        var unknown = Card(eCardSuits.Club, eCardRank.Two);
        rig.Game.CardBackSpriteName = "card_back_g";
        var card = Spawn(ECardTypeTh.Other, 0);
        card.SetCardInfo(false, CardTH.From(unknown));
        // Looking up the same missing card a second time must not add another log entry.
        CardTH.From(unknown);

        Assert.Equal("card_back_g", card.cardSprite!.SpriteName);
        Assert.Single(rig.Scene.State.Log.Entries, entry => entry.Line.Contains("No poker-card row", StringComparison.Ordinal));
    }

    [Fact]
    public void Without_a_card_record_the_card_shows_the_back_and_keeps_its_rank_and_suit()
    {
        var card = Spawn(ECardTypeTh.My, 0);
        card.SetCardInfo(false, CardTH.From(Card(eCardSuits.Heart, eCardRank.King)));

        // A null record changes what is shown and leaves the identity alone: the rank and suit
        // from the earlier call remain readable.
        card.SetCardInfo(false, null);

        Assert.Equal(("card_back", (byte)eCardRank.King, (byte)eCardSuits.Heart), (card.cardSprite!.SpriteName, card.CardRank, card.CardSuit));
    }

    /// <summary>Kind, index: the face, shadow, glow and dim depths.</summary>
    [Theory]
    [InlineData(ECardTypeTh.Dealer, 2, 1521, 1520, 1522, 1523)]
    [InlineData(ECardTypeTh.My, 1, 4, 3, 5, 6)]
    [InlineData(ECardTypeTh.Other, 0, 1, 0, 2, 3)]
    public void A_card_takes_the_depths_of_its_kind_and_index(ECardTypeTh type, int index, int face, int shadow, int glow, int dim)
    {
        var card = Spawn(type, index);

        // The four sprites keep a fixed order around the face: the shadow one below, the glow one
        // above and the dim two above. The dealer card at index 2 has its face at 1521, so the
        // others are 1520, 1522 and 1523.
        Assert.Equal((face, shadow, glow, dim), (card.cardSprite!.Depth, card.shadowSprite!.Depth, card.madeEffect!.Depth, card.exceptDim!.Depth));

        // In the hand info the face goes to 2510 whatever the kind or index, with the same spacing
        // around it.
        card.SetHandInfoSpriteDepth();
        Assert.Equal((2510, 2509, 2511, 2512), (card.cardSprite.Depth, card.shadowSprite.Depth, card.madeEffect.Depth, card.exceptDim.Depth));
    }

    [Fact]
    public void A_community_card_stands_in_its_row_at_full_size_and_a_hole_card_at_its_holder_shrunk()
    {
        var row = rig.Hud.Node.FindChild(HoldemHudTemplate.DealerCardsName)!;
        var community = Spawn(ECardTypeTh.Dealer, 3);
        var hole = Spawn(ECardTypeTh.Other, 1);

        community.SetParent(row);
        community.SetPosition(false);
        hole.SetParent(row);
        hole.SetPosition(true);

        Assert.Same(row, community.Node.Parent);
        // Community cards are 150 apart and centred on index 2, so index 3 stands at 3 × 150 - 300
        // = 150. The hole card starts at its parent's origin at a fifth of its size, ready to grow
        // during the deal.
        Assert.Equal((Vector3.One, new Vector3(150f, 13f, 0f)), (community.Node.Transform.LocalScale, community.Node.Transform.LocalPosition));
        Assert.Equal((new Vector3(0.2f, 0.2f, 1f), Vector3.Zero), (hole.Node.Transform.LocalScale, hole.Node.Transform.LocalPosition));
    }

    /// <summary>Room size, Omaha, seat slot, display card, left seat: start angle, end x, end angle, end scale.</summary>
    [Theory]
    [InlineData(9, false, 4, 0, true, 180f, 0f, 10f, 1f)]
    [InlineData(9, false, 1, 1, false, -120f, 20f, -10f, 0.6f)]
    [InlineData(9, false, 1, 1, true, -120f, 20f, 0f, 0.6f)]
    [InlineData(9, false, 7, 0, false, 120f, 0f, 0f, 0.6f)]
    [InlineData(6, false, 2, 0, false, -140f, 0f, 0f, 1f)]
    [InlineData(6, false, 4, 1, false, 180f, 20f, -10f, 0.6f)]
    [InlineData(2, false, 1, 0, true, -120f, 0f, 10f, 1f)]
    [InlineData(9, true, 0, 3, false, -100f, 60f, -5f, 0.6f)]
    [InlineData(9, true, 4, 1, false, 180f, 20f, 2.5f, 1f)]
    public void A_dealt_hole_card_ends_in_its_seat_holder_by_slot_game_and_room_size(
        int seats, bool omaha, int slot, int display, bool left, float startAngle, float endX, float endAngle, float endScale)
    {
        // The seats must exist before the deal, because the tween finds its target holder by slot.
        var panels = rig.MakeSeats(seats);
        rig.Game.IsOmaha = omaha;
        var card = Spawn(ECardTypeTh.Other, display);

        var deal = card.SetPlayerCardTween(slot, display, left);

        // The new parent, the start angle and the low alpha apply as soon as the tween is built,
        // before a frame runs.
        Assert.Same(panels[slot].TexasHoldemInfo!.cardsWidget!.Node, card.Node.Parent);
        Assert.Equal(startAngle, Angle(card, startAngle), 0.01f);
        Assert.Equal(0.2f, card.RootWidget!.Alpha);
        // The sequence's own duration plus a margin, so the test does not depend on how long a
        // deal takes.
        Wait((float)deal.Duration + 0.1f);
        // Cards fan out by 20 for each display index: index 3 ends at x 60. In these cases the
        // scale is 1 at slot 4 of nine seats, slot 2 of six and slot 1 of two, and 0.6 elsewhere.
        Assert.Equal(new Vector3(endX, 0f, 0f), card.Node.Transform.LocalPosition);
        // With two cards, the first tilts by 10 on a left seat and the second by -10 on a right
        // one, while the other pairings end upright. The four-card hand uses smaller angles, such
        // as 2.5 for index 1 and -5 for index 3.
        Assert.Equal(endAngle, Angle(card, endAngle), 0.01f);
        Assert.Equal(endScale, card.Node.Transform.LocalScale.X, 0.001f);
        Assert.Equal(1f, card.RootWidget.Alpha);
    }

    /// <summary>
    /// Slot 8 is the last with its own angle, 100; slots 9 and 12 fall back to 0 instead of
    /// failing.
    /// </summary>
    [Theory]
    [InlineData(8, 100f)]
    [InlineData(9, 0f)]
    [InlineData(12, 0f)]
    public void A_deal_to_a_slot_past_the_table_starts_upright(int slot, float angle) =>
        Assert.Equal(angle, CCFObjectCardHoldem.GetThrowCardStartRotate(slot));

    /// <summary>Card index, showdown: the sequence's length (slide, and for the turn and river the fold, flip and unfold).</summary>
    [Theory]
    [InlineData(0, false, 0.5)]
    [InlineData(2, false, 0.5)]
    [InlineData(3, false, 0.2 + 0.6 + 0.2)]
    [InlineData(4, true, 0.2 + 0.7 + 0.2)]
    [InlineData(4, false, 0.2 + 1.4 + 0.2)]
    public void A_community_card_reveals_in_its_time_the_river_faster_at_showdown(int index, bool showdown, double seconds)
    {
        // Has to be set before the reveal is built, since the length is fixed then: the river
        // takes 1.1 seconds at showdown and 1.8 otherwise.
        rig.Game.isShowDown = showdown;
        var card = Spawn(ECardTypeTh.Dealer, index);
        card.SetParent(rig.Hud.Node.FindChild(HoldemHudTemplate.DealerCardsName)!);
        card.SetCardInfo(false, CardTH.From(Card(eCardSuits.Spade, eCardRank.Ace)));
        bool done = false;

        var reveal = card.TweenShowDealerCard(() => done = true);

        Assert.Equal(seconds, reveal.Duration, 3);
        Assert.Equal("card_back", card.cardSprite!.SpriteName);
        Wait((float)seconds - 0.05f);
        // With 0.05 seconds left, the turn and river are already face up, because unfolding
        // follows the flip. The first three cards only slide and get their face at the end.
        Assert.Equal(index >= 3 ? "card_0_1" : "card_back", card.cardSprite.SpriteName);
        Assert.False(done);
        Wait(0.1f);
        Assert.Equal("card_0_1", card.cardSprite.SpriteName);
        Assert.True(done);
        // The row runs from x -300 for index 0 to 300 for index 4.
        Assert.Equal(new Vector3(index * 150f - 300f, 13f, 0f), card.Node.Transform.LocalPosition);
    }

    /// <summary>Card index and when its face is due after the reveal is built.</summary>
    [Theory]
    [InlineData(0, 0.6f)]
    [InlineData(1, 0.55f)]
    public void My_hole_card_shows_its_face_when_due(int index, float due)
    {
        rig.MakeSeats(9);
        var card = Spawn(ECardTypeTh.My, index);
        card.SetCardInfo(true, CardTH.From(Card(eCardSuits.Heart, eCardRank.King)));

        // Index 1 turns 0.05 seconds before index 0. Checking 0.05 seconds on either side of the
        // due time pins the moment of the face change.
        card.TweenMyCardOpen();

        Wait(due - 0.05f);
        Assert.Equal("card_back", card.cardSprite!.SpriteName);
        Wait(0.1f);
        Assert.Equal("card_2_13", card.cardSprite.SpriteName);
    }

    [Fact]
    public void My_hole_card_without_a_face_takes_it_from_my_players_hole_cards()
    {
        var me = pool.Spawn<CCFObj_PlayerHoldem>(CCFObj_PlayerHoldem.TemplateName)!;
        me.Init();
        me.SetCardInfo([Card(eCardSuits.Spade, eCardRank.Ace), Card(eCardSuits.Heart, eCardRank.King)]);
        // The fallback reads the hole cards of the game's own player, so this must be set before
        // the reveal runs. The card's index picks the entry: index 1 gives the king of hearts.
        rig.Game.myPlayer = me;
        var card = Spawn(ECardTypeTh.My, 1);
        card.SetCardInfo(true, null);

        card.TweenMyCardOpen();
        Wait(0.7f);

        Assert.Equal("card_2_13", card.cardSprite!.SpriteName);
    }

    [Fact]
    public void A_removed_card_goes_back_to_the_pool_opaque_without_glow_or_dim()
    {
        var card = Spawn(ECardTypeTh.My, 0);
        card.isMadeEffect = true;
        card.ActiveMadeEffect(true);
        card.ActiveExceptDim(true);
        card.HideCard();
        // HideCard leaves the glow node active, so the checks after Remove show that Remove itself
        // cleared it.
        Assert.True(card.madeEffect!.Node.ActiveSelf);

        card.Remove();

        Assert.Equal(1, pool.ParkedCount(CCFObjectCardHoldem.TemplateName));
        Assert.Equal(1f, card.RootWidget!.Alpha);
        Assert.False(card.madeEffect.Node.ActiveSelf);
        Assert.False(card.exceptDim!.Node.ActiveSelf);
        Assert.False(card.isMadeEffect);
        // A parked card lets go of its game, so it has to be initialised again after the next
        // spawn.
        Assert.Null(card.gameBehaviour);
    }

    [Fact]
    public void An_open_hand_moves_onto_the_holders_markers_at_its_open_size()
    {
        var holder = rig.MakeSeats(9)[1].TexasHoldemInfo!.cardOpenTf!;
        var card = Spawn(ECardTypeTh.Other, 1);
        card.SetParentCardOpen(holder, 0.6f);
        card.SetPositionCardOpen();
        // At this point the card is still at its starting offset, x 36 for index 1, and at the
        // scale passed to SetParentCardOpen.
        Assert.Equal((new Vector3(0.6f), new Vector3(36f, 0f, 0f)), (card.Node.Transform.LocalScale, card.Node.Transform.LocalPosition));

        Wait((float)card.TweenMoveCardOpen(0.3f).Duration + 0.1f);

        // The card at index 1 moves to the marker named Pos2, and grows from 0.6 to 0.65 on the
        // way.
        Assert.Equal(holder.FindChild("Pos2")!.Transform.LocalPosition, card.Node.Transform.LocalPosition);
        Assert.Equal(0.65f, card.Node.Transform.LocalScale.X, 0.001f);
    }

    /// <summary>Omaha, cards received: the entries filled, and whether my pocket rank was asked for.</summary>
    [Theory]
    [InlineData(false, 2, 2, 1)]
    [InlineData(false, 1, 1, 0)]
    [InlineData(true, 4, 4, 1)]
    [InlineData(true, 2, 2, 0)]
    public void A_players_hole_cards_fill_what_the_list_has_and_leave_the_rest_empty(bool omaha, int received, int filled, int rankCalls)
    {
        // The game type is set before the cards are given, as it decides whether the player holds
        // four entries or two.
        rig.Game.IsOmaha = omaha;
        // Giving the game and the player the same sequence number makes this the local player, for
        // whom the pocket rank is requested.
        rig.Game.myPlayerSeq = 77;
        var me = pool.Spawn<CCFObj_PlayerHoldem>(CCFObj_PlayerHoldem.TemplateName)!;
        me.Init();
        me.PlayerSeq = 77;

        me.SetCardInfo([.. Enumerable.Repeat(Card(eCardSuits.Spade, eCardRank.Ace), received)]);
        // An empty list must neither clear the entries already filled nor ask for the rank again.
        me.SetCardInfo([]);

        Assert.Equal(omaha ? 4 : 2, me.playerCards.Length);
        Assert.Equal(filled, me.playerCards.Count(card => card is not null));
        // The rank is requested once the hand is complete: two cards are enough in Hold'em, but in
        // Omaha two of four are not.
        Assert.Equal(rankCalls, rig.Game.PoketRankCalls);
    }

    [Fact]
    public void A_removed_player_removes_its_cards_too()
    {
        var player = pool.Spawn<CCFObj_PlayerHoldem>(CCFObj_PlayerHoldem.TemplateName)!;
        player.Init();
        // A freshly initialised player counts as out of the hand until something changes its
        // status.
        Assert.True(player.PlayerStatus.isDie);
        player.CardInfo!.AddCard(Spawn(ECardTypeTh.Other, 0));
        player.CardInfo.AddCard(Spawn(ECardTypeTh.Other, 1));

        player.Remove();

        Assert.Empty(player.CardInfo.objCardList);
        // The player returns its cards to the pool along with itself, each under its own template
        // name; otherwise the two cards would stay out of the pool.
        Assert.Equal(2, pool.ParkedCount(CCFObjectCardHoldem.TemplateName));
        Assert.Equal(1, pool.ParkedCount(CCFObj_PlayerHoldem.TemplateName));
    }
}
