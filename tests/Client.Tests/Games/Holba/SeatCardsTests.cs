/*
 * Exercises my seat's hand on a joined table: choosing cards, sending the exchange, landing the
 * new cards and naming the made hand. The constructor gives me the unsorted hand 9s 2d 7h, and
 * tests that need a known order call CardSort, which turns it into 2d 7h 9s. A card is chosen by
 * switching on its made effect, the seat's state says whether the press is a change or a pass, and
 * SetButtonCardChange carries it out. The table's round state and turn flag decide when the answer
 * goes out and which round's label gets the count.
 */
using Client.Games.Holba;
using Client.Tests.Games.Holba.Support;
using Client.Tests.Games.Texas.Support;
using Common.Protocol;
using Common.Util;
using Peers.House.Games.Cards;
using Peers.House.Games.Rules.Holba;
using Peers.Scenarios.Holba;
using static Client.Games.Holba.UIPlayerAreaInfo;

namespace Client.Tests.Games.Holba;

/// <summary>My seat's cards and exchange on the joined table: the choice and its sending, the counts and voices, the made text, its highlight, the squeeze order and the sort.</summary>
public sealed class SeatCardsTests : IDisposable
{
    private readonly HolbaRig rig = new();
    private readonly GameManagerHolba table;
    private readonly UIPlayerAreaInfo mine;
    private readonly HoldemSounds sounds;

    public SeatCardsTests()
    {
        table = rig.JoinedTable();
        rig.Context.Games.HoldemTemplates = DealTests.PokerCards();
        mine = table.GetPlayerArea(HolbaRoom.PlayerSeq)!;
        // No start notice is delivered in these tests, so my player is marked as still in the hand
        // directly.
        table.MyPlayer!.statusInfo.isDie = false;
        sounds = new HoldemSounds(rig.World);
        sounds.InstallVoices(StayVoice, "V_UM_14_baduki_box", "V_UM_16_baduki_twocut");
        Hand("9s 2d 7h");
    }

    public void Dispose() => rig.Dispose();

    private void Seconds(float seconds) => rig.Net.Host.Step((int)MathF.Round(seconds * 60f));

    /// <summary>
    /// Drops the first five characters of the name and looks for the rest inside each playing clip,
    /// so V_UM_14_baduki_box is found as 14_baduki_box whatever the clip's prefix is.
    /// </summary>
    private int Voices(string name) => sounds.Playing.Count(clip => clip.Contains(name[5..], StringComparison.Ordinal));

    /// <summary>
    /// The hand is held twice, by the seat that shows it and by my player's data, so both are set.
    /// The text is parsed for each, giving them separate lists.
    /// </summary>
    private void Hand(string cards)
    {
        mine.SetCardInfo([.. CardText.Parse(cards)], false);
        table.MyPlayer!.SetCardInfo([.. CardText.Parse(cards)]);
    }

    private List<PROTOCOL_C2BH_EXCHANGE_RESP> Sent()
    {
        rig.Net.Host.Step(3);
        rig.Pump(() => true, "the link");
        return [.. rig.Received<PROTOCOL_C2BH_EXCHANGE_RESP>()];
    }

    [Fact]
    public void A_change_pressed_in_my_turn_goes_at_once_and_one_pressed_before_it_half_a_second_after_the_request()
    {
        table.m_CurrentRoundState = eBadugiHoldemRoundState.Morning_Exchange;
        table.isMyturn = true;
        // The hand is not sorted here, so position 0 is the nine and both the card and its index
        // are sent.
        mine.playerCard.cards[0].SetActiveMadeEffect(true);
        mine.SetCardState((int)CardState.Change);
        mine.SetButtonCardChange();
        rig.Pump(() => rig.Received<PROTOCOL_C2BH_EXCHANGE_RESP>().Count == 1, "the change in my turn");
        var sent = rig.Received<PROTOCOL_C2BH_EXCHANGE_RESP>()[0];
        Assert.Equal(("9s", 0), (CardText.Write(sent.m_ExchangeCardList!), Assert.Single(sent.m_ExchangeIndexList!)));
        // The state falls back to None once the change is sent, leaving the seat ready for the
        // next choice.
        Assert.Equal(CardState.None, mine.cardState);

        table.isMyturn = false;
        // Before my turn the choice is made on the exchange panel of the bottom area.
        table.uiManager!.bettingWidgetMgr!.ShowBettingWidget(UIBettingWidgetMgr.eBettingWidget.eCardChangeWidget);
        Seconds(0.1f);
        mine.playerCard.cards[1].SetActiveMadeEffect(true);
        mine.SetCardState((int)CardState.Change);
        table.uiManager!.cardChange!.OnClickChangeBtn();
        mine.SetButtonCardChange();
        // A whole second passes without a second answer: a change pressed before my turn is held
        // until the server asks for it.
        Seconds(1f);
        Assert.Single(rig.Received<PROTOCOL_C2BH_EXCHANGE_RESP>());

        rig.Deliver(new PROTOCOL_BH2C_EXCHANGE_REQ { m_EndTime = 0 });
        // At 0.4 seconds after the request nothing may have gone out yet, and the pump then waits
        // for the delayed answer.
        Seconds(0.4f);
        Assert.Single(rig.Received<PROTOCOL_C2BH_EXCHANGE_RESP>());
        rig.Pump(() => rig.Received<PROTOCOL_C2BH_EXCHANGE_RESP>().Count == 2, "the change sent after the request");
    }

    [Fact]
    public void A_made_hand_named_after_change_was_pressed_keeps_his_choice_and_the_card_he_chose_goes_out()
    {
        // Automatic cutting is on, so naming a made hand could choose cards for me; the test needs
        // that risk to be real.
        table.bCardCutting = true;
        table.m_CurrentRoundState = eBadugiHoldemRoundState.Morning_Exchange;
        // Sorting gives 2d 7h 9s, so my choice at position 0 is the two while the recommended nine
        // lies at position 2.
        mine.CardSort(true);
        table.uiManager!.bettingWidgetMgr!.ShowBettingWidget(UIBettingWidgetMgr.eBettingWidget.eCardChangeWidget);
        Seconds(0.1f);
        // He picks the two and presses change before his turn; then the community card's made hand is named, its
        // recommendation the nine.
        mine.playerCard.cards[0].SetActiveMadeEffect(true);
        mine.SetCardState((int)CardState.Change);
        table.uiManager.cardChange!.OnClickChangeBtn();
        mine.SetButtonCardChange();
        table.communityExchangeRecommend = [.. CardText.Parse("9s")];
        table.SetChangeMadeCheck(new CMadeInfo { m_eMade = eMadeList.Base, m_eMadeRankList = [.. CardText.Parse("2d 7h 4c")] }, false);

        rig.Deliver(new PROTOCOL_BH2C_EXCHANGE_REQ { m_EndTime = 0 });
        rig.Pump(() => rig.Received<PROTOCOL_C2BH_EXCHANGE_RESP>().Count == 1, "the change sent after the request");

        var sent = rig.Received<PROTOCOL_C2BH_EXCHANGE_RESP>()[0];
        // Exactly the two at index 0 goes out: the recommendation neither replaced my choice nor
        // was added to it.
        Assert.Equal(("2d", 0), (CardText.Write(sent.m_ExchangeCardList!), Assert.Single(sent.m_ExchangeIndexList!)));
    }

    [Fact]
    public void A_pass_says_stay_shows_the_rounds_mark_for_1_3_s_then_0_and_sends_two_empty_lists()
    {
        table.m_CurrentRoundState = eBadugiHoldemRoundState.Afternoon_Exchange;
        table.isMyturn = true;
        // A card is chosen before the pass, to show that passing drops the choice and sends
        // nothing of it.
        mine.playerCard.cards[0].SetActiveMadeEffect(true);
        mine.SetCardState((int)CardState.Change_Pass);
        mine.SetButtonCardChange();

        Assert.Empty(mine.playerCard.change_activated_card());
        Assert.True(mine.changeObj[1]!.ActiveSelf);
        // The mark stands for 1.3 seconds, so the label is checked just before at 1.25 and just
        // after at 1.35, when the 0 has taken the mark's place. Index 1 is the afternoon.
        Seconds(1.25f);
        Assert.False(mine.changeTurnLabel[1]!.Node.ActiveSelf);
        Seconds(0.1f);
        Assert.Equal(("0", true, false), (mine.changeTurnLabel[1]!.Text, mine.changeTurnLabel[1]!.Node.ActiveSelf, mine.changeObj[1]!.ActiveSelf));
        Assert.Equal(1, Voices(StayVoice));
        rig.Pump(() => rig.Received<PROTOCOL_C2BH_EXCHANGE_RESP>().Count == 1, "the pass");
        var pass = rig.Received<PROTOCOL_C2BH_EXCHANGE_RESP>()[0];
        Assert.Equal((0, 0), (pass.m_ExchangeCardList!.Count, pass.m_ExchangeIndexList!.Count));
    }

    [Fact]
    public void A_change_with_no_card_chosen_sends_two_empty_lists_without_the_stay_voice()
    {
        table.m_CurrentRoundState = eBadugiHoldemRoundState.Morning_Exchange;
        table.isMyturn = true;
        // The server gets the same empty lists as for a pass, but the seat's state is Change, and
        // the stay voice belongs to a pass alone.
        mine.SetCardState((int)CardState.Change);
        mine.SetButtonCardChange();

        rig.Pump(() => rig.Received<PROTOCOL_C2BH_EXCHANGE_RESP>().Count == 1, "the empty change");
        Assert.Empty(rig.Received<PROTOCOL_C2BH_EXCHANGE_RESP>()[0].m_ExchangeCardList!);
        rig.Net.Host.Step(2);
        Assert.Equal(0, Voices(StayVoice));
    }

    [Fact]
    public void Two_cards_changed_in_the_afternoon_land_and_the_afternoon_count_reads_2()
    {
        table.m_CurrentRoundState = eBadugiHoldemRoundState.Afternoon_Exchange;
        mine.playerCard.cards[0].SetActiveMadeEffect(true);
        mine.playerCard.cards[2].SetActiveMadeEffect(true);
        // The chosen cards are noted before the arrival starts; when it has ended, both this list
        // and the choice must be empty.
        mine.Change_Card = mine.list_change_card();

        var arrival = mine.GetCardChange(CardState.Change_End, null, null, null, [0, 2]);
        Seconds(1f);

        Assert.False(arrival.IsPlaying);
        Assert.Equal(("2", true), (mine.changeTurnLabel[1]!.Text, mine.changeTurnLabel[1]!.Node.ActiveSelf));
        Assert.Empty(mine.Change_Card);
        Assert.Empty(mine.playerCard.change_activated_card());
    }

    [Fact]
    public void An_exchange_result_of_another_count_than_i_sent_is_ignored_and_mine_lands_in_the_places_sent()
    {
        table.m_CurrentRoundState = eBadugiHoldemRoundState.Morning_Exchange;
        mine.CardSort(true);
        mine.playerCard.cards[0].SetActiveMadeEffect(true);
        // Records that one card was sent, the count against which the two results below are
        // judged.
        mine.Change_Card = mine.list_change_card();

        // Two cards come back where one was sent, so nothing may move. Sprite names hold the suit
        // and then the number: 2d is card_1_2, 7h is card_2_7 and 9s is card_0_9.
        rig.Deliver(new PROTOCOL_BH2C_EXCHANGE_DONE { m_ExchangedCardList = [.. CardText.Parse("3c 4c")], m_HaveUserCardList = [.. CardText.Parse("3c 4c 9s")], m_ExchangeIndexList = [0, 1] });
        Assert.False(table.bChangeCardTween);
        Assert.Equal(["card_1_2", "card_2_7", "card_0_9"], mine.playerCard.cards.Select(card => card.cardSpriteName));

        // One card matches the one sent, so 3c lands at position 0 and the other two stay where
        // they are. The tween flag is up while it flies and falls when it has landed.
        rig.Deliver(new PROTOCOL_BH2C_EXCHANGE_DONE { m_ExchangedCardList = [.. CardText.Parse("3c")], m_HaveUserCardList = [.. CardText.Parse("3c 7h 9s")], m_ExchangeIndexList = [0], m_ExchangeRecommend = [] });
        Assert.True(table.bChangeCardTween);
        Seconds(1f);
        Assert.False(table.bChangeCardTween);
        Assert.Equal(["card_3_3", "card_2_7", "card_0_9"], mine.playerCard.cards.Select(card => card.cardSprite!.SpriteName));
        Assert.Equal("1", mine.changeTurnLabel[0]!.Text);
    }

    /// <summary>
    /// Each round's betting and exchange share an index, and states outside the three rounds, such
    /// as Ready and Result, fall to 0.
    /// </summary>
    [Theory]
    [InlineData(eBadugiHoldemRoundState.Morning_Betting, 0)]
    [InlineData(eBadugiHoldemRoundState.Ready, 0)]
    [InlineData(eBadugiHoldemRoundState.Result, 0)]
    [InlineData(eBadugiHoldemRoundState.Afternoon_Betting, 1)]
    [InlineData(eBadugiHoldemRoundState.Evening_Exchange, 2)]
    public void A_count_goes_to_its_rounds_label(eBadugiHoldemRoundState state, int index) => Assert.Equal(index, RoundIndex(state));

    /// <summary>
    /// Counts outside the spoken range, 0 and 5 here, give null and so no voice.
    /// </summary>
    [Theory]
    [InlineData(0, null)]
    [InlineData(1, "V_UM_17_baduki_onecut")]
    [InlineData(3, "V_UM_15_baduki_threecut")]
    [InlineData(4, "V_UM_14_baduki_box")]
    [InlineData(5, null)]
    public void An_exchange_speaks_by_its_count(int count, string? voice) => Assert.Equal(voice, ExchangeVoice(count));

    /// <summary>The round, whether the recommended card (the nine) is chosen for me.</summary>
    [Theory]
    [InlineData(eBadugiHoldemRoundState.OpenCommunity, true)]
    [InlineData(eBadugiHoldemRoundState.Afternoon_Betting, true)]
    [InlineData(eBadugiHoldemRoundState.Evening_Exchange, false)]
    public void Automatic_cutting_chooses_the_recommended_cards_up_to_the_afternoon_betting(eBadugiHoldemRoundState state, bool chosen)
    {
        table.bCardCutting = true;
        table.m_CurrentRoundState = state;
        // After the sort the nine is at position 2, which is the index expected in the choice.
        mine.CardSort(true);

        mine.SetMadeInfo(eMadeList.Base, [.. CardText.Parse("9s")], false);

        Assert.Equal(chosen ? [2] : [], mine.playerCard.change_activated_card_idx());
        // The exchange panel's button for the same position must agree with the choice on the
        // seat.
        Assert.Equal(chosen, table.uiManager!.cardChange!.numberButtons[2]);
    }

    [Fact]
    public void A_made_hand_of_none_writes_its_text_and_hides_the_box_and_without_cards_only_the_box_changes()
    {
        // With a card list given, the text is written even for NONE; only the box around it is
        // hidden.
        mine.SetMadeInfo(eMadeList.NONE, [.. CardText.Parse("Kc")], false);
        Assert.Equal(("탑", false), (mine.madeLabel!.Text, mine.madeInfoObj!.ActiveSelf));

        // A null card list leaves the old text standing, while the box still follows the made kind
        // and appears.
        mine.SetMadeInfo(eMadeList.Made, null, false);
        Assert.Equal(("탑", true), (mine.madeLabel.Text, mine.madeInfoObj.ActiveSelf));
    }

    [Fact]
    public void A_made_highlight_rises_by_kind_and_within_the_made_and_top_kinds_by_marker()
    {
        // The calls run in order, each against the highlight left by those before. (1, 3) is below
        // (1, 5) and refused, (2, 1) wins by its higher kind despite the lower marker, (2, 4)
        // rises within that kind, and (1, 9) cannot return to the lower one.
        Assert.Equal([true, false, true, true, false], new[] { (1, 5), (1, 3), (2, 1), (2, 4), (1, 9) }.Select(e => mine.SetMadeEffect(e.Item1, e.Item2)));
    }

    [Fact]
    public void My_strip_raises_the_made_effect_for_a_made_hand_and_the_top_one_for_golf_never_falling_back()
    {
        var strip = table.uiManager!.UINavigationMadeInfo!;
        strip.SetGenealogy(eMadeList.Made, 7, isMine: true);
        // A lower number lights a higher marker among made hands: 7 lights marker 9, while the 9
        // further down lights marker 7.
        Assert.Equal((9, true, false), (strip.LitMarker!.Value, mine.obj_Made_effect[0]!.ActiveSelf, mine.obj_Made_effect[1]!.ActiveSelf));

        // Golf swaps the made effect for the top one, so the two are never lit together.
        strip.SetGenealogy(eMadeList.Golf, 4, isMine: true);
        Assert.Equal((14, false, true), (strip.LitMarker!.Value, mine.obj_Made_effect[0]!.ActiveSelf, mine.obj_Made_effect[1]!.ActiveSelf));

        // A weaker made hand later lights its marker but leaves the top effect shown.
        strip.SetGenealogy(eMadeList.Made, 9, isMine: true);
        Assert.Equal((7, false, true), (strip.LitMarker!.Value, mine.obj_Made_effect[0]!.ActiveSelf, mine.obj_Made_effect[1]!.ActiveSelf));
    }

    [Fact]
    public void The_squeeze_is_set_once_and_orders_the_kept_cards_before_the_changed()
    {
        // The first call sets the squeeze and returns true; the repeat finds it set and returns
        // false.
        Assert.Equal((true, false), (mine.SetSqueeze(true), mine.SetSqueeze(true)));
        // Card 1 was changed, so the kept cards 0 and 2 come first and the new one is left for
        // last.
        Assert.Equal([0, 2, 1], mine.SetSqueezeIndex([1]));
    }

    [Fact]
    public void A_sort_puts_the_ace_first_and_a_hand_in_place_moves_nothing_and_clears_the_moving_flag()
    {
        // The ace counts as 1 and sorts to the front, ahead of the seven and the nine.
        Hand("9s Ad 7h");
        mine.CardSort(true);
        Assert.Equal(["card_1_1", "card_2_7", "card_0_9"], mine.playerCard.cards.Select(card => card.cardSpriteName));
        // The indexes are numbered afresh after the sort, so they give the new places and not the
        // old ones.
        Assert.Equal([0, 1, 2], mine.playerCard.cards.Select(card => card.cardIndex));

        // The flag is raised by hand. No card has to move in a sorted hand, so no movement could
        // lower it later and CardSortMove must clear it itself.
        mine.m_Change_CardPosition = true;
        mine.CardSortMove(0.4f);
        Assert.False(mine.m_Change_CardPosition);
    }

    [Fact]
    public void The_chart_lights_one_row_per_class_and_a_second_chart_removes_itself()
    {
        var chart = holba_jokbo.ins!;
        chart.act_made(eMadeList.Made);
        Assert.Equal([false, false, false, true, false, false], chart.On_made_list.Select(row => row!.ActiveSelf));
        chart.act_made(eMadeList.NONE);
        Assert.DoesNotContain(chart.On_made_list, row => row!.ActiveSelf);
        // A value that matches no row leaves every row dark instead of failing.
        chart.act_made((eMadeList)7);
        Assert.DoesNotContain(chart.On_made_list, row => row!.ActiveSelf);

        // The chart is reached through one static instance. A second one must destroy its own node
        // and leave the first in that field.
        var second = rig.World.CreateRoot("second chart");
        second.AddBehaviour(new holba_jokbo());
        rig.Net.Host.Step(2);
        Assert.False(second.IsAlive);
        Assert.Same(chart, holba_jokbo.ins);
    }

    /// <summary>
    /// The two ace ranks both give 1, and a queen gives 12, whatever the suit.
    /// </summary>
    [Theory]
    [InlineData(eCardSuits.Club, eCardRank.HighAce, 1)]
    [InlineData(eCardSuits.Heart, eCardRank.Queen, 12)]
    [InlineData(eCardSuits.Spade, eCardRank.Ace, 1)]
    public void A_cards_number_is_its_rank_a_high_ace_counting_as_the_ace(eCardSuits suit, eCardRank rank, int number) =>
        Assert.Equal(number, MadeInfo.GetCardNum(suit, rank));

    /// <summary>Another seat's hole cards and the community card, as the house judges them; the text its seat shows.</summary>
    [Theory]
    [InlineData("As 2d 3h", "4c", "+[ 골프 ] ")]
    [InlineData("5s 2d Ah", "3c", "+[ 세컨드 ] ")]
    [InlineData("4s 2d 5h", "Ac", "+[ 써드 ] ")]
    [InlineData("9s 2d 7h", "Kc", "[ K ] 메이드")]
    [InlineData("As 2s 7h", "Kc", "[ A,7,K ] 베이스")]
    [InlineData("As 2s 7s", "Kc", "투베이스")]
    [InlineData("As Ad Ah", "Ac", "탑")]
    public void The_houses_made_hands_read_as_the_table_names_them(string hole, string community, string text)
    {
        // The hand is judged by the house's own rules, so the test ties the server side's verdict
        // to the text that the client writes. In As 2s 7h Kc the spade appears twice and the lower
        // ace is kept, giving a base of A, 7 and K; in As 2s 7s Kc only two suits remain, a
        // two-base; four aces share one rank and leave a top.
        var (made, _) = HolbaJudge.Judge(CardText.Parse(hole), CardText.Parse(community)[0]);
        // Takes any seat that exists and is not mine, as the texts here are those of another
        // player's seat.
        var other = table.uiManager!.slotManagerHolba!.uiSlots.Values.First(seat => seat is { mySlot: false })!;

        other.SetMadeInfo(made.m_eMade, made.m_eMadeRankList, false);

        Assert.Equal(text, other.madeLabel!.Text);
    }
}
