/*
 * Checks how a seated table plays out the end of a hand, from the result packet to the
 * acknowledgement sent back to the server. The constructor puts the table into the Result state
 * with seven face-down cards at slot 3; each test then feeds a result in and moves the rig's clock
 * to just before and just after a step is due. The timeline under test is half a second of
 * lead-in, seven tenths per revealed hand, then a five-second hold with the popup open.
 * Acknowledgements are counted from the rig's record of sent packets, so the baseline count has to
 * be taken before the result is handled.
 */
using Client.Framework;
using Client.Games.SevenPoker;
using Client.Net.Game;
using Client.Tests.Games.SevenPoker.Support;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.UI.Labels;
using Platform.UI.Sprites;
using static Peers.Scenarios.SevenPoker.SevenPokerHand;
using S = Common.Util.eSevenPokerRoundState;

namespace Client.Tests.Games.SevenPoker;

/// <summary>A hand's end: the reveal seat by seat, the popup, the five-second hold and the one acknowledgement at the very end.</summary>
public sealed class ResultSequenceTests : IDisposable
{
    /// <summary>
    /// Follows the table's order: two hidden cards, the street cards, then the last hidden card.
    /// PlayerFour[3] is not part of the hand.
    /// </summary>
    private static readonly CCard[] OwnSeven = [PlayerFour[0], PlayerFour[1], .. PlayerStreets, PlayerFour[2]];

    // The opponent's hidden cards (positions 0, 1 and 6) are the three that are not among its open cards.
    private static readonly CCard[] OpponentHidden = [Card(eCardSuits.Club, eCardRank.Five), Card(eCardSuits.Spade, eCardRank.Eight), Card(eCardSuits.Heart, eCardRank.Nine)];
    /// <summary>
    /// The packet order differs from the table order. Here the open cards sit at 1 to 4 and the
    /// eight at 5, while on the table the open cards sit at 2 to 5 and the eight at 1. A reveal
    /// that copied index to index would therefore fail the tests below.
    /// </summary>
    private static readonly CCard[] OpponentSeven = [OpponentHidden[0], .. OpponentOpen[..4], OpponentHidden[1], OpponentHidden[2]];

    private readonly SevenPokerTableRig rig = new();
    private readonly PokerManager table;

    /// <summary>
    /// Writes the end-of-hand state straight into the table instead of playing a whole hand. The
    /// open-card lists matter because they separate the cards already face up from the three still
    /// to be turned.
    /// </summary>
    public ResultSequenceTests()
    {
        table = rig.SeatAtTable();
        rig.Handle(Join());
        table.m_RoundState = S.Result;
        table.m_OpenCard_Index_dict[PokerManager.MySlot] = [.. PlayerStreets];
        table.m_OpenCard_Index_dict[3] = [.. OpponentOpen[..4]];
        table.m_Card_dict[3] = [];
        // A null card draws a back, so slot 3 starts with seven unknown cards whatever its open
        // list says.
        for (int i = 0; i < PokerManager.MaxCards; i++)
        {
            table.ui_Draw_Card(i, 3, null, false, false);
        }

        // Lets the join and the drawing settle, so that the times in each test count from the
        // result packet.
        rig.Pass(1f);
    }

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Takes the entry count noted before the result, so packets sent by the set-up are not
    /// counted.
    /// </summary>
    private int Acks(int before) => rig.SentAfter(before).Count(record => record is PROTOCOL_C2SP_RESULT_RESP);

    /// <summary>
    /// Both hands are one pair, and the two cards passed last to each result are the pair itself.
    /// The kickers are not sent and have to be worked out by the table.
    /// </summary>
    private static PROTOCOL_SP2C_RESULT_REQ Showdown() => Results(
        Result(Player, eOutcome.Win, 5_000, OwnSeven, eSevenPokerMadeList.OnePair, [PlayerFour[1], PlayerStreets[0]]),
        Result(Opponent, eOutcome.Lose, -5_000, OpponentSeven, eSevenPokerMadeList.OnePair, [OpponentOpen[0], OpponentOpen[2]]));

    /// <summary>
    /// The end falls at 0.5 + 2 × 0.7 + 5 = 6.9 seconds. The two checks at 6.75 and 7.0 enclose it,
    /// so changing any of the three delays by more than a small margin breaks this test.
    /// </summary>
    [Fact]
    public void A_two_seat_showdown_is_acknowledged_once_after_half_a_second_two_reveals_of_seven_tenths_and_the_five_second_hold()
    {
        int before = rig.Entries.Count;
        rig.Handle(Showdown());

        rig.Pass(6.75f);
        Assert.Equal(0, Acks(before));
        rig.Pass(0.25f);

        // Single runs over everything sent since the baseline, so it also shows that no other
        // packet left during the sequence.
        var ack = Assert.IsType<PROTOCOL_C2SP_RESULT_RESP>(Assert.Single(rig.SentAfter(before)));
        Assert.Equal(PlayerSeq, ack.m_UserSeq);
        Assert.False(table.obj_result_popup!.ActiveSelf);
    }

    [Fact]
    public void The_other_seat_turns_its_three_hidden_cards_up_and_shows_its_hand_and_its_five_cards_are_marked()
    {
        rig.Handle(Showdown());
        // The second reveal runs from 1.2 to 1.9 seconds, so at 1.5 both hands have been turned
        // and the popup is still to come.
        rig.Pass(1.5f);

        var cards = table.m_Card_dict[3];
        Assert.Equal(
            [.. OpponentHidden.Select(card => Utility.GetCardSpriteName(card.m_eCardSuits, card.m_eRank))],
            [cards[0].m_CardObj!.GetBehaviour<Sprite>()!.SpriteName, cards[1].m_CardObj!.GetBehaviour<Sprite>()!.SpriteName, cards[6].m_CardObj!.GetBehaviour<Sprite>()!.SpriteName]);
        Assert.True(table.obj_card_stat_other[3]!.ActiveSelf);
        Assert.Equal("Q 원페어", table.obj_card_stat_other[3]!.GetChildAt(0)!.GetBehaviour<Label>()!.Text);
        // The queens at 2 and 4, then the kickers jack (5), nine (6) and eight (1).
        Assert.Equal([2, 4, 5, 6, 1], table.m_Visible_index_dict[3]);
    }

    private Node Row(int row) => table.obj_result_popup!.GetChildAt(row)!;

    private static string TextOf(Node? node) => node!.GetBehaviour<Label>()!.Text;

    [Fact]
    public void The_popup_lists_the_winner_first_highlighted_pays_the_seats_and_names_the_next_boss()
    {
        rig.Handle(Showdown());
        // The reveals end at 1.9 seconds, which puts 2.1 just inside the hold with the popup open.
        rig.Pass(2.1f);

        Assert.True(table.obj_result_popup!.ActiveSelf);
        // Each row holds two layouts, child 0 for a loser and child 1 for a winner, and one of
        // them is switched on. Inside a layout, child 0 is the name, 1 the hand and 2 the amount.
        var winner = Row(0).GetChildAt(1)!;
        Assert.True(winner.ActiveSelf);
        Assert.False(Row(0).GetChildAt(0)!.ActiveSelf);
        // The plus sign is added to a gain, whereas a loss brings its own minus through
        // GetLimitNumber.
        Assert.Equal((Player.Nickname, "+" + Util.GetLimitNumber("5000") + " 칩"), (TextOf(winner.GetChildAt(0)), TextOf(winner.GetChildAt(2))));
        Assert.True(winner.FindChild("bg")!.ActiveSelf);
        var loser = Row(1).GetChildAt(0)!;
        Assert.Equal((Opponent.Nickname, Util.GetLimitNumber("-5000") + " 칩"), (TextOf(loser.GetChildAt(0)), TextOf(loser.GetChildAt(2))));
        Assert.False(loser.FindChild("bg")!.ActiveSelf);
        Assert.False(Row(2).ActiveSelf);
        Assert.True(table.obj_result_stat[PokerManager.MySlot]!.FindChild("win")!.ActiveSelf);
        Assert.Equal(3, table.m_BossIndex);
        Assert.Equal(Player.Wins + 1, table.m_CBaseUserData_dict[PokerManager.MySlot].m_iTodayWinCount);
    }

    /// <summary>
    /// With no hands to reveal the popup opens at 0.5 and the hold ends at 5.5 seconds. The checks
    /// fall at 0.4, 0.55, 5.45 and 5.65.
    /// </summary>
    [Fact]
    public void A_walkover_reveals_nothing_opens_the_popup_half_a_second_in_and_is_acknowledged_after_the_hold()
    {
        int before = rig.Entries.Count;
        rig.Handle(Results(Result(Opponent, eOutcome.Walkover, 3_000, []), Result(Player, eOutcome.Lose, -3_000, [], folded: true)));

        rig.Pass(0.4f);
        Assert.False(table.obj_result_popup!.ActiveSelf);
        rig.Pass(0.15f);
        Assert.True(table.obj_result_popup.ActiveSelf);
        Assert.Equal("기권승", TextOf(Row(0).GetChildAt(1)!.GetChildAt(1)));
        Assert.Equal(string.Empty, TextOf(table.obj_result_stat[3]!.FindChild("win")!.FindChild("text")!.GetChildAt(0)));
        Assert.Equal("card_back", table.m_Card_dict[3][0].m_CardObj!.GetBehaviour<Sprite>()!.SpriteName);
        rig.Pass(4.9f);
        Assert.Equal(0, Acks(before));
        rig.Pass(0.2f);

        Assert.Equal(1, Acks(before));
    }

    /// <summary>
    /// The first sequence would end at 6.9 seconds and the second, started at 3, ends at 3 + 5.5 =
    /// 8.5. No acknowledgement at 8.4 shows the first was stopped, and exactly one at 11.4 shows it
    /// did not resume.
    /// </summary>
    [Fact]
    public void A_newer_result_replaces_a_running_sequence_which_is_never_acknowledged()
    {
        int before = rig.Entries.Count;
        rig.Handle(Showdown());
        rig.Pass(3f);

        rig.Handle(Results(Result(Opponent, eOutcome.Walkover, 3_000, []), Result(Player, eOutcome.Lose, -3_000, [], folded: true)));
        rig.Pass(5.4f);
        Assert.Equal(0, Acks(before));
        rig.Pass(3f);

        Assert.Equal(1, Acks(before));
    }

    [Fact]
    public void A_result_for_another_room_starts_nothing()
    {
        int before = rig.Entries.Count;
        var other = Showdown();
        other.m_sRoomID = "sp-9999";

        rig.Handle(other);
        // Eight seconds is longer than the 6.9 a full showdown needs, so a sequence that had
        // started would show up here.
        rig.Pass(8f);

        Assert.Equal(0, Acks(before));
        Assert.False(table.obj_result_popup!.ActiveSelf);
    }

    /// <summary>
    /// Both seats send seven cards, yet the hold ends between 5.4 and 5.6 seconds. That leaves room
    /// for the half second and the hold, but not for two reveals.
    /// </summary>
    [Fact]
    public void A_result_without_a_winner_shows_no_rows_but_still_holds_and_acknowledges()
    {
        int before = rig.Entries.Count;
        rig.Handle(Results(Result(Player, eOutcome.Draw, 0, OwnSeven), Result(Opponent, eOutcome.Draw, 0, OpponentSeven)));
        rig.Pass(1f);

        Assert.All(Enumerable.Range(0, 5), row => Assert.False(Row(row).ActiveSelf));
        rig.Pass(4.4f);
        Assert.Equal(0, Acks(before));
        rig.Pass(0.2f);
        Assert.Equal(1, Acks(before));
    }

    [Fact]
    public void The_instant_form_of_a_re_read_table_lays_out_the_result_cards_and_opens_the_popup_at_once_then_acknowledges_after_five_seconds()
    {
        // Clears the seat's list and its nodes, so the cards checked later must have been built by
        // the routine itself.
        table.m_Card_dict.Remove(3);
        table.obj_player_obj_card_position[3]!.DestroyChildren();
        int before = rig.Entries.Count;
        var showdown = Showdown().m_GameResultList!;

        table.m_GameResultCR = table.StartRoutine(table.ui_GameResult(showdown, 0, 0, true));
        // One step is enough: the instant form waits neither for the lead-in nor for the reveals,
        // and its five seconds start here.
        rig.Host.Step();

        Assert.True(table.obj_result_popup!.ActiveSelf);
        // Unlike the live reveal, a seat built from nothing lays its cards out in the order of the
        // packet.
        Assert.Equal(
            [.. OpponentSeven.Select(card => Utility.GetCardSpriteName(card.m_eCardSuits, card.m_eRank))],
            table.m_Card_dict[3].Select(card => card.m_CardObj!.GetBehaviour<Sprite>()!.SpriteName));
        // The cards are 24 apart, so the seventh lies at 6 × 24 = 144.
        Assert.Equal([0f, 24f, 48f, 72f, 96f, 120f, 144f], table.m_Card_dict[3].Select(card => card.m_CardObj!.Transform.LocalPosition.X));
        rig.Pass(4.9f);
        Assert.Equal(0, Acks(before));
        rig.Pass(0.2f);
        Assert.Equal(1, Acks(before));
    }

    [Fact]
    public void The_next_wait_stops_a_running_result_resets_the_table_fully_and_sends_no_acknowledgement()
    {
        int before = rig.Entries.Count;
        rig.Handle(Showdown());
        rig.Pass(2.5f);
        Assert.True(table.obj_result_popup!.ActiveSelf);

        rig.Handle(State(S.Wait, Tcp_Manager.m_ServerTime));
        // Brings the total to 9.5 seconds, well past the 6.9 at which the stopped sequence would
        // have acknowledged.
        rig.Pass(7f);

        Assert.Equal(0, Acks(before));
        Assert.False(table.obj_result_popup.ActiveSelf);
        Assert.False(table.obj_result_stat[PokerManager.MySlot]!.ActiveSelf);
        Assert.All(table.obj_center_result_money, amount => Assert.False(amount!.ActiveSelf));
        Assert.Empty(table.m_Visible_index_dict);
        Assert.Empty(table.obj_player_obj_card_position[3]!.Children);
        Assert.False(table.obj_bottom_message!.ActiveSelf);
    }

    /// <summary>
    /// OpponentSeven does not hold these four cards. The centre effect takes its faces from the
    /// made-card list of the result, not from the seven cards of the hand.
    /// </summary>
    private static readonly CCard[] FourNines =
        [Card(eCardSuits.Spade, eCardRank.Nine), Card(eCardSuits.Heart, eCardRank.Nine), Card(eCardSuits.Diamon, eCardRank.Nine), Card(eCardSuits.Club, eCardRank.Nine)];

    [Fact]
    public void Another_seats_four_card_shows_the_centre_effect_with_its_cards_its_pointer_badge_and_bonus_and_no_centre_amount()
    {
        var win = Result(Opponent, eOutcome.Win, 40_000, OpponentSeven, eSevenPokerMadeList.FourCard, FourNines);
        win.m_MadeBonus = 30_000;
        rig.Handle(Results(win, Result(Player, eOutcome.Lose, -40_000, OwnSeven, eSevenPokerMadeList.OnePair, [PlayerFour[1], PlayerStreets[0]])));
        rig.Pass(2.1f);

        var effect = table.obj_result_effect!.FindChild("fourcard")!;
        Assert.True(effect.ActiveSelf);
        Assert.Equal(
            [.. FourNines.Select(card => Utility.GetCardSpriteName(card.m_eCardSuits, card.m_eRank))],
            effect.GetChildAt(0)!.Children.Select(face => face.GetBehaviour<Sprite>()!.SpriteName));
        // The pointer names count from one, so slot 3 is "player4".
        Assert.True(table.obj_result_effect.FindChild("player4")!.ActiveSelf);
        Assert.True(table.obj_poker_area[3]!.FindDescendant("four_card")!.ActiveSelf);
        Assert.True(table.obj_made_bonus[3]!.ActiveSelf);
        Assert.Equal("+" + Util.GetLimitNumber("30000") + " 칩", TextOf(table.obj_made_bonus[3]!.GetChildAt(1)!.GetChildAt(0)));
        Assert.All(table.obj_center_result_money, amount => Assert.False(amount!.ActiveSelf));
    }

    /// <summary>
    /// The jackpot panel is up by 2.1 seconds while the badge is still hidden, and the badge has
    /// appeared by 3.2. The usual centre effect for this hand stays off throughout.
    /// </summary>
    [Fact]
    public void The_players_own_royal_with_a_jackpot_lights_the_centre_and_shows_the_jackpot_at_the_seat_and_the_badge_a_second_later()
    {
        var win = Result(Player, eOutcome.Win, 90_000, OwnSeven, eSevenPokerMadeList.LoyalStraightFlush, []);
        win.m_MadeBonus = 5_000_000;
        win.m_bIsJackpot = true;
        rig.Handle(Results(win, Result(Opponent, eOutcome.Lose, -90_000, OpponentSeven)));
        rig.Pass(2.1f);

        Assert.True(table.obj_result_effect!.FindChild("light_me")!.ActiveSelf);
        var jackpot = table.obj_poker_area[PokerManager.MySlot]!.FindDescendant("jackpot")!;
        Assert.True(jackpot.ActiveSelf);
        Assert.Equal(Util.GetLimitNumber("5000000"), TextOf(jackpot.FindDescendant("jackpot_money")));
        var badge = table.obj_poker_area[PokerManager.MySlot]!.FindDescendant("royal_sf")!;
        Assert.False(badge.ActiveSelf);
        rig.Pass(1.1f);
        Assert.True(badge.ActiveSelf);
        Assert.False(table.obj_result_effect.FindChild("rtflush")!.ActiveSelf);
    }

    [Fact]
    public void A_result_naming_a_chair_outside_the_table_is_listed_but_touches_no_seat()
    {
        int before = rig.Entries.Count;
        // Chair 99 has no slot. The row must still be filled from the packet, and the sequence
        // must still reach its acknowledgement at 5.5 seconds.
        var stranger = Result(Opponent with { Chair = 99, Nickname = "유령" }, eOutcome.Lose, -1_000, []);
        rig.Handle(Results(Result(Player, eOutcome.Walkover, 1_000, []), stranger));
        rig.Pass(1f);

        Assert.Equal("유령", TextOf(Row(1).GetChildAt(0)!.GetChildAt(0)));
        rig.Pass(5f);
        Assert.Equal(1, Acks(before));
    }
}
