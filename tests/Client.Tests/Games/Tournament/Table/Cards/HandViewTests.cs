/*
 * Feeds betting, card and result notices straight to the table of a HandViewRig and reads the
 * effects back from the seats, the board and the popup. Most tests call LayCards first, because
 * folds, bets and results act on cards that already lie at the seats. Whatever LayCards depends
 * on, such as my cards, folded seats and empty stacks, is set before it. Effects that are animated
 * need rig.Run before they are checked.
 */
using Client.Games.Tournament.Table;
using Client.Tests.Games.Tournament.Table.Support;
using Common.Protocol;
using Common.Util;
using static Client.Tests.Games.Tournament.Table.Support.HandViewRig;

namespace Client.Tests.Games.Tournament.Table.Cards;

/// <summary>The hand drawn at the seats: forced bets, the cards laid at once, each betting notice's seat effects, the result and open hands.</summary>
public sealed class HandViewTests
{
    /// <summary>
    /// The round state is always Flop here. In the notice, put is what the player adds, left is his
    /// stack afterwards, round is the total that his seat's label shows, and pot is the whole pot.
    /// </summary>
    private static PROTOCOL_TG2C_BETTING_NTF Notice(long userSeq, eBetting kind, long put, long left, long round, long pot) => new()
    {
        m_eRoundState = eTournamentRoundState.Flop,
        m_TurnUserSeq = userSeq,
        m_TotalBetMoney = pot,
        m_BettingData = new CBettingDataEx { m_eBetting = kind, m_UserBetMoney = put, m_UserGameMoney = left, m_RoundBetMoney = round },
    };

    /// <summary>
    /// Each row splits a stack of 10,000: 20 leaves 9,980, and 10,000 leaves nothing. The bet kind
    /// is Call in both, so the all-in mark comes from the empty stack. The label shortens 10,000 to
    /// 1만, which is one unit of ten thousand.
    /// </summary>
    [Theory]
    // the ante, the chips left, its label, whether the seat is marked all in
    [InlineData(20L, 9_980L, "20", false)]
    [InlineData(10_000L, 0L, "1만", true)]
    public void A_forced_bet_comes_off_the_seats_chips_and_shows_as_its_own_bet(long ante, long left, string label, bool allIn)
    {
        using var rig = new HandViewRig();

        rig.Table.AnteBetting(Left, eBetting.Call, ante);

        var seat = rig.Seat(Left);
        Assert.Equal(left, seat.playerInfo!.userMoney);
        Assert.True(seat.betMoneyObj!.ActiveSelf);
        Assert.Equal(label, seat.betMoneyLabel!.Text);
        Assert.Equal(allIn, seat.bettingIcon!.objBetNowList[HT_UIBettingIcon.AllinIcon]!.ActiveSelf);
    }

    [Fact]
    public void Cards_laid_at_once_put_mine_face_up_side_by_side_others_fanned_and_mark_the_folded_and_the_empty()
    {
        using var rig = new HandViewRig();
        // These three states must be in place before LayCards, which picks each seat's look from
        // them: faces for my cards, the fold icon for Right and the all-in icon for Left, whose
        // stack is zero.
        rig.Seats.SetMyCardInfo([new CCard(eCardRank.Ace, eCardSuits.Heart), new CCard(eCardRank.King, eCardSuits.Heart)]);
        rig.Seat(Right).SetDie(true);
        rig.Seat(Left).playerInfo!.userMoney = 0;

        rig.LayCards();

        var mine = rig.Seat(Me).objCardList;
        // My cards are centred on the seat, 40 apart. Another player's first card stays at 0 and
        // the second is shifted by 35.
        Assert.Equal([-20f, 20f], mine.Select(card => card.Node.Transform.LocalPosition.X));
        Assert.All(mine, card => Assert.Equal(card.cardSpriteName, card.cardSprite!.SpriteName));
        Assert.Equal([0f, 35f], rig.Seat(Left).objCardList.Select(card => card.Node.Transform.LocalPosition.X));
        Assert.Equal(HT_UIBettingIcon.AllinIcon, rig.Seat(Left).bettingIcon!.current_icon);
        // A seat that had already folded keeps its cards hidden instead of having them laid and
        // thrown again.
        Assert.All(rig.Seat(Right).objCardList, card => Assert.False(card.Node.ActiveSelf));
        Assert.Equal(HT_UIBettingIcon.FoldIcon, rig.Seat(Right).bettingIcon!.current_icon);
    }

    [Fact]
    public void Another_players_fold_throws_his_cards_to_the_pile_dims_his_seat_and_takes_him_out_of_the_hand()
    {
        using var rig = new HandViewRig();
        rig.LayCards();

        rig.Table.Recv_BettingInfo(Notice(Left, eBetting.Die, 0, 10_000, 0, 300));
        // The throw is a tween, so the cards reach zero alpha only after the clock has run; 0.6 s
        // is enough.
        rig.Run(0.6f);

        var seat = rig.Seat(Left);
        Assert.All(seat.objCardList, card => Assert.Equal(0f, card.cardWidget!.Alpha, 2));
        Assert.True(seat.dim_PortaitBG!.ActiveSelf);
        Assert.True(rig.Seats.IsFolded(Left));
    }

    [Fact]
    public void My_fold_turns_my_cards_onto_their_backs_greyed_and_dimmed_where_they_lie()
    {
        using var rig = new HandViewRig();
        rig.Seats.SetMyCardInfo([new CCard(eCardRank.Ace, eCardSuits.Heart), new CCard(eCardRank.King, eCardSuits.Heart)]);
        rig.LayCards();

        rig.Table.Recv_BettingInfo(Notice(Me, eBetting.Die, 0, 10_000, 0, 300));
        rig.Run(0.6f);

        var cards = rig.Seat(Me).objCardList;
        // Unlike another player's fold, mine must not fade the cards: they stay almost opaque at
        // their places, marked as folded and dimmed.
        Assert.All(cards, card => Assert.True(card.is_fold && card.dimSprite!.Node.ActiveSelf && card.cardWidget!.Alpha > 0.99f));
        Assert.Equal([-20f, 20f], cards.Select(card => card.Node.Transform.LocalPosition.X));
        // The seat still holds a card sprite name after the fold, although the backs are showing.
        Assert.NotEqual("", rig.Seat(Me).card1_sp_name);
        Assert.True(rig.Seats.IsFolded(Me));
    }

    [Theory]
    // watching rather than playing
    [InlineData(false)]
    [InlineData(true)]
    public void The_flop_reveals_with_my_made_hand_framed_on_the_board_and_at_my_seat_once_the_cards_are_up(bool watching)
    {
        using var rig = new HandViewRig();
        rig.Link.LobbyLink.Is_tournament_observe = watching;
        CCard[] hole = [new(eCardRank.Ace, eCardSuits.Heart), new(eCardRank.King, eCardSuits.Heart)];
        List<CCard> flop = [new(eCardRank.Ace, eCardSuits.Spade), new(eCardRank.Nine, eCardSuits.Club), new(eCardRank.Seven, eCardSuits.Diamon)];
        rig.Seats.SetMyCardInfo([.. hole]);
        rig.LayCards();

        // Both notices arrive before the clock moves. The made hand is therefore known while the
        // flop is still turning up, and its frames have to wait. They are off at 0.5 s and on at
        // 1.5 s.
        rig.Table.Recv_SetCommunityCard(eTournamentRoundState.Flop_Spread, flop);
        rig.Table.Recv_SetSpreadCard(hole, flop, new CTexasHoldemMadeInfo { m_eMade = eTexasHoldemMadeList.OnePair, m_MadeCardList = [hole[0], flop[0]] });
        rig.Run(0.5f);
        Assert.False(rig.Board.communityCardList[0].madeFrameSprite!.Node.ActiveSelf, "the frame waits for the reveal's end");
        rig.Run(1f);

        // The pair is my ace with the board's first card, so only place 0 is framed.
        Assert.Equal([true, false, false], rig.Board.communityCardList.Select(card => card.madeFrameSprite!.Node.ActiveSelf));
        var mine = rig.Seat(Me);
        Assert.Equal(!watching, mine.objCardList[0].madeFrameSprite!.Node.ActiveSelf);
        Assert.Equal(!watching, mine.labelMade!.Node.ActiveSelf);
    }

    /// <summary>
    /// The icon depends on the amounts as well as the kind. A Call with nothing left shows all in,
    /// and a Call that puts in nothing shows check. Straddle and big blind show a mark at the seat
    /// and no icon, which leaves current_icon at -100.
    /// </summary>
    public static TheoryData<eBetting, long, long, long, bool, string?, int> Bets => new()
    {
        // kind, put in, chips left, round total, bet label shown, blind mark, icon (-100 for none)
        { eBetting.Call, 200, 9_800, 200, true, null, 2 },
        { eBetting.Call, 200, 0, 200, true, null, HT_UIBettingIcon.AllinIcon },
        { eBetting.Call, 0, 9_800, 0, false, null, HT_UIBettingIcon.CheckIcon },
        { eBetting.Check, 0, 10_000, 0, false, null, HT_UIBettingIcon.CheckIcon },
        { eBetting.Raise, 600, 9_400, 600, true, null, 8 },
        { eBetting.Straddle, 400, 9_600, 400, true, "icon_straddle", -100 },
        { eBetting.BigBlind, 200, 9_800, 200, true, "Ingame_icon_big", -100 },
    };

    [Theory]
    [MemberData(nameof(Bets))]
    public void A_bet_shows_the_seats_round_total_its_icon_and_a_blind_or_straddle_its_mark(eBetting kind, long put, long left, long round, bool labelled, string? mark, int icon)
    {
        using var rig = new HandViewRig();
        rig.LayCards();
        // The pot starts at 100 and the notice reports 100 + put, so it grows by exactly this bet:
        // a raise of 600 brings it to 700.
        rig.Table.parts.dealerPotMoney = 100;

        rig.Table.Recv_BettingInfo(Notice(Left, kind, put, left, round, 100 + put));

        var seat = rig.Seat(Left);
        Assert.Equal(left, seat.playerInfo!.userMoney);
        Assert.Equal(labelled, seat.betMoneyObj!.ActiveSelf);
        if (labelled)
        {
            Assert.Equal(round.ToString(System.Globalization.CultureInfo.InvariantCulture), seat.betMoneyLabel!.Text);
        }

        // The mark counts as shown only when both its holder and its sprite are active. Otherwise
        // the value is null, which is what the rows without a mark expect.
        Assert.Equal(mark, seat.blindPos!.ActiveSelf && seat.spriteBlind!.Node.ActiveSelf ? seat.spriteBlind.SpriteName : null);
        Assert.Equal(icon, seat.bettingIcon!.current_icon);
        // Collects the index of each active icon, so a second icon left on would fail as well as a
        // missing one. For -100 the list must be empty.
        Assert.Equal(icon >= 0 ? [icon] : [], seat.bettingIcon.objBetNowList.Select((entry, i) => entry!.ActiveSelf ? i : -1).Where(i => i >= 0));
    }

    /// <summary>
    /// Each line holds the same pair of queens whatever its made kind. The popup's hand name can
    /// then differ between lines only through the kind.
    /// </summary>
    private static CTournamentGameResult Line(long user, long chips, long change, eOutcome outcome, eTexasHoldemMadeList made) => new()
    {
        m_PlayerInfo = new CTournamentPlayer { user_seq = user, chip = chips },
        m_ChangeMoney = change,
        m_eOutcome = outcome,
        m_CardList = [new CCard(eCardRank.Queen, eCardSuits.Club), new CCard(eCardRank.Queen, eCardSuits.Spade)],
        m_MadeInfo = new CTexasHoldemMadeInfo { m_eMade = made, m_MadeCardList = [new CCard(eCardRank.Queen, eCardSuits.Club), new CCard(eCardRank.Queen, eCardSuits.Spade)] },
    };

    [Fact]
    public void A_split_pot_lights_both_winners_and_the_popup_names_the_first_winners_hand_with_the_largest_change()
    {
        using var rig = new HandViewRig();
        rig.LayCards();

        // The first winner has one pair and gains 500, the second has two pair and gains 700. The
        // popup must take its hand name from the first and its amount from the larger gain, which
        // gives Q 원페어 with 700, a mix that neither line holds alone.
        rig.Table.Recv_ResultInfo(new PROTOCOL_TG2C_RESULT_NTF
        {
            m_eRoundState = eTournamentRoundState.Result,
            m_ServerTime = 100,
            m_TurnEndTime = 106,
            m_GameResultList = [Line(Left, 10_500, 500, eOutcome.Win, eTexasHoldemMadeList.OnePair), Line(Right, 10_700, 700, eOutcome.Win, eTexasHoldemMadeList.TwoPair), Line(Me, 8_800, -1_200, eOutcome.Lose, eTexasHoldemMadeList.Top)],
        });
        rig.Run(4f);

        Assert.True(rig.Seat(Left).widgetUserWinEffect!.Node.ActiveSelf && rig.Seat(Right).widgetUserWinEffect!.Node.ActiveSelf);
        Assert.False(rig.Seat(Me).widgetUserWinEffect!.Node.ActiveSelf);
        Assert.True(rig.Popup.Node.ActiveSelf);
        Assert.Equal(("Q 원페어", "700"), (rig.Popup.labelWinCardMade!.Text, rig.Popup.labelWinMoney!.Text));
        Assert.Equal(0, rig.Board.coms_count);
    }

    [Fact]
    public void A_walkover_for_me_puts_the_card_open_button_at_my_cards_and_an_open_hand_turns_another_players_cards_up()
    {
        using var rig = new HandViewRig();
        rig.LayCards();

        // A walkover carries no made hand, so the popup shows its own wording in place of a hand
        // name. The rig records the request for the card open button as a call.
        rig.Table.Recv_ResultInfo(new PROTOCOL_TG2C_RESULT_NTF
        {
            m_eRoundState = eTournamentRoundState.Result,
            m_ServerTime = 100,
            m_TurnEndTime = 106,
            m_GameResultList = [Line(Me, 10_300, 300, eOutcome.Walkover, eTexasHoldemMadeList.NONE)],
        });
        rig.Run(0.5f);
        Assert.Contains("card open", rig.Cards.Calls);
        Assert.Equal("기 권 승", rig.Popup.labelWinCardMade!.Text);

        rig.Table.Recv_OpenHands(Left, [new CCard(eCardRank.Nine, eCardSuits.Club), new CCard(eCardRank.Two, eCardSuits.Spade)]);

        // The clock is not run after the open hand, so the faces must change at once. Sprite names
        // put the suit number before the rank: the Nine of Clubs is card_3_9 and the Two of Spades
        // card_0_2.
        Assert.Equal(["card_3_9", "card_0_2"], rig.Seat(Left).objCardList.Select(card => card.cardSprite!.SpriteName));
    }
}
