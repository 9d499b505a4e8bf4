/*
 * Plays hole cards, community cards, a resume and folds on a joined hand with three seats, and
 * checks the cards on the table against the acknowledgements the house receives. Dealing runs as
 * timed routines, so a test starts one and then steps the clock before looking. The order of
 * set-up matters: made-hand info, board cards and round state are put in place before the call
 * that reads them. Settled gives the number of messages that reached the house, which is how a
 * missing or doubled acknowledgement shows.
 */
using Client.Games.Holdem;
using Client.Games.Texas;
using Client.Tests.Games.Texas.Support;
using Common.Protocol;
using Common.Util;
using static Client.Tests.Games.Texas.Support.TexasHand;

namespace Client.Tests.Games.Texas;

/// <summary>Hole cards, streets, the rebuild from the card list, folds and the dealer button on a joined table.</summary>
public sealed class CardDealingTests : IDisposable
{
    /// <summary>
    /// King and ace of hearts. The king pairs with the king of spades at index 1 of the board, and
    /// the made-hand tests below rely on that.
    /// </summary>
    private static readonly CCard[] MyCards = [Card(13, eCardSuits.Heart), Card(1, eCardSuits.Heart)];
    private static readonly List<CCard> Board = [Card(2, eCardSuits.Club), Card(13, eCardSuits.Spade), Card(9, eCardSuits.Diamon), Card(5, eCardSuits.Heart), Card(11, eCardSuits.Club)];

    private readonly TexasHand hand = new();

    private CCFGame_B_TexasHoldem Table => hand.Table;

    public void Dispose() => hand.Dispose();

    private int Cards(long seq) => hand.Player(seq).cardInfo!.objCardList.Count;

    private int BoardOnTable => Table.dealer!.cardInfo!.objCardList.Count;

    [Fact]
    public void Hole_cards_go_round_from_the_seat_after_the_dealer_mine_face_up_with_my_pocket_rank_and_the_deal_is_acknowledged_once()
    {
        var sounds = new HoldemSounds(hand.Rig.World);
        sounds.InstallVoices("V_DM56_poker_top");
        // Set before the deal, because the voice for the hand is played as my cards arrive.
        Table.SetMyPlayerMadeInfo(Made(eTexasHoldemMadeList.Top, MyCards[1]));
        Table.SpreadPlayerCards(MyCards);
        // After 0.05 seconds nothing has landed yet, which shows that the cards travel and are not
        // simply placed.
        hand.Step(0.05f);
        Assert.Equal(0, Cards(Me));

        Assert.True(hand.Rig.Net.RunUntil(() => Table.cardTweenAniEndCount == 2));
        // Checked at the moment the second card is counted, while the voice is still playing;
        // Single also fails if it was started twice.
        Assert.Single(sounds.Playing, clip => clip.EndsWith("56_poker_top", StringComparison.Ordinal));
        hand.Step(5f);

        Assert.Equal([hand.Player(Me).slotIndex, hand.Player(Right).slotIndex, hand.Player(Left).slotIndex], Table.spreadCardPlayerIndexList);
        Assert.Equal((2, 2, 2), (Cards(Me), Cards(Left), Cards(Right)));
        Assert.All(hand.Player(Me).cardInfo!.objCardList, card => Assert.Equal(ECardTypeTh.My, card.cardType));
        Assert.All(hand.Player(Left).cardInfo!.objCardList, card => Assert.Equal(ECardTypeTh.Other, card.cardType));
        Assert.Equal(("AKs", 10, 2), (hand.Player(Me).poketRank, hand.Player(Me).poketScore, Table.cardTweenAniEndCount));
        // Six cards were dealt, yet the house gets one acknowledgement for the whole deal.
        Assert.Equal(1, hand.Settled<PROTOCOL_C2TH_SPREAD_CARD_RESP>(1));
    }

    [Fact]
    public void A_watcher_sees_the_deal_and_sends_nothing()
    {
        // Watching has its own entry point with no cards passed in, as a watcher holds none.
        Table.isObserveMode = true;

        Table.ObserveSpreadPlayerCards();
        hand.Step(6f);

        Assert.Equal((2, 2), (Cards(Left), Cards(Right)));
        Assert.Equal(0, hand.Settled<PROTOCOL_C2TH_SPREAD_CARD_RESP>(1));
    }

    [Fact]
    public void A_start_bet_list_too_short_deals_nothing_and_asks_for_the_room_again()
    {
        // Taking two entries from index 1 leaves fewer start bets than seated players, so the deal
        // cannot match bets to seats.
        Table.GameStartBettingMoneyList.RemoveRange(1, 2);
        // Joining may already have asked for the room, so the test counts from here and expects
        // exactly one request more.
        int roomInfos = hand.Received<PROTOCOL_C2G_ROOM_INFO_REQ>();

        Table.SpreadPlayerCards(MyCards);
        hand.Rig.Net.Host.Step(1);
        // The drawn mark drops within one frame, before any answer can arrive, so that later deals
        // wait for the fresh room.
        Assert.False(Table.m_Join_Room_Draw_Check);
        hand.Step(1f);

        Assert.Equal(0, Cards(Me));
        Assert.Equal(roomInfos + 1, hand.Settled<PROTOCOL_C2G_ROOM_INFO_REQ>(roomInfos + 1));
    }

    [Fact]
    public void The_deal_waits_for_the_room_to_be_drawn()
    {
        // The deal must wait and not be dropped: after 6 seconds nothing is out, and setting the
        // mark lets the same request finish without a second call.
        Table.m_Join_Room_Draw_Check = false;
        Table.SpreadPlayerCards(MyCards);
        hand.Step(6f);
        Assert.Equal(0, Cards(Left));

        Table.m_Join_Room_Draw_Check = true;
        hand.Step(6f);

        Assert.Equal(2, Cards(Left));
    }

    /// <summary>
    /// The state picks the street, and the number of cards on the board must fit it. Flop and
    /// Flop_Spread both deal three from an empty board, Turn_Spread needs three cards and so leaves
    /// two as they are, and a betting state deals nothing.
    /// </summary>
    public static TheoryData<eTexasHoldemRoundState, int, int> Streets => new()
    {
        // round state when the routine may start, cards shown before, cards shown after
        { eTexasHoldemRoundState.Flop_Spread, 0, 3 },
        { eTexasHoldemRoundState.Flop, 0, 3 },
        { eTexasHoldemRoundState.Turn_Spread, 3, 4 },
        { eTexasHoldemRoundState.River_Spread, 4, 5 },
        { eTexasHoldemRoundState.Turn_Spread, 2, 2 },
        { eTexasHoldemRoundState.Blind_Betting, 0, 0 },
    };

    [Theory]
    [MemberData(nameof(Streets))]
    public void A_spread_request_deals_the_street_the_table_is_on_and_only_a_dealt_street_is_acknowledged(eTexasHoldemRoundState state, int before, int after)
    {
        // The board has to be known first, since ThrowDealerCard is given only an index and takes
        // the card from it.
        Table.dealer!.SetCardInfo(Board);
        for (int i = 0; i < before; i++)
        {
            Table.ThrowDealerCard(i, null);
        }

        Table.m_CurrentRoundState = state;
        Table.SpreadCommunityCards(Board);
        hand.Step(4f);

        Assert.Equal(after, BoardOnTable);
        // The routine must clear itself even when it dealt nothing, or it would look as if a
        // street were still being dealt.
        Assert.Null(Table.DealerCard_Coroutine);
        // One acknowledgement for each street, not for each card: the flop lays three cards and
        // still counts as 1.
        int acks = after > before ? 1 : 0;
        Assert.Equal(acks, hand.Settled<PROTOCOL_C2TH_SPREAD_CARD_RESP>(acks));
    }

    [Fact]
    public void The_river_lights_my_made_hand_on_my_cards_and_on_the_board()
    {
        Table.SpreadPlayerCards(MyCards);
        hand.Step(6f);
        // The pair is known before the river is dealt, so the unlit board at 1.5 seconds shows
        // that the light waits for the deal to finish.
        Table.SetMyPlayerMadeInfo(Made(eTexasHoldemMadeList.OnePair, MyCards[0], Board[1]));
        Table.dealer!.SetCardInfo(Board);
        for (int i = 0; i < 4; i++)
        {
            Table.ThrowDealerCard(i, null);
        }

        Table.m_CurrentRoundState = eTexasHoldemRoundState.River_Spread;
        Table.SpreadCommunityCards(Board);
        hand.Step(1.5f);
        Assert.DoesNotContain(Table.dealer.cardInfo!.objCardList, card => card.isMadeEffect);
        hand.Step(2f);

        // Only the cards named in the made hand light up: my king but not my ace, and on the board
        // only the king at index 1.
        Assert.Equal([true, false], hand.Player(Me).cardInfo!.objCardList.Select(card => card.isMadeEffect));
        Assert.Equal([false, true, false, false, false], Table.dealer.cardInfo.objCardList.Select(card => card.isMadeEffect));
    }

    [Fact]
    public void A_resume_during_the_river_rebuilds_every_card_in_place_mine_face_up_with_my_made_hand_lit()
    {
        Table.m_CurrentRoundState = eTexasHoldemRoundState.River;
        // Set to true so the test can see the rebuild use it up; it is false again afterwards.
        Table.isAppFocus = true;

        Table.GameReadCardInfo(new PROTOCOL_TH2C_CARD_LIST_RESP
        {
            m_CardList = [.. MyCards],
            m_CommunityCard = Board[..4],
            m_MadeInfo = Made(eTexasHoldemMadeList.OnePair, MyCards[0], Board[1]),
        });

        // No time is stepped before this check, so the cards have to be placed at once instead of
        // being dealt one by one.
        Assert.Equal((2, 2, 2, 4), (Cards(Me), Cards(Left), Cards(Right), BoardOnTable));
        Assert.Equal(MyCards.Select(card => (byte)card.m_eRank), hand.Player(Me).cardInfo!.objCardList.Select(card => card.cardRank));
        // The list holds my cards only; the other seats get cards of rank 0, which stay unknown.
        Assert.All(hand.Player(Left).cardInfo!.objCardList, card => Assert.Equal(0, card.cardRank));
        Assert.Equal([true, false], hand.Player(Me).cardInfo!.objCardList.Select(card => card.isMadeEffect));
        Assert.Equal((true, false), (Table.m_Join_Room_Draw_Check, Table.isAppFocus));
        // A rebuild is not a deal, so the house must not receive an acknowledgement for it.
        Assert.Equal(0, hand.Settled<PROTOCOL_C2TH_SPREAD_CARD_RESP>(1));
    }

    [Fact]
    public void A_card_list_answer_while_waiting_changes_no_cards_but_marks_the_room_drawn()
    {
        Table.m_CurrentRoundState = eTexasHoldemRoundState.Wait;
        Table.m_Join_Room_Draw_Check = false;

        // In the waiting state the cards in the answer are ignored, but the room still has to be
        // marked as drawn, or the next deal would wait for ever.
        Table.GameReadCardInfo(new PROTOCOL_TH2C_CARD_LIST_RESP { m_CardList = [.. MyCards] });

        Assert.Equal((0, true), (Cards(Me), Table.m_Join_Room_Draw_Check));
    }

    [Fact]
    public void My_fold_dims_my_cards_and_clears_every_mark_while_another_seats_cards_are_swept_to_the_pot()
    {
        Table.SpreadPlayerCards(MyCards);
        hand.Step(6f);
        Table.SetMyPlayerMadeInfo(Made(eTexasHoldemMadeList.OnePair, MyCards[0]));
        // Lights my king first, so that the fold has a mark to clear.
        Table.UI_MyMadeffect(false);

        Table.SetPlayerFold(Me);
        Table.SetPlayerFold(Left);

        Assert.All(hand.Player(Me).cardInfo!.objCardList, card => Assert.False(card.isMadeEffect));
        Assert.Equal(("", 0, 0), (hand.Player(Me).poketRank, hand.Player(Me).poketScore, Table.cardTweenAniEndCount));
        Assert.DoesNotContain(Table.LivePlayerSeqList, alive => alive.userSeq is Me || alive.userSeq == Left);
        // Left's cards are still there right after the fold because the sweep takes time; 0.6
        // seconds later they are gone, while mine stay on the table.
        Assert.Equal(2, Cards(Left));
        hand.Step(0.6f);
        Assert.Equal((2, 0, 2), (Cards(Me), Cards(Left), Cards(Right)));
    }

    [Fact]
    public void The_dealer_button_is_larger_on_my_seat_and_a_dealer_not_seated_leaves_no_dealer()
    {
        var mark = Table.widget!.dealerMarkTf!;

        Table.TweenDealerMark(Me);
        Assert.Equal(0.8f, mark.Transform.LocalScale.X);
        Table.TweenDealerMark(Left);
        Assert.Equal(0.6f, mark.Transform.LocalScale.X);

        // No seat has the number 42, so the button finds no place to go and the stored dealer is
        // reset to 0.
        Table.dealerUserSeq = 42;
        Table.TweenDealerMark(42);
        Assert.Equal(0, Table.dealerUserSeq);
    }
}
