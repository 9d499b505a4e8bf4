/*
 * Drives the deal and what follows it on one joined table: dealing order, hole cards, the
 * community card, made voices and labels, and the pocket rank. Each test gets a fresh rig from the
 * constructor, sets the round state or start bets directly, then calls the table or delivers a
 * server notice. Routines advance only as the host is stepped, so the tests bracket a delay by
 * stepping to just before and just after it. Results are read from the drawn cards and labels, the
 * playing clips, and the acknowledgements that reached the game server.
 */
using Client.Games.Holba;
using Client.Tests.Framework.Support;
using Client.Tests.Games.Holba.Support;
using Client.Tests.Games.Texas.Support;
using Common.Protocol;
using Common.Util;

namespace Client.Tests.Games.Holba;

/// <summary>The deal, the community card's made report, the made voices and the pocket rank, on the joined table.</summary>
public sealed class DealTests : IDisposable
{
    /// <summary>
    /// The least start bet that still earns cards: a bet of exactly this is dealt to, one lower is
    /// left out.
    /// </summary>
    private const long MinBet = 10_000;

    private readonly HolbaRig rig = new();
    private readonly GameManagerHolba table;
    private readonly HoldemSounds sounds;

    public DealTests()
    {
        table = rig.JoinedTable();
        // The card templates must be in place before a test draws a card, because the sprite names
        // checked below come from them.
        rig.Context.Games.HoldemTemplates = PokerCards();
        sounds = new HoldemSounds(rig.World);
        sounds.InstallVoices("V_DM25_baduki_golf", "V_DM29_baduki_base", "V_DM28_baduki_made");
    }

    public void Dispose() => rig.Dispose();

    /// <summary>The 52 rows of the poker-card table, each face named as the art names it.</summary>
    public static FakeHoldemTemplates PokerCards()
    {
        var templates = new FakeHoldemTemplates();
        eCardSuits[] suits = [eCardSuits.Spade, eCardSuits.Diamon, eCardSuits.Heart, eCardSuits.Club];
        for (int s = 0; s < suits.Length; s++)
        {
            for (int rank = 1; rank <= 13; rank++)
            {
                string name = $"card_{s}_{rank}";
                // Ids run from 1 to 52 without a gap. The four of Diamon, with s = 1 and rank = 4,
                // gets id 13 * 1 + 4 = 17 and the name card_1_4.
                templates.Cards.Add(new((uint)((13 * s) + rank), suits[s], (eCardRank)rank, name, name, name));
            }
        }

        return templates;
    }

    /// <summary>Frames of a sixtieth of a second, so that every routine's wait ends on time.</summary>
    private void Seconds(float seconds) => rig.Net.Host.Step((int)MathF.Round(seconds * 60f));

    /// <summary>
    /// Counts only clips playing at this moment, matched by a part of their name, so it has to be
    /// read before the clip ends.
    /// </summary>
    private int Voices(string name) => sounds.Playing.Count(clip => clip.Contains(name, StringComparison.Ordinal));

    /// <summary>A table of five start bets with made-up players in slots 10 to 14; the dealer's is the third.</summary>
    private void FiveStartBets(Action<int, CStartBettingData, PlayerObject_Holba>? change = null)
    {
        // A new list and the same five user numbers each time, so a second call in one test
        // overwrites the players and bets of the first.
        table.GameStartBettingMoneyList = [];
        for (int i = 0; i < 5; i++)
        {
            long seq = 7_000 + i;
            var player = new PlayerObject_Holba { slotIndex = 10 + i };
            var bet = new CStartBettingData { m_UserSeq = seq, m_BetMoney = MinBet, m_iOrder = i + 1 };
            // The hook gets the index, bet and player before they are stored, so a test can
            // shorten a bet or fold a seat.
            change?.Invoke(i, bet, player);
            table.userDatas[seq] = new GameManagerHolba.HolbaUserInfo { player = player };
            table.GameStartBettingMoneyList.Add(bet);
        }

        table.dealerUserSeq = 7_002;
    }

    [Fact]
    public void The_deal_goes_from_the_seat_after_the_dealer_round_to_him_leaving_out_a_short_bet_and_a_fold()
    {
        FiveStartBets();
        // The dealer's bet is the one with i = 2, slot 12, so dealing starts at slot 13, wraps
        // past 14 to 10 and ends with him.
        Assert.Equal([13, 14, 10, 11, 12], table.DealingOrder());

        FiveStartBets((i, bet, player) =>
        {
            // Slot 13 falls out for its short bet and slot 10 for its fold, which makes 14 the
            // first seat and leaves 14, 11, 12.
            if (i == 3) bet.m_BetMoney = MinBet - 1;
            if (i == 0) player.statusInfo.isDie = true;
        });
        Assert.Equal([14, 11, 12], table.DealingOrder());

        // Without the dealer among the bets, the first bet comes first.
        FiveStartBets();
        // No bet carries user number 1, so there is no dealer to start after and the list is taken
        // in its own order.
        table.dealerUserSeq = 1;
        Assert.Equal([10, 11, 12, 13, 14], table.DealingOrder());
    }

    [Theory]
    [InlineData(eBadugiHoldemRoundState.Blind_Betting, true)]
    [InlineData(eBadugiHoldemRoundState.Result, false)]
    public void A_deal_to_one_seat_deals_nothing_and_is_a_session_error_5_s_later_unless_the_hand_ended(eBadugiHoldemRoundState by, bool error)
    {
        // Everyone but the first player has folded, which leaves a single seat to deal to.
        FiveStartBets((i, _, player) => player.statusInfo.isDie = i > 0);
        table.ThrowPlayerCards();
        Seconds(4.5f);
        Assert.Empty(rig.Screens.Toasts);

        // The state is set only after 4.5 s, so the decision between error and silence must be
        // made when the 5 s are over, not when the deal was asked for.
        table.m_CurrentRoundState = by;
        Seconds(1f);

        Assert.Null(table.PlayerCards_Handle);
        // The error may appear as a toast or as a box; either one counts.
        Assert.Equal(error, rig.Screens.Toasts.Count + rig.Screens.Boxes.Count > 0);
    }

    [Fact]
    public void A_finished_deal_is_acknowledged_once_by_a_player_and_never_by_a_watcher()
    {
        // Both deals run on the same rig, so the single acknowledgement at the end is the total
        // for the watcher's deal and the player's.
        foreach (bool watching in new[] { true, false })
        {
            FiveStartBets();
            table.isObserveMode = watching;
            table.m_CurrentRoundState = eBadugiHoldemRoundState.Start;
            table.ThrowPlayerCards();
            // The handle going back to null marks the end of the deal; 3,600 frames, a minute of
            // table time, is the limit.
            Assert.True(rig.Net.Host.StepUntil(() => table.PlayerCards_Handle is null, 60 * 60), "the deal did not end");
        }

        rig.Pump(() => rig.Received<PROTOCOL_C2BH_SPREAD_CARD_RESP>().Count == 1, "the player's acknowledgement");
        // Another half second gives a second acknowledgement a chance to show itself before the
        // count is checked.
        Seconds(0.5f);
        Assert.Single(rig.Received<PROTOCOL_C2BH_SPREAD_CARD_RESP>());
    }

    [Fact]
    public void Two_hole_cards_draw_nothing_and_send_nothing()
    {
        table.m_CurrentRoundState = eBadugiHoldemRoundState.Start;
        // A Holba hand has three hole cards, so a list of two is not a hand that can be drawn or
        // acknowledged.
        rig.Deliver(new PROTOCOL_BH2C_SPREAD_CARD_REQ { m_CardList = [new CCard(eCardRank.Ace, eCardSuits.Spade), new CCard(eCardRank.Two, eCardSuits.Heart)] });
        Seconds(1f);

        Assert.All(table.GetPlayerArea(table.myPlayerSeq)!.playerCards, card => Assert.Null(card));
        Assert.Empty(rig.Received<PROTOCOL_C2BH_SPREAD_CARD_RESP>());
    }

    [Fact]
    public void A_golf_report_speaks_once_and_a_repeat_without_a_new_check_or_a_two_base_speaks_nothing()
    {
        var me = table.MyPlayer!;
        me.statusInfo.isDie = false;
        var golf = new CMadeInfo { m_eMade = eMadeList.Golf, m_eMadeRankList = [] };

        // The check marks the made hand as changed, and the first PlaySound_Made uses that mark
        // up, which is why the identical call after it adds no second voice.
        table.SetChangeMadeCheck(golf, false);
        table.PlaySound_Made(eMadeList.Golf);
        table.PlaySound_Made(eMadeList.Golf);
        rig.Net.Host.Step();
        Assert.Equal(1, Voices("baduki_golf"));

        table.SetChangeMadeCheck(new CMadeInfo { m_eMade = eMadeList.TwoBase, m_eMadeRankList = [] }, false);
        table.PlaySound_Made(eMadeList.TwoBase);
        // A two base leaves no change mark behind, in keeping with MadeVoice, which has no clip
        // for it and returns null.
        Assert.False(me.isChangeMade);
        Assert.Equal(["V_DM29_baduki_base", "V_DM28_baduki_made", null, null], new[] { eMadeList.Base, eMadeList.Made, eMadeList.TwoBase, eMadeList.NONE }.Select(GameManagerHolba.MadeVoice));
    }

    [Fact]
    public void The_community_cards_made_hand_is_named_1_4_s_after_its_turn_begins_and_not_at_showdown()
    {
        table.MyPlayer!.statusInfo.isDie = false;
        var mine = table.GetPlayerArea(table.myPlayerSeq)!;
        // Only stores the made hand; the community card's routine is what later writes it to the
        // label.
        table.ReservedCommunityInfo(new CMadeInfo { m_eMade = eMadeList.Base, m_eMadeRankList = [new CCard(eCardRank.Ace, eCardSuits.Spade), new CCard(eCardRank.Five, eCardSuits.Heart), new CCard(eCardRank.Nine, eCardSuits.Club)] }, []);

        table.StartRoutine(table.CommunityCardCR(false));
        var card = table.dealer!.cardInfo!.objCardList[0];
        // The time is counted from the frame the card becomes visible, not from the start of the
        // routine, whose lead-in may take up to 600 frames.
        rig.Net.Host.StepUntil(() => card.RootObject!.ActiveSelf, 600);
        Seconds(1.3f);
        Assert.Equal(string.Empty, mine.madeLabel!.Text);
        // 1.3 s and then 0.2 s put the two readings on either side of the 1.4 s delay.
        Seconds(0.2f);
        Assert.Equal("[ A,5,9 ] 베이스", mine.madeLabel.Text);

        // The label is emptied first, so the text from the first half cannot be mistaken for one
        // written at showdown.
        mine.madeLabel.Text = string.Empty;
        table.isShowDown = true;
        table.ReservedCommunityInfo(new CMadeInfo { m_eMade = eMadeList.Golf, m_eMadeRankList = [] }, []);
        var shown = table.StartRoutine(table.CommunityCardCR(false));
        rig.Net.Host.StepUntil(() => !shown.IsRunning, 600);
        Assert.Equal(string.Empty, mine.madeLabel.Text);
    }

    [Fact]
    public void A_community_card_that_comes_while_one_is_shown_is_shown_after_it_each_acknowledged()
    {
        table.m_CurrentRoundState = eBadugiHoldemRoundState.OpenCommunity;
        rig.Deliver(new PROTOCOL_BH2C_OPEN_COMMUNITY_NTF { m_Community = new CCard(eCardRank.Three, eCardSuits.Club), m_ExchangeRecommend = [] });
        rig.Net.Host.Step(2);
        // The running routine's handle is kept so that the later checks can tell the first showing
        // from the second.
        var first = table.DealerCard_Handle!;
        rig.Deliver(new PROTOCOL_BH2C_OPEN_COMMUNITY_NTF { m_Community = new CCard(eCardRank.Four, eCardSuits.Diamon), m_ExchangeRecommend = [] });
        rig.Net.Host.Step(2);
        // The second card must wait its turn: had it restarted the showing, the handle would be a
        // different one.
        Assert.Same(first, table.DealerCard_Handle);

        Assert.True(rig.Net.Host.StepUntil(() => !first.IsRunning, 60 * 20), "the first community card's routine did not end");
        Assert.True(rig.Net.Host.StepUntil(() => table.DealerCard_Handle is { IsRunning: true } second && second != first, 10), "the second did not follow");
        Assert.True(rig.Net.Host.StepUntil(() => table.DealerCard_Handle is null, 60 * 20), "the second did not end");
        // The second card takes over the dealer's first card slot, so the four of Diamon,
        // card_1_4, is what remains there.
        Assert.Equal("card_1_4", table.dealer!.cardInfo!.objCardList[0].cardSprite!.SpriteName);
        rig.Pump(() => rig.Received<PROTOCOL_C2BH_SPREAD_CARD_RESP>().Count == 2, "both acknowledgements");
    }

    /// <summary>First card, second card: the key kept and its score.</summary>
    [Theory]
    [InlineData("As", "Ks", "AKs", 10)]
    [InlineData("Kh", "Ad", "AK", 9)]
    [InlineData("Tc", "2d", "T2", 2)]
    public void The_pocket_rank_rates_the_first_two_hole_cards_either_way_round(string first, string second, string key, int score)
    {
        var me = table.MyPlayer!;
        // The third card, 3c, is the same in each case and must not affect the key, which is built
        // from the first two alone.
        me.SetCardInfo([.. global::Peers.House.Games.Cards.CardText.Parse($"{first} {second} 3c")]);

        table.SetPlayerPoketRank();

        // T2 is not among the 84 hands of the starting-hand table, so its score of 2 is the one
        // given to a hand the table lacks. Kh Ad becomes AK, higher rank first and without the s.
        Assert.Equal((key, score), (me.poketRank, me.poketScore));
        table.HidePoketRank();
        Assert.Equal((string.Empty, 0), (me.poketRank, me.poketScore));
    }

    [Fact]
    public void A_card_list_in_wait_draws_nothing_but_marks_the_table_drawn_and_during_an_exchange_waits_for_its_end()
    {
        var mine = table.GetPlayerArea(table.myPlayerSeq)!;
        var cards = new List<CCard>(global::Peers.House.Games.Cards.CardText.Parse("9s 2d 7h"));
        table.m_CurrentRoundState = eBadugiHoldemRoundState.Wait;
        // Switched off beforehand so that the check below proves the card list itself turned it
        // on.
        table.m_Join_Room_Draw_Check = false;
        table.GameReadCardInfoSYN(new PROTOCOL_BH2C_CARD_LIST_RESP { m_CardList = cards });
        rig.Net.Host.Step(2);
        Assert.True(table.m_Join_Room_Draw_Check);
        Assert.Null(mine.playerCards[0]);

        table.m_CurrentRoundState = eBadugiHoldemRoundState.Morning_Betting;
        // While this flag is up a card list is held back; five frames pass without a card, and the
        // redraw follows within two frames of its being cleared.
        table.bChangeCardTween = true;
        table.GameReadCardInfoSYN(new PROTOCOL_BH2C_CARD_LIST_RESP { m_CardList = cards });
        rig.Net.Host.Step(5);
        Assert.Null(mine.playerCards[0]);
        table.bChangeCardTween = false;
        rig.Net.Host.Step(2);

        // In a hand my cards are redrawn face up, sorted: the two, the seven, the nine.
        Assert.Equal(["card_1_2", "card_2_7", "card_0_9"], mine.playerCard.cards.Select(card => card.cardSprite!.SpriteName));
    }
}
