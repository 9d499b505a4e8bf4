/*
 * Runs tournament hands against a rig that stands in for the table's parts and writes the calls
 * they get into a list. A test seats users, clears that list, feeds the controller a notice or
 * starts a deal, then compares the list, the controller's fields or the records that reached the
 * server. Deals and their answers take time, so those tests step the rig's frames, while the
 * notice tests check straight after the call. The pure rules, such as deal order, the kind of bet
 * shown and voice names, are checked from tables of cases without a rig.
 */
using Client.Games.Holdem;
using Client.Games.Tournament.Table;
using Client.Net.Game;
using Client.Tests.Games.Tournament.Table.Support;
using Client.Tests.Net.Game.Support;
using Common.Protocol;
using Common.Util;

namespace Client.Tests.Games.Tournament.Table;

/// <summary>A tournament hand as the controller runs it: the deal's order and its one answer, and the made hand of a deal.</summary>
public sealed class HandFlowTests
{
    private const long Me = GameLinkRig.LobbyUserSeq;

    /// <summary>
    /// Orders count from 1 in the order given, so users 11, 12, 13 get orders 1, 2, 3; the position
    /// in the argument list is therefore the place in the deal.
    /// </summary>
    private static List<CStartBettingData> StartBets(params long[] users) =>
        [.. users.Select((user, i) => new CStartBettingData { m_UserSeq = user, m_iOrder = i + 1, m_BetMoney = 10 })];

    /// <summary>
    /// With 11 as dealer at order 1 the deal starts at 2 and ends on the dealer: 2, 3, 4, 1.
    /// Folding 13 drops order 3 and leaves 2, 4, 1. A dealer in the last place wraps at once to 1,
    /// and a folded dealer (12) still marks the start, giving 3, 4, 1. A dealer missing from the
    /// bets, or no bets, gives an empty order and not an error.
    /// </summary>
    public static TheoryData<long[], long, long[], int[]> Orders => new()
    {
        // start bets by user, the dealer, the folded, the orders dealt
        { [11, 12, 13, 14], 11, [], [2, 3, 4, 1] },
        { [11, 12, 13, 14], 11, [13], [2, 4, 1] },
        { [11, 12, 13, 14], 14, [], [1, 2, 3, 4] },
        { [11, 12, 13, 14], 12, [12], [3, 4, 1] },
        { [11, 12, 13, 14], 99, [], [] },
        { [], 11, [], [] },
    };

    [Theory]
    [MemberData(nameof(Orders))]
    public void The_deal_goes_round_from_the_seat_after_the_dealer_and_skips_the_folded(long[] users, long dealer, long[] folded, int[] dealt)
    {
        Assert.Equal(dealt, TournamentDealOrder.Of(StartBets(users), dealer, folded.Contains));
    }

    /// <summary>
    /// Builds a table ready to deal, with the first user as dealer, so that user gets the last card
    /// of each round. No deal is started here; the test does that itself.
    /// </summary>
    private static TournamentTableRig DealingTable(bool observer, params long[] users)
    {
        // The login and the observer flag go in through beforeStart, so both are in place when the
        // table starts. The connection is also what lets a deal's answer reach the server and be
        // counted.
        var rig = new TournamentTableRig(new HandOverStandIn(), beforeStart: r =>
        {
            r.Link.ConnectAndLogIn(Tcp_Manager.GAME_TYPE.HOLDEM_TOURNAMENT);
            r.Link.LobbyLink.Is_tournament_observe = observer;
        });
        foreach (var user in users)
        {
            // The chair is the last digit of the user number, so 11, 12 and 13 sit at 1, 2 and 3;
            // users passed together need different last digits to get chairs of their own.
            rig.Parts.Seats[user] = (int)(user % 10);
        }

        // The bets and the players are two separate lists with equal content, so a change to one
        // does not show in the other.
        rig.Table.startBetSlotList = StartBets(users);
        rig.Table.playerList = StartBets(users);
        rig.Table.dealerUserSeq = users[0];
        // Drops the calls made while the table was set up, so the lists compared later begin with
        // the deal.
        rig.Parts.Calls.Clear();
        // Frames of a quarter second of scaled time: the deal's waits take a few frames each.
        rig.Link.World.Time.TimeScale = 15f;
        return rig;
    }

    /// <summary>Steps until the marker record sent now has reached the server, so any record sent before it has too.</summary>
    private static void FlushRecords(TournamentTableRig rig)
    {
        // Counting from the markers already received lets a test flush more than once; waiting for
        // a fixed count of one would return at once the second time.
        var before = rig.Link.Received<PROTOCOL_C2TG_SEATED_NTF>().Count;
        rig.Link.Manager.SendDataToServer(new PROTOCOL_C2TG_SEATED_NTF(), false);
        rig.Link.PumpUntil(() => rig.Link.Received<PROTOCOL_C2TG_SEATED_NTF>().Count > before, "the marker record");
    }

    [Fact]
    public void A_players_deal_gives_every_live_seat_card_0_then_card_1_and_is_answered_once_when_done()
    {
        using var rig = DealingTable(observer: false, Me, 12, 13);
        rig.Parts.Folded.Add(12);

        rig.Table.Recv_SetSpreadCard([new CCard(), new CCard()], null, null);
        rig.Link.PumpUntil(() => rig.Link.Received<PROTOCOL_C2TG_SPREAD_CARD_RESP>().Count == 1, "the deal's answer");

        Assert.Equal(["SetMyCardInfo [2]", $"DealHoleCard 13 0", $"DealHoleCard {Me} 0", "DealHoleCard 13 1", $"DealHoleCard {Me} 1"], rig.Parts.Named("SetMyCardInfo", "DealHoleCard"));
        // Twenty more frames, about five seconds of scaled time, give a second answer the chance
        // to be sent; the flush below then makes sure it would have been received before the count
        // is checked.
        for (var frame = 0; frame < 20; frame++)
        {
            rig.Link.Host.Step();
        }

        FlushRecords(rig);
        Assert.Single(rig.Link.Received<PROTOCOL_C2TG_SPREAD_CARD_RESP>());
    }

    /// <summary>
    /// The wait is on the cards, three seats times two, because a watcher's deal has no answer to
    /// wait for. An empty list proves something only after the extra frames and the flush, since
    /// without them an answer could still be under way.
    /// </summary>
    [Fact]
    public void A_watchers_deal_runs_but_is_never_answered()
    {
        using var rig = DealingTable(observer: true, 11, 12, 13);

        rig.Table.SetThrowCards();
        rig.Link.PumpUntil(() => rig.Parts.Named("DealHoleCard").Count == 6, "the six cards of the deal");
        for (var frame = 0; frame < 20; frame++)
        {
            rig.Link.Host.Step();
        }

        FlushRecords(rig);
        Assert.Empty(rig.Link.Received<PROTOCOL_C2TG_SPREAD_CARD_RESP>());
    }

    /// <summary>
    /// Received records add up over the whole test, so the single answer at the end covers all
    /// three deals: none from the replaced one, one from its replacement and none from the deal the
    /// break stopped.
    /// </summary>
    [Fact]
    public void A_new_deal_replaces_the_one_in_flight_and_a_break_stops_it_with_no_answer()
    {
        using var rig = DealingTable(observer: false, Me, 12);

        rig.Table.SetThrowCards();
        // One frame puts the first deal under way without letting it finish, so the next call
        // meets a running deal.
        rig.Link.Host.Step();
        rig.Table.SetThrowCards();
        rig.Link.PumpUntil(() => rig.Link.Received<PROTOCOL_C2TG_SPREAD_CARD_RESP>().Count == 1, "the deal's answer");
        for (var frame = 0; frame < 20; frame++)
        {
            rig.Link.Host.Step();
        }

        rig.Table.SetThrowCards();
        rig.Link.Host.Step();
        // The break comes one frame into the third deal. If that deal ran on, the twenty frames
        // that follow would let its answer out and the final count would be two.
        rig.Table.SetRoundState(eTournamentRoundState.Wait_BreakTime, 0);
        for (var frame = 0; frame < 20; frame++)
        {
            rig.Link.Host.Step();
        }

        FlushRecords(rig);
        Assert.Single(rig.Link.Received<PROTOCOL_C2TG_SPREAD_CARD_RESP>());
    }

    /// <summary>
    /// The same rule as the empty orders in the table above, seen through the controller: dealer 99
    /// has no start bet, so no card is dealt and no answer is sent either.
    /// </summary>
    [Fact]
    public void A_start_bet_list_without_the_dealer_deals_nothing()
    {
        using var rig = DealingTable(observer: false, Me, 12);
        rig.Table.dealerUserSeq = 99;

        rig.Table.SetThrowCards();
        for (var frame = 0; frame < 20; frame++)
        {
            rig.Link.Host.Step();
        }

        FlushRecords(rig);
        Assert.Empty(rig.Parts.Named("DealHoleCard"));
        Assert.Empty(rig.Link.Received<PROTOCOL_C2TG_SPREAD_CARD_RESP>());
    }

    /// <summary>
    /// The cards are blank because the cases look only at the kind of hand and at how many cards
    /// make it up.
    /// </summary>
    private static CTexasHoldemMadeInfo Made(eTexasHoldemMadeList made, int cards = 2) =>
        new() { m_eMade = made, m_MadeCardList = [.. Enumerable.Range(0, cards).Select(_ => new CCard())] };

    /// <summary>
    /// A pair and a flush are shown, while a single top card, a folded hand, a missing card list
    /// and a missing made hand all leave the board untouched. The seat's entry carries just the
    /// type name of its argument, so it is the ShowMadeOnBoard entry that proves which hand was
    /// passed on.
    /// </summary>
    public static TheoryData<CTexasHoldemMadeInfo?, bool, string[]> BoardMades => new()
    {
        // my made hand on the board, my hand folded, what the seat and the board show
        { Made(eTexasHoldemMadeList.OnePair), false, ["CheckMyMadeChange CTexasHoldemMadeInfo", "ShowMadeOnBoard OnePair"] },
        { Made(eTexasHoldemMadeList.Flush, 5), false, ["CheckMyMadeChange CTexasHoldemMadeInfo", "ShowMadeOnBoard Flush"] },
        { Made(eTexasHoldemMadeList.Top, 1), false, [] },
        { Made(eTexasHoldemMadeList.TwoPair), true, [] },
        { new CTexasHoldemMadeInfo { m_eMade = eTexasHoldemMadeList.Triple, m_MadeCardList = null }, false, [] },
        { null, false, [] },
    };

    [Theory]
    [MemberData(nameof(BoardMades))]
    public void A_deal_with_a_board_frames_my_made_hand_from_a_pair_up_while_I_play(CTexasHoldemMadeInfo? made, bool folded, string[] shown)
    {
        using var rig = new TournamentTableRig(new HandOverStandIn());
        rig.Parts.Seats[Me] = 3;
        if (folded)
        {
            rig.Parts.Folded.Add(Me);
        }

        rig.Parts.Calls.Clear();

        // The full call list is compared, not a filtered one, so with three board cards the notice
        // must neither give my seat its hole cards through SetMyCardInfo nor deal any.
        rig.Table.Recv_SetSpreadCard([new CCard(), new CCard()], [new CCard(), new CCard(), new CCard()], made);

        Assert.Equal(shown, rig.Parts.Calls);
    }

    /// <summary>
    /// Without a board the bar is lower than in the table above: a top card alone is enough. NONE,
    /// a hand made of no cards and a null are still passed over.
    /// </summary>
    public static TheoryData<CTexasHoldemMadeInfo?, string[]> HoleMades => new()
    {
        // the made hand of the hole cards, what my seat is told besides the cards
        { Made(eTexasHoldemMadeList.OnePair), ["CheckMyMadeChange CTexasHoldemMadeInfo"] },
        { Made(eTexasHoldemMadeList.Top, 1), ["CheckMyMadeChange CTexasHoldemMadeInfo"] },
        { Made(eTexasHoldemMadeList.NONE), [] },
        { Made(eTexasHoldemMadeList.Top, 0), [] },
        { null, [] },
    };

    [Theory]
    [MemberData(nameof(HoleMades))]
    public void A_deal_without_a_board_names_any_made_hand_of_the_hole_cards(CTexasHoldemMadeInfo? made, string[] told)
    {
        using var rig = new TournamentTableRig(new HandOverStandIn());
        rig.Parts.Seats[Me] = 3;
        rig.Parts.Calls.Clear();

        // An empty board takes the same path as a null one, in which my seat gets its two cards
        // first and hears of the made hand after.
        rig.Table.Recv_SetSpreadCard([new CCard(), new CCard()], [], made);

        Assert.Equal(["SetMyCardInfo [2]", .. told], rig.Parts.Named("SetMyCardInfo", "CheckMyMadeChange"));
    }
}

/// <summary>What a betting notice shows and says at its seat, and the pot it leaves.</summary>
public sealed class BettingNoticeTests
{
    /// <summary>
    /// A call with nothing put in becomes a check, and a call or a quarter that leaves no chips
    /// becomes an all-in. A raise that leaves none stays a raise, and a fold with nothing put in
    /// stays a fold. The pot option changes only the voice of Full, never its kind. A null voice
    /// means the kind is shown in silence.
    /// </summary>
    public static TheoryData<eBetting, long, long, bool, eBetting, string?> Shown => new()
    {
        // the kind bet, chips left, amount put in, the pot option, the kind shown, its voice
        { eBetting.Raise, 500, 200, false, eBetting.Raise, "V_UM_55_poker_raise" },
        { eBetting.Check, 500, 0, false, eBetting.Check, "V_UM_53_poker_check" },
        { eBetting.Call, 500, 0, false, eBetting.Check, "V_UM_53_poker_check" },
        { eBetting.Call, 0, 300, false, eBetting.AllIn, "V_UM_51_poker_allin" },
        { eBetting.Call, 500, 300, false, eBetting.Call, "V_UM_52_poker_call" },
        { eBetting.Quarter, 0, 100, false, eBetting.AllIn, "V_UM_51_poker_allin" },
        { eBetting.Raise, 0, 100, false, eBetting.Raise, "V_UM_55_poker_raise" },
        { eBetting.Full, 500, 100, false, eBetting.Full, "V_UM_19_holdem_full" },
        { eBetting.Full, 500, 100, true, eBetting.Full, "V_UM_33_holdem_pot" },
        { eBetting.Die, 500, 0, false, eBetting.Die, "V_UM_20_holdem_fold" },
        { eBetting.Die_PB, 500, 0, false, eBetting.Die_PB, "V_UM_20_holdem_fold" },
        { eBetting.Straddle, 500, 200, false, eBetting.Straddle, null },
        { eBetting.SmallBlind, 500, 50, false, eBetting.SmallBlind, null },
        { eBetting.Ddadang, 500, 200, false, eBetting.Ddadang, null },
    };

    [Theory]
    [MemberData(nameof(Shown))]
    public void A_notice_shows_its_kind_with_its_voice_a_bet_of_nothing_as_a_check_and_no_chips_left_as_all_in(eBetting bet, long left, long putIn, bool potOption, eBetting kind, string? voice)
    {
        // The voice is looked up from the kind shown, not the kind bet, so a call of 0 also sounds
        // like a check.
        var shown = TournamentHandVoices.KindShown(bet, left, putIn);

        Assert.Equal((kind, voice), (shown, TournamentHandVoices.BettingVoice(shown, potOption)));
    }

    /// <summary>
    /// NONE has no voice and gives null, while a top card alone does have one.
    /// </summary>
    public static TheoryData<eTexasHoldemMadeList, string?> MadeVoices => new()
    {
        { eTexasHoldemMadeList.NONE, null },
        { eTexasHoldemMadeList.Top, "V_DM56_poker_top" },
        { eTexasHoldemMadeList.OnePair, "V_DM07_poker_onepair" },
        { eTexasHoldemMadeList.Straight, "V_DM10_poker_strait" },
        { eTexasHoldemMadeList.LoyalStraightFlush, "V_DM15_poker_royalstraitflush" },
    };

    [Theory]
    [MemberData(nameof(MadeVoices))]
    public void A_made_hand_has_its_voice(eTexasHoldemMadeList made, string? voice) => Assert.Equal(voice, MadeHandVoices.Of(made));

    /// <summary>
    /// Both notices carry the same bet, so the seat decides the outcome. User 77 has none, and the
    /// pot of 5,000 is dropped before any field or part changes; mine sets the pot to 1,200, my
    /// stake to 300, my money to 9,700, and also the server time and the round state.
    /// </summary>
    [Fact]
    public void A_notice_updates_the_pot_and_my_money_and_one_for_a_user_without_a_seat_changes_nothing()
    {
        using var rig = new TournamentTableRig(new HandOverStandIn());
        rig.Parts.Seats[GameLinkRig.LobbyUserSeq] = 3;
        rig.Parts.Calls.Clear();
        var bet = new CBettingDataEx { m_eBetting = eBetting.Call, m_UserBetMoney = 300, m_UserGameMoney = 9_700 };

        rig.Table.Recv_BettingInfo(new PROTOCOL_TG2C_BETTING_NTF { m_TurnUserSeq = 77, m_TotalBetMoney = 5_000, m_BettingData = bet });
        Assert.Empty(rig.Parts.Calls);
        Assert.Equal(0, rig.Table.totalBetMoney);

        rig.Table.Recv_BettingInfo(new PROTOCOL_TG2C_BETTING_NTF { m_TurnUserSeq = GameLinkRig.LobbyUserSeq, m_TotalBetMoney = 1_200, m_ServerTime = 40, m_eRoundState = eTournamentRoundState.Blind_Betting, m_BettingData = bet });
        Assert.Equal(["dealerPotMoney 1200", "UpdatePotMoney 1200"], rig.Parts.Named("dealerPotMoney", "UpdatePotMoney"));
        Assert.Equal((1_200L, 300L, 9_700L, 40), (rig.Table.totalBetMoney, rig.Table.myTotalBetMoney, rig.Table.mycurrent_money, rig.Table.serverTime));
        Assert.Equal(eTournamentRoundState.Blind_Betting, rig.Table.curState);
    }
}

/// <summary>The board's notices and the showdown as the controller keeps them.</summary>
public sealed class ShowdownTests
{
    /// <summary>
    /// Only the rank is set, so boards built from these cards can be told apart by rank alone.
    /// </summary>
    private static CCard Card(int rank) => new() { m_eRank = (eCardRank)rank };

    private static CTournamentShowDown Hand(long user) => new() { m_PlayerInfo = new CTournamentPlayer { user_seq = user } };

    /// <summary>
    /// The first number after Showdown_anim is the time left, end minus server time: 105 - 100
    /// gives 5, and 90 - 100 is held at 0. A table already in Showdown skips the flash, and an
    /// empty board skips both the reveal and the clearing of betting icons.
    /// </summary>
    public static TheoryData<eTournamentRoundState, int, int, int[], int[], string[]> Showdowns => new()
    {
        // state before, server time, end time, board shown, cards added, the calls
        { eTournamentRoundState.River, 100, 105, [2, 3, 4, 5, 6], [], ["Showdown_anim 5 1", "RevealCommunity True 0", "AllPlayerClearBettingIconIE 0.1"] },
        { eTournamentRoundState.Flop, 100, 104, [2, 3, 4], [5, 6], ["Showdown_anim 4 1", "RevealCommunity True 0", "AllPlayerClearBettingIconIE 0.1"] },
        { eTournamentRoundState.Showdown, 100, 104, [2, 3, 4, 5, 6], [], ["RevealCommunity True 0", "AllPlayerClearBettingIconIE 0.1"] },
        { eTournamentRoundState.Blind_Betting, 100, 90, [], [], ["Showdown_anim 0 1"] },
    };

    [Theory]
    [MemberData(nameof(Showdowns))]
    public void A_showdown_flashes_once_turns_up_the_seated_hands_and_reveals_the_whole_board(eTournamentRoundState before, int now, int end, int[] shown, int[] added, string[] calls)
    {
        using var rig = new TournamentTableRig(new HandOverStandIn());
        // Only user 5 gets a seat; the hand of user 77 in the same notice must be passed over
        // without stopping the rest.
        rig.Parts.Seats[5] = 4;
        rig.Table.curState = before;
        rig.Parts.Calls.Clear();

        rig.Table.Recv_SHOWDOWN_info(new PROTOCOL_TG2C_SHOWDOWN_NTF
        {
            m_ServerTime = now, m_TurnEndTime = end, m_Showdown = [Hand(5), Hand(77)],
            m_CommunityCard = [.. shown.Select(Card)], m_AddedCard = [.. added.Select(Card)],
        });

        Assert.Equal(calls, rig.Parts.Calls);
        // The board kept is the shown cards followed by the added ones, so 2, 3, 4 with 5, 6 added
        // becomes 2 to 6 in that order.
        Assert.Equal([.. shown, .. added], rig.Table.communityCard.Select(card => (int)card.m_eRank));
        Assert.Equal(eTournamentRoundState.Showdown, rig.Table.curState);
    }

    /// <summary>
    /// The notice alone is enough: it stores the three cards, moves the table to the given state,
    /// and the reveal follows within the same call, with no frame stepped.
    /// </summary>
    [Fact]
    public void A_community_notice_keeps_the_board_and_its_state_reveals_it()
    {
        using var rig = new TournamentTableRig(new HandOverStandIn());
        rig.Parts.Calls.Clear();

        rig.Table.Recv_SetCommunityCard(eTournamentRoundState.Flop_Spread, [Card(2), Card(3), Card(4)]);

        Assert.Equal(3, rig.Table.communityCard.Count);
        Assert.Equal(eTournamentRoundState.Flop_Spread, rig.Table.curState);
        Assert.Equal(["RevealCommunity True 0"], rig.Parts.Named("RevealCommunity"));
    }
}
