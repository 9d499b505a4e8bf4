/*
 * Checks what the table does with hands already dealt: sorting, choosing the next exchange's
 * picks, closing up after a fold and showing backs for unknown cards. It also covers the markers
 * of the three exchange rounds. The constructor seats the player at 0 and an opponent at 2, and
 * Lay puts a hand of chosen cards on a seat's nodes without running a deal. Each test then calls
 * one table method and reads the card list and nodes, passing time only where an animation has to
 * finish.
 */
using System.Numerics;
using Client.Games.Badugi;
using Client.Tests.Games.Badugi.Support;
using Common.Util;
using Platform.UI.Sprites;

namespace Client.Tests.Games.Badugi.Cards;

/// <summary>A hand on the table: kept in rank order, its picks for the next exchange, a fold closed up, the exchange rounds' markers.</summary>
public sealed class HandDisplayTests : IDisposable
{
    /// <summary>
    /// Belongs to seat 2, the opponent whose cards the client does not see.
    /// </summary>
    private const long OtherSeq = 102;

    private readonly BadugiTableRig rig = new();
    private readonly badugi_manager table;

    public HandDisplayTests()
    {
        table = rig.Start();
        rig.Seat(-1);
        rig.SeatDrawn(0, BadugiTableRig.PlayerSeq);
        rig.SeatDrawn(2, OtherSeq);
        table.Me_Index = 0;
        table.User[0].Me = true;
        table.m_Complete_JoinRoom_Raw = true;
        table.RoundState = eRoundState.FirstBetting;
    }

    public void Dispose() => rig.Dispose();

    // A hand laid in its places as the deal leaves it: card k on "card" + (k + 1), face up for the player.
    private List<badugi_manager.CB_CardManager> Lay(int seat, params (int Rank, int Suit)[] cards)
    {
        // Suits are columns 0 to 3 here, so a card's number is rank - 1 + 13 × suit: (2, 3)
        // becomes 1 + 39 = 40. Any seat but 0 gets -1, although its rank and suit are still filled
        // in.
        var ui = table.User_UI[seat];
        ui.Card = [.. cards.Select((card, k) => new badugi_manager.CB_CardManager
        {
            Card_num = seat == 0 ? card.Rank - 1 + (13 * card.Suit) : -1, CardRank = card.Rank, CardSuits = card.Suit,
            Card_obj = ui.player_Hand_Card!.FindChild("card" + (k + 1)),
        })];
        for (int k = 0; k < cards.Length; k++)
        {
            // Places are counted from the seat's own first position, 57 apart.
            ui.Card[k].Card_obj!.Transform.LocalPosition = new Vector3(ui.Card1_position_X + (57f * k), 0f, 0f);
            ui.Card[k].Card_obj!.SetActive(true);
        }

        return ui.Card;
    }

    // The order the exchange sort leaves: by rank alone, ace lowest; equal ranks never swap with each other, yet
    // the sort's other swaps may still carry one past the other, and suits are never compared.
    public static TheoryData<(int, int)[], (int, int)[]> Orders => new()
    {
        { [(9, 2), (1, 3), (5, 0), (1, 2)], [(1, 3), (1, 2), (5, 0), (9, 2)] },
        { [(5, 3), (5, 0), (2, 1), (13, 2)], [(2, 1), (5, 0), (5, 3), (13, 2)] },
        { [(13, 0), (12, 1), (11, 2), (10, 3)], [(10, 3), (11, 2), (12, 1), (13, 0)] },
    };

    /// <summary>
    /// In the second row the first five is swapped with the two in third place, which carries it
    /// behind the other five: (5, 3), (5, 0), (2, 1) becomes (2, 1), (5, 0), (5, 3). A stable sort
    /// would fail this row.
    /// </summary>
    [Theory]
    [MemberData(nameof(Orders))]
    public void A_hand_is_sorted_by_rank_alone_and_its_objects_take_the_new_order_s_names_and_places((int, int)[] dealt, (int, int)[] sorted)
    {
        var hand = Lay(0, dealt);

        table.Card_Position_Num(0, true);

        Assert.Equal(sorted, hand.Select(card => (card.CardRank, card.CardSuits)));
        // Names, places and depths belong to the position in the hand, so they must be handed out
        // again after the sort.
        Assert.Equal(["card1", "card2", "card3", "card4"], hand.Select(card => card.Card_obj!.Name));
        Assert.Equal([0f, 57f, 114f, 171f], hand.Select(card => card.Card_obj!.Transform.LocalPosition.X));
        Assert.Equal([22, 24, 26, 28], hand.Select(card => card.Card_obj!.GetBehaviour<Sprite>()!.Depth));
    }

    [Fact]
    public void A_hand_already_in_order_keeps_its_objects_and_lets_the_cards_be_picked_again()
    {
        var hand = Lay(0, (1, 0), (2, 1), (3, 2), (4, 3));
        var objects = hand.Select(card => card.Card_obj).ToList();
        // Raised beforehand so that the check at the end can see it cleared. It has to be cleared
        // even when no card needs to move.
        table.m_Change_CardPosition = true;

        Assert.True(table.Card_Position_Num(0, false));

        Assert.Equal(objects, hand.Select(card => card.Card_obj));
        Assert.Equal(["card1", "card2", "card3", "card4"], objects.Select(node => node!.Name));
        Assert.False(table.m_Change_CardPosition);
    }

    [Theory]
    [InlineData(true, new[] { 27, 40 })]
    [InlineData(false, new[] { 0 })]
    public void The_cards_outside_his_made_hand_are_picked_for_the_next_exchange_only_with_the_card_cut_option_on(bool cardCut, int[] picked)
    {
        var hand = Lay(0, (1, 0), (2, 2), (2, 3), (13, 1));
        var menu = rig.Menu;
        menu.InGame_Set[(int)InfoUI_Manager.GAMESET.CARDCUT] = cardCut;
        // These numbers name the cards to be picked, not the ones kept: 27 is (2, 2), from 1 + 26,
        // and 40 is (2, 3).
        table.User_UI[0].Made_num = [27, 40];
        // An earlier pick, card number 0. With the option on it is replaced by the new picks, and
        // with it off it is left standing.
        table.User_UI[0].Change_Card = [hand[0]];

        table.Card_Num_Form_Check(0);

        Assert.Equal(picked, table.User_UI[0].Change_Card!.Select(card => card.Card_num));
    }

    [Theory]
    [InlineData(0, 17f)]
    [InlineData(2, 13f)]
    public void A_folded_hand_closes_up_his_own_turned_down(int seat, float spacing)
    {
        var hand = Lay(seat, (1, 0), (2, 1), (3, 2), (4, 3));
        table.ui_Player_BettingIcon(seat, eBetting.Die);
        // The flag is raised within the call and lowered when the closing-up ends, so it is read
        // on both sides of the wait.
        Assert.True(table.User_UI[seat].Fold_Animation);

        rig.Pass(1.5f);

        float first = table.User_UI[seat].Card1_position_X;
        // The gap shrinks from 57 to the given spacing. At seat 0 the cards end 0, 17, 34 and 51
        // from the first.
        Assert.Equal([first, first + spacing, first + (2 * spacing), first + (3 * spacing)], hand.Select(card => card.Card_obj!.Transform.LocalPosition.X));
        Assert.False(table.User_UI[seat].Fold_Animation);
        Assert.All(hand, card =>
        {
            // The player's own cards had real numbers, so a fold erases them as well as turning
            // the sprites.
            Assert.Equal(-1, card.Card_num);
            Assert.StartsWith(badugi_manager.CardBack, card.Card_obj!.GetBehaviour<Sprite>()!.SpriteName, StringComparison.Ordinal);
        });
    }

    [Theory]
    [InlineData(1, new[] { true, false, false })]
    [InlineData(2, new[] { false, true, false })]
    [InlineData(3, new[] { false, false, true })]
    public void An_exchange_round_lights_its_marker_and_leaves_the_others_dark(int round, bool[] lit)
    {
        // The clock is not advanced before the checks, so the routine must set the markers before
        // its first wait.
        table.StartRoutine(table.ui_Card_Turn_Ani(round), nameof(table.ui_Card_Turn_Ani));

        for (int n = 1; n <= 3; n++)
        {
            // The array counts from 0 and the node names from 1, so round 2 is entry 1 with the
            // child 2_turn_on.
            var marker = table.obj_Betting_trun[n - 1]!;
            Assert.Equal((lit[n - 1], !lit[n - 1]), (marker.FindChild(n + "_turn_on")!.ActiveSelf, marker.FindChild(n + "_turn_off")!.ActiveSelf));
        }
    }

    [Fact]
    public void A_card_the_client_does_not_see_shows_the_deck_back_never_a_face()
    {
        var hand = Lay(2, (1, 0), (2, 1), (3, 2), (4, 3));

        // The hand's rank and suit are filled in but its number is -1, and the number alone
        // decides between face and back.
        table.card_change(hand[0].Card_obj, badugi_manager.FaceOrBack(hand[0].Card_num));

        Assert.StartsWith(badugi_manager.CardBack, hand[0].Card_obj!.GetBehaviour<Sprite>()!.SpriteName, StringComparison.Ordinal);
        // 37 = 13 × 2 + 11, so suit column 2 and rank 11 + 1 = 12, which gives card_2_12.
        Assert.Equal(["trumpcard_00_atlas", "card_2_12", ""], badugi_manager.card_info_string(37));
    }
}
